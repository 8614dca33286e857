using System.Numerics;
using StbImageWriteSharp;

namespace IconGen;

/// <summary>
/// An icon drawn in a 128-unit square (y down), rasterised at four times the size and averaged down,
/// so edges come out smooth. Shapes are polygons filled by the even-odd rule, so a second contour cuts a hole.
/// </summary>
public sealed class Canvas
{
    public const int Size = 128;
    private const int Scale = 4;
    private const int Inner = Size * Scale;
    private readonly float[] rgba = new float[Inner * Inner * 4];

    /// <summary>When set, drawing lands only inside this rectangle (icon units: x, y, width, height).</summary>
    public (float X, float Y, float Width, float Height)? Clip { get; set; }

    /// <summary>Fills the area inside a contour; points in icon units.</summary>
    public void Fill(Paint paint, Vector2[] contour) => FillEvenOdd(paint, contour);

    /// <summary>Fills the area inside the contours by the even-odd rule, so an inner contour cuts a hole.</summary>
    public void FillEvenOdd(Paint paint, params Vector2[][] contours)
    {
        var crossings = new List<float>();
        for (int y = 0; y < Inner; y++)
        {
            float sy = (y + 0.5f) / Scale;
            crossings.Clear();
            foreach (Vector2[] contour in contours)
            {
                for (int i = 0; i < contour.Length; i++)
                {
                    Vector2 a = contour[i];
                    Vector2 b = contour[(i + 1) % contour.Length];
                    if ((a.Y <= sy) != (b.Y <= sy))
                    {
                        crossings.Add(a.X + ((sy - a.Y) / (b.Y - a.Y) * (b.X - a.X)));
                    }
                }
            }
            crossings.Sort();
            if (!RowInClip(sy, out float clipLeft, out float clipRight))
            {
                continue;
            }
            for (int i = 0; i + 1 < crossings.Count; i += 2)
            {
                int from = Math.Max(0, (int)MathF.Ceiling((Math.Max(crossings[i], clipLeft) * Scale) - 0.5f));
                int to = Math.Min(Inner - 1, (int)MathF.Floor((Math.Min(crossings[i + 1], clipRight) * Scale) - 0.5f));
                for (int x = from; x <= to; x++)
                {
                    Blend((y * Inner) + x, paint);
                }
            }
        }
    }

    /// <summary>Fills the points of the square that a test accepts (for shapes given as a rule, such as a map mask).</summary>
    public void FillWhere(Paint paint, Func<float, float, bool> inside)
    {
        for (int y = 0; y < Inner; y++)
        {
            for (int x = 0; x < Inner; x++)
            {
                float px = (x + 0.5f) / Scale;
                float py = (y + 0.5f) / Scale;
                if (RowInClip(py, out float left, out float right) && px >= left && px < right && inside(px, py))
                {
                    Blend((y * Inner) + x, paint);
                }
            }
        }
    }

    public void Rect(Paint paint, float x, float y, float width, float height) =>
        Fill(paint, [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)]);

    public void Circle(Paint paint, float cx, float cy, float radius) => Fill(paint, Shapes.Circle(cx, cy, radius));

    /// <summary>A ring between two radii.</summary>
    public void Ring(Paint paint, float cx, float cy, float outer, float inner) =>
        FillEvenOdd(paint, Shapes.Circle(cx, cy, outer), Shapes.Circle(cx, cy, inner));

    /// <summary>A straight stroke of a width with square ends.</summary>
    public void Line(Paint paint, Vector2 a, Vector2 b, float width)
    {
        Vector2 along = Vector2.Normalize(b - a);
        Vector2 side = new Vector2(-along.Y, along.X) * (width / 2);
        Fill(paint, [a + side, b + side, b - side, a - side]);
    }

    /// <summary>Writes the icon as a 128x128 PNG with alpha.</summary>
    public void SavePng(string path) => WritePng(path, ToPixels(), Size, Size);

    /// <summary>Writes RGBA bytes as a PNG, creating the folder.</summary>
    public static void WritePng(string path, byte[] pixels, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(path);
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, stream);
    }

    /// <summary>The icon at its final size: 128x128 straight RGBA bytes, top row first.</summary>
    public byte[] ToPixels()
    {
        byte[] pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < Scale; sy++)
                {
                    for (int sx = 0; sx < Scale; sx++)
                    {
                        int i = ((((y * Scale) + sy) * Inner) + (x * Scale) + sx) * 4;
                        r += rgba[i];
                        g += rgba[i + 1];
                        b += rgba[i + 2];
                        a += rgba[i + 3];
                    }
                }
                int o = ((y * Size) + x) * 4;
                // Samples are premultiplied; divide the colour back out by the averaged coverage.
                pixels[o] = ToByte(a > 0 ? r / a : 0);
                pixels[o + 1] = ToByte(a > 0 ? g / a : 0);
                pixels[o + 2] = ToByte(a > 0 ? b / a : 0);
                pixels[o + 3] = ToByte(a / (Scale * Scale));
            }
        }
        return pixels;
    }

    private bool RowInClip(float y, out float left, out float right)
    {
        left = 0;
        right = Size;
        if (Clip is not { } clip)
        {
            return true;
        }
        left = clip.X;
        right = clip.X + clip.Width;
        return y >= clip.Y && y < clip.Y + clip.Height;
    }

    private void Blend(int pixel, Paint paint)
    {
        int i = pixel * 4;
        float keep = 1 - paint.A;
        rgba[i] = (paint.R * paint.A) + (rgba[i] * keep);
        rgba[i + 1] = (paint.G * paint.A) + (rgba[i + 1] * keep);
        rgba[i + 2] = (paint.B * paint.A) + (rgba[i + 2] * keep);
        rgba[i + 3] = paint.A + (rgba[i + 3] * keep);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
