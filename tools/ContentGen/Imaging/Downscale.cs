/*
 * Shrinks a picture by a whole factor, making each output pixel the plain mean of a factor by
 * factor block of source pixels, channel by channel.
 */
namespace ContentGen.Imaging;

/// <summary>Box-filtered reduction of a picture, used as a cheap blur and for the edition thumbnails.</summary>
public static class Downscale
{
    public static RgbaImage By(RgbaImage source, int factor)
    {
        // Integer division drops an incomplete last block: width 10 with factor 4 gives 2 columns,
        // and source columns 8 and 9 are not read.
        var result = new RgbaImage(source.Width / factor, source.Height / factor);
        for (int y = 0; y < result.Height; y++)
        {
            for (int x = 0; x < result.Width; x++)
            {
                double r = 0, g = 0, b = 0, a = 0;
                for (int dy = 0; dy < factor; dy++)
                {
                    for (int dx = 0; dx < factor; dx++)
                    {
                        var c = source.Get(x * factor + dx, y * factor + dy);
                        r += c.R;
                        g += c.G;
                        b += c.B;
                        a += c.A;
                    }
                }
                double n = factor * factor;
                result.Set(x, y, new Colour(r / n, g / n, b / n, a / n));
            }
        }
        return result;
    }
}
