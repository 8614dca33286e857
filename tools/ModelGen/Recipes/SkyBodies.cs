/*
 * Builds the model of one sky body from its id. Build opens a root piece, hands it to one of four
 * builders, and seats the finished tree on its base, so the builders can place parts around
 * convenient centres without minding the lowest point. Each builder adds its geometry and one
 * "idle" animation to the root. Planet and SolarSystem both read their colours from the Bodies
 * table, while Banded and Facing do the shared sphere work. Random placement is seeded from the
 * id's hash, so a body's layout depends on its id alone.
 */
using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The Sun, the planets, the Moon and the solar system: faceted balls banded in each body's colours,
/// with rings, spots and craters where the body has them. A body without a row of its own is a grey rocky
/// ball with craters, so a new item opens with a model until it gets its row.
/// </summary>
public static class SkyBodies
{
    private const float Radius = 0.4f;

    /// <summary>How one body looks: its bands from north to south, its rings, craters and spot.</summary>
    private sealed record Body(string[] Bands, string? Ring = null, float RingTilt = 25f, int Craters = 0, string? Spot = null, float Size = 1f);

    /// <summary>
    /// Keys are compared ordinally, so "Mars" would miss its row and get the fallback body. Planet
    /// colours craters from Bands[1], so a row with craters needs at least two bands.
    /// </summary>
    private static readonly Dictionary<string, Body> Bodies = new(StringComparer.Ordinal)
    {
        ["mercury"] = new(["B7A89A", "A39382", "B7A89A"], Craters: 9, Size: 0.8f),
        ["venus"] = new(["F6DFA4", "EBC47A", "F6DFA4", "E8B96A", "F6DFA4"]),
        ["moon"] = new(["D9DDE3", "C9CED6", "D9DDE3"], Craters: 11, Size: 0.85f),
        ["mars"] = new(["FFFFFF", "E0774A", "C85A32", "E0774A", "D86A3E", "FFFFFF"], Craters: 3, Size: 0.9f),
        ["jupiter"] = new(["E9D5B4", "C98E5A", "F3E6CF", "B9764A", "F3E6CF", "C98E5A", "E9D5B4"], Spot: "D9603B"),
        ["saturn"] = new(["F2DDA6", "E2C27F", "F4E4BC", "D9B36E", "F2DDA6"], Ring: "E8D4A0", Size: 0.85f),
        ["uranus"] = new(["A8E6E8", "93DCE0", "A8E6E8"], Ring: "CFF3F4", RingTilt: 82f, Size: 0.85f),
        ["neptune"] = new(["5B8DEF", "3F6FD8", "5B8DEF", "4A7BE0"], Spot: "2A4FA8", Size: 0.85f),
        ["pluto"] = new(["D9C3A5", "C7A987", "F5E9D8", "C7A987"], Craters: 4, Size: 0.7f),
    };

    /// <summary>
    /// Ids match exactly, and the three special cases are taken before the table is consulted. The
    /// resources folder matters for "earth" alone, whose picture is read from it.
    /// </summary>
    public static ModelPiece Build(string id, string resources)
    {
        var root = new ModelPiece("Model_" + id);
        switch (id)
        {
            case "sun":
                Sun(root);
                break;
            case "solar_system":
                SolarSystem(root);
                break;
            case "earth":
                Earth(root, resources);
                break;
            default:
                Planet(root, id, Bodies.GetValueOrDefault(id, new Body(["B0B4BA", "9EA3AA", "B0B4BA"], Craters: 6)));
                break;
        }
        // Bodies float: with their rings, rays and clouds they are set down so their lowest point is the base.
        root.Seat();
        return root;
    }

    /// <summary>
    /// Works in units of r, the scaled radius, so craters, spot and rings keep their proportions:
    /// Mercury's Size of 0.8 gives r = 0.32. The ball's centre stays at Radius whatever the size,
    /// and seating later closes the gap beneath a small one.
    /// </summary>
    private static void Planet(ModelPiece root, string id, Body body)
    {
        float r = Radius * body.Size;
        ModelPiece ball = root.Child("Body", new Vector3(0f, Radius, 0f));
        Banded(ball.Geometry, id, body.Bands, r);
        // Each crater takes three draws in turn, two for its place and one for its size. Adding or
        // reordering draws moves the craters of existing bodies.
        var random = new Random(CountryModel.StableHash(id));
        for (int c = 0; c < body.Craters; c++)
        {
            Vector3 at = OnSphere(random, r * 0.97f);
            // Matrices apply from left to right: the ball is flattened along its own y, then y is
            // turned to the surface normal, then it is moved out. Scaling after the turn would
            // squash it along the world's y instead.
            using (ball.Geometry.At(Matrix4x4.CreateScale(1f, 0.35f, 1f) * Facing(at) * Matrix4x4.CreateTranslation(at)))
            {
                Shapes.Ball(ball.Geometry, Look.Hex($"{id}Crater", body.Bands[1]).Shade(0.82f, ""), r * (0.1f + (0.08f * (float)random.NextDouble())), 7, 3);
            }
        }
        if (body.Spot != null)
        {
            // The vector is about 0.995 long, so the spot sits almost exactly on the surface, on
            // the +z side a little south of the equator.
            Vector3 at = new Vector3(0.25f, -0.25f, 0.93f) * r;
            using (ball.Geometry.At(Matrix4x4.CreateScale(1.6f, 0.3f, 1f) * Facing(Vector3.Normalize(at)) * Matrix4x4.CreateTranslation(at)))
            {
                Shapes.Ball(ball.Geometry, Look.Hex($"{id}Spot", body.Spot), r * 0.16f, 8, 3);
            }
        }
        if (body.Ring != null)
        {
            ModelPiece ring = ball.Child("Ring");
            // Quaternions apply from right to left, unlike the matrices above: first a lean of
            // 0.25 radians about x, then RingTilt degrees about z. At 82 degrees the ring stands
            // nearly upright.
            ring.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.RingTilt * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f);
            Look look = Look.Hex($"{id}Ring", body.Ring);
            // The profile ends on its first point to close the ring's inner wall. This band starts
            // at 1.35 r and the inner one stops at 1.32 r, which leaves a thin dark gap between
            // them.
            Shapes.Lathe(ring.Geometry, look, [(r * 1.35f, -0.004f), (r * 2.1f, -0.004f), (r * 2.1f, 0.004f), (r * 1.35f, 0.004f), (r * 1.35f, -0.004f)], 32);
            Shapes.Lathe(ring.Geometry, look.Shade(0.85f, "Inner"), [(r * 1.2f, -0.003f), (r * 1.32f, -0.003f), (r * 1.32f, 0.003f), (r * 1.2f, 0.003f), (r * 1.2f, -0.003f)], 32);
        }
        root.Animations.Add(new AnimationPlan("idle").Spin(ball, 24f));
    }

    private static void Earth(ModelPiece root, string resources)
    {
        ModelPiece ball = root.Child("Body", new Vector3(0f, Radius, 0f));
        string satellite = Path.Combine(resources, "Earth", "Satellite.jpg");
        var look = new Look("EarthSatellite", 1f, 1f, 1f, 1f, Pictures.Shrink(satellite, 256, 128));
        Textured.Globe(ball.Geometry, look, Radius, 32, 16);
        ModelPiece clouds = ball.Child("Clouds");
        for (int c = 0; c < 5; c++)
        {
            float a = c * 1.3f;
            var at = new Vector3(MathF.Cos(a), 0.35f - (0.2f * c), MathF.Sin(a));
            // Normalising first puts all the clouds at the same height, 1.06 times the globe's
            // radius, since the raw vector's length changes with its y.
            at = Vector3.Normalize(at) * Radius * 1.06f;
            using (clouds.Geometry.At(Matrix4x4.CreateScale(1f, 0.4f, 1f) * Facing(Vector3.Normalize(at)) * Matrix4x4.CreateTranslation(at)))
            {
                Parts.Cloud(clouds.Geometry, 0.09f);
            }
        }
        root.Animations.Add(new AnimationPlan("idle").Spin(ball, 30f));
    }

    private static void Sun(ModelPiece root)
    {
        ModelPiece ball = root.Child("Body", new Vector3(0f, Radius, 0f));
        Look yellow = Palette.Highlight, orange = Palette.Primary;
        Banded(ball.Geometry, "sun", ["FFD166", "FFC24D", "FFD166", "FFC24D", "FFD166"], Radius * 0.8f);
        // Rays all round: three rings of cones pointing outward.
        for (int ring = -1; ring <= 1; ring++)
        {
            int count = ring == 0 ? 12 : 8;
            for (int i = 0; i < count; i++)
            {
                float a = (MathF.Tau * i / count) + (ring * 0.3f);
                float tilt = ring * 0.7f;
                var dir = new Vector3(MathF.Cos(a) * MathF.Cos(tilt), MathF.Sin(tilt), MathF.Sin(a) * MathF.Cos(tilt));
                // Rays start at 0.288 from the centre, inside the ball's radius of 0.32, so their
                // flat bases stay hidden.
                using (ball.Geometry.At(Facing(dir) * Matrix4x4.CreateTranslation(dir * Radius * 0.72f)))
                {
                    Shapes.Cone(ball.Geometry, i % 2 == 0 ? orange : yellow, 0.07f, 0.2f, 5);
                }
            }
        }
        // A friendly face towards the viewer.
        foreach (float x in new[] { -0.1f, 0.1f })
        {
            using (ball.Geometry.At(Matrix4x4.CreateScale(1f, 1f, 0.4f) * Matrix4x4.CreateTranslation(x, 0.06f, Radius * 0.78f)))
            {
                Shapes.Ball(ball.Geometry, Palette.Ink, 0.035f, 6, 4);
            }
        }
        for (int s = 0; s < 5; s++)
        {
            // The angles run from 1.15 to 1.85 pi, where the sine is negative, so the arc sags
            // into a smile: its ends lie near y = -0.03 and its middle at -0.10.
            float a = MathF.PI * (1.15f + (0.7f * s / 4f));
            var from = new Vector3(0.12f * MathF.Cos(a), 0.02f + (0.12f * MathF.Sin(a)), Radius * 0.76f);
            float b = MathF.PI * (1.15f + (0.7f * (s + 1) / 4f));
            var to = new Vector3(0.12f * MathF.Cos(b), 0.02f + (0.12f * MathF.Sin(b)), Radius * 0.76f);
            // Four beams span the arc; a fifth would carry it on to 2.025 pi, past the corner of
            // the mouth.
            if (s < 4)
            {
                Shapes.Beam(ball.Geometry, Palette.Danger, from, to, 0.02f);
            }
        }
        root.Animations.Add(new AnimationPlan("idle").Spin(ball, 20f));
    }

    /// <summary>
    /// Each planet hangs on an arm pivoted at the sun's centre and offset along the arm's x, so
    /// turning the arm carries the planet round. The orbit lines go into the root's geometry and
    /// stay still.
    /// </summary>
    private static void SolarSystem(ModelPiece root)
    {
        const float centre = 0.12f;
        Geometry g = root.Geometry;
        using (g.At(0f, centre, 0f))
        {
            Shapes.Ball(g, Palette.Highlight, 0.1f, 12, 7);
        }
        (string Id, float Orbit, float Size, float Period)[] planets =
        [
            ("mercury", 0.15f, 0.018f, 4f), ("venus", 0.2f, 0.026f, 6f), ("earth", 0.26f, 0.028f, 8f), ("mars", 0.32f, 0.022f, 10f),
            ("jupiter", 0.4f, 0.05f, 14f), ("saturn", 0.48f, 0.042f, 18f), ("uranus", 0.55f, 0.032f, 22f), ("neptune", 0.61f, 0.031f, 26f),
        ];
        var spin = new AnimationPlan("idle");
        foreach (var (id, orbit, size, period) in planets)
        {
            Shapes.Lathe(g, Palette.SkyLight, [(orbit - 0.002f, centre - 0.001f), (orbit + 0.002f, centre - 0.001f), (orbit + 0.002f, centre + 0.001f), (orbit - 0.002f, centre + 0.001f), (orbit - 0.002f, centre - 0.001f)], 40);
            ModelPiece arm = root.Child("Orbit_" + id, new Vector3(0f, centre, 0f));
            // The remainder gives a start angle in hundredths of a radian, just under a full turn:
            // a hash of 1000 leaves 372, or 3.72 radians. A negative hash merely turns the other
            // way.
            arm.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, CountryModel.StableHash(id) % 628 / 100f);
            // Earth has no row in Bodies, so it takes these blue and green bands. Just the bands
            // and ring colour are used here; sizes come from the list above.
            Body body = Bodies.GetValueOrDefault(id, new Body(["4FA8E8", "7BC96F", "4FA8E8"]));
            using (arm.Geometry.At(orbit, 0f, 0f))
            {
                Banded(arm.Geometry, id, body.Bands, size);
                if (body.Ring != null)
                {
                    using (arm.Geometry.At(Matrix4x4.CreateRotationZ(0.4f)))
                    {
                        Shapes.Lathe(arm.Geometry, Look.Hex($"{id}Ring", body.Ring), [(size * 1.4f, -0.002f), (size * 2.2f, -0.002f), (size * 2.2f, 0.002f), (size * 1.4f, 0.002f), (size * 1.4f, -0.002f)], 20);
                    }
                }
            }
            spin.Spin(arm, period);
        }
        root.Animations.Add(spin);
    }

    // A faceted ball whose latitude bands take the colours in order from north to south.
    private static void Banded(Geometry g, string id, string[] bands, float radius)
    {
        const int rings = 10;
        for (int i = 0; i < rings; i++)
        {
            float a0 = (MathF.PI / 2f) - (MathF.PI * i / rings), a1 = (MathF.PI / 2f) - (MathF.PI * (i + 1) / rings);
            // Integer division shares ten rings among the bands, unevenly if need be: three bands
            // get 4, 3 and 3 rings. More than ten bands would leave some colours out.
            int band = Math.Min(bands.Length - 1, i * bands.Length / rings);
            Look look = Look.Hex($"{id}Band{band}", bands[band]);
            // The cosine of a quarter turn is not exactly zero in floats, so the pole radii are
            // forced to zero to close the ball at both ends.
            Shapes.Lathe(g, look, [(MathF.Max(0f, radius * MathF.Cos(a1)) * (i == rings - 1 ? 0f : 1f), radius * MathF.Sin(a1)), (radius * MathF.Cos(a0) * (i == 0 ? 0f : 1f), radius * MathF.Sin(a0))], 16);
        }
    }

    // Turns +y to a direction, for pieces set on a sphere's surface.
    private static Matrix4x4 Facing(Vector3 dir)
    {
        // The direction may have any length except zero, which cannot be normalised.
        dir = Vector3.Normalize(dir);
        Vector3 axis = Vector3.Cross(Vector3.UnitY, dir);
        // Rounding can push the dot product just past 1, where Acos would return NaN.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        // Straight up or down, the cross product vanishes and gives no axis to turn about, so up
        // needs no turn and down takes a half turn about x.
        return axis.LengthSquared() < 1e-8f ? (dir.Y > 0f ? Matrix4x4.Identity : Matrix4x4.CreateRotationX(MathF.PI)) : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    /// <summary>
    /// Despite its name, z becomes the point's y. Holding it between -0.8 and 0.8 keeps points away
    /// from the poles, and s makes the vector unit length before it is scaled.
    /// </summary>
    private static Vector3 OnSphere(Random random, float radius)
    {
        float z = (float)((random.NextDouble() * 1.6) - 0.8), a = (float)(random.NextDouble() * MathF.Tau);
        float s = MathF.Sqrt(1f - (z * z));
        return new Vector3(s * MathF.Cos(a), z, s * MathF.Sin(a)) * radius;
    }
}
