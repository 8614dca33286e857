using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>
/// The small pieces the Tiananmen scene repeats, each a geometry that many nodes share: soldiers and people
/// (facing +z), tanks and missile cars (front to +z), helicopters, fighters and doves (flying towards +x),
/// trees and bursts of fireworks sparks.
/// </summary>
public static class TiananmenFigures
{
    /// <summary>Height of a soldier or person.</summary>
    public const float FigureHeight = 0.065f;

    /// <summary>A soldier in a uniform with a peaked cap; a saluting one raises the right hand to the cap.</summary>
    public static Geometry Soldier(Look uniform, bool saluting = false)
    {
        var g = new Geometry();
        float h = FigureHeight;
        Parts.Figure(g, uniform, TiananmenLooks.Skin, h, new Vector2(0.12f, -1f), saluting ? new Vector2(0.35f, 0.75f) : new Vector2(0.12f, -1f));
        using (g.At(0f, h * 0.95f, 0f))
        {
            Shapes.Frustum(g, uniform, h * 0.09f, h * 0.11f, h * 0.07f, 8);
        }
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(0f, h * 0.97f, h * 0.08f), new Vector3(h * 0.14f, h * 0.015f, h * 0.06f));
        return g;
    }

    /// <summary>A person watching, in bright clothes, one hand waving.</summary>
    public static Geometry Person(Look clothes)
    {
        var g = new Geometry();
        Parts.Figure(g, clothes, TiananmenLooks.Skin, FigureHeight * 0.92f, new Vector2(0.5f, 0.8f), new Vector2(0.15f, -1f));
        return g;
    }

    /// <summary>A tank: hull on two tracks, a turret and a long gun forward.</summary>
    public static Geometry Tank()
    {
        var g = new Geometry();
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(-0.012f, 0.005f, 0f), new Vector3(0.008f, 0.01f, 0.05f));
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(0.012f, 0.005f, 0f), new Vector3(0.008f, 0.01f, 0.05f));
        Shapes.Box(g, TiananmenLooks.Olive, new Vector3(0f, 0.012f, 0f), new Vector3(0.03f, 0.008f, 0.052f));
        using (g.At(0f, 0.016f, -0.004f))
        {
            Shapes.Frustum(g, TiananmenLooks.Olive, 0.012f, 0.009f, 0.008f, 6);
        }
        Shapes.Beam(g, TiananmenLooks.Olive, new Vector3(0f, 0.02f, 0.002f), new Vector3(0f, 0.021f, 0.045f), 0.003f);
        return g;
    }

    /// <summary>A missile car: a long truck with its cab in front and a white missile with a red nose on its back.</summary>
    public static Geometry MissileCar()
    {
        var g = new Geometry();
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(0f, 0.004f, 0f), new Vector3(0.026f, 0.008f, 0.07f));
        Shapes.Box(g, TiananmenLooks.Olive, new Vector3(0f, 0.011f, -0.006f), new Vector3(0.026f, 0.007f, 0.058f));
        Shapes.Box(g, TiananmenLooks.Olive, new Vector3(0f, 0.016f, 0.028f), new Vector3(0.024f, 0.016f, 0.014f));
        Shapes.Box(g, Palette.Glass, new Vector3(0f, 0.019f, 0.0352f), new Vector3(0.02f, 0.006f, 0.001f));
        Shapes.Beam(g, TiananmenLooks.Missile, new Vector3(0f, 0.021f, -0.032f), new Vector3(0f, 0.021f, 0.012f), 0.011f);
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.021f, 0.012f)))
        {
            Shapes.Cone(g, Palette.Danger, 0.0065f, 0.012f, 8);
        }
        return g;
    }

    /// <summary>A helicopter's body: a round cabin, a tail boom with a fin and two skids; the rotor is a node of its own.</summary>
    public static Geometry Helicopter()
    {
        var g = new Geometry();
        using (g.At(Matrix4x4.CreateScale(1.5f, 1f, 1f)))
        {
            Shapes.Ball(g, TiananmenLooks.Olive, 0.016f, 10, 6);
        }
        Shapes.Box(g, Palette.Glass, new Vector3(0.018f, 0.004f, 0f), new Vector3(0.008f, 0.012f, 0.02f));
        Shapes.Beam(g, TiananmenLooks.Olive, new Vector3(-0.018f, 0.003f, 0f), new Vector3(-0.06f, 0.008f, 0f), 0.005f);
        Shapes.Box(g, TiananmenLooks.Olive, new Vector3(-0.06f, 0.014f, 0f), new Vector3(0.008f, 0.014f, 0.002f));
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(0f, -0.02f, 0.011f), new Vector3(0.04f, 0.002f, 0.002f));
        Shapes.Box(g, TiananmenLooks.Track, new Vector3(0f, -0.02f, -0.011f), new Vector3(0.04f, 0.002f, 0.002f));
        Shapes.Cylinder(g, TiananmenLooks.Track, 0.003f, 0.008f, 6);
        return g;
    }

    /// <summary>A helicopter's two blades crossed about the hub.</summary>
    public static Geometry Rotor()
    {
        var g = new Geometry();
        Shapes.Box(g, TiananmenLooks.Track, Vector3.Zero, new Vector3(0.1f, 0.0015f, 0.005f));
        Shapes.Box(g, TiananmenLooks.Track, Vector3.Zero, new Vector3(0.005f, 0.0015f, 0.1f));
        return g;
    }

    /// <summary>A fighter: a pointed body, delta wings and a fin.</summary>
    public static Geometry Fighter()
    {
        var g = new Geometry();
        Shapes.Beam(g, TiananmenLooks.Jet, new Vector3(-0.035f, 0f, 0f), new Vector3(0.025f, 0f, 0f), 0.008f);
        using (g.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.025f, 0f, 0f)))
        {
            Shapes.Cone(g, TiananmenLooks.Jet, 0.0056f, 0.018f, 8);
        }
        Shapes.Prism(g, TiananmenLooks.Jet, [new(0.012f, 0f), new(-0.03f, 0.034f), new(-0.03f, -0.034f)], -0.001f, 0.001f);
        Shapes.Slab(g, TiananmenLooks.Jet, [new(-0.035f, 0f), new(-0.02f, 0f), new(-0.034f, 0.016f)], 0.002f);
        Shapes.Box(g, Palette.Glass, new Vector3(0.012f, 0.004f, 0f), new Vector3(0.012f, 0.003f, 0.005f));
        return g;
    }

    /// <summary>A trail of coloured smoke behind a fighter, reaching back along -x.</summary>
    public static Geometry Smoke(Look look)
    {
        var g = new Geometry();
        Shapes.Box(g, look, new Vector3(-0.3f, 0f, 0f), new Vector3(0.52f, 0.008f, 0.012f));
        return g;
    }

    /// <summary>A white dove's body with its head towards +x; the wings are nodes of their own.</summary>
    public static Geometry Dove()
    {
        var g = new Geometry();
        using (g.At(Matrix4x4.CreateScale(1.8f, 1f, 1f)))
        {
            Shapes.Ball(g, TiananmenLooks.Dove, 0.008f, 8, 5);
        }
        using (g.At(0.014f, 0.004f, 0f))
        {
            Shapes.Ball(g, TiananmenLooks.Dove, 0.005f, 7, 4);
        }
        Shapes.Box(g, Palette.Highlight, new Vector3(0.02f, 0.003f, 0f), new Vector3(0.005f, 0.002f, 0.002f));
        Shapes.Prism(g, TiananmenLooks.Dove, [new(-0.012f, 0f), new(-0.024f, 0.007f), new(-0.024f, -0.007f)], -0.001f, 0.001f);
        return g;
    }

    /// <summary>One dove's wing, from the shoulder out along +z.</summary>
    public static Geometry Wing()
    {
        var g = new Geometry();
        Shapes.Prism(g, TiananmenLooks.Dove, [new(0.006f, 0f), new(-0.006f, 0f), new(-0.01f, 0.024f), new(0.0f, 0.022f)], -0.001f, 0.001f);
        return g;
    }

    /// <summary>A round leafy tree.</summary>
    public static Geometry Tree(float height)
    {
        var g = new Geometry();
        Parts.Tree(g, height, pine: false);
        return g;
    }

    /// <summary>A burst of sparks about its centre: rays in every direction, each ending in a bright ball.</summary>
    public static Geometry Burst(Look look, float radius)
    {
        var g = new Geometry();
        const int rays = 18;
        for (int i = 0; i < rays; i++)
        {
            // Points spread over a sphere along a spiral, so the burst looks round from any side.
            float y = 1f - (2f * (i + 0.5f) / rays);
            float r = MathF.Sqrt(1f - (y * y));
            float a = i * 2.39996f;
            var dir = new Vector3(r * MathF.Cos(a), y, r * MathF.Sin(a));
            Shapes.Beam(g, look, dir * radius * 0.35f, dir * radius * 0.9f, radius * 0.05f);
            using (g.At(dir.X * radius, dir.Y * radius, dir.Z * radius))
            {
                Shapes.Ball(g, look, radius * 0.08f, 5, 3);
            }
        }
        return g;
    }
}
