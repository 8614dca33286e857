using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// Text drawn in the 3D scene at its object's position: a label on the globe. It either faces the
/// camera (a billboard) or lies in its object's xy plane, read from -z.
/// </summary>
public sealed class Text3D : Component, IDisplaysText
{
    public string Text { get; set; } = "";

    /// <summary>Height of one line in world units, before the object's scale.</summary>
    public float Size { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>True: turned to face the camera each frame; false: fixed in the object's plane.</summary>
    public bool FacesCamera { get; set; } = true;

    public string DisplayedText => Text;

    protected internal override void OnEnabled() => RenderList.Of(World).Add(this);

    protected internal override void OnDisabled() => RenderList.Of(World).Remove(this);
}
