using System.Globalization;
using System.Text.Json;
using Platform.Web;

namespace App.Weather;

/// <summary>
/// A completed reply, classified before any field is read. The older format answers HTTP 200 with a JSON
/// "code"; the newer one answers with the HTTP status itself and an "error" object (or an empty body).
/// Dispose it to release the parsed body.
/// </summary>
public sealed class WeatherReply : IDisposable
{
    private WeatherReply(WeatherReplyKind kind, string code, JsonDocument? body)
    {
        Kind = kind;
        Code = code;
        Body = body;
    }

    public WeatherReplyKind Kind { get; }

    /// <summary>The service's status as text ("200", "204", "401" ...), or empty for a malformed body.</summary>
    public string Code { get; }

    /// <summary>The parsed body of an <see cref="WeatherReplyKind.Ok"/> reply, else null.</summary>
    public JsonDocument? Body { get; }

    /// <summary>Classifies a request whose transfer succeeded.</summary>
    public static WeatherReply Read(WebRequest request)
    {
        string httpCode = request.Status.ToString(CultureInfo.InvariantCulture);
        JsonDocument? doc = null;
        try
        {
            if (request.Body.Length > 0)
            {
                doc = JsonDocument.Parse(request.Body);
            }
        }
        catch (JsonException)
        {
            doc = null;
        }
        string? code = doc is null ? null : CodeIn(doc.RootElement);
        bool httpOk = request.Status is >= 200 and < 300;
        if (!httpOk && (code is null || code == "200"))
        {
            // The newer format: the HTTP status is the answer (an "error" object or nothing at all).
            code = httpCode;
        }
        if (code is null)
        {
            doc?.Dispose();
            return new WeatherReply(WeatherReplyKind.Malformed, "", null);
        }
        if (code == "200")
        {
            return new WeatherReply(WeatherReplyKind.Ok, code, doc);
        }
        doc?.Dispose();
        return new WeatherReply(code is "204" or "404" ? WeatherReplyKind.NotFound : WeatherReplyKind.Failed, code, null);
    }

    /// <summary>A value of the reply as text (strings as they are, numbers as written), or null when absent.</summary>
    public static string? Text(JsonElement obj, string name)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(name, out JsonElement value))
        {
            return null;
        }
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.GetRawText(),
            _ => null,
        };
    }

    public void Dispose() => Body?.Dispose();

    private static string? CodeIn(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        if (Text(root, "code") is string code)
        {
            return code;
        }
        return root.TryGetProperty("error", out JsonElement error) ? Text(error, "status") : null;
    }
}
