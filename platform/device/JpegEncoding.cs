using StbImageWriteSharp;

namespace Platform.Device;

/// <summary>JPEG encoding shared by the screen captures of every host.</summary>
public static class JpegEncoding
{
    /// <summary>The encoder's default quality.</summary>
    public const int DefaultQuality = 75;

    public static byte[] Encode(ScreenPixels pixels, int quality = DefaultQuality)
    {
        using var stream = new MemoryStream((pixels.Width * pixels.Height / 4) + 1024);
        new ImageWriter().WriteJpg(pixels.Rgb, pixels.Width, pixels.Height, ColorComponents.RedGreenBlue, stream, Math.Clamp(quality, 1, 100));
        return stream.ToArray();
    }
}
