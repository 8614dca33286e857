/*
 * Stores a picture as packed bytes, four per pixel, and exposes it as Colour values in [0, 1]. Get
 * and Set convert at the boundary, and Sample builds on Get to read between pixels.
 */
namespace ContentGen.Imaging;

/// <summary>An 8-bit RGBA picture, rows top to bottom.</summary>
public sealed class RgbaImage
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public RgbaImage(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        // A supplied array is kept, not copied, so later changes to it show in the picture.
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public Colour Get(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Colour(Pixels[i] / 255.0, Pixels[i + 1] / 255.0, Pixels[i + 2] / 255.0, Pixels[i + 3] / 255.0);
    }

    public void Set(int x, int y, Colour c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Bilinear sample at texture coordinates u, v in [0, 1]; u wraps around the globe, v clamps.</summary>
    public Colour Sample(double u, double v)
    {
        // Pixel centres sit at half positions, hence the 0.5. At width 4, u = 0 gives fx = -0.5,
        // which blends columns 3 and 0 equally across the seam.
        double fx = u * Width - 0.5, fy = Math.Clamp(v * Height - 0.5, 0, Height - 1);
        int x0 = (int)Math.Floor(fx), y0 = (int)Math.Floor(fy);
        double tx = fx - x0, ty = fy - y0;
        int x1 = x0 + 1, y1 = Math.Min(y0 + 1, Height - 1);
        x0 = ((x0 % Width) + Width) % Width;
        x1 = ((x1 % Width) + Width) % Width;
        var top = Get(x0, y0).Lerp(Get(x1, y0), tx);
        var bottom = Get(x0, y1).Lerp(Get(x1, y1), tx);
        return top.Lerp(bottom, ty);
    }

    /// <summary>
    /// Clamping before the cast makes overbright values saturate: 1.2 becomes 306, then 255.
    /// </summary>
    private static byte ToByte(double value) => (byte)Math.Clamp(Math.Round(value * 255), 0, 255);
}
