/*
 * Moves pictures between disk and RgbaImage through the Stb libraries. Every save method creates
 * the target folder, then overwrites the file; they differ in how many channels they write.
 * SaveRgbPng and SaveJpeg first pass through DropAlpha, while SaveRgbPng and SaveGrayPng share
 * SaveChannels.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace ContentGen.Imaging;

/// <summary>Reads and writes the picture formats of the content folder.</summary>
public static class ImageFiles
{
    public static RgbaImage Load(string path)
    {
        using var stream = File.OpenRead(path);
        // Asking for four channels makes the decoder expand RGB or gray files too, which matches
        // the four bytes per pixel RgbaImage expects.
        var image = ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new RgbaImage(image.Width, image.Height, image.Data);
    }

    public static void SavePng(RgbaImage image, string path)
    {
        // The path needs a folder part: for a bare file name GetDirectoryName gives an empty
        // string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        new ImageWriter().WritePng(image.Pixels, image.Width, image.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
    }

    /// <summary>Writes an opaque RGB PNG (the alpha channel is dropped).</summary>
    public static void SaveRgbPng(RgbaImage image, string path) =>
        SaveChannels(path, image.Width, image.Height, DropAlpha(image), StbImageWriteSharp.ColorComponents.RedGreenBlue);

    /// <summary>Writes one byte per texel as a grayscale PNG.</summary>
    public static void SaveGrayPng(byte[] values, int width, int height, string path) =>
        SaveChannels(path, width, height, values, StbImageWriteSharp.ColorComponents.Grey);

    /// <summary>
    /// Quality is handed to the encoder unchanged. Alpha is discarded, not blended, so a
    /// transparent pixel shows whatever colour it stores.
    /// </summary>
    public static void SaveJpeg(RgbaImage image, string path, int quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        new ImageWriter().WriteJpg(DropAlpha(image), image.Width, image.Height, StbImageWriteSharp.ColorComponents.RedGreenBlue, stream, quality);
    }

    /// <summary>
    /// The data must hold width * height * channel count bytes, in row order without padding.
    /// </summary>
    private static void SaveChannels(string path, int width, int height, byte[] data, StbImageWriteSharp.ColorComponents components)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        new ImageWriter().WritePng(data, width, height, components, stream);
    }

    private static byte[] DropAlpha(RgbaImage image)
    {
        var rgb = new byte[image.Width * image.Height * 3];
        // The source advances four bytes per pixel and the target three, so pixel 2 moves from
        // bytes 8-10 to bytes 6-8.
        for (int i = 0, j = 0; i < image.Pixels.Length; i += 4, j += 3)
        {
            rgb[j] = image.Pixels[i];
            rgb[j + 1] = image.Pixels[i + 1];
            rgb[j + 2] = image.Pixels[i + 2];
        }
        return rgb;
    }
}
