/*
 * Shades an underwater scene from an eye 3 units above the sand, with the water surface at height
 * 14. The constructor scatters corals, fish and a turtle from fixed hash seeds and gives them to
 * the tracer. Shade looks for the nearest of these solids, then falls back to the surface for
 * upward rays or the sand for downward ones. Distance fades everything into a fog colour that
 * depends on the view's height, and Caustic lights both solids and sand.
 */
using System.Numerics;

namespace PanoramaGen.Scenes;

/// <summary>On a sunlit coral reef: corals in many colours round the viewer, fish overhead, sun rays through the surface.</summary>
public sealed class CoralReef : IScene
{
    private const float Eye = 3f;
    private const float Surface = 14f;
    private static readonly Vector3 Water = Rgb.Hex(0x0E6FA0);
    private static readonly Vector3 Deep = Rgb.Hex(0x07466E);
    private static readonly Vector3 SunDir = Vector3.UnitY;
    private readonly Tracer tracer;

    public CoralReef()
    {
        uint[] colours = [0xFF6F91, 0xFF9671, 0xFFC75F, 0xC780FA, 0xF9F871, 0xFF5E78, 0x00C9A7, 0xE76F51];
        var solids = new List<Solid>();
        for (int i = 0; i < 70; i++)
        {
            float a = Noise.Hash(i, 0, 0, 50) * 2f * MathF.PI;
            // Centres stay at least 4.5 units from the viewer, further than the widest table plate
            // reaches (2.4 · 1.3 = 3.12).
            float r = 4.5f + (Noise.Hash(i, 1, 0, 50) * 26f);
            float size = 0.6f + (Noise.Hash(i, 2, 0, 50) * 1.8f);
            // Declared inside the loop so that each pattern lambda captures its own coral's
            // colour.
            Vector3 colour = Rgb.Hex(colours[i % colours.Length]);
            var centre = new Vector3(MathF.Sin(a) * r, size * 0.35f, MathF.Cos(a) * r);
            int kind = i % 3;
            if (kind == 0)
            {
                // Brain coral: a low dome with winding grooves.
                solids.Add(new Ball(centre, size) { Scale = new Vector3(1.2f, 0.75f, 1.2f) }.Painted((p, _) => Rgb.Mix(colour * 0.6f, colour, MathF.Abs(MathF.Sin(Noise.Fbm(p * 1.5f, 3, 51) * 30f)))));
            }
            else if (kind == 1)
            {
                // Branching coral: a cluster of upright fingers.
                for (int k = 0; k < 5; k++)
                {
                    float ka = k * 72f * Sky.Deg;
                    var at = centre + new Vector3(MathF.Sin(ka) * size * 0.5f, 0f, MathF.Cos(ka) * size * 0.5f);
                    solids.Add(Hull.Column(at with { Y = 0f }, size * 0.16f, size * 0.1f, size * (1.6f + Noise.Hash(i, k, 3, 50)), 8).Painted(colour));
                    // Repeats the Hash call of the finger above, which puts the pale tip exactly
                    // at that finger's top; change both heights together.
                    solids.Add(new Ball(at with { Y = size * (1.6f + Noise.Hash(i, k, 3, 50)) }, size * 0.13f).Painted(Rgb.Mix(colour, Vector3.One, 0.35f)));
                }
            }
            else
            {
                // Table coral: a wide flat plate on a short stem.
                solids.Add(Hull.Column(centre with { Y = 0f }, size * 0.18f, size * 0.14f, size * 0.9f, 8).Painted(colour * 0.7f));
                // The plate is 1.3 · 0.12 = 0.156 sizes thick on either side of its centre, so its
                // underside at about 0.79 sizes overlaps the stem, which ends at 0.9.
                solids.Add(new Ball(centre with { Y = size * 0.95f }, size * 1.3f) { Scale = new Vector3(1f, 0.12f, 1f) }.Painted((p, _) => Rgb.Mix(colour, colour * 0.7f, Noise.Value(p * 4f, 52))));
            }
        }
        // Fish: striped orange and bright blue-yellow, in small shoals at eye height and above.
        for (int s = 0; s < 9; s++)
        {
            float a = Noise.Hash(s, 0, 1, 53) * 2f * MathF.PI;
            float r = 5f + (Noise.Hash(s, 1, 1, 53) * 12f);
            float h = 2f + (Noise.Hash(s, 2, 1, 53) * 6f);
            bool clown = s % 2 == 0;
            for (int f = 0; f < 6; f++)
            {
                var at = new Vector3((MathF.Sin(a) * r) + ((Noise.Hash(s, f, 2, 53) - 0.5f) * 2.5f), h + ((Noise.Hash(s, f, 3, 53) - 0.5f) * 1.5f), (MathF.Cos(a) * r) + ((Noise.Hash(s, f, 4, 53) - 0.5f) * 2.5f));
                // At right angles to the direction from the viewer to the shoal, so the fish are
                // seen from the side.
                Vector3 along = Vector3.Normalize(new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a)));
                // The ball stretches along the world axes only, so its length is shared by
                // heading: along = (1, 0, 0) gives 0.6 by 0.25, while a diagonal heading gives
                // about 0.5 on both.
                var fishScale = new Vector3(0.25f + (MathF.Abs(along.X) * 0.35f), 0.22f, 0.25f + (MathF.Abs(along.Z) * 0.35f));
                solids.Add(new Ball(at, 1f) { Scale = fishScale }.Painted(clown
                    ? (p, _) => MathF.Abs(MathF.Sin(Vector3.Dot(p - at, along) * 9f)) < 0.3f ? Vector3.One : Rgb.Hex(0xFF7B1C)
                    : (p, _) => Vector3.Dot(p - at, along) > 0f ? Rgb.Hex(0x2F6BFF) : Rgb.Hex(0xFFD23F)));
            }
        }
        // A sea turtle gliding above.
        solids.Add(new Ball(new Vector3(-3f, 8f, 9f), 1f) { Scale = new Vector3(1.3f, 0.35f, 1.6f) }.Painted((p, _) => Rgb.Mix(Rgb.Hex(0x4E6B3A), Rgb.Hex(0x8A9A5B), MathF.Abs(MathF.Sin(p.X * 4f) * MathF.Sin(p.Z * 4f)))));
        // The shell ends at z = 9 + 1.6 = 10.6 and the head begins at 10.48, so the two overlap.
        solids.Add(new Ball(new Vector3(-3f, 8f, 10.9f), 0.42f).Painted(Rgb.Hex(0x8A9A5B)));
        tracer = new Tracer(solids, SunDir, new Vector3(0.85f, 0.95f, 1f) * 0.75f, new Vector3(0.5f, 0.55f, 0.6f));
    }

    public string Name => "coral_reef";

    public Vector3 Shade(Vector3 d)
    {
        var eye = new Vector3(0f, Eye, 0f);
        // At most one of the two distances is finite for a given ray; the limit of 80 bounds the
        // search for near-level views.
        float floorT = d.Y < 0f ? Eye / -d.Y : float.MaxValue;
        float surfaceT = d.Y > 0f ? (Surface - Eye) / d.Y : float.MaxValue;
        // Fully Deep below d.Y of about −0.37, fully Water from 0.3 upwards, and a 0.55 mix at the
        // horizon.
        Vector3 fog = Rgb.Mix(Deep, Water, Math.Clamp((d.Y * 1.5f) + 0.55f, 0f, 1f));
        if (tracer.Nearest(eye, d, MathF.Min(MathF.Min(floorT, surfaceT), 80f), out float t, out Vector3 n, out Solid? solid))
        {
            Vector3 p = eye + (d * t);
            return Rgb.Fog(tracer.Shade(solid!, p, n) * (0.9f + (0.4f * Caustic(p))), fog, t, 0.04f);
        }
        if (d.Y > 0f)
        {
            // The surface from below: bright overhead where the sun comes through, darker rippled water beyond.
            Vector3 p = eye + (d * surfaceT);
            float ripple = Noise.Fbm(new Vector3(p.X * 0.35f, p.Z * 0.35f, 1f), 4, 54);
            // The sixth power keeps the bright patch near the zenith: 1 straight up, but only
            // 0.125 at 45 degrees.
            float window = MathF.Pow(d.Y, 6f);
            Vector3 surface = Rgb.Mix(Rgb.Hex(0x38B6E0), Rgb.Hex(0xCFF6FF), (window * 0.9f) + (ripple * 0.25f));
            Vector3 c = Rgb.Fog(surface, fog, surfaceT, 0.02f);
            // Sun rays: shafts of light that brighten towards the surface.
            float rays = Noise.SmoothStep(0.55f, 0.85f, Noise.Fbm(d * 5f, 3, 55)) * (1f - d.Y) * d.Y * 0.9f;
            return c + (new Vector3(0.7f, 0.9f, 1f) * rays);
        }
        Vector3 g = eye + (d * floorT);
        Vector3 sand = Rgb.Mix(Rgb.Hex(0xD8CBA0), Rgb.Hex(0xBFAE7E), Noise.Fbm(new Vector3(g.X * 0.5f, g.Z * 0.5f, 2f), 3, 56));
        float lit = tracer.Shadowed(g) ? 0.55f : 1f;
        return Rgb.Fog(sand * lit * (0.75f + (0.55f * Caustic(g))), fog, floorT, 0.05f);
    }

    // Dancing light nets on the sand and the corals.
    private static float Caustic(Vector3 p)
    {
        float n = Noise.Fbm(new Vector3(p.X * 0.9f, p.Z * 0.9f, p.Y * 0.3f), 3, 57);
        // Bright only where the noise is close to 0.5, which draws thin lines: n = 0.5 gives 1,
        // while 0.4 or 0.6 gives 0.8^6, about 0.26.
        return MathF.Pow(1f - MathF.Abs((2f * n) - 1f), 6f);
    }
}
