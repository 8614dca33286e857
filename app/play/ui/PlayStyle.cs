using Platform.Core;

namespace App.Play.Ui;

/// <summary>The play screen's colours and sizes, the same palette as the other screens of the app.</summary>
public static class PlayStyle
{
    public static readonly Color Primary = Color.FromBytes(0xFF, 0x9F, 0x1C);
    public static readonly Color Secondary = Color.FromBytes(0x2E, 0xC4, 0xB6);
    public static readonly Color Card = Color.FromBytes(0xFF, 0xFB, 0xF0);
    public static readonly Color Ink = Color.FromBytes(0x23, 0x39, 0x5B);
    public static readonly Color InkSoft = Color.FromBytes(0x5E, 0x77, 0x93);
    public static readonly Color Highlight = Color.FromBytes(0xFF, 0xD1, 0x66);
    public static readonly Color Danger = Color.FromBytes(0xFF, 0x6B, 0x6B);
    public static readonly Color Sky = Color.FromBytes(0x5B, 0xC0, 0xF8);
    public static readonly Color Plate = Color.FromBytes(0x10, 0x22, 0x3A, 0xB3);
    public static readonly Color Disabled = Color.FromBytes(0xFF, 0xFF, 0xFF, 0x55);

    public const float TitleSize = 56f;
    public const float CardTitleSize = 52f;
    public const float ButtonTextSize = 40f;
    public const float BodySize = 34f;
    public const float ButtonHeight = 110f;
}
