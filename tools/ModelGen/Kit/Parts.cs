using System.Numerics;

namespace ModelGen.Kit;

/// <summary>
/// The kit's composite pieces, built from <see cref="Shapes"/>: ground and water discs, trees, clouds,
/// simple figures, arched walls, colonnades, terraces, stepped pyramids, trusses and thin shells.
/// </summary>
public static class Parts
{
    /// <summary>A low round plate of ground the model stands on, its top at y = 0.</summary>
    public static void Ground(Geometry g, Look look, float radius, float thickness = 0.04f, int sides = 18) =>
        Shapes.Lathe(g, look, [(0f, -thickness), (radius * 0.96f, -thickness), (radius, -thickness * 0.4f), (radius * 0.985f, 0f), (0f, 0f)], sides);

    /// <summary>A water surface with a faceted ring of waves, its surface at y = 0.</summary>
    public static void Water(Geometry g, float radius, int sides = 20)
    {
        Shapes.Lathe(g, Palette.Deep, [(0f, -0.05f), (radius, -0.05f), (radius, -0.01f), (0f, -0.01f)], sides);
        for (int i = 0; i < sides / 2; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / (sides / 2f);
            float r = radius * (0.45f + (0.35f * ((i * 7) % 5) / 4f));
            using (g.At(r * MathF.Cos(a), -0.012f, r * MathF.Sin(a), turnY: -a * 180f / MathF.PI))
            {
                Shapes.Lathe(g, Palette.Water, [(0f, 0f), (0.05f, 0f), (0.02f, 0.012f), (0f, 0.012f)], 5);
            }
        }
    }

    /// <summary>A tree of a height: a trunk and either stacked cones (a pine) or a faceted ball (a leafy tree).</summary>
    public static void Tree(Geometry g, float height, bool pine)
    {
        Shapes.Cylinder(g, Palette.Wood, height * 0.06f, height * 0.35f, 6);
        if (pine)
        {
            for (int i = 0; i < 3; i++)
            {
                using (g.At(0f, height * (0.25f + (i * 0.22f)), 0f))
                {
                    Shapes.Cone(g, Palette.Leaf, height * (0.3f - (i * 0.07f)), height * 0.4f, 7);
                }
            }
        }
        else
        {
            using (g.At(0f, height * 0.62f, 0f))
            {
                Shapes.Ball(g, Palette.Leaf, height * 0.32f, 7, 4);
            }
        }
    }

    /// <summary>A cloud of a few overlapping balls, centred on the origin.</summary>
    public static void Cloud(Geometry g, float size)
    {
        foreach (var (x, y, r) in new[] { (0f, 0f, 0.5f), (0.45f, -0.1f, 0.38f), (-0.45f, -0.1f, 0.36f), (0.1f, 0.25f, 0.33f) })
        {
            using (g.At(x * size, y * size, 0f))
            {
                Shapes.Ball(g, Palette.Cloud, r * size, 8, 4);
            }
        }
    }

    /// <summary>
    /// A standing figure of a height, its feet at the origin and facing +z: a robe, a head and two arms
    /// whose directions are given (x to the figure's left, y up).
    /// </summary>
    public static void Figure(Geometry g, Look body, Look skin, float height, Vector2 leftArm, Vector2 rightArm)
    {
        float h = height;
        Shapes.Lathe(g, body, [(0f, 0f), (h * 0.17f, 0f), (h * 0.13f, h * 0.45f), (h * 0.1f, h * 0.72f), (h * 0.05f, h * 0.8f), (0f, h * 0.8f)], 9);
        using (g.At(0f, h * 0.88f, 0f))
        {
            Shapes.Ball(g, skin, h * 0.09f, 8, 5);
        }
        var shoulder = new Vector3(h * 0.1f, h * 0.72f, 0f);
        Shapes.Beam(g, body, shoulder, shoulder + (new Vector3(leftArm.X, leftArm.Y, 0f) * h * 0.38f), h * 0.06f);
        var other = new Vector3(-h * 0.1f, h * 0.72f, 0f);
        Shapes.Beam(g, body, other, other + (new Vector3(-rightArm.X, rightArm.Y, 0f) * h * 0.38f), h * 0.06f);
    }

    /// <summary>
    /// A wall face of arched openings in the x-y plane, centred on x = 0, standing on y = 0, of a depth
    /// along z: count bays of a width, openings with round tops.
    /// </summary>
    public static void ArchWall(Geometry g, Look look, int count, float bayWidth, float height, float depth, float pier = 0.25f)
    {
        float total = count * bayWidth;
        for (int i = 0; i < count; i++)
        {
            float x0 = (-total / 2f) + (i * bayWidth);
            float p = bayWidth * pier / 2f;
            float openHalf = (bayWidth / 2f) - p;
            float spring = height * 0.82f - openHalf;
            var outline = new List<Vector2> { new(x0, 0f), new(x0 + p, 0f), new(x0 + p, spring) };
            const int steps = 5;
            for (int s = 1; s < steps; s++)
            {
                float a = MathF.PI - (MathF.PI * s / steps);
                outline.Add(new Vector2(x0 + (bayWidth / 2f) + (openHalf * MathF.Cos(a)), spring + (openHalf * MathF.Sin(a))));
            }
            outline.Add(new Vector2(x0 + bayWidth - p, spring));
            outline.Add(new Vector2(x0 + bayWidth - p, 0f));
            outline.Add(new Vector2(x0 + bayWidth, 0f));
            outline.Add(new Vector2(x0 + bayWidth, height));
            outline.Add(new Vector2(x0, height));
            Shapes.Slab(g, look, outline, depth);
        }
    }

    /// <summary>A row of round columns along x, centred on x = 0, with a beam across their tops.</summary>
    public static void Colonnade(Geometry g, Look look, int count, float spacing, float height, float radius)
    {
        float start = -(count - 1) * spacing / 2f;
        for (int i = 0; i < count; i++)
        {
            using (g.At(start + (i * spacing), 0f, 0f))
            {
                Shapes.Cylinder(g, look, radius, height, 8);
            }
        }
        Shapes.Box(g, look, new Vector3(0f, height + (radius * 0.6f), 0f), new Vector3((count - 1) * spacing + (radius * 3f), radius * 1.2f, radius * 3f));
    }

    /// <summary>Stacked square terraces, each smaller than the one below: a stepped pyramid or a temple base.</summary>
    public static void Terraces(Geometry g, Look look, int levels, float bottomWidth, float topWidth, float stepHeight, float depthFactor = 1f, Look? alternate = null)
    {
        for (int i = 0; i < levels; i++)
        {
            float t = levels == 1 ? 0f : i / (float)(levels - 1);
            float w = bottomWidth + ((topWidth - bottomWidth) * t);
            Shapes.Box(g, i % 2 == 1 && alternate != null ? alternate : look, new Vector3(0f, (i + 0.5f) * stepHeight, 0f), new Vector3(w, stepHeight, w * depthFactor));
        }
    }

    /// <summary>A four-sided pyramid of a base width and height, its base on y = 0, edges along x and z.</summary>
    public static void Pyramid(Geometry g, Look look, float width, float height) =>
        Shapes.Frustum(g, look, width * MathF.Sqrt(0.5f), 0f, height, 4, MathF.PI / 4f);

    /// <summary>A truss between two square rings: four corner beams and crossed braces on each face.</summary>
    public static void TrussSection(Geometry g, Look look, float y0, float half0, float y1, float half1, float thickness, bool braces = true)
    {
        Vector3 Corner(float y, float h, int i) => new(h * ((i is 0 or 3) ? -1f : 1f), y, h * ((i is 0 or 1) ? -1f : 1f));
        for (int i = 0; i < 4; i++)
        {
            Shapes.Beam(g, look, Corner(y0, half0, i), Corner(y1, half1, i), thickness);
            if (braces)
            {
                int j = (i + 1) % 4;
                Shapes.Beam(g, look, Corner(y0, half0, i), Corner(y1, half1, j), thickness * 0.5f);
                Shapes.Beam(g, look, Corner(y0, half0, j), Corner(y1, half1, i), thickness * 0.5f);
            }
        }
    }

    /// <summary>
    /// A thin curved shell with both sides drawn: a sail rising from a base line along x (half width w)
    /// to a tip at (0, height, -lean), bulging outward towards +z.
    /// </summary>
    public static void Shell(Geometry g, Look front, Look back, float halfWidth, float height, float lean, float bulge)
    {
        const int rows = 6, cols = 6;
        var grid = new Vector3[rows + 1, cols + 1];
        for (int r = 0; r <= rows; r++)
        {
            float v = r / (float)rows;
            for (int c = 0; c <= cols; c++)
            {
                float u = (c / (float)cols * 2f) - 1f;
                float w = halfWidth * (1f - v) * u;
                float y = height * MathF.Sin(v * MathF.PI / 2f);
                float z = -lean * v * v + (bulge * (1f - (u * u)) * MathF.Sin(v * MathF.PI) * (1f - v * 0.5f));
                grid[r, c] = new Vector3(w, y, z);
            }
        }
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                Vector3 a = grid[r, c], b = grid[r, c + 1], cc = grid[r + 1, c + 1], d = grid[r + 1, c];
                Vector3 n = Vector3.Cross(b - a, d - a);
                if (Vector3.Dot(n, Vector3.UnitZ) < 0f)
                {
                    n = -n;
                }
                g.Quad(front, a, b, cc, d, n);
                g.Quad(back, a, b, cc, d, -n);
            }
        }
    }
}
