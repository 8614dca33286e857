using SkiaSharp;

namespace SceneImageGen;

/// <summary>
/// One step of a lunar eclipse as a picture card: the moon with the earth's dark shadow (umbra) sliding
/// across it from left to right, red in the middle of the eclipse, and the step's words under it.
/// Step 0 is the full moon, 1 the faint outer shadow (penumbra), 2 to 10 the dark shadow passing.
/// </summary>
public static class EclipseMoonPicture
{
    public const int Steps = 11;
    public const int Width = 384;
    public const int Height = 288;

    public static readonly string[] Languages = ["ZH_CN", "ZH_TW_HK", "EN", "JP"];

    internal static readonly Dictionary<string, string> Fonts = new()
    {
        ["ZH_CN"] = "Noto Sans CJK SC",
        ["ZH_TW_HK"] = "Noto Sans CJK TC",
        ["EN"] = "DejaVu Sans",
        ["JP"] = "Noto Sans CJK JP",
    };

    // Per step: ZH_CN, ZH_TW_HK, EN, JP.
    private static readonly string[][] Words =
    [
        ["满月", "滿月", "Full moon", "満月"],
        ["月球进入地球的半影", "月球進入地球的半影", "The moon enters the faint shadow", "月が地球のうすいかげに入る"],
        ["地球的本影碰到月球", "地球的本影碰到月球", "The dark shadow touches the moon", "こいかげが月にかかる"],
        ["月偏食开始了", "月偏食開始了", "A partial eclipse begins", "部分月食がはじまる"],
        ["月球越来越暗", "月球越來越暗", "More of the moon goes dark", "月がどんどん暗くなる"],
        ["快要全部遮住了", "快要全部遮住了", "Almost all covered", "もうすぐ全部かくれる"],
        ["月全食：月亮变红了", "月全食：月亮變紅了", "Total eclipse: the moon turns red", "皆既月食：月が赤くなる"],
        ["月球开始走出本影", "月球開始走出本影", "The moon starts to come out", "月がかげから出てくる"],
        ["又是月偏食", "又是月偏食", "A partial eclipse again", "また部分月食"],
        ["月亮快要亮起来了", "月亮快要亮起來了", "Nearly bright again", "もうすぐ明るくなる"],
        ["本影离开了月球", "本影離開了月球", "The dark shadow leaves the moon", "こいかげが月からはなれる"],
    ];

    private const float MoonX = Width / 2f, MoonY = 118f, MoonR = 86f, UmbraR = 150f;

    public static byte[] Draw(int step, string language)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas c = surface.Canvas;
        c.Clear(new SKColor(0x14, 0x1f, 0x3d));
        Stars(c);
        Moon(c, step);
        Caption(c, Words[step][Array.IndexOf(Languages, language)], Fonts[language]);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Stars(SKCanvas c)
    {
        var random = new Random(3);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 150), IsAntialias = true };
        for (int i = 0; i < 40; i++)
        {
            c.DrawCircle(random.NextSingle() * Width, random.NextSingle() * (Height - 70), 0.8f + random.NextSingle(), paint);
        }
    }

    private static void Moon(SKCanvas c, int step)
    {
        bool total = step == 6;
        using var face = new SKPaint { IsAntialias = true, Color = total ? new SKColor(0xb8, 0x4a, 0x26) : new SKColor(0xee, 0xea, 0xdc) };
        c.DrawCircle(MoonX, MoonY, MoonR, face);
        using var crater = new SKPaint { IsAntialias = true, Color = total ? new SKColor(0x9a, 0x3a, 0x1c) : new SKColor(0xcf, 0xca, 0xba) };
        c.DrawCircle(MoonX - 30, MoonY - 25, 18, crater);
        c.DrawCircle(MoonX + 34, MoonY + 10, 13, crater);
        c.DrawCircle(MoonX - 8, MoonY + 40, 10, crater);
        c.DrawCircle(MoonX + 20, MoonY - 44, 8, crater);
        if (step == 1 || step == 2 || step == 10)
        {
            // The faint outer shadow dims the whole face a little.
            using var dim = new SKPaint { IsAntialias = true, Color = new SKColor(0x14, 0x1f, 0x3d, 70) };
            c.DrawCircle(MoonX, MoonY, MoonR, dim);
        }
        if (step >= 2 && !total)
        {
            // The dark shadow's centre goes from touching on the left (step 2) over the middle (6) to the right (10).
            float offset = (step - 6) / 4f * (MoonR + UmbraR);
            c.Save();
            // A round rectangle whose corner radius is half its side is the moon's disc.
            c.ClipRoundRect(new SKRoundRect(new SKRect(MoonX - MoonR, MoonY - MoonR, MoonX + MoonR, MoonY + MoonR), MoonR, MoonR), antialias: true);
            using var umbra = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x22, 0x14, 235) };
            c.DrawCircle(MoonX + offset, MoonY, UmbraR, umbra);
            c.Restore();
        }
    }

    // This Skia build has no font manager of its own, so the face is read from the file fontconfig names.
    internal static SKTypeface BoldFace(string family)
    {
        var match = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("fc-match", ["-f", "%{file}|%{index}", family + ":bold"]) { RedirectStandardOutput = true })!;
        string[] found = match.StandardOutput.ReadToEnd().Split('|');
        match.WaitForExit();
        return SKTypeface.FromFile(found[0], int.Parse(found[1], System.Globalization.CultureInfo.InvariantCulture))
            ?? throw new InvalidOperationException($"font '{family}' bold not found (fc-match gave '{string.Join('|', found)}')");
    }

    private static void Caption(SKCanvas c, string words, string family)
    {
        using SKTypeface typeface = BoldFace(family);
        float size = 26f;
        using var font = new SKFont(typeface, size);
        while (font.MeasureText(words) > Width - 24 && size > 14f)
        {
            size -= 1f;
            font.Size = size;
        }
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawText(words, Width / 2f, Height - 32f, SKTextAlign.Center, font, paint);
    }
}
