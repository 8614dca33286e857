/*
 * Gives the colour seen in a direction d from an eye 1.6 above an icy plane y = 0. Shade tests the
 * boulders, then the ice for downward rays, then the skyline, and passes what is left to Space.
 * Space works relative to the eye, with the planet's centre 100 away: it finds the ring plane
 * first, then the planet's ball, and compares the two distances to decide which is in front.
 * RingAt supplies both the visible rings and the shadow they cast, so a change there moves both
 * together.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>On an icy moon of Saturn: cracked blue-white ice and ice boulders below, the banded planet and its wide rings filling the sky.</summary>
public sealed class SaturnRings : IScene
{
    private const float Eye = 1.6f;
    private const float Distance = 100f;
    private const float PlanetRadius = 30f;
    private static readonly Vector3 SunDir = Vector3.Normalize(Sky.Dir(-140f, 28f));
    private static readonly Vector3 Centre = Sky.Dir(12f, 34f) * Distance;
    private static readonly Vector3 RingNormal = Vector3.Normalize(new Vector3(0.25f, 1f, -0.45f));
    private readonly Tracer tracer;

    public SaturnRings()
    {
        var solids = new List<Solid>();
        for (int i = 0; i < 14; i++)
        {
            // Each boulder draws its values from the hash of its index, with the second argument
            // separating angle, distance and size, so the layout is the same on every run.
            // Distances run from 5 to 35 and sizes from 0.4 to 2.2.
            float a = Noise.Hash(i, 0, 0, 100) * 360f;
            float r = 5f + (Noise.Hash(i, 1, 0, 100) * 30f);
            float size = 0.4f + (Noise.Hash(i, 2, 0, 100) * 1.8f);
            solids.Add(new Ball(Sky.Dir(a, 0f) * r, size) { Scale = new Vector3(1.2f, 0.8f, 1f) }.Painted((p, _) => Rgb.Mix(Rgb.Hex(0xBFD7EA), Rgb.Hex(0xEAF4FF), Noise.Fbm(p * 2f, 3, 101))));
        }
        tracer = new Tracer(solids, SunDir, new Vector3(1f, 0.98f, 0.95f), new Vector3(0.12f, 0.14f, 0.2f));
    }

    public string Name => "saturn_rings";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        float groundT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        if (tracer.Nearest(eye, d, MathF.Min(groundT, 100f), out float t, out Vector3 n, out Solid? solid))
        {
            return tracer.Shade(solid!, eye + (d * t), n);
        }
        if (d.Y < 0f)
        {
            Vector3 g = eye + (d * groundT);
            // Noise crosses 0.5 along thin winding lines, and the small values there become
            // cracks. The factor narrows them near the viewer: it is 4 at distance 2 and 1 from
            // distance 8 on.
            float crack = MathF.Abs(Noise.Fbm(new Vector3(g.X * 0.12f, g.Z * 0.12f, 1f), 4, 102) - 0.5f) * MathF.Max(1f, 8f / MathF.Max(groundT, 1f));
            Vector3 ice = Rgb.Mix(Rgb.Hex(0x9FC3DD), Rgb.Hex(0xE1EEF8), Noise.Fbm(new Vector3(g.X * 0.8f, g.Z * 0.8f, 2f), 3, 103));
            if (crack < 0.006f)
            {
                ice = Rgb.Hex(0x4D7FA8);
            }
            // Saturn's light on the ice: a faint golden glow from its side of the sky.
            float planetGlow = MathF.Max(0f, Vector3.Dot(Vector3.Normalize(Centre), Vector3.Normalize(new Vector3(d.X, 0.2f, d.Z)))) * 0.12f;
            // The glow is added after the sunlight rather than multiplied by it, so it does not
            // depend on what Light returns.
            return (ice * tracer.Light(g, Vector3.UnitY)) + (Rgb.Hex(0xE8C88A) * planetGlow);
        }
        float elevation = Sky.ElevationDeg(d);
        float rim = Sky.Ridge(Sky.Azimuth(d), 0.1f, 1.6f, 2.3f, 104);
        if (elevation < rim)
        {
            return Rgb.Hex(0x8FB2CC) * (0.5f + (0.3f * Noise.Around(Sky.Azimuth(d), 25f, 2, 105)));
        }
        return Space(d);
    }

    private static Vector3 Space(Vector3 d)
    {
        var stars = new Vector3(Sky.Stars(d, 0.05f, 106));
        // The ring plane through the planet's centre, seen from the eye.
        float denom = Vector3.Dot(d, RingNormal);
        Vector3 ring = Vector3.Zero;
        float ringT = float.MaxValue;
        float ringAlpha = 0f;
        // A ray almost parallel to the ring plane would divide by nearly zero; it keeps alpha 0
        // and so shows no ring.
        if (MathF.Abs(denom) > 1e-5f)
        {
            ringT = Vector3.Dot(Centre, RingNormal) / denom;
            if (ringT > 0f)
            {
                // RingAt measures in planet radii, so the distance from the centre is divided by
                // PlanetRadius.
                float q = Vector3.Distance(d * ringT, Centre) / PlanetRadius;
                (ring, ringAlpha) = RingAt(q);
                // The planet's shadow falls across the rings behind it.
                Vector3 p = d * ringT;
                Vector3 toPlanet = Centre - p;
                float along = Vector3.Dot(toPlanet, SunDir);
                // The point is in shadow when the planet lies on its sunward side and the line to
                // the sun passes within one planet radius of the centre.
                if (along > 0f && (toPlanet - (SunDir * along)).Length() < PlanetRadius)
                {
                    ring *= 0.15f;
                }
            }
        }
        // The planet: a banded ball lit from the sun's side.
        Vector3 oc = -Centre;
        float b = Vector3.Dot(oc, d);
        // Discriminant of the ray and ball equation for a unit d. Looking straight at the centre,
        // b is -100 and disc is 10000 - 9100 = 900, so the near hit is at 100 - 30 = 70. Space
        // gets no downward rays, and the point opposite the planet is well below the horizon, so a
        // hit cannot lie behind the eye.
        float disc = (b * b) - (Vector3.Dot(oc, oc) - (PlanetRadius * PlanetRadius));
        if (disc > 0f)
        {
            float planetT = -b - MathF.Sqrt(disc);
            // Zero alpha covers a ray that misses the ring band as well as a plane behind the eye,
            // where ringT is negative and would otherwise count as nearer.
            if (planetT < ringT || ringAlpha <= 0f)
            {
                Vector3 p = d * planetT;
                Vector3 normal = Vector3.Normalize(p - Centre);
                // This is the sine of the latitude measured from the ring normal, which keeps the
                // cloud bands parallel to the rings.
                float latitude = Vector3.Dot(normal, RingNormal);
                float bands = MathF.Sin((latitude * 22f) + (Noise.Value(new Vector3(latitude * 30f, 0f, 0f), 107) * 2f));
                Vector3 colour = Rgb.Mix(Rgb.Hex(0xD9B779), Rgb.Hex(0xF2E1B8), (bands * 0.5f) + 0.5f);
                colour = Rgb.Mix(colour, Rgb.Hex(0xC79B5B), Noise.SmoothStep(0.75f, 0.95f, MathF.Abs(latitude)));
                float light = 0.04f + MathF.Max(0f, Vector3.Dot(normal, SunDir));
                // The rings' shadow: a dark stripe across the planet where the sunlight crosses the ring band.
                float sd = Vector3.Dot(SunDir, RingNormal);
                // Distance from the surface point towards the sun to the ring plane. A negative
                // value, or the -1 used when sunlight runs along the plane, means no ring stands
                // in the light.
                float st = MathF.Abs(sd) > 1e-4f ? Vector3.Dot(Centre - p, RingNormal) / sd : -1f;
                if (st > 0f)
                {
                    (_, float shade) = RingAt(Vector3.Distance(p + (SunDir * st), Centre) / PlanetRadius);
                    // A ring alpha of 0.95 leaves about a third of the light, 1 - 0.7 * 0.95 =
                    // 0.335.
                    light *= 1f - (0.7f * shade);
                }
                Vector3 planet = colour * light;
                return Rgb.Mix(planet, ring, planetT < ringT ? 0f : ringAlpha);
            }
        }
        return Rgb.Mix(stars, ring, ringAlpha);
    }

    // The rings from 1.24 to 2.27 planet radii, with the dark Cassini division and finer ringlets.
    private static (Vector3 Colour, float Alpha) RingAt(float q)
    {
        if (q < 1.24f || q > 2.27f)
        {
            return (Vector3.Zero, 0f);
        }
        float alpha = q < 1.53f ? 0.35f : q < 1.95f ? 0.95f : q < 2.03f ? 0.08f : 0.75f;
        // The sine scales alpha between 0.5 and 1 and repeats about every 0.045 planet radii,
        // which draws the fine ringlets.
        alpha *= 0.75f + (0.25f * MathF.Sin(q * 140f));
        Vector3 colour = Rgb.Mix(Rgb.Hex(0xB09A7A), Rgb.Hex(0xF3E6CC), Noise.Value(new Vector3(q * 60f, 0f, 0f), 108));
        return (colour, Math.Clamp(alpha, 0f, 1f));
    }
}
