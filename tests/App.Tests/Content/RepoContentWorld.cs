/*
 * Starts a world in the constructor with a temp folder for its data, and on disposal shuts the
 * world down before deleting that folder.
 */
using Platform.Core;

namespace App.Tests.Content;

/// <summary>A world over the repository's committed content folder.</summary>
public sealed class RepoContentWorld : IDisposable
{
    /// <summary>
    /// The GUID keeps worlds of tests that run side by side out of each other's data.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "velmo-content-tests", Guid.NewGuid().ToString("N"));

    public RepoContentWorld()
    {
        World = new World(new WorldOptions { DataDir = dataDir, ContentDir = ContentDir, EchoLog = false, LogToFile = false });
        World.Start();
    }

    public static string ContentDir => RepoPaths.Content;

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        try
        {
            Directory.Delete(dataDir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
