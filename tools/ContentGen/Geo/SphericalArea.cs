namespace ContentGen.Geo;

/// <summary>Areas of unwrapped rings and polygons on a spherical earth of the authalic radius.</summary>
public static class SphericalArea
{
    public const double EarthRadiusKm = 6371.0072;

    /// <summary>Unsigned area of one closed, unwrapped ring in km².</summary>
    public static double RingKm2(IReadOnlyList<LonLat> ring)
    {
        // Sum of the lunes between each edge and the south pole; closed rings cancel the rest.
        double sum = 0;
        for (int i = 0; i < ring.Count; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Count];
            sum += ToRadians(b.Lon - a.Lon) * (2 + Math.Sin(ToRadians(a.Lat)) + Math.Sin(ToRadians(b.Lat)));
        }
        return Math.Abs(sum / 2) * EarthRadiusKm * EarthRadiusKm;
    }

    /// <summary>Area of an unwrapped polygon: its outer ring less its holes.</summary>
    public static double PolygonKm2(GeoPolygon polygon) =>
        polygon.Rings.Count == 0 ? 0 : RingKm2(polygon.Rings[0]) - polygon.Rings.Skip(1).Sum(RingKm2);

    /// <summary>Area of one texel of an equirectangular grid in the given row.</summary>
    public static double TexelKm2(int row, int width, int height)
    {
        double north = ToRadians(90 - 180.0 * row / height);
        double south = ToRadians(90 - 180.0 * (row + 1) / height);
        return 2 * Math.PI / width * (Math.Sin(north) - Math.Sin(south)) * EarthRadiusKm * EarthRadiusKm;
    }

    private static double ToRadians(double degrees) => degrees * Math.PI / 180;
}
