/*
 * Assembles the consent dialog as an object tree under one canvas and registers the builder under
 * the template name that GUIServerPrivacy instantiates. The dialog component is added before the
 * pages because their click handlers capture it; the finished pages and text elements are then
 * handed back to its properties. The document bodies are left empty here: GUIServerPrivacy fills
 * them after instantiation, recolours the backdrop and picks the page. Buttons and the back key go
 * through SetUIPage or Agree, so the page rules stay in that component.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// Builds "UIDialogServerPrivacy": one card with three pages. The consent page ("ConsentPage") links to the
/// two documents ("ButtonServicePage", "ButtonPrivacyPage") and carries "ButtonAgree" and "ButtonDecline";
/// each document page ("ServicePage", "PrivacyPage") scrolls its text and returns with "ButtonConsentPage".
/// </summary>
public static class GUIServerPrivacyTemplate
{
    /// <summary>
    /// Lower than the confirmation's 200, the permission explanation's 250 and the toast's 300, so
    /// those appear in front of this dialog.
    /// </summary>
    public const int SortingOrder = 150;

    /// <summary>
    /// Shared by the card and its shadow so that their outlines match; the shadow is merely moved
    /// 14 units down. The pages are laid out for this size, so changing it means revisiting their
    /// fixed positions.
    /// </summary>
    private static readonly Vector2 CardSize = new(1400f, 920f);

    public static void Register(World world) => world.Templates.Register(GUIServerPrivacy.Template, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, GUIServerPrivacy.Template, SortingOrder);
        GUIServerPrivacy dialog = root.AddComponent<GUIServerPrivacy>();
        // Sky is a starting colour: on creation the dialog sets the backdrop again, to the veil if
        // consent is already stored.
        dialog.Backdrop = FlowUi.Veil(world, root.Transform, FlowStyle.Sky);
        FlowUi.Rounded(world, "Shadow", root.Transform, CardSize, new Vector2(0f, -14f), FlowStyle.Ink.WithAlpha(0.25f), FlowStyle.CardRadius);
        Image card = FlowUi.Rounded(world, "Card", root.Transform, CardSize, Vector2.Zero, FlowStyle.Card, FlowStyle.CardRadius);

        dialog.ConsentPage = BuildConsentPage(world, card.Transform, dialog);
        // The body text is created inside the page builder, so it comes back as an out value for
        // the dialog to fill later.
        dialog.ServicePage = BuildDocumentPage(world, card.Transform, "ServicePage", FlowText.ServiceAgreement, dialog, out Text serviceText);
        dialog.PrivacyPage = BuildDocumentPage(world, card.Transform, "PrivacyPage", FlowText.PrivacyPolicy, dialog, out Text privacyText);
        dialog.ServiceText = serviceText;
        dialog.PrivacyText = privacyText;
        // Leaves the consent page as the active one until SetUIPage is called, matching what the
        // back handler below tests.
        dialog.ServicePage.SetActive(false);
        dialog.PrivacyPage.SetActive(false);
        // Back from a document returns to the consent page (or closes the dialog after consent); on the
        // consent page itself it does nothing, as the first run offers only agree and decline.
        ModalLayer.Add(root, () =>
        {
            if (dialog.ConsentPage is not { ActiveSelf: true })
            {
                dialog.SetUIPage(1);
            }
        });
        root.AddComponent<TextRowLabels>();
        return root;
    }

    private static SceneObject BuildConsentPage(World world, Transform card, GUIServerPrivacy dialog)
    {
        RectTransform page = FlowUi.Fill(world, "ConsentPage", card);
        // The radius of 75 is half the side of 150, which turns the square into a circle.
        Image badge = FlowUi.Rounded(world, "Badge", page.Transform, new Vector2(150f), new Vector2(0f, 320f), FlowStyle.Secondary, 75f);
        FlowUi.Label(world, "Symbol", badge.Transform, new Vector2(150f), Vector2.Zero, "✓", 90f, FlowStyle.OnColour);
        FlowUi.Label(world, FlowText.Name(FlowText.Welcome), page.Transform, new Vector2(1160f, 220f), new Vector2(0f, 120f), FlowText.Row(world, FlowText.Welcome), FlowStyle.HeadingSize, FlowStyle.Ink);

        // With a width of 480 and centres at -270 and 270, the inner edges lie at -30 and 30, a
        // gap of 60.
        var linkSize = new Vector2(480f, 100f);
        Button service = FlowUi.Pill(world, "ButtonServicePage", page.Transform, linkSize, new Vector2(-270f, -80f), FlowStyle.Secondary, FlowText.Name(FlowText.ServiceAgreement), FlowText.Row(world, FlowText.ServiceAgreement), FlowStyle.BodySize + 4f);
        service.OnClick.AddListener(() => dialog.SetUIPage(2));
        Button privacy = FlowUi.Pill(world, "ButtonPrivacyPage", page.Transform, linkSize, new Vector2(270f, -80f), FlowStyle.Secondary, FlowText.Name(FlowText.PrivacyPolicy), FlowText.Row(world, FlowText.PrivacyPolicy), FlowStyle.BodySize + 4f);
        privacy.OnClick.AddListener(() => dialog.SetUIPage(3));

        var actionSize = new Vector2(420f, FlowStyle.ButtonHeight);
        Button decline = FlowUi.Pill(world, "ButtonDecline", page.Transform, actionSize, new Vector2(-250f, -320f), FlowStyle.InkSoft, FlowText.Name(FlowText.Decline), FlowText.Row(world, FlowText.Decline));
        decline.OnClick.AddListener(() => dialog.Agree(false));
        Button agree = FlowUi.Pill(world, "ButtonAgree", page.Transform, actionSize, new Vector2(250f, -320f), FlowStyle.Primary, FlowText.Name(FlowText.Agree), FlowText.Row(world, FlowText.Agree));
        agree.OnClick.AddListener(() => dialog.Agree(true));
        return page.Owner;
    }

    /// <summary>
    /// Builds a heading, a scrolling text well and a return button. The title row supplies both the
    /// heading's element name and its text.
    /// </summary>
    private static SceneObject BuildDocumentPage(World world, Transform card, string name, int titleRow, GUIServerPrivacy dialog, out Text body)
    {
        RectTransform page = FlowUi.Fill(world, name, card);
        FlowUi.Label(world, FlowText.Name(titleRow), page.Transform, new Vector2(1200f, 90f), new Vector2(0f, 380f), FlowText.Row(world, titleRow), FlowStyle.HeadingSize, FlowStyle.Ink);

        Image well = FlowUi.Rounded(world, "Viewport", page.Transform, new Vector2(1260f, 560f), new Vector2(0f, 20f), FlowStyle.Well, 32f);
        // Clips the text to the well; without it the part scrolled out of view would be drawn over
        // the heading and the button.
        well.Owner.AddComponent<RectMask>();
        ScrollRect scroll = well.Owner.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        RectTransform content = RectTransform.CreateObject(world, "Content", well.Transform);
        // Anchored along the well's top edge, so a SizeDelta.X of 0 means the full width of the
        // well while SizeDelta.Y is the plain height.
        content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        // With the pivot at the top, a growing height extends downwards and the first line stays
        // in place.
        content.Pivot = new Vector2(0.5f, 1f);
        // The height is provisional: showing the page sets it to the text's preferred height plus
        // 80.
        content.SizeDelta = new Vector2(0f, 560f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        scroll.Viewport = FlowUi.RectOf(well);
        // Must stay a direct child of Content, because GUIServerPrivacy resizes the parent of this
        // text to fit it.
        body = FlowUi.FillLabel(world, "Body", content.Transform, "", FlowStyle.SmallSize + 2f, FlowStyle.Ink, TextAlignment.UpperLeft, margin: 36f);

        Button back = FlowUi.Pill(world, "ButtonConsentPage", page.Transform, new Vector2(380f, FlowStyle.ButtonHeight), new Vector2(0f, -360f), FlowStyle.Primary, FlowText.Name(FlowText.Close), FlowText.Row(world, FlowText.Close));
        back.OnClick.AddListener(() => dialog.SetUIPage(1));
        return page.Owner;
    }
}
