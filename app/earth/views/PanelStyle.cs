using App.Flow.Style;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The look of the information panels: the app's palette (<see cref="FlowStyle"/>) with type sizes a child
/// reads from a tablet held at arm's length or a laptop across a table. Sizes are canvas units (1920 wide).
/// </summary>
public static class PanelStyle
{
    public static readonly Color Card = FlowStyle.Card;
    public static readonly Color Well = FlowStyle.Well;
    public static readonly Color Ink = FlowStyle.Ink;
    public static readonly Color InkSoft = FlowStyle.InkSoft;
    public static readonly Color Primary = FlowStyle.Primary;
    public static readonly Color Secondary = FlowStyle.Secondary;
    public static readonly Color Sky = FlowStyle.Sky;
    public static readonly Color Shadow = FlowStyle.Ink.WithAlpha(0.25f);

    /// <summary>Track and grip of a page's scrollbar.</summary>
    public static readonly Color Track = FlowStyle.Ink.WithAlpha(0.12f);
    public static readonly Color Grip = FlowStyle.Secondary;

    /// <summary>Frame behind a picture, visible also when the picture is missing.</summary>
    public static readonly Color PictureFrame = FlowStyle.Well;

    public const float NameSize = 76f;
    public const float TitleSize = 60f;
    public const float OtherNameSize = 44f;
    public const float PinyinSize = 40f;
    public const float BodySize = 44f;
    public const float LabelSize = 34f;
    public const float FactSize = 42f;
    public const float Radius = FlowStyle.CardRadius;

    /// <summary>Diameter of the round buttons on the panels.</summary>
    public const float ButtonSize = 120f;
}
