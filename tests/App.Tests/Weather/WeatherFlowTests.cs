/*
 * Plays the steps a user takes around a forecast as WeatherRig scripts, then compares what the
 * screen shows with the requests the fake service recorded. A search makes two requests in turn, a
 * lookup and then a forecast for the place it found, while a tap on a city makes only the forecast
 * request. That is why search scripts wait for requests twice with a frame between them. Replies,
 * language and camera aim are set before the step that depends on them.
 */
using App.Lang;
using WeatherFake;

namespace App.Tests.Weather;

/// <summary>
/// The weather flow around the forecast: the city search, no network, no key, closing the dialog (also early,
/// and with Escape), tapping a city again, and the key kept out of every log line.
/// </summary>
public sealed class WeatherFlowTests
{
    [Fact]
    public void A_typed_city_is_looked_up_URL_encoded_and_opens_under_the_found_name()
    {
        using var rig = new WeatherRig();
        // English is chosen before the search because it decides both the lang=en in the addresses
        // and the English weather text expected in the dialog.
        rig.Language(LanguageType.EN);

        // The frame between the two waits lets the finished lookup be handled and the forecast
        // request start; without it the second wait could find nothing to wait for.
        rig.Script("""
            expect active UIQueryWeather(Clone)
            tap theInputField
            type Paris & Co
            key Enter
            expect text theInputField ""
            wait-requests 5
            frames 1
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            expect text TextNameCity Paris
            expect text TextWeatherTextATom Light Snow
            """);
        // The order counts as well as the text. In "Paris & Co" the spaces become %20 and the
        // ampersand %26, since a bare ampersand would end the location value and start a new
        // parameter. The dialog still says Paris, because the name comes from the lookup's reply
        // and not from what was typed.
        Assert.Equal(
            ["/v2/city/lookup?location=Paris%20%26%20Co&key=" + WeatherRig.Key + "&number=1&lang=en", "/v7/weather/3d?location=2988507&key=" + WeatherRig.Key + "&lang=en"],
            rig.Service.Requests);
    }

    [Fact]
    public void Keyboard_alone_Tab_reaches_the_search_field_typing_and_Enter_search()
    {
        using var rig = new WeatherRig();
        // Presses Tab at most 12 times and stops as soon as the field has the focus, so the test
        // does not depend on its exact place in the tab order. If the field is never reached, the
        // first expectation of the next script fails.
        for (int i = 0; i < 12 && rig.Probe("ui.focus") != "theInputField"; i++)
        {
            rig.Script("key Tab\nframes 1");
        }

        rig.Script("expect probe ui.focus theInputField\ntype Tokyo\nkey Enter\nwait-requests 5\nframes 1\nwait-requests 5\nframes 1\nexpect probe weather.dialogs 1\nkey Escape\nframes 2\nexpect probe weather.dialogs 0");
    }

    [Fact]
    public void The_search_button_searches_and_an_empty_text_does_nothing()
    {
        using var rig = new WeatherRig();

        // Covers both ways to search with nothing: the button on an untouched field, and Enter on
        // a field holding three spaces.
        rig.Script("tap ButtonQueryWeatherCityName\nframes 2\ntap theInputField\ntype \"   \"\nkey Enter\nframes 2");
        Assert.Empty(rig.Service.Requests);

        rig.Script("tap theInputField\ntype 巴黎\ntap ButtonQueryWeatherCityName\nwait-requests 5\nframes 1\nwait-requests 5\nframes 1\nexpect text TextNameCity 巴黎");
        // The first request is the lookup, with the name as percent-encoded UTF-8: 巴 is E5 B7 B4
        // and 黎 is E9 BB 8E.
        Assert.StartsWith("/v2/city/lookup?location=%E5%B7%B4%E9%BB%8E&", rig.Service.Requests[0]);
    }

    [Fact]
    public void The_search_box_shows_only_with_the_weather_category_and_leaving_abandons_its_lookup()
    {
        using var rig = new WeatherRig();
        // The reply is a failure held back for 400 ms, so the category is left first. Had the
        // lookup still been listened to, the 500 would have put up a message, which makes the
        // empty toast below the proof that it was abandoned.
        rig.Service.Reply(FakeWeatherService.LookupPath, new FakeReply { Status = 500, Body = "", Delay = TimeSpan.FromMilliseconds(400) });

        rig.Script("""
            tap theInputField
            type Paris
            key Enter
            frames 1
            tap ButtonBackToCategories
            wait-requests 5
            frames 2
            expect inactive UIQueryWeather(Clone)
            expect probe toast ""
            expect probe weather.dialogs 0
            """);
        // The lookup did go out before the category was left; without this check the empty toast
        // could also mean that nothing was ever searched.
        Assert.Single(rig.Service.Requests);
    }

    [Fact]
    public void Without_network_a_city_and_a_search_show_the_network_message_and_send_nothing()
    {
        using var rig = new WeatherRig();
        rig.Aim("beijing");

        // Tries a city, a search and the city again, so the message must come back on each attempt
        // and not only on the first.
        rig.Script("""
            net off
            tap beijing
            frames 2
            expect probe toast 当前网络异常！查询天气请确保网络连接正常！
            expect probe weather.dialogs 0
            wait 2.5
            tap theInputField
            type Paris
            key Enter
            frames 2
            expect probe toast 当前网络异常！查询天气请确保网络连接正常！
            wait 2.5
            tap beijing
            frames 2
            expect probe toast 当前网络异常！查询天气请确保网络连接正常！
            """);
        Assert.Empty(rig.Service.Requests);
    }

    [Fact]
    public void Without_a_key_the_dialog_says_the_service_is_not_set_up_and_nothing_is_sent()
    {
        // This text replaces the rig's own weather.json. It names both hosts but no key, so the
        // missing key alone is what leaves the service not set up.
        using var rig = new WeatherRig(settingsJson: "{ \"geoHost\": \"http://127.0.0.1:9\", \"apiHost\": \"http://127.0.0.1:9\" }");
        rig.Language(LanguageType.JP);
        rig.Aim("beijing");

        // The two ways in report this differently: a tapped city opens a dialog with the text in
        // place of the forecast, so GOVisible is inactive, while a search shows the same text as a
        // toast.
        rig.Script("""
            tap beijing
            frames 2
            expect probe weather.dialogs 1
            expect text TextMessage 天気予報サービスが設定されていません。
            expect inactive GOVisible
            tap ButtonCloseUI
            frames 2
            expect probe weather.dialogs 0
            tap theInputField
            type Paris
            key Enter
            frames 2
            expect probe toast 天気予報サービスが設定されていません。
            """);
        Assert.Empty(rig.Service.Requests);
        // Probe returns "(no probe)" for a name that does not exist, so an empty string means the
        // probe is there and no request address was recorded.
        Assert.Equal("", rig.Probe("weather.url"));
    }

    [Fact]
    public void A_dialog_closed_before_its_reply_ends_its_request_without_a_message()
    {
        using var rig = new WeatherRig();
        // The reply is held long enough that the close comes first even while a loaded machine draws slowly.
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Status = 500, Body = "", Delay = TimeSpan.FromSeconds(2) });
        rig.Aim("beijing");

        // If the request outlived its dialog, its failure would show up as a toast after the wait;
        // the empty toast shows that closing ended it.
        rig.Script("""
            tap beijing
            frames 1
            tap ButtonCloseUI
            wait-requests 5
            frames 2
            expect probe weather.dialogs 0
            expect probe toast ""
            """);
        Assert.Single(rig.Service.Requests);
    }

    [Fact]
    public void Escape_closes_the_dialog_first_and_a_city_opens_every_time_it_is_tapped()
    {
        using var rig = new WeatherRig();
        rig.Aim("beijing");

        // After Escape the state must still be ARModel: the key closes the dialog and is not also
        // taken as a step back to the categories.
        rig.Script("""
            tap beijing
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            key Escape
            frames 2
            expect probe weather.dialogs 0
            expect probe play.state ARModel
            tap beijing
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            tap ButtonCloseUI
            frames 2
            tap beijing
            wait-requests 5
            frames 1
            expect probe weather.dialogs 1
            """);
        // Three openings make three requests, so a city that was already fetched is asked for
        // again while the service can be reached.
        Assert.Equal(3, rig.Service.Requests.Count);
        // With no dialog open the back key walks back to the categories again.
        rig.Script("key Escape\nframes 2\nkey Escape\nwait 1\nexpect probe play.state SelectModel");
    }

    [Fact]
    public void The_key_never_reaches_the_log_the_log_file_or_a_probe()
    {
        using var rig = new WeatherRig();
        // A refused key is the case where a log line about the failed request is most likely to
        // quote the address, key included.
        rig.Service.Reply(FakeWeatherService.ForecastPath, new FakeReply { Status = 401, Body = "{\"error\":{\"status\":401}}" });
        rig.Aim("beijing");

        // The key is also typed as a city name, so it reaches the lookup address as the location
        // as well as in the key parameter, and has to stay out of the log in both places.
        rig.Script("tap beijing\nwait-requests 5\nframes 2\ntap theInputField\ntype " + WeatherRig.Key + "\nkey Enter\nwait-requests 5\nframes 2");

        // Shows that request addresses were logged with the key masked; without it, the checks
        // below would also pass on a log that says nothing about requests.
        Assert.Contains(rig.World.Log.Lines, line => line.Contains("key=***", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.World.Log.Lines, line => line.Contains(WeatherRig.Key, StringComparison.Ordinal));
        // The rig's Dispose repeats the check on the log lines but does not look at the log file
        // or the probe, so those two are covered here.
        Assert.DoesNotContain(WeatherRig.Key, File.ReadAllText(Path.Combine(rig.DataDir, "velmo-globe.log")));
        Assert.DoesNotContain(WeatherRig.Key, rig.Probe("weather.url"));
    }
}
