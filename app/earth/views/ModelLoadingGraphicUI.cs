using System.Collections;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The graphic panel: the item's picture (with a country flag and name when it belongs to one), its names,
/// and its description with an optional pinyin page. It speaks the names and the description once; a name
/// button silences that for good and speaks its name alone.
/// </summary>
public sealed class ModelLoadingGraphicUI : ModelLoadingUI
{
    public RawImage? CountriesFlag;
    public Text? CountriesName;
    public RawImage? ContentTexture;
    public Text? LocalName;
    public Text? ContentText;
    public Text? TextNonlocalName;
    public SceneObject? NonlocalNameBackground;
    public AudioClip?[] MyAudioClips = [];
    public SceneObject? PanelType1;
    public SceneObject? PanelType2;
    public Scrollbar? theScrollbar;
    public Sprite? ImageOff;
    public Sprite? ImageOn;
    public Image? ImagePinYin;
    public Text? TextLocalNamePinyin;

    /// <summary>The button that speaks the other language's name.</summary>
    public SceneObject? ButtonNonlocalName;

    /// <summary>The pinyin switch of the description.</summary>
    public SceneObject? PinyinGroup;

    public Text? TextContentPinyin;
    public string?[] data = [];
    public AudioSource? audioSource;
    public AudioSource? audioSourceDescript;

    private Routine? narration;

    public override void AddFiles(string?[] data)
    {
        this.data = data;
        string id = data[0] ?? "";
        MyAudioClips = GetAudioClips(id);
        bool flag = IsVisible(data[6]);
        if (CountriesFlag != null)
        {
            CountriesFlag.Color = flag ? Color.White : new Color(1f, 1f, 1f, 0f);
            PanelPictures.Show(CountriesFlag, flag ? PanelPictures.Load(World, "Texture_Humanity/" + data[6]) : null);
        }
        PanelText.SetFitted(CountriesName, flag ? data[5] : "");
        PanelPictures.Show(ContentTexture, PanelPictures.Load(World, "Texture_" + EarthCategoryState.Of(World).CurrentModel + "/" + id));
        PanelText.SetFitted(LocalName, data[1]);
        PanelText.SetFitted(TextNonlocalName, data[3]);
        NonlocalNameBackground?.SetActive(IsVisible(data[3]));
        ButtonNonlocalName?.SetActive(IsVisible(data[3]));
        PanelText.SetFitted(TextLocalNamePinyin, data[2]);
        TextLocalNamePinyin?.Owner.SetActive(IsVisible(data[2]) && !flag);
        Set(ContentText, data[4]);
        PanelPage.Fit(ContentText);
        bool pinyin = IsVisible(data[7]);
        PinyinGroup?.SetActive(pinyin);
        if (pinyin)
        {
            Set(TextContentPinyin, data[7]!.Replace("\\n", "\n", StringComparison.Ordinal));
            PanelPage.Fit(TextContentPinyin);
        }
        narration = StartRoutine(Opening());
    }

    /// <summary>The narration set: the name in the current and in the other language, then the description.</summary>
    public AudioClip?[] GetAudioClips(string nameid)
    {
        string category = EarthCategoryState.Of(World).CurrentModel;
        var language = App.Lang.LanguageConfig.Of(World).m_LanguageType;
        string name = NarrationClips.NameClip(category, nameid, language);
        string other = NarrationClips.NameClip(category, nameid, NarrationClips.Other(language));
        string description = NarrationClips.DescriptionClip(category, nameid, language);
        World.Log.Info("当前获取的音频路径是" + name + "和" + other + "和" + description);
        return [NarrationClips.Load(World, name), NarrationClips.Load(World, other), NarrationClips.Load(World, description)];
    }

    /// <summary>Speaks every clip of the set in order on the description player, skipping missing ones.</summary>
    public IEnumerator Opening()
    {
        foreach (AudioClip? clip in MyAudioClips)
        {
            if (clip is null || audioSourceDescript is null)
            {
                continue;
            }
            audioSourceDescript.Clip = clip;
            audioSourceDescript.Play();
            yield return new WaitSeconds((float)clip.Length);
        }
    }

    /// <summary>Speaks the name in the current language, silencing the opening narration.</summary>
    public void PlayLocalSound() => PlayName(0);

    /// <summary>Speaks the name in the other language, silencing the opening narration.</summary>
    public void PlayNonlocalSound() => PlayName(1);

    /// <summary>Switches between the description and its pinyin.</summary>
    public void SetPinYin()
    {
        if (PanelType1 is { ActiveSelf: true })
        {
            PanelType1.SetActive(false);
            PanelType2?.SetActive(true);
            if (theScrollbar != null)
            {
                theScrollbar.Value = 1f;
            }
            SetSprite(ImageOn);
        }
        else
        {
            PanelType1?.SetActive(true);
            PanelType2?.SetActive(false);
            SetSprite(ImageOff);
        }
    }

    /// <summary>False for "empty", null and the empty string.</summary>
    public bool IsVisible(string? text) => !string.IsNullOrEmpty(text) && text != "empty";

    private void PlayName(int slot)
    {
        if (slot >= MyAudioClips.Length || MyAudioClips[slot] is not { } clip)
        {
            return;
        }
        StopRoutine(narration);
        audioSourceDescript?.Stop();
        if (audioSource != null)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
    }

    private void SetSprite(Sprite? sprite)
    {
        if (ImagePinYin != null)
        {
            ImagePinYin.Sprite = sprite;
        }
    }

    private static void Set(Text? text, string? content)
    {
        if (text != null)
        {
            text.Content = content ?? "";
        }
    }
}
