using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The meshes and materials the nature scenes are built from, made once per world and shared by every
/// scene and view (a per-world service).
/// </summary>
public sealed class NatureParts
{
    private NatureParts()
    {
    }

    public Mesh Sphere { get; } = MeshShapes.Sphere(16, 8);
    public Mesh Box { get; } = MeshShapes.Box();
    public Mesh Cone { get; } = MeshShapes.Cone(12);
    public Mesh Drops { get; } = FallingDrops.BuildMesh("RainDrops", 40, new Vector3(0.012f, 0.06f, 0.012f), 0.2f, 0.55f, 0.2f, 18);
    public Mesh Flakes { get; } = FallingDrops.BuildMesh("SnowFlakes", 36, new Vector3(0.03f, 0.03f, 0.03f), 0.2f, 0.55f, 0.2f, 29);
    public Mesh Vapour { get; } = FallingDrops.BuildMesh("Vapour", 14, new Vector3(0.025f, 0.025f, 0.025f), 0.14f, 0.4f, 0.2f, 7);

    public Material Sea { get; } = new("NatureSea") { Color = new Color(0.16f, 0.48f, 0.82f) };
    public Material Land { get; } = new("NatureLand") { Color = new Color(0.42f, 0.7f, 0.3f) };
    public Material Mountain { get; } = new("NatureMountain") { Color = new Color(0.55f, 0.45f, 0.33f) };
    public Material SnowCap { get; } = new("NatureSnowCap") { Color = new Color(0.97f, 0.98f, 1f) };
    public Material Sun { get; } = new("NatureSun") { Color = new Color(1f, 0.8f, 0.2f), Unlit = true };
    public Material Cloud { get; } = new("NatureCloud") { Color = new Color(0.97f, 0.97f, 1f) };
    public Material DarkCloud { get; } = new("NatureDarkCloud") { Color = new Color(0.42f, 0.45f, 0.52f) };
    public Material Steam { get; } = new("NatureSteam") { Color = new Color(1f, 1f, 1f, 0.4f), Mode = RenderMode.Transparent, Unlit = true };
    public Material Rain { get; } = new("NatureRain") { Color = new Color(0.35f, 0.6f, 1f), Unlit = true };
    public Material Moon { get; } = new("NatureMoon") { Color = new Color(0.85f, 0.84f, 0.8f) };
    public Material Umbra { get; } = new("NatureUmbra") { Color = new Color(0.05f, 0.05f, 0.12f, 0.7f), Mode = RenderMode.Transparent, Unlit = true };
    public Material Penumbra { get; } = new("NaturePenumbra") { Color = new Color(0.1f, 0.1f, 0.2f, 0.3f), Mode = RenderMode.Transparent, Unlit = true };
    public Material Snow { get; } = new("NatureSnow") { Color = Color.White, Unlit = true };

    /// <summary>The world's shared parts.</summary>
    public static NatureParts Of(World world)
    {
        NatureParts? parts = world.GetService<NatureParts>();
        if (parts is null)
        {
            parts = new NatureParts();
            world.SetService(parts);
        }
        return parts;
    }

    /// <summary>A word standing in the scene (the sea's, the land's, the cold's), in the app's ink.</summary>
    public static SceneObject Sign(World world, string name, Transform parent, Vector3 place, string words)
    {
        SceneObject sign = world.CreateObject(name, parent);
        sign.Transform.LocalPosition = place;
        sign.AddComponent(new Text3D { Text = words, Size = 0.09f, Color = FlowStyle.Ink });
        return sign;
    }

    /// <summary>
    /// An overlay's root: it spans the canvas with its pivot at the centre, so label tracking can set a label's
    /// position to a point of the canvas's rectangle.
    /// </summary>
    public static RectTransform OverlayRoot(World world, string template)
    {
        RectTransform root = RectTransform.CreateObject(world, template);
        root.SetAnchors(Vector2.Zero, Vector2.One);
        root.Pivot = new Vector2(0.5f);
        root.SizeDelta = Vector2.Zero;
        return root;
    }

    /// <summary>An object with a mesh and a material, at a place and size under a parent.</summary>
    public static SceneObject Piece(World world, string name, Transform parent, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        SceneObject piece = world.CreateObject(name, parent);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = scale;
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        return piece;
    }

    /// <summary>A puffy cloud of four balls sharing one material, centred on its object.</summary>
    public SceneObject CloudAt(World world, string name, Transform parent, Vector3 position, float size, Material material)
    {
        SceneObject cloud = world.CreateObject(name, parent);
        cloud.Transform.LocalPosition = position;
        cloud.Transform.LocalScale = new Vector3(size);
        Piece(world, "Puff0", cloud.Transform, Sphere, material, new Vector3(-0.28f, -0.04f, 0f), new Vector3(0.42f, 0.34f, 0.4f));
        Piece(world, "Puff1", cloud.Transform, Sphere, material, new Vector3(0f, 0.06f, 0f), new Vector3(0.56f, 0.5f, 0.5f));
        Piece(world, "Puff2", cloud.Transform, Sphere, material, new Vector3(0.28f, -0.02f, 0.02f), new Vector3(0.44f, 0.36f, 0.42f));
        Piece(world, "Puff3", cloud.Transform, Sphere, material, new Vector3(0.05f, -0.08f, 0.12f), new Vector3(0.6f, 0.26f, 0.36f));
        return cloud;
    }

    /// <summary>A shower of drops under a parent, falling at a speed (negative rises), one draw call.</summary>
    public static SceneObject Shower(World world, string name, Transform parent, Vector3 position, Mesh mesh, Material material, float speed)
    {
        SceneObject shower = world.CreateObject(name, parent);
        shower.Transform.LocalPosition = position;
        SceneObject drops = Piece(world, "Drops", shower.Transform, mesh, material, Vector3.Zero, Vector3.One);
        drops.AddComponent(new FallingDrops { Speed = speed, Period = 0.2f });
        return shower;
    }
}
