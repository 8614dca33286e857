using System.Numerics;
using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// How a mesh looks: a colour (tint of the texture), a main texture with offset and scale of its
/// coordinates, and opaque or transparent blending. Renderers share a material by reference, so a
/// change shows on all of them.
/// </summary>
public sealed class Material
{
    public Material(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Colour, multiplied with the texture; its alpha counts in transparent mode.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture on the mesh, or null for the colour alone.</summary>
    public Texture2D? MainTexture { get; set; }

    /// <summary>Added to texture coordinates after scaling (uv * scale + offset).</summary>
    public Vector2 TextureOffset { get; set; } = Vector2.Zero;

    /// <summary>Multiplies texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public RenderMode Mode { get; set; } = RenderMode.Opaque;

    /// <summary>True: the light leaves it alone and the texture shows as it is (skies, panoramas).</summary>
    public bool Unlit { get; set; }

    /// <summary>Whether the material blends by alpha.</summary>
    public bool IsTransparent => Mode == RenderMode.Transparent;

    /// <summary>A separate material with the same settings (the texture is shared).</summary>
    public Material Clone() => new(Name)
    {
        Color = Color,
        MainTexture = MainTexture,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        Mode = Mode,
        Unlit = Unlit,
    };

    public override string ToString() => $"Material '{Name}' {Color} {Mode}";
}
