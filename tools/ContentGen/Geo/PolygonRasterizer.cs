namespace ContentGen.Geo;

/// <summary>Fills unwrapped polygons into an equirectangular grid, even-odd over all rings, wrapping in longitude.</summary>
public static class PolygonRasterizer
{
    /// <summary>Writes value into every texel whose centre lies inside the polygon.</summary>
    public static void Fill(int[] grid, EquirectGrid layout, GeoPolygon polygon, int value)
    {
        var crossings = new Dictionary<int, List<double>>();
        foreach (var ring in polygon.Rings)
        {
            for (int i = 0; i < ring.Length; i++)
            {
                var a = ring[i];
                var b = ring[(i + 1) % ring.Length];
                AddEdge(crossings, layout, a, b);
            }
        }
        foreach (var (row, xs) in crossings)
        {
            xs.Sort();
            for (int k = 0; k + 1 < xs.Count; k += 2)
                FillSpan(grid, layout, row, xs[k], xs[k + 1], value);
        }
    }

    private static void AddEdge(Dictionary<int, List<double>> crossings, EquirectGrid layout, LonLat a, LonLat b)
    {
        if (a.Lat == b.Lat)
            return;
        // Rows whose centre latitude lies in [low, high): half-open so shared vertices count once.
        double low = Math.Min(a.Lat, b.Lat), high = Math.Max(a.Lat, b.Lat);
        int firstRow = (int)Math.Ceiling((90 - high) / 180 * layout.Height - 0.5);
        int lastRow = (int)Math.Floor((90 - low) / 180 * layout.Height - 0.5);
        for (int row = Math.Max(firstRow, 0); row <= Math.Min(lastRow, layout.Height - 1); row++)
        {
            double lat = layout.CentreLat(row);
            if (lat < low || lat >= high)
                continue;
            double t = (lat - a.Lat) / (b.Lat - a.Lat);
            double lon = a.Lon + t * (b.Lon - a.Lon);
            if (!crossings.TryGetValue(row, out var list))
                crossings[row] = list = new List<double>();
            list.Add(lon);
        }
    }

    private static void FillSpan(int[] grid, EquirectGrid layout, int row, double fromLon, double toLon, int value)
    {
        int first = (int)Math.Ceiling((fromLon + 180) / 360 * layout.Width - 0.5);
        int last = (int)Math.Ceiling((toLon + 180) / 360 * layout.Width - 0.5) - 1;
        // An unwrapped span may run past ±180; it continues on the other side of the map.
        last = Math.Min(last, first + layout.Width - 1);
        for (int x = first; x <= last; x++)
        {
            int column = ((x % layout.Width) + layout.Width) % layout.Width;
            grid[row * layout.Width + column] = value;
        }
    }
}
