using ContentGen.Data;

namespace ContentGen.Geo;

/// <summary>All land of the atlas as unwrapped polygons tagged with country and continent.</summary>
public sealed class LandModel
{
    public IReadOnlyList<LandPolygon> Polygons { get; }

    public LandModel(IReadOnlyList<LandPolygon> polygons) => Polygons = polygons;

    /// <summary>Tags every atlas polygon; shapes with no country (disputed reefs) are left out.</summary>
    public static LandModel Build(IEnumerable<CountryShape> shapes, IReadOnlyDictionary<string, string> numericToAlpha2, IReadOnlyDictionary<string, CountryFacts> facts)
    {
        var polygons = new List<LandPolygon>();
        foreach (var shape in shapes)
        {
            foreach (var raw in shape.Polygons)
            {
                var polygon = RingUnwrapper.Unwrap(raw);
                if (polygon.Rings.Count == 0)
                    continue;
                var centre = Centre(polygon.Rings[0]);
                var code = AtlasCountryCodes.CodeOf(shape, numericToAlpha2, centre);
                if (code is null)
                    continue;
                var listed = facts.TryGetValue(code, out var fact) ? ContinentRules.FromListCode(fact.ContinentCode) : throw new InvalidDataException($"no facts for {code} ({shape.Name})");
                polygons.Add(new LandPolygon(code, ContinentRules.ForPolygon(code, listed, centre), polygon));
            }
        }
        return new LandModel(polygons);
    }

    /// <summary>Per texel, 1 + the index of the polygon covering its centre, or 0 for sea.</summary>
    public int[] Rasterize(EquirectGrid layout)
    {
        var grid = new int[layout.Width * layout.Height];
        for (int i = 0; i < Polygons.Count; i++)
            PolygonRasterizer.Fill(grid, layout, Polygons[i].Polygon, i + 1);
        return grid;
    }

    /// <summary>The continent of every texel of a rasterized grid.</summary>
    public Continent[] ContinentsOf(int[] raster, EquirectGrid layout)
    {
        var result = new Continent[raster.Length];
        for (int y = 0; y < layout.Height; y++)
        {
            double lat = layout.CentreLat(y);
            for (int x = 0; x < layout.Width; x++)
            {
                int polygon = raster[y * layout.Width + x];
                if (polygon != 0)
                    result[y * layout.Width + x] = Polygons[polygon - 1].ContinentAt(layout.CentreLon(x), lat);
            }
        }
        return result;
    }

    /// <summary>Mean of a ring's points, its longitude brought back into [-180, 180).</summary>
    public static LonLat Centre(IReadOnlyList<LonLat> ring)
    {
        double lon = ring.Average(p => p.Lon), lat = ring.Average(p => p.Lat);
        return new LonLat(lon - 360 * Math.Floor((lon + 180) / 360), lat);
    }
}
