using Platform.Core;

namespace Platform.Ui;

/// <summary>
/// Something a canvas draws in its element's rectangle (picture, texture, text). A graphic with
/// <see cref="RaycastTarget"/> set is what the UI ray cast hits.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Tint and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the UI ray cast can hit this graphic (and so block presses behind it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle (added when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    protected internal override void OnSetUp()
    {
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
    }
}
