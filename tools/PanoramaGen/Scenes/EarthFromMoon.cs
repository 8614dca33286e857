/*
 * Gives the colour seen in a direction d from an eye 1.6 above the lunar plane y = 0. Shade asks
 * the tracer for the lander and rocks first, then tries the distant hills, then hands upward rays
 * to EarthOrSky and lights downward ones as cratered dust. Craters returns a depth that darkens
 * the dust and a slope that bends its normal; the ground itself stays flat. SunDir lights the
 * solids, the dust and the Earth alike, so moving it changes all three.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>Standing on the Moon: grey ground full of craters, a lander nearby, and the Earth (Blue Marble) hanging in a black starry sky.</summary>
public sealed class EarthFromMoon(BlueMarble earth) : IScene
{
    private const float Eye = 1.6f;
    private const float EarthRadiusDeg = 10f;
    private static readonly Vector3 SunDir = Vector3.Normalize(Sky.Dir(-110f, 14f));
    private static readonly Vector3 EarthDir = Vector3.Normalize(Sky.Dir(0f, 24f));
    /// <summary>
    /// The lander's numbers depend on each other: lift 1.1 plus twice the half height 0.7 gives
    /// 2.5, the lift of the upper box, and the legs are 1.3 tall so that they reach past 1.1 into
    /// the body.
    /// </summary>
    private readonly Tracer tracer = new(
        [
            Hull.Box(new Vector3(6.5f, 0f, 8f), new Vector3(1.3f, 0.7f, 1.3f), yawDeg: 30f, lift: 1.1f).Painted((p, _) => Rgb.Mix(Rgb.Hex(0xC9A227), Rgb.Hex(0xE6C35C), MathF.Abs(MathF.Sin((p.X + p.Y) * 9f)))),
            Hull.Box(new Vector3(6.5f, 0f, 8f), new Vector3(0.8f, 0.6f, 0.8f), yawDeg: 30f, lift: 2.5f).Painted(Rgb.Hex(0xB8BCC6)),
            Hull.Column(new Vector3(5.1f, 0f, 7.2f), 0.06f, 0.06f, 1.3f, 6).Painted(Rgb.Hex(0x9A9A9A)),
            Hull.Column(new Vector3(7.9f, 0f, 8.8f), 0.06f, 0.06f, 1.3f, 6).Painted(Rgb.Hex(0x9A9A9A)),
            Hull.Column(new Vector3(5.7f, 0f, 9.4f), 0.06f, 0.06f, 1.3f, 6).Painted(Rgb.Hex(0x9A9A9A)),
            Hull.Column(new Vector3(7.3f, 0f, 6.6f), 0.06f, 0.06f, 1.3f, 6).Painted(Rgb.Hex(0x9A9A9A)),
            new Ball(new Vector3(-7f, 0.2f, 9f), 1.1f) { Scale = new Vector3(1.3f, 0.7f, 1.1f) }.Painted(Rgb.Hex(0x8A8780)),
            new Ball(new Vector3(-3f, 0.1f, -8f), 0.7f).Painted(Rgb.Hex(0x7E7B74)),
        ],
        SunDir,
        new Vector3(1f, 1f, 0.97f) * 1.05f,
        new Vector3(0.09f, 0.09f, 0.1f));

    public string Name => "earth_from_moon";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        float groundT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        if (tracer.Nearest(eye, d, MathF.Min(groundT, 100f), out float t, out Vector3 n, out Solid? solid))
        {
            return tracer.Shade(solid!, eye + (d * t), n);
        }
        float elevation = Sky.ElevationDeg(d);
        float az = Sky.Azimuth(d);
        float rim = Sky.Ridge(az, 0.2f, 2.2f, 2.4f, 90);
        if (d.Y >= 0f && elevation < rim)
        {
            // Brightness peaks at 0.85 where the azimuth is 10 degrees and rests at 0.35 over the
            // half circle where the sine is negative.
            float lit = 0.35f + (0.5f * MathF.Max(0f, MathF.Sin(az + (80f * Sky.Deg))));
            return Rgb.Hex(0x9C9890) * lit;
        }
        if (d.Y >= 0f)
        {
            return EarthOrSky(d);
        }
        Vector3 g = eye + (d * groundT);
        (float depth, Vector3 slope) = Craters(g);
        // The slope is used directly as the sideways part of the normal, so a zero slope leaves
        // the ground facing straight up.
        var normal = Vector3.Normalize(new Vector3(slope.X, 1f, slope.Z));
        Vector3 dust = Rgb.Mix(Rgb.Hex(0x8C887F), Rgb.Hex(0xB9B5AC), Noise.Fbm(new Vector3(g.X * 0.7f, g.Z * 0.7f, 1f), 4, 91)) * (1f - (depth * 0.25f));
        return dust * tracer.Light(g, normal);
    }

    private Vector3 EarthOrSky(Vector3 d)
    {
        // The clamp keeps rounding from pushing the dot product past 1, where Acos would return
        // NaN.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(d, EarthDir), -1f, 1f)) / Sky.Deg;
        var sky = new Vector3(Sky.Stars(d, 0.045f, 92));
        // Inside the disc the exponent is 0, so halo stays at 0.35; outside it shrinks by a factor
        // e every 0.6 degrees, to about 0.017 at 1.8 degrees from the edge.
        float halo = MathF.Exp(-MathF.Max(angle - EarthRadiusDeg, 0f) / 0.6f) * 0.35f;
        if (angle > EarthRadiusDeg)
        {
            return sky + (new Vector3(0.35f, 0.6f, 1f) * halo);
        }
        // The Earth as a ball: the point of its surface under this direction, turned so Africa and Europe face the Moon.
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, EarthDir));
        // EarthDir and right are perpendicular unit vectors, so this product already has length 1.
        Vector3 up = Vector3.Cross(EarthDir, right);
        // The sine of the offset stands in for the angle: at the disc's edge it is 0.1736 /
        // 0.1745, about 0.995, so x and y stay just inside the unit circle.
        float x = Vector3.Dot(d, right) / (EarthRadiusDeg * Sky.Deg);
        float y = Vector3.Dot(d, up) / (EarthRadiusDeg * Sky.Deg);
        float z = MathF.Sqrt(MathF.Max(0f, 1f - (x * x) - (y * y)));
        // The near side of the globe faces back along the view, hence the minus. This vector is in
        // world axes for the sunlight, while local holds the same point in the disc's own axes for
        // the map.
        Vector3 surface = (right * x) + (up * y) - (EarthDir * z);
        var local = new Vector3(x, y, z);
        float tilt = 18f * Sky.Deg;
        // A turn about the disc's x axis: its centre (0, 0, 1) becomes about (0, -0.31, 0.95), so
        // the middle of the disc samples latitude -18 and longitude 15.
        var turned = new Vector3(local.X, (local.Y * MathF.Cos(tilt)) - (local.Z * MathF.Sin(tilt)), (local.Y * MathF.Sin(tilt)) + (local.Z * MathF.Cos(tilt)));
        float latitude = MathF.Asin(Math.Clamp(turned.Y, -1f, 1f)) / Sky.Deg;
        float longitude = (MathF.Atan2(turned.X, turned.Z) / Sky.Deg) + 15f;
        Vector3 colour = earth.Sample(latitude, longitude);
        float day = Noise.SmoothStep(-0.08f, 0.25f, Vector3.Dot(surface, SunDir));
        // The 0.04 keeps the night side faintly visible. The blue term grows as z falls towards
        // the edge, like air seen at a slant, and vanishes at night with day.
        Vector3 lit = (colour * (0.04f + (1.05f * day))) + (new Vector3(0.3f, 0.5f, 0.9f) * (1f - z) * 0.35f * day);
        return lit + (new Vector3(0.35f, 0.6f, 1f) * halo * 0.3f);
    }

    // Craters on a grid of cells, at most one a cell: a bowl with a raised rim; the depth and the slope of the ground.
    private static (float Depth, Vector3 Slope) Craters(Vector3 g)
    {
        float depthSum = 0f;
        Vector3 slope = Vector3.Zero;
        foreach (float cell in (ReadOnlySpan<float>)[6f, 17f])
        {
            int cx = (int)MathF.Floor(g.X / cell), cz = (int)MathF.Floor(g.Z / cell);
            // The hash depends only on the cell, so every point in a cell agrees on whether it has
            // a crater, and where.
            if (Noise.Hash(cx, 5, cz, 93) > 0.6f)
            {
                continue;
            }
            float r = cell * (0.15f + (0.2f * Noise.Hash(cx, 6, cz, 93)));
            // The centre lies between 0.35 and 0.65 of the cell and the radius is at most 0.35 of
            // it, so the bowl fits within its own cell and no neighbour has to be searched.
            var centre = new Vector3((cx + 0.35f + (0.3f * Noise.Hash(cx, 7, cz, 93))) * cell, 0f, (cz + 0.35f + (0.3f * Noise.Hash(cx, 8, cz, 93))) * cell);
            Vector3 off = (g - centre) with { Y = 0f };
            float q = off.Length() / r;
            // Past 1.3 radii the rim term is down to about 0.01. The lower bound avoids dividing
            // by a zero length when outward is computed.
            if (q > 1.3f || q < 1e-4f)
            {
                continue;
            }
            float bowl = q < 1f ? 1f - (q * q) : 0f;
            float rimHeight = MathF.Exp(-((q - 1f) * (q - 1f)) / 0.02f);
            depthSum += bowl;
            Vector3 outward = off / off.Length();
            slope += outward * ((q < 1f ? -0.9f * q : 0f) + (rimHeight * (q < 1f ? 0.6f : -0.6f)));
        }
        return (depthSum, slope);
    }
}
