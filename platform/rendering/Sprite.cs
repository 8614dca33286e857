namespace Platform.Rendering;

/// <summary>A picture for the UI: a texture and the part of it shown, in texels (origin top-left, as the texture's rows).</summary>
public sealed class Sprite
{
    /// <summary>A sprite showing the whole texture.</summary>
    public Sprite(Texture2D texture, string name = "")
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), name)
    {
    }

    public Sprite(Texture2D texture, Rect texels, string name = "")
    {
        Texture = texture;
        Texels = texels;
        Name = name.Length > 0 ? name : texture.Name;
    }

    public string Name { get; }

    public Texture2D Texture { get; }

    /// <summary>The shown part of the texture, in texels from its top-left corner.</summary>
    public Rect Texels { get; }

    /// <summary>Natural width in texels.</summary>
    public float Width => Texels.Width;

    /// <summary>Natural height in texels.</summary>
    public float Height => Texels.Height;

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}
