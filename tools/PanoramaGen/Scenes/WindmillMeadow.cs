/*
 * Gives the colour seen in a direction d from an eye 1.6 above the meadow plane y = 0. The
 * constructor assembles mill, sails and trees into one Tracer; Shade queries it first, then tries
 * the hills, the sky and finally the ground. Ground chooses between path and grass, and leaves
 * flowers to Flowers. Paths, flowers and hills are worked out from position or direction through
 * noise and hashes, not stored, so equal input gives equal colour.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>A spring meadow with flowers and a path leading to a white windmill, trees about, hills and a summer sky.</summary>
public sealed class WindmillMeadow : IScene
{
    private const float Eye = 1.6f;
    private static readonly Vector3 SunDir = Vector3.Normalize(Sky.Dir(35f, 38f));
    private static readonly Vector3 Zenith = Rgb.Hex(0x3A7BD5);
    private static readonly Vector3 Horizon = Rgb.Hex(0xBFE3FA);
    private static readonly Vector3 Grass = Rgb.Hex(0x5FA83A);
    private static readonly Vector3 GrassDark = Rgb.Hex(0x3E7F2A);
    private readonly Tracer tracer;
    /// <summary>
    /// Turns the whole set of sails, in degrees; with 18 they stand at 18, 108, 198 and 288.
    /// </summary>
    private readonly float sailTurn = 18f;

    public WindmillMeadow()
    {
        var solids = new List<Solid>
        {
            Hull.Column(new Vector3(0f, 0f, 40f), 2.6f, 1.9f, 9f).Painted(Rgb.Hex(0xF4F1EA)),
            Hull.Column(new Vector3(0f, 9f, 40f), 2.3f, 0.2f, 3.2f).Painted(Rgb.Hex(0x9C3B2E)),
            Hull.Box(new Vector3(0f, 0f, 37.45f), new Vector3(0.55f, 0.9f, 0.25f)).Painted(Rgb.Hex(0x5A3A22)),
            Hull.Box(new Vector3(0f, 0f, 37.75f), new Vector3(0.45f, 0.4f, 0.2f), lift: 5.4f).Painted(Rgb.Hex(0x2E5C8A)),
            new Ball(new Vector3(0f, 10f, 37.6f), 0.45f).Painted(Rgb.Hex(0x4A3A2A)),
        };
        for (int i = 0; i < 4; i++)
        {
            float roll = sailTurn + (i * 90f);
            // The sails hang at z = 37.3 and are 0.08 deep each way, so their back at 37.38 just
            // clears the tower, whose base reaches z = 40 - 2.6 = 37.4. The reach of 8.7 exceeds
            // the farthest corner, about 8.54 from the hub.
            solids.Add(new Hull(Sail(roll), new Vector3(0f, 10f, 37.3f), reach: 8.7f).Painted((p, _) => Lattice(p)));
        }
        (float X, float Z, float R)[] trees = [(-28f, 12f, 3.2f), (-34f, 18f, 2.6f), (24f, -18f, 3.5f), (-14f, -36f, 3f), (38f, 30f, 2.8f), (46f, 8f, 2.4f), (-50f, -8f, 3.4f), (12f, 44f, 2.5f)];
        foreach ((float x, float z, float r) in trees)
        {
            // The trunk is 1.1 r tall while the crown's underside is at 1.6 r - 0.9 r = 0.7 r, so
            // the two overlap and no gap shows between them.
            solids.Add(Hull.Column(new Vector3(x, 0f, z), 0.35f, 0.25f, r * 1.1f, 8).Painted(Rgb.Hex(0x6B4A2F)));
            solids.Add(new Ball(new Vector3(x, r * 1.6f, z), r) { Scale = new Vector3(1f, 0.9f, 1f) }.Painted((p, _) => Rgb.Mix(Rgb.Hex(0x2F7D32), Rgb.Hex(0x4CAF50), Noise.Fbm(p * 1.3f, 3, 7))));
        }
        tracer = new Tracer(solids, SunDir, new Vector3(1f, 0.97f, 0.9f) * 0.85f, new Vector3(0.42f, 0.48f, 0.58f));
    }

    public string Name => "windmill_meadow";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        float groundT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        if (tracer.Nearest(eye, d, MathF.Min(groundT, 400f), out float t, out Vector3 n, out Solid? solid))
        {
            Vector3 p = eye + (d * t);
            return Rgb.Fog(tracer.Shade(solid!, p, n), Horizon, t, 0.0015f);
        }
        float elevation = Sky.ElevationDeg(d);
        float az = Sky.Azimuth(d);
        float hills = Sky.Ridge(az, 0.6f, 6.5f, 2.2f, 11);
        if (d.Y >= 0f && elevation < hills)
        {
            float far = Sky.Ridge(az, 1.5f, 3.5f, 3.1f, 12);
            // The noise is sampled on a circle through the cosine and sine of the azimuth, so no
            // seam appears where the angle wraps round.
            Vector3 hill = Rgb.Mix(Rgb.Hex(0x4F8F3F), Rgb.Hex(0x7FA86A), Noise.Fbm(new Vector3(MathF.Cos(az) * 30f, MathF.Sin(az) * 30f, elevation * 2f), 3, 5));
            // A second ridge line splits the hills in two: what lies below it gets less haze and
            // looks nearer.
            return Rgb.Mix(hill, Horizon, elevation < far ? 0.2f : 0.4f);
        }
        if (d.Y >= 0f)
        {
            Vector3 sky = Sky.Gradient(d, Zenith, Horizon, 0.5f);
            float cloud = Sky.Clouds(d, 0.42f, 0.9f, 3);
            Vector3 lit = Rgb.Mix(new Vector3(0.82f, 0.86f, 0.92f), Vector3.One, Noise.Fbm(d * 9f, 3, 4));
            return Rgb.Mix(sky, lit, cloud) + Sky.Sun(d, SunDir, new Vector3(1f, 0.95f, 0.8f), 1.6f, 7f);
        }
        Vector3 g = eye + (d * groundT);
        return Rgb.Fog(Ground(g), Rgb.Mix(Horizon, Grass, 0.25f), groundT, 0.006f);
    }

    private Vector3 Ground(Vector3 p)
    {
        float n = Noise.Fbm(new Vector3(p.X * 0.25f, p.Z * 0.25f, 1f), 4, 21);
        Vector3 c = Rgb.Mix(GrassDark, Grass, n);
        // The path: a worn strip winding from the viewer's feet to the mill's door.
        float wind = MathF.Sin(p.Z * MathF.PI / 37.5f) * 1.8f;
        // The sine is 0 at z = 0 and z = 37.5, so the path starts under the viewer and ends at the
        // door, swinging 1.8 sideways halfway. The noise n varies its half width and roughens the
        // edge.
        if (p.Z > 1.2f && p.Z < 37.5f && MathF.Abs(p.X - wind) < 0.9f + (0.2f * n))
        {
            c = Rgb.Mix(Rgb.Hex(0xB59A6E), Rgb.Hex(0x9C8157), Noise.Value(new Vector3(p.X * 3f, p.Z * 3f, 2f), 5));
        }
        else
        {
            c = Flowers(p, c);
        }
        var normal = Vector3.UnitY;
        Vector3 light = tracer.Light(p, normal);
        return c * light;
    }

    private static Vector3 Flowers(Vector3 p, Vector3 grass)
    {
        float cell = 0.55f;
        int cx = (int)MathF.Floor(p.X / cell), cz = (int)MathF.Floor(p.Z / cell);
        float reach = (p.X * p.X) + (p.Z * p.Z);
        // reach is a squared distance, so flowers grow between about 2.4 and 60 units from the
        // viewer, and only in cells whose hash is at most 0.32.
        if (Noise.Hash(cx, 0, cz, 40) > 0.32f || reach > 3600f || reach < 6f)
        {
            return grass;
        }
        // The flower's centre stays at least 0.3 of a cell, 0.165 units, from the cell's border.
        // Its radius is the root of 0.005, about 0.07, so it never spills into the next cell and
        // checking one cell is enough.
        float fx = (cx + 0.3f + (0.4f * Noise.Hash(cx, 1, cz, 40))) * cell, fz = (cz + 0.3f + (0.4f * Noise.Hash(cx, 2, cz, 40))) * cell;
        float r = ((p.X - fx) * (p.X - fx)) + ((p.Z - fz) * (p.Z - fz));
        if (r > 0.005f)
        {
            return grass;
        }
        float kind = Noise.Hash(cx, 3, cz, 40);
        // The thresholds add up, so the colours take 40, 30, 18 and 12 percent of an even hash;
        // 0.75 falls in the third.
        return kind < 0.4f ? Rgb.Hex(0xFFE14D) : kind < 0.7f ? Rgb.Hex(0xFFFFFF) : kind < 0.88f ? Rgb.Hex(0xFF6B6B) : Rgb.Hex(0xB388FF);
    }

    // One sail: a long flat frame from the hub outwards, turned about the mill's axis (z).
    private static (Vector3 N, float D)[] Sail(float rollDeg)
    {
        float a = rollDeg * Sky.Deg;
        var along = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        var across = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0f);
        // Each pair is an outward normal and its plane's distance from the hub. The -0.5 on the
        // inner end puts that plane on the outward side, so the sail runs from 0.5 to 8.5 and is
        // 1.6 wide.
        return [(along, 8.5f), (-along, -0.5f), (across, 0.8f), (-across, 0.8f), (Vector3.UnitZ, 0.08f), (-Vector3.UnitZ, 0.08f)];
    }

    private static Vector3 Lattice(Vector3 p)
    {
        // A wooden frame of bars with sailcloth between them.
        bool bar = MathF.Abs(MathF.Sin(p.X * 4f)) < 0.14f || MathF.Abs(MathF.Sin(p.Y * 4f)) < 0.14f;
        // The sine nears 0 at each multiple of pi / 4, so bars come about every 0.79 units and are
        // about 0.07 wide.
        return bar ? Rgb.Hex(0x6B4A2F) : Rgb.Hex(0xEDE6D8);
    }
}
