/*
 * Assembles the settings dialog object by object when its template is instantiated, and decides
 * which component drives which control. Build creates the card, then the rows through SwitchRow,
 * LanguageRow and InterfaceSizeRow, then the pills and the credits panel. The controls it stores
 * in UIStartActivityforSetting get their click handlers and state in that component's first frame,
 * so they must be assigned before Build returns. The camera row, the interface-size row and the
 * credits button carry components of their own and need no reference there.
 */
using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// Builds "UIStartActivitySetting": rows for music ("ButtonChangeBGM" with its switch "ImageBGM"), sound
/// effects ("ButtonChangeSound", "ImageSound") and the language ("Dropdown"), then "ButtonOpenServer",
/// "ButtonOpenPrivacy", "ButtonOpenUrlForWeb", "ButtonSelectEarthSize", "ButtonClose" in one corner and
/// "ButtonCredits" in the other, which shows and hides "CreditsPanel" (where the maps and pictures come from).
/// </summary>
public static class UIStartActivityforSettingTemplate
{
    public const int SortingOrder = 100;

    /// <summary>The drop-down's entries, each in its own language, in the order of <see cref="UIStartActivityforSetting.DropdownLanguages"/>.</summary>
    public static readonly IReadOnlyList<string> LanguageNames = ["简体中文", "English", "日本語", "繁體中文"];

    /// <summary>
    /// Children are placed from the card's centre, so x runs from -620 to 620 and y from -500 to
    /// 500.
    /// </summary>
    private static readonly Vector2 CardSize = new(1240f, 1000f);
    /// <summary>
    /// The rows are centred 118 apart (300, 182, 64, -54, -172), which leaves a gap of 8 between
    /// rows 110 high. A taller row needs new offsets in Build.
    /// </summary>
    private static readonly Vector2 RowSize = new(1060f, 110f);

    // The height of the title, the close button and the credits button.
    private const float TopRow = 420f;

    /// <summary>
    /// Must run before UIStartActivityforSetting.Create, which instantiates the dialog by this
    /// name.
    /// </summary>
    public static void Register(World world) => world.Templates.Register(UIStartActivityforSetting.Template, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, UIStartActivityforSetting.Template, SortingOrder);
        Image card = FlowUi.ModalCard(world, root.Transform, CardSize);
        UIStartActivityforSetting settings = root.AddComponent<UIStartActivityforSetting>();
        SwitchSprites switches = SwitchSprites.Of(world);
        // Both sprites are needed before the first frame, when UpdateUI puts one of them on each
        // switch image.
        settings.SpriteOn = switches.On;
        settings.SpriteOff = switches.Off;

        FlowUi.Label(world, FlowText.Name(FlowText.Settings), card.Transform, new Vector2(800f, 100f), new Vector2(0f, TopRow), FlowText.Row(world, FlowText.Settings), FlowStyle.TitleSize - 8f, FlowStyle.Ink);
        Button close = FlowUi.Round(world, "ButtonClose", card.Transform, 96f, new Vector2(530f, TopRow), FlowStyle.Danger, "X");
        close.OnClick.AddListener(settings.CloseUI);
        // Gives the modal layer the same close action as the X button, so both ways out destroy
        // the dialog.
        ModalLayer.Add(root, settings.CloseUI);

        settings.ButtonChangeBGM = SwitchRow(world, card.Transform, "ButtonChangeBGM", "ImageBGM", FlowText.Music, 300f, out Image music);
        settings.ImageBGM = music;
        settings.ButtonChangeSound = SwitchRow(world, card.Transform, "ButtonChangeSound", "ImageSound", FlowText.Sound, 182f, out Image sound);
        settings.ImageSound = sound;
        // The -1 selects the desktop text for the label instead of a row of the text table.
        // CameraSwitch gets its own image and sprites because UIStartActivityforSetting does not
        // handle this row.
        Button camera = SwitchRow(world, card.Transform, CameraSwitch.ButtonName, "ImageCamera", -1, 64f, out Image cameraImage);
        camera.Owner.AddComponent(new CameraSwitch { SwitchImage = cameraImage, SpriteOn = switches.On, SpriteOff = switches.Off });
        // SetLanguage reads the entry from m_Dropdown, not from the event. Without this assignment
        // it would take entry 0 and set simplified Chinese whatever the user picked.
        settings.m_Dropdown = LanguageRow(world, card.Transform, -54f, settings);
        InterfaceSizeRow(world, card.Transform, -172f);

        // Two pills of width 500 at x -270 and 270 leave 40 between them and end at 520, just
        // inside the rows' edge at 530.
        var pill = new Vector2(500f, FlowStyle.ButtonHeight);
        settings.ButtonOpenServer = FlowUi.Pill(world, "ButtonOpenServer", card.Transform, pill, new Vector2(-270f, -290f), FlowStyle.Secondary, FlowText.Name(FlowText.ServiceAgreement), FlowText.Row(world, FlowText.ServiceAgreement), 40f);
        settings.ButtonOpenPrivacy = FlowUi.Pill(world, "ButtonOpenPrivacy", card.Transform, pill, new Vector2(270f, -290f), FlowStyle.Secondary, FlowText.Name(FlowText.PrivacyPolicy), FlowText.Row(world, FlowText.PrivacyPolicy), 40f);
        settings.ButtonOpenUrlForWeb = FlowUi.Pill(world, "ButtonOpenUrlForWeb", card.Transform, pill, new Vector2(-270f, -410f), Color.FromBytes(0x3A, 0x86, 0xFF), FlowText.Name(FlowText.ArTargetUrl), FlowText.Row(world, FlowText.ArTargetUrl), 40f);
        settings.ButtonSelectEarthSize = FlowUi.Pill(world, "ButtonSelectEarthSize", card.Transform, pill, new Vector2(270f, -410f), FlowStyle.Primary, FlowText.Name(FlowText.ChooseGlobe), FlowText.Row(world, FlowText.ChooseGlobe), 40f);
        // Hidden only until the first frame, when UpdateUI activates it again.
        settings.ButtonSelectEarthSize.Owner.SetActive(false);
        Credits(world, card.Transform);
        root.AddComponent<TextRowLabels>();
        return root;
    }

    private static void Credits(World world, Transform card)
    {
        // The panel measures 1160 by 830 and its top edge lies at -65 + 415 = 350, below the
        // buttons of the top row, whose lower edge is at 420 - 48 = 372.
        Image panel = FlowUi.Rounded(world, "CreditsPanel", card, new Vector2(CardSize.X - 80f, CardSize.Y - 170f), new Vector2(0f, -65f), FlowStyle.Well, FlowStyle.CardRadius);
        Text label = FlowUi.FillLabel(world, "CreditsText", panel.Transform, "", FlowStyle.BodySize + 4f, FlowStyle.Ink, TextAlignment.MiddleCenter, 60f);
        panel.Owner.AddComponent(new CreditsText { Label = label });
        // Drawn after the panel, so the button that closes it stays on top.
        Button toggle = FlowUi.Round(world, "ButtonCredits", card, 96f, new Vector2(-530f, TopRow), FlowStyle.Secondary, "i");
        // The flag starts false, so the controller's first frame hides the panel and sets it to
        // true; the next press shows the panel and sets it back to false.
        SettingButtonFuncController controller = toggle.Owner.AddComponent(new SettingButtonFuncController { childOBJ = panel.Owner });
        // Closing goes through ChangeState to keep the flag in step. Hiding the panel directly
        // would leave the flag false, and the next press would hide it again instead of showing
        // it. As the call toggles, it closes only a panel that is showing.
        ModalLayer.Add(panel.Owner, controller.ChangeState);
    }

    // A label row of the text table, or for a negative row the camera's desktop text.
    private static Button SwitchRow(World world, Transform card, string name, string switchName, int labelRow, float y, out Image switchImage)
    {
        // The whole row is the button, and a radius of half its height (55) rounds its ends fully.
        Image row = FlowUi.Rounded(world, name, card, RowSize, new Vector2(0f, y), FlowStyle.Well, RowSize.Y / 2f);
        Button button = row.Owner.AddComponent<Button>();
        if (labelRow >= 0)
        {
            FlowUi.Label(world, FlowText.Name(labelRow), row.Transform, new Vector2(600f, RowSize.Y), new Vector2(-180f, 0f), FlowText.Row(world, labelRow), FlowStyle.HeadingSize - 6f, FlowStyle.Ink, TextAlignment.MiddleLeft);
        }
        else
        {
            RowLabel(world, row.Transform, DesktopText.Camera);
        }
        RectTransform knob = FlowUi.Rect(world, switchName, row.Transform, new Vector2(SwitchSprites.Width, SwitchSprites.Height), new Vector2(420f, 0f));
        switchImage = knob.Owner.AddComponent<Image>();
        // Keeps the switch picture out of pointer hit tests, so a press on it lands on the row
        // that carries the Button.
        switchImage.RaycastTarget = false;
        return button;
    }

    private static void RowLabel(World world, Transform row, string key)
    {
        // The text starts empty because DesktopTextLabel supplies it from the key. Size and offset
        // equal those of the table labels, so all labels start at x -480.
        Text label = FlowUi.Label(world, "Label" + key, row, new Vector2(600f, RowSize.Y), new Vector2(-180f, 0f), "", FlowStyle.HeadingSize - 6f, FlowStyle.Ink, TextAlignment.MiddleLeft);
        label.Owner.AddComponent(new DesktopTextLabel { Key = key });
    }

    private static void InterfaceSizeRow(World world, Transform card, float y)
    {
        Image row = FlowUi.Rounded(world, "InterfaceSizeRow", card, RowSize, new Vector2(0f, y), FlowStyle.Well, RowSize.Y / 2f);
        RowLabel(world, row.Transform, DesktopText.InterfaceSize);
        Dropdown dropdown = FieldDropdown(world, row.Transform, InterfaceSizeSetting.DropdownName);
        // Must sit on the drop-down's own object, where it looks for the Dropdown. In its first
        // frame it fills in the entries and selects the stored size, so none are added here.
        dropdown.Owner.AddComponent<InterfaceSizeSetting>();
    }

    // The drop-down field at the right of a row, in the dialog's look.
    private static Dropdown FieldDropdown(World world, Transform row, string name)
    {
        // Spans x 100 to 500 in the row, 30 short of its right edge.
        Image field = FlowUi.Rounded(world, name, row, new Vector2(400f, 80f), new Vector2(300f, 0f), FlowStyle.Card, 40f);
        Dropdown dropdown = field.Owner.AddComponent<Dropdown>();
        dropdown.CaptionText = FlowUi.Label(world, "Label", field.Transform, new Vector2(340f, 80f), new Vector2(-10f, 0f), "", FlowStyle.BodySize + 2f, FlowStyle.Ink);
        FlowUi.Label(world, "Arrow", field.Transform, new Vector2(60f, 80f), new Vector2(160f, 0f), "▼", 28f, FlowStyle.InkSoft);
        // 44 pixels in the smallest window.
        dropdown.ItemHeight = 80f;
        dropdown.ItemFontSize = FlowStyle.BodySize + 2f;
        dropdown.ListColor = FlowStyle.Card;
        dropdown.ItemTextColor = FlowStyle.Ink;
        return dropdown;
    }

    private static Dropdown LanguageRow(World world, Transform card, float y, UIStartActivityforSetting settings)
    {
        Image row = FlowUi.Rounded(world, "LanguageRow", card, RowSize, new Vector2(0f, y), FlowStyle.Well, RowSize.Y / 2f);
        FlowUi.Label(world, FlowText.Name(FlowText.Language), row.Transform, new Vector2(600f, RowSize.Y), new Vector2(-180f, 0f), FlowText.Row(world, FlowText.Language), FlowStyle.HeadingSize - 6f, FlowStyle.Ink, TextAlignment.MiddleLeft);
        Dropdown dropdown = FieldDropdown(world, row.Transform, "Dropdown");
        // SetLanguage uses the entry's position as an index into DropdownLanguages, so both lists
        // must keep the same order: entry 2, "日本語", selects JP.
        dropdown.Options.AddRange(LanguageNames);
        dropdown.RefreshShownValue();
        dropdown.OnValueChanged.AddListener(_ => settings.SetLanguage());
        return dropdown;
    }
}
