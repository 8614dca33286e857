using App.Earth.Views;
using Platform.Core;
using Platform.Rendering;

namespace Content.Tests;

/// <summary>
/// The panels' pictures against the items that show them, as the app decides it: a country view loads its flag
/// "Texture_Humanity/" + id and its map "TextureArea/" + id, a world-section view its map, a graphic view its
/// content picture "Texture_" + category + "/" + id (and the flag its row names in slot 6). Each of those
/// exists, is sharp in the panels' 4:3 frame of 600x450 and stays small; no picture is left over.
/// </summary>
public sealed class ItemPictureTests : IDisposable
{
    private const int MaxBytes = 200 * 1024;

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "velmo-content-pictures", Guid.NewGuid().ToString("N"));
    private readonly World world;

    public ItemPictureTests()
    {
        world = new World(new WorldOptions { DataDir = dataDir, ContentDir = Path.Combine(RepoContent.Root, "content"), EchoLog = false, LogToFile = false });
    }

    [Fact]
    public void Every_picture_a_panel_loads_exists_sharp_and_small()
    {
        var faults = new List<string>();
        foreach (string name in ExpectedPictures(world))
        {
            if (world.Assets.Find(name) is not { } file)
            {
                faults.Add($"{name}: missing");
                continue;
            }
            long bytes = new FileInfo(file.FullPath).Length;
            // Read the way the panels read it, so a picture the app cannot decode fails here.
            Texture2D image;
            try
            {
                image = Texture2D.Decode(File.ReadAllBytes(file.FullPath), name);
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
                continue;
            }
            if (image.Width < 600 || image.Height < 450 || image.Width * 3 != image.Height * 4)
            {
                faults.Add($"{name}: {image.Width}x{image.Height}, not 4:3 at 600x450 or more");
            }
            if (bytes > MaxBytes)
            {
                faults.Add($"{name}: {bytes / 1024} KB");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_picture_is_left_without_an_item_that_shows_it()
    {
        var expected = ExpectedPictures(world).ToHashSet();
        string[] folders = [.. ItemTables.Categories.Select(c => "Texture_" + c), "TextureArea"];
        var leftOver = folders
            .SelectMany(folder => world.Assets.NamesIn(folder))
            .Where(name => !expected.Contains(name))
            .ToList();
        Assert.True(leftOver.Count == 0, "left over: " + string.Join(", ", leftOver));
    }

    public void Dispose()
    {
        world.Dispose();
        if (Directory.Exists(dataDir))
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>The picture names the panels of the four content categories load, by each item's view kind.</summary>
    private static IEnumerable<string> ExpectedPictures(World world)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string category in ItemTables.Categories)
        {
            foreach (string id in ItemTables.HotSpotIds(category))
            {
                switch (ViewModelSettings.Of(world, category, id).Kind)
                {
                    case ViewModelType.Country:
                        names.Add("Texture_Humanity/" + id);
                        names.Add("TextureArea/" + id);
                        break;
                    case ViewModelType.WorldSection:
                        names.Add("TextureArea/" + id);
                        break;
                    case ViewModelType.Graphic:
                        names.Add($"Texture_{category}/{id}");
                        foreach (string language in ItemTables.Languages)
                        {
                            if (ItemTables.Data(category, language).TryGetRow(id, out string[]? row) && row.Length > 6 && row[6] is { Length: > 0 } flag && flag != "empty")
                            {
                                names.Add("Texture_Humanity/" + flag);
                            }
                        }
                        break;
                }
            }
        }
        return names;
    }
}
