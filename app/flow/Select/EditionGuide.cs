/*
 * Lays out a popup once, inside the selection dialog's card, from the catalogue's editions. Build
 * places a title, a close button, a two-column grid of cells and a closing line on measuring, then
 * returns the object hidden. Titles come from the two delegates and the other texts from
 * DesktopText, all read during the build, so a later language change does not reach them. Showing
 * and hiding is left to the dialog's ChangeTypePopup.
 */
using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Select;

/// <summary>
/// The globe selection's "?" popup: every edition of the catalogue with its picture, a sentence on what is
/// printed on it and the sizes it is sold in, and how a size is measured. In the dialog's own language.
/// </summary>
public static class EditionGuide
{
    private static readonly Vector2 PopupSize = new(1360f, 920f);
    /// <summary>
    /// Two cells and their 20-unit gap take 1320 of the popup's 1360 width.
    /// </summary>
    private static readonly Vector2 CellSize = new(650f, 170f);
    private const float Disc = 130f;

    /// <summary>Builds the popup "TypePopup" over the card, hidden; its close control and Escape hide it again.</summary>
    public static SceneObject Build(World world, Transform card, LanguageType language, UISelectActivity dialog, Func<string, string> editionTitle, Func<string, string, string> sizeTitle)
    {
        Image popup = FlowUi.Rounded(world, "TypePopup", card, PopupSize, Vector2.Zero, FlowStyle.Ink, 40f);
        popup.RaycastTarget = true;
        FlowUi.Label(world, "Title", popup.Transform, new Vector2(900f, 80f), new Vector2(0f, 390f), DesktopText.Get(world, DesktopText.EditionGuideTitle, language), FlowStyle.TitleSize - 16f, FlowStyle.Highlight);
        Button close = FlowUi.Pill(world, "ButtonTypePopupClose", popup.Transform, new Vector2(220f, 80f), new Vector2(530f, 390f), FlowStyle.Secondary, "Label", DesktopText.Get(world, DesktopText.HelpClose, language), 30f);
        // The handler toggles the dialog's TypePopup, so the caller must store the returned object
        // there or this button hides nothing.
        close.OnClick.AddListener(dialog.ChangeTypePopup);

        // Without a catalogue the grid stays empty, but the popup still opens and closes.
        IReadOnlyList<GlobeEdition> editions = GlobeCatalogue.Of(world)?.Editions ?? [];
        for (int i = 0; i < editions.Count; i++)
        {
            GlobeEdition edition = editions[i];
            // Columns centre on x -335 and 335; i / 2 is integer division, so rows step down by
            // 185. Edition 5 lands at (335, -100). Eight editions fit; a fifth row, at y -470,
            // would run over the measuring line.
            var at = new Vector2(((i % 2) - 0.5f) * (CellSize.X + 20f), 270f - (i / 2 * (CellSize.Y + 15f)));
            RectTransform cell = FlowUi.Rect(world, "Edition" + edition.Edition, popup.Transform, CellSize, at);
            Image disc = FlowUi.Rounded(world, "Picture", cell.Transform, new Vector2(Disc), new Vector2((-CellSize.X / 2f) + (Disc / 2f) + 10f, 0f), Color.White, Disc / 2f);
            disc.Sprite = GlobeArt.Of(world).EditionDisc(edition.Edition);
            disc.RaycastTarget = false;
            float textX = (Disc / 2f) + 20f;
            float textWidth = CellSize.X - Disc - 40f;
            FlowUi.Label(world, "Name", cell.Transform, new Vector2(textWidth, 44f), new Vector2(textX, 58f), editionTitle(edition.Edition), 32f, FlowStyle.OnColour, TextAlignment.MiddleLeft);
            FlowUi.Label(world, "About", cell.Transform, new Vector2(textWidth, 76f), new Vector2(textX, -2f), DesktopText.Get(world, DesktopText.EditionPrefix + edition.Edition, language), 26f, FlowStyle.OnColour, TextAlignment.UpperLeft);
            FlowUi.Label(world, "Sizes", cell.Transform, new Vector2(textWidth, 40f), new Vector2(textX, -62f), Sizes(edition, sizeTitle), 26f, FlowStyle.Highlight, TextAlignment.MiddleLeft);
        }
        FlowUi.Label(world, "Measure", popup.Transform, new Vector2(1240f, 60f), new Vector2(0f, -415f), DesktopText.Get(world, DesktopText.EditionGuideMeasure, language), 26f, FlowStyle.OnColour);
        popup.Owner.SetActive(false);
        return popup.Owner;
    }

    private static string Sizes(GlobeEdition edition, Func<string, string, string> sizeTitle)
    {
        var words = new string[edition.Sizes.Count];
        for (int i = 0; i < words.Length; i++)
        {
            // The edition is passed too because one size code can have different titles, as in
            // HJMBEartht.
            words[i] = sizeTitle(edition.Edition, edition.Sizes[i]);
        }
        return string.Join(" · ", words);
    }
}
