using StbImageSharp;
using StbImageWriteSharp;

namespace ModelGen.Kit;

/// <summary>Pictures embedded in models: cut from an icon, or scaled down from a committed texture, as PNG bytes.</summary>
public static class Pictures
{
    /// <summary>A rectangle of an RGBA picture as a PNG.</summary>
    public static byte[] Crop(byte[] rgba, int width, int x0, int y0, int w, int h)
    {
        byte[] cut = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            Array.Copy(rgba, (((y0 + y) * width) + x0) * 4, cut, y * w * 4, w * 4);
        }
        return Png(cut, w, h);
    }

    /// <summary>A picture file scaled down by averaging to a size, as a PNG.</summary>
    public static byte[] Shrink(string path, int w, int h)
    {
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        byte[] result = new byte[w * h * 4];
        int fx = image.Width / w, fy = image.Height / h;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                for (int c = 0; c < 4; c++)
                {
                    int sum = 0;
                    for (int sy = 0; sy < fy; sy++)
                    {
                        for (int sx = 0; sx < fx; sx++)
                        {
                            sum += image.Data[((((y * fy) + sy) * image.Width) + (x * fx) + sx) * 4 + c];
                        }
                    }
                    result[((y * w) + x) * 4 + c] = (byte)(sum / (fx * fy));
                }
            }
        }
        return Png(result, w, h);
    }

    public static byte[] Png(byte[] rgba, int w, int h)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, w, h, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
