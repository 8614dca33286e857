using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views.Sky;

/// <summary>
/// How the sky looks, shared by every constellation view of a world: star colours by B-V colour index (a
/// palette of eight, from blue-white to orange-red), star sizes by magnitude, the star and line meshes and
/// their materials. Everything is made once, so a view adds no mesh or material of its own.
/// </summary>
public sealed class SkyLook
{
    /// <summary>The night of the backdrop.</summary>
    public static readonly Color Night = new(0.02f, 0.03f, 0.09f);

    /// <summary>The constellation's lines.</summary>
    public static readonly Color LineColour = new(0.42f, 0.58f, 0.85f);

    /// <summary>The name under the figure.</summary>
    public static readonly Color LabelColour = new(0.95f, 0.9f, 0.7f);

    // Upper bounds of B-V for each palette entry, and the colours: hot blue stars to cool red ones.
    private static readonly float[] Bounds = [-0.1f, 0.15f, 0.4f, 0.6f, 0.85f, 1.15f, 1.5f, float.MaxValue];
    private static readonly Color[] Palette =
    [
        new(0.62f, 0.71f, 1f), new(0.75f, 0.82f, 1f), new(0.93f, 0.94f, 1f), new(1f, 0.98f, 0.92f),
        new(1f, 0.93f, 0.78f), new(1f, 0.84f, 0.6f), new(1f, 0.74f, 0.45f), new(1f, 0.62f, 0.38f),
    ];

    // A magnitude-0 star on the backdrop, in world units: a few pixels at that distance.
    private const float DomeStarRadius = 0.075f;

    private readonly Material[] starMaterials;
    private Mesh? domeStars;

    private SkyLook()
    {
        starMaterials = new Material[Palette.Length];
        for (int i = 0; i < Palette.Length; i++)
        {
            starMaterials[i] = new Material("SkyStar" + i) { Color = Palette[i], Unlit = true };
        }
        var pixels = new byte[Palette.Length * 4];
        for (int i = 0; i < Palette.Length; i++)
        {
            pixels[(i * 4) + 0] = (byte)(Palette[i].R * 255f);
            pixels[(i * 4) + 1] = (byte)(Palette[i].G * 255f);
            pixels[(i * 4) + 2] = (byte)(Palette[i].B * 255f);
            pixels[(i * 4) + 3] = 255;
        }
        PaletteMaterial = new Material("SkyPalette") { MainTexture = new Texture2D(Palette.Length, 1, pixels, "SkyPalette"), Unlit = true };
        LineMaterial = new Material("SkyLine") { Color = LineColour, Unlit = true };
        NightMaterial = new Material("SkyNight") { Color = Night, Unlit = true };
        WindowMaterial = new Material("SkyWindow") { Color = Night, Unlit = true };
        StarMesh = Octahedron(1f, Vector2.Zero);
        LineMesh = MeshShapes.Box();
        WindowMesh = MeshShapes.Cylinder(64);
        NightSphere = Inward(MeshShapes.Sphere(32, 16, SkyDome.Radius * 1.05f));
    }

    /// <summary>The palette as a texture, for the backdrop's one mesh of stars (each star's texture coordinate picks its colour).</summary>
    public Material PaletteMaterial { get; }

    public Material LineMaterial { get; }

    /// <summary>The inside of the backdrop's sphere.</summary>
    public Material NightMaterial { get; }

    /// <summary>The dark disc behind a figure, which hides the globe behind it.</summary>
    public Material WindowMaterial { get; }

    /// <summary>A star of radius 1: an octahedron, round enough at a few pixels across.</summary>
    public Mesh StarMesh { get; }

    /// <summary>A line of length 1 along z and width 1, scaled by its object.</summary>
    public Mesh LineMesh { get; }

    public Mesh WindowMesh { get; }

    /// <summary>The backdrop's sphere with its faces turned inwards, towards the camera inside it.</summary>
    public Mesh NightSphere { get; }

    /// <summary>Every star of the sky table as one mesh on the backdrop's sphere, made on first use.</summary>
    public Mesh DomeStars(World world, out int count)
    {
        List<SkyStar> stars = SkyCatalogue.Of(world).Stars;
        count = stars.Count;
        if (domeStars != null)
        {
            return domeStars;
        }
        var builder = new SkyMeshBuilder();
        foreach (SkyStar star in stars)
        {
            Vector3 at = SkyDome.Direction(star.RightAscension, star.Declination) * SkyDome.Radius;
            AddDiamond(builder, at, DomeStarRadius * Size(star.Magnitude), -at, PaletteUv(ColourEntry(star.ColourIndex)));
        }
        return domeStars = builder.Build("SkyStars");
    }

    public static SkyLook Of(World world)
    {
        SkyLook? look = world.GetService<SkyLook>();
        if (look is null)
        {
            look = new SkyLook();
            world.SetService(look);
        }
        return look;
    }

    /// <summary>The palette entry of a B-V colour index; an unknown one is white.</summary>
    public static int ColourEntry(float? colourIndex)
    {
        if (colourIndex is not { } bv)
        {
            return 2;
        }
        int i = 0;
        while (bv > Bounds[i])
        {
            i++;
        }
        return i;
    }

    /// <summary>The material of a star's colour.</summary>
    public Material StarMaterial(float? colourIndex) => starMaterials[ColourEntry(colourIndex)];

    /// <summary>A star's radius relative to one of magnitude 0: a step of a magnitude shrinks it by a sixth, down to a floor.</summary>
    public static float Size(float magnitude) => Math.Clamp(1f - (magnitude / 6f), 0.22f, 1.3f);

    /// <summary>The texture coordinate of a palette entry's texel centre.</summary>
    public static Vector2 PaletteUv(int entry) => new((entry + 0.5f) / Palette.Length, 0.5f);

    /// <summary>
    /// Adds a flat diamond at a centre, facing a direction, every vertex with the same texture coordinate. The
    /// backdrop's stars face the middle of the sphere, where the camera is near enough: two triangles a star
    /// instead of an octahedron's eight keep the sky's one mesh light.
    /// </summary>
    public static void AddDiamond(SkyMeshBuilder builder, Vector3 centre, float radius, Vector3 facing, Vector2 uv)
    {
        Vector3 normal = Vector3.Normalize(facing);
        Vector3 across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * radius;
        Vector3 up = Vector3.Cross(normal, across);
        builder.Triangle(centre + across, centre + up, centre - across, normal, uv);
        builder.Triangle(centre - across, centre - up, centre + across, normal, uv);
    }

    /// <summary>Adds an octahedron at a centre to a builder, its faces out, every vertex with the same texture coordinate.</summary>
    public static void AddOctahedron(SkyMeshBuilder builder, Vector3 centre, float radius, Vector2 uv)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        for (int x = 0; x < 2; x++)
        {
            for (int y = 2; y < 4; y++)
            {
                for (int z = 4; z < 6; z++)
                {
                    Vector3 normal = Vector3.Normalize(axes[x] + axes[y] + axes[z]);
                    builder.Triangle(centre + (axes[x] * radius), centre + (axes[y] * radius), centre + (axes[z] * radius), normal, uv);
                }
            }
        }
    }

    private static Mesh Inward(Mesh outside)
    {
        var inward = new Vector3[outside.Normals.Length];
        for (int i = 0; i < inward.Length; i++)
        {
            inward[i] = -outside.Normals[i];
        }
        int[] triangles = (int[])outside.Triangles.Clone();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        }
        return new Mesh("SkyNight", outside.Vertices, inward, outside.Uvs, triangles);
    }

    private static Mesh Octahedron(float radius, Vector2 uv)
    {
        var builder = new SkyMeshBuilder();
        AddOctahedron(builder, Vector3.Zero, radius, uv);
        return builder.Build("SkyStar");
    }
}
