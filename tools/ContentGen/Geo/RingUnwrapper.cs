namespace ContentGen.Geo;

/// <summary>
/// Makes ring longitudes continuous across the antimeridian and closes rings that circle a pole,
/// so that a ring can be filled in the plane (Fiji, Chukotka and Antarctica depend on it).
/// </summary>
public static class RingUnwrapper
{
    /// <summary>Unwraps every ring of the polygon; holes are shifted into the outer ring's longitude range.</summary>
    public static GeoPolygon Unwrap(GeoPolygon polygon)
    {
        var rings = new List<LonLat[]>();
        double? reference = null;
        foreach (var ring in polygon.Rings)
        {
            if (ring.Length == 0)
                continue;
            var unwrapped = UnwrapRing(ring, reference ?? ring[0].Lon);
            reference ??= unwrapped[0].Lon;
            rings.Add(unwrapped);
        }
        return new GeoPolygon(rings);
    }

    /// <summary>Unwraps one ring, starting it within 180 degrees of the reference longitude.</summary>
    public static LonLat[] UnwrapRing(IReadOnlyList<LonLat> ring, double referenceLon)
    {
        var points = new List<LonLat>(ring.Count + 2);
        double lon = ring[0].Lon + 360 * Math.Round((referenceLon - ring[0].Lon) / 360);
        points.Add(new LonLat(lon, ring[0].Lat));
        for (int i = 1; i < ring.Count; i++)
        {
            double step = ring[i].Lon - ring[i - 1].Lon;
            step -= 360 * Math.Round(step / 360);
            lon += step;
            points.Add(new LonLat(lon, ring[i].Lat));
        }
        double turn = points[^1].Lon - points[0].Lon;
        if (Math.Abs(turn) > 180)
        {
            // The ring goes once around the pole: close it along the pole so that it bounds an area.
            double poleLat = points.Average(p => p.Lat) < 0 ? -90 : 90;
            points.Add(new LonLat(points[^1].Lon, poleLat));
            points.Add(new LonLat(points[0].Lon, poleLat));
        }
        return points.ToArray();
    }
}
