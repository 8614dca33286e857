using System.Globalization;

namespace ModelGen;

/// <summary>One row of a category's hot-spot list: the item's id and where it sits on the globe.</summary>
public sealed record HotSpot(string Category, string Id, float Latitude, float Longitude)
{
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
