using Platform.Rendering;

namespace Platform.Ui;

/// <summary>A picture (sprite) tinted by a colour; can be drawn filled to a fraction from the left.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The picture; without one the rectangle is filled with the colour.</summary>
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Corner radius in canvas units of a plain-colour image (no sprite); 0 draws square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Fraction of the width drawn by a filled image, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
