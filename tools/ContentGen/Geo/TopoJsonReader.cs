/*
 * Turns TopoJSON, where borders are stored once as shared arcs, into self-contained country
 * shapes. DecodeArcs must run first, because ReadPolygon builds each ring by joining decoded arcs
 * by number. The arc numbers used are collected per country alongside the points, so shared
 * borders can still be recognised afterwards.
 */
using System.Text.Json;

namespace ContentGen.Geo;

/// <summary>Reads the countries object of a world-atlas TopoJSON file into plain lon/lat rings.</summary>
public static class TopoJsonReader
{
    public static IReadOnlyList<CountryShape> ReadCountries(string json)
    {
        // The document is disposed on return; the shapes hold only strings and numbers read out of
        // it, so they outlive it.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var arcs = DecodeArcs(root);
        var result = new List<CountryShape>();
        foreach (var geometry in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            var type = geometry.GetProperty("type").GetString();
            var name = geometry.GetProperty("properties").GetProperty("name").GetString() ?? "";
            // A missing id gives null; a present one must be a JSON string or null, since
            // GetString throws on a number.
            string? id = geometry.TryGetProperty("id", out var idElement) ? idElement.GetString() : null;
            var arcIds = new HashSet<int>();
            var polygons = new List<GeoPolygon>();
            var arcsElement = geometry.GetProperty("arcs");
            // Other geometry types add no polygons, yet the country is still listed, with empty
            // polygon and arc collections.
            if (type == "Polygon")
                polygons.Add(ReadPolygon(arcsElement, arcs, arcIds));
            else if (type == "MultiPolygon")
                polygons.AddRange(arcsElement.EnumerateArray().Select(p => ReadPolygon(p, arcs, arcIds)));
            result.Add(new CountryShape(name, id, polygons, arcIds));
        }
        return result;
    }

    private static GeoPolygon ReadPolygon(JsonElement rings, List<LonLat[]> arcs, HashSet<int> arcIds)
    {
        var list = new List<LonLat[]>();
        foreach (var ring in rings.EnumerateArray())
        {
            var points = new List<LonLat>();
            foreach (var arcRef in ring.EnumerateArray())
            {
                int index = arcRef.GetInt32();
                // A negative reference means the arc is walked backwards, and its complement is
                // the arc number: -1 is arc 0 reversed, -3 is arc 2 reversed.
                int arcId = index >= 0 ? index : ~index;
                // The number is stored without direction, so two countries that walk one border in
                // opposite directions record the same id.
                arcIds.Add(arcId);
                var arc = arcs[arcId];
                var ordered = index >= 0 ? arc : arc.Reverse().ToArray();
                // Consecutive arcs share their joining point.
                points.AddRange(points.Count == 0 ? ordered : ordered.Skip(1));
            }
            list.Add(points.ToArray());
        }
        return new GeoPolygon(list);
    }

    private static List<LonLat[]> DecodeArcs(JsonElement root)
    {
        var transform = root.GetProperty("transform");
        double sx = transform.GetProperty("scale")[0].GetDouble(), sy = transform.GetProperty("scale")[1].GetDouble();
        double tx = transform.GetProperty("translate")[0].GetDouble(), ty = transform.GetProperty("translate")[1].GetDouble();
        var arcs = new List<LonLat[]>();
        foreach (var arc in root.GetProperty("arcs").EnumerateArray())
        {
            // Quantised arcs store deltas from the previous point.
            long x = 0, y = 0;
            var points = new List<LonLat>();
            foreach (var position in arc.EnumerateArray())
            {
                // The running sums stay in whole quantised units, and scaling comes last, so no
                // rounding error builds up along the arc. With scale 0.5 and translate -180,
                // deltas 10 and 4 give sums 10 and 14, hence longitudes -175 and -173.
                x += position[0].GetInt64();
                y += position[1].GetInt64();
                points.Add(new LonLat(x * sx + tx, y * sy + ty));
            }
            arcs.Add(points.ToArray());
        }
        return arcs;
    }
}
