using App.Lang;

namespace App.Weather;

/// <summary>The service's language code for the interface language, sent as "lang".</summary>
public static class WeatherLanguage
{
    public static string Code(LanguageType language) => language switch
    {
        LanguageType.ZH_TW_HK => "zh-hant",
        LanguageType.EN => "en",
        LanguageType.JP => "ja",
        _ => "zh",
    };
}
