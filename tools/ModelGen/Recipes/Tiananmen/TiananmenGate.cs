using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>
/// The Gate of Heavenly Peace and the map of Beijing's centre it stands on, in the model's frame: the gate
/// faces the viewer (+z) from z = -0.3, the moat runs before it at z = -0.17 under five white marble bridges,
/// Chang'an Avenue crosses at z = -0.06 and the square opens towards the viewer; the palace lies behind.
/// </summary>
public static class TiananmenGate
{
    /// <summary>The moat's water: a picture of ripples, scrolled sideways by the scene.</summary>
    public static readonly Look Water = new(App.Scenes.Story.Tiananmen.TiananmenTemplates.WaterMaterialName, 1f, 1f, 1f, 1f, RipplePicture());

    public const float HalfWidth = 0.75f;
    public const float HalfDepth = 0.5f;
    public const float GateZ = -0.3f;
    public const float MoatZ = -0.17f;
    public const float AvenueZ = -0.055f;

    // The five arches: the middle one largest, the outer ones smallest.
    private static readonly (float X, float Half, float Height)[] Arches = [(0f, 0.03f, 0.085f), (-0.13f, 0.024f, 0.07f), (0.13f, 0.024f, 0.07f), (-0.25f, 0.02f, 0.06f), (0.25f, 0.02f, 0.06f)];

    /// <summary>The gate: a red platform with five arches, a hall of red columns and a double-eaved golden roof.</summary>
    public static void Gate(Geometry g)
    {
        const float front = GateZ + 0.08f;
        Shapes.Box(g, TiananmenLooks.WallRed, new Vector3(0f, 0.07f, GateZ), new Vector3(0.74f, 0.14f, 0.16f));
        Shapes.Box(g, TiananmenLooks.Marble, new Vector3(0f, 0.006f, GateZ), new Vector3(0.76f, 0.012f, 0.17f));
        Shapes.Box(g, TiananmenLooks.Marble, new Vector3(0f, 0.146f, GateZ), new Vector3(0.74f, 0.012f, 0.16f));
        foreach (var (x, half, height) in Arches)
        {
            var outline = new List<Vector2> { new(x - half, 0.012f), new(x + half, 0.012f), new(x + half, height - half) };
            for (int s = 1; s < 6; s++)
            {
                float a = MathF.PI * s / 6f;
                outline.Add(new Vector2(x + (half * MathF.Cos(a)), height - half + (half * MathF.Sin(a))));
            }
            outline.Add(new Vector2(x - half, height - half));
            using (g.At(0f, 0f, front + 0.002f))
            {
                Shapes.Slab(g, TiananmenLooks.Arch, outline, 0.004f);
            }
        }
        // The hall on the platform.
        Shapes.Box(g, TiananmenLooks.WallRedDark, new Vector3(0f, 0.185f, GateZ), new Vector3(0.5f, 0.07f, 0.1f));
        using (g.At(0f, 0.152f, GateZ + 0.062f))
        {
            Parts.Colonnade(g, TiananmenLooks.WallRed, 10, 0.054f, 0.062f, 0.006f);
        }
        HipRoof(g, 0.22f, 0.33f, 0.1f, 0.27f, 0.065f, 0.03f);
        Shapes.Box(g, TiananmenLooks.WallRed, new Vector3(0f, 0.262f, GateZ), new Vector3(0.42f, 0.034f, 0.07f));
        HipRoof(g, 0.279f, 0.31f, 0.085f, 0.2f, 0.008f, 0.05f);
        Shapes.Box(g, TiananmenLooks.RoofEdge, new Vector3(0f, 0.331f, GateZ), new Vector3(0.42f, 0.008f, 0.012f));
        foreach (float x in new[] { -0.21f, 0.21f })
        {
            Shapes.Box(g, TiananmenLooks.RoofEdge, new Vector3(x, 0.341f, GateZ), new Vector3(0.012f, 0.02f, 0.012f));
        }
        // Two carved marble columns before the gate.
        foreach (float x in new[] { -0.09f, 0.09f })
        {
            using (g.At(x, 0f, MoatZ + 0.06f))
            {
                Shapes.Cylinder(g, TiananmenLooks.Marble, 0.008f, 0.13f, 8);
                using (g.At(0f, 0.1f, 0f))
                {
                    Shapes.Box(g, TiananmenLooks.Marble, Vector3.Zero, new Vector3(0.04f, 0.006f, 0.006f));
                }
                using (g.At(0f, 0.13f, 0f))
                {
                    Shapes.Cylinder(g, TiananmenLooks.Marble, 0.012f, 0.006f, 8);
                }
            }
        }
    }

    /// <summary>The map under the gate: palace walls and halls behind, the moat and its bridges, the avenue, lawns and the square.</summary>
    public static void Map(Geometry g)
    {
        Shapes.Box(g, Palette.Stone, new Vector3(0f, -0.015f, 0f), new Vector3(HalfWidth * 2f, 0.03f, HalfDepth * 2f));
        Shapes.Box(g, TiananmenLooks.Paving, new Vector3(0f, 0.0015f, 0.27f), new Vector3(0.7f, 0.003f, 0.46f));
        foreach (float x in new[] { -0.57f, 0.57f })
        {
            Shapes.Box(g, Palette.Grass, new Vector3(x, 0.002f, 0.25f), new Vector3(0.3f, 0.004f, 0.46f));
            Shapes.Box(g, Palette.Grass, new Vector3(x * 0.9f, 0.002f, -0.32f), new Vector3(0.34f, 0.004f, 0.3f));
        }
        Shapes.Box(g, TiananmenLooks.Avenue, new Vector3(0f, 0.002f, AvenueZ), new Vector3(HalfWidth * 2f, 0.004f, 0.14f));
        foreach (float z in new[] { AvenueZ - 0.064f, AvenueZ + 0.064f })
        {
            Shapes.Box(g, Palette.Card, new Vector3(0f, 0.0045f, z), new Vector3(HalfWidth * 2f, 0.001f, 0.003f));
        }
        // The moat: its stone bank, then the scrolling water in it.
        Shapes.Box(g, TiananmenLooks.Marble, new Vector3(0f, 0.003f, MoatZ), new Vector3(0.98f, 0.006f, 0.075f));
        WaterStrip(g, -0.47f, 0.47f, MoatZ - 0.028f, MoatZ + 0.028f, 0.0065f);
        foreach (var (x, _, _) in Arches)
        {
            Bridge(g, x);
        }
        // The palace behind: its red wall and three golden-roofed halls.
        Shapes.Box(g, TiananmenLooks.WallRedDark, new Vector3(0f, 0.02f, -0.485f), new Vector3(1.2f, 0.04f, 0.02f));
        foreach (var (x, w) in new[] { (-0.34f, 0.16f), (0f, 0.22f), (0.34f, 0.16f) })
        {
            Shapes.Box(g, TiananmenLooks.WallRed, new Vector3(x, 0.04f, -0.43f), new Vector3(w, 0.05f, 0.06f));
            using (g.At(Matrix4x4.CreateScale(w / 0.1f, 1f, 0.08f / 0.1f) * Matrix4x4.CreateTranslation(x, 0.065f, -0.43f)))
            {
                Parts.Pyramid(g, TiananmenLooks.Roof, 0.1f, 0.035f);
            }
        }
    }

    /// <summary>A hipped roof on the gate: from a wide eave up to a narrower top.</summary>
    private static void HipRoof(Geometry g, float y, float halfWidth, float halfDepth, float topHalfWidth, float topHalfDepth, float height)
    {
        Vector3 a = new(-halfWidth, y, GateZ - halfDepth), b = new(halfWidth, y, GateZ - halfDepth), c = new(halfWidth, y, GateZ + halfDepth), d = new(-halfWidth, y, GateZ + halfDepth);
        float top = y + height;
        Vector3 ta = new(-topHalfWidth, top, GateZ - topHalfDepth), tb = new(topHalfWidth, top, GateZ - topHalfDepth), tc = new(topHalfWidth, top, GateZ + topHalfDepth), td = new(-topHalfWidth, top, GateZ + topHalfDepth);
        var centre = new Vector3(0f, y + (height / 2f), GateZ);
        void Face(Look look, Vector3 p, Vector3 q, Vector3 r, Vector3 s) => g.Quad(look, p, q, r, s, ((p + q + r + s) / 4f) - centre);
        Face(TiananmenLooks.Roof, d, c, tc, td);
        Face(TiananmenLooks.Roof, b, a, ta, tb);
        Face(TiananmenLooks.RoofEdge, a, d, td, ta);
        Face(TiananmenLooks.RoofEdge, c, b, tb, tc);
        Face(TiananmenLooks.Roof, ta, td, tc, tb);
        Face(TiananmenLooks.RoofEdge, a, b, c, d);
        Shapes.Box(g, TiananmenLooks.RoofEdge, new Vector3(0f, y - 0.002f, GateZ + halfDepth), new Vector3(halfWidth * 2f, 0.004f, 0.004f));
    }

    // A low white bridge over the moat, humped in the middle, with a rail each side.
    private static void Bridge(Geometry g, float x)
    {
        const float w = 0.034f;
        Shapes.Box(g, TiananmenLooks.Marble, new Vector3(x, 0.011f, MoatZ), new Vector3(w, 0.006f, 0.05f));
        foreach (float side in new[] { -1f, 1f })
        {
            // Each ramp sinks towards its bank.
            using (g.At(Matrix4x4.CreateRotationX(side * 0.25f) * Matrix4x4.CreateTranslation(x, 0.008f, MoatZ + (side * 0.035f))))
            {
                Shapes.Box(g, TiananmenLooks.Marble, Vector3.Zero, new Vector3(w, 0.006f, 0.024f));
            }
            Shapes.Box(g, TiananmenLooks.Marble, new Vector3(x + (side * w / 2f), 0.018f, MoatZ), new Vector3(0.003f, 0.009f, 0.05f));
        }
    }

    // A flat strip of textured water, the picture repeating along x about every 0.16.
    private static void WaterStrip(Geometry g, float x0, float x1, float z0, float z1, float y)
    {
        float repeats = (x1 - x0) / 0.16f;
        var up = Vector3.UnitY;
        (Vector3, Vector3, Vector2) a = (new(x0, y, z0), up, new(0f, 0f)), b = (new(x0, y, z1), up, new(0f, 1f)), c = (new(x1, y, z1), up, new(repeats, 1f)), d = (new(x1, y, z0), up, new(repeats, 0f));
        g.Smooth(Water, a, b, c);
        g.Smooth(Water, a, c, d);
    }

    // Blue ripples: light crests winding along the picture's width, which the scene scrolls.
    private static byte[] RipplePicture()
    {
        const int w = 64, h = 32;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float crest = MathF.Sin((x / (float)w * MathF.Tau * 2f) + (y / (float)h * MathF.Tau)) * MathF.Sin(y / (float)h * MathF.PI * 3f);
                float light = Math.Clamp((crest - 0.55f) * 2.2f, 0f, 1f);
                int i = ((y * w) + x) * 4;
                rgba[i] = (byte)(60 + (170 * light));
                rgba[i + 1] = (byte)(150 + (95 * light));
                rgba[i + 2] = (byte)(225 + (30 * light));
                rgba[i + 3] = 255;
            }
        }
        return Pictures.Png(rgba, w, h);
    }
}
