using Platform.Core;

namespace Platform.Device;

/// <summary>
/// What the app asks of the device: screen, screen sleep, version, data folders, quitting, the
/// browser and network reachability. Hosts set the values; tests change them freely.
/// </summary>
public sealed class DeviceInfo
{
    /// <summary>Screen-sleep time-out value meaning "never sleep".</summary>
    public const int NeverSleep = -1;

    private readonly Log log;

    internal DeviceInfo(Log log, string persistentDataPath, string contentPath, string version)
    {
        this.log = log;
        PersistentDataPath = persistentDataPath;
        ContentPath = contentPath;
        Version = version;
    }

    /// <summary>The folder for preferences, photos and logs.</summary>
    public string PersistentDataPath { get; }

    /// <summary>The content folder (tables and data files).</summary>
    public string ContentPath { get; }

    /// <summary>The user's locale as the system names it ("zh_TW.UTF-8", "ja_JP"); empty when unknown.</summary>
    public string Locale { get; set; } = "";

    /// <summary>The app's version string.</summary>
    public string Version { get; set; }

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Seconds before the screen sleeps; <see cref="NeverSleep"/> keeps it awake.</summary>
    public int SleepTimeout { get; set; } = 120;

    /// <summary>Whether the internet is reachable (the app never blocks on it).</summary>
    public bool InternetReachable { get; set; } = true;

    /// <summary>True once the app asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once when the app asks to quit.</summary>
    public event Action? Quitting;

    /// <summary>The browser; headless hosts record URLs instead of opening them.</summary>
    public IUrlOpener UrlOpener { get; set; } = new RecordingUrlOpener();

    /// <summary>The last URL handed to the browser.</summary>
    public string LastOpenedUrl { get; private set; } = "";

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }
        QuitRequested = true;
        log.Info("quit requested");
        Quitting?.Invoke();
    }

    /// <summary>
    /// Hands a file to the system's viewer, for a path the caller has already kept inside the content folder;
    /// a missing file is refused with a log line.
    /// </summary>
    public bool OpenFile(string fullPath)
    {
        if (!File.Exists(fullPath))
        {
            log.Warning($"refused to open '{fullPath}': there is no such file");
            return false;
        }
        var uri = new Uri(fullPath);
        LastOpenedUrl = uri.AbsoluteUri;
        log.Info($"opening {uri.AbsoluteUri}");
        bool ok = UrlOpener.Open(uri);
        if (!ok)
        {
            log.Warning($"the viewer could not be started for {uri.AbsoluteUri}");
        }
        return ok;
    }

    /// <summary>Hands an http or https URL to the browser; anything else is refused with a log line.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"refused to open '{url}': only http and https addresses go to the browser");
            return false;
        }
        LastOpenedUrl = uri.AbsoluteUri;
        bool ok = UrlOpener.Open(uri);
        if (!ok)
        {
            log.Warning($"the browser could not be started for {uri.AbsoluteUri}");
        }
        return ok;
    }
}
