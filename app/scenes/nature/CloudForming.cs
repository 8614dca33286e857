using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// Each time its object is shown, the cloud swells from a wisp to its full size and turns from
/// <see cref="From"/> to <see cref="To"/> over <see cref="Seconds"/> (a forming or a darkening cloud).
/// </summary>
public sealed class CloudForming : Component, IPerFrame
{
    public float Seconds = 1.5f;
    public float StartScale = 0.3f;
    public Color From = Color.White;
    public Color To = Color.White;

    /// <summary>The cloud's own material, which this recolours.</summary>
    public Material? Tint;

    private System.Numerics.Vector3 full;
    private float elapsed;
    private bool captured;

    protected override void OnEnabled()
    {
        if (!captured)
        {
            full = Transform.LocalScale;
            captured = true;
        }
        elapsed = 0f;
        Apply(0f);
    }

    public void OnFrame()
    {
        if (elapsed >= Seconds)
        {
            return;
        }
        elapsed += World.Time.DeltaTime;
        Apply(MathF.Min(elapsed / Seconds, 1f));
    }

    private void Apply(float t)
    {
        float eased = t * t * (3f - (2f * t));
        Transform.LocalScale = full * (StartScale + ((1f - StartScale) * eased));
        if (Tint != null)
        {
            Tint.Color = Color.Lerp(From, To, eased);
        }
    }
}
