/*
 * Draws a cloud card back to front: sky down to the ground line, grass below it, the clouds of the
 * chosen kind, then the caption over the bottom. The kind picks the sky colours, the shapes and
 * the row in both text tables; the language's position in EclipseMoonPicture.Languages picks the
 * column. Each call to Draw paints on its own surface and returns the finished card as PNG bytes.
 */
using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// One kind of cloud as a picture card, in the sky where it forms, with its name and a few words under it:
/// 0 cumulus (fluffy heaps), 1 stratus (a low grey sheet), 2 cirrus (high icy wisps), 3 cumulonimbus (a tall
/// storm cloud with rain and lightning). 384 x 288, like the lunar eclipse's cards.
/// </summary>
public static class CloudKindPicture
{
    /// <summary>
    /// Names and Words need one row for each kind, so a new kind means a row in both and a case in
    /// Draw.
    /// </summary>
    public const int Kinds = 4;
    public const int Width = 384;
    public const int Height = 288;

    private const float Band = 78f;
    /// <summary>
    /// 288 - 78 - 26 = 184: the grass starts there and the caption band at 210, which leaves a
    /// strip of 26 pixels of grass in view.
    /// </summary>
    private const float Ground = Height - Band - 26f;

    // Per kind: ZH_CN, ZH_TW_HK, EN, JP; the name, then what it is like.
    private static readonly string[][] Names =
    [
        ["积云", "積雲", "Cumulus", "わたぐも（積雲）"],
        ["层云", "層雲", "Stratus", "きりぐも（層雲）"],
        ["卷云", "卷雲", "Cirrus", "すじぐも（巻雲）"],
        ["积雨云", "積雨雲", "Cumulonimbus", "にゅうどうぐも（積乱雲）"],
    ];

    /// <summary>
    /// Rows and columns must keep the same order as in Names, since Caption gets both texts by the
    /// same pair of indices.
    /// </summary>
    private static readonly string[][] Words =
    [
        ["晴天里一团团的白云", "晴天裡一團團的白雲", "Fluffy heaps on a fine day", "晴れた日のふわふわの雲"],
        ["低低的一层灰色的云", "低低的一層灰色的雲", "A flat grey sheet, low down", "ひくく広がるはい色の雲"],
        ["高空中细细的冰晶云", "高空中細細的冰晶雲", "Thin wisps of ice, very high", "空の高いところのうすい雲"],
        ["又高又大的雷雨云", "又高又大的雷雨雲", "A tall storm cloud with rain", "雨やかみなりをおこす雲"],
    ];

    public static byte[] Draw(int kind, string language)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        Sky(c, kind);
        using var grass = new SKPaint { IsAntialias = true, Color = new SKColor(0x6b, 0xb3, 0x4d) };
        c.DrawRect(0, Ground, Width, Height - Ground, grass);
        switch (kind)
        {
            case 0:
                // At full size this heap spans x 40 to 162 and its top is at y 54.
                Heap(c, 100, 120, 1f, SKColors.White);
                Heap(c, 270, 95, 0.8f, SKColors.White);
                break;
            case 1:
                using (var sheet = new SKPaint { IsAntialias = true, Color = new SKColor(0x8e, 0x97, 0xa6) })
                {
                    // The sheet runs 20 pixels past both sides, so its rounded ends fall outside
                    // the card and it seems to go on.
                    c.DrawRoundRect(new SKRect(-20, 70, Width + 20, 130), 30, 30, sheet);
                    for (int i = 0; i < 9; i++)
                    {
                        // Centres run from x -10 to 390 at heights 72, 76 and 80 in turn, which
                        // gives the sheet's top edge at 70 an uneven line of bumps.
                        c.DrawCircle(-10 + (i * 50), 72 + ((i % 3) * 4), 22, sheet);
                    }
                }
                break;
            case 2:
                using (var wisp = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 230), Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round })
                {
                    for (int i = 0; i < 5; i++)
                    {
                        // Five wisps start at x 30 to 310, alternately at y 40 and 66; the last
                        // ends at 376, inside the card. The path text is formatted invariantly
                        // because SVG path data reads a comma as a separator, not a decimal point.
                        float x = 30 + (i * 70), y = 40 + ((i % 2) * 26);
                        using SKPath path = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x} {y + 30} Q{x + 30} {y + 26} {x + 60} {y} M{x + 12} {y + 38} Q{x + 38} {y + 34} {x + 66} {y + 14}"));
                        c.DrawPath(path, wisp);
                    }
                }
                break;
            // Kind 3 is drawn here. A number outside 0 to 3 gets this far too, but then fails on
            // the lookup in Names.
            default:
                Storm(c);
                break;
        }
        // A language missing from EclipseMoonPicture.Languages gives index -1, so the lookup
        // throws and no card is returned.
        Caption(c, Names[kind][Array.IndexOf(EclipseMoonPicture.Languages, language)], Words[kind][Array.IndexOf(EclipseMoonPicture.Languages, language)], language);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Sky(SKCanvas c, int kind)
    {
        (SKColor top, SKColor bottom) = kind switch
        {
            1 => (new SKColor(0x8c, 0xb4, 0xdc), new SKColor(0xd0, 0xe0, 0xee)),
            3 => (new SKColor(0x4a, 0x5a, 0x78), new SKColor(0x8a, 0x98, 0xb0)),
            _ => (new SKColor(0x3d, 0x8f, 0xe0), new SKColor(0xa8, 0xd8, 0xf8)),
        };
        // The gradient ends at Ground, so the bottom colour is reached just where the grass
        // begins.
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Ground), [top, bottom], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, Width, Ground, sky);
    }

    // A fluffy heap with a flat bottom, its middle at x and its base at y.
    private static void Heap(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // Offsets and radii are all multiplied by size, so the heap scales about (x, y): at 0.8
        // the middle circle has radius 27.2 and its centre 25.6 above the base.
        c.DrawCircle(x - (34 * size), y - (16 * size), 24 * size, paint);
        c.DrawCircle(x, y - (32 * size), 34 * size, paint);
        c.DrawCircle(x + (36 * size), y - (14 * size), 26 * size, paint);
        c.DrawRoundRect(new SKRect(x - (60 * size), y - (22 * size), x + (62 * size), y), 10 * size, 10 * size, paint);
    }

    // A tower of cloud with a flat anvil on top, a dark base, rain under it and a flash of lightning.
    private static void Storm(SKCanvas c)
    {
        // Rain goes first, so the dark base, whose lower edge is at 132, covers the round caps of
        // the streaks that start there.
        using var rain = new SKPaint { IsAntialias = true, Color = new SKColor(0x8f, 0xd0, 0xff), StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 12; i++)
        {
            float x = 124 + (i * 15);
            // Each streak leans 8 pixels left and ends at y 178 or 170, above the grass at 184.
            c.DrawLine(x, 132 + ((i % 3) * 6), x - 8, Ground - 6 - ((i % 2) * 8), rain);
        }
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(0xf2, 0xf4, 0xf8) };
        c.DrawRoundRect(new SKRect(70, 10, 340, 38), 14, 14, body);
        // The tower starts at y 30, inside the anvil that reaches 38, so the two join without a
        // gap.
        using (SKPath tower = SKPath.ParseSvgPathData("M150 30 L260 30 L305 108 L105 108 Z"))
        {
            c.DrawPath(tower, body);
        }
        c.DrawCircle(145, 96, 30, body);
        c.DrawCircle(205, 84, 36, body);
        c.DrawCircle(265, 96, 30, body);
        using var dark = new SKPaint { IsAntialias = true, Color = new SKColor(0x6a, 0x72, 0x84) };
        // Drawn after the tower and its circles, the base from 104 to 132 hides the tower's foot
        // at 108 and the circles' lowest points at 126.
        c.DrawRoundRect(new SKRect(100, 104, 312, 132), 14, 14, dark);
        using var bolt = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd8, 0x3c) };
        using SKPath path = SKPath.ParseSvgPathData("M262 130 L248 158 L259 158 L246 182 L276 150 L264 150 L277 130 Z");
        // Drawn last to stay in front of the rain and the base; its tip at 182 stops just above
        // the grass.
        c.DrawPath(path, bolt);
    }

    private static void Caption(SKCanvas c, string name, string words, string language)
    {
        using var band = new SKPaint { Color = new SKColor(0x14, 0x1f, 0x3d) };
        c.DrawRect(0, Height - Band, Width, Band, band);
        using SKTypeface typeface = EclipseMoonPicture.BoldFace(EclipseMoonPicture.Fonts[language]);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var big = Fitted(typeface, name, 26f);
        c.DrawText(name, Width / 2f, Height - Band + 32f, SKTextAlign.Center, big, paint);
        using var small = Fitted(typeface, words, 19f);
        // Both texts share one paint, so the colour may change only after the name is drawn.
        paint.Color = new SKColor(0xdd, 0xe6, 0xf5);
        c.DrawText(words, Width / 2f, Height - 14f, SKTextAlign.Center, small, paint);
    }

    /// <summary>
    /// Shrinks the font a unit at a time until the text fits 364 pixels, which leaves 10 free on
    /// each side. It stops at size 12 even if the text is still wider. The caller disposes the
    /// font.
    /// </summary>
    private static SKFont Fitted(SKTypeface typeface, string text, float size)
    {
        var font = new SKFont(typeface, size);
        while (font.MeasureText(text) > Width - 20 && font.Size > 12f)
        {
            font.Size -= 1f;
        }
        return font;
    }
}
