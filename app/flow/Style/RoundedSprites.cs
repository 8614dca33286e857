using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>
/// White rounded rectangles drawn once per size and kept per world; an image tints one with its colour.
/// A sprite is made for the exact size it is shown at so corners stay round instead of being stretched,
/// at half resolution because the window filters textures and the edges are anti-aliased anyway.
/// </summary>
public sealed class RoundedSprites
{
    private const int Scale = 2;
    private readonly Dictionary<(int Width, int Height, int Radius), Sprite> made = new();

    private RoundedSprites()
    {
    }

    /// <summary>The world's cache, created on first use.</summary>
    public static RoundedSprites Of(World world)
    {
        RoundedSprites? sprites = world.GetService<RoundedSprites>();
        if (sprites is null)
        {
            sprites = new RoundedSprites();
            world.SetService(sprites);
        }
        return sprites;
    }

    /// <summary>A rounded rectangle of the given size in canvas units; the radius is capped at half the shorter side.</summary>
    public Sprite Get(float width, float height, float radius)
    {
        int w = Math.Max(2, (int)MathF.Ceiling(width / Scale));
        int h = Math.Max(2, (int)MathF.Ceiling(height / Scale));
        int r = Math.Clamp((int)MathF.Round(radius / Scale), 0, Math.Min(w, h) / 2);
        if (!made.TryGetValue((w, h, r), out Sprite? sprite))
        {
            sprite = new Sprite(Draw(w, h, r), $"Rounded{w}x{h}r{r}");
            made[(w, h, r)] = sprite;
        }
        return sprite;
    }

    private static Texture2D Draw(int w, int h, int r)
    {
        var pixels = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float alpha = Coverage(x + 0.5f, y + 0.5f, w, h, r);
                int i = ((y * w) + x) * 4;
                pixels[i] = 255;
                pixels[i + 1] = 255;
                pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        return new Texture2D(w, h, pixels, "RoundedRect");
    }

    // Distance to the nearest corner circle decides the edge; one texel of fade anti-aliases it.
    private static float Coverage(float px, float py, int w, int h, int r)
    {
        if (r == 0)
        {
            return 1f;
        }
        float cx = Math.Clamp(px, r, w - r);
        float cy = Math.Clamp(py, r, h - r);
        float dx = px - cx;
        float dy = py - cy;
        float distance = MathF.Sqrt((dx * dx) + (dy * dy));
        return Math.Clamp(r - distance + 0.5f, 0f, 1f);
    }
}
