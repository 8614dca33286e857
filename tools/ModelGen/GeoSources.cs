using StbImageSharp;

namespace ModelGen;

/// <summary>
/// The committed geography the maps are raised from: the country index picture (red and green are the
/// letters of a country's ISO code, black is sea) and the continents' coverage masks, read lazily.
/// </summary>
public sealed class GeoSources(string resources, string buildData)
{
    private readonly Dictionary<string, ImageResult?> masks = new(StringComparer.Ordinal);
    private ImageResult? countries;

    /// <summary>The ISO code under a place, or "" for the sea.</summary>
    public string CountryAt(double lat, double lon)
    {
        ImageResult map = countries ??= Load(Path.Combine(buildData, "Earth", "CountryIndex.png"), ColorComponents.RedGreenBlue)
            ?? throw new FileNotFoundException("BuildData/Earth/CountryIndex.png is missing");
        int i = Texel(map, lat, lon) * 3;
        byte r = map.Data[i], g = map.Data[i + 1];
        return r == 0 && g == 0 ? "" : new string([(char)r, (char)g]);
    }

    /// <summary>Whether a continent mask of this name ("NorthAmerica") exists.</summary>
    public bool HasContinent(string name) => Mask(name) != null;

    /// <summary>How much of the texel under a place the continent covers, 0 to 1.</summary>
    public float ContinentCover(string name, double lat, double lon)
    {
        ImageResult? mask = Mask(name);
        return mask is null ? 0f : mask.Data[Texel(mask, lat, lon)] / 255f;
    }

    private ImageResult? Mask(string name)
    {
        if (!masks.TryGetValue(name, out ImageResult? mask))
        {
            masks[name] = mask = Load(Path.Combine(resources, "Earth", "Continents", name + ".png"), ColorComponents.Grey);
        }
        return mask;
    }

    private static ImageResult? Load(string path, ColorComponents components) =>
        File.Exists(path) ? ImageResult.FromMemory(File.ReadAllBytes(path), components) : null;

    private static int Texel(ImageResult map, double lat, double lon)
    {
        double u = (((lon + 180.0) % 360.0) + 360.0) % 360.0 / 360.0;
        double v = (90.0 - Math.Clamp(lat, -90.0, 90.0)) / 180.0;
        int x = Math.Clamp((int)(u * map.Width), 0, map.Width - 1);
        int y = Math.Clamp((int)(v * map.Height), 0, map.Height - 1);
        return (y * map.Width) + x;
    }
}
