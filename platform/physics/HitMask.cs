using System.Numerics;
using Platform.Rendering;

namespace Platform.Physics;

/// <summary>
/// A picture over a collider's texture coordinates that says which points count as hits: a texel
/// counts when its red channel (the grey of a grey picture) is at least the threshold. Colliders that
/// share one shape (continents on the globe's sphere) each carry their own mask.
/// </summary>
public sealed class HitMask
{
    public HitMask(Texture2D picture, byte threshold = 128)
    {
        Picture = picture;
        Threshold = threshold;
    }

    public Texture2D Picture { get; }

    /// <summary>Lowest red value (0..255) that counts as a hit.</summary>
    public byte Threshold { get; }

    /// <summary>Whether the texel under a texture coordinate counts.</summary>
    public bool Counts(Vector2 uv) => Picture.Pixels[Picture.TexelIndexAt(uv.X, uv.Y)] >= Threshold;
}
