using Platform.Core;

namespace App.Tests.Lang;

/// <summary>A world over a temporary content folder whose table files a test writes itself.</summary>
public sealed class ContentFixture : IDisposable
{
    private readonly string root;

    public ContentFixture()
    {
        root = Path.Combine(Path.GetTempPath(), "velmo-lang-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "content", "StreamingAssets"));
        Directory.CreateDirectory(Path.Combine(root, "content", "Resources"));
        World = new World(new WorldOptions
        {
            DataDir = Path.Combine(root, "data"),
            ContentDir = Path.Combine(root, "content"),
            EchoLog = false,
            LogToFile = false,
        });
        World.Start();
    }

    public World World { get; }

    /// <summary>The content folder (StreamingAssets).</summary>
    public string ContentFolder => World.Content.Root;

    /// <summary>Writes a file of the content folder.</summary>
    public void Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string relativePath, byte[] bytes)
    {
        string path = Path.Combine(ContentFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        World.Dispose();
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
