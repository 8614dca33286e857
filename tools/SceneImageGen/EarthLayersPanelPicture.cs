using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// The panel picture of "Inside the Earth", without words: the earth with a quarter cut away, its layers in
/// their true proportions and in the scene's colours (crust, mantle, outer core, inner core), and beside it a
/// depth scale in kilometres from the surface to the centre (800 x 600, the panels' 4:3).
/// </summary>
public static class EarthLayersPanelPicture
{
    public const int Width = 800;
    public const int Height = 600;

    private const float RadiusKm = 6371f;

    // Outer radius (km) and colour of each layer from the surface in; the scene's colours.
    private static readonly (float OuterKm, SKColor Colour)[] Layers =
    [
        (RadiusKm, new SKColor(0x9c, 0x6b, 0x3c)),
        (RadiusKm - 70f, new SKColor(0xf2, 0x84, 0x2e)),
        (3480f, new SKColor(0xff, 0xc8, 0x3d)),
        (1220f, new SKColor(0xff, 0xf3, 0xb0)),
    ];

    // Depths (km) marked on the scale: the surface, the mantle's foot, the outer core's foot, the centre.
    private static readonly float[] Marks = [0f, 2900f, 5150f, 6371f];

    public static byte[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        c.Clear(new SKColor(0xe8, 0xf4, 0xfc));
        const float cx = 330f, cy = 320f, r = 250f;

        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0x23, 0x39, 0x5b, 40) };
        c.DrawCircle(cx + 8f, cy + 10f, r, shade);
        using var sea = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x8f, 0xd9) };
        c.DrawCircle(cx, cy, r, sea);
        Land(c, cx, cy, r);

        // The cut: the upper right quarter, each layer a quarter disc drawn from the outside in.
        foreach ((float outerKm, SKColor colour) in Layers)
        {
            float lr = r * outerKm / RadiusKm;
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            using SKPath path = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{cx} {cy} L{cx} {cy - lr} A{lr} {lr} 0 0 1 {cx + lr} {cy} Z"));
            c.DrawPath(path, paint);
        }
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x3a, 0x1c), Style = SKPaintStyle.Stroke, StrokeWidth = 3f };
        c.DrawLine(cx, cy, cx, cy - r, edge);
        c.DrawLine(cx, cy, cx + r, cy, edge);
        // The crust, too thin to see at this size in its true thickness, as the quarter's rim.
        using var crust = new SKPaint { IsAntialias = true, Color = Layers[0].Colour, Style = SKPaintStyle.Stroke, StrokeWidth = 6f };
        c.DrawArc(new SKRect(cx - r + 3f, cy - r + 3f, cx + r - 3f, cy + r - 3f), -90f, 90f, false, crust);

        // The depth scale: a bar from the surface (top) to the centre, coloured by layer, with its marks.
        const float barX = 660f, barTop = 70f, barBottom = 530f, barWidth = 34f;
        float At(float km) => barTop + ((barBottom - barTop) * km / RadiusKm);
        for (int i = 0; i < Layers.Length; i++)
        {
            float fromKm = RadiusKm - Layers[i].OuterKm;
            float toKm = i + 1 < Layers.Length ? RadiusKm - Layers[i + 1].OuterKm : RadiusKm;
            using var paint = new SKPaint { IsAntialias = true, Color = Layers[i].Colour };
            c.DrawRect(new SKRect(barX, At(fromKm), barX + barWidth, Math.Max(At(toKm), At(fromKm) + 4f)), paint);
        }
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x23, 0x39, 0x5b) };
        using var outline = new SKPaint { IsAntialias = true, Color = new SKColor(0x23, 0x39, 0x5b), Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        c.DrawRect(new SKRect(barX, barTop, barX + barWidth, barBottom), outline);
        using SKTypeface typeface = EclipseMoonPicture.BoldFace("DejaVu Sans");
        using var font = new SKFont(typeface, 22f);
        foreach (float km in Marks)
        {
            float y = At(km);
            c.DrawLine(barX - 10f, y, barX, y, outline);
            string words = km.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture) + " km";
            c.DrawText(words, barX - 16f, y + 8f, SKTextAlign.Right, font, ink);
        }
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, 85);
        return data.ToArray();
    }

    // A few friendly green continents on the uncut three quarters.
    private static void Land(SKCanvas c, float cx, float cy, float r)
    {
        using var land = new SKPaint { IsAntialias = true, Color = new SKColor(0x6b, 0xb3, 0x4d) };
        using var disc = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{cx - r} {cy} A{r} {r} 0 1 0 {cx + r} {cy} A{r} {r} 0 1 0 {cx - r} {cy} Z"));
        c.Save();
        c.ClipPath(disc, antialias: true);
        c.DrawOval(new SKRect(cx - (0.85f * r), cy - (0.6f * r), cx - (0.3f * r), cy - (0.05f * r)), land);
        c.DrawOval(new SKRect(cx - (0.55f * r), cy + (0.1f * r), cx - (0.1f * r), cy + (0.8f * r)), land);
        c.DrawOval(new SKRect(cx + (0.2f * r), cy + (0.25f * r), cx + (0.75f * r), cy + (0.6f * r)), land);
        using var ice = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawOval(new SKRect(cx - (0.45f * r), cy + (0.86f * r), cx + (0.3f * r), cy + (1.02f * r)), ice);
        c.Restore();
    }
}
