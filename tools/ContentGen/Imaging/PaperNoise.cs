/*
 * Computes noise purely from the coordinates, with no stored state, by summing three octaves that
 * blend hashed values at lattice corners.
 */
namespace ContentGen.Imaging;

/// <summary>Deterministic value noise in [0, 1] for paper grain, smooth at a few scales.</summary>
public static class PaperNoise
{
    /// <summary>
    /// The weights add up to 1, which keeps the sum in [0, 1]. The doubled u frequency makes noise
    /// cells square on a 2:1 map.
    /// </summary>
    public static double At(double u, double v) =>
        0.5 * Octave(u * 64, v * 32) + 0.3 * Octave(u * 256, v * 128) + 0.2 * Octave(u * 1024, v * 512);

    private static double Octave(double x, double y)
    {
        int x0 = (int)Math.Floor(x), y0 = (int)Math.Floor(y);
        double tx = Smooth(x - x0), ty = Smooth(y - y0);
        double top = Lerp(Hash(x0, y0), Hash(x0 + 1, y0), tx);
        double bottom = Lerp(Hash(x0, y0 + 1), Hash(x0 + 1, y0 + 1), tx);
        return Lerp(top, bottom, ty);
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without visible creases.
    /// </summary>
    private static double Smooth(double t) => t * t * (3 - 2 * t);

    private static double Lerp(double a, double b, double t) => a + (b - a) * t;

    private static double Hash(int x, int y)
    {
        unchecked
        {
            // Overflow is part of the mixing; negative coordinates wrap to large unsigned values.
            uint h = (uint)x * 374761393u + (uint)y * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            return (h ^ (h >> 16)) / (double)uint.MaxValue;
        }
    }
}
