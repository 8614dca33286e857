/*
 * Fetches a forecast through WeatherRig so that it is written to the data folder, then makes the
 * service unreachable and checks that the dialog falls back to the kept copy. Unreachable is
 * played in two ways: "net off", where no request is sent, and a reply held for 4 seconds against
 * the rig's 2-second time-out, where the request is still counted. An answer saying that the city
 * was not found counts as reached and does not fall back. A kept forecast is recognised by its
 * message, which starts with "离线，", where a fresh one leaves that text empty.
 */
using App.Weather;
using Platform.Ui;
using WeatherFake;

namespace App.Tests.Weather;

/// <summary>
/// The last forecast of each city is kept in the data folder, and when the service cannot be reached (no
/// network, no answer, closed port) the dialog shows it after the message, marked with when it was fetched.
/// </summary>
public sealed class WeatherOfflineTests
{
    [Fact]
    public void A_city_fetched_once_shows_its_kept_forecast_when_the_service_cannot_be_reached_even_after_a_restart()
    {
        string dataDir;
        // The first rig has to be disposed before the second starts on the same folder. Its folder
        // path is taken out of the block, and the kept file must still be there afterwards.
        using (var first = new WeatherRig())
        {
            first.Aim("beijing");
            first.Script("tap beijing\nwait-requests 5\nframes 1\nexpect text TextMessage \"\"\ntap ButtonCloseUI\nframes 2");
            dataDir = first.DataDir;

            first.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Delay = TimeSpan.FromSeconds(4) });
            first.Script("tap beijing\nwait-requests 5\nframes 2\nexpect probe toast 系统忙！请稍后查询！\nexpect probe weather.dialogs 1\nexpect active GOVisible\nexpect text TextWeekTom 星期日");
            // Compares only the beginning, up to today's date, because what follows is not fixed.
            Assert.StartsWith("离线，" + DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), Shown(first, "TextMessage"));
        }
        Assert.True(File.Exists(Path.Combine(dataDir, WeatherForecastCache.FileName)));

        // Starting in the old folder rewrites weather.json with the new fake's address but leaves
        // the kept forecasts alone, so what the dialog shows offline can only come from the
        // earlier run.
        using var again = new WeatherRig(dataDir: dataDir);
        again.Aim("beijing");
        again.Script("""
            net off
            tap beijing
            frames 2
            expect probe toast 当前网络异常！查询天气请确保网络连接正常！
            expect probe weather.dialogs 1
            expect text TextNameCity 北京
            expect text TextDataATom 2027-01-04
            """);
        Assert.StartsWith("离线，", Shown(again, "TextMessage"));
        Assert.Empty(again.Service.Requests);
    }

    [Fact]
    public void A_typed_city_found_before_opens_its_kept_forecast_without_network_and_when_the_service_is_silent()
    {
        using var rig = new WeatherRig();
        // The search makes two requests, lookup and forecast, and leaves behind both the found
        // place and its forecast for the steps below.
        rig.Script("tap theInputField\ntype Paris\nkey Enter\nwait-requests 5\nframes 1\nwait-requests 5\nframes 1\nexpect text TextMessage \"\"\ntap ButtonCloseUI\nframes 2");

        // "  paris " has to find what was kept for "Paris", so surrounding spaces and letter case
        // do not count. The dialog shows the found name 巴黎, not the typed text.
        rig.Script("""
            net off
            tap theInputField
            type "  paris "
            key Enter
            frames 2
            expect probe toast 当前网络异常！查询天气请确保网络连接正常！
            expect probe weather.dialogs 1
            expect text TextNameCity 巴黎
            expect text theInputField ""
            """);
        Assert.StartsWith("离线，", Shown(rig, "TextMessage"));
        // Still the two requests of the first search: without network the kept place and forecast
        // are used and nothing is sent.
        Assert.Equal(2, rig.Service.Requests.Count);
        rig.Script("tap ButtonCloseUI\nframes 2\nnet on");

        rig.Service.Reply(FakeWeatherService.LookupPath, new FakeReply { Delay = TimeSpan.FromSeconds(4) });
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Delay = TimeSpan.FromSeconds(4) });
        // With the network on but the service silent, two more requests go out, each running into
        // the time-out, before the kept forecast opens. That makes four in all.
        rig.Script("wait 2.5\ntap theInputField\ntype PARIS\nkey Enter\nwait-requests 5\nframes 1\nwait-requests 5\nframes 2\nexpect probe toast 系统忙！请稍后查询！\nexpect probe weather.dialogs 1\nexpect text TextWeekATom 星期一");
        Assert.StartsWith("离线，", Shown(rig, "TextMessage"));
        Assert.Equal(4, rig.Service.Requests.Count);
    }

    [Fact]
    public void A_city_never_fetched_has_nothing_to_show_offline_and_a_not_found_reply_never_uses_the_kept_one()
    {
        using var rig = new WeatherRig();
        rig.Aim("beijing");
        // With nothing kept yet there is no forecast to fall back on, so no dialog stays open.
        rig.Script("net off\ntap beijing\nframes 2\nexpect probe weather.dialogs 0\nnet on\nwait 2.5");

        rig.Script("tap beijing\nwait-requests 5\nframes 1\ntap ButtonCloseUI\nframes 2");
        // By now a forecast is kept, but code 204 is an answer from the service and not a failure
        // to reach it, so the not-found message appears and the dialog closes.
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Body = "{\"code\":\"204\"}" });
        rig.Script("tap beijing\nwait-requests 5\nframes 2\nexpect probe toast 未查到相关城市天气预报！\nexpect probe weather.dialogs 0");
    }

    [Fact]
    public void A_damaged_kept_file_is_logged_and_the_forecast_still_opens()
    {
        string dataDir = TestApp.NewDataDir();
        Directory.CreateDirectory(dataDir);
        // The JSON is broken off and must be in place before the rig starts, so that the app meets
        // it as a file left by an earlier run.
        File.WriteAllText(Path.Combine(dataDir, WeatherForecastCache.FileName), "{ \"beijing\": [ broken");
        using var rig = new WeatherRig(dataDir: dataDir);
        rig.Aim("beijing");

        rig.Script("tap beijing\nwait-requests 5\nframes 1\nexpect text TextNameCity 北京\nexpect log weather-forecasts.json could not be read");
        // The broken text does not contain these coordinates, so finding them shows that the new
        // forecast was written over the damaged file.
        Assert.Contains("116.41,39.90", File.ReadAllText(Path.Combine(dataDir, WeatherForecastCache.FileName)));
    }

    /// <summary>
    /// Reads a whole text so that a test can compare just its start. A missing object or Text
    /// component throws here and fails the test.
    /// </summary>
    private static string Shown(WeatherRig rig, string name) => rig.World.Find(name)!.GetComponent<Text>()!.Content;
}
