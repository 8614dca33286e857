using System.Numerics;
using ModelGen.Kit;
using StbImageSharp;

namespace ModelGen.Recipes;

/// <summary>
/// The solar-term globe's items, made from their data rather than one recipe each. A solar term is a round
/// diorama whose hill and tree show its season, with the noon sun as high as it stands at that term; the
/// season and the sun's height come from the term's sun longitude in Data_SolarTerms_ZH_CN.csv. A zodiac sign
/// (a "Zodiac" row of ViewModels_SolarTerms.csv) is an upright medallion on a plinth bearing the sign's own
/// picture from zodiacIcon/, the one its panel shows.
/// </summary>
public static class SolarTermModels
{
    private const float Rim = 0.5f;

    private static readonly Look Blossom = Look.Hex("Blossom", "F7A8C8");
    private static readonly Look BlossomLight = Look.Hex("BlossomLight", "FFE3EE");
    private static readonly Look AutumnLeaf = Look.Hex("AutumnLeaf", "E8843A");
    private static readonly Look AutumnRed = Look.Hex("AutumnRed", "D4482F");
    private static readonly Look Straw = Look.Hex("Straw", "D8C46A");
    private static readonly Look SunLook = Look.Hex("SunDisc", "FFC93C");
    private static readonly Look Ray = Look.Hex("SunRay", "FFB000");

    public enum Season { Spring, Summer, Autumn, Winter }

    public static ModelPiece Build(string id, string streamingAssets, string resources)
    {
        var root = new ModelPiece("Model_" + id);
        if (IsZodiac(streamingAssets, id))
        {
            Medallion(root, Path.Combine(resources, "zodiacIcon", id + ".png"));
        }
        else
        {
            Diorama(root, SunLongitude(streamingAssets, id));
        }
        root.Seat();
        return root;
    }

    /// <summary>The season a sun longitude falls in: spring begins at 315 (the start of spring), each season a quarter turn.</summary>
    public static Season SeasonOf(float longitude) => (Season)(int)(((longitude - 315f + 720f) % 360f) / 90f);

    /// <summary>The sun's noon height in degrees at a middle northern latitude (40 degrees less the latitude's complement, plus the declination).</summary>
    public static float NoonHeight(float longitude) =>
        40f + (MathF.Asin(MathF.Sin(23.44f * MathF.PI / 180f) * MathF.Sin(longitude * MathF.PI / 180f)) * 180f / MathF.PI);

    private static void Diorama(ModelPiece root, float longitude)
    {
        Season season = SeasonOf(longitude);
        Geometry g = root.Geometry;
        Look ground = season switch { Season.Spring => Palette.Grass, Season.Summer => Palette.Leaf, Season.Autumn => Straw, _ => Palette.Snow };
        Parts.Ground(g, Palette.Wood, Rim, 0.05f, 20);
        using (g.At(0f, 0.001f, 0f))
        {
            // A low round hill, a little off centre so the sun's arc has room behind it.
            Shapes.Lathe(g, ground, [(0f, 0f), (Rim * 0.97f, 0f), (0.36f, 0.06f), (0.22f, 0.13f), (0.08f, 0.16f), (0f, 0.165f)], 16);
        }
        ModelPiece tree = root.Child("Tree", new Vector3(0.15f, 0.14f, -0.02f));
        Tree(tree.Geometry, season);
        var random = new Random(17 + (int)season);
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.Tau * (i + (float)random.NextDouble() * 0.5f) / 7f, r = 0.3f + (0.12f * (float)random.NextDouble());
            float y = 0.06f * (1f - ((r - 0.3f) / 0.2f)) + 0.02f;
            using (g.At(r * MathF.Cos(a), y, r * MathF.Sin(a), turnY: a * 57f))
            {
                switch (season)
                {
                    case Season.Spring:
                        Shapes.Cylinder(g, Palette.Grass, 0.006f, 0.04f, 4);
                        using (g.At(0f, 0.045f, 0f))
                        {
                            Shapes.Ball(g, i % 2 == 0 ? Blossom : Palette.Highlight, 0.017f, 5, 3);
                        }
                        break;
                    case Season.Summer:
                        Shapes.Cone(g, Palette.Grass, 0.03f, 0.06f, 5);
                        break;
                    case Season.Autumn:
                        Shapes.Box(g, i % 2 == 0 ? AutumnLeaf : AutumnRed, new Vector3(0f, 0.003f, 0f), new Vector3(0.035f, 0.006f, 0.02f));
                        break;
                    default:
                        Shapes.Dome(g, Palette.Snow.Shade(0.94f, "Drift"), 0.05f, 0.025f, 7);
                        break;
                }
            }
        }
        Sun(root.Child("Sun"), NoonHeight(longitude));
    }

    private static void Tree(Geometry g, Season season)
    {
        const float h = 0.55f;
        Shapes.Frustum(g, Palette.Wood, 0.035f, 0.022f, h * 0.5f, 6);
        // Three boughs that show bare in winter and carry the crown's clumps otherwise.
        var boughs = new[] { new Vector3(0.14f, h * 0.72f, 0.02f), new Vector3(-0.12f, h * 0.78f, 0.05f), new Vector3(0.01f, h * 0.86f, -0.1f) };
        foreach (Vector3 tip in boughs)
        {
            Shapes.Beam(g, Palette.Wood, new Vector3(0f, h * 0.45f, 0f), tip, 0.022f);
            Shapes.Beam(g, Palette.Wood, tip, tip + new Vector3(tip.X * 0.4f, 0.07f, tip.Z * 0.4f + 0.02f), 0.012f);
        }
        Shapes.Beam(g, Palette.Wood, new Vector3(0f, h * 0.48f, 0f), new Vector3(0f, h * 0.95f, 0.01f), 0.02f);
        if (season == Season.Winter)
        {
            foreach (Vector3 tip in boughs)
            {
                using (g.At(tip.X, tip.Y + 0.012f, tip.Z))
                {
                    Shapes.Dome(g, Palette.Snow, 0.025f, 0.014f, 6);
                }
            }
            return;
        }
        (Look main, Look second, float size) = season switch
        {
            Season.Spring => (Blossom, BlossomLight, 0.8f),
            Season.Summer => (Palette.Leaf, Palette.Grass, 1.1f),
            _ => (AutumnLeaf, AutumnRed, 0.95f),
        };
        var clumps = new (Vector3 At, float R)[]
        {
            (new(0f, h * 0.98f, 0f), 0.16f), (boughs[0] + new Vector3(0.02f, 0.04f, 0f), 0.12f),
            (boughs[1] + new Vector3(-0.02f, 0.04f, 0.01f), 0.12f), (boughs[2] + new Vector3(0f, 0.04f, -0.02f), 0.11f),
            (new(0.03f, h * 0.85f, 0.1f), 0.11f),
        };
        for (int i = 0; i < clumps.Length; i++)
        {
            using (g.At(clumps[i].At.X, clumps[i].At.Y, clumps[i].At.Z))
            {
                Shapes.Ball(g, i % 2 == 0 ? main : second, clumps[i].R * size, 7, 4);
            }
        }
    }

    /// <summary>The noon sun on a thin arc rising from the left of the rim, beside the tree, at its height in degrees above the horizon.</summary>
    private static void Sun(ModelPiece node, float height)
    {
        Geometry g = node.Geometry;
        const float arc = 0.56f;
        float top = height * MathF.PI / 180f;
        Vector3 At(float a) => new(0.02f - (arc * MathF.Cos(a)), arc * MathF.Sin(a), 0.06f);
        const int steps = 8;
        for (int i = 0; i < steps; i++)
        {
            Shapes.Beam(g, Palette.Grey, At(top * i / steps), At(top * (i + 1) / steps), 0.008f);
        }
        Vector3 sun = At(top);
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(sun)))
        {
            for (int i = 0; i < 8; i++)
            {
                float a = MathF.Tau * i / 8f;
                using (g.At(Matrix4x4.CreateRotationZ(a - (MathF.PI / 2f)) * Matrix4x4.CreateTranslation(0.075f * MathF.Cos(a), 0f, 0.075f * MathF.Sin(a))))
                {
                    Shapes.Cone(g, Ray, 0.018f, 0.045f, 4);
                }
            }
        }
        using (g.At(sun.X, sun.Y, sun.Z))
        {
            Shapes.Ball(g, SunLook, 0.07f, 10, 6);
        }
    }

    /// <summary>An upright round medallion facing +z on a low plinth, its face the sign's picture.</summary>
    private static void Medallion(ModelPiece root, string picture)
    {
        Geometry g = root.Geometry;
        Shapes.Box(g, Palette.Stone, new Vector3(0f, 0.04f, 0f), new Vector3(0.62f, 0.08f, 0.3f));
        Shapes.Box(g, Palette.Stone.Shade(0.9f, "Dark"), new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.04f, 0.16f));
        const float radius = 0.38f, depth = 0.035f;
        var centre = new Vector3(0f, 0.12f + radius, 0f);
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(centre)))
        {
            // Lathe runs along y; turned a quarter about x it runs along z, so the disc stands upright.
            using (g.At(0f, -depth, 0f))
            {
                Shapes.Cylinder(g, Palette.Bronze, radius * 0.92f, depth * 2f, 28);
            }
            Shapes.Lathe(g, Palette.Highlight, [(radius * 0.9f, -depth * 1.5f), (radius, -depth * 1.5f), (radius, depth * 1.5f), (radius * 0.9f, depth * 1.5f), (radius * 0.9f, -depth * 1.5f)], 28);
        }
        var face = new Look("Face_" + Path.GetFileNameWithoutExtension(picture), 1f, 1f, 1f, 1f, OnCard(picture, 128));
        const int sides = 28;
        float r = radius * 0.9f, z = depth + 0.003f;
        for (int i = 0; i < sides; i++)
        {
            float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
            (Vector3, Vector3, Vector2) P(float a, float k) =>
                (centre + new Vector3(k * r * MathF.Cos(a), k * r * MathF.Sin(a), z), Vector3.UnitZ, new Vector2(0.5f + (0.5f * k * MathF.Cos(a)), 0.5f - (0.5f * k * MathF.Sin(a))));
            g.Smooth(face, P(0f, 0f), P(a0, 1f), P(a1, 1f));
        }
    }

    /// <summary>A picture laid on the app's card colour and scaled down to a square, so its clear parts read as the medallion's face.</summary>
    private static byte[] OnCard(string path, int size)
    {
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        byte[] result = new byte[size * size * 4];
        float[] card = [Palette.Card.R * 255f, Palette.Card.G * 255f, Palette.Card.B * 255f];
        // A margin keeps the picture inside the round face.
        const float margin = 0.08f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float[] sum = new float[3];
                const int n = 4;
                for (int sy = 0; sy < n; sy++)
                {
                    for (int sx = 0; sx < n; sx++)
                    {
                        float u = (((x + ((sx + 0.5f) / n)) / size) - margin) / (1f - (2f * margin));
                        float v = (((y + ((sy + 0.5f) / n)) / size) - margin) / (1f - (2f * margin));
                        float alpha = 0f;
                        int i = 0;
                        if (u is >= 0f and < 1f && v is >= 0f and < 1f)
                        {
                            i = (((int)(v * image.Height) * image.Width) + (int)(u * image.Width)) * 4;
                            alpha = image.Data[i + 3] / 255f;
                        }
                        for (int c = 0; c < 3; c++)
                        {
                            sum[c] += (alpha * (alpha > 0f ? image.Data[i + c] : 0f)) + ((1f - alpha) * card[c]);
                        }
                    }
                }
                for (int c = 0; c < 3; c++)
                {
                    result[((y * size) + x) * 4 + c] = (byte)Math.Clamp(MathF.Round(sum[c] / (n * n)), 0f, 255f);
                }
                result[((y * size) + x) * 4 + 3] = 255;
            }
        }
        return Pictures.Png(result, size, size);
    }

    private static bool IsZodiac(string streamingAssets, string id) =>
        Rows(Path.Combine(streamingAssets, "ViewModels_SolarTerms.csv")).Any(cells => cells[0] == id && cells.Length > 1 && cells[1].Trim() == "Zodiac");

    private static float SunLongitude(string streamingAssets, string id)
    {
        string[] row = Rows(Path.Combine(streamingAssets, "Data_SolarTerms_ZH_CN.csv")).FirstOrDefault(cells => cells[0] == id)
            ?? throw new InvalidOperationException($"solar term {id} has no row in Data_SolarTerms_ZH_CN.csv");
        return float.Parse(row[6], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The rows of a comma-separated file, quoted cells kept whole; comment lines start with '#'.</summary>
    private static IEnumerable<string[]> Rows(string path)
    {
        foreach (string line in File.ReadLines(path))
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var cells = new List<string>();
            var cell = new System.Text.StringBuilder();
            bool quoted = false;
            for (int i = 0; i < line.Length; i++)
            {
                char ch = line[i];
                if (ch == '"')
                {
                    if (quoted && i + 1 < line.Length && line[i + 1] == '"')
                    {
                        cell.Append('"');
                        i++;
                    }
                    else
                    {
                        quoted = !quoted;
                    }
                }
                else if (ch == ',' && !quoted)
                {
                    cells.Add(cell.ToString());
                    cell.Clear();
                }
                else
                {
                    cell.Append(ch);
                }
            }
            cells.Add(cell.ToString());
            yield return [.. cells];
        }
    }
}
