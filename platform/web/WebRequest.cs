using Platform.Core;

namespace Platform.Web;

/// <summary>
/// One GET request: an operation that completes on the frame loop once the reply has arrived, the transfer
/// failed, or the time-out passed. A routine yields it to wait. The reply's status is not judged here: a 404
/// is a completed transfer with <see cref="Status"/> 404.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    private readonly CancellationTokenSource cancel = new();
    private volatile bool arrived;
    private int arrivedStatus;
    private byte[] arrivedBody = [];
    private string arrivedContentType = "";
    private string? arrivedError;

    internal WebRequest(Uri uri, string shownUrl, TimeSpan timeout, long startedAt)
    {
        Uri = uri;
        ShownUrl = shownUrl;
        Timeout = timeout;
        StartedAt = startedAt;
    }

    /// <summary>The address asked for; it may hold a secret, so log <see cref="ShownUrl"/> instead.</summary>
    public Uri Uri { get; }

    /// <summary>The address with the log's secrets masked, for log lines and probes.</summary>
    public string ShownUrl { get; }

    public TimeSpan Timeout { get; }

    /// <summary>The HTTP status of the reply, or 0 when no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>The reply's body, already decompressed; empty until done or when the transfer failed.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>The media type of the reply ("application/json"), or empty.</summary>
    public string ContentType { get; private set; } = "";

    /// <summary>Why the transfer failed (no network, time-out, connection, cut or undecodable reply), or null.</summary>
    public string? Error { get; private set; }

    /// <summary>True once done with a reply of any status.</summary>
    public bool TransferSucceeded => IsDone && Error is null;

    internal long StartedAt { get; }

    internal CancellationToken Token => cancel.Token;

    internal bool HasArrived => arrived;

    /// <summary>Called by the fetching thread once; the frame loop picks the result up.</summary>
    internal void Arrive(int status, byte[] body, string contentType, string? error)
    {
        arrivedStatus = status;
        arrivedBody = body;
        arrivedContentType = contentType;
        arrivedError = error;
        arrived = true;
    }

    /// <summary>Completes with what arrived (frame loop only).</summary>
    internal void Deliver()
    {
        Status = arrivedStatus;
        Body = arrivedBody;
        ContentType = arrivedContentType;
        Error = arrivedError;
        Finish();
    }

    /// <summary>Completes as a failed transfer and stops the fetch (frame loop only).</summary>
    internal void Fail(string error)
    {
        Error = error;
        cancel.Cancel();
        Finish();
    }

    private void Finish()
    {
        cancel.Dispose();
        Complete();
    }
}
