/*
 * Builds the solar-term panel's object tree in code and registers the builder under the template
 * name of its view type. The build starts from a root carrying the ModelLoadingSolarTermsUI
 * component, fills the compact card (state A), then the expanded card (state B), and adds the book
 * button last. Each text, tab, picture and page is stored on that component as it is made, since
 * the panel's own methods fill and switch them later through those references.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_SolarTerms": state A, a card at the bottom left with the term's name, pinyin, other
/// name and date; state B, a card on the right with the name and date over two tabs, the description and
/// the custom page (its picture above its text).
/// </summary>
public static class SolarTermsPanelTemplate
{
    // Narrow enough that, opened 394 right of the middle, it stays inside a 4:3 screen (1440 units wide).
    private const float Width = 600f;
    private const float TabsY = -232f;
    /// <summary>
    /// Top inset of the page area, which keeps both pages below the tab row; move it together with
    /// TabsY.
    /// </summary>
    private const float PagesTop = 300f;
    private static readonly Vector2 PictureSize = new(320f, 240f);

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.SolarTerms), Build);

    private static SceneObject Build(World world)
    {
        var panel = TwoStatePanelTemplate.Root<ModelLoadingSolarTermsUI>(world, ViewModelType.SolarTerms);
        float inner = TwoStatePanelTemplate.CardSize.X - 80f;

        RectTransform a = TwoStatePanelTemplate.StateA(world, panel);
        panel.TitleLeft = TwoStatePanelTemplate.Line(world, "TitleLeft", a.Transform, -24f, inner, 106f, PanelStyle.NameSize, PanelStyle.Ink);
        panel.Pinyin = TwoStatePanelTemplate.Line(world, "Pinyin", a.Transform, -132f, inner, 56f, PanelStyle.PinyinSize, PanelStyle.InkSoft);
        // The pivot sits at the top centre, so the plate runs from 196 to 264 below the card's top
        // and ends before the date line at 290. Its radius of 34 is half its height of 68, which
        // rounds the ends fully.
        RectTransform other = PanelUi.At(world, "NonlocalNameBackground", a.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -196f), new Vector2(inner - 40f, 68f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 34f);
        panel.NonlocalName = PanelUi.Label(world, "NonlocalName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);
        panel.Day = TwoStatePanelTemplate.Line(world, "Day", a.Transform, -290f, inner, 80f, PanelStyle.TitleSize * 0.8f, PanelStyle.Primary);

        RectTransform b = TwoStatePanelTemplate.StateB(world, panel, Width);
        panel.Title = TwoStatePanelTemplate.Line(world, "Title", b.Transform, -20f, Width - 80f, 90f, PanelStyle.TitleSize, PanelStyle.Ink);
        panel.DayInBook = TwoStatePanelTemplate.Line(world, "DayInBook", b.Transform, -112f, Width - 80f, 60f, PanelStyle.OtherNameSize, PanelStyle.Primary);
        // SwitchState clicks this button whenever state B opens, so a reopened panel returns to
        // the description.
        panel.ButtonInfo = TwoStatePanelTemplate.Tab(world, "ButtonSetInfoModeInfo", b.Transform, -140f, TabsY, 22, panel.SetInfoModeInfo);
        panel.ButtonCustom = TwoStatePanelTemplate.Tab(world, "ButtonSetInfoModeCustom", b.Transform, 140f, TabsY, 13, panel.SetInfoModeCustom);

        RectTransform pages = FlowUi.Fill(world, "Pages", b.Transform);
        // Both pages fill this same area and would overlap, so only one should be active at a
        // time.
        pages.Stretch(48f, 36f, 36f, PagesTop);
        RectTransform info = FlowUi.Fill(world, "PageInfo", pages.Transform);
        panel.PageInfo = info.Owner;
        panel.TextInfo = PanelPage.Build(world, "PanelInfo", "TextInfo", info.Transform, PanelStyle.BodySize, out _);

        RectTransform custom = FlowUi.Fill(world, "PageCustom", pages.Transform);
        panel.PageCustom = custom.Owner;
        RectTransform frame = PanelUi.At(world, "CustomPicture", custom.Transform, new Vector2(0.5f, 1f), Vector2.Zero, PictureSize);
        panel.ImageCustom = PanelUi.Picture(world, "TextureCustom", frame);
        RectTransform customText = FlowUi.Fill(world, "CustomText", custom.Transform);
        // The text starts 240 + 24 = 264 below the page's top, leaving a gap of 24 under the
        // picture frame.
        customText.Stretch(0f, 0f, 0f, PictureSize.Y + 24f);
        panel.TextCustom = PanelPage.Build(world, "PanelCustom", "TextCustom", customText.Transform, PanelStyle.BodySize, out _);
        // Hidden at first, so the description page is the one showing.
        custom.Owner.SetActive(false);

        TwoStatePanelTemplate.BookButton(world, panel);
        return panel.Owner;
    }
}
