using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// The meshes and materials icons and labels share in one world, made on first use: one quad, one material
/// per icon picture, one plate material, and the drawn badge of the default icon.
/// </summary>
public sealed class IconLooks
{
    private const int DefaultBadgeSize = 64;
    private static readonly Color PlateColor = new(0.05f, 0.07f, 0.12f, 0.62f);

    private readonly World world;
    private readonly Dictionary<string, Material> pictures = new(StringComparer.Ordinal);
    private Material? plate;
    private Material? defaultBadge;

    private IconLooks(World world)
    {
        this.world = world;
        Quad = MeshShapes.Quad();
    }

    /// <summary>The unit quad facing -z that every icon picture and label plate is drawn on.</summary>
    public Mesh Quad { get; }

    /// <summary>The world's instance, created on first use.</summary>
    public static IconLooks Of(World world)
    {
        IconLooks? looks = world.GetService<IconLooks>();
        if (looks is null)
        {
            looks = new IconLooks(world);
            world.SetService(looks);
        }
        return looks;
    }

    /// <summary>The transparent material showing a picture asset, loaded on first use; null (logged by the asset store) when it cannot be read.</summary>
    public Material? Picture(string asset)
    {
        if (pictures.TryGetValue(asset, out Material? material))
        {
            return material;
        }
        if (world.Assets.Load<Texture2D>(asset) is not { } texture)
        {
            return null;
        }
        material = new Material(asset) { MainTexture = texture, Mode = RenderMode.Transparent };
        pictures[asset] = material;
        return material;
    }

    /// <summary>The dark, half-clear plate behind label text.</summary>
    public Material Plate => plate ??= new Material("IconLabelPlate") { Color = PlateColor, Mode = RenderMode.Transparent };

    /// <summary>A neutral round badge for items without a picture: a white ring around a grey disc.</summary>
    public Material DefaultBadge => defaultBadge ??= new Material(IconNames.DefaultIconModel) { MainTexture = DrawBadge(), Mode = RenderMode.Transparent };

    private static Texture2D DrawBadge()
    {
        const int size = DefaultBadgeSize;
        byte[] rgba = new byte[size * size * 4];
        float centre = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float r = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre))) / centre;
                int i = ((y * size) + x) * 4;
                byte shade = r > 0.78f ? (byte)255 : (byte)120;
                rgba[i] = shade;
                rgba[i + 1] = shade;
                rgba[i + 2] = shade;
                rgba[i + 3] = r <= 1f ? (byte)255 : (byte)0;
            }
        }
        return new Texture2D(size, size, rgba, IconNames.DefaultIconModel);
    }
}
