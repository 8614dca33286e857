/*
 * Lays out the whole help once, hidden, and leaves opening and closing to the UIMainPlayActivity
 * it is given. Build makes the canvas, stores the two finished layers in ui.UIDescript and
 * ui.UIDescriptImage, and then adds the button that opens the text panel. Each layer is a veil
 * with a card from Card, filled through Heading, Keyed and ButtonRow. Clicks go back through ui's
 * OpenClose methods or start OneClickHelp, so no open state is kept here.
 */
using System.Numerics;
using App.Lang;
using App.Play.Camera;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play.Ui;

/// <summary>
/// The play screen's help: the round "ButtonHelp" and the two description panels it opens, the text
/// (<c>UIDescript</c>: what the app does, how to point the camera, what the categories are) and the pictures
/// (<c>UIDescriptImage</c>), each a layer that Escape closes, with the way into the one-click help.
/// </summary>
public static class PlayHelpPanels
{
    /// <summary>Sorting order of the help's canvas: over the play screen, under the app's dialogs.</summary>
    public const int CanvasOrder = 20;

    /// <summary>
    /// Positions on the card are fixed numbers chosen for this size. The last text body sits 650
    /// below the top edge and the button row 90 above the bottom edge, which is 810 below the top;
    /// a lower card brings the two together.
    /// </summary>
    private const float CardWidth = 1320f;
    private const float CardHeight = 900f;
    /// <summary>
    /// Also sets the spacing of the pictures: with gaps of 60, three frames span 1200 of the card's
    /// 1320.
    /// </summary>
    private const float PictureSize = 360f;
    private const float HeadingSize = 40f;

    /// <summary>Builds the help control on the play canvas and the two panels on a canvas of their own.</summary>
    public static void Build(World world, Transform playRoot, UIMainPlayActivity ui)
    {
        SceneObject canvasObject = world.CreateObject("HelpCanvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        ui.UIDescript = BuildText(world, canvasObject.Transform, ui);
        ui.UIDescriptImage = BuildPictures(world, canvasObject.Transform, ui);
        // HelpPictures loads its textures when its layer is enabled, so a layer that starts hidden
        // puts that work off until it is opened.
        ui.UIDescript.SetActive(false);
        ui.UIDescriptImage.SetActive(false);

        // Beside the music switch, clear of the title plate in a 4:3 window.
        Button help = PlayUi.TextButton(world, "ButtonHelp", playRoot, new Vector2(1f, 1f), new Vector2(-210f, -70f), new Vector2(100f, 100f), "?", PlayStyle.Secondary, Color.White, () => ui.OpenCloseDescript(true));
        // TextButton returns only the button, so its label is found by the name "Label"; renaming
        // that child there would make this lookup fail.
        help.Transform.Find("Label")!.Owner.GetComponent<Text>()!.FontSize = PlayStyle.TitleSize;
        ui.GO_HelpButton = help.Owner;
    }

    /// <summary>
    /// Returns the layer, not the card, because hiding the panel must take the veil away too.
    /// </summary>
    private static SceneObject BuildText(World world, Transform root, UIMainPlayActivity ui)
    {
        RectTransform card = Card(world, root, "UIDescript", () => ui.OpenCloseDescript(false));
        Heading(world, card.Transform, "Title", DesktopText.HelpTitle, new Vector2(0f, -70f), PlayStyle.TitleSize);
        // Sections and headings are paired by index, so both arrays need the same length and
        // order.
        string[] sections = [DesktopText.HelpWhat, DesktopText.HelpCamera, DesktopText.HelpCategories];
        string[] headings = [DesktopText.HelpWhatHeading, DesktopText.HelpCameraHeading, DesktopText.HelpCategoriesHeading];
        for (int i = 0; i < sections.Length; i++)
        {
            // Headings land at -150, -350 and -550, each with its body 100 further down.
            float top = -150f - (i * 200f);
            Heading(world, card.Transform, "Heading" + i, headings[i], new Vector2(0f, top), HeadingSize);
            RectTransform body = PlayUi.Element(world, "Body" + i, card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, top - 100f), new Vector2(CardWidth - 120f, 130f));
            Keyed(PlayUi.Label(world, "Text", body.Transform, "", PlayStyle.BodySize, PlayStyle.Ink, TextAlignment.UpperLeft), sections[i]);
        }
        ButtonRow(world, card.Transform,
            (DesktopText.HelpPictures, "ButtonHelpPictures", () => Switch(ui, pictures: true)),
            (DesktopText.HelpOneClick, "ButtonOneClickHelp", () => OneClickHelp.Start(world)),
            (DesktopText.HelpClose, "ButtonHelpClose", () => ui.OpenCloseDescript(false)));
        return card.Transform.Parent!.Owner;
    }

    /// <summary>
    /// The order of the captions must match the order in which HelpPictures fills its frames: map,
    /// desk, icons. The children's names "Picture0" to "Picture2" are looked up again below to hand
    /// the frames over.
    /// </summary>
    private static SceneObject BuildPictures(World world, Transform root, UIMainPlayActivity ui)
    {
        RectTransform card = Card(world, root, "UIDescriptImage", () => ui.OpenCloseDescriptImage(false));
        Heading(world, card.Transform, "Title", DesktopText.HelpTitle, new Vector2(0f, -70f), PlayStyle.TitleSize);
        string[] captions = [DesktopText.HelpPictureGlobe, DesktopText.HelpPictureCamera, DesktopText.HelpPictureCategories];
        for (int i = 0; i < captions.Length; i++)
        {
            // Centres the middle picture: x is -420, 0 and 420.
            float x = (i - 1) * (PictureSize + 60f);
            RectTransform frame = PlayUi.Element(world, "Picture" + i, card.Transform, new Vector2(0.5f, 1f), new Vector2(x, -170f - (PictureSize / 2f)), new Vector2(PictureSize));
            PlayUi.Panel(frame, 24f, PlayStyle.Plate);
            // A caption is 40 wider than its picture, which still leaves 20 between neighbours at
            // the step of 420.
            RectTransform caption = PlayUi.Element(world, "Caption" + i, card.Transform, new Vector2(0.5f, 1f), new Vector2(x, -170f - PictureSize - 90f), new Vector2(PictureSize + 40f, 150f));
            Keyed(PlayUi.Label(world, "Text", caption.Transform, "", PlayStyle.BodySize, PlayStyle.Ink, TextAlignment.UpperCenter), captions[i]);
        }
        // The pictures are read when the panel is first opened, so the play screen opens no slower.
        card.Transform.Parent!.Owner.AddComponent<HelpPictures>().Frames = [card.Transform.Find("Picture0")!, card.Transform.Find("Picture1")!, card.Transform.Find("Picture2")!];
        ButtonRow(world, card.Transform,
            (DesktopText.HelpText, "ButtonHelpText", () => Switch(ui, pictures: false)),
            (DesktopText.HelpOneClick, "ButtonOneClickHelpPictures", () => OneClickHelp.Start(world)),
            (DesktopText.HelpClose, "ButtonHelpPicturesClose", () => ui.OpenCloseDescriptImage(false)));
        return card.Transform.Parent!.Owner;
    }

    /// <summary>
    /// Passes opposite values to the two calls, so that one panel is asked to open and the other to
    /// close.
    /// </summary>
    private static void Switch(UIMainPlayActivity ui, bool pictures)
    {
        ui.OpenCloseDescript(!pictures);
        ui.OpenCloseDescriptImage(pictures);
    }

    // A veil that takes every press, and the card on it; the layer closes with Escape.
    private static RectTransform Card(World world, Transform root, string name, Action close)
    {
        RectTransform layer = PlayUi.Layer(world, name, root);
        // Picture turns taps off by default; they are turned on again here so that presses do not
        // reach the play screen below.
        PlayUi.Picture(layer, null, new Color(0f, 0f, 0f, 0.55f)).RaycastTarget = true;
        // Sits on the layer's own object, so it goes active and inactive together with the veil
        // and the card. The close action is the same call as the panel's close button makes.
        ModalLayer.Add(layer.Owner, close);
        RectTransform card = PlayUi.Element(world, "Card", layer.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight));
        // The card catches taps as well, and like the veil it has no click action, so pressing
        // beside the buttons does nothing.
        PlayUi.Panel(card, 40f, PlayStyle.Card).RaycastTarget = true;
        return card;
    }

    private static void Heading(World world, Transform card, string name, string key, Vector2 position, float size)
    {
        RectTransform rect = PlayUi.Element(world, name, card, new Vector2(0.5f, 1f), position, new Vector2(CardWidth - 120f, 80f));
        Keyed(PlayUi.Label(world, "Text", rect.Transform, "", size, PlayStyle.Primary), key);
    }

    /// <summary>
    /// Places the buttons in the given order, centred on the card's lower edge. Three take 1160 of
    /// the card's 1320; a fourth would need 1560 and stick out.
    /// </summary>
    private static void ButtonRow(World world, Transform card, params (string Key, string Name, Action Click)[] buttons)
    {
        const float width = 360f;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Counts from the middle of the row: three buttons get -400, 0 and 400, two would get
            // -200 and 200.
            float x = (i - ((buttons.Length - 1) / 2f)) * (width + 40f);
            // The last button gets the primary colour, so callers pass the close button last.
            Color fill = i == buttons.Length - 1 ? PlayStyle.Primary : PlayStyle.Secondary;
            Button button = PlayUi.TextButton(world, buttons[i].Name, card, new Vector2(0.5f, 0f), new Vector2(x, 90f), new Vector2(width, PlayStyle.ButtonHeight), "", fill, Color.White, buttons[i].Click);
            Keyed(button.Transform.Find("Label")!.Owner.GetComponent<Text>()!, buttons[i].Key);
        }
    }

    /// <summary>
    /// The label component goes on the text's own object and carries the key, which is why callers
    /// create the text with empty content.
    /// </summary>
    private static void Keyed(Text text, string key) => text.Owner.AddComponent<DesktopTextLabel>().Key = key;
}
