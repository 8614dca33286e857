/*
 * Shades a night scene by following one ray from an eye 1.7 units above flat snow. The constructor
 * places the cabin and firs once and hands them to the tracer. Shade then tries those solids
 * first, the snow plane next and the sky last, where Curtains adds its light on top of gradient
 * and stars.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>A winter night under the northern lights: green and violet curtains, stars, snow, dark firs and a cabin with lit windows.</summary>
public sealed class Aurora : IScene
{
    private const float Eye = 1.7f;
    private static readonly Vector3 Zenith = Rgb.Hex(0x02040C);
    private static readonly Vector3 Horizon = Rgb.Hex(0x0B1A2E);
    private static readonly Vector3 Glow = Rgb.Hex(0x49F2A0);
    private readonly Tracer tracer;

    public Aurora()
    {
        // The two window boxes share the cabin's position and yaw but are 0.05 larger along one
        // axis each (2.05 against 2, 2.65 against 2.6), so their lit faces stand just outside the
        // walls. Move or turn all four hulls together.
        var solids = new List<Solid>
        {
            Hull.Box(new Vector3(7f, 0f, 18f), new Vector3(2.6f, 1.3f, 2f), yawDeg: -20f).Painted(Rgb.Hex(0x7A4A2A)),
            new Hull([(Vector3.Normalize(new Vector3(0f, 1f, 0.8f)), 2.4f), (Vector3.Normalize(new Vector3(0f, 1f, -0.8f)), 2.4f), (-Vector3.UnitY, 0f), (Vector3.UnitX, 2.9f), (-Vector3.UnitX, 2.9f)], new Vector3(7f, 2.6f, 18f), yawDeg: -20f, reach: 4f)
                .Painted(Rgb.Hex(0xE8F0FF)),
            Hull.Box(new Vector3(7f, 0f, 18f), new Vector3(0.5f, 0.4f, 2.05f), yawDeg: -20f, lift: 0.9f).Painted(Rgb.Hex(0x3A2A10), Rgb.Hex(0xFFC864)),
            Hull.Box(new Vector3(7f, 0f, 18f), new Vector3(2.65f, 0.4f, 0.5f), yawDeg: -20f, lift: 0.9f).Painted(Rgb.Hex(0x3A2A10), Rgb.Hex(0xFFB347)),
        };
        for (int i = 0; i < 46; i++)
        {
            // The second Hash argument separates the draws for angle, distance and height. Each
            // depends on i alone, so skipping a tree leaves the others where they were.
            float a = Noise.Hash(i, 0, 0, 70) * 360f;
            float r = 14f + (Noise.Hash(i, 1, 0, 70) * 60f);
            // Leaves out firs whose foot is within 4 units of the cabin's centre (7, 18) on both
            // axes.
            if (MathF.Abs(Sky.Dir(a, 0f).X * r - 7f) < 4f && MathF.Abs(Sky.Dir(a, 0f).Z * r - 18f) < 4f)
            {
                continue;
            }
            float h = 4f + (Noise.Hash(i, 2, 0, 70) * 6f);
            Vector3 at = Sky.Dir(a, 0f) * r;
            solids.Add(Hull.Column(at, h * 0.28f, 0.05f, h, 10).Painted((p, _) => Rgb.Mix(Rgb.Hex(0x0F2A22), Rgb.Hex(0x1E3D30), Noise.Value(p * 2f, 71))));
        }
        tracer = new Tracer(solids, Vector3.Normalize(Sky.Dir(0f, 40f)), Glow * 0.18f, new Vector3(0.12f, 0.15f, 0.22f));
    }

    public string Name => "aurora";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        // The ray meets y = 0 at t = Eye / −d.Y: for d.Y = −0.1 that is 17 units. Using it as the
        // search limit keeps solids beyond the ground from being hit.
        float groundT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        if (tracer.Nearest(eye, d, MathF.Min(groundT, 200f), out float t, out Vector3 n, out Solid? solid))
        {
            return Rgb.Fog(tracer.Shade(solid!, eye + (d * t), n), Horizon, t, 0.01f);
        }
        if (d.Y < 0f)
        {
            Vector3 g = eye + (d * groundT);
            float drift = Noise.Fbm(new Vector3(g.X * 0.15f, g.Z * 0.15f, 1f), 4, 72);
            Vector3 snow = Rgb.Mix(Rgb.Hex(0x1E2C44), Rgb.Hex(0x44607F), drift);
            // The aurora tints the snow, and the cabin's windows throw a warm pool of light.
            float pool = MathF.Exp(-Vector3.DistanceSquared(g, new Vector3(5.5f, 0f, 15f)) / 12f);
            Vector3 lit = snow + (Glow * 0.12f) + (Rgb.Hex(0xFFB347) * pool * 0.5f);
            return Rgb.Fog(lit * (tracer.Shadowed(g) ? 0.7f : 1f), Horizon, groundT, 0.012f);
        }
        Vector3 sky = Sky.Gradient(d, Zenith, Horizon, 0.6f);
        sky += new Vector3(Sky.Stars(d, 0.07f, 73)) * new Vector3(0.95f, 0.97f, 1f);
        return sky + Curtains(d);
    }

    // Two curtains: a band of light whose height wanders round the sky, with fine vertical rays, green below, violet above.
    private static Vector3 Curtains(Vector3 d)
    {
        float az = Sky.Azimuth(d);
        float el = Sky.ElevationDeg(d);
        Vector3 sum = Vector3.Zero;
        for (int k = 0; k < 2; k++)
        {
            // The noise moves the centre by up to 13 degrees either way, so the first band wanders
            // between 9 and 35 degrees and the second between 27 and 53.
            float centre = (k == 0 ? 22f : 40f) + (26f * (Noise.Around(az, 1.6f, 3, 74 + k) - 0.5f));
            float bottom = centre - 8f;
            float above = el - bottom;
            if (above < -2f || above > 40f)
            {
                continue;
            }
            // The lower edge rises within 3.5 degrees, then the light decays upwards: 13 degrees
            // above the bottom, 1.5 has dropped to about 0.55.
            float edge = Noise.SmoothStep(-2f, 1.5f, above) * MathF.Exp(-MathF.Max(above, 0f) / 13f) * 1.5f;
            // Depends on azimuth alone, which makes the rays vertical; the high scale of 60 makes
            // them narrow.
            float rays = 0.45f + (0.55f * Noise.Around(az, 60f, 3, 76 + k));
            // Noise below 0.2 gives zero, which opens gaps in the curtain.
            float strength = Noise.SmoothStep(0.2f, 0.65f, Noise.Around(az, 2f, 3, 78 + k));
            Vector3 colour = Rgb.Mix(Glow, Rgb.Hex(0xB266FF), Noise.SmoothStep(6f, 30f, above));
            sum += colour * edge * rays * strength * (k == 0 ? 1f : 0.7f);
        }
        return sum;
    }
}
