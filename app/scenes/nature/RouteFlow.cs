using System.Numerics;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// Arrow heads (<see cref="Heads"/>) gliding along a path of points (<see cref="Path"/>, in the object's own
/// frame) at <see cref="Speed"/>, spaced evenly and turned along the path; at its end a head starts again at
/// its beginning. The air's route in the wind scene.
/// </summary>
public sealed class RouteFlow : Component, IPerFrame
{
    public Vector3[] Path = [];
    public Transform?[] Heads = [];

    /// <summary>Units per second along the path.</summary>
    public float Speed = 0.25f;

    private float[] lengths = [];
    private float total;
    private float travelled;

    protected override void OnFirstFrame()
    {
        lengths = new float[Math.Max(0, Path.Length - 1)];
        total = 0f;
        for (int i = 0; i < lengths.Length; i++)
        {
            lengths[i] = Vector3.Distance(Path[i], Path[i + 1]);
            total += lengths[i];
        }
        Place();
    }

    public void OnFrame()
    {
        if (total <= 0f)
        {
            return;
        }
        travelled = (travelled + (Speed * World.Time.DeltaTime)) % total;
        Place();
    }

    private void Place()
    {
        if (total <= 0f)
        {
            return;
        }
        for (int h = 0; h < Heads.Length; h++)
        {
            if (Heads[h] is not { } head)
            {
                continue;
            }
            float along = (travelled + (total * h / Heads.Length)) % total;
            int segment = 0;
            while (segment < lengths.Length - 1 && along > lengths[segment])
            {
                along -= lengths[segment];
                segment++;
            }
            float t = lengths[segment] > 0f ? Math.Clamp(along / lengths[segment], 0f, 1f) : 0f;
            head.LocalPosition = Vector3.Lerp(Path[segment], Path[segment + 1], t);
            head.LocalRotation = WindParts.TurnUpTo(Path[segment + 1] - Path[segment]);
        }
    }
}
