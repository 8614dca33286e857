/*
 * Follows a forecast from the tap on Beijing to the dialog's texts and icon, with WeatherRig and
 * its fake service in place of the real one. A test sets the language or a changed reply first,
 * aims at the city, and then lets a script tap, wait for the request and run one frame before
 * anything is checked. The order matters, because the request carries the language and is answered
 * with the reply set by then.
 */
using App.Lang;
using WeatherFake;

namespace App.Tests.Weather;

/// <summary>
/// A tapped preset city's forecast as the user sees it in each language, from the fake service's fixture
/// replies: 2027-01-02 is a Saturday, today's UV index is 3, the wind shows only in simplified Chinese.
/// </summary>
public sealed class WeatherDialogTests
{
    /// <summary>
    /// The values stand in the order of the test's parameters. The same index 3 reads LV.3 in
    /// English and 二级 or 二級 in the other languages.
    /// </summary>
    public static TheoryData<LanguageType, string, string[], string[], string, string, string> Languages => new()
    {
        { LanguageType.ZH_CN, "北京", ["星期六", "星期日", "星期一"], ["/今天/", "/明天/", "/后天/"], "紫外线强度:二级", "湿度31%", "zh" },
        // Traditional Chinese keeps the weekday names the dialog starts with.
        { LanguageType.ZH_TW_HK, "北京", ["星期六", "星期日", "星期一"], ["今天", "明天", "後天"], "紫外線强度:二級", "濕度31%", "zh-hant" },
        { LanguageType.EN, "Beijing", ["Saturday", "Sunday", "Monday"], ["Today", "Tomorrow", "The Day After Tomorrow"], "Ultraviolet intensity:LV.3", "humidity31%", "en" },
        { LanguageType.JP, "北京", ["土曜日", "日曜日", "月曜日"], ["/今日/", "/明日/", "/明後日/"], "紫外線強度:二級", "湿度31%", "ja" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_tapped_city_shows_three_days_in_the_current_language(
        LanguageType language, string city, string[] weekdays, string[] titles, string uv, string humidity, string lang)
    {
        using var rig = new WeatherRig();
        rig.Language(language);
        rig.Aim("beijing");

        // The first weekday is expected twice, in the current weather and in the first forecast
        // column. Tomorrow's humidity reuses the label with another number: "humidity31%" becomes
        // "humidity57%". The address probe shows the key as ***.
        rig.Script($"""
            tap beijing
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            expect text TextNameCity {city}
            expect text TexWeekNow {weekdays[0]}
            expect text TextWeekTo {weekdays[0]}
            expect text TextWeekTom {weekdays[1]}
            expect text TextWeekATom {weekdays[2]}
            expect text Today {titles[0]}
            expect text Tomorrow {titles[1]}
            expect text TheDayAfterTomorrow {titles[2]}
            expect text TextTempNow {uv}
            expect text TexHumidityNow {humidity}
            expect text TextHumidityTom {humidity.Replace("31", "57", StringComparison.Ordinal)}
            expect text TexTempMinMaxNow -8℃~3℃
            expect text TextTempATom -9℃~-1℃
            expect text TextDataNow 2027-01-02
            expect text TextDataTo 2027-01-02
            expect text TextDataATom 2027-01-04
            expect probe weather.url {rig.Service.BaseAddress}/v7/weather/3d?location=116.41%2C39.90&key=***&lang={lang}
            """);
        rig.Script(language == LanguageType.ZH_CN
            ? "expect active TextWindTo\nexpect text TextWindTo 西北风1-3\nexpect text TextWindATom 东南风1-3"
            : "expect inactive TextWindTo\nexpect inactive TextWindTom\nexpect inactive TextWindATom");
        // The service itself must have received the real key. Single also fails on a second
        // request, so one tap asks once.
        Assert.Equal("/v7/weather/3d?location=116.41%2C39.90&key=" + WeatherRig.Key + "&lang=" + lang, rig.Service.Requests.Single());
    }

    [Fact]
    public void A_forecast_of_two_days_shows_both_and_marks_the_third_as_missing()
    {
        using var rig = new WeatherRig();
        string fixture = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "forecast_en.json"));
        using var doc = System.Text.Json.JsonDocument.Parse(fixture);
        // The query is lazy and reads the document only at the Join below, so the document must
        // stay undisposed until then. GetRawText passes the two days on unchanged.
        var days = doc.RootElement.GetProperty("daily").EnumerateArray().Take(2).Select(d => d.GetRawText());
        // The unknown "extra" object checks that fields the dialog does not use do no harm.
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Body = "{\"code\":\"200\",\"extra\":{\"x\":1},\"daily\":[" + string.Join(",", days) + "]}" });
        rig.Language(LanguageType.EN);
        rig.Aim("beijing");

        // The second day must still be filled in: only the third column falls back to dashes, and
        // its icon is hidden.
        rig.Script("""
            tap beijing
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            expect text TextWeekTom Sunday
            expect text TextWeatherTextTom Cloudy
            expect text TextWeekATom --
            expect text TextWeatherTextATom --
            expect text TextTempATom --
            expect text TextDataATom --
            expect inactive RawImageWeatherIconATom
            """);
    }

    /// <summary>
    /// 305 has a picture of its own, 777 has none and falls back to 999, and 999 asked for directly
    /// shows itself.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("777", "999")]
    [InlineData("305", "305")]
    public void The_icon_is_the_picture_of_its_code_and_an_unknown_code_shows_999(string code, string shown)
    {
        using var rig = new WeatherRig();
        // If the fixture had no icon code 100, Replace would change nothing, and the texture name
        // below would not match.
        string body = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "forecast_zh.json")).Replace("\"iconDay\": \"100\"", $"\"iconDay\": \"{code}\"", StringComparison.Ordinal);
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Body = body });
        rig.Aim("beijing");

        rig.Script("tap beijing\nwait-requests 5\nframes 1\nexpect active RawImageWeatherIconNow");

        var icon = rig.World.Find("RawImageWeatherIconNow")!.GetComponent<Platform.Ui.RawImage>()!;
        // The texture's name tells which picture was loaded, so the fallback is seen in the file
        // chosen and not just in an icon being visible.
        Assert.Equal($"WeatherIcon/{shown}.png", icon.Texture!.Name);
    }
}
