/*
 * Cuts a plane outline into triangles by ear clipping: Triangulate keeps a list of the remaining
 * point indices and removes one per pass, with Cross judging the turn at a corner and Inside
 * whether another point blocks it. It expects counter-clockwise input without checking, so
 * Shapes.Prism runs CounterClockwise first and applies the index triples to that array.
 */
using System.Numerics;

namespace ModelGen.Kit;

/// <summary>Plane polygons: orientation and ear-clipping triangulation of a simple outline.</summary>
public static class Polygon
{
    /// <summary>
    /// Shoelace sum: the unit square (0,0), (1,0), (1,1), (0,1) adds 0 + 1 + 1 + 0 and returns 1;
    /// reversed, it returns -1.
    /// </summary>
    public static float SignedArea(IReadOnlyList<Vector2> p)
    {
        float area = 0f;
        for (int i = 0; i < p.Count; i++)
        {
            Vector2 a = p[i];
            Vector2 b = p[(i + 1) % p.Count];
            area += (a.X * b.Y) - (b.X * a.Y);
        }
        return area / 2f;
    }

    /// <summary>The outline counter-clockwise (positive area).</summary>
    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> p) => SignedArea(p) >= 0f ? [.. p] : [.. p.Reverse()];

    /// <summary>Triangles (index triples into the counter-clockwise outline) covering a simple polygon.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> ccw)
    {
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, ccw.Count).ToList();
        int guard = 0;
        while (left.Count > 3 && guard++ < 10000)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count], ib = left[i], ic = left[(i + 1) % left.Count];
                Vector2 a = ccw[ia], b = ccw[ib], c = ccw[ic];
                // A reflex or nearly straight corner is no ear.
                if (Cross(b - a, c - b) <= 1e-9f)
                {
                    continue;
                }
                bool empty = true;
                foreach (int j in left)
                {
                    // The ear's own corners are skipped because Inside would accept them.
                    if (j != ia && j != ib && j != ic && Inside(ccw[j], a, b, c))
                    {
                        empty = false;
                        break;
                    }
                }
                if (!empty)
                {
                    continue;
                }
                result.Add((ia, ib, ic));
                // Removal shifts the positions after i, so the scan restarts.
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
            {
                // Left with a sliver of collinear points: drop one and go on.
                left.RemoveAt(0);
            }
        }
        if (left.Count == 3)
        {
            result.Add((left[0], left[1], left[2]));
        }
        return result;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// Holds for counter-clockwise a, b, c; points on an edge count as inside.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f;
}
