/*
 * Draws the calendar's pictures with SkiaSharp: a round badge for a zodiac sign and a landscape
 * with a plate for a solar term. Both build up their layers from back to front and place their
 * emoji through Glyph, which scales and centres them. The bitmaps returned belong to the caller,
 * which encodes them with Jpeg or SavePng and can gather them into one Sheet. No state is kept
 * between calls.
 */
using SkiaSharp;

namespace CalendarPictures;

public static class Painter
{
    public const int BadgeSide = 256;
    // The solar-term panel's frame is 4:3 (400x300).
    public const int SceneWidth = 400, SceneHeight = 300;

    private static readonly SKColor Card = new(0xFF, 0xFB, 0xF0);
    private static readonly SKColor Ink = new(0x23, 0x39, 0x5B);

    /// <summary>The animal large on a round badge, transparent around it.</summary>
    public static SKBitmap Badge(SKTypeface emoji, string animal, uint face)
    {
        // The corners stay transparent, so a badge has to be saved in a format with alpha, such as
        // PNG.
        var bitmap = new SKBitmap(new SKImageInfo(BadgeSide, BadgeSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float c = BadgeSide / 2f;
        // The colour is read as 0xAARRGGBB, so a value without its top byte would give an
        // invisible disc.
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(face) };
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 8f };
        using var shade = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(0x30) };
        // With c = 128 the shadow has radius 122 and sits 4 lower, reaching down to y = 254. The
        // rim, 8 wide around radius 120, ends at 252, so a thin sliver of shadow shows below it.
        canvas.DrawCircle(c, c + 4f, c - 6f, shade);
        canvas.DrawCircle(c, c, c - 8f, fill);
        canvas.DrawCircle(c, c, c - 8f, rim);
        Glyph(canvas, emoji, animal, c, c, 176f);
        return bitmap;
    }

    /// <summary>The season's sky and ground, the main thing on a round plate in the middle and two beside it.</summary>
    public static SKBitmap Scene(SKTypeface emoji, Scene scene)
    {
        var bitmap = new SKBitmap(new SKImageInfo(SceneWidth, SceneHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var (top, bottom, near, far) = Colours(scene.Season);
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SceneHeight), [top, bottom], SKShaderTileMode.Clamp) })
        {
            canvas.DrawRect(0, 0, SceneWidth, SceneHeight, sky);
        }
        using var hill = new SKPaint { IsAntialias = true, Color = far };
        // The ovals run past the picture's edges, so only their tops show as hills. The two far
        // ones are drawn first and the near one, starting lower at 236, covers their feet.
        canvas.DrawOval(new SKRect(-80, 200, 260, 380), hill);
        canvas.DrawOval(new SKRect(160, 190, 500, 390), hill);
        hill.Color = near;
        canvas.DrawOval(new SKRect(-120, 236, 520, 460), hill);

        using var shade = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(0x28) };
        using var plate = new SKPaint { IsAntialias = true, Color = Card };
        float cx = SceneWidth / 2f, cy = 138f;
        canvas.DrawCircle(cx, cy + 5f, 104f, shade);
        canvas.DrawCircle(cx, cy, 104f, plate);
        Glyph(canvas, emoji, scene.Main, cx, cy, 150f);
        // At size 84 and 62 from the side, each small emoji keeps a margin of 20 pixels and clears
        // the plate's curve.
        Glyph(canvas, emoji, scene.Left, 62f, 236f, 84f);
        Glyph(canvas, emoji, scene.Right, SceneWidth - 62f, 236f, 84f);
        return bitmap;
    }

    /// <summary>
    /// Winter has no arm of its own: it takes the last one, as would any undefined value.
    /// </summary>
    private static (SKColor Top, SKColor Bottom, SKColor Near, SKColor Far) Colours(Season season) => season switch
    {
        Season.Spring => (new(0x9A, 0xDC, 0xFF), new(0xE4, 0xF6, 0xFF), new(0x8E, 0xD8, 0x7A), new(0xC4, 0xEC, 0xA8)),
        Season.Summer => (new(0x5B, 0xC0, 0xF8), new(0xC8, 0xEC, 0xFF), new(0x5F, 0xC2, 0x6A), new(0x8E, 0xD8, 0x7A)),
        Season.Autumn => (new(0xFF, 0xD1, 0x66), new(0xFF, 0xF1, 0xCC), new(0xF0, 0x9A, 0x4A), new(0xF6, 0xC0, 0x6E)),
        _ => (new(0xB8, 0xD8, 0xF0), new(0xEE, 0xF4, 0xFA), new(0xFF, 0xFF, 0xFF), new(0xDC, 0xE8, 0xF4)),
    };

    // One emoji scaled so its larger side is `size`, centred on (x, y); a missing glyph is an error, not a blank.
    private static void Glyph(SKCanvas canvas, SKTypeface emoji, string text, float x, float y, float size)
    {
        // The font size here does not set the drawn size, because the scale below is worked out
        // from the bounds measured at it.
        using var font = new SKFont(emoji, 109f);
        ushort[] glyphs = font.GetGlyphs(text);
        // Glyph 0 is the font's "missing" glyph. Text that maps to several glyphs, such as a
        // joined sequence, is refused as well, since it would be drawn as separate pictures.
        if (glyphs.Length != 1 || glyphs[0] == 0)
        {
            throw new InvalidDataException($"'{text}' is not one glyph of {emoji.FamilyName}");
        }
        font.MeasureText(text, out SKRect bounds);
        // For bounds of 120 by 100 and a size of 84 the scale is 0.7, giving 84 by 70.
        float scale = size / Math.Max(bounds.Width, bounds.Height);
        canvas.Save();
        // Moving before scaling keeps (x, y) in picture pixels. Save and Restore stop the
        // transform from affecting the next glyph.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true };
        // Text is drawn from its baseline origin, so the middle of the measured bounds is
        // subtracted to put it on (x, y).
        canvas.DrawText(text, -bounds.MidX, -bounds.MidY, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }

    public static byte[] Jpeg(SKBitmap bitmap)
    {
        // JPEG has no alpha, which suits scenes because their sky fills the whole picture.
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 86);
        return data.ToArray();
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        // The full path is taken first so that a bare file name also has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>All pictures in rows of six on white, for checking them by eye.</summary>
    public static SKBitmap Sheet(IReadOnlyList<SKBitmap> pictures)
    {
        const int cell = 410, columns = 6;
        // Rows are rounded up and counted as three quarters of a cell, plus one spare cell. For 36
        // pictures that is 6 rows, 1845 + 410 = 2255, while six rows of scenes need 1860 with
        // their gaps.
        var sheet = new SKBitmap(cell * columns, cell * ((pictures.Count + columns - 1) / columns) * 3 / 4 + cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        int y = 0, rowHeight = 0;
        for (int i = 0; i < pictures.Count; i++)
        {
            if (i % columns == 0 && i > 0)
            {
                // Each row is as tall as its tallest picture, so badges (256) and scenes (300) can
                // be mixed without overlapping.
                y += rowHeight + 10;
                rowHeight = 0;
            }
            using SKImage image = SKImage.FromBitmap(pictures[i]);
            canvas.DrawImage(image, (i % columns) * cell, y, new SKSamplingOptions(SKFilterMode.Linear), null);
            rowHeight = Math.Max(rowHeight, pictures[i].Height);
        }
        return sheet;
    }
}
