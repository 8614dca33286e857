using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Story.Rocket;

/// <summary>
/// The rocket's flame: it burns under the lowest stage still drawn and flickers; when no stage with an engine is
/// left it goes out, as the folded satellite coasts on to its orbit.
/// </summary>
public sealed class StageFlame : Component, IPerFrame
{
    /// <summary>The stages with an engine, from the bottom up, and the height of each one's nozzle.</summary>
    public MeshRenderer?[] Stages { get; set; } = [];

    public float[] NozzleHeights { get; set; } = [];

    private float time;

    void IPerFrame.OnFrame()
    {
        time += World.Time.DeltaTime;
        for (int i = 0; i < Stages.Length; i++)
        {
            if (Stages[i] is { IsDestroyed: false, Enabled: true })
            {
                Transform.LocalPosition = new Vector3(0f, NozzleHeights[i], 0f);
                float flicker = 1f + (0.12f * MathF.Sin(time * 47f)) + (0.06f * MathF.Sin(time * 83f));
                Transform.LocalScale = new Vector3(1f + (0.05f * MathF.Sin(time * 61f)), flicker, 1f);
                return;
            }
        }
        Transform.LocalScale = Vector3.Zero;
    }
}
