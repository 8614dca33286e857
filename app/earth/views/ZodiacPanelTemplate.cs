/*
 * Lays out the two-state zodiac panel and hands its parts to the panel component, leaving the
 * sign's own data out. The shared template comes first, since its root carries the component that
 * all later steps write to. State A's card, state B's card and the book button then hang side by
 * side under that root. State B is already inactive while its labels, tab and lists are added, and
 * the book button's click calls the component's SwitchState.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_Zodiac": state A, a card at the bottom left with the sign's picture beside its name,
/// pinyin, other name and rank; state B, a wide card in the middle with the earthly branch and its pinyin,
/// the description, and the birth years beside their elements.
/// </summary>
public static class ZodiacPanelTemplate
{
    /// <summary>Places of each list: the five birth years of a sixty-year cycle shown.</summary>
    public const int ListPlaces = 5;

    private const float Width = 1040f;
    private const float ListWidth = 300f;
    /// <summary>
    /// The lists and the description page both start 20 below this, at 310 from the card's top, so
    /// change it here to keep their tops level.
    /// </summary>
    private const float ListTop = 290f;
    /// <summary>
    /// Step from one list row to the next; a row's plate is 12 lower than this, which leaves the
    /// gap between rows.
    /// </summary>
    private const float ListRow = 84f;
    private const float PictureSide = 200f;

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.Zodiac), Build);

    private static SceneObject Build(World world)
    {
        var panel = TwoStatePanelTemplate.Root<ModelLoadingZodiacUI>(world, ViewModelType.Zodiac);
        RectTransform a = TwoStatePanelTemplate.StateA(world, panel);
        RectTransform frame = PanelUi.At(world, "Picture", a.Transform, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(PictureSide));
        // With the pivot on the left edge, the offset of 32 is the gap to the card's edge, so the
        // picture spans 32 to 232.
        frame.Pivot = new Vector2(0f, 0.5f);
        panel.ImageName = PanelUi.Picture(world, "TextureName", frame);
        RectTransform words = FlowUi.Fill(world, "Words", a.Transform);
        // The words start at 248, 16 past the picture, and stop 16 short of the card's right edge.
        words.Stretch(PictureSide + 48f, 0f, 16f, 0f);
        // 720 - 200 - 80 = 440, which fits the 456 units left between those insets.
        float inner = TwoStatePanelTemplate.CardSize.X - PictureSide - 80f;
        panel.Name = TwoStatePanelTemplate.Line(world, "Name", words.Transform, -40f, inner, 106f, PanelStyle.NameSize, PanelStyle.Ink);
        panel.Pinyin = TwoStatePanelTemplate.Line(world, "Pinyin", words.Transform, -150f, inner, 56f, PanelStyle.PinyinSize, PanelStyle.InkSoft);
        RectTransform other = PanelUi.At(world, "NonlocalNameBackground", words.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -218f), new Vector2(inner, 68f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 34f);
        panel.NonlocalName = PanelUi.Label(world, "NonlocalName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);
        panel.TitleRank = TwoStatePanelTemplate.Line(world, "TitleRank", words.Transform, -310f, inner, 60f, PanelStyle.LabelSize, PanelStyle.Primary);

        RectTransform b = TwoStatePanelTemplate.StateB(world, panel, Width);
        panel.EarthlyBranch = TwoStatePanelTemplate.Line(world, "EarthlyBranch", b.Transform, -20f, Width - 80f, 110f, PanelStyle.NameSize, PanelStyle.Ink);
        panel.EBPinyin = TwoStatePanelTemplate.Line(world, "EBPinyin", b.Transform, -130f, Width - 80f, 56f, PanelStyle.PinyinSize, PanelStyle.InkSoft);
        // The 22 is the interface text row that gives the tab both its caption and its caption's
        // name.
        panel.ButtonInfo = TwoStatePanelTemplate.Tab(world, "ButtonSetInfoModeInfo", b.Transform, 0f, -242f, 22, panel.SetInfoModeInfo);

        RectTransform lists = PanelUi.At(world, "Lists", b.Transform, new Vector2(1f, 1f), new Vector2(-40f, -ListTop - 20f), new Vector2(ListWidth, ListRow * ListPlaces));
        // Both arrays share one index: entry i of each lies on row i, so a year and its element
        // must be filled in at the same place.
        panel.Birth = new Text?[ListPlaces];
        panel.Wuxang = new Text?[ListPlaces];
        for (int i = 0; i < ListPlaces; i++)
        {
            RectTransform row = PanelUi.At(world, "Row" + i, lists.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -i * ListRow), new Vector2(ListWidth, ListRow - 12f));
            PanelUi.Plate(row, PanelStyle.Well, 24f);
            RectTransform year = PanelUi.At(world, "BirthPlace" + i, row.Transform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(150f, ListRow - 12f));
            year.Pivot = new Vector2(0f, 0.5f);
            panel.Birth[i] = PanelUi.Label(world, "Birth" + i, year, PanelStyle.FactSize, PanelStyle.Ink, TextAlignment.MiddleLeft);
            RectTransform element = PanelUi.At(world, "WuxangPlace" + i, row.Transform, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, ListRow - 12f));
            element.Pivot = new Vector2(1f, 0.5f);
            panel.Wuxang[i] = PanelUi.Label(world, "Wuxang" + i, element, PanelStyle.FactSize, PanelStyle.Primary, TextAlignment.MiddleRight);
        }

        RectTransform text = FlowUi.Fill(world, "PageDescription", b.Transform);
        // The right inset of 380 covers the list's 300, its 40 margin and a gap of 40; the page
        // keeps 1040 - 48 - 380 = 612 units of width.
        text.Stretch(48f, 36f, ListWidth + 80f, ListTop + 20f);
        panel.Description = PanelPage.Build(world, "PanelDescription", "Description", text.Transform, PanelStyle.BodySize, out _);

        TwoStatePanelTemplate.BookButton(world, panel);
        return panel.Owner;
    }
}
