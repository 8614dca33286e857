namespace PictureGen;

/// <summary>An item hot spot with the view kind its category's settings give it.</summary>
public sealed record PictureItem(string Category, string Id, double Latitude, double Longitude, string Kind, bool WholeWorld = false);

/// <summary>
/// Which items show which pictures, from the hot-spot lists and the view settings: a country view shows a
/// flag and a map, a world-section view a map (of the whole world when the view is the continent puzzle), a graphic
/// view its content picture; a standard view none. Items whose view is a scene the app builds, and the polar bear,
/// are left to tools/SceneImageGen.
/// </summary>
public static class PictureItems
{
    public const string Country = "Country";
    public const string WorldSection = "WorldSection";
    public const string Graphic = "Graphic";

    public static IReadOnlyList<PictureItem> Read(string streamingAssets)
    {
        var items = new List<PictureItem>();
        foreach (string list in Directory.GetFiles(streamingAssets, "HotSpots_*.csv").Order(StringComparer.Ordinal))
        {
            string category = Path.GetFileNameWithoutExtension(list)["HotSpots_".Length..];
            string settings = Path.Combine(streamingAssets, $"ViewModels_{category}.csv");
            Dictionary<string, string> kinds = Kinds(settings);
            HashSet<string> wholeWorld = Naming(settings, control => control == WorldMap.Control);
            // A scene the app builds in code has its panel picture drawn by tools/SceneImageGen beside its own, and so
            // has the polar bear (its map of the Arctic's sea ice).
            HashSet<string> scenes = Naming(settings, c => App.Scenes.SceneBodies.IsScene(c) || c == App.Earth.Views.ViewControls.PolarBear);
            foreach (string[] row in Rows(list))
            {
                if (row.Length < 4 || row[3] != "Icon" || scenes.Contains(row[0]))
                {
                    continue;
                }
                string kind = kinds.GetValueOrDefault(row[0]) ?? kinds.GetValueOrDefault("*") ?? "Standard";
                items.Add(new PictureItem(category, row[0], double.Parse(row[1], System.Globalization.CultureInfo.InvariantCulture),
                    double.Parse(row[2], System.Globalization.CultureInfo.InvariantCulture), kind, wholeWorld.Contains(row[0])));
            }
        }
        return items;
    }

    private static Dictionary<string, string> Kinds(string settings)
    {
        var kinds = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(settings))
        {
            foreach (string[] row in Rows(settings))
            {
                if (row.Length > 1 && row[1].Length > 0)
                {
                    kinds.TryAdd(row[0], row[1]);
                }
            }
        }
        return kinds;
    }

    // Items whose own row names a control of that kind.
    private static HashSet<string> Naming(string settings, Func<string, bool> control) => File.Exists(settings)
        ? Rows(settings).Where(row => row.Length > 3 && row[3].Split(';').Any(c => control(c.Trim()))).Select(row => row[0]).ToHashSet(StringComparer.Ordinal)
        : [];

    private static IEnumerable<string[]> Rows(string path) =>
        File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#')).Select(l => l.Split(',').Select(f => f.Trim()).ToArray());
}
