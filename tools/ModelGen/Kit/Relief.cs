using System.Numerics;

namespace ModelGen.Kit;

/// <summary>
/// A region raised as a flat-topped slab from a coverage field over a square grid (marching squares with
/// edge crossings interpolated at one half, so coasts are smooth). The grid spans x and z from -size/2 to
/// size/2 with north towards -z; the top lies at the height given and the walls go down to y = 0.
/// </summary>
public static class Relief
{
    public static void Raise(Geometry g, Look top, Look wall, float[,] cover, float size, float height)
    {
        int n = cover.GetLength(0) - 1;
        float cell = size / n;
        Vector3 Corner(int i, int j, float y) => new((-size / 2f) + (i * cell), y, (-size / 2f) + (j * cell));
        var polygon = new List<(Vector3 P, bool OnCorner)>(8);
        (int, int)[] corners = [(0, 0), (1, 0), (1, 1), (0, 1)];
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                polygon.Clear();
                for (int k = 0; k < 4; k++)
                {
                    var (ai, aj) = corners[k];
                    var (bi, bj) = corners[(k + 1) % 4];
                    float va = cover[i + ai, j + aj], vb = cover[i + bi, j + bj];
                    if (va >= 0.5f)
                    {
                        polygon.Add((Corner(i + ai, j + aj, height), true));
                    }
                    if ((va >= 0.5f) != (vb >= 0.5f))
                    {
                        float t = (0.5f - va) / (vb - va);
                        polygon.Add((Vector3.Lerp(Corner(i + ai, j + aj, height), Corner(i + bi, j + bj, height), t), false));
                    }
                }
                if (polygon.Count < 3)
                {
                    continue;
                }
                Vector3 centre = Vector3.Zero;
                foreach (var (p, _) in polygon)
                {
                    centre += p;
                }
                centre /= polygon.Count;
                for (int k = 1; k + 1 < polygon.Count; k++)
                {
                    g.Triangle(top, polygon[0].P, polygon[k].P, polygon[k + 1].P, Vector3.UnitY);
                }
                // A side between two crossings is coast: a wall down to the ground, facing away from the land.
                for (int k = 0; k < polygon.Count; k++)
                {
                    var (a, aCorner) = polygon[k];
                    var (b, bCorner) = polygon[(k + 1) % polygon.Count];
                    if (aCorner || bCorner)
                    {
                        continue;
                    }
                    Vector3 edge = b - a;
                    var outward = new Vector3(edge.Z, 0f, -edge.X);
                    if (Vector3.Dot(outward, ((a + b) / 2f) - centre) < 0f)
                    {
                        outward = -outward;
                    }
                    g.Quad(wall, a with { Y = 0f }, b with { Y = 0f }, b, a, outward);
                }
            }
        }
    }

    /// <summary>Samples a coverage function on an (n+1) x (n+1) grid of map coordinates from -reach to reach degrees, row j running south.</summary>
    public static float[,] Sample(Azimuthal view, double reach, int n, Func<double, double, float> cover)
    {
        var grid = new float[n + 1, n + 1];
        for (int i = 0; i <= n; i++)
        {
            for (int j = 0; j <= n; j++)
            {
                double east = -reach + (2.0 * reach * i / n);
                double north = reach - (2.0 * reach * j / n);
                // The border stays outside, so every coast closes with a wall.
                grid[i, j] = i == 0 || j == 0 || i == n || j == n ? 0f : Smooth(view, east, north, reach / n, cover);
            }
        }
        return grid;
    }

    // The average of a few samples around a grid point softens the index map's texel steps.
    private static float Smooth(Azimuthal view, double east, double north, double spacing, Func<double, double, float> cover)
    {
        float sum = 0f;
        for (int a = -1; a <= 1; a++)
        {
            for (int b = -1; b <= 1; b++)
            {
                var (lat, lon) = view.At(east + (a * spacing * 0.4), north + (b * spacing * 0.4));
                sum += cover(lat, lon);
            }
        }
        return sum / 9f;
    }
}
