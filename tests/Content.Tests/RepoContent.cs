/*
 * Locates the repository by walking up from the test binaries and derives the content folders from
 * it. Two index images, each decoded on first use and then kept, answer which continent or country
 * lies at a longitude and latitude: EquirectGrid turns the point into a texel, whose bytes hold
 * the answer.
 */
using ContentGen.Geo;
using ContentGen.Imaging;

namespace Content.Tests;

/// <summary>The committed content folder and lookups into its maps.</summary>
public static class RepoContent
{
    /// <summary>
    /// Static fields initialise in the order they are written, so Root must stay above the paths
    /// built from it.
    /// </summary>
    public static readonly string Root = FindRoot();
    public static readonly string Resources = Path.Combine(Root, "content", "Resources");
    public static readonly string StreamingAssets = Path.Combine(Root, "content", "StreamingAssets");
    public static readonly string BuildData = Path.Combine(Root, "content", "BuildData");

    private static readonly Lazy<RgbaImage> ContinentIndexImage = new(() => ImageFiles.Load(Path.Combine(BuildData, "Earth/Continents/ContinentIndex.png")));
    private static readonly Lazy<RgbaImage> CountryIndexImage = new(() => ImageFiles.Load(Path.Combine(BuildData, "Earth/CountryIndex.png")));

    public static RgbaImage ContinentIndex => ContinentIndexImage.Value;

    /// <summary>The continent number stored in the index map at a point.</summary>
    public static Continent ContinentAt(double lon, double lat)
    {
        var (x, y) = new EquirectGrid(ContinentIndex.Width, ContinentIndex.Height).TexelOf(lon, lat);
        // Pixels are four bytes each, row by row; the first byte is the continent number.
        return (Continent)ContinentIndex.Pixels[(y * ContinentIndex.Width + x) * 4];
    }

    /// <summary>The ISO alpha-2 code stored in the country map at a point, empty for sea.</summary>
    public static string CountryAt(double lon, double lat)
    {
        var map = CountryIndexImage.Value;
        var (x, y) = new EquirectGrid(map.Width, map.Height).TexelOf(lon, lat);
        int i = (y * map.Width + x) * 4;
        // The first two bytes are the letters' character codes: 70 and 82 give "FR". A first byte
        // of 0 means sea.
        return map.Pixels[i] == 0 ? "" : $"{(char)map.Pixels[i]}{(char)map.Pixels[i + 1]}";
    }

    private static string FindRoot()
    {
        // Parent is null above the drive's root, which ends the climb and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
                return dir.FullName;
        }
        throw new InvalidOperationException("repository root not found");
    }
}
