using App.Flow.Style;
using Platform.Core;

namespace App.Play.Ui;

/// <summary>
/// The play screen's colours and sizes: the app's one palette (<see cref="FlowStyle"/>) plus the few
/// values the play screen has of its own (plates over the camera picture, smaller titles over the globe).
/// </summary>
public static class PlayStyle
{
    public static readonly Color Primary = FlowStyle.Primary;
    public static readonly Color Secondary = FlowStyle.Secondary;
    public static readonly Color Card = FlowStyle.Card;
    public static readonly Color Ink = FlowStyle.Ink;
    public static readonly Color InkSoft = FlowStyle.InkSoft;
    public static readonly Color Highlight = FlowStyle.Highlight;
    public static readonly Color Danger = FlowStyle.Danger;
    public static readonly Color Sky = FlowStyle.Sky;

    /// <summary>Dark see-through plates that keep texts legible over the camera picture.</summary>
    public static readonly Color Plate = Color.FromBytes(0x10, 0x22, 0x3A, 0xB3);

    /// <summary>A control that cannot be used now.</summary>
    public static readonly Color Disabled = Color.FromBytes(0xFF, 0xFF, 0xFF, 0x55);

    // Smaller than the flow's titles: the play screen keeps the globe in view.
    public const float TitleSize = 56f;
    public const float CardTitleSize = 52f;
    public const float ButtonTextSize = 40f;
    public const float BodySize = FlowStyle.BodySize;
    public const float ButtonHeight = FlowStyle.ButtonHeight;
}
