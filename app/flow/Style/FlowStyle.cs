using Platform.Core;

namespace App.Flow.Style;

/// <summary>
/// The app's look for its 2D screens: one palette, one set of font sizes and corner radii, so every
/// screen and dialog reads as part of the same children's app. Sizes are canvas units (1920 x 1080).
/// </summary>
public static class FlowStyle
{
    /// <summary>Sky behind the start and loading screens.</summary>
    public static readonly Color Sky = Color.FromBytes(0x5B, 0xC0, 0xF8);

    /// <summary>The lower band of the sky, a lighter blue for depth.</summary>
    public static readonly Color SkyLight = Color.FromBytes(0x9A, 0xDC, 0xFF);

    /// <summary>Face of dialog cards.</summary>
    public static readonly Color Card = Color.FromBytes(0xFF, 0xFB, 0xF0);

    /// <summary>Wells inside a card (text areas, unselected choices).</summary>
    public static readonly Color Well = Color.FromBytes(0xEE, 0xF4, 0xFA);

    /// <summary>The main action: sunny orange.</summary>
    public static readonly Color Primary = Color.FromBytes(0xFF, 0x9F, 0x1C);

    /// <summary>A second, calm action: sea green.</summary>
    public static readonly Color Secondary = Color.FromBytes(0x2E, 0xC4, 0xB6);

    /// <summary>Leaving or refusing: soft coral.</summary>
    public static readonly Color Danger = Color.FromBytes(0xFF, 0x6B, 0x6B);

    /// <summary>A chosen option.</summary>
    public static readonly Color Highlight = Color.FromBytes(0xFF, 0xD1, 0x66);

    /// <summary>Text on light faces.</summary>
    public static readonly Color Ink = Color.FromBytes(0x23, 0x39, 0x5B);

    /// <summary>Quiet text (hints, the version label).</summary>
    public static readonly Color InkSoft = Color.FromBytes(0x5E, 0x77, 0x93);

    /// <summary>Text on coloured buttons.</summary>
    public static readonly Color OnColour = Color.White;

    /// <summary>The veil behind a modal dialog.</summary>
    public static readonly Color Veil = Color.FromBytes(0x10, 0x22, 0x3A, 0x99);

    /// <summary>Face of the toast.</summary>
    public static readonly Color Toast = Color.FromBytes(0x23, 0x39, 0x5B, 0xE6);

    /// <summary>Track of the progress bar.</summary>
    public static readonly Color Track = Color.FromBytes(0xFF, 0xFF, 0xFF, 0x80);

    public const float TitleSize = 72f;
    public const float HeadingSize = 52f;
    public const float ButtonTextSize = 44f;
    public const float BodySize = 34f;
    public const float SmallSize = 28f;

    /// <summary>Corner radius of cards.</summary>
    public const int CardRadius = 48;

    /// <summary>Height of a standard button; its corners are fully round.</summary>
    public const float ButtonHeight = 110f;
}
