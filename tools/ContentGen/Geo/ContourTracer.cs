/*
 * Trace first collects a directed edge for each texel side that separates inside from outside,
 * then chains the edges end to start into rings through an index of edges by starting corner.
 * Rings that are too small are dropped, and the rest are simplified in texel units and only then
 * converted to degrees. The lists of starts and ends and the used flags share one edge number, and
 * each edge is walked once.
 */
namespace ContentGen.Geo;

/// <summary>
/// Traces the outlines of a region of an equirectangular grid along texel edges and simplifies them.
/// Rings are cut at the map's edges (±180°, the poles), outer rings counter-clockwise in lon/lat, holes clockwise.
/// </summary>
public static class ContourTracer
{
    public static List<LonLat[]> Trace(Func<int, int, bool> inside, EquirectGrid layout, double toleranceTexels, double minimumAreaTexels)
    {
        int w = layout.Width, h = layout.Height;
        var starts = new List<(int X, int Y)>();
        var ends = new List<(int X, int Y)>();
        var outgoing = new Dictionary<long, List<int>>();
        // Anything off the grid counts as outside, which closes regions along the map's edges. The
        // check also keeps the caller's row-by-row lookup from running into a neighbouring row.
        bool In(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && inside(x, y);
        void Add(int x0, int y0, int x1, int y1)
        {
            long key = Key(x0, y0);
            if (!outgoing.TryGetValue(key, out var list))
                outgoing[key] = list = new List<int>();
            list.Add(starts.Count);
            starts.Add((x0, y0));
            ends.Add((x1, y1));
        }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (!In(x, y))
                    continue;
                // Clockwise around the texel with y pointing down, which is counter-clockwise on the map.
                if (!In(x, y - 1)) Add(x, y, x + 1, y);
                if (!In(x + 1, y)) Add(x + 1, y, x + 1, y + 1);
                if (!In(x, y + 1)) Add(x + 1, y + 1, x, y + 1);
                if (!In(x - 1, y)) Add(x, y + 1, x, y);
            }
        }
        var used = new bool[starts.Count];
        var rings = new List<LonLat[]>();
        for (int first = 0; first < starts.Count; first++)
        {
            if (used[first])
                continue;
            var corners = new List<(int X, int Y)>();
            int edge = first;
            while (!used[edge])
            {
                used[edge] = true;
                corners.Add(starts[edge]);
                edge = Next(edge, starts, ends, outgoing, used);
                if (edge < 0)
                    break;
            }
            // The absolute value applies the limit to holes as well as outer rings; an area equal
            // to the minimum is kept.
            if (Math.Abs(SignedArea(corners)) < minimumAreaTexels)
                continue;
            var simple = Simplifier.SimplifyRing(corners.Select(c => (double)c.X).ToArray(), corners.Select(c => (double)c.Y).ToArray(), toleranceTexels);
            // Corners run from 0 to w and 0 to h inclusive, so x = 0 gives -180, x = w gives 180
            // and y = h gives -90.
            rings.Add(simple.Select(p => new LonLat(Math.Round(-180 + p.X * 360 / w, 3), Math.Round(90 - p.Y * 180 / h, 3))).ToArray());
        }
        return rings;
    }

    /// <summary>
    /// Returns an unused edge that starts where this one ends, or -1 when none is left, which
    /// closes the ring. The lookup finds an entry because each corner reached by an edge also has
    /// one leaving it.
    /// </summary>
    private static int Next(int edge, List<(int X, int Y)> starts, List<(int X, int Y)> ends, Dictionary<long, List<int>> outgoing, bool[] used)
    {
        var (ex, ey) = ends[edge];
        var candidates = outgoing[Key(ex, ey)].Where(e => !used[e]).ToList();
        if (candidates.Count <= 1)
            return candidates.Count == 1 ? candidates[0] : -1;
        // Where two texels touch only at a corner, turn so that they stay separate rings.
        int dx = ex - starts[edge].X, dy = ey - starts[edge].Y;
        // The largest cross product picks the turn that stays on the same texel. Arriving with (0,
        // 1), an edge leaving with (-1, 0) scores 1 and one leaving with (1, 0) scores -1, so the
        // first is taken.
        return candidates.OrderByDescending(e => dx * (ends[e].Y - ey) - dy * (ends[e].X - ex)).First();
    }

    /// <summary>
    /// Shoelace formula in texel units, with the last corner joined to the first; the edges of a
    /// lone texel give 1, and holes come out negative.
    /// </summary>
    private static double SignedArea(List<(int X, int Y)> ring)
    {
        double sum = 0;
        for (int i = 0; i < ring.Count; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Count];
            sum += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return sum / 2;
    }

    /// <summary>
    /// Packs x into the high and y into the low 32 bits, so different corners get different keys;
    /// the uint cast keeps y from extending its sign into x.
    /// </summary>
    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;
}
