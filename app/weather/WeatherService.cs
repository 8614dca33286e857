using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Web;

namespace App.Weather;

/// <summary>
/// The weather feature's state in a world: its settings, the kept forecasts, the one search box, and the
/// last address asked for. Publishes the probes "weather.url" (that address with the key masked) and
/// "weather.dialogs" (forecast dialogs open).
/// </summary>
public sealed class WeatherService
{
    /// <summary>The icon shown for a code that has no picture of its own.</summary>
    public const int UnknownIcon = 999;

    private readonly World world;
    private readonly Dictionary<int, Texture2D?> icons = new();
    private WeatherForecastCache? kept;

    private WeatherService(World world)
    {
        this.world = world;
        Settings = WeatherSettings.Load(world);
        world.Probes.Publish("weather.url", () => LastUrl);
        world.Probes.Publish("weather.dialogs", () => world.FindComponents<ViewModelofWeatherUI>().Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public WeatherSettings Settings { get; }

    /// <summary>The last address a request was made for, with the key masked; empty before the first.</summary>
    public string LastUrl { get; private set; } = "";

    /// <summary>The last forecast of each place, kept in the data folder (read on first use).</summary>
    public WeatherForecastCache Kept => kept ??= new WeatherForecastCache(world);

    /// <summary>The city-search box, while it exists (see <see cref="AcquireWeatherServer.QueryUI"/>).</summary>
    internal SceneObject? QueryBox { get; set; }

    /// <summary>The world's service, created (and its settings read) on first use.</summary>
    public static WeatherService Of(World world)
    {
        WeatherService? service = world.GetService<WeatherService>();
        if (service is null)
        {
            service = new WeatherService(world);
            world.SetService(service);
        }
        return service;
    }

    /// <summary>The code sent as "lang" for the current interface language.</summary>
    public string LanguageCode => WeatherLanguage.Code(LanguageConfig.Of(world).m_LanguageType);

    /// <summary>Starts a GET with the configured time-out and remembers its (masked) address.</summary>
    public WebRequest Send(string url)
    {
        LastUrl = world.Log.Mask(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
        {
            // Only a refused base address (empty) can get here; WebRequests fails the odd scheme the same way.
            uri = new Uri("about:blank");
        }
        return WebRequests.Of(world).Get(uri, TimeSpan.FromSeconds(Settings.TimeoutSeconds));
    }

    /// <summary>The picture "WeatherIcon/" + code + ".png", read once; a code without one gets the 999 picture.</summary>
    public Texture2D? Icon(int code)
    {
        if (!icons.TryGetValue(code, out Texture2D? icon))
        {
            string file = IconFile(code);
            if (!world.Content.Exists(file) && code != UnknownIcon)
            {
                world.Log.Warning($"weather icon {code} has no picture; {UnknownIcon} is shown");
                icon = Icon(UnknownIcon);
            }
            else
            {
                icon = ReadFiles.Of(world).GetTexture(file);
            }
            icons[code] = icon;
        }
        return icon;
    }

    /// <summary>The content-folder file of an icon code.</summary>
    public static string IconFile(int code) => "WeatherIcon/" + code.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";

    /// <summary>Shows a message of the weather texts in the current language as a toast.</summary>
    public void Show(string[] message, string suffix = "") =>
        Flow.Dialogs.ApplicationWarning.Create(world, WeatherTexts.Of(message, LanguageConfig.Of(world).m_LanguageType) + suffix);
}
