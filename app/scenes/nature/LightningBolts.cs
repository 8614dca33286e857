using System.Numerics;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// Zig-zag bolts of lightning as flat ribbons in the xy plane, seen from both sides: from the top at the origin
/// down to y = -<see cref="Drop"/>, with one smaller fork. The same seed gives the same bolt.
/// </summary>
public static class LightningBolts
{
    /// <summary>How far a bolt reaches down from its top.</summary>
    public const float Drop = 0.6f;

    private const int Kinks = 7;
    private const float Width = 0.05f;

    public static Mesh Build(string name, int seed)
    {
        var random = new Random(seed);
        var b = new Strip();
        var points = new Vector3[Kinks + 1];
        float x = 0f;
        for (int i = 0; i <= Kinks; i++)
        {
            points[i] = new Vector3(x, -Drop * i / Kinks, 0f);
            // Kinks swing to alternate sides, so the bolt zig-zags instead of wandering.
            float swing = 0.03f + (random.NextSingle() * 0.05f);
            x += (i % 2 == 0 ? swing : -swing) + ((random.NextSingle() - 0.5f) * 0.02f);
        }
        Ribbon(b, points, Width);
        int from = 2 + random.Next(2);
        Vector3 start = points[from];
        float side = random.NextSingle() < 0.5f ? -1f : 1f;
        Ribbon(b, [start, start + new Vector3(side * 0.07f, -0.07f, 0f), start + new Vector3(side * 0.1f, -0.17f, 0f)], Width * 0.6f);
        return new Mesh(name, [.. b.Vertices], [.. b.Normals], [.. b.Uvs], [.. b.Triangles]);
    }

    // A strip of the given width along the points, each piece a quad drawn from the front and from the back.
    private static void Ribbon(Strip b, Vector3[] points, float width)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector3 along = Vector3.Normalize(points[i + 1] - points[i]);
            Vector3 across = new Vector3(-along.Y, along.X, 0f) * (width * 0.5f);
            b.Quad(points[i] - across, points[i] + across, points[i + 1] + across, points[i + 1] - across, -Vector3.UnitZ);
            b.Quad(points[i] - across, points[i] + across, points[i + 1] + across, points[i + 1] - across, Vector3.UnitZ);
        }
    }

    // The mesh's lists; a quad's triangles are wound to face along its normal.
    private sealed class Strip
    {
        public List<Vector3> Vertices { get; } = [];
        public List<Vector3> Normals { get; } = [];
        public List<Vector2> Uvs { get; } = [];
        public List<int> Triangles { get; } = [];

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            int first = Vertices.Count;
            Vertices.AddRange([a, b, c, d]);
            Normals.AddRange([normal, normal, normal, normal]);
            Uvs.AddRange([new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f)]);
            bool facing = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f;
            int[] order = facing ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2];
            foreach (int k in order)
            {
                Triangles.Add(first + k);
            }
        }
    }
}
