using System.Net;
using System.Net.Http.Headers;

namespace Platform.Web;

/// <summary>
/// The blocking part of a request, run on a thread of its own so that neither the frame loop nor a busy
/// thread pool can hold it up: one GET through a shared client, the body decompressed and capped.
/// </summary>
internal static class HttpFetch
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        // A redirect would carry the query (and any key in it) to an address nobody configured.
        AllowAutoRedirect = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        // The frame loop enforces each request's own time-out.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public static void Start(WebRequest request, int maxBytes, SemaphoreSlim arrivals)
    {
        var thread = new Thread(() =>
        {
            Run(request, maxBytes);
            arrivals.Release();
        }) { IsBackground = true, Name = "web request" };
        thread.Start();
    }

    private static void Run(WebRequest request, int maxBytes)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, request.Uri);
            message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            using HttpResponseMessage response = Client.Send(message, HttpCompletionOption.ResponseHeadersRead, request.Token);
            using CancellationTokenRegistration stop = request.Token.Register(response.Dispose);
            using Stream stream = response.Content.ReadAsStream(request.Token);
            byte[]? body = ReadCapped(stream, maxBytes);
            string type = response.Content.Headers.ContentType?.MediaType ?? "";
            if (body is null)
            {
                request.Arrive(0, [], type, $"reply larger than {maxBytes} bytes");
                return;
            }
            request.Arrive((int)response.StatusCode, body, type, null);
        }
        catch (Exception e)
        {
            // Anything thrown here would end the whole process from this thread; it is the request's failure instead.
            request.Arrive(0, [], "", Describe(e));
        }
    }

    /// <summary>The whole body, or null when it is longer than the cap.</summary>
    private static byte[]? ReadCapped(Stream stream, int maxBytes)
    {
        using var buffer = new MemoryStream();
        byte[] chunk = new byte[16384];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static string Describe(Exception e) => e switch
    {
        InvalidDataException => "the reply could not be decompressed: " + e.Message,
        HttpRequestException h when h.InnerException is IOException or InvalidDataException => "the reply was cut short or damaged: " + Innermost(e),
        HttpRequestException => "no connection: " + Innermost(e),
        IOException => "the reply was cut short: " + Innermost(e),
        OperationCanceledException or ObjectDisposedException => "the request was stopped",
        _ => "the request failed: " + Innermost(e),
    };

    private static string Innermost(Exception e)
    {
        while (e.InnerException != null)
        {
            e = e.InnerException;
        }
        return e.Message;
    }
}
