using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>
/// Where each pixel of a shaded globe disc of one size looks on an equirectangular map, and how it is lit:
/// worked out once, so painting the disc of another map is only lookups.
/// </summary>
public sealed class DiscProjection
{
    private readonly float[] u;
    private readonly float[] v;
    private readonly float[] light;
    private readonly byte[] alpha;

    /// <summary>The orthographic view of a sphere whose given point faces the viewer, on a square of the given side.</summary>
    public DiscProjection(int size, float centreLongitude, float centreLatitude)
    {
        Size = size;
        u = new float[size * size];
        v = new float[size * size];
        light = new float[size * size];
        alpha = new byte[size * size];
        float radius = size / 2f;
        float sinLat0 = MathF.Sin(centreLatitude * MathF.PI / 180f);
        float cosLat0 = MathF.Cos(centreLatitude * MathF.PI / 180f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float nx = (x + 0.5f - radius) / radius;
                float ny = (radius - y - 0.5f) / radius;
                float d2 = (nx * nx) + (ny * ny);
                float edge = Math.Clamp((1f - MathF.Sqrt(d2)) * radius + 0.5f, 0f, 1f);
                int i = (y * size) + x;
                alpha[i] = Color.ToByte(edge);
                if (alpha[i] == 0)
                {
                    continue;
                }
                float nz = MathF.Sqrt(MathF.Max(0f, 1f - d2));
                // The sphere tilted so the centre latitude faces the viewer.
                float latitude = MathF.Asin(Math.Clamp((ny * cosLat0) + (nz * sinLat0), -1f, 1f)) * 180f / MathF.PI;
                float longitude = centreLongitude + (MathF.Atan2(nx, (nz * cosLat0) - (ny * sinLat0)) * 180f / MathF.PI);
                longitude = ((longitude + 540f) % 360f) - 180f;
                u[i] = (longitude + 180f) / 360f;
                v[i] = (90f - latitude) / 180f;
                // Light from the upper left, and a gentle rim, so the disc reads as a ball.
                light[i] = 0.55f + (0.45f * Math.Clamp((nz * 0.8f) + (ny * 0.3f) - (nx * 0.2f), 0f, 1f));
            }
        }
    }

    /// <summary>Width and height of the disc's square, in pixels.</summary>
    public int Size { get; }

    /// <summary>The disc of the map (plain <paramref name="sea"/> without one), transparent outside the circle.</summary>
    public Texture2D Paint(Texture2D? map, Color sea, string name)
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < alpha.Length; i++)
        {
            if (alpha[i] == 0)
            {
                continue;
            }
            Color c = map?.Sample(u[i], v[i]) ?? sea;
            int p = i * 4;
            pixels[p] = Color.ToByte(c.R * light[i]);
            pixels[p + 1] = Color.ToByte(c.G * light[i]);
            pixels[p + 2] = Color.ToByte(c.B * light[i]);
            pixels[p + 3] = alpha[i];
        }
        return new Texture2D(Size, Size, pixels, name);
    }
}
