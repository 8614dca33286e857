using SkiaSharp;
using Svg.Skia;

namespace PictureGen;

/// <summary>Flags from the flag-icons SVGs (their 4:3 drawings, the proportion of the panels' frames) as PNG.</summary>
public static class FlagPictures
{
    public const int Width = 640;
    public const int Height = 480;

    /// <summary>Renders the flag of an ISO alpha-2 code into a PNG file.</summary>
    public static void Write(string flagIcons, string code, string path)
    {
        string svgPath = Path.Combine(flagIcons, "flags", "4x3", code.ToLowerInvariant() + ".svg");
        using var svg = new SKSvg();
        if (svg.Load(svgPath) is not { } picture)
        {
            throw new InvalidDataException($"cannot read {svgPath}");
        }
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            SKRect bounds = picture.CullRect;
            canvas.Scale(Width / bounds.Width, Height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
