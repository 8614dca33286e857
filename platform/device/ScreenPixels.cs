namespace Platform.Device;

/// <summary>A read-back frame: 24-bit RGB, rows from the top, <c>Width * Height * 3</c> bytes.</summary>
public sealed record ScreenPixels(int Width, int Height, byte[] Rgb)
{
    /// <summary>The red, green and blue of one pixel (origin top-left).</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = ((y * Width) + x) * 3;
        return (Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }
}
