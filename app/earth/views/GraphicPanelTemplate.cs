/*
 * Builds the picture-and-text panel and wires it to a ModelLoadingGraphicUI on the root, whose
 * methods the sound buttons and the pinyin switch call. Several parts are alternatives that share
 * one place: flag with country name or pinyin in the row under the name, and the plain or the
 * pinyin description in the text area. Build creates both variants and stores them on the
 * component; only the description starts with one chosen, the plain page.
 */
using System.Numerics;
using App.Flow.Style;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// "VELMO_ModelCreateUI_Graphic": the item's picture on a card at the bottom left; on the right a card with
/// its name (over a flag and country name, or over the name's pinyin), the other language's name, buttons
/// that speak them, the pinyin switch, and the description on a scrolling page.
/// </summary>
public static class GraphicPanelTemplate
{
    /// <summary>Size of the picture's frame: the content pictures are 4:3.</summary>
    public static readonly Vector2 PictureSize = new(600f, 450f);

    /// <summary>
    /// The height also sets the height of the row under the name, so a taller flag moves that row's
    /// lower edge towards the other name's plate at 196 (now 120 + 64 = 184).
    /// </summary>
    private static readonly Vector2 FlagSize = new(96f, 64f);
    private const float ButtonRowY = -330f;
    private const float TextTop = 410f;

    public static void Register(World world) => world.Templates.Register(ViewNames.PanelTemplate(ViewModelType.Graphic), Build);

    private static SceneObject Build(World world)
    {
        PanelSprites sprites = PanelSprites.Of(world);
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(ViewModelType.Graphic));
        root.Stretch();
        var panel = root.Owner.AddComponent<ModelLoadingGraphicUI>();
        panel.audioSource = root.Owner.AddComponent<AudioSource>();
        // A second source, separate from audioSource, so the two can play and stop independently
        // of each other.
        panel.audioSourceDescript = root.Owner.AddComponent<AudioSource>();
        panel.ContentTexture = PanelUi.PictureCard(world, "ContentTexture", root.Transform, PictureSize);

        RectTransform card = PanelUi.TextCard(world, "GraphicCard", root.Transform);
        Vector2 top = new(0.5f, 1f);
        float width = PanelUi.TextCardWidth - 80f;
        panel.LocalName = PanelUi.Label(world, "LocalName", PanelUi.At(world, "Name", card.Transform, top, new Vector2(0f, -20f), new Vector2(width, 100f)), PanelStyle.NameSize, PanelStyle.Ink);

        RectTransform row = PanelUi.At(world, "SubRow", card.Transform, top, new Vector2(0f, -120f), new Vector2(width, FlagSize.Y));
        RectTransform flag = PanelUi.At(world, "CountriesFlag", row.Transform, new Vector2(0f, 0.5f), new Vector2(120f, 0f), FlagSize);
        // With the pivot in the middle, the 96 wide flag spans 72 to 168 from the row's left edge,
        // 22 short of the country name at 190.
        flag.Pivot = new Vector2(0.5f);
        panel.CountriesFlag = flag.Owner.AddComponent<RawImage>();
        panel.CountriesFlag.RaycastTarget = false;
        RectTransform countryName = PanelUi.At(world, "CountryName", row.Transform, new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(width - 190f, FlagSize.Y));
        countryName.Pivot = new Vector2(0f, 0.5f);
        panel.CountriesName = PanelUi.Label(world, "CountriesName", countryName, PanelStyle.OtherNameSize, PanelStyle.InkSoft, TextAlignment.MiddleLeft);
        // Fills the whole row and so covers the same space as the flag and country name; the two
        // are meant to be shown in turn.
        panel.TextLocalNamePinyin = PanelUi.Label(world, "TextLocalNamePinyin", FlowUi.Fill(world, "Pinyin", row.Transform), PanelStyle.PinyinSize, PanelStyle.InkSoft);

        RectTransform other = PanelUi.At(world, "NonlocalNameBackground", card.Transform, top, new Vector2(0f, -196f), new Vector2(width - 40f, 68f));
        PanelUi.Plate(other, PanelStyle.Secondary.WithAlpha(0.18f), 34f);
        panel.NonlocalNameBackground = other.Owner;
        // Inside its background, so a row without the other name shows neither.
        panel.TextNonlocalName = PanelUi.Label(world, "TextNonlocalName", other, PanelStyle.OtherNameSize, PanelStyle.Ink);

        // The two names' buttons in the middle of the row, the pinyin switch, when there is one, at its right.
        PanelUi.RoundButton(world, "ButtonPlayLocalSound", card.Transform, top, new Vector2(-90f, ButtonRowY), PanelStyle.ButtonSize, sprites.Speaker, PanelStyle.Primary, panel.PlayLocalSound);
        Image nonlocal = PanelUi.RoundButton(world, "ButtonPlayNonlocalSound", card.Transform, top, new Vector2(90f, ButtonRowY), PanelStyle.ButtonSize, sprites.Speaker, PanelStyle.Secondary, panel.PlayNonlocalSound);
        // RoundButton returns an image inside the button, so the parent is stored: hiding it takes
        // away the whole button, not just the picture on it.
        panel.ButtonNonlocalName = nonlocal.Owner.Transform.Parent!.Owner;
        Button pinyin = PanelUi.Pill(world, "ButtonSetPinYin", card.Transform, top, new Vector2(300f, ButtonRowY), new Vector2(220f, PanelStyle.ButtonSize), PanelStyle.Well, "Label", "pīnyīn", PanelStyle.Ink);
        pinyin.OnClick.AddListener(panel.SetPinYin);
        // The inset of 90, against 8 on the other sides, keeps the label out of the space taken by
        // the 84 wide toggle image.
        FlowUi.RectOf(pinyin.Owner.GetComponentInChildren<Text>()!).Stretch(8f, 8f, 90f, 8f);
        RectTransform toggle = PanelUi.At(world, "ImagePinYin", pinyin.Transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(84f));
        panel.ImagePinYin = toggle.Owner.AddComponent<Image>();
        // The toggle is only a picture on the pill; with ray casts off, a press on it reaches the
        // pill's button.
        panel.ImagePinYin.RaycastTarget = false;
        panel.ImagePinYin.Color = PanelStyle.Secondary;
        // Starts as off to agree with the pinyin page being inactive at the end of Build; change
        // both together.
        panel.ImagePinYin.Sprite = sprites.ToggleOff;
        panel.ImageOff = sprites.ToggleOff;
        panel.ImageOn = sprites.ToggleOn;
        panel.PinyinGroup = pinyin.Owner;

        RectTransform text = FlowUi.Fill(world, "Description", card.Transform);
        // The top inset of 410 puts the description below the button row, which is placed at 330.
        // Both description pages are built into this one area.
        text.Stretch(48f, 36f, 36f, TextTop);
        panel.ContentText = PanelPage.Build(world, "PanelType1", "ContentText", text.Transform, PanelStyle.BodySize, out _);
        // The text lies two levels below its page's root, so this climbs two parents to get the
        // object that switches the page. It depends on how PanelPage nests its objects, as does
        // PanelType2 below.
        panel.PanelType1 = panel.ContentText.Owner.Transform.Parent!.Parent!.Owner;
        // Only the pinyin page's scrollbar is kept for the component; the plain page's is
        // discarded above.
        panel.TextContentPinyin = PanelPage.Build(world, "PanelType2", "TextContentPinyin", text.Transform, PanelStyle.PinyinSize, out Scrollbar bar);
        panel.PanelType2 = panel.TextContentPinyin.Owner.Transform.Parent!.Parent!.Owner;
        panel.theScrollbar = bar;
        // Done last, after the page's text and scrollbar have been stored. Without it both
        // descriptions would be drawn over each other when the panel opens.
        panel.PanelType2.SetActive(false);
        return root.Owner;
    }
}
