/*
 * Creates and starts a world for a test, steps it on demand and deletes its data folder at the
 * end. Frames and Seconds both come down to World.RunFrame with the fixed step, so tests count in
 * frames and not in wall-clock time.
 */
using Platform.Core;

namespace Platform.Tests;

/// <summary>A world in a temporary data folder, stepped at 1/60 s, for tests.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Step = 1f / 60f;

    public TestWorld(Action<World>? install = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        World = new World(new WorldOptions { DataDir = DataDir, ContentDir = RepoContentDir, EchoLog = false, LogToFile = false });
        // Runs before Start, so what it installs is in place when the world starts.
        install?.Invoke(World);
        World.Start();
    }

    /// <summary>The repository's content folder.</summary>
    public static string RepoContentDir
    {
        get
        {
            // Walks up from the test binaries to the folder that holds the solution file.
            for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
                {
                    return Path.Combine(dir.FullName, "content");
                }
            }
            throw new InvalidOperationException("repository root not found");
        }
    }

    public World World { get; }

    public string DataDir { get; }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.RunFrame(Step);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 s gives 30, and less than half a step gives none.
    /// </summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Step));

    public void Dispose()
    {
        World.Dispose();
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
