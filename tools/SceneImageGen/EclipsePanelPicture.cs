/*
 * Paints the scene back to front on one canvas and returns it as JPEG bytes; later shapes cover
 * earlier ones, so the order of the drawing calls matters. Draw places everything at fixed pixel
 * positions along the line y = 300, and Shadow fills the two see-through shapes that run from the
 * earth to the right edge.
 */
using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// The lunar eclipse's panel picture, without words: the sun, the earth and its shadow reaching out into
/// space, and the moon red inside the shadow (800 x 600, the panels' 4:3).
/// </summary>
public static class EclipsePanelPicture
{
    public const int Width = 800;
    public const int Height = 600;

    public static byte[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        c.Clear(new SKColor(0x14, 0x1f, 0x3d));
        // The fixed seed gives the same stars on each run, so the caller's byte comparison does
        // not see a new picture every time.
        var random = new Random(5);
        using var star = new SKPaint { Color = new SKColor(255, 255, 255, 160), IsAntialias = true };
        for (int i = 0; i < 90; i++)
        {
            c.DrawCircle(random.NextSingle() * Width, random.NextSingle() * Height, 0.8f + (random.NextSingle() * 1.4f), star);
        }
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc9, 0x3c, 70) };
        c.DrawCircle(40, 300, 170, glow);
        using var sun = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc9, 0x3c) };
        c.DrawCircle(40, 300, 130, sun);
        // Penumbra widening and umbra narrowing behind the earth.
        Shadow(c, new SKColor(0x05, 0x08, 0x18, 90), [new SKPoint(380, 250), new SKPoint(800, 120), new SKPoint(800, 480), new SKPoint(380, 350)]);
        // The umbra's half height shrinks from 55 at x = 380 to 15 at x = 800. At the moon's x =
        // 640 it is about 30, the moon's radius, so moving or enlarging the moon makes it stick
        // out.
        Shadow(c, new SKColor(0x02, 0x03, 0x0c, 190), [new SKPoint(380, 245), new SKPoint(800, 285), new SKPoint(800, 315), new SKPoint(380, 355)]);
        using var sea = new SKPaint { IsAntialias = true, Color = new SKColor(0x29, 0x7a, 0xd1) };
        // Drawn after the shadows: the radius of 58 hides their straight left ends, which reach at
        // most 55 from the axis.
        c.DrawCircle(380, 300, 58, sea);
        using var land = new SKPaint { IsAntialias = true, Color = new SKColor(0x6b, 0xb3, 0x4d) };
        c.DrawOval(new SKRect(350, 262, 400, 300), land);
        c.DrawOval(new SKRect(372, 310, 410, 345), land);
        using var moon = new SKPaint { IsAntialias = true, Color = new SKColor(0xb8, 0x4a, 0x26) };
        c.DrawCircle(640, 300, 30, moon);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, 85);
        return data.ToArray();
    }

    private static void Shadow(SKCanvas c, SKColor color, SKPoint[] corners)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // Corners are joined in the order given, so they must run round the shape. Invariant
        // formatting keeps a decimal point, which SVG path data needs, whatever the machine's
        // culture.
        string outline = string.Join(" L", corners.Select(p => FormattableString.Invariant($"{p.X} {p.Y}")));
        using SKPath path = SKPath.ParseSvgPathData("M" + outline + " Z");
        c.DrawPath(path, paint);
    }
}
