using System.Numerics;
using StbImageWriteSharp;

namespace PanoramaGen;

/// <summary>
/// Renders a scene to an equirectangular picture, 2:1: column u looks at azimuth (u − 0.5) · 360° from +z towards
/// +x, row v at elevation 90° − v · 180°, the convention of the app's panorama sphere. Four samples a pixel.
/// </summary>
public static class Equirect
{
    private static readonly Vector2[] Samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];

    public static Vector3 Direction(float u, float v)
    {
        float lon = (u - 0.5f) * 2f * MathF.PI;
        float lat = (0.5f - v) * MathF.PI;
        return new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
    }

    /// <summary>RGB bytes, top row first.</summary>
    public static byte[] Render(IScene scene, int width)
    {
        int height = width / 2;
        byte[] rgb = new byte[width * height * 3];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector3 sum = Vector3.Zero;
                foreach (Vector2 s in Samples)
                {
                    sum += scene.Shade(Direction((x + s.X) / width, (y + s.Y) / height));
                }
                Vector3 c = Vector3.Clamp(sum / Samples.Length, Vector3.Zero, Vector3.One);
                int i = ((y * width) + x) * 3;
                rgb[i] = (byte)MathF.Round(c.X * 255f);
                rgb[i + 1] = (byte)MathF.Round(c.Y * 255f);
                rgb[i + 2] = (byte)MathF.Round(c.Z * 255f);
            }
        });
        return rgb;
    }

    public static byte[] Jpeg(byte[] rgb, int width, int quality)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(rgb, width, width / 2, ColorComponents.RedGreenBlue, stream, quality);
        return stream.ToArray();
    }

    public static byte[] Png(byte[] rgb, int width)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgb, width, width / 2, ColorComponents.RedGreenBlue, stream);
        return stream.ToArray();
    }
}
