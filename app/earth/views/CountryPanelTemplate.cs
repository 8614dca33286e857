/*
 * Builds the two-page country panel and wires it to a ModelLoadingCountryUI on the root. Build
 * creates the shared picture frame and the tabs first, then BuildIntroduction and BuildFacts fill
 * one common area with the two pages, one over the other. Each helper ends by listing the objects
 * of its page in PageOne or PageTwo, and the tabs switch through SetPage. Build itself selects no
 * page and fills in no country data.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_Country": the page's picture on a card at the bottom left (the flag on the
/// introduction, the map on the fact sheet) and a card on the right with two page tabs ("ButtonPage1",
/// "ButtonPage2"): the country's name over its description, or the fact sheet, each fact beside its label
/// from the interface texts.
/// </summary>
public static class CountryPanelTemplate
{
    private static readonly Vector2 TabSize = new(380f, 96f);
    private static readonly Vector2 PictureSize = new(600f, 450f);
    private const float PageTop = 140f;
    private const float Inset = 36f;
    /// <summary>
    /// Height of one fact row, used both as the step between rows and to size the whole sheet: 7
    /// rows of 76 make 532.
    /// </summary>
    private const float FactHeight = 76f;
    private const float LabelWidth = 270f;

    // Interface text rows of the fact labels, in fact-sheet order.
    private static readonly int[] FactLabelRows = [23, 24, 25, 26, 27, 28, 29];

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.Country), Build);

    private static SceneObject Build(World world)
    {
        PanelSprites sprites = PanelSprites.Of(world);
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(ViewModelType.Country));
        root.Stretch();
        var panel = root.Owner.AddComponent<ModelLoadingCountryUI>();
        panel.audioSource = root.Owner.AddComponent<AudioSource>();
        root.Owner.AddComponent<TextRowLabels>();

        // Both pages' pictures share the card's frame; the page shown decides which one is there.
        panel.P1RawImageCountryFlag = PanelUi.PictureCard(world, "P1RawImageCountryFlag", root.Transform, PictureSize);
        // The frame is found as the parent of the flag's image, so this relies on PictureCard
        // placing the image directly inside its frame.
        Transform frame = panel.P1RawImageCountryFlag.Owner.Transform.Parent!;
        // A sibling of the flag in the same frame, inset by 10; it is created later and so lies
        // over the flag when both are active.
        RectTransform map = FlowUi.Fill(world, "P2RawImageCountriesArea", frame, 10f);
        panel.P2RawImageCountriesArea = map.Owner.AddComponent<RawImage>();
        panel.P2RawImageCountriesArea.RaycastTarget = false;

        RectTransform card = PanelUi.TextCard(world, "CountryCard", root.Transform);
        Vector2 top = new(0.5f, 1f);
        // The tab centres are 400 apart and each tab is 380 wide, which leaves a gap of 20. The
        // child's name and the text row carry the same number (22 here, 21 on the other tab);
        // change them together.
        Button page1 = PanelUi.Pill(world, "ButtonPage1", card.Transform, top, new Vector2(-200f, -70f), TabSize, PanelStyle.Primary, "Text_22", FlowText.Row(world, 22), PanelStyle.Ink);
        // Page indexes start at zero: ButtonPage1 asks for page 0 and ButtonPage2 for page 1. The
        // lambda captures this panel, so each built copy drives its own pages.
        page1.OnClick.AddListener(() => panel.SetPage(0));
        Button page2 = PanelUi.Pill(world, "ButtonPage2", card.Transform, top, new Vector2(200f, -70f), TabSize, PanelStyle.Primary, "Text_21", FlowText.Row(world, 21), PanelStyle.Ink);
        page2.OnClick.AddListener(() => panel.SetPage(1));
        panel.button1Image = page1.Owner.GetComponent<Image>();
        panel.button2Image = page2.Owner.GetComponent<Image>();
        // Both tabs have the same size, so they share one selected and one waiting sprite.
        panel.button1Selected = panel.button2Selected = sprites.Tab(TabSize.X, TabSize.Y, selected: true);
        panel.button1Waiting = panel.button2Waiting = sprites.Tab(TabSize.X, TabSize.Y, selected: false);

        RectTransform pages = FlowUi.Fill(world, "Pages", card.Transform);
        pages.Stretch(Inset, Inset, Inset, PageTop);
        // Both helpers must run after the pictures are assigned above, because they put the
        // pictures' owners into the page lists and would otherwise dereference null.
        BuildIntroduction(world, pages.Transform, panel);
        BuildFacts(world, pages.Transform, panel);
        return root.Owner;
    }

    private static void BuildIntroduction(World world, Transform pages, ModelLoadingCountryUI panel)
    {
        // Created first so that it lies behind the header and text. It is stored on its own and is
        // not part of PageOne.
        RectTransform background = FlowUi.Fill(world, "P1ImageBG1", pages);
        PanelUi.Plate(background, PanelStyle.Well.WithAlpha(0.6f), 32f);
        panel.P1ImageBG1 = background.Owner;

        // The pages area is already inset by 36 on both sides; another 40 comes off, so the
        // content is 112 narrower than the card.
        float width = PanelUi.TextCardWidth - (2f * Inset) - 40f;
        RectTransform header = PanelUi.At(world, "Header", pages, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(width, 100f));
        panel.P1TextHeader = PanelUi.Label(world, "P1TextHeader", header, PanelStyle.NameSize, PanelStyle.Ink);

        RectTransform textArea = FlowUi.Fill(world, "P1Text", pages);
        // The top inset of 130 starts the text below the header, which ends at 16 + 100 = 116.
        textArea.Stretch(20f, 16f, 12f, 130f);
        panel.P1TextContent = PanelPage.Build(world, "P1Page", "P1TextContent", textArea.Transform, PanelStyle.BodySize, out _);
        // The flag sits on the picture card, not under the pages area, so it has to be listed here
        // to be switched along with its page.
        panel.PageOne = [panel.P1RawImageCountryFlag!.Owner, header.Owner, textArea.Owner];
    }

    private static void BuildFacts(World world, Transform pages, ModelLoadingCountryUI panel)
    {
        RectTransform background = FlowUi.Fill(world, "P2ImageBG", pages);
        PanelUi.Plate(background, PanelStyle.Sky.WithAlpha(0.14f), 32f);
        panel.P2ImageBG = background.Owner;

        Vector2 topLeft = new(0f, 1f);
        float width = PanelUi.TextCardWidth - (2f * Inset) - 40f;
        RectTransform facts = PanelUi.At(world, "Facts", pages, topLeft, new Vector2(20f, -20f), new Vector2(width, FactHeight * FactLabelRows.Length));
        // In the same order as FactLabelRows and of the same length: the loop indexes both arrays
        // with one counter, and the assignment after it reads values 0 to 6 by position. A new
        // fact needs an entry in all three places.
        string[] names = ["P2TextName", "P2TextEName", "P2TextCapital", "P2TextArea", "P2TextLanguage", "P2TextMoney", "P2TextTel"];
        var values = new Text[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // Rows go downward from the top left: row 0 at 0, row 1 at -76, row 6 at -456.
            RectTransform row = PanelUi.At(world, "Fact" + i, facts.Transform, topLeft, new Vector2(0f, -i * FactHeight), new Vector2(width, FactHeight));
            RectTransform label = PanelUi.At(world, "Label", row.Transform, topLeft, Vector2.Zero, new Vector2(LabelWidth, FactHeight));
            PanelUi.Label(world, "Text_" + FactLabelRows[i], label, PanelStyle.LabelSize, PanelStyle.InkSoft, TextAlignment.MiddleLeft).Content = FlowText.Row(world, FactLabelRows[i]);
            // The value starts 16 to the right of the 270 wide label, at 286, and takes the rest
            // of the row.
            RectTransform value = PanelUi.At(world, "Value", row.Transform, topLeft, new Vector2(LabelWidth + 16f, 0f), new Vector2(width - LabelWidth - 16f, FactHeight));
            values[i] = PanelUi.Label(world, names[i], value, PanelStyle.FactSize, PanelStyle.Ink, TextAlignment.MiddleLeft);
            // Rows have a fixed height, so a long value stays on one line instead of running into
            // the next fact.
            values[i].Wrap = false;
        }
        (panel.P2TextName, panel.P2TextEName, panel.P2TextCapital, panel.P2TextArea, panel.P2TextLanguage, panel.P2TextMoney, panel.P2TextTel) =
            (values[0], values[1], values[2], values[3], values[4], values[5], values[6]);
        panel.PageTwo = [panel.P2RawImageCountriesArea!.Owner, facts.Owner];
    }
}
