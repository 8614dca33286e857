namespace Platform.Core;

/// <summary>Where a world keeps its data and finds its content.</summary>
public sealed record WorldOptions
{
    /// <summary>Folder for preferences, photos and the log file.</summary>
    public required string DataDir { get; init; }

    /// <summary>Folder holding Resources/ and StreamingAssets/.</summary>
    public required string ContentDir { get; init; }

    /// <summary>The app's version string.</summary>
    public string Version { get; init; } = "1.0.0";

    /// <summary>Name of the scene that is loaded first and stays loaded.</summary>
    public string RootSceneName { get; init; } = "Root";

    /// <summary>Whether log lines are echoed to stderr.</summary>
    public bool EchoLog { get; init; } = true;

    /// <summary>Whether log lines are appended to a file in the data folder.</summary>
    public bool LogToFile { get; init; } = true;

    /// <summary>Name of the preference file in the data folder.</summary>
    public string PreferencesFileName { get; init; } = "preferences.json";

    /// <summary>Values of the app's own command-line options, by option name ("--weather-key").</summary>
    public IReadOnlyDictionary<string, string> AppValues { get; init; } = new Dictionary<string, string>();

    /// <summary>Name of the log file in the data folder.</summary>
    public string LogFileName { get; init; } = "velmo-globe.log";
}
