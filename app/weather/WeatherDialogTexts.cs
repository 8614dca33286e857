using App.Lang;

namespace App.Weather;

/// <summary>
/// The words the forecast dialog sets per language when a forecast arrives: weekday names (Sunday first),
/// the three column titles, the humidity and UV prefixes and whether the wind shows. A language without an
/// entry leaves the weekdays and titles as they are and has empty prefixes.
/// </summary>
public sealed record WeatherDialogTexts(string[]? Week, string[]? Titles, string Humidity, string Uv, bool ShowWind)
{
    /// <summary>The weekday names the dialog starts with.</summary>
    public static readonly string[] ChineseWeek = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    private static readonly WeatherDialogTexts ZhCn = new(ChineseWeek, ["/今天/", "/明天/", "/后天/"], "湿度", "紫外线强度:", true);

    private static readonly WeatherDialogTexts ZhTwHk = new(null, ["今天", "明天", "後天"], "濕度", "紫外線强度:", false);

    private static readonly WeatherDialogTexts En = new(
        ["Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday"], ["Today", "Tomorrow", "The Day After Tomorrow"], "humidity", "Ultraviolet intensity:", false);

    private static readonly WeatherDialogTexts Jp = new(
        ["日曜日", "月曜日", "火曜日", "水曜日", "木曜日", "金曜日", "土曜日"], ["/今日/", "/明日/", "/明後日/"], "湿度", "紫外線強度:", false);

    private static readonly WeatherDialogTexts Other = new(null, null, "", "", true);

    public static WeatherDialogTexts For(LanguageType language) => language switch
    {
        LanguageType.ZH_CN => ZhCn,
        LanguageType.ZH_TW_HK => ZhTwHk,
        LanguageType.EN => En,
        LanguageType.JP => Jp,
        _ => Other,
    };

    /// <summary>
    /// The UV level text of a UV index: five levels in the Chinese languages and Japanese, "LV." and the value
    /// in English; a value that is not a whole number, or another language, shows unchanged.
    /// </summary>
    public static string UvLevel(string? value, LanguageType language)
    {
        string text = value ?? ViewModelofWeatherUI.Missing;
        if (!int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int n))
        {
            return text;
        }
        if (language == LanguageType.EN)
        {
            return "LV." + text;
        }
        int level = n < 3 ? 0 : n < 5 ? 1 : n < 7 ? 2 : n < 10 ? 3 : 4;
        return language switch
        {
            LanguageType.ZH_CN => "一二三四五"[level] + "级",
            LanguageType.ZH_TW_HK => "一二三四五"[level] + "級",
            LanguageType.JP => JapaneseLevels[level],
            _ => text,
        };
    }

    private static readonly string[] JapaneseLevels = ["レベル1", "二級", "三級", "四級", "5級"];
}
