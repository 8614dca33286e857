using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// The polar bear's panel picture, a map without words of where it lives: the Arctic seen from above the North
/// Pole (Europe at the bottom) out to about 50° N, land sand, sea pale blue, the sea ice round the pole white, and a bear's face on
/// the ice by Svalbard, where the scene's bear stands (800 x 600, the panels' 4:3). The land is the continent
/// index the earth's maps are made from.
/// </summary>
public static class PolarBearPanelPicture
{
    public const int Width = 800;
    public const int Height = 600;

    // Wide enough that the edge of the picture lies at about 50° N.
    private const float Radius = 470f;
    private static readonly SKColor Space = new(0x1d, 0x4a, 0x86);
    private static readonly SKColor Sea = new(0x9f, 0xd8, 0xf0);
    private static readonly SKColor Land = new(0xf2, 0xc8, 0x79);
    private static readonly SKColor Ice = new(0xfb, 0xfe, 0xff);

    public static byte[] Draw(string continentIndexPng)
    {
        using SKBitmap index = SKBitmap.Decode(continentIndexPng) ?? throw new InvalidDataException($"{continentIndexPng} cannot be read");
        using var map = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        float cx = Width / 2f, cy = (Height / 2f) - 20f;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float dx = (x + 0.5f - cx) / Radius, dy = (y + 0.5f - cy) / Radius;
                float rho = MathF.Sqrt((dx * dx) + (dy * dy));
                if (rho > 1f)
                {
                    map.SetPixel(x, y, Space);
                    continue;
                }
                double lat = Math.Acos(rho) * 180 / Math.PI;
                double lon = Math.Atan2(dx, dy) * 180 / Math.PI;
                bool land = index.GetPixel(Column(index, lon), Row(index, lat)).Red > 0;
                // The edge of the sea ice, a little ragged, about 16 degrees from the pole.
                bool ice = lat > 74 + (1.6 * Math.Sin(lon * Math.PI / 30)) + (0.8 * Math.Sin(lon * Math.PI / 11));
                map.SetPixel(x, y, land ? Land : ice ? Ice : Sea);
            }
        }
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        using (SKImage pixels = SKImage.FromBitmap(map))
        {
            c.DrawImage(pixels, 0, 0, SKSamplingOptions.Default);
        }
        // Svalbard, 78° N 20° E.
        double bearLat = 78 * Math.PI / 180, bearLon = 20 * Math.PI / 180;
        float bx = cx + (Radius * (float)(Math.Cos(bearLat) * Math.Sin(bearLon)));
        float by = cy + (Radius * (float)(Math.Cos(bearLat) * Math.Cos(bearLon)));
        Face(c, bx, by, 36f);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, 88);
        return data.ToArray();
    }

    private static int Column(SKBitmap index, double lon) => Math.Clamp((int)((lon + 180) / 360 * index.Width), 0, index.Width - 1);

    private static int Row(SKBitmap index, double lat) => Math.Clamp((int)((90 - lat) / 180 * index.Height), 0, index.Height - 1);

    // The icon's face: cream, small round ears, black eyes with a shine, a white muzzle and a black nose.
    private static void Face(SKCanvas c, float x, float y, float r)
    {
        using var fur = new SKPaint { IsAntialias = true, Color = new SKColor(0xfb, 0xf6, 0xe9) };
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0xe6, 0xdc, 0xc4) };
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x23, 0x26, 0x2d) };
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var ring = new SKPaint { IsAntialias = true, Color = new SKColor(0xf0, 0x8a, 0x24), Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.12f };
        using var line = new SKPaint { IsAntialias = true, Color = ink.Color, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.06f, StrokeCap = SKStrokeCap.Round };
        c.DrawCircle(x, y, r * 1.25f, white);
        c.DrawCircle(x, y, r * 1.25f, ring);
        foreach (float side in new[] { -1f, 1f })
        {
            c.DrawCircle(x + (side * r * 0.75f), y - (r * 0.68f), r * 0.33f, fur);
            c.DrawCircle(x + (side * r * 0.75f), y - (r * 0.65f), r * 0.18f, shade);
        }
        c.DrawOval(x, y + (r * 0.08f), r, r * 0.88f, fur);
        c.DrawOval(x, y + (r * 0.45f), r * 0.47f, r * 0.36f, white);
        foreach (float side in new[] { -1f, 1f })
        {
            c.DrawCircle(x + (side * r * 0.42f), y - (r * 0.1f), r * 0.13f, ink);
            c.DrawCircle(x + (side * r * 0.42f) + (r * 0.045f), y - (r * 0.15f), r * 0.042f, white);
        }
        c.DrawOval(x, y + (r * 0.28f), r * 0.2f, r * 0.15f, ink);
        c.DrawLine(x, y + (r * 0.38f), x, y + (r * 0.5f), line);
        foreach (float side in new[] { -1f, 1f })
        {
            c.DrawLine(x, y + (r * 0.5f), x + (side * r * 0.11f), y + (r * 0.6f), line);
            c.DrawLine(x + (side * r * 0.11f), y + (r * 0.6f), x + (side * r * 0.21f), y + (r * 0.54f), line);
        }
    }
}
