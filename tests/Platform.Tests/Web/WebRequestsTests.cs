/*
 * Drives WebRequests from a headless host against a fake weather server in the same process. A
 * test sets the server's reply, starts a request and usually passes it to Fetcher, whose routine
 * yields on it and notes the thread it resumes on. Wait then runs frames through a script until
 * the requests are over, and the test inspects the request, the server's record and the routine.
 * xUnit makes a new instance for each test case, so the server, host and fetcher are not shared
 * between cases.
 */
using System.Collections;
using System.Text;
using Platform.Core;
using Platform.Headless;
using Platform.Web;
using WeatherFake;

namespace Platform.Tests.Web;

/// <summary>
/// Requests against a loopback server: replies come back decompressed on the frame loop, every way a transfer
/// can fail is a failed request with a reason, nothing is sent without network, and a routine whose host went
/// away never resumes.
/// </summary>
public sealed class WebRequestsTests : IDisposable
{
    /// <summary>
    /// This name hides System.IO.Path inside the class, which is why the file path calls below are
    /// written out in full.
    /// </summary>
    private const string Path = "/v7/weather/3d";
    private readonly FakeWeatherService server = new();
    private readonly HeadlessHost host;
    private readonly Fetcher fetcher;

    public WebRequestsTests()
    {
        // The random folder name keeps one case's stored data out of the next.
        string dataDir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new HostOptions { Headless = true, DataDir = dataDir, ContentDir = TestWorld.RepoContentDir }, echoLog: false);
        fetcher = host.World.CreateObject("Fetcher").AddComponent<Fetcher>();
        host.StepFrame();
    }

    private WebRequests Web => WebRequests.Of(host.World);

    private Uri Address(string query = "?location=101010100&lang=en") => new(server.BaseAddress + Path + query);

    /// <summary>
    /// Label, reply to serve, expected status, expected body. The label only names the case in the
    /// test output.
    /// </summary>
    public static TheoryData<string, FakeReply, int, string> Replies => new()
    {
        { "gzip, as the service sends by default", new FakeReply { Body = "{\"code\":\"200\"}" }, 200, "{\"code\":\"200\"}" },
        { "plain", new FakeReply { Body = "{\"code\":\"200\"}", Gzip = false }, 200, "{\"code\":\"200\"}" },
        { "an error status is a completed transfer", new FakeReply { Status = 404, Body = "" }, 404, "" },
        { "problem details", new FakeReply { Status = 401, Body = "{\"error\":{\"status\":401}}", ContentType = "application/problem+json" }, 401, "{\"error\":{\"status\":401}}" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_arrives_decompressed_on_the_frame_loop(string _, FakeReply reply, int status, string body)
    {
        // The reply has to be in place before the request starts, since the server may be asked at
        // once.
        server.Reply(Path, reply);
        WebRequest request = fetcher.Fetch(Web.Get(Address()));
        Wait();

        Assert.True(request.TransferSucceeded, request.Error);
        Assert.Equal(status, request.Status);
        Assert.Equal(body, Encoding.UTF8.GetString(request.Body));
        // One entry equal to the current thread means the routine resumed exactly once, and on the
        // thread that runs the frames rather than on a network thread.
        Assert.Equal([Environment.CurrentManagedThreadId], fetcher.ResumedOn);
        Assert.Equal(0, Web.InFlight);
    }

    /// <summary>
    /// The first string picks the server's behaviour in the test's switch, so the two must match:
    /// an unknown name falls to the slow reply. The second is a fragment expected in the error.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "cut body", "cut short" },
        { "bad gzip", "decompress" },
        { "too large", "larger than" },
        { "no answer in time", "no answer within 0.3 s" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_transfer_that_goes_wrong_is_a_failed_request_with_its_reason(string failure, string reason)
    {
        // The size case is sent without gzip and is 10 characters over the limit. The last arm
        // waits 3 s, well past the 0.3 s time-out.
        server.Reply(Path, failure switch
        {
            "cut body" => new FakeReply { Body = new string('x', 4000), Cut = true, Gzip = false },
            "bad gzip" => new FakeReply { Body = "{}", BadGzip = true },
            "too large" => new FakeReply { Body = new string('x', WebRequests.MaxReplyBytes + 10), Gzip = false },
            _ => new FakeReply { Body = "{}", Delay = TimeSpan.FromSeconds(3) },
        });
        // Only the silent server gets the short time-out: on a loaded machine a megabyte can take longer than 0.3 s.
        TimeSpan timeout = TimeSpan.FromSeconds(failure == "no answer in time" ? 0.3 : 10);
        WebRequest request = fetcher.Fetch(Web.Get(Address(), timeout));
        Wait();

        Assert.True(request.IsDone);
        Assert.False(request.TransferSucceeded);
        Assert.Contains(reason, request.Error);
        // A failed transfer reports no status, even where the server had begun to answer, as with
        // the cut body.
        Assert.Equal(0, request.Status);
        // Failure must wake the waiting routine as well, and just once; otherwise it would hang.
        Assert.Single(fetcher.ResumedOn);
    }

    [Fact]
    public void A_closed_port_is_a_failed_request()
    {
        var closed = new FakeWeatherService();
        string address = closed.BaseAddress;
        // Starting a server and stopping it yields a loopback port that was free a moment ago, so
        // nothing should be listening there.
        closed.Dispose();

        WebRequest request = fetcher.Fetch(Web.Get(new Uri(address + Path)));
        Wait();

        Assert.Contains("no connection", request.Error);
    }

    [Fact]
    public void Without_network_nothing_is_sent_and_the_request_fails_at_once()
    {
        host.World.Device.InternetReachable = false;
        WebRequest request = Web.Get(Address());

        // No frame has run since Get, so the request was already finished when it was returned.
        Assert.True(request.IsDone);
        Assert.Equal("no network", request.Error);
        Assert.Equal(0, Web.InFlight);
        // Gives a request that was queued by mistake some frames in which to reach the server.
        host.StepFrames(5);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_routine_whose_host_is_destroyed_before_the_reply_never_resumes()
    {
        server.Reply(Path, new FakeReply { Body = "{}", Delay = TimeSpan.FromMilliseconds(300) });
        fetcher.Fetch(Web.Get(Address()));
        // The reply is held back for 300 ms, so the routine's host is gone before it arrives. The
        // request itself goes on: the server sees it and it still leaves the in-flight count.
        host.World.Destroy(fetcher.Owner);
        host.StepFrame();
        Wait();

        Assert.Empty(fetcher.ResumedOn);
        Assert.Equal(0, Web.InFlight);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_secret_of_the_log_is_masked_in_the_shown_address_and_every_log_line()
    {
        const string secret = "feedfacefeedfacefeedfacefeedface";
        // Registered before the request is made, so that the lines logged for the request are
        // masked too.
        host.World.Log.AddSecret(secret);
        server.Reply(Path, new FakeReply { Status = 500, Body = "" });
        WebRequest request = fetcher.Fetch(Web.Get(Address("?location=1&key=" + secret)));
        Wait();
        host.World.Log.Info("echo " + secret);

        Assert.Equal(server.BaseAddress + Path + "?location=1&key=***", request.ShownUrl);
        // Masking affects only what is shown: the server must still receive the real value.
        Assert.Contains("?location=1&key=" + secret, server.Requests.Single());
        // The echo line above contains no "key=", so a match here has to come from the logging of
        // the request itself.
        Assert.Contains(host.World.Log.Lines, line => line.Contains("key=***", StringComparison.Ordinal));
        Assert.DoesNotContain(host.World.Log.Lines, line => line.Contains(secret, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The host goes first, so the server outlives the requests made to it.
        host.Dispose();
        server.Dispose();
    }

    private void Wait()
    {
        // The extra frame after the wait leaves routines a turn to resume before the test looks at
        // them. A script that fails, for instance because the wait ran out, fails the test with
        // its message.
        ScriptResult result = new ScriptRunner(host).Run("wait-requests 10\nframes 1", System.IO.Path.GetTempPath());
        Assert.True(result.ExitCode == 0, result.Message);
    }

    private sealed class Fetcher : Component
    {
        public List<int> ResumedOn { get; } = new();

        public WebRequest Fetch(WebRequest request)
        {
            StartRoutine(Await(request));
            return request;
        }

        private IEnumerator Await(WebRequest request)
        {
            // Suspends until the request is done, whether it succeeded or not; the outcome is not
            // checked here.
            yield return request;
            ResumedOn.Add(Environment.CurrentManagedThreadId);
        }
    }
}
