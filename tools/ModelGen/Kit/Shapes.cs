using System.Numerics;

namespace ModelGen.Kit;

/// <summary>
/// The kit's basic solids, about their own origin with +y up: lathes of a profile, prisms extruded from an
/// outline, boxes, beams between two points, balls, cones and domes.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. The profile runs from the bottom up on
    /// the outside, so a segment's outward side is to its right in the (radius, height) plane.
    /// </summary>
    public static void Lathe(Geometry g, Look look, (float R, float Y)[] profile, int sides, float turn = 0f)
    {
        for (int s = 0; s < sides; s++)
        {
            float a0 = turn + (MathF.Tau * s / sides), a1 = turn + (MathF.Tau * (s + 1) / sides);
            float am = (a0 + a1) / 2f;
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                var (r0, y0) = profile[i];
                var (r1, y1) = profile[i + 1];
                // Outward in the profile plane: the segment (dr, dy) turned a quarter clockwise.
                var n2 = new Vector2(y1 - y0, -(r1 - r0));
                Vector3 outward = new(n2.X * MathF.Cos(am), n2.Y, n2.X * MathF.Sin(am));
                Vector3 p00 = Ring(r0, y0, a0), p01 = Ring(r0, y0, a1), p10 = Ring(r1, y1, a0), p11 = Ring(r1, y1, a1);
                if (r0 > 1e-6f)
                {
                    g.Triangle(look, p00, p01, p11, outward);
                }
                if (r1 > 1e-6f)
                {
                    g.Triangle(look, p00, p11, p10, outward);
                }
            }
        }
    }

    /// <summary>An outline in the x-z plane extruded from y0 up to y1, with both caps.</summary>
    public static void Prism(Geometry g, Look look, IReadOnlyList<Vector2> outline, float y0, float y1, Look? sides = null)
    {
        Vector2[] p = Polygon.CounterClockwise(outline);
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 a = p[i], b = p[(i + 1) % p.Length];
            Vector2 edge = b - a;
            // Counter-clockwise in x-z seen from above (+y) puts the outside on the edge's right.
            var outward = new Vector3(edge.Y, 0f, -edge.X);
            g.Quad(sides ?? look, new(a.X, y0, a.Y), new(b.X, y0, b.Y), new(b.X, y1, b.Y), new(a.X, y1, a.Y), outward);
        }
        foreach (var (ia, ib, ic) in Polygon.Triangulate(p))
        {
            g.Triangle(look, new(p[ia].X, y1, p[ia].Y), new(p[ib].X, y1, p[ib].Y), new(p[ic].X, y1, p[ic].Y), Vector3.UnitY);
            g.Triangle(look, new(p[ia].X, y0, p[ia].Y), new(p[ib].X, y0, p[ib].Y), new(p[ic].X, y0, p[ic].Y), -Vector3.UnitY);
        }
    }

    /// <summary>An outline in the x-y plane (a wall's face) extruded along z from -depth/2 to +depth/2.</summary>
    public static void Slab(Geometry g, Look look, IReadOnlyList<Vector2> outline, float depth)
    {
        using (g.At(Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, depth / 2f)))
        {
            // A quarter turn about x takes the prism's z to the wall's y and its height to -z.
            Prism(g, look, outline, 0f, depth);
        }
    }

    public static void Box(Geometry g, Look look, Vector3 centre, Vector3 size)
    {
        float x = size.X / 2f, z = size.Z / 2f;
        using (g.At(Matrix4x4.CreateTranslation(centre.X, centre.Y - (size.Y / 2f), centre.Z)))
        {
            Prism(g, look, [new(-x, -z), new(x, -z), new(x, z), new(-x, z)], 0f, size.Y);
        }
    }

    /// <summary>A square beam of a thickness from one point to another.</summary>
    public static void Beam(Geometry g, Look look, Vector3 from, Vector3 to, float thickness)
    {
        Vector3 axis = to - from;
        float length = axis.Length();
        if (length < 1e-6f)
        {
            return;
        }
        Vector3 dir = axis / length;
        Vector3 side = MathF.Abs(dir.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)) : Vector3.UnitX;
        Vector3 up = Vector3.Cross(dir, side);
        var basis = new Matrix4x4(side.X, side.Y, side.Z, 0f, dir.X, dir.Y, dir.Z, 0f, up.X, up.Y, up.Z, 0f, from.X, from.Y, from.Z, 1f);
        using (g.At(basis))
        {
            Box(g, look, new Vector3(0f, length / 2f, 0f), new Vector3(thickness, length, thickness));
        }
    }

    /// <summary>A faceted ball of a radius centred on the origin.</summary>
    public static void Ball(Geometry g, Look look, float radius, int sides = 10, int rings = 6)
    {
        var profile = new (float, float)[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2f + (MathF.PI * i / rings);
            profile[i] = (MathF.Max(0f, radius * MathF.Cos(a)), radius * MathF.Sin(a));
        }
        profile[0].Item1 = profile[rings].Item1 = 0f;
        Lathe(g, look, profile, sides);
    }

    public static void Cylinder(Geometry g, Look look, float radius, float height, int sides = 12) =>
        Lathe(g, look, [(0f, 0f), (radius, 0f), (radius, height), (0f, height)], sides);

    public static void Cone(Geometry g, Look look, float radius, float height, int sides = 12) =>
        Lathe(g, look, [(0f, 0f), (radius, 0f), (0f, height)], sides);

    /// <summary>A frustum from a bottom radius to a top radius; with few sides it is a tapered prism.</summary>
    public static void Frustum(Geometry g, Look look, float bottom, float top, float height, int sides = 12, float turn = 0f) =>
        Lathe(g, look, [(0f, 0f), (bottom, 0f), (top, height), (0f, height)], sides, turn);

    /// <summary>A dome of a radius and height standing on the origin, optionally drawn out into an onion with a point.</summary>
    public static void Dome(Geometry g, Look look, float radius, float height, int sides = 14, bool onion = false)
    {
        var profile = new List<(float, float)> { (0f, 0f) };
        int steps = 6;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float a = t * MathF.PI / 2f;
            float r = radius * MathF.Cos(a);
            if (onion)
            {
                r *= 1f + (0.35f * MathF.Sin(t * MathF.PI * 0.9f));
            }
            profile.Add((r, height * MathF.Sin(a) * (onion ? 0.8f : 1f)));
        }
        if (onion)
        {
            profile[^1] = (radius * 0.08f, height * 0.8f);
            profile.Add((0f, height));
        }
        else
        {
            profile[^1] = (0f, height);
        }
        Lathe(g, look, [.. profile], sides);
    }

    private static Vector3 Ring(float r, float y, float angle) => new(r * MathF.Cos(angle), y, r * MathF.Sin(angle));
}
