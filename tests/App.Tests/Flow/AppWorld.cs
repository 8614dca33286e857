using Platform.Audio;
using Platform.Core;
using Platform.Headless;

namespace App.Tests.Flow;

/// <summary>
/// A world with the app installed over the repository's content, in a temporary data folder, stepped at a
/// fixed time step. A second world on the same data folder is a restart.
/// </summary>
public sealed class AppWorld : IDisposable
{
    public const float Step = 1f / 60f;

    private readonly bool ownsDataDir;

    public AppWorld(string? dataDir = null, Action<World>? beforeStart = null)
    {
        ownsDataDir = dataDir is null;
        DataDir = dataDir ?? NewDataDir();
        World = new World(new WorldOptions { DataDir = DataDir, ContentDir = RepoContentDir, EchoLog = false, LogToFile = false });
        // The engine modules every host installs before the app: the app's start-up uses audio and UI.
        EngineModules.Install(World, new SilentAudioBackend());
        GlobeApp.Install(World);
        beforeStart?.Invoke(World);
        World.Start();
    }

    /// <summary>The repository's content folder.</summary>
    public static string RepoContentDir => RepoPaths.Content;

    public World World { get; }

    /// <summary>A fresh data folder path; a test that passes it to several worlds deletes it itself.</summary>
    public static string NewDataDir() => Path.Combine(Path.GetTempPath(), "velmo-app-tests", Guid.NewGuid().ToString("N"));

    public string DataDir { get; }

    public void Frames(int count, float step = Step)
    {
        for (int i = 0; i < count; i++)
        {
            World.RunFrame(step);
        }
    }

    public void Dispose()
    {
        World.Dispose();
        if (!ownsDataDir)
        {
            return;
        }
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
