using System.Numerics;
using App.Flow.Style;
using App.Motion;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_Standard": a name card at the bottom left (name, pinyin, the other language's name,
/// buttons that speak them and the pinyin switch), the story and book buttons beside it, and the book panel
/// that opens on the right with the description or its pinyin on a scrolling page.
/// </summary>
public static class StandardPanelTemplate
{
    private static readonly Vector2 CardSize = new(720f, 430f);
    private const float Margin = 40f;
    // Narrow enough that the open book, centred 394 right of the middle (less on a 4:3 canvas), leaves the model in the middle in view.
    private const float BookWidth = 720f;
    private const float TopMargin = 260f;

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.Standard), Build);

    private static SceneObject Build(World world)
    {
        PanelSprites sprites = PanelSprites.Of(world);
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(ViewModelType.Standard));
        root.Stretch();
        var panel = root.Owner.AddComponent<ModelLoadingStandardUI>();
        panel.audioSource = root.Owner.AddComponent<AudioSource>();

        BuildBook(world, root.Transform, panel);

        RectTransform card = PanelUi.At(world, "NameCard", root.Transform, Vector2.Zero, new Vector2(Margin), CardSize);
        PanelUi.Card(card);
        // Clear of the open book, which a narrow canvas pulls in from the right.
        card.Owner.AddComponent<LeftCardFit>().RightLimit = width =>
            (width / 2f) + ModelLoadingStandardUI.BookOpenPositionOn(width, BookWidth).X - (BookWidth / 2f) - Margin;
        Vector2 top = new(0.5f, 1f);
        panel.TextName = PanelUi.Label(world, "TextName", PanelUi.At(world, "Name", card.Transform, top, new Vector2(0f, -22f), new Vector2(680f, 106f)), PanelStyle.NameSize, PanelStyle.Ink);
        panel.TextSpell = PanelUi.Label(world, "TextSpell", PanelUi.At(world, "Spell", card.Transform, top, new Vector2(0f, -126f), new Vector2(680f, 52f)), PanelStyle.PinyinSize, PanelStyle.InkSoft);
        RectTransform other = PanelUi.At(world, "GroupEnglishName", card.Transform, top, new Vector2(0f, -182f), new Vector2(640f, 68f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 34f);
        panel.GroupEnglishName = other.Owner;
        panel.TextEnglishName = PanelUi.Label(world, "TextEnglishName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);
        panel.TextEnglishName.Wrap = false;

        // The row of buttons, centred on the card: local name, other name, pinyin switch.
        float y = ModelLoadingStandardUI.LocalNameButtonAlone.Y;
        Image local = PanelUi.RoundButton(world, "ButtonPlayCNSound", card.Transform, top, new Vector2(-190f, y), PanelStyle.ButtonSize, sprites.Speaker, PanelStyle.Primary, panel.PlayCNSound);
        panel.RectTransformButtonLocalName = ButtonRect(local);
        Image unlocal = PanelUi.RoundButton(world, "ButtonPlayENSound", card.Transform, top, new Vector2(-10f, y), PanelStyle.ButtonSize, sprites.Speaker, PanelStyle.Secondary, panel.PlayENSound);
        panel.RectTransformButtonUnlocalName = ButtonRect(unlocal);
        Button pinyin = PanelUi.Pill(world, "ButtonSetPinYin", card.Transform, top, new Vector2(180f, y), new Vector2(220f, PanelStyle.ButtonSize), PanelStyle.Well, "Label", "pīnyīn", PanelStyle.Ink);
        pinyin.OnClick.AddListener(panel.SetPinYin);
        FlowUi.RectOf(pinyin.Owner.GetComponentInChildren<Text>()!).Stretch(8f, 8f, 90f, 8f);
        RectTransform toggle = PanelUi.At(world, "ImagePinYin", pinyin.Transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(84f));
        panel.ImagePinYin = toggle.Owner.AddComponent<Image>();
        panel.ImagePinYin.RaycastTarget = false;
        panel.ImagePinYin.Color = PanelStyle.Secondary;
        panel.ImageOff = sprites.ToggleOff;
        panel.ImageOn = sprites.ToggleOn;
        panel.ImagePinYin.Sprite = sprites.ToggleOff;
        panel.ButtonPinYin = pinyin.Owner;

        // On top of the card at its right end: tell the story again, and open the book.
        Vector2 above = new(1f, 1f);
        PanelUi.RoundButton(world, "ButtonClickAnimator", card.Transform, above, new Vector2(-250f, 90f), 130f, sprites.Replay, PanelStyle.Sky, panel.ClickAnimator);
        panel.ImageBook = PanelUi.RoundButton(world, "ButtonChangeUIState", card.Transform, above, new Vector2(-90f, 100f), 160f, sprites.BookClose, PanelStyle.Primary, panel.ChangeUIState);
        panel.SpriteBookOpen = sprites.BookOpen;
        panel.SpriteBookClose = sprites.BookClose;
        panel.BookPulse = panel.ImageBook.Owner.Transform.Parent!.Owner.AddComponent<UIPictureShake>();
        return root.Owner;
    }

    private static RectTransform ButtonRect(Image icon) => icon.Owner.Transform.Parent!.Owner.GetComponent<RectTransform>()!;

    private static void BuildBook(World world, Transform root, ModelLoadingStandardUI panel)
    {
        RectTransform book = RectTransform.CreateObject(world, "RectTransformBook", root);
        book.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        // 260 units below the top, clear of the close control at the top right, and 40 above the bottom edge,
        // at any screen height: the pivot divides the 300 units of margin in that ratio.
        book.SizeDelta = new Vector2(BookWidth, -(TopMargin + Margin));
        book.Pivot = new Vector2(0.5f, Margin / (TopMargin + Margin));
        PanelUi.Card(book);
        panel.RectTransformBook = book;
        panel.TextBookTitle = PanelUi.Label(world, "TextBookTitle", PanelUi.At(world, "Title", book.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(BookWidth - 80f, 90f)), PanelStyle.TitleSize, PanelStyle.Ink);

        RectTransform content = FlowUi.Fill(world, "PanelContent", book.Transform);
        content.Stretch(48f, 36f, 36f, 130f);
        panel.PanelContent = content.Owner;
        panel.TextContent = PanelPage.Build(world, "PanelType1", "TextContent", content.Transform, PanelStyle.BodySize, out _);
        panel.PanelType1 = panel.TextContent.Owner.Transform.Parent!.Parent!.Owner;
        panel.PinYinText = PanelPage.Build(world, "PanelType2", "PinYinText", content.Transform, PanelStyle.PinyinSize, out Scrollbar bar);
        panel.PanelType2 = panel.PinYinText.Owner.Transform.Parent!.Parent!.Owner;
        panel.theScrollbar = bar;
        panel.PanelType2.SetActive(false);
        content.Owner.SetActive(false);
    }
}
