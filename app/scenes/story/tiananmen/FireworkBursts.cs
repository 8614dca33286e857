using System.Numerics;
using Platform.Core;

namespace App.Scenes.Story.Tiananmen;

/// <summary>
/// Fireworks: each child of the object is one burst of sparks that swells from a point to its full size and
/// starts again, each a little later than the one before, so the sky never bursts all at once.
/// </summary>
public sealed class FireworkBursts : Component, IPerFrame
{
    /// <summary>Seconds from a point to a full burst.</summary>
    public const float Period = 1.4f;

    private Transform[] bursts = [];
    private float time;

    protected override void OnFirstFrame()
    {
        bursts = [.. Transform.Children];
        Pose();
    }

    void IPerFrame.OnFrame()
    {
        time += World.Time.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        for (int i = 0; i < bursts.Length; i++)
        {
            // A burst opens fast and slows, as sparks do; the golden ratio spreads the starts.
            float phase = ((time / Period) + (i * 0.618f)) % 1f;
            float size = 0.15f + (0.85f * (1f - ((1f - phase) * (1f - phase))));
            bursts[i].LocalScale = new Vector3(size);
        }
    }
}
