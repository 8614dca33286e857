using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// The solar eclipse's panel picture, without words: the sun with its corona, the moon in front of it and the
/// moon's shadow reaching the earth, a pale penumbra round a dark umbra that ends in a dark spot on the earth
/// (800 x 600, the panels' 4:3).
/// </summary>
public static class SolarPanelPicture
{
    public const int Width = 800;
    public const int Height = 600;

    private const float SunX = 60f, MoonX = 400f, EarthX = 690f, AxisY = 300f;

    public static byte[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        c.Clear(new SKColor(0x14, 0x1f, 0x3d));
        var random = new Random(7);
        using var star = new SKPaint { Color = new SKColor(255, 255, 255, 160), IsAntialias = true };
        for (int i = 0; i < 90; i++)
        {
            c.DrawCircle(random.NextSingle() * Width, random.NextSingle() * Height, 0.8f + (random.NextSingle() * 1.4f), star);
        }
        using var corona = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(SunX, AxisY), 210, [new SKColor(0xff, 0xf1, 0xc9, 230), new SKColor(0xff, 0xe3, 0x9a, 90), new SKColor(0xff, 0xe3, 0x9a, 0)], [0.6f, 0.78f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(SunX, AxisY, 210, corona);
        using var sun = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc9, 0x3c) };
        c.DrawCircle(SunX, AxisY, 140, sun);
        // The penumbra widens from the moon past the earth; the umbra narrows to a point on the earth's face.
        Shadow(c, new SKColor(0x05, 0x08, 0x18, 110), [new SKPoint(MoonX - 10, AxisY - 4), new SKPoint(EarthX, AxisY - 96), new SKPoint(EarthX, AxisY + 96), new SKPoint(MoonX - 10, AxisY + 4)]);
        Shadow(c, new SKColor(0x01, 0x02, 0x08, 220), [new SKPoint(MoonX, AxisY - 26), new SKPoint(EarthX - 98, AxisY), new SKPoint(MoonX, AxisY + 26)]);
        using var sea = new SKPaint { IsAntialias = true, Color = new SKColor(0x29, 0x7a, 0xd1) };
        c.DrawCircle(EarthX, AxisY, 100, sea);
        using var land = new SKPaint { IsAntialias = true, Color = new SKColor(0x6b, 0xb3, 0x4d) };
        c.DrawOval(new SKRect(EarthX - 70, AxisY - 70, EarthX + 10, AxisY - 10), land);
        c.DrawOval(new SKRect(EarthX - 40, AxisY + 15, EarthX + 30, AxisY + 75), land);
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0x05, 0x08, 0x18, 90) };
        c.DrawOval(new SKRect(EarthX - 102, AxisY - 70, EarthX - 40, AxisY + 70), shade);
        using var spot = new SKPaint { IsAntialias = true, Color = new SKColor(0x02, 0x03, 0x0c, 230) };
        c.DrawOval(new SKRect(EarthX - 104, AxisY - 16, EarthX - 88, AxisY + 16), spot);
        using var moon = new SKPaint { IsAntialias = true, Color = new SKColor(0x9a, 0x9a, 0x98) };
        c.DrawCircle(MoonX, AxisY, 26, moon);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, 85);
        return data.ToArray();
    }

    private static void Shadow(SKCanvas c, SKColor color, SKPoint[] corners)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        string outline = string.Join(" L", corners.Select(p => FormattableString.Invariant($"{p.X} {p.Y}")));
        using SKPath path = SKPath.ParseSvgPathData("M" + outline + " Z");
        c.DrawPath(path, paint);
    }
}
