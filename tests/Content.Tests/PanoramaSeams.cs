namespace Content.Tests;

/// <summary>
/// What a panorama sphere shows of a bad picture: a seam where the last column meets the first, and a pole row that
/// is not one colour (the whole row lands on one point, so any pattern in it becomes a pinched star). Pixels are RGB.
/// </summary>
public static class PanoramaSeams
{
    /// <summary>
    /// Mean absolute difference (0 to 255) across the seam, and the same across interior block edges (columns
    /// 8k − 1 and 8k), which carry the same JPEG block noise as the seam does.
    /// </summary>
    public static (double Seam, double Interior) Columns(byte[] rgb, int width, int height)
    {
        double seam = 0, interior = 0;
        int pairs = 0;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 3;
            for (int c = 0; c < 3; c++)
            {
                seam += Math.Abs(rgb[row + c] - rgb[row + ((width - 1) * 3) + c]);
                for (int x = 64; x < width; x += 64)
                {
                    interior += Math.Abs(rgb[row + (x * 3) + c] - rgb[row + ((x - 1) * 3) + c]);
                    pairs++;
                }
            }
        }
        return (seam / (height * 3), interior / pairs);
    }

    /// <summary>The largest standard deviation (0 to 255) of a channel along the top and along the bottom row.</summary>
    public static (double Top, double Bottom) Poles(byte[] rgb, int width, int height) => (Spread(rgb, width, 0), Spread(rgb, width, height - 1));

    /// <summary>Whether the picture would show no seam and no pinched poles on the sphere.</summary>
    public static bool Clean(byte[] rgb, int width, int height, out string why)
    {
        (double seam, double interior) = Columns(rgb, width, height);
        (double top, double bottom) = Poles(rgb, width, height);
        why = $"seam {seam:0.00} against interior block edges {interior:0.00}, pole rows deviate by {top:0.00} and {bottom:0.00}";
        return seam <= (interior * 1.5) + 0.5 && top <= 2.0 && bottom <= 2.0;
    }

    private static double Spread(byte[] rgb, int width, int row)
    {
        double worst = 0;
        for (int c = 0; c < 3; c++)
        {
            double sum = 0, squares = 0;
            for (int x = 0; x < width; x++)
            {
                int v = rgb[(((row * width) + x) * 3) + c];
                sum += v;
                squares += v * v;
            }
            double mean = sum / width;
            worst = Math.Max(worst, Math.Sqrt(Math.Max(0, (squares / width) - (mean * mean))));
        }
        return worst;
    }
}
