using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// The meshes and materials of the wind and lightning scenes that the other nature scenes do not use, made once
/// per world beside <see cref="NatureParts"/> (a per-world service).
/// </summary>
public sealed class WindParts
{
    private WindParts()
    {
    }

    public Mesh Cylinder { get; } = MeshShapes.Cylinder(10);

    /// <summary>The sea breeze: thin streaks repeating every 0.3 along y (laid on their side, they blow along x).</summary>
    public Mesh Streaks { get; } = FallingDrops.BuildMesh("WindStreaks", 18, new Vector3(0.006f, 0.12f, 0.006f), 0.12f, 0.9f, 0.3f, 41);

    /// <summary>A few different bolts of lightning, taken in turn (<see cref="NextBolt"/>).</summary>
    public Mesh[] Bolts { get; } = [LightningBolts.Build("Bolt0", 3), LightningBolts.Build("Bolt1", 11), LightningBolts.Build("Bolt2", 27)];

    public Material Bolt { get; } = new("LightningBolt") { Color = new Color(1f, 0.98f, 0.75f), Unlit = true };

    public Material ColdAir { get; } = new("WindColdAir") { Color = new Color(0.2f, 0.5f, 1f), Unlit = true };
    public Material WarmAir { get; } = new("WindWarmAir") { Color = new Color(1f, 0.3f, 0.22f), Unlit = true };
    public Material Wind { get; } = new("WindStreak") { Color = new Color(1f, 1f, 1f, 0.85f), Mode = RenderMode.Transparent, Unlit = true };
    public Material Pole { get; } = new("WindPole") { Color = new Color(0.92f, 0.92f, 0.95f) };
    public Material Blade { get; } = new("WindBlade") { Color = new Color(1f, 0.62f, 0.11f) };
    public Material Trunk { get; } = new("WindTrunk") { Color = new Color(0.5f, 0.34f, 0.2f) };
    public Material Leaves { get; } = new("WindLeaves") { Color = new Color(0.2f, 0.55f, 0.22f) };
    public Material Sand { get; } = new("WindSand") { Color = new Color(0.93f, 0.84f, 0.6f) };
    public Material ThunderCloud { get; } = new("ThunderCloud") { Color = new Color(0.26f, 0.28f, 0.34f) };
    public Material Wall { get; } = new("HouseWall") { Color = new Color(0.98f, 0.93f, 0.82f) };
    public Material Roof { get; } = new("HouseRoof") { Color = new Color(0.8f, 0.3f, 0.25f) };

    private int nextBolt;

    /// <summary>The next bolt in turn, so strikes one after another differ.</summary>
    public Mesh NextBolt()
    {
        Mesh bolt = Bolts[nextBolt];
        nextBolt = (nextBolt + 1) % Bolts.Length;
        return bolt;
    }

    /// <summary>The world's parts.</summary>
    public static WindParts Of(World world)
    {
        WindParts? parts = world.GetService<WindParts>();
        if (parts is null)
        {
            parts = new WindParts();
            world.SetService(parts);
        }
        return parts;
    }

    /// <summary>An arrow along its object's +y from its tail at the object's origin: a shaft and a head.</summary>
    public SceneObject Arrow(World world, NatureParts nature, string name, Transform parent, Vector3 tail, Vector3 direction, float length, Material material)
    {
        SceneObject arrow = world.CreateObject(name, parent);
        arrow.Transform.LocalPosition = tail;
        arrow.Transform.LocalRotation = TurnUpTo(direction);
        float head = MathF.Min(0.09f, length * 0.45f);
        float shaft = length - head;
        NatureParts.Piece(world, "Shaft", arrow.Transform, Cylinder, material, new Vector3(0f, shaft * 0.5f, 0f), new Vector3(0.035f, shaft * 0.5f, 0.035f));
        NatureParts.Piece(world, "Head", arrow.Transform, nature.Cone, material, new Vector3(0f, shaft + (head * 0.5f), 0f), new Vector3(0.09f, head, 0.09f));
        return arrow;
    }

    /// <summary>The turn that takes +y to a direction.</summary>
    public static Quaternion TurnUpTo(Vector3 direction)
    {
        Vector3 to = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitY, to);
        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }
        Vector3 axis = Vector3.Cross(Vector3.UnitY, to);
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
