using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// A light shining along its object's forward axis. It is on while the component is enabled and its
/// object active; hiding the object switches it off.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier (1 is full).</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Whether the light shines now.</summary>
    public bool IsOn => IsActiveAndEnabled;

    protected internal override void OnEnabled() => RenderList.Of(World).Add(this);

    protected internal override void OnDisabled() => RenderList.Of(World).Remove(this);
}
