using System.Diagnostics;
using System.Globalization;
using Platform.Core;
using Platform.Headless;

namespace Platform.Web;

/// <summary>
/// The web requests of a world. A request is fetched off the frame loop; its result is handed over at the
/// start of a frame, so the routine waiting on it resumes in that frame's routine pass and never sees a
/// thread. A request that has no answer within its time-out fails then. While the device reports no
/// network nothing is sent. Installs the script command <c>wait-requests SECONDS</c>.
/// </summary>
public sealed class WebRequests
{
    /// <summary>Time-out of a request that names none.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Largest reply body accepted; a longer one is a failed transfer.</summary>
    public const int MaxReplyBytes = 1 << 20;

    private readonly World world;
    private readonly List<WebRequest> inFlight = new();
    private readonly SemaphoreSlim arrivals = new(0);

    private WebRequests(World world)
    {
        this.world = world;
    }

    /// <summary>Requests handed out and not yet completed on the frame loop.</summary>
    public int InFlight => inFlight.Count;

    /// <summary>Installs the requests of a world (once; later calls return it).</summary>
    public static WebRequests Of(World world)
    {
        WebRequests? web = world.GetService<WebRequests>();
        if (web is null)
        {
            web = new WebRequests(world);
            world.SetService(web);
            world.AddSystem(FramePhase.Input, web.Deliver);
            ScriptCommandRegistry.Of(world).Register("wait-requests", web.RunWaitCommand);
        }
        return web;
    }

    /// <summary>
    /// Starts a GET of an http or https address. Without network, or for another scheme, the request is
    /// returned already failed and nothing is sent. The address is logged with the log's secrets masked.
    /// </summary>
    public WebRequest Get(Uri uri, TimeSpan? timeout = null)
    {
        var request = new WebRequest(uri, world.Log.Mask(uri.AbsoluteUri), timeout ?? DefaultTimeout, Stopwatch.GetTimestamp());
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
        {
            world.Log.Warning($"web request to {request.ShownUrl} refused: only http and https are fetched");
            request.Fail("not an http or https address");
            return request;
        }
        if (!world.Device.InternetReachable)
        {
            world.Log.Info($"web request to {request.ShownUrl} not sent: no network");
            request.Fail("no network");
            return request;
        }
        world.Log.Info($"web request: GET {request.ShownUrl}");
        inFlight.Add(request);
        HttpFetch.Start(request, MaxReplyBytes, arrivals);
        return request;
    }

    /// <summary>Input phase: completes the requests whose reply arrived or whose time ran out.</summary>
    private void Deliver()
    {
        for (int i = inFlight.Count - 1; i >= 0; i--)
        {
            WebRequest request = inFlight[i];
            if (request.HasArrived)
            {
                inFlight.RemoveAt(i);
                request.Deliver();
                if (request.Error != null)
                {
                    world.Log.Warning($"web request to {request.ShownUrl} failed: {world.Log.Mask(request.Error)}");
                }
            }
            else if (Stopwatch.GetElapsedTime(request.StartedAt) >= request.Timeout)
            {
                inFlight.RemoveAt(i);
                string error = "no answer within " + request.Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s";
                request.Fail(error);
                world.Log.Warning($"web request to {request.ShownUrl} failed: {error}");
            }
        }
    }

    /// <summary>
    /// wait-requests SECONDS: steps frames at the host's pace in real time until no request is in flight or
    /// the seconds have passed, so a script can wait for replies without racing past them in game time.
    /// </summary>
    private ScriptOutcome RunWaitCommand(ScriptCommand command, ScriptContext context)
    {
        double limit = double.Parse(command.Arg(0), NumberStyles.Float, CultureInfo.InvariantCulture);
        var clock = Stopwatch.StartNew();
        var step = TimeSpan.FromSeconds(context.Host.FrameStep);
        while (InFlight > 0 && clock.Elapsed.TotalSeconds < limit)
        {
            // Wakes early when a reply arrives; otherwise one frame per step of real time.
            arrivals.Wait(step);
            context.Host.StepFrame();
        }
        if (InFlight > 0)
        {
            world.Log.Warning($"wait-requests: {InFlight} request(s) still in flight after {limit} s");
        }
        return ScriptOutcome.Ok();
    }
}
