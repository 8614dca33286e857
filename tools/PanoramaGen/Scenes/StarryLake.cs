/*
 * Gives the colour seen in a direction d from an eye 1.5 above the plane y = 0 at night. Shade
 * tests the tent and boulders first; a downward ray then ends on the shore or is mirrored by the
 * lake, and other rays go straight to Above. Above paints hills, sky, galaxy and stars for both
 * the direct view and the reflection, so a change there shows up twice. It does not consult the
 * tracer, so solids are not mirrored in the water.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>A still mountain lake at night: the Milky Way and its stars above and mirrored below, a tent glowing on the shore.</summary>
public sealed class StarryLake : IScene
{
    private const float Eye = 1.5f;
    private static readonly Vector3 Zenith = Rgb.Hex(0x050A1C);
    private static readonly Vector3 Horizon = Rgb.Hex(0x1B2A4A);
    /// <summary>
    /// The axis at right angles to the galaxy's plane; directions perpendicular to it lie on the
    /// middle of the band.
    /// </summary>
    private static readonly Vector3 GalaxyPole = Vector3.Normalize(new Vector3(0.55f, 0.45f, -0.7f));
    private static readonly Vector3 MeteorFrom = Vector3.Normalize(Sky.Dir(-30f, 52f));
    private static readonly Vector3 MeteorTo = Vector3.Normalize(Sky.Dir(-18f, 41f));
    private readonly Tracer tracer;

    public StarryLake()
    {
        // The tent is the space inside five planes, each a normal and a distance. The two slopes
        // meet at 0.9 * 1.56, about 1.4 high, and reach the floor about 1.17 to either side.
        var solids = new List<Solid>
        {
            new Hull([(Vector3.Normalize(new Vector3(1.2f, 1f, 0f)), 0.9f), (Vector3.Normalize(new Vector3(-1.2f, 1f, 0f)), 0.9f), (-Vector3.UnitY, 0f), (Vector3.UnitZ, 1.1f), (-Vector3.UnitZ, 1.1f)], new Vector3(-7f, 0f, -4f), yawDeg: 60f, reach: 2f)
                .Painted((p, n) => MathF.Abs(n.Y) < 0.2f && MathF.Abs(p.Y) < 0.8f ? Rgb.Hex(0x4A2A10) : Rgb.Hex(0xC8641E), Rgb.Hex(0xFF9A3C) * 0.35f),
        };
        for (int i = 0; i < 9; i++)
        {
            // Azimuths run from 120 to at most 240 degrees and distances from 6 to 14, which keeps
            // the boulders on one side of the viewer.
            float a = 120f + (i * 14f) + (Noise.Hash(i, 0, 0, 80) * 8f);
            float r = 6f + (Noise.Hash(i, 1, 0, 80) * 8f);
            solids.Add(new Ball(Sky.Dir(a, 0f) * r, 0.5f + Noise.Hash(i, 2, 0, 80)) { Scale = new Vector3(1.3f, 0.6f, 1f) }.Painted(Rgb.Hex(0x2B2F3A)));
        }
        tracer = new Tracer(solids, Vector3.Normalize(Sky.Dir(-60f, 30f)), new Vector3(0.25f, 0.28f, 0.4f), new Vector3(0.12f, 0.13f, 0.2f));
    }

    public string Name => "starry_lake";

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
            // The shore behind the viewer: pebbles and grass; everything ahead is the lake.
            float shore = g.Z + (1.5f * Noise.Fbm(new Vector3(g.X * 0.2f, 0f, 1f), 3, 81));
            // The noise shifts the waterline: the shore ends where g.Z equals 1.5 minus 1.5 times
            // the noise, so a noise of 0.4 puts it at 0.9.
            if (shore < 1.5f)
            {
                Vector3 pebbles = Rgb.Mix(Rgb.Hex(0x141A26), Rgb.Hex(0x2C3444), Noise.Fbm(new Vector3(g.X * 2f, g.Z * 2f, 2f), 3, 82));
                // The centre repeats the tent's position from the constructor, so move both
                // together. The glow falls to about a third at 3.2 units.
                float glow = MathF.Exp(-Vector3.DistanceSquared(g, new Vector3(-7f, 0f, -4f)) / 10f);
                return pebbles + (Rgb.Hex(0xFF9A3C) * glow * 0.45f);
            }
            // A mirror with faint ripples that stir the reflection a little more with distance.
            float ripple = (Noise.Fbm(new Vector3(g.X * 0.8f, g.Z * 0.8f, 3f), 2, 83) - 0.5f) * 0.02f;
            // Flipping Y turns the downward ray upwards, as a level mirror does, so Above is never
            // asked for a direction below the horizon.
            var reflected = Vector3.Normalize(new Vector3(d.X + ripple, -d.Y, d.Z));
            return Above(reflected) * 0.72f;
        }
        return Above(d);
    }

    private static Vector3 Above(Vector3 d)
    {
        float az = Sky.Azimuth(d);
        float elevation = Sky.ElevationDeg(d);
        float hills = Sky.Ridge(az, 0.5f, 9f, 1.9f, 84);
        if (elevation < hills)
        {
            return Rgb.Mix(Rgb.Hex(0x070B16), Rgb.Hex(0x101A2C), Noise.Around(az, 30f, 3, 85) * 0.6f);
        }
        Vector3 sky = Sky.Gradient(d, Zenith, Horizon, 0.55f);
        // The Milky Way: a glowing band round a great circle, mottled, with dark dust lanes in its middle.
        float across = Vector3.Dot(d, GalaxyPole);
        // The band fades to about a third some 10 degrees from its middle; the dust below uses
        // 0.004 instead, which holds it within about 4 degrees.
        float band = MathF.Exp(-(across * across) / 0.03f);
        float mottle = Noise.Fbm(d * 6f, 5, 86);
        float dust = Noise.SmoothStep(0.45f, 0.7f, Noise.Fbm(d * 9f, 4, 87)) * MathF.Exp(-(across * across) / 0.004f);
        Vector3 galaxy = Rgb.Mix(Rgb.Hex(0x8E7CC3), Rgb.Hex(0xFFF1D6), mottle) * band * (0.25f + (0.55f * mottle)) * (1f - (0.7f * dust));
        // The band raises the second argument from 0.05 to as much as 0.30, so the star field
        // changes along the galaxy.
        float stars = Sky.Stars(d, 0.05f + (0.25f * band), 88) + (Sky.Stars(d, 0.2f, 89, 300f) * 0.5f);
        return sky + galaxy + new Vector3(stars) + Meteor(d);
    }

    private static Vector3 Meteor(Vector3 d)
    {
        Vector3 axis = Vector3.Normalize(MeteorTo - MeteorFrom);
        float along = Vector3.Dot(d - MeteorFrom, axis);
        float length = Vector3.Distance(MeteorFrom, MeteorTo);
        // Points before the start or beyond the end of the line return black, which leaves the sky
        // unchanged when added.
        if (along < 0f || along > length)
        {
            return Vector3.Zero;
        }
        Vector3 closest = MeteorFrom + (axis * along);
        float off = Vector3.Distance(d, closest);
        return new Vector3(0.8f, 0.95f, 1f) * MathF.Exp(-(off * off) / 2e-6f) * (along / length);
    }
}
