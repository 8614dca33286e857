using App.Lang;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The wind scene's overlay: two labels that follow the air over the sea and over the land, naming the cold and
/// the warm air; the scene later turns them into the high and the low pressure. Their words are set on the
/// overlay's first frame in the current language; a language without words keeps the template's.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Asia_Wind_SceneUIs : SceneOverlay
{
    /// <summary>The cold air's words per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly string[] ColdWords = ["冷空气", "冷空氣", "cold air", "冷たい空気"];

    /// <summary>The warm air's words per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly string[] HotWords = ["暖空气", "暖空氣", "warm air", "暖かい空気"];

    public Text? ColdText;
    public Text? HotText;

    protected override void OnFirstFrame()
    {
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        Set(ColdText, NatureTexts.In(ColdWords, language));
        Set(HotText, NatureTexts.In(HotWords, language));
    }

    private static void Set(Text? text, string words)
    {
        if (text != null && words.Length > 0)
        {
            text.Content = words;
        }
    }
}
#pragma warning restore IDE1006
