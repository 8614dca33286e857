/*
 * Serves canned HTTP replies over a loopback socket so that a client can be tried against normal
 * and broken answers. The constructor opens the port and starts one accepting thread, which hands
 * each connection to a thread of its own. That thread reads the request, records its target, and
 * answers from a reply set for the path or from a fixture file. The replies and the request log
 * are shared between these threads and the caller, hence the concurrent collections. Dispose ends
 * the accepting but does not wait for replies in progress.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WeatherFake;

/// <summary>
/// A stand-in for the weather service on 127.0.0.1 and a free port: plain HTTP/1.1, one thread per
/// connection (never the thread pool, which busy test runs can starve), answering the city lookup and the
/// forecast from fixture files per language, or with a reply set for the path. Every request is recorded.
/// </summary>
public sealed class FakeWeatherService : IDisposable
{
    public const string LookupPath = "/v2/city/lookup";
    public const string ForecastPath = "/v7/weather/3d";

    /// <summary>
    /// Port 0 lets the system choose a free port, so several instances can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string fixtures;
    private readonly ConcurrentDictionary<string, FakeReply> replies = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requests = new();
    private readonly Thread acceptor;
    /// <summary>
    /// Volatile because Dispose sets it on one thread while the accepting thread reads it.
    /// </summary>
    private volatile bool stopping;

    /// <param name="fixtureFolder">Folder of "lookup_LANG.json" and "forecast_LANG.json"; default: the one beside this program.</param>
    public FakeWeatherService(string? fixtureFolder = null)
    {
        fixtures = fixtureFolder ?? Path.Combine(AppContext.BaseDirectory, "Fixtures");
        // The listener must be started before its endpoint is read: until then the port is still
        // 0.
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // A background thread does not keep the process alive if the service is not disposed.
        acceptor = new Thread(Accept) { IsBackground = true, Name = "fake weather service" };
        acceptor.Start();
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:PORT", the base address of both requests.</summary>
    public string BaseAddress => "http://127.0.0.1:" + Port;

    /// <summary>Path and query of every request received, oldest first.</summary>
    public IReadOnlyList<string> Requests => requests.ToArray();

    /// <summary>Sets how requests for a path are answered (null: back to the fixtures).</summary>
    public void Reply(string path, FakeReply? reply)
    {
        if (reply is null)
        {
            replies.TryRemove(path, out _);
        }
        else
        {
            replies[path] = reply;
        }
    }

    public void Dispose()
    {
        // Set before the listener stops; stopping it makes the blocked accept throw, and Accept
        // then returns.
        stopping = true;
        listener.Stop();
    }

    private void Accept()
    {
        while (!stopping)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // A thread per connection lets a delayed reply sleep without holding up other
            // requests. The client variable is declared inside the loop, so each thread captures
            // its own.
            new Thread(() => Serve(client)) { IsBackground = true, Name = "fake weather reply" }.Start();
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string? target = ReadRequestTarget(stream);
                if (target is null)
                {
                    // The peer closed or sent no usable request line; the connection closes
                    // unanswered and nothing is recorded.
                    return;
                }
                // Recorded before answering, so a request is already listed when its client sees
                // the reply, and delayed or cut ones count too.
                requests.Enqueue(target);
                Answer(stream, target);
            }
            catch (IOException)
            {
                // The client gave up (a time-out test); nothing to answer.
            }
        }
    }

    private void Answer(NetworkStream stream, string target)
    {
        // For "/v7/weather/3d?lang=en" the path is "/v7/weather/3d" and the query "lang=en";
        // replies are looked up by path alone.
        int q = target.IndexOf('?');
        string path = q < 0 ? target : target[..q];
        string query = q < 0 ? "" : target[(q + 1)..];
        FakeReply reply = replies.TryGetValue(path, out FakeReply? set) ? set : new FakeReply();
        if (reply.Delay > TimeSpan.Zero)
        {
            Thread.Sleep(reply.Delay);
        }
        // A set reply without a body still sends the fixture, whatever its status. With no fixture
        // either, the body is empty and the status stays as set, 200 by default.
        byte[] body = Encoding.UTF8.GetBytes(reply.Body ?? Fixture(path, Param(query, "lang")) ?? "");
        string encoding = "";
        if (reply.BadGzip)
        {
            // Takes precedence over Gzip and replaces any body, so the client meets a gzip header
            // with bytes it cannot unpack.
            body = Encoding.ASCII.GetBytes("this is not gzip at all");
            encoding = "Content-Encoding: gzip\r\n";
        }
        else if (reply.Gzip && body.Length > 0)
        {
            using var packed = new MemoryStream();
            // The compressor must be disposed before the bytes are taken, because it writes its
            // last block and trailer only then.
            using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                gzip.Write(body);
            }
            body = packed.ToArray();
            encoding = "Content-Encoding: gzip\r\n";
        }
        // Content-Length is the size after compression, in bytes.
        string head = $"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\nContent-Type: {reply.ContentType}\r\n{encoding}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        // A cut reply sends half of what the header promised, 150 bytes of 301, and the connection
        // then closes.
        stream.Write(body, 0, reply.Cut ? body.Length / 2 : body.Length);
        stream.Flush();
    }

    private string? Fixture(string path, string lang)
    {
        // Only the end of the path is compared, so a prefix before it is accepted. A lookup with
        // lang=en reads "lookup_en.json"; an unknown path or a missing file gives null.
        string kind = path.EndsWith(LookupPath, StringComparison.Ordinal) ? "lookup" : path.EndsWith(ForecastPath, StringComparison.Ordinal) ? "forecast" : "";
        string file = Path.Combine(fixtures, $"{kind}_{lang}.json");
        return kind.Length > 0 && File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>
    /// Gives the first parameter with exactly this name, percent-decoded, or an empty string when
    /// there is none.
    /// </summary>
    private static string Param(string query, string name)
    {
        foreach (string pair in query.Split('&'))
        {
            int eq = pair.IndexOf('=');
            if (eq > 0 && pair[..eq] == name)
            {
                return Uri.UnescapeDataString(pair[(eq + 1)..]);
            }
        }
        return "";
    }

    /// <summary>The request line's target; the headers are read and dropped.</summary>
    private static string? ReadRequestTarget(NetworkStream stream)
    {
        var head = new StringBuilder();
        int b;
        while ((b = stream.ReadByte()) >= 0)
        {
            head.Append((char)b);
            // The blank line ends the headers, and a request body is not read. Testing the last
            // character first avoids building a string for every byte.
            if (head.Length >= 4 && head[^1] == '\n' && head.ToString(head.Length - 4, 4) == "\r\n\r\n")
            {
                break;
            }
        }
        // "GET /v2/city/lookup?lang=en HTTP/1.1" splits into three parts, the second being the
        // target. A connection closed before sending anything leaves one empty part, hence null.
        string[] line = head.ToString().Split("\r\n")[0].Split(' ');
        return line.Length >= 2 ? line[1] : null;
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        204 => "No Content",
        400 => "Bad Request",
        401 => "Unauthorized",
        402 => "Payment Required",
        403 => "Forbidden",
        404 => "Not Found",
        429 => "Too Many Requests",
        _ => "Status",
    };
}
