/*
 * Builds a bare World with a chosen weather.json and chosen options, loads the settings from it,
 * and checks the result along with what was logged. The theory covers where values come from and
 * which are refused; the single test follows accepted settings into the lookup and forecast
 * addresses. NewWorld must have written the file before anything asks for settings, as they are
 * read from the world's data folder.
 */
using App.Lang;
using App.Weather;
using Platform.Core;

namespace App.Tests.Weather;

/// <summary>Where the key and the addresses come from, which addresses are refused, and how they make the two request addresses.</summary>
public sealed class WeatherSettingsTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Columns are the case name, the file's text or null for no file, the options, whether the
    /// service counts as set up, the expected geo host and a piece of an expected log line. A
    /// closing slash is dropped, so ".../geo/" becomes ".../geo". A refused geoHost is left empty,
    /// while a refused apiHost leaves the geo host at its default; either one means not set up. An
    /// unknown setting is only logged.
    /// </summary>
    public static TheoryData<string, string?, string[], bool, string, string> Cases => new()
    {
        { "nothing set", null, [], false, WeatherSettings.DefaultGeoHost, "no service key set" },
        { "file", $$"""{ "key": "{{Key}}", "geoHost": "https://a.example/geo/", "apiHost": "https://a.example" }""", [], true, "https://a.example/geo", "key ***" },
        { "option over file", """{ "key": "other", "geoHost": "https://a.example/geo" }""", ["--weather-key", Key, "--weather-geo-host", "https://b.example"], true, "https://b.example", "key ***" },
        { "plain http elsewhere", $$"""{ "key": "{{Key}}", "geoHost": "http://a.example" }""", [], false, "", "must be https" },
        { "a query in the address", $$"""{ "key": "{{Key}}", "apiHost": "https://a.example/?key=x" }""", [], false, WeatherSettings.DefaultGeoHost, "must be https" },
        { "damaged file", "{ \"key\": ", [], false, WeatherSettings.DefaultGeoHost, "could not be read" },
        { "unknown setting", $$"""{ "key": "{{Key}}", "colour": "red" }""", [], true, WeatherSettings.DefaultGeoHost, "unknown setting 'colour'" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Settings_come_from_the_file_then_the_options_and_unsafe_addresses_are_refused(
        string _, string? file, string[] args, bool setUp, string geoHost, string logged)
    {
        using World world = NewWorld(file, args);

        WeatherSettings settings = WeatherSettings.Load(world);

        Assert.Equal(setUp, settings.IsSetUp);
        Assert.Equal(geoHost, settings.GeoHost);
        Assert.Contains(world.Log.Lines, line => line.Contains(logged, StringComparison.Ordinal));
        // Holds for refused settings too: a log line that explains a refusal must not quote the
        // key.
        Assert.DoesNotContain(world.Log.Lines, line => line.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void An_accounts_host_with_a_path_prefix_and_a_newer_forecast_path_make_the_addresses()
    {
        using World world = NewWorld($$"""
            { "key": "{{Key}}", "geoHost": "https://abc.example.com/geo", "apiHost": "https://abc.example.com",
              "forecastPath": "/v7/weather/7d", "timeoutSeconds": 5 }
            """, []);
        // The language has to be set before the addresses are built, since it supplies their
        // lang=zh-hant.
        LanguageConfig.Of(world).SetLanguage(LanguageType.ZH_TW_HK);

        // The host's /geo prefix stays in front of the lookup path. The ampersand and equals sign
        // in the typed name become %26 and %3D, so the name cannot add a parameter x of its own.
        Assert.Equal("https://abc.example.com/geo/v2/city/lookup?location=S%C3%A3o%20Paulo%26x%3D1&key=" + Key + "&number=1&lang=zh-hant",
            AcquireGeoHefengWeatherAPI.GetURL(world, "São Paulo&x=1"));
        // The forecast uses apiHost, which has no prefix here, and the configured 7d path in place
        // of the usual 3d one.
        Assert.Equal("https://abc.example.com/v7/weather/7d?location=101010100&key=" + Key + "&lang=zh-hant",
            AcquireWeatherHefengAPI.GetURL(world, "101010100"));
        Assert.Equal(5, WeatherService.Of(world).Settings.TimeoutSeconds);
    }

    /// <summary>
    /// Makes a World on a fresh data folder; a null file leaves weather.json out altogether, which
    /// differs from an empty or damaged one.
    /// </summary>
    private static World NewWorld(string? file, string[] args)
    {
        string dataDir = TestApp.NewDataDir();
        Directory.CreateDirectory(dataDir);
        if (file != null)
        {
            File.WriteAllText(Path.Combine(dataDir, WeatherSettings.FileName), file);
        }
        var values = new Dictionary<string, string>();
        // Reads the options as name and value pairs, so ["--weather-key", Key] gives one entry. A
        // last name without a value is skipped, and a repeated name keeps its last value.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            values[args[i]] = args[i + 1];
        }
        return new World(new WorldOptions { DataDir = dataDir, ContentDir = RepoPaths.Content, EchoLog = false, LogToFile = false, AppValues = values });
    }
}
