using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>On a snowy summit above a sea of clouds: white peaks rising through it, a red flag by the viewer, a deep blue sky.</summary>
public sealed class SnowySummit : IScene
{
    private const float Eye = 1.6f;
    private const float Steep = 0.6f;
    private static readonly Vector3 SunDir = Vector3.Normalize(Sky.Dir(110f, 18f));
    private static readonly Vector3 Zenith = Rgb.Hex(0x0D3B8C);
    private static readonly Vector3 Horizon = Rgb.Hex(0xA9CDF0);
    private static readonly Vector3 Snow = Rgb.Hex(0xF5F8FF);
    private readonly Tracer tracer;

    public SnowySummit()
    {
        var solids = new List<Solid>
        {
            Hull.Column(new Vector3(1.6f, -3.2f, 5f), 0.05f, 0.05f, 6.4f, 8).Painted(Rgb.Hex(0x8D8D8D)),
            new Hull([(Vector3.UnitX, 1.25f), (-Vector3.UnitX, 0f), (Vector3.UnitY, 3.1f), (-Vector3.UnitY, -2.3f), (Vector3.UnitZ, 0.02f), (-Vector3.UnitZ, 0.02f)], new Vector3(1.65f, 0f, 5f), yawDeg: 25f, reach: 3.5f)
                .Painted((p, _) => Rgb.Mix(Rgb.Hex(0xE53935), Rgb.Hex(0xC62828), MathF.Sin(p.X * 6f) * 0.5f + 0.5f)),
        };
        // Rocks breaking through the snow near the top.
        for (int i = 0; i < 7; i++)
        {
            float a = (i * 53f) + 20f;
            float r = 4f + (Noise.Hash(i, 0, 0, 60) * 6f);
            solids.Add(new Ball(new Vector3(MathF.Sin(a * Sky.Deg) * r, -(r * Steep), MathF.Cos(a * Sky.Deg) * r), 0.6f + Noise.Hash(i, 1, 0, 60)) { Scale = new Vector3(1.2f, 0.7f, 1f) }
                .Painted((p, _) => Rgb.Mix(Rgb.Hex(0x4A4E57), Rgb.Hex(0x6D717C), Noise.Fbm(p * 3f, 3, 61))));
        }
        tracer = new Tracer(solids, SunDir, new Vector3(1f, 0.94f, 0.86f) * 0.7f, new Vector3(0.42f, 0.5f, 0.68f));
    }

    public string Name => "snowy_summit";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        float elevation = Sky.ElevationDeg(d);
        float az = Sky.Azimuth(d);
        // The summit falls away steeply on every side (a cone, 0.6 down for every 1 out), so past the nearest snow
        // the view drops straight to the clouds.
        float horizontal = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        float fall = -d.Y - (Steep * horizontal);
        float slopeT = fall > 1e-4f ? Eye / fall : float.MaxValue;
        bool onSlope = fall > 1e-4f && slopeT < 60f;
        if (tracer.Nearest(eye, d, onSlope ? slopeT : 60f, out float t, out Vector3 n, out Solid? solid))
        {
            return tracer.Shade(solid!, eye + (d * t), n);
        }
        if (onSlope)
        {
            Vector3 g = eye + (d * slopeT);
            float bumps = Noise.Fbm(new Vector3(g.X * 0.6f, g.Z * 0.6f, 1f), 4, 62);
            float r = MathF.Max(MathF.Sqrt((g.X * g.X) + (g.Z * g.Z)), 1e-3f);
            var outward = new Vector3(g.X / r, 0f, g.Z / r);
            // Right under the feet the top is rounded, so the slope's direction does not spin round the point below.
            var normal = Vector3.Normalize((outward * Steep * Noise.SmoothStep(0f, 1.5f, r)) + Vector3.UnitY + (new Vector3(bumps - 0.5f, 0f, Noise.Fbm(new Vector3(g.Z * 0.6f, g.X * 0.6f, 2f), 4, 63) - 0.5f) * 0.4f));
            Vector3 c = Snow * tracer.Light(g, normal);
            float sparkle = Noise.Hash((int)MathF.Floor(g.X * 40f), 0, (int)MathF.Floor(g.Z * 40f), 64) > 0.998f ? 0.25f : 0f;
            return Rgb.Fog(c + new Vector3(sparkle), Horizon, slopeT, 0.004f);
        }
        // Peaks rising out of the clouds, snow-capped, bluer with distance.
        float near = Sky.Ridge(az, -10f, 30f, 1.4f, 65) * (0.55f + (0.45f * Noise.Around(az, 0.8f, 2, 70)));
        near = MathF.Max(near, GreatPeaks(az));
        float far = Sky.Ridge(az + 1f, -4f, 14f, 2.6f, 66);
        float cloudTop = -2.5f + (1.5f * Noise.Around(az, 6f, 4, 67));
        if (elevation < near && elevation > cloudTop)
        {
            return Peak(d, elevation, near, 0.15f, az);
        }
        if (elevation < far && elevation > cloudTop)
        {
            return Peak(d, elevation, far, 0.45f, az + 3f);
        }
        if (elevation <= cloudTop)
        {
            // The sea of clouds, lit from the side.
            float puff = Noise.Fbm(new Vector3(d.X / MathF.Max(-d.Y, 0.02f) * 0.8f, d.Z / MathF.Max(-d.Y, 0.02f) * 0.8f, 3f), 5, 68);
            Vector3 cloud = Rgb.Mix(Rgb.Hex(0x9FB3CF), Vector3.One, Noise.SmoothStep(0.3f, 0.7f, puff));
            return Rgb.Mix(cloud, Rgb.Hex(0xE9F1FB), Noise.SmoothStep(-4f, -12f, elevation) * 0.3f);
        }
        Vector3 sky = Sky.Gradient(d, Zenith, Horizon, 0.4f);
        return sky + Sky.Sun(d, SunDir, new Vector3(1f, 0.95f, 0.85f), 1.5f, 6f);
    }

    // A few tall, sharp peaks: a jagged triangle each round its azimuth.
    private static float GreatPeaks(float az)
    {
        float best = -90f;
        foreach ((float at, float height) in (ReadOnlySpan<(float, float)>)[(40f, 13f), (-75f, 9f), (150f, 15f), (-150f, 7f)])
        {
            float off = MathF.Abs(MathF.IEEERemainder(az - (at * Sky.Deg), 2f * MathF.PI)) / Sky.Deg;
            float jag = 1.5f * Noise.Around(az, 40f, 3, 71);
            best = MathF.Max(best, height - (off * 0.9f) - jag);
        }
        return best;
    }

    private static Vector3 Peak(Vector3 d, float elevation, float ridge, float haze, float az)
    {
        float n = Noise.Fbm(new Vector3(MathF.Cos(az) * 12f, MathF.Sin(az) * 12f, elevation * 0.8f), 4, 69);
        bool snowy = elevation > ridge - 5f + (n * 4f) || n > 0.6f;
        Vector3 rock = Rgb.Mix(Rgb.Hex(0x5B6270), Rgb.Hex(0x7C8494), n);
        float sunSide = 0.75f + (0.35f * MathF.Sin(az - (110f * Sky.Deg)));
        Vector3 c = (snowy ? Snow : rock) * Math.Clamp(sunSide, 0.55f, 1.1f);
        return Rgb.Mix(c, Horizon, haze);
    }
}
