using Platform.Core;
using StbImageSharp;

namespace Platform.Rendering;

/// <summary>
/// An RGBA picture held in memory (8 bits a channel). Rows run from the top of the picture down, so
/// texture coordinate v = 0 is the top row and u = 0 the left column. A backend uploads the pixels and
/// uploads them again when <see cref="Version"/> changes.
/// </summary>
public sealed class Texture2D
{
    /// <summary>A blank (transparent black) texture of a size; sizes below 1 become 1.</summary>
    public Texture2D(int width, int height, string name = "")
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Name = name;
        Pixels = new byte[Width * Height * 4];
    }

    /// <summary>A texture over existing RGBA bytes (width * height * 4 of them, top row first).</summary>
    public Texture2D(int width, int height, byte[] rgba, string name = "")
    {
        if (width < 1 || height < 1 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}x{height} RGBA needs {Math.Max(0, width * height * 4)} bytes, got {rgba.Length}");
        }
        Width = width;
        Height = height;
        Name = name;
        Pixels = rgba;
    }

    /// <summary>The asset name it was loaded from, or a name given by its maker.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, top row first; call <see cref="MarkChanged"/> after writing them.</summary>
    public byte[] Pixels { get; }

    /// <summary>
    /// Drawn in this texture's place while a backend is still uploading it. A texture with a placeholder may go
    /// up in parts over several frames, so a large picture never stalls one frame; without one it goes up at once.
    /// </summary>
    public Texture2D? Placeholder { get; set; }

    /// <summary>Counts changes of the pixels, so a backend knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Decodes a PNG or JPEG file's bytes; throws <see cref="InvalidDataException"/>, naming the file and the
    /// reason, when they are not a whole picture. A cut file is refused rather than shown half grey: the
    /// decoder would fill the missing rows and report nothing.
    /// </summary>
    public static Texture2D Decode(byte[] file, string name = "")
    {
        string? truncated = PictureEnds.Missing(file);
        if (truncated != null)
        {
            throw new InvalidDataException($"'{name}' is truncated ({truncated})");
        }
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The bytes come from disk and the decoder is not ours: any failure of it is a bad picture.
            string reason = string.IsNullOrWhiteSpace(e.Message) ? $"the decoder stopped without saying why: {e.GetType().Name}" : e.Message.Trim();
            throw new InvalidDataException($"'{name}' is not a PNG or JPEG picture ({reason})", e);
        }
        if (image is null || image.Data is null || image.Width < 1 || image.Height < 1)
        {
            throw new InvalidDataException($"'{name}' is not a PNG or JPEG picture (the decoder gave no pixels)");
        }
        return new Texture2D(image.Width, image.Height, image.Data, name);
    }

    /// <summary>The colour of the texel at column x, row y (row 0 on top); coordinates are clamped.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        int i = Index(x, y);
        Pixels[i] = Color.ToByte(color.R);
        Pixels[i + 1] = Color.ToByte(color.G);
        Pixels[i + 2] = Color.ToByte(color.B);
        Pixels[i + 3] = Color.ToByte(color.A);
        Version++;
    }

    /// <summary>Byte offset of the texel under texture coordinate (u, v), nearest texel, u and v clamped to 0..1.</summary>
    public int TexelIndexAt(float u, float v)
    {
        int x = (int)MathF.Floor(Math.Clamp(u, 0f, 1f) * Width);
        int y = (int)MathF.Floor(Math.Clamp(v, 0f, 1f) * Height);
        return Index(x, y);
    }

    /// <summary>The colour of the texel nearest to texture coordinate (u, v).</summary>
    public Color Sample(float u, float v)
    {
        int i = TexelIndexAt(u, v);
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Tells backends that <see cref="Pixels"/> were written.</summary>
    public void MarkChanged() => Version++;

    private int Index(int x, int y) => ((Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)) * 4;

    public override string ToString() => $"Texture2D '{Name}' {Width}x{Height}";
}
