namespace App.Lang;

/// <summary>The interface language a system locale asks for, when it is one of the four.</summary>
public static class LocaleLanguage
{
    /// <summary>
    /// zh_CN and zh_SG simplified Chinese, zh_TW, zh_HK and zh_MO traditional Chinese, ja Japanese, en English;
    /// null for any other locale (C, POSIX, de_DE, a bare zh). The encoding and modifier are ignored.
    /// </summary>
    public static LanguageType? Of(string locale)
    {
        int cut = locale.IndexOfAny(['.', '@']);
        string name = (cut >= 0 ? locale[..cut] : locale).Replace('-', '_');
        string language = name.Split('_')[0].ToLowerInvariant();
        string region = name.Contains('_') ? name[(name.IndexOf('_') + 1)..].ToUpperInvariant() : "";
        return language switch
        {
            "zh" when region is "CN" or "SG" => LanguageType.ZH_CN,
            "zh" when region is "TW" or "HK" or "MO" => LanguageType.ZH_TW_HK,
            "ja" => LanguageType.JP,
            "en" => LanguageType.EN,
            _ => null,
        };
    }
}
