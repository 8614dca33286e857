/*
 * Registers one dialog builder per language; each builder assembles the whole object tree in code
 * and wires it to a single UISelectActivity, which receives the presses. Build lays out the card
 * and its controls, then calls BuildPanel for each catalogue edition, which makes two faces of
 * equal size and hands both to the tile's UISelectActivitforSize. Tile captions come from
 * EditionTitle and SizeTitle, which also go to the guide popup as callbacks, so both places use
 * the same words. The dialog component has to exist before the buttons, because their listeners
 * are bound to it.
 */
using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Select;

/// <summary>
/// Builds the four selection dialogs "UIDialogSelectEarth_" + language from the globe catalogue: one tile per
/// edition, named after it, showing "ButtonType" + edition or, when open, its sizes ("Button" + size +
/// "Uncheck" plain, "Button" + size highlighted); "ButtonConfirm", the back control "BackButton1" and the
/// popup toggle "ButtonTypePopup". Titles are in the template's language.
/// </summary>
public static class UISelectActivityTemplate
{
    public const int SortingOrder = 100;

    // Narrow enough for a 4:3 window, whose canvas is 1440 units across.
    private static readonly Vector2 CardSize = new(1400f, 960f);
    private const float TileGap = 24f;
    // Tall enough to press in the smallest window (44 pixels at 800 x 600).
    private const float SizeRowHeight = 80f;
    /// <summary>
    /// Four tiles with their gaps take 4 * 320 + 3 * 24 = 1352 units, just inside the 1360-wide
    /// editions panel, so widening a tile or TileGap means widening that panel too.
    /// </summary>
    private static readonly Vector2 TileSize = new(320f, 280f);
    /// <summary>
    /// Picked by catalogue position modulo the array length, so an eighth edition would take the
    /// first colour again; reordering the catalogue recolours the tiles.
    /// </summary>
    private static readonly Color[] TileColours =
    [
        FlowStyle.Secondary, Color.FromBytes(0x3A, 0x86, 0xFF), FlowStyle.Primary, Color.FromBytes(0x9B, 0x5D, 0xE5),
        FlowStyle.Danger, Color.FromBytes(0x00, 0xA6, 0xD6), Color.FromBytes(0xF1, 0x5B, 0xB5),
    ];

    public static void Register(World world)
    {
        foreach (LanguageType language in new[] { LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP })
        {
            string name = GUISelectEarth.TemplatePrefix + language;
            // The lambda captures this pass's own name and language, and the catalogue is read
            // inside Build, so the tiles reflect what the catalogue holds when the builder runs.
            world.Templates.Register(name, w => Build(w, name, language));
        }
    }

    private static SceneObject Build(World world, string name, LanguageType language)
    {
        SceneObject root = FlowUi.Canvas(world, name, SortingOrder);
        Image card = FlowUi.ModalCard(world, root.Transform, CardSize);
        UISelectActivity dialog = root.AddComponent<UISelectActivity>();
        // Naming the label after its text row lets the language component relabel it; the confirm
        // button's label below does the same, while the tiles use plain names and keep the
        // template's language.
        FlowUi.Label(world, FlowText.Name(FlowText.ChooseGlobe), card.Transform, new Vector2(1000f, 100f), new Vector2(0f, 400f), FlowText.Row(world, FlowText.ChooseGlobe), FlowStyle.TitleSize - 8f, FlowStyle.Ink);

        Button back = FlowUi.Round(world, "BackButton1", card.Transform, 100f, new Vector2(-610f, 400f), FlowStyle.InkSoft, "<");
        back.OnClick.AddListener(dialog.TheBackButtonAtEarthTypeClick);
        dialog.BackButton1 = back.Owner;
        Button popupToggle = FlowUi.Round(world, "ButtonTypePopup", card.Transform, 100f, new Vector2(610f, 400f), FlowStyle.Secondary, "?");
        popupToggle.OnClick.AddListener(dialog.ChangeTypePopup);

        RectTransform editions = FlowUi.Rect(world, "PanleEarthType", card.Transform, new Vector2(1360f, 640f), new Vector2(0f, 20f));
        dialog.PanleEarthType = editions.Owner;
        // Without a catalogue the list is empty, and the dialog still builds with its title and
        // buttons but no tiles.
        IReadOnlyList<GlobeEdition> catalogue = GlobeCatalogue.Of(world)?.Editions ?? [];
        for (int i = 0; i < catalogue.Count; i++)
        {
            BuildPanel(world, editions.Transform, catalogue[i], TilePosition(i, catalogue.Count), TileColours[i % TileColours.Length], language, dialog);
        }

        Button confirm = FlowUi.Pill(world, "ButtonConfirm", card.Transform, new Vector2(480f, FlowStyle.ButtonHeight), new Vector2(0f, -385f), FlowStyle.Primary, FlowText.Name(FlowText.Ok), FlowText.Row(world, FlowText.Ok));
        confirm.OnClick.AddListener(dialog.LoadNewLevel);

        GlobeTitles titles = GlobeTitles.For(language);
        dialog.TypePopup = EditionGuide.Build(world, card.Transform, language, dialog, edition => EditionTitle(edition, titles, language), (edition, size) => SizeTitle(edition, size, titles));
        // TypePopup must already be assigned here. It is handed over with the same toggle that the
        // "?" button calls, the dialog itself with its own destruction.
        ModalLayer.Add(dialog.TypePopup, dialog.ChangeTypePopup);
        ModalLayer.Add(root, () => world.Destroy(root));
        root.AddComponent<TextRowLabels>();
        return root;
    }

    // Four tiles on the first row, the rest centred on the second.
    private static Vector2 TilePosition(int index, int count)
    {
        const int perRow = 4;
        int row = index / perRow;
        // The last row may be short: with 7 editions, row 1 holds min(4, 7 - 4) = 3 tiles, at x =
        // -344, 0 and 344.
        int inRow = Math.Min(perRow, count - (row * perRow));
        int column = index % perRow;
        float x = (column - ((inRow - 1) / 2f)) * (TileSize.X + TileGap);
        // Rows are centred at y = 160 and -144, which fills the 640-high panel; a third row, at
        // -448, would fall below it.
        float y = 160f - (row * (TileSize.Y + TileGap));
        return new Vector2(x, y);
    }

    private static void BuildPanel(World world, Transform parent, GlobeEdition edition, Vector2 position, Color colour, LanguageType language, UISelectActivity dialog)
    {
        GlobeTitles titles = GlobeTitles.For(language);
        RectTransform panelRect = FlowUi.Rect(world, edition.Edition, parent, TileSize, position);
        UISelectActivitforSize panel = panelRect.Owner.AddComponent<UISelectActivitforSize>();
        string editionTitle = EditionTitle(edition.Edition, titles, language);

        Button type = FlowUi.Pill(world, "ButtonType" + edition.Edition, panelRect.Transform, TileSize, Vector2.Zero, colour, "Label", editionTitle, 36f);
        // Pill rounds by half the height, 140 here, so the sprite is replaced by one with radius
        // 40 to match the sizes face. RectOf is used because a control's own rectangle property is
        // not filled yet while a template is being built.
        FlowUi.RectOf(type).Owner.GetComponent<Image>()!.Sprite = RoundedSprites.Of(world).Get(TileSize.X, TileSize.Y, 40f);
        Image badge = FlowUi.Rounded(world, "Globe", type.Transform, new Vector2(120f), new Vector2(0f, 50f), Color.White, 60f);
        badge.Sprite = GlobeArt.Of(world).EditionDisc(edition.Edition);
        // Lets a press on the badge reach the type button beneath it.
        badge.RaycastTarget = false;
        Text label = type.Owner.Transform.Find("Label")!.Owner.GetComponent<Text>()!;
        // The badge reaches down to y = -10, so the caption moves from the centre to the band
        // between -35 and -125, above the tile's edge at -140.
        FlowUi.RectOf(label).AnchoredPosition = new Vector2(0f, -80f);
        FlowUi.RectOf(label).SizeDelta = new Vector2(TileSize.X - 24f, 90f);
        type.OnClick.AddListener(() => dialog.SetEarthTypeOnlyUI(edition.Edition));
        panel.GoType = type.Owner;

        Image sizes = FlowUi.Rounded(world, "Sizes", panelRect.Transform, TileSize, Vector2.Zero, colour, 40f);
        FlowUi.Label(world, "Title", sizes.Transform, new Vector2(TileSize.X - 24f, 56f), new Vector2(0f, (TileSize.Y / 2f) - 36f), editionTitle, 30f, FlowStyle.OnColour);
        // Up to four sizes (the explorer edition) fit between the title and the tile's bottom edge: one
        // column for two, two columns for more.
        const float gap = 6f;
        // Centre of the first size row: 140 - 66 - 40 = 34, leaving its upper edge at 74, just
        // under the title's lower edge at 76.
        float top = (TileSize.Y / 2f) - 66f - (SizeRowHeight / 2f);
        int columns = edition.Sizes.Count > 2 ? 2 : 1;
        // Adding one gap before dividing and removing it after makes the columns and their gaps
        // total 280: one button of 280, or two of 137 with 6 between.
        var buttonSize = new Vector2(((TileSize.X - 40f + gap) / columns) - gap, SizeRowHeight);
        for (int i = 0; i < edition.Sizes.Count; i++)
        {
            string size = edition.Sizes[i];
            float x = columns == 1 ? 0f : ((i % 2) - 0.5f) * (buttonSize.X + gap);
            // Integer division gives the row: with two columns, i = 3 lands in row 1 at y = 34 -
            // 86 = -52. A third row would overrun the tile.
            var at = new Vector2(x, top - (i / columns * (SizeRowHeight + gap)));
            string caption = SizeTitle(edition.Edition, size, titles);
            // Both looks of a size share one spot and one action, so only one should be active at
            // a time; the highlighted one starts hidden.
            SceneObject plain = SizeButton(world, sizes.Transform, "Button" + size + "Uncheck", at, buttonSize, FlowStyle.Card, caption, () => dialog.SetEarthSize(size));
            SceneObject chosen = SizeButton(world, sizes.Transform, "Button" + size, at, buttonSize, FlowStyle.Highlight, "★ " + caption, () => dialog.SetEarthSize(size));
            chosen.SetActive(false);
            panel.SetSizeElements(size, plain, chosen);
        }
        // The tile starts on its type face; the sizes face covers the same area and waits
        // inactive.
        sizes.Owner.SetActive(false);
        panel.GoEarth = sizes.Owner;
    }

    private static SceneObject SizeButton(World world, Transform parent, string name, Vector2 position, Vector2 size, Color face, string caption, Action choose)
    {
        Image image = FlowUi.Rounded(world, name, parent, size, position, face, SizeRowHeight / 2f);
        Button button = image.Owner.AddComponent<Button>();
        FlowUi.Label(world, "Label", image.Transform, size - new Vector2(16f, 0f), Vector2.Zero, caption, 26f, FlowStyle.Ink);
        button.OnClick.AddListener(choose);
        return image.Owner;
    }

    // The edition's own words: its title with the word for globe; the flag edition has no title of its own.
    private static string EditionTitle(string edition, GlobeTitles titles, LanguageType language)
    {
        string title = GlobeTitleBuilder.Build(edition, nameof(EarthSize.MyNull), titles).Trim();
        // A title that is nothing but the word for globe would not tell the edition apart, so the
        // flag word is put in front.
        return title == titles.EarthLang.Trim() ? FlagWord(language) + title : title;
    }

    // A size's words inside its edition's tile: the title without the edition's words and the word for globe.
    private static string SizeTitle(string edition, string size, GlobeTitles titles)
    {
        string full = GlobeTitleBuilder.Build(edition, size, titles);
        string editionOnly = GlobeTitleBuilder.Build(edition, nameof(EarthSize.MyNull), titles);
        // Both slices rely on the built title ending with EarthLang exactly, spaces included; a
        // title shorter than that word would throw.
        string editionWords = editionOnly[..^titles.EarthLang.Length];
        string words = full[..^titles.EarthLang.Length];
        // The edition's words are cut only when something remains after them: "AB C " with edition
        // words "AB " gives "C", while a size that adds nothing keeps the full words rather than
        // an empty caption.
        if (editionWords.Length > 0 && words.StartsWith(editionWords, StringComparison.Ordinal) && words.Length > editionWords.Length)
        {
            words = words[editionWords.Length..];
        }
        return words.Trim();
    }

    /// <summary>
    /// The English word carries its own trailing space because the title is appended directly;
    /// Simplified Chinese and Japanese share the default spelling.
    /// </summary>
    private static string FlagWord(LanguageType language) => language switch
    {
        LanguageType.EN => "Flag ",
        LanguageType.ZH_TW_HK => "國旗",
        _ => "国旗",
    };
}
