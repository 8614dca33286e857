using StbImageWriteSharp;

namespace CameraImageGen;

/// <summary>
/// Paints what a phone camera held over a desk would see: a warm wall lit from a window on the left,
/// a wooden desk in perspective and a printed globe on its stand in the middle, in focus, with the
/// room behind it soft, a little vignetting and sensor grain. Deterministic: the same bytes every run.
/// </summary>
internal static class DeskScene
{
    private const int Width = 960;
    private const int Height = 540;
    /// <summary>
    /// Positions are fractions of the picture: GlobeX of its width, the horizon, GlobeY and
    /// GlobeRadius of its height. The globe is thus centred at (480, 226.8) with a radius of 124.2
    /// pixels.
    /// </summary>
    private const float Horizon = 0.58f;
    private const float GlobeX = 0.5f;
    private const float GlobeY = 0.42f;
    private const float GlobeRadius = 0.23f;

    /// <summary>The picture as a JPEG of quality 82.</summary>
    public static byte[] Jpeg(bool globe) => Encode(jpeg: true, globe);

    /// <summary>The same picture as a PNG, for looking at it.</summary>
    public static byte[] Png(bool globe) => Encode(jpeg: false, globe);

    // Without the globe: the same desk, empty, as the camera sees it when the globe is not in front of it.
    private static byte[] Encode(bool jpeg, bool globe)
    {
        var rgb = new float[Width * Height * 3];
        PaintRoom(rgb);
        BoxBlur(rgb, 6, 3);
        if (globe)
        {
            PaintShadow(rgb);
            PaintStand(rgb);
            PaintGlobe(rgb);
        }
        Finish(rgb);
        var bytes = new byte[rgb.Length];
        for (int i = 0; i < rgb.Length; i++)
        {
            bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgb[i] * 255f), 0, 255);
        }
        using var stream = new MemoryStream();
        if (jpeg)
        {
            new ImageWriter().WriteJpg(bytes, Width, Height, ColorComponents.RedGreenBlue, stream, 82);
        }
        else
        {
            new ImageWriter().WritePng(bytes, Width, Height, ColorComponents.RedGreenBlue, stream);
        }
        return stream.ToArray();
    }

    private static void PaintRoom(float[] rgb)
    {
        for (int y = 0; y < Height; y++)
        {
            float v = y / (float)Height;
            for (int x = 0; x < Width; x++)
            {
                float u = x / (float)Width;
                (float r, float g, float b) c;
                // 0.58 * 540 = 313.2, so rows 0 to 313 are wall and the desk starts at row 314.
                if (v < Horizon)
                {
                    // Window light falls off from the upper left; a blurred shelf and a picture frame break the wall.
                    float light = 1f - (0.35f * Distance(u, v, 0.05f, 0.1f));
                    c = (0.86f * light, 0.8f * light, 0.7f * light);
                    if (v > 0.2f && v < 0.24f && u > 0.66f)
                    {
                        c = (0.55f, 0.42f, 0.3f);
                    }
                    else if (v > 0.1f && v < 0.2f && u > 0.72f && u < 0.78f)
                    {
                        c = (0.3f, 0.45f, 0.55f);
                    }
                    else if (v > 0.08f && v < 0.32f && u > 0.1f && u < 0.24f)
                    {
                        c = (0.93f, 0.92f, 0.88f);
                    }
                }
                else
                {
                    // Wood in perspective: the grain lines converge towards the middle of the horizon.
                    float depth = (v - Horizon) / (1f - Horizon);
                    // Dividing by the depth spreads the grain towards the viewer: the left edge
                    // has across = -3.33 at the horizon but about -0.43 at the bottom. The 0.15
                    // keeps the divisor above zero at the horizon.
                    float across = (u - 0.5f) / (0.15f + depth);
                    float grain = 0.05f * MathF.Sin((across * 40f) + (MathF.Sin(depth * 9f + across * 3f) * 1.5f));
                    float shade = 0.78f + (0.22f * depth);
                    c = ((0.58f + grain) * shade, (0.4f + grain * 0.8f) * shade, (0.26f + grain * 0.5f) * shade);
                }
                Set(rgb, x, y, c);
            }
        }
    }

    private static void PaintShadow(float[] rgb)
    {
        for (int y = (int)(Horizon * Height); y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = ((x / (float)Width) - 0.55f) / 0.2f;
                float dy = ((y / (float)Height) - 0.8f) / 0.05f;
                float d = (dx * dx) + (dy * dy);
                // The shadow is an ellipse centred at (0.55, 0.8), a little right of the globe. It
                // darkens by 35% in the middle; at the cut-off of d = 4 only 0.35 * exp(-4), about
                // 0.6%, is left, so stopping there leaves no visible rim.
                if (d < 4f)
                {
                    Scale(rgb, x, y, 1f - (0.35f * MathF.Exp(-d)));
                }
            }
        }
    }

    private static void PaintStand(float[] rgb)
    {
        float cx = GlobeX * Width;
        float cy = GlobeY * Height;
        float r = GlobeRadius * Height;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = x - cx;
                float dy = y - cy;
                // The meridian ring, a thin bronze arc just outside the globe.
                float ring = MathF.Abs(MathF.Sqrt((dx * dx) + (dy * dy)) - (r * 1.08f));
                // The ring is 7 pixels thick at a radius of about 134, leaving a gap of some 6
                // pixels to the globe. The dx limit drops its left part, and its lowest point
                // meets the top of the post.
                bool arc = ring < 3.5f && dx > -r * 0.5f;
                // The post and the round foot.
                bool post = MathF.Abs(dx) < 5f && dy > r * 1.05f && dy < r * 1.55f;
                float fx = dx / (r * 0.7f);
                // The foot is a flat ellipse about 87 pixels wide and 15 high from its centre. Its
                // top edge lies above the lower end of the post, so the two join without a gap.
                float fy = (dy - (r * 1.6f)) / (r * 0.12f);
                bool foot = (fx * fx) + (fy * fy) < 1f;
                if (arc || post || foot)
                {
                    float sheen = 0.75f + (0.25f * MathF.Cos((dx + dy) * 0.02f));
                    Set(rgb, x, y, (0.55f * sheen, 0.4f * sheen, 0.2f * sheen));
                }
            }
        }
    }

    /// <summary>An ocean-blue ball with tan and green land blobs, lit from the window side.</summary>
    private static void PaintGlobe(float[] rgb)
    {
        float cx = GlobeX * Width;
        float cy = GlobeY * Height;
        float r = GlobeRadius * Height;
        // The box reaches a pixel past the circle on each side because the casts to int cut off
        // fractions; the distance test below skips what lies outside.
        for (int y = (int)(cy - r) - 1; y <= (int)(cy + r) + 1; y++)
        {
            for (int x = (int)(cx - r) - 1; x <= (int)(cx + r) + 1; x++)
            {
                float nx = (x - cx) / r;
                float ny = (y - cy) / r;
                float d2 = (nx * nx) + (ny * ny);
                if (d2 > 1f)
                {
                    continue;
                }
                // Treats the pixel as a point on a unit sphere facing the viewer. The test above
                // keeps d2 at 1 or less, so the root is never taken of a negative number.
                float nz = MathF.Sqrt(1f - d2);
                float lon = MathF.Atan2(nx, nz) + 0.4f;
                // Screen y grows downwards, so ny is negated to make latitude grow upwards.
                float lat = MathF.Asin(-ny);
                // Overlapping waves in longitude and latitude act as a height map: above 0.55 is
                // tan land, 0.35 to 0.55 a green band around it, and the rest ocean.
                float land = (MathF.Sin(lon * 3f) * MathF.Cos(lat * 2.5f)) + (0.6f * MathF.Sin((lon * 5f) + (lat * 4f))) + (0.4f * MathF.Cos(lat * 7f - lon * 2f));
                (float r, float g, float b) c = land > 0.55f ? (0.78f, 0.7f, 0.45f) : land > 0.35f ? (0.45f, 0.62f, 0.35f) : (0.2f, 0.45f, 0.72f);
                // Diffuse light from the upper left front; the direction (-0.5, -0.4, 0.77) has a
                // length of almost 1. The side turned away keeps 0.35, and the middle of the globe
                // gets 0.35 + 0.65 * 0.77 = 0.85.
                float light = 0.35f + (0.65f * MathF.Max(0f, (-0.5f * nx) + (-0.4f * ny) + (0.77f * nz)));
                // (1 - distance) * r is the distance to the rim in pixels, so the outermost pixel
                // fades into the background: half a pixel inside the rim gives a blend of 0.5.
                float edge = Math.Clamp((1f - MathF.Sqrt(d2)) * r, 0f, 1f);
                Blend(rgb, x, y, (c.r * light, c.g * light, c.b * light), edge);
            }
        }
    }

    /// <summary>Vignetting and a fixed-seed sensor grain.</summary>
    private static void Finish(float[] rgb)
    {
        // The grain depends on the seed and on drawing one number per pixel in row order; changing
        // either changes the output bytes.
        var random = new Random(7321);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float d = Distance(x / (float)Width, y / (float)Height, 0.5f, 0.5f);
                // The corners are at d * d = 0.5 and so keep 1 - 0.35 * 0.5 = 0.825 of their
                // brightness; the centre keeps it all.
                float vignette = 1f - (0.35f * d * d);
                // One value between -0.015 and 0.015 serves all three channels, so the grain
                // changes brightness and not hue.
                float grain = ((float)random.NextDouble() - 0.5f) * 0.03f;
                int i = ((y * Width) + x) * 3;
                for (int k = 0; k < 3; k++)
                {
                    rgb[i + k] = (rgb[i + k] * vignette) + grain;
                }
            }
        }
    }

    /// <summary>Repeated box blurs along rows and columns: close to a Gaussian, cheap, deterministic.</summary>
    private static void BoxBlur(float[] rgb, int radius, int passes)
    {
        // One scratch buffer, sized for the longer side, serves rows and columns alike.
        var line = new float[Math.Max(Width, Height) * 3];
        for (int p = 0; p < passes; p++)
        {
            for (int y = 0; y < Height; y++)
            {
                BlurLine(rgb, y * Width * 3, 3, Width, radius, line);
            }
            for (int x = 0; x < Width; x++)
            {
                // A column is walked with a stride of one full row, so the same routine blurs both
                // directions.
                BlurLine(rgb, x * 3, Width * 3, Height, radius, line);
            }
        }
    }

    /// <summary>
    /// Replaces each of count pixels, stride floats apart from start, by the mean of itself and its
    /// radius neighbours on both sides. The line buffer must hold at least count * 3 floats.
    /// </summary>
    private static void BlurLine(float[] rgb, int start, int stride, int count, int radius, float[] line)
    {
        // Results are written back in place, so the line is copied first; otherwise later pixels
        // would average values that are already blurred.
        for (int i = 0; i < count; i++)
        {
            for (int k = 0; k < 3; k++)
            {
                line[(i * 3) + k] = rgb[start + (i * stride) + k];
            }
        }
        for (int i = 0; i < count; i++)
        {
            for (int k = 0; k < 3; k++)
            {
                float sum = 0f;
                for (int j = -radius; j <= radius; j++)
                {
                    // Past the ends the edge pixel is repeated, which keeps the number of samples
                    // at 2 * radius + 1. With radius 6, pixel 0 reads itself seven times and
                    // pixels 1 to 6 once each.
                    sum += line[(Math.Clamp(i + j, 0, count - 1) * 3) + k];
                }
                rgb[start + (i * stride) + k] = sum / ((2 * radius) + 1);
            }
        }
    }

    private static float Distance(float u, float v, float cu, float cv) => MathF.Sqrt(((u - cu) * (u - cu)) + ((v - cv) * (v - cv)));

    private static void Set(float[] rgb, int x, int y, (float R, float G, float B) c) => Blend(rgb, x, y, c, 1f);

    /// <summary>
    /// Moves the pixel towards c by alpha, where 0 leaves it and 1 replaces it. Points outside the
    /// picture are ignored; without that test an x of Width would write to the start of the next
    /// row.
    /// </summary>
    private static void Blend(float[] rgb, int x, int y, (float R, float G, float B) c, float alpha)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            return;
        }
        int i = ((y * Width) + x) * 3;
        rgb[i] += (c.R - rgb[i]) * alpha;
        rgb[i + 1] += (c.G - rgb[i + 1]) * alpha;
        rgb[i + 2] += (c.B - rgb[i + 2]) * alpha;
    }

    /// <summary>
    /// Does no bounds check, so callers must keep x and y inside the picture, as the loops in
    /// PaintShadow do.
    /// </summary>
    private static void Scale(float[] rgb, int x, int y, float factor)
    {
        int i = ((y * Width) + x) * 3;
        rgb[i] *= factor;
        rgb[i + 1] *= factor;
        rgb[i + 2] *= factor;
    }
}
