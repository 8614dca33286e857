using System.Numerics;
using App.Lang;
using App.Play.Camera;
using App.Tests.Play;
using App.Weather;
using Platform.Core;
using Platform.Headless;
using Platform.Rendering;
using WeatherFake;

namespace App.Tests.Weather;

/// <summary>
/// The play screen with the weather category chosen, pointed at a fake weather service on the loopback
/// address through "weather.json" in a fresh data folder, plus the steps the script language has no verb for
/// (switching the language, turning the view onto a city).
/// </summary>
public sealed class WeatherRig : IDisposable
{
    /// <summary>The key the rig configures; no log line may ever contain it.</summary>
    public const string Key = "0123456789abcdef0123456789abcdef";

    /// <param name="dataDir">The data folder of an earlier run to start again from; default a fresh one.</param>
    public WeatherRig(string? settingsJson = null, string? dataDir = null)
    {
        Service = new FakeWeatherService();
        DataDir = dataDir ?? TestApp.NewDataDir();
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(DataDir, WeatherSettings.FileName), settingsJson ?? Settings(Service.BaseAddress));
        Screen = new PlayScreen(dataDir: DataDir);
        LanguageTypeData.Of(World).UpdateLanguage();
        Script("tap ButtonPageRight\nwait 1\ntap ButtonPageRight\nwait 1\ntap ButtonCategoryWeather\nwait 4.2\nexpect probe earth.category Weather");
    }

    public FakeWeatherService Service { get; }

    public PlayScreen Screen { get; }

    public string DataDir { get; }

    public World World => Screen.World;

    /// <summary>Settings pointing both requests at a base address, with the rig's key and a short time-out.</summary>
    public static string Settings(string baseAddress, string key = Key, double timeoutSeconds = 2) =>
        $$"""{ "key": "{{key}}", "geoHost": "{{baseAddress}}", "apiHost": "{{baseAddress}}", "timeoutSeconds": {{timeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}} }""";

    public void Language(LanguageType language) => LanguageConfig.Of(World).SetLanguage(language);

    /// <summary>Turns the orbiting camera so the centre of its view runs through a hot spot.</summary>
    public void Aim(string id)
    {
        Vector2 latLon = SphereMapping.LatitudeLongitude((World.Find(id) ?? throw new InvalidOperationException($"no hot spot '{id}'")).Transform.LocalPosition);
        CameraViewControllerManager camera = World.FindComponent<CameraViewControllerManager>()!;
        camera.axialX = latLon.X;
        camera.axialY = -latLon.Y;
        Screen.App.Frames(2);
    }

    /// <summary>Runs script lines; fails the test with the runner's message and the log when an expectation does not hold.</summary>
    public void Script(string text) => Screen.Script(text);

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    /// <summary>Ends the run; every weather test also fails when any log line of its run holds the key.</summary>
    public void Dispose()
    {
        IReadOnlyList<string> lines = World.Log.Lines;
        Screen.Dispose();
        Service.Dispose();
        Assert.DoesNotContain(lines, line => line.Contains(Key, StringComparison.Ordinal));
    }
}
