namespace App.Tests.Vr;

/// <summary>
/// A content folder that is the repository's but for the VR lists: every entry is linked to the real one except
/// the hot-spot list and the VR table, which get extra rows a test needs (an address that is not http, a key without a row).
/// </summary>
public sealed class VrContentFixture : IDisposable
{
    private static readonly string[] Extended = ["VR_HotSpots.csv", "KARDO_VR_Data.csv"];

    public VrContentFixture(string hotSpots, string vrRows)
    {
        Root = Path.Combine(Path.GetTempPath(), "velmo-vr-content", Guid.NewGuid().ToString("N"));
        string assets = Path.Combine(Root, "StreamingAssets");
        Directory.CreateDirectory(assets);
        Directory.CreateSymbolicLink(Path.Combine(Root, "Resources"), Path.Combine(RepoPaths.Content, "Resources"));
        string real = Path.Combine(RepoPaths.Content, "StreamingAssets");
        foreach (string entry in Directory.EnumerateFileSystemEntries(real))
        {
            string name = Path.GetFileName(entry);
            if (!Extended.Contains(name))
            {
                string link = Path.Combine(assets, name);
                if (Directory.Exists(entry))
                {
                    Directory.CreateSymbolicLink(link, entry);
                }
                else
                {
                    File.CreateSymbolicLink(link, entry);
                }
            }
        }
        File.WriteAllText(Path.Combine(assets, Extended[0]), File.ReadAllText(Path.Combine(real, Extended[0])) + hotSpots);
        File.WriteAllText(Path.Combine(assets, Extended[1]), File.ReadAllText(Path.Combine(real, Extended[1])) + vrRows);
    }

    public string Root { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
