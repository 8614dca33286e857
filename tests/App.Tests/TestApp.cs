using Platform.Core;
using Platform.Headless;

namespace App.Tests;

/// <summary>
/// The whole app on a headless host in a temporary data folder, stepped at the fixed 1/60 s; scripts
/// run in-process with the same runner as --script.
/// </summary>
public sealed class TestApp : IDisposable
{
    /// <param name="contentDir">A content folder of the test's own; the repository's when null.</param>
    /// <param name="locale">The system locale the app sees ("ja_JP.UTF-8"); none by default.</param>
    public TestApp(string? dataDir = null, Action<World>? install = null, string? contentDir = null, string locale = "")
    {
        DataDir = dataDir ?? NewDataDir();
        Host = new HeadlessHost(
            new HostOptions { Headless = true, DataDir = DataDir, ContentDir = contentDir ?? RepoPaths.Content, Locale = locale },
            install ?? GlobeApp.Install,
            echoLog: false);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public string DataDir { get; }

    public static string NewDataDir() => Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));

    public void Frames(int count) => Host.StepFrames(count);

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Runs script text against the app and returns how it ended.</summary>
    public ScriptResult Run(string script) => new ScriptRunner(Host).Run(script, DataDir);

    /// <summary>Runs a script file of the repository (path relative to tests/App.Tests).</summary>
    public ScriptResult RunFile(string relativePath) => new ScriptRunner(Host).RunFile(Path.Combine(RepoPaths.AppTests, relativePath));

    public void Dispose() => Host.Dispose();
}
