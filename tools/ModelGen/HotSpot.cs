using System.Globalization;

namespace ModelGen;

/// <summary>One row of a category's hot-spot list: the item's id and where it sits on the globe.</summary>
public sealed record HotSpot(string Category, string Id, float Latitude, float Longitude)
{
    /// <summary>Whether the item's row in "ViewModels_" + category + ".csv" names a scene the app builds in code.</summary>
    public static bool IsSceneBody(string streamingAssets, string category, string id)
    {
        string path = Path.Combine(streamingAssets, $"ViewModels_{category}.csv");
        if (!File.Exists(path))
        {
            return false;
        }
        foreach (string line in File.ReadLines(path))
        {
            string[] cells = line.Split(',');
            if (!line.StartsWith('#') && cells.Length > 3 && cells[0].Trim() == id)
            {
                return cells[3].Split(';').Any(control => App.Scenes.SceneBodies.IsScene(control.Trim()));
            }
        }
        return false;
    }

    /// <summary>The rows of "HotSpots_" + category + ".csv"; comment lines start with '#'.</summary>
    public static IEnumerable<HotSpot> Read(string streamingAssets, string category)
    {
        foreach (string line in File.ReadLines(Path.Combine(streamingAssets, $"HotSpots_{category}.csv")))
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            string[] cells = line.Split(',');
            yield return new HotSpot(category, cells[0].Trim(), float.Parse(cells[1], CultureInfo.InvariantCulture), float.Parse(cells[2], CultureInfo.InvariantCulture));
        }
    }
}
