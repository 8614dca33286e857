/*
 * Keeps a decoded picture as packed RGB bytes and answers colour queries by latitude and
 * longitude. Load decodes the file, Sample turns the angles into pixel positions, and Texel
 * fetches the four neighbours that Sample blends.
 */
using System.Numerics;
using StbImageSharp;

namespace PanoramaGen;

/// <summary>The repository's Blue Marble picture (equirectangular, north up, column 0 at longitude −180), sampled bilinearly.</summary>
public sealed class BlueMarble
{
    private readonly byte[] rgb;
    private readonly int width;
    private readonly int height;

    private BlueMarble(byte[] rgb, int width, int height)
    {
        this.rgb = rgb;
        this.width = width;
        this.height = height;
    }

    public static BlueMarble Load(string path)
    {
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        return new BlueMarble(image.Data, image.Width, image.Height);
    }

    /// <summary>The colour at a latitude and longitude in degrees.</summary>
    public Vector3 Sample(float latitude, float longitude)
    {
        // Texel centres lie at half pixels, hence the 0.5. Longitude −180 gives x = −0.5, an even
        // blend of the last and first columns.
        float x = (((longitude + 180f) / 360f) * width) - 0.5f;
        float y = (((90f - latitude) / 180f) * height) - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        Vector3 a = Texel(x0, y0), b = Texel(x0 + 1, y0), c = Texel(x0, y0 + 1), d = Texel(x0 + 1, y0 + 1);
        return Vector3.Lerp(Vector3.Lerp(a, b, fx), Vector3.Lerp(c, d, fx), fy);
    }

    private Vector3 Texel(int x, int y)
    {
        // C#'s % keeps the sign, so width is added: −1 becomes width − 1. Rows clamp at the poles
        // instead.
        x = ((x % width) + width) % width;
        y = Math.Clamp(y, 0, height - 1);
        int i = ((y * width) + x) * 3;
        return new Vector3(rgb[i], rgb[i + 1], rgb[i + 2]) / 255f;
    }
}
