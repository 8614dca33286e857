using System.Numerics;
using App.Scenes.Story.Tank;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The tank scene: a practice field with a straw target on an earth bank, a small reset sign, the places the
/// tank drives from and to ("fromPoint", "toPoint"), where its shell leaves the barrel ("TankModel/TankShell")
/// and where the shell lands ("ShellLand"), and a friendly low-poly tank ("TankModel": tracks on wheels, a
/// hull, a turret and a barrel). Its "attack" animation kicks the barrel back and rocks the turret; "idle"
/// holds both at rest. Invisible "HitBox" nodes give the tank's and the sign's tap boxes (centre and size).
/// The shell and the dust of its landing are models of their own, the templates the scene creates.
/// </summary>
public static class TankScene
{
    public const string Id = "tank";

    private static readonly Look TankGreen = Look.Hex("TankGreen", "86B35C");
    private static readonly Look TankDark = Look.Hex("TankDark", "5E8A3E");
    private static readonly Look Track = Look.Hex("Track", "4A4F57");
    private static readonly Look Straw = Look.Hex("Straw", "F4D06F");
    private static readonly Look Earth = Look.Hex("Earth", "A8703F");
    private static readonly Look Dirt = Look.Hex("Dirt", "D9B67E");
    private static readonly Look Dust = Look.Hex("Dust", "EAD9B8");

    // The drive runs along this line, from the near left towards the target at the back right.
    private static readonly Vector3 From = new(-0.36f, 0f, 0.2f);
    private static readonly Vector3 To = new(-0.06f, 0f, 0.1f);
    private static readonly Vector3 Land = new(0.31f, 0f, -0.023f);
    private static readonly Vector3 Target = new(0.38f, 0f, -0.047f);
    private static readonly Vector3 Sign = new(0.44f, 0f, 0.27f);

    // The tank is built facing +x; this turn points it along the drive.
    private static readonly float Heading = MathF.Atan2(-(To.Z - From.Z), To.X - From.X);

    public static ModelPiece Build()
    {
        var root = new ModelPiece("Model_" + Id);
        Field(root.Geometry);
        root.Child("fromPoint", From).Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading);
        root.Child("toPoint", To).Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading);
        root.Child("ShellLand", Land);
        TargetOnBank(root.Child("PracticeTarget", Target));
        ResetSign(root.Child("ResetSign", Sign));

        ModelPiece tank = root.Child("TankModel", From);
        tank.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading);
        Tank(tank, out ModelPiece turret, out ModelPiece barrel);
        HitBox(tank, new Vector3(0f, 0.09f, 0f), new Vector3(0.38f, 0.2f, 0.24f));

        // The barrel kicks back at the shot and returns; the turret rocks back and settles. The clip runs the
        // whole time "attack" is on (3.5 s), so it plays once per shot.
        var attack = new AnimationPlan("attack");
        attack.Translations.Add((barrel, new SortedDictionary<float, Vector3>
        {
            [0f] = barrel.Translation,
            [0.06f] = barrel.Translation - new Vector3(0.05f, 0f, 0f),
            [0.5f] = barrel.Translation,
            [3.5f] = barrel.Translation,
        }));
        attack.Rotations.Add((turret, new SortedDictionary<float, Quaternion>
        {
            [0f] = Quaternion.Identity,
            [0.08f] = Tilt(7f),
            [0.3f] = Tilt(-4f),
            [0.52f] = Tilt(2.5f),
            [0.74f] = Tilt(-1.2f),
            [0.95f] = Quaternion.Identity,
            [3.5f] = Quaternion.Identity,
        }));
        root.Animations.Add(attack);
        // At rest both stand still, so a shot stopped halfway settles at once.
        var idle = new AnimationPlan("idle");
        idle.Translations.Add((barrel, new SortedDictionary<float, Vector3> { [0f] = barrel.Translation, [1f] = barrel.Translation }));
        idle.Rotations.Add((turret, new SortedDictionary<float, Quaternion> { [0f] = Quaternion.Identity, [1f] = Quaternion.Identity }));
        root.Animations.Add(idle);
        return root;
    }

    /// <summary>The practice shell: a short round body with a pointed nose, pointing along +x.</summary>
    public static ModelPiece Shell()
    {
        var root = new ModelPiece(TankSceneNames.ShellTemplate);
        Geometry g = root.Geometry;
        using (g.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(-0.02f, 0f, 0f)))
        {
            Shapes.Cylinder(g, Palette.Highlight, 0.016f, 0.04f, 8);
            using (g.At(0f, 0.04f, 0f))
            {
                Shapes.Cone(g, Palette.Danger, 0.016f, 0.024f, 8);
            }
        }
        return root;
    }

    /// <summary>
    /// The landing: puffs of dust ("Dust0" ...) round the landing point and clods of earth ("Clod0" ...)
    /// lying where they fall; the scene's puff grows, lifts and fades them.
    /// </summary>
    public static ModelPiece Impact()
    {
        var root = new ModelPiece(TankSceneNames.ImpactTemplate);
        (float X, float Y, float Z, float R)[] puffs =
        [
            (0f, 0.035f, 0f, 0.045f), (0.035f, 0.03f, 0.02f, 0.035f), (-0.03f, 0.028f, 0.025f, 0.034f),
            (0.01f, 0.07f, -0.01f, 0.036f), (-0.02f, 0.03f, -0.03f, 0.032f), (0.03f, 0.06f, -0.025f, 0.028f),
        ];
        for (int i = 0; i < puffs.Length; i++)
        {
            var (x, y, z, r) = puffs[i];
            ModelPiece puff = root.Child("Dust" + i, new Vector3(x, y, z));
            Shapes.Ball(puff.Geometry, Dust, r * 1.4f, 8, 5);
        }
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.Tau * (i + 0.3f) / 7f;
            float d = 0.05f + (0.015f * (i % 3));
            ModelPiece clod = root.Child("Clod" + i, new Vector3(d * MathF.Cos(a), 0.006f, d * MathF.Sin(a)));
            clod.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 2f, i)), i);
            Shapes.Box(clod.Geometry, i % 2 == 0 ? Earth : Earth.Shade(0.8f, "Dark"), Vector3.Zero, new Vector3(0.013f, 0.01f, 0.012f));
        }
        return root;
    }

    private static Quaternion Tilt(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static void Field(Geometry g)
    {
        Parts.Ground(g, Palette.Grass, 0.56f);
        // A sandy track from the start past the stop towards the target.
        Vector3 along = Vector3.Normalize(Target - From);
        Vector3 side = new(-along.Z, 0f, along.X);
        Vector3 a = From - (along * 0.12f), b = Land - (along * 0.02f);
        const float half = 0.085f, y = 0.003f;
        g.Quad(Dirt, a + (side * half) with { Y = y }, b + (side * half) with { Y = y }, b - (side * half) with { Y = y }, a - (side * half) with { Y = y }, Vector3.UnitY);
        foreach (var (x, z, h) in new[] { (-0.32f, -0.3f, 0.22f), (-0.1f, -0.42f, 0.26f), (0.12f, -0.38f, 0.2f), (0.47f, -0.22f, 0.2f), (-0.47f, 0.02f, 0.18f) })
        {
            using (g.At(x, 0f, z))
            {
                Parts.Tree(g, h, pine: (int)(h * 100) % 2 == 0);
            }
        }
        // A low fence along the front edge.
        for (int i = 0; i < 6; i++)
        {
            float x = -0.42f + (i * 0.08f);
            Shapes.Box(g, Palette.Wood, new Vector3(x, 0.03f, 0.45f), new Vector3(0.014f, 0.06f, 0.014f));
        }
        Shapes.Box(g, Palette.Wood, new Vector3(-0.22f, 0.045f, 0.45f), new Vector3(0.42f, 0.012f, 0.008f));
        // Hay bales beside the track.
        foreach (var (x, z) in new[] { (0.16f, 0.24f), (0.24f, 0.28f) })
        {
            using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.03f, z - 0.03f)))
            {
                Shapes.Cylinder(g, Straw, 0.03f, 0.06f, 10);
            }
        }
    }

    // The target faces the tank: a round straw boss with red and white rings on a wooden stand, before a bank of earth.
    private static void TargetOnBank(ModelPiece target)
    {
        Geometry g = target.Geometry;
        using (g.At(0.07f, 0f, -0.03f))
        {
            Shapes.Lathe(g, Earth, [(0f, 0f), (0.13f, 0f), (0.1f, 0.05f), (0.05f, 0.09f), (0f, 0.095f)], 10);
        }
        Shapes.Beam(g, Palette.Wood, new Vector3(0.02f, 0f, -0.04f), new Vector3(0.01f, 0.16f, -0.03f), 0.012f);
        Shapes.Beam(g, Palette.Wood, new Vector3(0.02f, 0f, 0.04f), new Vector3(0.01f, 0.16f, 0.03f), 0.012f);
                // Half way between the tank and the viewer, so the rings show from the front as well.
        Vector3 towards = Vector3.Normalize(To - Target) + Vector3.UnitZ;
        float turn = MathF.Atan2(towards.Z, towards.X);
        using (g.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateRotationY(-turn) * Matrix4x4.CreateTranslation(0f, 0.11f, 0f)))
        {
            // Lathed along +y, turned so +y faces the tank: rings stepping out from the middle.
            Shapes.Cylinder(g, Straw, 0.075f, 0.03f, 14);
            using (g.At(0f, 0.03f, 0f))
            {
                Shapes.Cylinder(g, Palette.Snow, 0.06f, 0.003f, 14);
                Shapes.Cylinder(g, Palette.Danger, 0.045f, 0.005f, 14);
                Shapes.Cylinder(g, Palette.Snow, 0.028f, 0.007f, 14);
                Shapes.Cylinder(g, Palette.Danger, 0.013f, 0.009f, 12);
            }
        }
    }

    // A wooden post with a round sign showing a turning arrow: tapping it puts the scene back to rest.
    private static void ResetSign(ModelPiece sign)
    {
        Geometry g = sign.Geometry;
        Shapes.Box(g, Palette.Wood, new Vector3(0f, 0.05f, 0f), new Vector3(0.016f, 0.1f, 0.016f));
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.13f, 0.012f)))
        {
            // Lathed along +y, which the quarter turn points at the viewer (+z).
            Shapes.Cylinder(g, Palette.Primary, 0.05f, 0.008f, 16);
        }
        // The arrow: a three-quarter ring of short beams and a head, white on the sign's face.
        const float r = 0.028f, z = 0.022f;
        Vector3 centre = new(0f, 0.13f, z);
        Vector3 Point(float degrees) => centre + new Vector3(r * MathF.Cos(degrees * MathF.PI / 180f), r * MathF.Sin(degrees * MathF.PI / 180f), 0f);
        for (int i = 0; i < 9; i++)
        {
            Shapes.Beam(g, Palette.Snow, Point(60f + (i * 30f)), Point(90f + (i * 30f)), 0.007f);
        }
        Vector3 tip = Point(60f);
        g.Triangle(Palette.Snow, tip + new Vector3(-0.016f, 0.004f, 0f), tip + new Vector3(0.012f, 0.014f, 0f), tip + new Vector3(0.006f, -0.016f, 0f), Vector3.UnitZ);
        HitBox(sign, new Vector3(0f, 0.1f, 0f), new Vector3(0.12f, 0.2f, 0.06f));
    }

    private static void Tank(ModelPiece tank, out ModelPiece turret, out ModelPiece barrel)
    {
        Geometry g = tank.Geometry;
        foreach (float side in new[] { -1f, 1f })
        {
            using (g.At(0f, 0f, side * 0.08f))
            {
                // The track: a long loop with round ends, and its wheels on the outside.
                var loop = new List<Vector2>();
                const float length = 0.3f, radius = 0.04f;
                for (int i = 0; i <= 6; i++)
                {
                    float a = (-MathF.PI / 2f) + (MathF.PI * i / 6f);
                    loop.Add(new Vector2((length / 2f) + (radius * MathF.Cos(a)), radius + (radius * MathF.Sin(a))));
                }
                for (int i = 0; i <= 6; i++)
                {
                    float a = (MathF.PI / 2f) + (MathF.PI * i / 6f);
                    loop.Add(new Vector2((-length / 2f) + (radius * MathF.Cos(a)), radius + (radius * MathF.Sin(a))));
                }
                Shapes.Slab(g, Track, loop, 0.05f);
                for (int w = 0; w < 5; w++)
                {
                    float x = -0.15f + (w * 0.075f);
                    using (g.At(Matrix4x4.CreateRotationX(side * MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, radius, side * 0.025f)))
                    {
                        Shapes.Cylinder(g, Palette.Grey, 0.03f, 0.008f, 10);
                        Shapes.Cylinder(g, Palette.Highlight, 0.012f, 0.012f, 8);
                    }
                }
            }
        }
        // The hull between and over the tracks, with a sloped front.
        Shapes.Prism(g, TankGreen, [new(-0.17f, -0.11f), new(0.13f, -0.11f), new(0.13f, 0.11f), new(-0.17f, 0.11f)], 0.085f, 0.1f);
        Shapes.Slab(g, TankDark, [new(-0.16f, 0.035f), new(0.12f, 0.035f), new(0.165f, 0.085f), new(-0.16f, 0.085f)], 0.13f);

        turret = tank.Child("Turret", new Vector3(-0.02f, 0.1f, 0f));
        Geometry t = turret.Geometry;
        Shapes.Frustum(t, TankGreen, 0.075f, 0.058f, 0.055f, 8, MathF.PI / 8f);
        using (t.At(-0.02f, 0.055f, 0.02f))
        {
            Shapes.Cylinder(t, TankDark, 0.022f, 0.01f, 10);
            using (t.At(0f, 0.01f, 0f))
            {
                Shapes.Dome(t, Palette.Highlight, 0.012f, 0.008f, 8);
            }
        }
        barrel = turret.Child("Barrel", new Vector3(0.05f, 0.028f, 0f));
        Geometry b = barrel.Geometry;
        using (b.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f)))
        {
            Shapes.Cylinder(b, TankDark, 0.012f, 0.19f, 8);
            using (b.At(0f, 0.17f, 0f))
            {
                Shapes.Cylinder(b, TankDark, 0.017f, 0.03f, 8);
            }
        }
        // Where a shell leaves the muzzle; a child of the tank, not of the barrel, so the kick does not carry it.
        tank.Child("TankShell", new Vector3(0.05f + 0.2f - 0.02f, 0.128f, 0f));
    }

    private static void HitBox(ModelPiece owner, Vector3 centre, Vector3 size) =>
        owner.Children.Add(new ModelPiece(TankSceneNames.HitBox) { Translation = centre, Scale = size });
}
