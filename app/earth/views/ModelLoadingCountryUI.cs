using System.Collections;
using App.Lang;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The country panel, on two pages: the introduction with the country's flag, and the fact sheet (names,
/// capital, area, languages, currency, calling code) with its map. It opens on the introduction and speaks
/// the name, the other language's name and the description once.
/// </summary>
public sealed class ModelLoadingCountryUI : ModelLoadingUI
{
    /// <summary>Fields of a fact sheet, separated by the at sign.</summary>
    public const int FactFields = 7;

    public Text? P1TextHeader;
    public Text? P1TextContent;
    public RawImage? P1RawImageCountryFlag;
    public RawImage? P2RawImageCountriesArea;
    public Text? P2TextName;
    public Text? P2TextEName;
    public Text? P2TextCapital;
    public Text? P2TextArea;
    public Text? P2TextLanguage;
    public Text? P2TextMoney;
    public Text? P2TextTel;
    public SceneObject? P2ImageBG;
    public SceneObject? P1ImageBG1;
    public Image? button1Image;
    public Image? button2Image;
    public Sprite? button1Selected;
    public Sprite? button1Waiting;
    public Sprite? button2Selected;
    public Sprite? button2Waiting;
    public AudioClip?[]? MyAudioClips;
    public int Page;
    public AudioSource? audioSource;

    /// <summary>The page-one elements shown and hidden with it (header, text, flag).</summary>
    public SceneObject?[] PageOne = [];

    /// <summary>The page-two elements shown and hidden with it (map and the seven fact texts).</summary>
    public SceneObject?[] PageTwo = [];

    public override void AddFiles(string?[] data)
    {
        string id = data[0] ?? "";
        PanelText.SetFitted(P1TextHeader, data[1]);
        Set(P1TextContent, data[4]);
        PanelPage.Fit(P1TextContent);
        PanelPictures.Show(P1RawImageCountryFlag, PanelPictures.Load(World, "Texture_Humanity/" + id));
        PanelPictures.Show(P2RawImageCountriesArea, PanelPictures.Load(World, "TextureArea/" + id));
        Table facts = LanguageTypeData.Of(World).ViewModelsCountryInfo;
        if (!facts.TryGetRow(id, out string[]? row) || row.Length < 2)
        {
            World.Log.Error($"KARDO_LanguageCountryInfo_{LanguageConfig.Of(World).m_LanguageType}.csv has no fact sheet for '{id}'; the panel has no facts and no narration");
            return;
        }
        string[] fields = row[1].Replace("#comma#", ",", StringComparison.Ordinal).Split('@');
        if (fields.Length < FactFields)
        {
            World.Log.Warning($"the fact sheet of '{id}' has {fields.Length} of {FactFields} fields; the rest stay blank");
        }
        Text?[] texts = [P2TextName, P2TextEName, P2TextCapital, P2TextArea, P2TextLanguage, P2TextMoney, P2TextTel];
        for (int i = 0; i < texts.Length; i++)
        {
            PanelText.SetFitted(texts[i], i < fields.Length ? fields[i] : "");
        }
        MyAudioClips = NarrationClips.NameOtherDescription(World, EarthCategoryState.Of(World).CurrentModel, id);
    }

    protected override void OnFirstFrame() => StartRoutine(Opening());

    /// <summary>Shows the introduction, then speaks the set once; it ends at the first missing clip.</summary>
    public IEnumerator Opening()
    {
        SetPage(0);
        if (MyAudioClips is null)
        {
            yield break;
        }
        foreach (AudioClip? clip in MyAudioClips)
        {
            if (clip is null || audioSource is null)
            {
                yield break;
            }
            audioSource.Clip = clip;
            audioSource.Play();
            yield return new WaitSeconds((float)clip.Length);
        }
    }

    /// <summary>Shows page 0 (introduction) or page 1 (fact sheet); any other value hides both.</summary>
    public void SetPage(int page)
    {
        Page = page;
        Show(PageOne, false);
        Show(PageTwo, false);
        P2ImageBG?.SetActive(false);
        P1ImageBG1?.SetActive(false);
        if (page == 1)
        {
            Show(PageTwo, true);
            P2ImageBG?.SetActive(true);
            SetSprite(button1Image, button1Waiting);
            SetSprite(button2Image, button2Selected);
        }
        else if (page == 0)
        {
            Show(PageOne, true);
            P1ImageBG1?.SetActive(true);
            SetSprite(button1Image, button1Selected);
            SetSprite(button2Image, button2Waiting);
        }
    }

    private static void Show(SceneObject?[] objects, bool shown)
    {
        foreach (SceneObject? o in objects)
        {
            o?.SetActive(shown);
        }
    }

    private static void Set(Text? text, string? content)
    {
        if (text != null)
        {
            text.Content = content ?? "";
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
        }
    }
}
