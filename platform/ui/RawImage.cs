using Platform.Rendering;

namespace Platform.Ui;

/// <summary>A texture drawn over the element's rectangle, tinted by the colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, in texture fractions (the whole texture by default).</summary>
    public Rect UvRect { get; set; } = Rect.Unit;
}
