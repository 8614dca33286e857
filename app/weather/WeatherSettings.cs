using System.Globalization;
using System.Text.Json;
using Platform.Core;

namespace App.Weather;

/// <summary>
/// Where the weather service is and how it is reached: the key, the two base addresses (with any path prefix
/// an account's host needs), the two request paths and the time-out. Read from "weather.json" in the data
/// folder, then overridden by the command-line options. The key is registered with the log as a secret, and a
/// base address that would send it in clear (plain http to anything but this machine) is refused.
/// </summary>
public sealed record WeatherSettings
{
    /// <summary>The settings file in the data folder.</summary>
    public const string FileName = "weather.json";

    public const string KeyOption = "--weather-key";
    public const string GeoHostOption = "--weather-geo-host";
    public const string ApiHostOption = "--weather-api-host";
    public const string TimeoutOption = "--weather-timeout";

    /// <summary>The service's shared hosts; an account with its own host sets both instead.</summary>
    public const string DefaultGeoHost = "https://geoapi.qweather.com";
    public const string DefaultApiHost = "https://devapi.qweather.com";

    public const string DefaultLookupPath = "/v2/city/lookup";

    /// <summary>The three-day forecast; when the service retires it, a newer path is a setting, not a code change.</summary>
    public const string DefaultForecastPath = "/v7/weather/3d";

    public const double DefaultTimeoutSeconds = 10;

    /// <summary>The service key; empty when none is set (then nothing is ever sent).</summary>
    public string Key { get; init; } = "";

    /// <summary>Base address of the city lookup, no trailing slash ("https://host/geo" on an account's own host).</summary>
    public string GeoHost { get; init; } = DefaultGeoHost;

    /// <summary>Base address of the forecast, no trailing slash.</summary>
    public string ApiHost { get; init; } = DefaultApiHost;

    public string LookupPath { get; init; } = DefaultLookupPath;

    public string ForecastPath { get; init; } = DefaultForecastPath;

    public double TimeoutSeconds { get; init; } = DefaultTimeoutSeconds;

    /// <summary>True when a key is set and both addresses were accepted.</summary>
    public bool IsSetUp => Key.Length > 0 && GeoHost.Length > 0 && ApiHost.Length > 0;

    /// <summary>The options --help lists.</summary>
    public static IReadOnlyList<Platform.Headless.AppOption> Options { get; } =
    [
        new(KeyOption, "KEY", "the weather service key (else \"key\" in weather.json in the data folder)"),
        new(GeoHostOption, "URL", "base address of the city lookup, https (default " + DefaultGeoHost + ")"),
        new(ApiHostOption, "URL", "base address of the forecast, https (default " + DefaultApiHost + ")"),
        new(TimeoutOption, "SECONDS", "seconds a weather request may take (default 10)"),
    ];

    /// <summary>Reads the file and the options of a world; every problem is logged and leaves that value out.</summary>
    public static WeatherSettings Load(World world)
    {
        var settings = new WeatherSettings();
        string path = Path.Combine(world.Options.DataDir, FileName);
        if (File.Exists(path))
        {
            settings = FromFile(world.Log, path, settings);
        }
        IReadOnlyDictionary<string, string> args = world.Options.AppValues;
        if (args.TryGetValue(KeyOption, out string? key))
        {
            settings = settings with { Key = key.Trim() };
        }
        if (args.TryGetValue(GeoHostOption, out string? geo))
        {
            settings = settings with { GeoHost = geo };
        }
        if (args.TryGetValue(ApiHostOption, out string? api))
        {
            settings = settings with { ApiHost = api };
        }
        if (args.TryGetValue(TimeoutOption, out string? timeout))
        {
            settings = settings with { TimeoutSeconds = Seconds(world.Log, timeout) };
        }
        world.Log.AddSecret(settings.Key);
        settings = settings with
        {
            GeoHost = CheckedHost(world.Log, "lookup", settings.GeoHost),
            ApiHost = CheckedHost(world.Log, "forecast", settings.ApiHost),
        };
        world.Log.Info(settings.Key.Length == 0
            ? $"weather: no service key set (--weather-key or \"key\" in {FileName}); the forecast is not set up"
            : $"weather: key ***, lookup {settings.GeoHost}{settings.LookupPath}, forecast {settings.ApiHost}{settings.ForecastPath}");
        return settings;
    }

    private static WeatherSettings FromFile(Log log, string path, WeatherSettings settings)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"{FileName}: not a JSON object; ignored");
                return settings;
            }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                string text = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
                settings = p.Name switch
                {
                    "key" => settings with { Key = text.Trim() },
                    "geoHost" => settings with { GeoHost = text },
                    "apiHost" => settings with { ApiHost = text },
                    "lookupPath" => settings with { LookupPath = CheckedPath(log, p.Name, text, DefaultLookupPath) },
                    "forecastPath" => settings with { ForecastPath = CheckedPath(log, p.Name, text, DefaultForecastPath) },
                    "timeoutSeconds" => settings with { TimeoutSeconds = Seconds(log, text) },
                    _ => Unknown(log, p.Name, settings),
                };
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The message of a JSON error names a position, never the file's text, so the key cannot leak here.
            log.Error($"{FileName} could not be read: {e.Message}; the weather uses its defaults");
        }
        return settings;
    }

    private static WeatherSettings Unknown(Log log, string name, WeatherSettings settings)
    {
        log.Warning($"{FileName}: unknown setting '{name}' ignored");
        return settings;
    }

    private static double Seconds(Log log, string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s > 0 && s <= 120)
        {
            return s;
        }
        log.Warning($"weather time-out '{text}' is not a number of seconds between 0 and 120; {DefaultTimeoutSeconds} s is used");
        return DefaultTimeoutSeconds;
    }

    private static string CheckedPath(Log log, string name, string path, string fallback)
    {
        if (path.StartsWith('/') && !path.Contains('?') && !path.Contains('#') && Uri.IsWellFormedUriString(path, UriKind.Relative))
        {
            return path.TrimEnd('/');
        }
        log.Warning($"{FileName}: {name} '{path}' is not a path starting with '/'; {fallback} is used");
        return fallback;
    }

    /// <summary>
    /// The base address without a trailing slash, or empty when it is not https (plain http only to this machine,
    /// for tests) or carries a query, fragment or user name.
    /// </summary>
    private static string CheckedHost(Log log, string what, string text)
    {
        string trimmed = text.Trim().TrimEnd('/');
        if (Uri.TryCreate(trimmed, UriKind.Absolute, out Uri? uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            && uri.Query.Length == 0 && uri.Fragment.Length == 0 && uri.UserInfo.Length == 0)
        {
            return trimmed;
        }
        log.Error($"weather {what} address '{log.Mask(text)}' refused: it must be https (plain http only to this machine), without a query; the forecast is not set up");
        return "";
    }
}
