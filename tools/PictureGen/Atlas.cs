using ContentGen.Data;
using ContentGen.Geo;
using ContentGen.Sources;

namespace PictureGen;

/// <summary>
/// The atlas ContentGen draws the globe from (npm world-atlas, countries-list, i18n-iso-countries), its land
/// rasterised at 8192x4096 so that a continent's map is sharp at the panels' size, with the continent and
/// the ocean of every texel.
/// </summary>
public sealed class Atlas
{
    private static readonly string[] NpmPackages = ["world-atlas@2.0.2", "countries-list@3.4.1", "i18n-iso-countries@7.14.0"];

    private readonly int[] raster;
    private readonly Continent[] continents;

    private Atlas(LandModel land, EquirectGrid grid, int[] raster, Continent[] continents, OceanRegions oceans)
    {
        Land = land;
        Grid = grid;
        this.raster = raster;
        this.continents = continents;
        Oceans = oceans;
    }

    public LandModel Land { get; }

    public EquirectGrid Grid { get; }

    public OceanRegions Oceans { get; }

    public static Atlas Load(string work)
    {
        foreach (string package in NpmPackages)
        {
            NpmSources.Unpack(work, package);
        }
        var facts = CountryFactsReader.ReadFacts(
            File.ReadAllText(Path.Combine(work, "countries-list", "countries.min.json")),
            File.ReadAllText(Path.Combine(work, "countries-list", "languages.min.json")));
        var numeric = CountryFactsReader.ReadNumericCodes(File.ReadAllText(Path.Combine(work, "i18n-iso-countries", "codes.json")));
        var shapes = TopoJsonReader.ReadCountries(File.ReadAllText(Path.Combine(work, "world-atlas", "countries-10m.json")));
        var land = LandModel.Build(shapes, numeric, facts);
        var grid = new EquirectGrid(8192, 4096);
        int[] raster = land.Rasterize(grid);
        return new Atlas(land, grid, raster, land.ContinentsOf(raster, grid), OceanRegions.Build(raster, grid));
    }

    /// <summary>The texel under a place.</summary>
    public int TexelAt(double lon, double lat)
    {
        var (x, y) = Grid.TexelOf(lon, lat);
        return (y * Grid.Width) + x;
    }

    /// <summary>The ISO code of the country on a texel, or null for water.</summary>
    public string? CountryOf(int texel) => raster[texel] == 0 ? null : Land.Polygons[raster[texel] - 1].Country;

    public Continent ContinentOf(int texel) => continents[texel];
}

/// <summary>npm packages unpacked into a work folder, fetched once.</summary>
public static class NpmSources
{
    /// <summary>Unpacks "name@version" into work/name unless it is there; returns that folder.</summary>
    public static string Unpack(string work, string package)
    {
        string name = package[..package.LastIndexOf('@')];
        string folder = Path.Combine(work, name);
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(work);
            SourceFetcher.Run("npm", $"pack {package} --silent", work);
            string tarball = Directory.GetFiles(work, name + "-*.tgz").Single();
            Directory.CreateDirectory(folder);
            SourceFetcher.Run("tar", $"xzf \"{tarball}\" -C \"{folder}\" --strip-components=1", work);
        }
        return folder;
    }
}
