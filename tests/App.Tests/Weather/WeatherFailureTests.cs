/*
 * Runs the play screen in WeatherRig against a fake service that has been told to fail in one way,
 * and checks what the user is left with. Each theory row holds a failure name and the message
 * expected for it: Reply turns the name into the fake's answer, and the message is pasted into the
 * script's toast line. The reply has to be set before the script taps or types, because that step
 * sends the request. The request count is read last, so a repeated or follow-up request fails the
 * test.
 */
using WeatherFake;

namespace App.Tests.Weather;

/// <summary>
/// Every way a forecast or a lookup can fail, in both of the service's error formats and at the transfer:
/// the user sees one message in the current language, no dialog stays open, the earth view comes back, and
/// nothing is asked again on its own.
/// </summary>
public sealed class WeatherFailureTests
{
    private const string Problem = "application/problem+json";
    /// <summary>
    /// Shown alone when no usable reply arrives; a forecast that fails with a status code has the
    /// code appended, so 429 gives "系统忙！请稍后查询！429".
    /// </summary>
    private const string Busy = "系统忙！请稍后查询！";
    private const string NotFound = "未查到相关城市天气预报！";

    /// <summary>
    /// A name here must match an arm of Reply, which throws ArgumentException for any other. "old"
    /// rows carry the code in the JSON body, "new" rows in the HTTP status. The slow row works
    /// because its reply is held for 4 seconds while the rig's settings give up after 2.
    /// </summary>
    public static TheoryData<string, string> ForecastFailures => new()
    {
        { "old 204", NotFound },
        { "old 404", NotFound },
        { "new 404, empty body", NotFound },
        { "200 without days", NotFound },
        { "old 401", Busy + "401" },
        { "new 401", Busy + "401" },
        { "old 402", Busy + "402" },
        { "new 403", Busy + "403" },
        { "new 429", Busy + "429" },
        { "new 500", Busy + "500" },
        { "new 405, empty body", Busy + "405" },
        { "cut body", Busy },
        { "bad gzip", Busy },
        { "not JSON", Busy },
        { "slower than the time-out", Busy },
    };

    [Theory]
    [MemberData(nameof(ForecastFailures))]
    public void A_failed_forecast_shows_its_message_closes_the_dialog_and_is_not_asked_again(string failure, string message)
    {
        using var rig = new WeatherRig();
        rig.Service.Reply(FakeWeatherService.ForecastPath, Reply(failure));
        rig.Aim("beijing");

        // ARModel is the state expected once the failed dialog has gone. The last wait keeps the
        // screen running for 3 more seconds, so that a request repeated on its own would be
        // counted by the assertion below.
        rig.Script($"""
            tap beijing
            wait-requests 5
            frames 2
            expect probe toast {message}
            expect probe weather.dialogs 0
            expect probe play.state ARModel
            wait 3
            """);
        Assert.Single(rig.Service.Requests);
    }

    /// <summary>
    /// A lookup words its coded failures differently from a forecast: 401 gives "请求错误code:401" here
    /// but the busy text plus "401" there. Not-found replies, cut bodies and time-outs share the
    /// same text in both.
    /// </summary>
    public static TheoryData<string, string> LookupFailures => new()
    {
        { "old 204", NotFound },
        { "new 404, empty body", NotFound },
        { "200 without days", NotFound },
        { "old 401", "请求错误code:401" },
        { "new 429", "请求错误code:429" },
        { "new 500", "请求错误code:500" },
        { "cut body", Busy },
        { "slower than the time-out", Busy },
    };

    [Theory]
    [MemberData(nameof(LookupFailures))]
    public void A_failed_lookup_shows_its_message_and_opens_no_dialog(string failure, string message)
    {
        using var rig = new WeatherRig();
        rig.Service.Reply(FakeWeatherService.LookupPath, Reply(failure));

        // The field is expected to be empty even though the search failed, so the typed text is
        // not kept for another try.
        rig.Script($"""
            tap theInputField
            type Atlantis
            key Enter
            wait-requests 5
            frames 2
            expect probe toast {message}
            expect probe weather.dialogs 0
            expect text theInputField ""
            """);
        // The lookup is the one request; a forecast request sent after a failed lookup would make
        // it two.
        Assert.Single(rig.Service.Requests);
    }

    [Fact]
    public void A_failed_city_opens_again_when_tapped_again()
    {
        using var rig = new WeatherRig();
        rig.Service.Reply(FakeWeatherService.ForecastPath, Reply("new 500"));
        rig.Aim("beijing");

        rig.Script("tap beijing\nwait-requests 5\nframes 2\nexpect probe weather.dialogs 0\nwait 2.5");
        // Null takes the prepared failure away, so the fake answers with its normal forecast
        // again, which the next script recognises by the name 北京.
        rig.Service.Reply(FakeWeatherService.ForecastPath, null);
        rig.Script("tap beijing\nwait-requests 5\nframes 2\nexpect probe weather.dialogs 1\nexpect text TextNameCity 北京");

        // One request for each tap: the failure neither blocks the city nor is remembered in place
        // of a new request.
        Assert.Equal(2, rig.Service.Requests.Count);
    }

    /// <summary>The fake's reply for a named failure, for the lookup and the forecast alike.</summary>
    private static FakeReply Reply(string failure) => failure switch
    {
        "old 204" => new FakeReply { Body = "{\"code\":\"204\"}" },
        "old 404" => new FakeReply { Body = "{\"code\":\"404\"}" },
        "new 404, empty body" => new FakeReply { Status = 404, Body = "" },
        "200 without days" => new FakeReply { Body = "{\"code\":\"200\",\"updateTime\":\"2027-01-02T10:35+08:00\",\"daily\":[],\"location\":[]}" },
        "old 401" => new FakeReply { Body = "{\"code\":\"401\"}" },
        "new 401" => new FakeReply { Status = 401, ContentType = Problem, Body = Detail(401, "Unauthorized") },
        "old 402" => new FakeReply { Body = "{\"code\":\"402\"}" },
        "new 403" => new FakeReply { Status = 403, ContentType = Problem, Body = Detail(403, "Forbidden") },
        "new 429" => new FakeReply { Status = 429, ContentType = Problem, Body = Detail(429, "Too Many Requests") },
        "new 500" => new FakeReply { Status = 500, ContentType = Problem, Body = Detail(500, "Internal Error") },
        "new 405, empty body" => new FakeReply { Status = 405, Body = "" },
        "cut body" => new FakeReply { Cut = true },
        "bad gzip" => new FakeReply { BadGzip = true },
        "not JSON" => new FakeReply { Body = "<html>maintenance</html>", ContentType = "text/html" },
        "slower than the time-out" => new FakeReply { Delay = TimeSpan.FromSeconds(4) },
        _ => throw new ArgumentException(failure),
    };

    /// <summary>
    /// The status appears in the body as well as in the HTTP status that Reply sets. The title is
    /// joined in unescaped, so it must hold no quotation mark or backslash, or the body stops being
    /// valid JSON.
    /// </summary>
    private static string Detail(int status, string title) =>
        "{\"error\":{\"status\":" + status + ",\"type\":\"https://example.invalid/errors/" + status + "\",\"title\":\"" + title + "\",\"detail\":\"fixture\"}}";
}
