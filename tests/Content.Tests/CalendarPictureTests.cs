/*
 * Works out from the item tables which pictures the solar-term and zodiac panels ask for, and
 * compares that list with the content folder in both directions. One test goes from names to files
 * and checks presence, decoding, proportions and file size; the other goes from files to names and
 * reports pictures that no panel shows. Both rely on ExpectedPictures, which must build names just
 * as the panels do. Faults are gathered in a list so that one run reports them together.
 */
using App.Earth.Views;
using App.Lang;
using Platform.Core;
using Platform.Rendering;

namespace Content.Tests;

/// <summary>
/// The solar-term globe's pictures against its items, named the way the panels name them: a solar-term panel loads
/// "Texture_SolarTerms/" + id + "_cus_" + the language's word for each of the four languages, a zodiac panel
/// "zodiacIcon/" + id. Each exists, decodes, fills its frame's proportions sharply and stays small; none is left over.
/// </summary>
public sealed class CalendarPictureTests : IDisposable
{
    private const string Category = "SolarTerms";
    private static readonly LanguageType[] Languages = [LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP];

    // Frame of each panel (400x300 custom picture, 200x200 badge): the picture keeps its proportions and is at least that large.
    private static readonly Dictionary<ViewModelType, (int Width, int Height, int MaxBytes)> Frames = new()
    {
        [ViewModelType.SolarTerms] = (400, 300, 40 * 1024),
        [ViewModelType.Zodiac] = (200, 200, 40 * 1024),
    };

    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder and
    /// World, and Dispose can delete the folder without disturbing another test.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "velmo-content-calendar", Guid.NewGuid().ToString("N"));
    private readonly World world;

    public CalendarPictureTests()
    {
        world = new World(new WorldOptions { DataDir = dataDir, ContentDir = Path.Combine(RepoContent.Root, "content"), EchoLog = false, LogToFile = false });
    }

    [Fact]
    public void Every_picture_a_calendar_panel_loads_exists_in_its_frames_proportions_and_small()
    {
        var faults = new List<string>();
        var expected = ExpectedPictures();
        // Guards the loop below: if the tables gave no items of a kind, its pictures would go
        // unchecked and the test would still pass.
        Assert.Contains(expected, p => p.Kind == ViewModelType.SolarTerms);
        Assert.Contains(expected, p => p.Kind == ViewModelType.Zodiac);
        foreach (var (name, kind) in expected)
        {
            var (width, height, maxBytes) = Frames[kind];
            if (world.Assets.Find(name) is not { } file)
            {
                faults.Add($"{name}: missing");
                continue;
            }
            Texture2D image;
            // Only undecodable data is noted as a fault so that the loop can go on; any other
            // exception ends the test at once.
            try
            {
                image = Texture2D.Decode(File.ReadAllBytes(file.FullPath), name);
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
                continue;
            }
            // Proportions are compared by cross-multiplying whole numbers, which avoids rounding.
            // For a 400x300 frame, 800x600 passes as 800*300 equals 600*400, both 240000, while
            // 800x601 fails with 240000 against 240400.
            if (image.Width < width || image.Height < height || image.Width * height != image.Height * width)
            {
                faults.Add($"{name}: {image.Width}x{image.Height}, not {width}:{height} at {width}x{height} or more");
            }
            long bytes = new FileInfo(file.FullPath).Length;
            if (bytes > maxBytes)
            {
                // The limit is 40960 bytes but the report rounds down to whole KB, so a picture of
                // 41000 bytes is listed as "40 KB".
                faults.Add($"{name}: {bytes / 1024} KB");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_calendar_picture_is_left_without_a_panel_that_shows_it()
    {
        var expected = ExpectedPictures().Select(p => p.Name).ToHashSet();
        // Searches the two folders the panels load from; a file counts as left over unless its
        // asset name is exactly one of the expected names.
        var leftOver = new[] { LanguageTypeData.GetTexturePath(Category), "zodiacIcon" }
            .SelectMany(folder => world.Assets.NamesIn(folder))
            .Where(name => !expected.Contains(name))
            .ToList();
        Assert.True(leftOver.Count == 0, "left over: " + string.Join(", ", leftOver));
    }

    /// <summary>
    /// Each solar term gives four names, one per language, and each zodiac item one name shared by
    /// the languages. Hot spots of any other kind add nothing, so their pictures in these folders
    /// would be reported as left over.
    /// </summary>
    private List<(string Name, ViewModelType Kind)> ExpectedPictures()
    {
        var names = new List<(string, ViewModelType)>();
        foreach (string id in ItemTables.HotSpotIds(Category))
        {
            switch (ViewModelSettings.Of(world, Category, id).Kind)
            {
                case ViewModelType.SolarTerms:
                    names.AddRange(Languages.Select(l => (LanguageTypeData.GetTexturePath(Category) + "/" + id + "_cus_" + LanguageTypeData.GetLangugeShotWord(l), ViewModelType.SolarTerms)));
                    break;
                case ViewModelType.Zodiac:
                    names.Add(("zodiacIcon/" + id, ViewModelType.Zodiac));
                    break;
            }
        }
        return names;
    }

    /// <summary>
    /// The World is closed before its folder is deleted, and the folder is looked for first because
    /// deleting a missing one throws.
    /// </summary>
    public void Dispose()
    {
        world.Dispose();
        if (Directory.Exists(dataDir))
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
