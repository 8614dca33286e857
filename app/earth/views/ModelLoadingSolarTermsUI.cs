using System.Globalization;
using System.Numerics;
using App.Lang;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The solar-term panel: the term's name, pinyin, other name and date in state A; in state B its
/// description and its custom page (a custom text with its picture), each tab speaking its own clip.
/// Slot 6 holds the sun's ecliptic longitude of the term, from which the date of this year is computed;
/// anything else in it is shown as written.
/// </summary>
public sealed class ModelLoadingSolarTermsUI : TwoStatePanel
{
    public Text? TitleLeft;
    public Text? Day;
    public Text? Title;
    public Text? Pinyin;
    public Text? NonlocalName;
    public Text? TextInfo;
    public Text? TextCustom;
    public AudioClip? AudioClipName;
    public AudioClip? AudioClipInfo;
    public AudioClip? AudioClipCustom;
    public Texture2D? TextureCustom;

    /// <summary>The picture of the custom page.</summary>
    public RawImage? ImageCustom;

    /// <summary>The pages of the two tabs.</summary>
    public SceneObject? PageInfo;

    public SceneObject? PageCustom;

    /// <summary>The custom tab; the description tab is <see cref="TwoStatePanel.ButtonInfo"/>.</summary>
    public Button? ButtonCustom;

    /// <summary>The date again under the title of state B.</summary>
    public Text? DayInBook;

    public override Vector2 OpenPosition => new(394f, 0f);

    public override Vector2 ClosedPosition => StartPosition;

    protected override AudioClip? NameClip => AudioClipName;

    public override void SetInfoModeInfo()
    {
        ShowPage(info: true);
        PlayInfo(AudioClipInfo);
    }

    /// <summary>The custom tab.</summary>
    public void SetInfoModeCustom()
    {
        ShowPage(info: false);
        PlayInfo(AudioClipCustom);
    }

    /// <summary>The term's date this year in the language's own way, or slot 6 as written when it holds no longitude.</summary>
    public static string DayText(World world, string? slot)
    {
        if (!double.TryParse(slot, NumberStyles.Float, CultureInfo.InvariantCulture, out double longitude))
        {
            return slot ?? "";
        }
        DateOnly day = SolarTermDates.DayOf(SolarTermCalendar.Of(world).CurrentYear, longitude);
        return LanguageConfig.Of(world).m_LanguageType switch
        {
            LanguageType.EN => day.ToString("MMMM d, yyyy", CultureInfo.GetCultureInfo("en-US")),
            _ => string.Create(CultureInfo.InvariantCulture, $"{day.Year}年{day.Month}月{day.Day}日"),
        };
    }

    protected override void FillTexts(string?[] data)
    {
        Set(TitleLeft, data[1]);
        Set(Title, data[1]);
        Set(Pinyin, IsVisible(data[2]) ? data[2] : "");
        Set(NonlocalName, data[3]);
        Set(TextInfo, data[4]);
        PanelPage.Fit(TextInfo);
        Set(TextCustom, data[5]);
        PanelPage.Fit(TextCustom);
        Set(Day, DayText(World, data[6]));
        Set(DayInBook, Day?.Content ?? DayText(World, data[6]));
    }

    protected override void LoadMedia(string id)
    {
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        string category = EarthCategoryState.Of(World).CurrentModel;
        string folder = LanguageTypeData.GetAudioPath(category, language) + "/" + id;
        string word = LanguageTypeData.GetLangugeShotWord(language);
        AudioClipName = NarrationClips.Load(World, folder + "_name_" + word);
        AudioClipInfo = NarrationClips.Load(World, folder + "_des_" + word);
        AudioClipCustom = NarrationClips.Load(World, folder + "_cus_" + word);
        TextureCustom = PanelPictures.Load(World, LanguageTypeData.GetTexturePath(category) + "/" + id + "_cus_" + word);
        PanelPictures.Show(ImageCustom, TextureCustom);
    }

    private void ShowPage(bool info)
    {
        PageInfo?.SetActive(info);
        PageCustom?.SetActive(!info);
        // The tab of the page shown stands out.
        if (ButtonInfo?.Owner.GetComponent<Image>() is { } infoFace)
        {
            infoFace.Color = info ? PanelStyle.Sky : PanelStyle.Well;
        }
        if (ButtonCustom?.Owner.GetComponent<Image>() is { } customFace)
        {
            customFace.Color = info ? PanelStyle.Well : PanelStyle.Sky;
        }
    }
}
