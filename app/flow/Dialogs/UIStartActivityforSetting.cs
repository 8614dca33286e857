using App.Audio;
using App.Flow.Select;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// The settings dialog: music and sound-effect switches, the language, the service agreement and privacy
/// policy, the web page of AR targets and the globe selection. Opening it re-announces the current language.
/// </summary>
public sealed class UIStartActivityforSetting : Component
{
    /// <summary>The dialog template.</summary>
    public const string Template = "UIStartActivitySetting";

    /// <summary>The printable target sheet in the content folder, unless the template says otherwise.</summary>
    public const string DefaultUrlPath = "ARTargets/TargetSheet.pdf";

    /// <summary>Drop-down entries in order: 0 simplified Chinese, 1 English, 2 Japanese, 3 traditional Chinese.</summary>
    public static readonly IReadOnlyList<LanguageType> DropdownLanguages = [LanguageType.ZH_CN, LanguageType.EN, LanguageType.JP, LanguageType.ZH_TW_HK];

    public Image? ImageBGM { get; set; }

    public Image? ImageSound { get; set; }

    public Sprite? SpriteOn { get; set; }

    public Sprite? SpriteOff { get; set; }

    public Button? ButtonChangeBGM { get; set; }

    public Button? ButtonChangeSound { get; set; }

    public Button? ButtonOpenServer { get; set; }

    public Button? ButtonOpenPrivacy { get; set; }

    public Button? ButtonOpenUrlForWeb { get; set; }

    public Button? ButtonSelectEarthSize { get; set; }

    /// <summary>The AR target sheet: an http or https address for the browser, or a file inside the content folder.</summary>
    public string UrlPath { get; set; } = DefaultUrlPath;

#pragma warning disable IDE1006 // the product's name
    /// <summary>The language drop-down (optional).</summary>
    public Dropdown? m_Dropdown { get; set; }
#pragma warning restore IDE1006

    /// <summary>Opens the settings dialog in the current scene.</summary>
    public static SceneObject? Create(World world) => world.Instantiate(Template);

    /// <summary>Applies the drop-down's entry as the language (entry 0 or an unknown one: simplified Chinese), after the button sound.</summary>
    public void SetLanguage()
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        int entry = m_Dropdown?.Value ?? 0;
        LanguageType language = entry > 0 && entry < DropdownLanguages.Count ? DropdownLanguages[entry] : LanguageType.ZH_CN;
        LanguageConfig.Of(World).SetLanguage(language);
    }

    /// <summary>Closes the dialog.</summary>
    public void CloseUI() => World.Destroy(Owner);

    /// <summary>Shows both switches, the optional selection button and the current language's entry, and applies it.</summary>
    public void UpdateUI()
    {
        SoundValueManager sound = SoundValueManager.Of(World);
        ShowSwitch(ImageBGM, sound.IsPlayMusicBackground);
        ShowSwitch(ImageSound, sound.IsPlayAudioClipSound);
        ButtonSelectEarthSize?.Owner.SetActive(true);
        if (m_Dropdown != null)
        {
            int entry = IndexOf(LanguageConfig.Of(World).m_LanguageType);
            if (entry >= 0)
            {
                m_Dropdown.SetValueWithoutNotify(entry);
            }
            SetLanguage();
        }
    }

    protected override void OnFirstFrame()
    {
        SoundValueManager sound = SoundValueManager.Of(World);
        ButtonChangeBGM?.OnClick.AddListener(() =>
        {
            sound.IsPlayMusicBackground = !sound.IsPlayMusicBackground;
            ShowSwitch(ImageBGM, sound.IsPlayMusicBackground);
            sound.PlayMusicBackground(sound.IsPlayMusicBackground);
            sound.PlayButtonWaterSound();
        });
        ButtonChangeSound?.OnClick.AddListener(() =>
        {
            sound.IsPlayAudioClipSound = !sound.IsPlayAudioClipSound;
            ShowSwitch(ImageSound, sound.IsPlayAudioClipSound);
            sound.PlayButtonWaterSound();
        });
        ButtonOpenServer?.OnClick.AddListener(() => GUIServerPrivacy.Open(World, 2));
        ButtonOpenPrivacy?.OnClick.AddListener(() => GUIServerPrivacy.Open(World, 3));
        ButtonOpenUrlForWeb?.OnClick.AddListener(() =>
        {
            sound.PlayButtonWaterSound();
            OpenTargetSheet();
        });
        ButtonSelectEarthSize?.OnClick.AddListener(() =>
        {
            sound.PlayButtonWaterSound();
            GUISelectEarth.Add(World);
        });
        UpdateUI();
    }

    private static int IndexOf(LanguageType language)
    {
        for (int i = 0; i < DropdownLanguages.Count; i++)
        {
            if (DropdownLanguages[i] == language)
            {
                return i;
            }
        }
        return -1;
    }

    private void ShowSwitch(Image? image, bool on)
    {
        if (image != null)
        {
            image.Sprite = on ? SpriteOn : SpriteOff;
        }
    }

    /// <summary>Opens <see cref="UrlPath"/>: a web address in the browser, anything else as a content-folder file, never a path outside it.</summary>
    public void OpenTargetSheet()
    {
        if (Uri.TryCreate(UrlPath, UriKind.Absolute, out Uri? web) && (web.Scheme == Uri.UriSchemeHttp || web.Scheme == Uri.UriSchemeHttps))
        {
            World.Device.OpenUrl(UrlPath);
        }
        else if (World.Content.Resolve(UrlPath, out string? error) is string file)
        {
            World.Device.OpenFile(file);
        }
        else
        {
            World.Log.Warning($"AR target sheet not opened: {error}");
        }
    }
}
