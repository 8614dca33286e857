using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The polar bear scene: a chunky cream-white bear with a black nose and eyes and small round ears, on an ice
/// floe over dark blue water, beside a fishing hole closed by a lid of ice ("IceHide"), a fish ready in its
/// mouth ("Fish", hidden by the scene until the bear catches it). The bear ("PolarBear") faces +x, a little
/// towards the viewer; its body ("Rig") turns about the hips, so it can rear up while the hind legs stand.
/// "idle" breathes and sways the head; "pose" rears up, slams the front paws down twice (the lid breaks at the
/// second, 4 s in), bends into the hole and comes up at 5.5 s with the fish, munches and is back at rest by 7.8 s.
/// The shards the paws knock out are the separate template <see cref="Shards"/>, which the scene creates under
/// the bear at 3 s.
/// </summary>
public static class PolarBear
{
    public const string Id = "polar_bear";

    /// <summary>The shards' template, by its path under content/Resources.</summary>
    public const string IceTemplate = "Prefab_WorldSection/SceneParts/Animal_PolarBearIce";

    private static readonly Look Fur = Look.Hex("Fur", "F6F0DF");
    private static readonly Look FurShade = Fur.Shade(0.9f, "Shade");
    private static readonly Look Black = Look.Hex("BearBlack", "23262D");
    private static readonly Look Shine = Look.Hex("EyeShine", "FFFFFF");
    private static readonly Look IceTop = Look.Hex("Ice", "F4FBFF");
    private static readonly Look IceSide = Look.Hex("IceSide", "BFE3F6");
    private static readonly Look Lid = Look.Hex("IceLid", "DDF2FC");
    private static readonly Look Crack = Look.Hex("IceCrack", "8FC3E4");
    private static readonly Look Sea = Look.Hex("DarkSea", "1D4A86");
    private static readonly Look Ripple = Look.Hex("Ripple", "3A73B8");
    private static readonly Look HoleWater = Look.Hex("HoleWater", "123260");
    private static readonly Look FishBody = Look.Hex("FishBody", "9FBCD2");
    private static readonly Look FishBelly = Look.Hex("FishBelly", "F2A35E");

    private const float FloeTop = 0.03f;

    // In the bear's own space: the hips (the body's pivot), the neck and the shoulders, and the hole in front.
    private static readonly Vector3 Hips = new(0f, 0.17f, 0f);
    private static readonly Vector3 Neck = new(0.38f, 0.08f, 0f);
    private static readonly Vector3 Hole = new(0.44f, 0f, 0f);
    private const float HoleRadius = 0.085f;

    public static ModelPiece Build()
    {
        var root = new ModelPiece("Model_" + Id);
        OpenWater(root.Geometry);
        Floe(root.Child("Floe"));
        ModelPiece bear = root.Child("PolarBear", new Vector3(-0.2f, FloeTop, -0.06f));
        bear.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -22f * MathF.PI / 180f);
        HoleParts(bear);
        var parts = Body(bear);
        root.Animations.Add(Idle(parts));
        root.Animations.Add(Pose(parts));
        return root;
    }

    /// <summary>
    /// The shards of the broken lid, laid out about the bear's origin as the scene creates them under it: each
    /// flies out of the hole spinning, lands on the ice about it and, after a while, sinks into the ice ("pose",
    /// 11.5 s; the scene removes the instance when it is over).
    /// </summary>
    public static ModelPiece Shards()
    {
        var root = new ModelPiece("Animal_PolarBearIce");
        var flight = new AnimationPlan("pose");
        const int count = 9;
        for (int i = 0; i < count; i++)
        {
            // Spread round the hole but not back into the bear's face.
            float angle = (-150f + (300f * i / (count - 1))) * MathF.PI / 180f;
            var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            float reach = 0.11f + (0.035f * (i % 3));
            float height = 0.08f + (0.03f * ((i * 2) % 3));
            float size = 0.036f + (0.01f * ((i * 5) % 3));
            ModelPiece shard = root.Child("Shard" + i, Hole + (outward * 0.04f) + new Vector3(0f, 0.01f, 0f));
            var outline = new List<Vector2>();
            int corners = 3 + (i % 2);
            for (int c = 0; c < corners; c++)
            {
                float a = (MathF.Tau * c / corners) + (i * 0.7f);
                float r = size * (0.75f + (0.25f * (((c + i) * 3) % 4) / 3f));
                outline.Add(new Vector2(r * MathF.Cos(a), r * MathF.Sin(a)));
            }
            Shapes.Prism(shard.Geometry, IceTop, outline, -0.008f, 0.008f, IceSide);
            Vector3 landed = Hole + (outward * reach) + new Vector3(0f, 0.008f, 0f);
            flight.Translations.Add((shard, new SortedDictionary<float, Vector3>
            {
                [0f] = shard.Translation,
                [0.28f] = Hole + (outward * (reach * 0.6f)) + new Vector3(0f, height, 0f),
                [0.55f] = landed,
                [1.2f] = landed + (outward * 0.012f),
                [9f] = landed + (outward * 0.016f),
                [11.5f] = landed + (outward * 0.016f) - new Vector3(0f, 0.035f, 0f),
            }));
            float spin = (i % 2 == 0 ? 1f : -1f) * 120f;
            flight.Rotations.Add((shard, new SortedDictionary<float, Quaternion>
            {
                [0f] = Turn(0f, 0f, 0f),
                [0.28f] = Turn(spin, 35f, 0f),
                [0.55f] = Turn(spin * 2f, 0f, 0f),
            }));
        }
        root.Animations.Add(flight);
        return root;
    }

    private sealed record BearParts(ModelPiece Rig, ModelPiece Head, ModelPiece LeftArm, ModelPiece RightArm);

    private static void OpenWater(Geometry g)
    {
        Shapes.Lathe(g, Sea, [(0f, -0.05f), (0.62f, -0.05f), (0.62f, 0f), (0f, 0f)], 28);
        // Ripples and two small floes drifting about the big one.
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.Tau * (i + 0.3f) / 9f;
            float r = 0.5f + (0.07f * (i % 2));
            using (g.At(r * MathF.Cos(a), 0f, r * MathF.Sin(a), turnY: -a * 180f / MathF.PI))
            {
                Shapes.Frustum(g, Ripple, 0.045f, 0.015f, 0.008f, 5);
            }
        }
        using (g.At(0.47f, 0f, -0.28f, turnY: 30f))
        {
            Shapes.Prism(g, IceTop, [new(-0.06f, -0.04f), new(0.05f, -0.05f), new(0.07f, 0.02f), new(0f, 0.05f), new(-0.06f, 0.03f)], -0.02f, 0.018f, IceSide);
        }
        using (g.At(-0.5f, 0f, 0.22f, turnY: -40f))
        {
            Shapes.Prism(g, IceTop, [new(-0.045f, -0.03f), new(0.04f, -0.04f), new(0.05f, 0.03f), new(-0.03f, 0.04f)], -0.02f, 0.014f, IceSide);
        }
    }

    private static void Floe(ModelPiece floe)
    {
        Geometry g = floe.Geometry;
        Vector2[] outline =
        [
            new(-0.44f, -0.05f), new(-0.36f, -0.27f), new(-0.12f, -0.36f), new(0.14f, -0.33f), new(0.36f, -0.22f),
            new(0.45f, 0.02f), new(0.38f, 0.27f), new(0.12f, 0.36f), new(-0.16f, 0.33f), new(-0.38f, 0.2f),
        ];
        Shapes.Prism(g, IceTop, outline, -0.03f, FloeTop, IceSide);
        // A few lumps of snow, away from the bear's path.
        foreach (var (x, z, r) in new[] { (-0.33f, 0.14f, 0.05f), (-0.27f, 0.2f, 0.032f), (0.28f, -0.2f, 0.04f), (0.02f, 0.27f, 0.035f) })
        {
            using (g.At(Matrix4x4.CreateScale(1f, 0.5f, 1f) * Matrix4x4.CreateTranslation(x, FloeTop, z)))
            {
                Shapes.Ball(g, IceTop, r, 7, 4);
            }
        }
    }

    // The hole's dark water, a rim of rough ice round it, and the lid over it.
    private static void HoleParts(ModelPiece bear)
    {
        ModelPiece hole = bear.Child("Hole", Hole);
        Shapes.Cylinder(hole.Geometry, HoleWater, HoleRadius, 0.002f, 12);
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8f;
            using (hole.Geometry.At((HoleRadius + 0.012f) * MathF.Cos(a), 0f, (HoleRadius + 0.012f) * MathF.Sin(a), turnY: i * 37f))
            {
                Shapes.Frustum(hole.Geometry, IceSide, 0.022f, 0.01f, 0.012f, 5);
            }
        }
        ModelPiece lid = bear.Child("IceHide", Hole + new Vector3(0f, 0.002f, 0f));
        Shapes.Cylinder(lid.Geometry, Lid, HoleRadius + 0.004f, 0.006f, 12);
        // Cracks drawn on the lid.
        for (int i = 0; i < 4; i++)
        {
            float a = (MathF.Tau * i / 4f) + 0.4f;
            var tip = new Vector3(HoleRadius * 0.85f * MathF.Cos(a), 0.0075f, HoleRadius * 0.85f * MathF.Sin(a));
            Shapes.Beam(lid.Geometry, Crack, new Vector3(0f, 0.0075f, 0f), tip, 0.006f);
        }
    }

    private static BearParts Body(ModelPiece bear)
    {
        // The hind legs stand on the ice under the hips.
        foreach (float side in new[] { -1f, 1f })
        {
            ModelPiece hind = bear.Child(side < 0 ? "HindLegRight" : "HindLegLeft", Hips + new Vector3(0f, -0.02f, side * 0.075f));
            Geometry h = hind.Geometry;
            using (h.At(Matrix4x4.CreateScale(1f, 1.15f, 0.8f) * Matrix4x4.CreateTranslation(0.0f, 0.0f, 0f)))
            {
                Shapes.Ball(h, Fur, 0.075f, 9, 5);
            }
            using (h.At(Matrix4x4.CreateTranslation(0.005f, -0.15f, 0f)))
            {
                Shapes.Frustum(h, Fur, 0.047f, 0.052f, 0.15f, 8);
                Paw(h, new Vector3(0.02f, 0.012f, 0f));
            }
        }

        ModelPiece rig = bear.Child("Rig", Hips);
        Geometry g = rig.Geometry;
        // Rump, belly and shoulders: overlapping balls give the bear its long, round body.
        using (g.At(Matrix4x4.CreateScale(1.6f, 1f, 1f) * Matrix4x4.CreateTranslation(0.13f, 0.02f, 0f)))
        {
            Shapes.Ball(g, Fur, 0.13f, 12, 7);
        }
        using (g.At(0.01f, 0.01f, 0f))
        {
            Shapes.Ball(g, Fur, 0.12f, 11, 7);
        }
        using (g.At(Matrix4x4.CreateScale(1.1f, 1f, 0.95f) * Matrix4x4.CreateTranslation(0.26f, 0.04f, 0f)))
        {
            Shapes.Ball(g, Fur, 0.12f, 11, 7);
        }
        using (g.At(Matrix4x4.CreateScale(1.2f, 1f, 1f) * Matrix4x4.CreateTranslation(0.35f, 0.07f, 0f)))
        {
            Shapes.Ball(g, FurShade, 0.075f, 9, 5);
        }
        using (g.At(-0.115f, 0.035f, 0f))
        {
            Shapes.Ball(g, Fur, 0.03f, 6, 4);
        }

        ModelPiece head = rig.Child("Head", Neck);
        Geometry hg = head.Geometry;
        using (hg.At(Matrix4x4.CreateScale(1.05f, 0.95f, 1f) * Matrix4x4.CreateTranslation(0.07f, 0.012f, 0f)))
        {
            Shapes.Ball(hg, Fur, 0.09f, 11, 6);
        }
        // The snout, long as a polar bear's is, ends in a big black nose.
        using (hg.At(Matrix4x4.CreateScale(1.55f, 0.78f, 0.85f) * Matrix4x4.CreateTranslation(0.15f, -0.012f, 0f)))
        {
            Shapes.Ball(hg, Fur, 0.05f, 9, 5);
        }
        using (hg.At(0.222f, 0f, 0f))
        {
            Shapes.Ball(hg, Black, 0.019f, 7, 4);
        }
        using (hg.At(Matrix4x4.CreateScale(1f, 0.35f, 1.4f) * Matrix4x4.CreateTranslation(0.17f, -0.038f, 0f)))
        {
            Shapes.Ball(hg, Black, 0.014f, 6, 3);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using (hg.At(0.135f, 0.03f, side * 0.052f))
            {
                Shapes.Ball(hg, Black, 0.016f, 7, 4);
            }
            using (hg.At(0.146f, 0.039f, side * 0.06f))
            {
                Shapes.Ball(hg, Shine, 0.005f, 5, 3);
            }
            // Small round ears with a dark inside.
            using (hg.At(Matrix4x4.CreateScale(0.7f, 1f, 1f) * Matrix4x4.CreateTranslation(0.04f, 0.095f, side * 0.056f)))
            {
                Shapes.Ball(hg, Fur, 0.027f, 8, 4);
            }
            using (hg.At(Matrix4x4.CreateScale(0.4f, 0.75f, 0.75f) * Matrix4x4.CreateTranslation(0.053f, 0.097f, side * 0.056f)))
            {
                Shapes.Ball(hg, Black, 0.018f, 6, 3);
            }
        }
        ModelPiece fish = head.Child("Fish", new Vector3(0.165f, -0.05f, 0f));
        fish.Scale = new Vector3(1.5f);
        Fish(fish);

        ModelPiece left = Arm(rig, "FrontLegLeft", 1f);
        ModelPiece right = Arm(rig, "FrontLegRight", -1f);
        return new BearParts(rig, head, left, right);
    }

    private static ModelPiece Arm(ModelPiece rig, string name, float side)
    {
        ModelPiece arm = rig.Child(name, new Vector3(0.27f, -0.02f, side * 0.07f));
        Geometry g = arm.Geometry;
        using (g.At(Matrix4x4.CreateScale(1f, 1.2f, 0.8f)))
        {
            Shapes.Ball(g, Fur, 0.06f, 9, 5);
        }
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0.0f, 0f)))
        {
            Shapes.Frustum(g, Fur, 0.048f, 0.042f, 0.14f, 8);
        }
        Paw(g, new Vector3(0.015f, -0.138f, 0f));
        return arm;
    }

    private static void Paw(Geometry g, Vector3 at)
    {
        using (g.At(Matrix4x4.CreateScale(1.35f, 0.55f, 1f) * Matrix4x4.CreateTranslation(at)))
        {
            Shapes.Ball(g, FurShade, 0.045f, 9, 4);
        }
        // Three dark claws at the front of the paw.
        for (int c = -1; c <= 1; c++)
        {
            using (g.At(at.X + 0.058f, at.Y - 0.01f, at.Z + (c * 0.017f)))
            {
                Shapes.Ball(g, Black, 0.007f, 5, 3);
            }
        }
    }

    // Lying across the bear's mouth: a silver fish with an orange belly and a forked tail.
    private static void Fish(ModelPiece fish)
    {
        Geometry g = fish.Geometry;
        using (g.At(Matrix4x4.CreateScale(0.45f, 0.55f, 1.4f)))
        {
            Shapes.Ball(g, FishBody, 0.05f, 9, 5);
        }
        using (g.At(Matrix4x4.CreateScale(0.35f, 0.3f, 1.1f) * Matrix4x4.CreateTranslation(0f, -0.013f, 0.005f)))
        {
            Shapes.Ball(g, FishBelly, 0.045f, 8, 4);
        }
        Vector2[] tail = [new(0f, 0f), new(0.035f, 0.03f), new(0.028f, 0f), new(0.035f, -0.03f)];
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, -0.066f)))
        {
            Shapes.Prism(g, FishBelly, [.. tail.Select(p => new Vector2(p.Y, p.X))], -0.003f, 0.003f);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using (g.At(side * 0.02f, 0.008f, 0.048f))
            {
                Shapes.Ball(g, Black, 0.006f, 5, 3);
            }
        }
    }

    private static AnimationPlan Idle(BearParts b)
    {
        var idle = new AnimationPlan("idle");
        // Breathing: the body swells up a little and settles every 4 s; the head looks about.
        idle.Rotations.Add((b.Rig, Keys(b.Rig, (0f, 0f), (2f, 1.5f), (4f, 0f))));
        idle.Translations.Add((b.Rig, new SortedDictionary<float, Vector3> { [0f] = Hips, [2f] = Hips + new Vector3(0f, 0.005f, 0f), [4f] = Hips }));
        idle.Rotations.Add((b.Head, new SortedDictionary<float, Quaternion>
        {
            [0f] = Turn(0f, 0f, 0f),
            [1f] = Turn(14f, 0f, 4f),
            [2f] = Turn(0f, 0f, -3f),
            [3f] = Turn(-12f, 0f, 3f),
            [4f] = Turn(0f, 0f, 0f),
        }));
        return idle;
    }

    private static AnimationPlan Pose(BearParts b)
    {
        var pose = new AnimationPlan("pose");
        // Up on the hind legs, two slams at 2.9 s and 3.9 s, a bend into the hole, up with the fish at 5.5 s, munching.
        pose.Rotations.Add((b.Rig, Keys(b.Rig,
            (0f, 0f), (0.4f, -4f), (1.5f, 52f), (2.3f, 58f), (2.85f, -5f), (3.1f, -5f), (3.45f, 22f), (3.85f, -6f),
            (4.2f, -6f), (4.6f, -3f), (5.05f, -17f), (5.3f, -17f), (5.55f, -3f), (7f, -3f), (7.8f, 0f))));
        pose.Translations.Add((b.Rig, new SortedDictionary<float, Vector3>
        {
            [0f] = Hips,
            [1.5f] = Hips + new Vector3(-0.02f, 0.03f, 0f),
            [2.3f] = Hips + new Vector3(-0.02f, 0.03f, 0f),
            [2.85f] = Hips,
            [3.45f] = Hips + new Vector3(0f, 0.01f, 0f),
            [3.85f] = Hips,
            [7.8f] = Hips,
        }));
        foreach (ModelPiece arm in new[] { b.LeftArm, b.RightArm })
        {
            pose.Rotations.Add((arm, Keys(arm,
                (0f, 0f), (0.4f, 5f), (1.5f, 45f), (2.3f, 55f), (2.85f, 22f), (3.1f, 22f), (3.45f, 40f), (3.85f, 22f),
                (4.6f, 10f), (5.05f, 14f), (5.55f, 6f), (7f, 6f), (7.8f, 0f))));
        }
        pose.Rotations.Add((b.Head, Keys(b.Head,
            (0f, 0f), (1.5f, -28f), (2.3f, -32f), (2.85f, -12f), (3.85f, -14f), (4.6f, -18f), (5.05f, -50f), (5.3f, -50f),
            (5.55f, 10f), (5.9f, -2f), (6.25f, 9f), (6.6f, -2f), (6.95f, 8f), (7.3f, 0f), (7.8f, 0f))));
        return pose;
    }

    // Turns about the bear's sideways axis (z: positive lifts the front), degrees at times.
    private static SortedDictionary<float, Quaternion> Keys(ModelPiece node, params (float Time, float Degrees)[] keys)
    {
        var result = new SortedDictionary<float, Quaternion>();
        foreach (var (time, degrees) in keys)
        {
            result[time] = node.Rotation * Turn(0f, 0f, degrees);
        }
        return result;
    }

    private static Quaternion Turn(float yaw, float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);
}
