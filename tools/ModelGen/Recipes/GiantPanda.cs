using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The giant panda's scene: a mossy bamboo grove ("PandaCompilations") with two fresh stalks that appear on
/// their own ("Bamboo", "Bamboo2"), a leafy bush at the back ("CubeMask") the panda waits behind, the two
/// places of its walk ("fromPoint" behind the bush, "toPoint" in front) and the panda ("Panda", the placement
/// that walks, holding "PandaModel"): white with black legs, shoulder band, ears and eye patches, jointed at
/// the hips, shoulders, head and jaw, with the stalk it eats ("Bamboo3") in its right paw. Its animations are
/// "idle" (breathing, looking about), "walk", "sitdown", "eat" (paw with bamboo to the mouth and chewing,
/// twice) and "standup"; the app's scene drives them.
/// </summary>
public static class GiantPanda
{
    public const string Id = "giant_panda";

    private static readonly Look White = Look.Hex("PandaWhite", "FAF7EF");
    private static readonly Look Black = Look.Hex("PandaBlack", "2C2A33");
    private static readonly Look Shine = Look.Hex("PandaEyeShine", "FFFFFF");
    private static readonly Look Pink = Look.Hex("PandaTongue", "F29AAE");
    private static readonly Look Moss = Look.Hex("Moss", "78B85A");
    private static readonly Look MossEdge = Look.Hex("MossEdge", "5E9446");
    private static readonly Look StalkGreen = Look.Hex("BambooStalk", "8CC152");
    private static readonly Look StalkNode = Look.Hex("BambooNode", "6A9A3A");
    private static readonly Look StalkLeaf = Look.Hex("BambooLeaf", "4CAF50");
    private static readonly Look Bush = Look.Hex("BushLeaf", "3E9B4F");
    private static readonly Look BushLight = Look.Hex("BushLeafLight", "58B566");
    private static readonly Look Blossom = Look.Hex("Blossom", "FFD1DC");
    private static readonly Look Rock = Look.Hex("MossRock", "A7AFB5");
    private static readonly Look Shoot = Look.Hex("BambooShoot", "C9B26B");

    // Where the walk starts (behind the bush, partly outside the grove) and ends (in front, in the middle).
    private static readonly Vector3 From = new(0.08f, 0f, -0.5f);
    private static readonly Vector3 To = new(0.08f, 0f, 0.06f);
    private static readonly Vector3 BushAt = new(0.08f, 0f, -0.3f);

    // The hips' place in the panda when it stands; the joints' places in their parents.
    private static readonly Vector3 PelvisRest = new(0f, 0.15f, -0.09f);
    private static readonly Vector3 PelvisSitting = new(0f, 0.075f, -0.05f);

    private static readonly string[] Joints = ["Pelvis", "Torso", "Shoulders", "Head", "Jaw", "ArmL", "ArmR", "LegL", "LegR"];

    public static ModelPiece Build()
    {
        var root = new ModelPiece("Model_" + Id);
        Grove(root.Child("PandaCompilations"));
        Stalks(root.Child("Bamboo", new Vector3(0.4f, 0f, 0.14f)).Geometry, 0.62f, 3, leaves: true);
        Stalks(root.Child("Bamboo2", new Vector3(-0.22f, 0f, 0.2f)).Geometry, 0.5f, 5, leaves: true);
        ModelPiece mask = root.Child("CubeMask", BushAt);
        LeafyBush(mask.Geometry, 1f, blossoms: true);
        root.Child("fromPoint", From);
        root.Child("toPoint", To);
        ModelPiece panda = root.Child("Panda", To);
        // A little larger than life beside the bamboo, so its face reads well on a small screen.
        ModelPiece pandaModel = panda.Child("PandaModel");
        pandaModel.Scale = new Vector3(1.45f);
        Dictionary<string, ModelPiece> joints = Body(pandaModel);
        Animate(root, joints);
        return root;
    }

    // Mossy ground, tall stalks round the back, rocks, ferns, young shoots and a bush the bush mask stands
    // in front of.
    private static void Grove(ModelPiece grove)
    {
        Geometry g = grove.Geometry;
        Shapes.Lathe(g, MossEdge, [(0f, -0.05f), (0.6f, -0.05f), (0.63f, -0.02f), (0.62f, 0f), (0f, 0f)], 22);
        using (g.At(0f, 0.001f, 0f))
        {
            Shapes.Lathe(g, Moss, [(0f, 0f), (0.58f, 0f), (0.5f, 0.012f), (0f, 0.012f)], 22);
        }
        (float Angle, float Radius, float Height)[] tall =
        [
            (150f, 0.52f, 0.72f), (172f, 0.46f, 0.86f), (196f, 0.53f, 0.78f), (218f, 0.42f, 0.92f),
            (238f, 0.55f, 0.7f), (302f, 0.55f, 0.74f), (322f, 0.43f, 0.9f), (344f, 0.52f, 0.8f), (8f, 0.5f, 0.66f),
        ];
        for (int i = 0; i < tall.Length; i++)
        {
            var (angle, radius, height) = tall[i];
            float a = angle * MathF.PI / 180f;
            using (g.At(radius * MathF.Cos(a), 0f, radius * MathF.Sin(a)))
            {
                Stalks(g, height, i, leaves: true);
            }
        }
        using (g.At(BushAt.X + 0.02f, 0f, BushAt.Z - 0.06f, scale: 0.85f))
        {
            LeafyBush(g, 1f, blossoms: false);
        }
        foreach (var (x, z, r) in new[] { (0.4f, 0.3f, 0.07f), (-0.44f, -0.02f, 0.06f), (0.22f, -0.44f, 0.05f) })
        {
            using (g.At(x, 0.01f, z))
            {
                using (g.At(Matrix4x4.CreateScale(1.3f, 0.7f, 1f)))
                {
                    Shapes.Ball(g, Rock, r, 7, 4);
                }
            }
        }
        foreach (var (x, z) in new[] { (0.22f, 0.42f), (-0.2f, 0.44f), (0.46f, 0.05f), (-0.5f, 0.25f), (0.36f, -0.26f), (-0.3f, -0.32f), (0.08f, 0.52f) })
        {
            Fern(g, x, z);
        }
        foreach (var (x, z, h) in new[] { (0.42f, 0.18f, 0.06f), (0.47f, 0.24f, 0.04f), (-0.38f, 0.34f, 0.05f) })
        {
            using (g.At(x, 0f, z))
            {
                Shapes.Cone(g, Shoot, 0.018f, h, 6);
            }
        }
    }

    // A clump of two or three bamboo stalks about the origin, leaves at the upper joints.
    private static void Stalks(Geometry g, float height, int seed, bool leaves)
    {
        var random = new Random(seed + 17);
        int count = 2 + (seed % 2);
        for (int s = 0; s < count; s++)
        {
            float a = (MathF.Tau * s / count) + seed;
            float h = height * (1f - (0.18f * s));
            using (g.At(0.035f * MathF.Cos(a) * (s == 0 ? 0f : 1f), 0f, 0.035f * MathF.Sin(a) * (s == 0 ? 0f : 1f)))
            {
                Stalk(g, h, 0.016f - (0.002f * s), random, leaves);
            }
        }
    }

    // One stalk: a five-sided pole with darker joint rings (bands without caps, so the grove's many stalks stay
    // cheap), and sprigs of slender leaves at the upper joints.
    private static void Stalk(Geometry g, float height, float radius, Random random, bool leaves)
    {
        const float segment = 0.11f;
        int segments = Math.Max(2, (int)(height / segment));
        float step = height / segments;
        Shapes.Cylinder(g, StalkGreen, radius, height, 5);
        for (int i = 0; i < segments; i++)
        {
            float joint = (i + 1) * step;
            Shapes.Lathe(g, StalkNode, [(radius * 1.25f, joint - 0.006f), (radius * 1.25f, joint + 0.006f)], 5);
            if (leaves && i >= segments / 2)
            {
                Sprig(g, new Vector3(0f, joint, 0f), (float)(random.NextDouble() * MathF.Tau), 0.055f + (0.02f * (float)random.NextDouble()));
            }
        }
    }

    // Three slender leaves fanning out and down from a joint.
    private static void Sprig(Geometry g, Vector3 at, float turn, float length)
    {
        for (int k = 0; k < 3; k++)
        {
            float yaw = turn + (k * 0.55f);
            Matrix4x4 place = Matrix4x4.CreateTranslation(length * 0.9f, 0f, 0f) * Matrix4x4.CreateRotationZ(-0.45f - (0.2f * k))
                * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(at);
            using (g.At(Matrix4x4.CreateScale(length, 0.004f, 0.012f) * place))
            {
                Leaf(g);
            }
        }
    }

    // A slender leaf in the unit square about the origin (tips on the x axis, a raised midrib), to be scaled:
    // six triangles, so the grove's hundreds of leaves stay cheap to draw.
    private static void Leaf(Geometry g)
    {
        Vector3 tip = new(1f, 0f, 0f), back = new(-1f, 0f, 0f), left = new(0f, 0f, -1f), right = new(0f, 0f, 1f), rib = new(0f, 1f, 0f);
        g.Triangle(StalkLeaf, back, rib, left, Vector3.UnitY);
        g.Triangle(StalkLeaf, left, rib, tip, Vector3.UnitY);
        g.Triangle(StalkLeaf, tip, rib, right, Vector3.UnitY);
        g.Triangle(StalkLeaf, right, rib, back, Vector3.UnitY);
        g.Quad(StalkLeaf, back, left, tip, right, -Vector3.UnitY);
    }

    // A round leafy bush standing on the origin, about 0.3 high.
    private static void LeafyBush(Geometry g, float size, bool blossoms)
    {
        (float X, float Y, float Z, float R, bool Light)[] balls =
        [
            (0f, 0.12f, 0f, 0.15f, false), (0.13f, 0.09f, 0.03f, 0.11f, true), (-0.13f, 0.09f, 0.02f, 0.115f, true),
            (0.02f, 0.22f, -0.02f, 0.11f, true), (0.07f, 0.07f, 0.11f, 0.08f, false), (-0.08f, 0.06f, 0.1f, 0.085f, false),
        ];
        foreach (var (x, y, z, r, light) in balls)
        {
            using (g.At(x * size, y * size, z * size))
            {
                Shapes.Ball(g, light ? BushLight : Bush, r * size, 8, 5);
            }
        }
        if (!blossoms)
        {
            return;
        }
        foreach (var (x, y, z) in new[] { (0.05f, 0.2f, 0.11f), (-0.1f, 0.14f, 0.1f), (0.14f, 0.13f, 0.09f), (-0.02f, 0.29f, 0.05f), (0.09f, 0.04f, 0.18f) })
        {
            using (g.At(x * size, y * size, z * size))
            {
                Shapes.Ball(g, Blossom, 0.016f * size, 6, 3);
            }
        }
    }

    private static void Fern(Geometry g, float x, float z)
    {
        for (int k = 0; k < 4; k++)
        {
            float yaw = (k * MathF.PI / 2f) + x;
            Matrix4x4 place = Matrix4x4.CreateScale(0.05f, 0.006f, 0.016f) * Matrix4x4.CreateTranslation(0.045f, 0f, 0f)
                * Matrix4x4.CreateRotationZ(0.55f) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(x, 0.012f, z);
            using (g.At(place))
            {
                Leaf(g);
            }
        }
    }

    // The panda, standing with its front to +z, its feet on y = 0. Returns its joints by name.
    private static Dictionary<string, ModelPiece> Body(ModelPiece model)
    {
        var joints = new Dictionary<string, ModelPiece>(StringComparer.Ordinal);
        ModelPiece pelvis = Joint(joints, model, "Pelvis", PelvisRest);
        ModelPiece torso = Joint(joints, pelvis, "Torso", Vector3.Zero);
        Ellipsoid(torso.Geometry, White, new Vector3(0f, 0.01f, 0.04f), new Vector3(0.125f, 0.118f, 0.155f), 12, 7);
        // The black band over the shoulders, a little proud of the white, where the front legs join.
        Ellipsoid(torso.Geometry, Black, new Vector3(0f, 0.02f, 0.14f), new Vector3(0.132f, 0.125f, 0.07f), 12, 7);
        Ellipsoid(torso.Geometry, White, new Vector3(0f, 0.045f, -0.105f), new Vector3(0.03f, 0.028f, 0.025f), 7, 4);

        ModelPiece shoulders = Joint(joints, torso, "Shoulders", new Vector3(0f, 0f, 0.17f));
        Limb(Joint(joints, shoulders, "ArmL", new Vector3(0.078f, -0.02f, -0.01f)).Geometry, 0.1f, 0.042f);
        ModelPiece armR = Joint(joints, shoulders, "ArmR", new Vector3(-0.078f, -0.02f, -0.01f));
        Limb(armR.Geometry, 0.1f, 0.042f);
        ModelPiece paw = armR.Child("PawR", new Vector3(0f, -0.11f, 0.02f));
        Bamboo3(paw.Child("Bamboo3"));

        ModelPiece head = Joint(joints, shoulders, "Head", new Vector3(0f, 0.07f, 0.05f));
        Head(head.Geometry);
        ModelPiece jaw = Joint(joints, head, "Jaw", new Vector3(0f, 0.03f, 0.12f));
        Ellipsoid(jaw.Geometry, White, new Vector3(0f, -0.012f, 0.012f), new Vector3(0.034f, 0.016f, 0.024f), 8, 4);
        Ellipsoid(jaw.Geometry, Pink, new Vector3(0f, -0.004f, 0.028f), new Vector3(0.014f, 0.006f, 0.008f), 6, 3);

        Limb(Joint(joints, pelvis, "LegL", new Vector3(0.072f, -0.02f, -0.03f)).Geometry, 0.09f, 0.048f);
        Limb(Joint(joints, pelvis, "LegR", new Vector3(-0.072f, -0.02f, -0.03f)).Geometry, 0.09f, 0.048f);
        return joints;
    }

    private static ModelPiece Joint(Dictionary<string, ModelPiece> joints, ModelPiece parent, string name, Vector3 at)
    {
        ModelPiece joint = parent.Child(name, at);
        joints[name] = joint;
        return joint;
    }

    // A big round head with a white face, black ears, drooping black eye patches with shining eyes, a
    // white muzzle and a black nose.
    private static void Head(Geometry g)
    {
        Ellipsoid(g, White, new Vector3(0f, 0.05f, 0.04f), new Vector3(0.108f, 0.098f, 0.098f), 12, 7);
        foreach (float side in new[] { 1f, -1f })
        {
            using (g.At(Matrix4x4.CreateRotationZ(side * -0.35f) * Matrix4x4.CreateTranslation(side * 0.078f, 0.13f, 0.02f)))
            {
                Ellipsoid(g, Black, Vector3.Zero, new Vector3(0.038f, 0.036f, 0.022f), 8, 5);
            }
            // The patches slant down and outward, as a panda's do.
            using (g.At(Matrix4x4.CreateRotationZ(side * 0.55f) * Matrix4x4.CreateRotationY(side * 0.32f) * Matrix4x4.CreateTranslation(side * 0.042f, 0.062f, 0.118f)))
            {
                Ellipsoid(g, Black, Vector3.Zero, new Vector3(0.024f, 0.036f, 0.016f), 8, 5);
            }
            using (g.At(side * 0.044f, 0.07f, 0.132f))
            {
                Shapes.Ball(g, Shine, 0.011f, 6, 4);
            }
            using (g.At(side * 0.046f, 0.071f, 0.14f))
            {
                Shapes.Ball(g, Black, 0.0065f, 6, 3);
            }
        }
        Ellipsoid(g, White, new Vector3(0f, 0.03f, 0.125f), new Vector3(0.046f, 0.034f, 0.032f), 10, 5);
        Ellipsoid(g, Black, new Vector3(0f, 0.045f, 0.155f), new Vector3(0.017f, 0.011f, 0.01f), 8, 4);
    }

    // A thick black leg hanging from its joint, with a round paw at the foot.
    private static void Limb(Geometry g, float length, float radius)
    {
        Shapes.Lathe(g, Black, [(0f, -length), (radius * 0.9f, -length), (radius, -length * 0.55f), (radius * 1.05f, -length * 0.15f), (radius * 0.8f, radius * 0.5f), (0f, radius * 0.8f)], 9);
        Ellipsoid(g, Black, new Vector3(0f, -length, radius * 0.3f), new Vector3(radius * 1.1f, radius * 0.85f, radius * 1.35f), 9, 5);
    }

    // The stalk held in the paw: turned so that in the eating pose its upper end reaches the mouth and its
    // leafy end hangs below the paw.
    private static void Bamboo3(ModelPiece stalk)
    {
        stalk.Rotation = Quaternion.CreateFromYawPitchRoll(0f, -15f * MathF.PI / 180f, 175f * MathF.PI / 180f);
        Geometry g = stalk.Geometry;
        for (int i = 0; i < 2; i++)
        {
            using (g.At(0f, -0.12f + (i * 0.09f), 0f))
            {
                Shapes.Cylinder(g, StalkGreen, 0.012f, 0.09f, 6);
                using (g.At(0f, 0.084f, 0f))
                {
                    Shapes.Cylinder(g, StalkNode, 0.015f, 0.01f, 6);
                }
            }
        }
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI)))
        {
            Sprig(g, new Vector3(0f, 0.11f, 0f), 0.4f, 0.05f);
        }
    }

    private static void Ellipsoid(Geometry g, Look look, Vector3 centre, Vector3 radii, int sides, int rings)
    {
        using (g.At(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
        {
            Shapes.Ball(g, look, 1f, sides, rings);
        }
    }

    // The panda's five animations, each keying every joint, so whichever state comes next starts from its own pose.
    private static void Animate(ModelPiece root, Dictionary<string, ModelPiece> joints)
    {
        var stand = new Pose(PelvisRest);
        var sit = new Pose(PelvisSitting)
            .Turn("Torso", -72f)
            .Turn("Head", 58f)
            .Turn("ArmL", 40f, roll: 12f)
            .Turn("ArmR", 40f, roll: -12f)
            .Turn("LegL", -78f, yaw: 18f)
            .Turn("LegR", -78f, yaw: -18f);
        var halfway = new Pose(Vector3.Lerp(PelvisRest, PelvisSitting, 0.4f))
            .Turn("Torso", -34f)
            .Turn("Head", 26f)
            .Turn("ArmL", 12f)
            .Turn("ArmR", 12f)
            .Turn("LegL", -30f, yaw: 6f)
            .Turn("LegR", -30f, yaw: -6f);

        root.Animations.Add(Clip("idle", joints,
            (0f, stand),
            (0.8f, stand.Breath(0.005f).Turn("Head", -4f, yaw: 16f)),
            (1.6f, stand),
            (2.4f, stand.Breath(0.005f).Turn("Head", -4f, yaw: -16f)),
            (3.2f, stand)));

        const float swing = 20f;
        Pose Stride(float phase, float lift) => stand.Lift(lift)
            .Turn("ArmL", swing * phase).Turn("LegR", swing * phase)
            .Turn("ArmR", -swing * phase).Turn("LegL", -swing * phase)
            .Turn("Head", 3f * MathF.Abs(phase));
        root.Animations.Add(Clip("walk", joints,
            (0f, Stride(1f, 0f)), (0.25f, Stride(0f, 0.007f)), (0.5f, Stride(-1f, 0f)), (0.75f, Stride(0f, 0.007f)), (1f, Stride(1f, 0f))));

        root.Animations.Add(Clip("sitdown", joints, (0f, stand), (0.5f, halfway), (1.1f, sit)));
        root.Animations.Add(Clip("standup", joints, (0f, sit), (0.6f, halfway), (1.1f, stand)));

        // Paw up to the mouth, a bite and four chews, the paw down a little; then the next bite.
        Pose raised = sit.Turn("ArmR", -65f, yaw: -10f, roll: 40f).Turn("Head", 62f);
        Pose Chew(bool open, float reach) => raised.Turn("ArmR", -65f + reach, yaw: -10f, roll: 40f).Turn("Jaw", open ? 16f : 0f).Turn("Head", open ? 60f : 66f);
        root.Animations.Add(Clip("eat", joints,
            (0f, sit),
            (0.6f, raised),
            (0.8f, Chew(true, 0f)),
            (1.05f, Chew(false, 4f)),
            (1.3f, Chew(true, 2f)),
            (1.55f, Chew(false, 6f)),
            (1.8f, Chew(true, 4f)),
            (2.05f, Chew(false, 8f)),
            (2.3f, Chew(true, 6f)),
            (2.6f, Chew(false, 10f)),
            (3.5f, sit)));
    }

    private static AnimationPlan Clip(string name, Dictionary<string, ModelPiece> joints, params (float Time, Pose Pose)[] keys)
    {
        var plan = new AnimationPlan(name);
        foreach (string joint in Joints)
        {
            ModelPiece node = joints[joint];
            var turns = new SortedDictionary<float, Quaternion>();
            foreach (var (time, pose) in keys)
            {
                turns[time] = pose.Rotation(joint);
            }
            plan.Rotations.Add((node, turns));
        }
        var pelvis = new SortedDictionary<float, Vector3>();
        var torso = new SortedDictionary<float, Vector3>();
        foreach (var (time, pose) in keys)
        {
            pelvis[time] = pose.Pelvis + new Vector3(0f, pose.Bob, 0f);
            torso[time] = new Vector3(0f, pose.Chest, 0f);
        }
        plan.Translations.Add((joints["Pelvis"], pelvis));
        plan.Translations.Add((joints["Torso"], torso));
        return plan;
    }

    /// <summary>One pose of the panda: the hips' place, a lift of the whole body, the chest's breath, each joint's turn in degrees.</summary>
    private sealed record Pose(Vector3 Pelvis, float Bob = 0f, float Chest = 0f)
    {
        private Dictionary<string, Vector3> Turns { get; init; } = new(StringComparer.Ordinal);

        public Pose Turn(string joint, float pitch, float yaw = 0f, float roll = 0f) =>
            this with { Turns = new Dictionary<string, Vector3>(Turns, StringComparer.Ordinal) { [joint] = new Vector3(pitch, yaw, roll) } };

        public Pose Lift(float bob) => this with { Bob = bob };

        public Pose Breath(float chest) => this with { Chest = chest };

        public Quaternion Rotation(string joint)
        {
            Vector3 d = Turns.GetValueOrDefault(joint) * (MathF.PI / 180f);
            return Quaternion.CreateFromYawPitchRoll(d.Y, d.X, d.Z);
        }
    }
}
