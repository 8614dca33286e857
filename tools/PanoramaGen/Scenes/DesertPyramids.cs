/*
 * Gives the colour seen in a direction d from an eye 1.6 above the plane y = 0. The constructor
 * builds the pyramids and palms once and hands them to a Tracer, which Shade then queries for each
 * direction. Shade tries a solid, the dune skyline, the sky and the sand in that order, and each
 * step relies on the earlier ones having failed. d must be a unit vector, because ray lengths
 * serve as distances for the fog.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>Three pyramids on golden dunes under a hot, pale sky, two palms by the viewer.</summary>
public sealed class DesertPyramids : IScene
{
    private const float Eye = 1.6f;
    private static readonly Vector3 SunDir = Vector3.Normalize(Sky.Dir(-145f, 38f));
    private static readonly Vector3 Zenith = Rgb.Hex(0x3F86D9);
    private static readonly Vector3 Horizon = Rgb.Hex(0xF3E3C3);
    private static readonly Vector3 Sand = Rgb.Hex(0xE2B66E);
    private readonly Tracer tracer;

    public DesertPyramids()
    {
        var stone = (Vector3 p, Vector3 n) => Rgb.Mix(Rgb.Hex(0xE6C78A), Rgb.Hex(0xCFA766), (MathF.Sin(p.Y * 1.4f) * 0.5f) + 0.5f);
        var solids = new List<Solid>
        {
            Hull.Pyramid(new Vector3(20f, 0f, 125f), 36f, 46f, 12f).Painted(stone),
            Hull.Pyramid(new Vector3(-95f, 0f, 150f), 31f, 40f, 8f).Painted(stone),
            Hull.Pyramid(new Vector3(95f, 0f, 90f), 12f, 16f, 20f).Painted(stone),
        };
        (float X, float Z, float H)[] palms = [(-14f, 5f, 6.5f), (-16.5f, 1f, 5.2f), (15f, -9f, 6f)];
        foreach ((float x, float z, float h) in palms)
        {
            solids.Add(Hull.Column(new Vector3(x, 0f, z), 0.28f, 0.18f, h, 10).Painted((p, _) => Rgb.Mix(Rgb.Hex(0x7A5634), Rgb.Hex(0x9B7650), MathF.Abs(MathF.Sin(p.Y * 6f)))));
            for (int i = 0; i < 6; i++)
            {
                float a = i * 60f * Sky.Deg;
                var leaf = new Vector3(x + (MathF.Sin(a) * 1.6f), h - 0.2f, z + (MathF.Cos(a) * 1.6f));
                // The flattened ball is stretched along the axis its leaf points to: at i = 0 the
                // angle is 0, so the scale is 0.6 across x and 1.8 along z.
                solids.Add(new Ball(leaf, 1f) { Scale = new Vector3(0.6f + (MathF.Abs(MathF.Sin(a)) * 1.2f), 0.22f, 0.6f + (MathF.Abs(MathF.Cos(a)) * 1.2f)) }.Painted(Rgb.Hex(0x3E8E41)));
            }
        }
        tracer = new Tracer(solids, SunDir, new Vector3(1f, 0.95f, 0.85f) * 0.78f, new Vector3(0.5f, 0.48f, 0.52f));
    }

    public string Name => "desert_pyramids";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        // Solves 1.6 + d.Y * t = 0 for the ground hit, so d.Y = -0.1 gives t = 16. Level and
        // upward rays never land, and the cap of 600 then limits the search.
        float groundT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        if (tracer.Nearest(eye, d, MathF.Min(groundT, 600f), out float t, out Vector3 n, out Solid? solid))
        {
            return Rgb.Fog(tracer.Shade(solid!, eye + (d * t), n), Horizon, t, 0.0022f);
        }
        float elevation = Sky.ElevationDeg(d);
        float az = Sky.Azimuth(d);
        float dunes = Sky.Ridge(az, 0.2f, 3.5f, 1.6f, 31);
        if (d.Y >= 0f && elevation < dunes)
        {
            float shade = 0.75f + (0.25f * Noise.Around(az, 14f, 3, 32));
            return Rgb.Mix(Sand * shade, Horizon, 0.45f);
        }
        if (d.Y >= 0f)
        {
            Vector3 sky = Sky.Gradient(d, Zenith, Horizon, 0.45f);
            float wisp = Sky.Clouds(d, 0.18f, 0.6f, 33) * 0.7f;
            return Rgb.Mix(sky, Vector3.One, wisp) + Sky.Sun(d, SunDir, new Vector3(1f, 0.97f, 0.85f), 1.8f, 9f);
        }
        // Only downward rays are left here, so groundT is a real hit distance.
        Vector3 g = eye + (d * groundT);
        // Dunes rolling across the ground, and wind ripples on them.
        float hx = Noise.Fbm(new Vector3(g.X * 0.03f, g.Z * 0.03f, 3f), 3, 34);
        float ripple = MathF.Sin((g.X * 2.1f) + (g.Z * 0.7f) + (hx * 12f)) * 0.5f;
        // Swapping X and Z and changing the seed makes the second tilt independent of the first.
        var normal = Vector3.Normalize(new Vector3(((hx - 0.5f) * 1.6f) + (ripple * 0.1f), 1f, (Noise.Fbm(new Vector3(g.Z * 0.03f, g.X * 0.03f, 9f), 3, 35) - 0.5f) * 1.6f));
        Vector3 c = Rgb.Mix(Sand, Rgb.Hex(0xF0CC8A), Noise.Fbm(new Vector3(g.X * 0.4f, g.Z * 0.4f, 4f), 3, 36));
        return Rgb.Fog(c * tracer.Light(g, normal), Horizon, groundT, 0.004f);
    }
}
