/*
 * Turns the grid of continents into compact JSON: for each continent in ContentNames.Continents,
 * ContourTracer follows the borders of its texels and the resulting points are written as nested
 * arrays. The collider name goes with each entry, built by the same method as in the manifest.
 */
using System.Text;
using System.Text.Json;
using ContentGen.Geo;

namespace ContentGen.Data;

/// <summary>Writes the continents' outlines as JSON rings of [lon, lat] pairs, traced from the index map.</summary>
public static class ContinentOutlines
{
    public static string Build(Continent[] indexGrid, EquirectGrid layout)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it, which must happen before the stream is turned into
        // text.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("about", "Rings of [longitude, latitude] in degrees, traced from the continent index map and simplified to about a texel. "
                + "Outer rings run counter-clockwise, holes clockwise; fill even-odd. Rings are cut at longitude ±180 and run along the pole at -90.");
            json.WriteStartArray("continents");
            foreach (var continent in ContentNames.Continents)
            {
                json.WriteStartObject();
                json.WriteString("name", continent.ToString());
                json.WriteString("collider", ContentNames.ColliderName(continent));
                json.WriteStartArray("rings");
                // The grid is row by row, so texel (x, y) sits at y * Width + x. The tolerance of
                // 0.7 and the minimum area of 3 are in texels, so an island of two texels is
                // dropped; a continent without texels gets an empty rings array.
                foreach (var ring in ContourTracer.Trace((x, y) => indexGrid[y * layout.Width + x] == continent, layout, 0.7, 3))
                {
                    json.WriteStartArray();
                    foreach (var point in ring)
                    {
                        json.WriteStartArray();
                        json.WriteNumberValue(point.Lon);
                        json.WriteNumberValue(point.Lat);
                        json.WriteEndArray();
                    }
                    json.WriteEndArray();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
