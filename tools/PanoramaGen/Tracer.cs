using System.Numerics;

namespace PanoramaGen;

/// <summary>A solid in a scene: where a ray meets it, and its colour there.</summary>
public abstract class Solid
{
    /// <summary>The surface colour at a point with a normal.</summary>
    public Func<Vector3, Vector3, Vector3> Paint { get; set; } = (_, _) => Vector3.One;

    /// <summary>Light the solid gives off itself (windows, a glowing tent), added after shading.</summary>
    public Vector3 Glow { get; set; }

    /// <summary>Sets the paint (and glow) and gives the solid back, so scenes read as lists.</summary>
    public Solid Painted(Func<Vector3, Vector3, Vector3> paint, Vector3 glow = default)
    {
        Paint = paint;
        Glow = glow;
        return this;
    }

    /// <summary>One colour all over.</summary>
    public Solid Painted(Vector3 color, Vector3 glow = default) => Painted((_, _) => color, glow);

    /// <summary>A sphere holding the whole solid, for a cheap miss test first; radius 0: none known.</summary>
    public (Vector3 Centre, float Radius) Bound { get; protected set; }

    /// <summary>Whether a ray could hit the solid at all, nearer than max.</summary>
    public bool MayHit(Vector3 origin, Vector3 dir, float max)
    {
        if (Bound.Radius <= 0f)
        {
            return true;
        }
        Vector3 o = origin - Bound.Centre;
        float b = Vector3.Dot(o, dir);
        float c = Vector3.Dot(o, o) - (Bound.Radius * Bound.Radius);
        if (c > 0f && b > 0f)
        {
            return false;
        }
        float disc = (b * b) - c;
        return disc >= 0f && -b - MathF.Sqrt(disc) < max;
    }

    /// <summary>The nearest hit in front of the origin closer than max; t and the outward normal.</summary>
    public abstract bool Hit(Vector3 origin, Vector3 dir, float max, out float t, out Vector3 normal);
}

/// <summary>A sphere, or an ellipsoid with <see cref="Scale"/> other than one.</summary>
public sealed class Ball : Solid
{
    private readonly Vector3 centre;
    private readonly float radius;
    private Vector3 scale = Vector3.One;

    public Ball(Vector3 centre, float radius)
    {
        this.centre = centre;
        this.radius = radius;
        Bound = (centre, radius);
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            Bound = (centre, radius * MathF.Max(value.X, MathF.Max(value.Y, value.Z)));
        }
    }

    public override bool Hit(Vector3 origin, Vector3 dir, float max, out float t, out Vector3 normal)
    {
        Vector3 o = (origin - centre) / Scale;
        Vector3 d = dir / Scale;
        float a = Vector3.Dot(d, d), b = Vector3.Dot(o, d), c = Vector3.Dot(o, o) - (radius * radius);
        float disc = (b * b) - (a * c);
        t = 0f;
        normal = Vector3.UnitY;
        if (disc < 0f)
        {
            return false;
        }
        float s = MathF.Sqrt(disc);
        t = (-b - s) / a;
        if (t < 1e-3f)
        {
            t = (-b + s) / a;
        }
        if (t < 1e-3f || t > max)
        {
            return false;
        }
        normal = Vector3.Normalize((o + (d * t)) / Scale);
        return true;
    }
}

/// <summary>A convex solid bounded by planes (normal, offset: inside where n·p &lt;= offset), turned and placed.</summary>
public sealed class Hull : Solid
{
    private readonly (Vector3 N, float D)[] planes;
    private readonly Quaternion turn;
    private readonly Vector3 at;

    /// <param name="reach">Radius round the placement point that holds the whole hull; 0: unknown.</param>
    public Hull((Vector3 N, float D)[] planes, Vector3 at, float yawDeg = 0f, float rollDeg = 0f, float reach = 0f)
    {
        this.planes = planes;
        this.at = at;
        turn = Quaternion.CreateFromYawPitchRoll(yawDeg * Sky.Deg, 0f, rollDeg * Sky.Deg);
        Bound = (at, reach);
    }

    /// <summary>A box of half sizes h whose base stands at the placement point.</summary>
    public static Hull Box(Vector3 at, Vector3 h, float yawDeg = 0f, float rollDeg = 0f, float lift = 0f) => new(
        [(Vector3.UnitX, h.X), (-Vector3.UnitX, h.X), (Vector3.UnitY, lift + (2f * h.Y)), (-Vector3.UnitY, -lift), (Vector3.UnitZ, h.Z), (-Vector3.UnitZ, h.Z)],
        at, yawDeg, rollDeg, (h with { Y = lift + (2f * h.Y) }).Length());

    /// <summary>A square pyramid of half base b and height h standing at the placement point.</summary>
    public static Hull Pyramid(Vector3 at, float b, float h, float yawDeg = 0f)
    {
        float len = MathF.Sqrt((h * h) + (b * b));
        return new Hull(
            [(-Vector3.UnitY, 0f), (new Vector3(h, b, 0f) / len, b * h / len), (new Vector3(-h, b, 0f) / len, b * h / len), (new Vector3(0f, b, h) / len, b * h / len), (new Vector3(0f, b, -h) / len, b * h / len)],
            at, yawDeg, reach: MathF.Max(h, b * 1.4143f));
    }

    /// <summary>An upright prism: a vertical cylinder (or cone when the top radius differs) approximated by many sides.</summary>
    public static Hull Column(Vector3 at, float bottomRadius, float topRadius, float height, int sides = 24)
    {
        var p = new (Vector3 N, float D)[sides + 2];
        p[0] = (-Vector3.UnitY, 0f);
        p[1] = (Vector3.UnitY, height);
        float slope = (bottomRadius - topRadius) / height;
        for (int i = 0; i < sides; i++)
        {
            float a = i * 2f * MathF.PI / sides;
            var n = Vector3.Normalize(new Vector3(MathF.Sin(a), slope, MathF.Cos(a)));
            p[i + 2] = (n, bottomRadius * n.X * MathF.Sin(a) + (bottomRadius * n.Z * MathF.Cos(a)));
        }
        return new Hull(p, at, reach: MathF.Sqrt((MathF.Max(bottomRadius, topRadius) * MathF.Max(bottomRadius, topRadius)) + (height * height)));
    }

    public override bool Hit(Vector3 origin, Vector3 dir, float max, out float t, out Vector3 normal)
    {
        Quaternion back = Quaternion.Conjugate(turn);
        Vector3 o = Vector3.Transform(origin - at, back);
        Vector3 d = Vector3.Transform(dir, back);
        float enter = 0f, exit = max;
        Vector3 n = Vector3.UnitY;
        t = 0f;
        normal = n;
        foreach ((Vector3 pn, float pd) in planes)
        {
            float denom = Vector3.Dot(pn, d);
            float dist = pd - Vector3.Dot(pn, o);
            if (MathF.Abs(denom) < 1e-9f)
            {
                if (dist < 0f)
                {
                    return false;
                }
                continue;
            }
            float s = dist / denom;
            if (denom < 0f)
            {
                if (s > enter)
                {
                    enter = s;
                    n = pn;
                }
            }
            else if (s < exit)
            {
                exit = s;
            }
            if (enter > exit)
            {
                return false;
            }
        }
        if (enter <= 1e-3f)
        {
            return false;
        }
        t = enter;
        normal = Vector3.Transform(n, turn);
        return true;
    }
}

/// <summary>A few solids lit by one sun, with shadows; everything else is left to the scene.</summary>
public sealed class Tracer(IReadOnlyList<Solid> solids, Vector3 sun, Vector3 sunColor, Vector3 ambient)
{
    public bool Nearest(Vector3 origin, Vector3 dir, float max, out float t, out Vector3 normal, out Solid? solid)
    {
        t = max;
        normal = Vector3.UnitY;
        solid = null;
        foreach (Solid s in solids)
        {
            if (s.MayHit(origin, dir, t) && s.Hit(origin, dir, t, out float ts, out Vector3 ns))
            {
                t = ts;
                normal = ns;
                solid = s;
            }
        }
        return solid != null;
    }

    /// <summary>Whether the sun is hidden from a point by a solid.</summary>
    public bool Shadowed(Vector3 point) => Nearest(point + (sun * 0.01f), sun, 1e4f, out _, out _, out _);

    /// <summary>Diffuse light at a point with a normal, shadows included.</summary>
    public Vector3 Light(Vector3 point, Vector3 normal)
    {
        float lambert = MathF.Max(0f, Vector3.Dot(normal, sun));
        if (lambert > 0f && Shadowed(point))
        {
            lambert = 0f;
        }
        return ambient + (sunColor * lambert);
    }

    public Vector3 Shade(Solid solid, Vector3 point, Vector3 normal) => (solid.Paint(point, normal) * Light(point, normal)) + solid.Glow;
}
