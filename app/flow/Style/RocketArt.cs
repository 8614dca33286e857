/*
 * Draws a small rocket in code and hands it out as one shared sprite. The first call to Of paints
 * the texture, wraps it and registers the result as a world service, so later calls for that world
 * return the same picture. Painting walks the texels, asks Shade for a colour at 16 points inside
 * each and averages the answers into RGBA bytes.
 */
using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>The little rocket that rides the loading bar, pointing right, drawn once per world (4 x 4 samples per texel for smooth edges).</summary>
public sealed class RocketArt
{
    /// <summary>
    /// Shade uses fixed coordinates inside this 200 x 120 area, so changing either size crops or
    /// pads the rocket instead of scaling it.
    /// </summary>
    public const int Width = 200;
    public const int Height = 120;

    private const int Samples = 4;
    private static readonly Color Body = Color.White;
    private static readonly Color Nose = FlowStyle.Danger;
    private static readonly Color Window = FlowStyle.Sky;
    private static readonly Color Rim = FlowStyle.Ink;
    private static readonly Color Flame = FlowStyle.Primary;
    private static readonly Color FlameCore = FlowStyle.Highlight;

    private RocketArt(Sprite rocket)
    {
        Rocket = rocket;
    }

    public Sprite Rocket { get; }

    /// <summary>The world's rocket, drawn on first use.</summary>
    public static RocketArt Of(World world)
    {
        RocketArt? art = world.GetService<RocketArt>();
        if (art is null)
        {
            art = new RocketArt(new Sprite(Draw(), "Rocket"));
            world.SetService(art);
        }
        return art;
    }

    private static Texture2D Draw()
    {
        var pixels = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        // The half step puts samples at 0.125, 0.375, 0.625 and 0.875 of the
                        // texel, evenly spread around its middle.
                        Color? c = Shade(x + ((sx + 0.5f) / Samples), y + ((sy + 0.5f) / Samples));
                        if (c is Color hit)
                        {
                            r += hit.R;
                            g += hit.G;
                            b += hit.B;
                            a += 1f;
                        }
                    }
                }
                // A texel without hits stays transparent black, as the new array is zeroed; going
                // on would divide by zero.
                if (a == 0f)
                {
                    continue;
                }
                int i = ((y * Width) + x) * 4;
                // Colour is averaged over the hits only and coverage goes into alpha, so edges
                // don't darken: 4 hits of 16 keep their full colour at alpha 0.25.
                pixels[i] = Color.ToByte(r / a);
                pixels[i + 1] = Color.ToByte(g / a);
                pixels[i + 2] = Color.ToByte(b / a);
                pixels[i + 3] = Color.ToByte(a / (Samples * Samples));
            }
        }
        return new Texture2D(Width, Height, pixels, "Rocket");
    }

    // Front to back: window, body and nose, fins, flame.
    private static Color? Shade(float x, float y)
    {
        // Height is measured from the middle row, 60, which makes the rocket symmetric top to
        // bottom.
        float dy = y - 60f;
        float window = Sq(x - 122f) + Sq(dy);
        if (window < Sq(13f))
        {
            return Window;
        }
        if (window < Sq(19f))
        {
            return Rim;
        }
        // An ellipse with half axes 72 and 32, spanning x 40 to 184; the part beyond 160 takes the
        // nose colour.
        float body = (Sq(x - 112f) / Sq(72f)) + (Sq(dy) / Sq(32f));
        if (body < 1f)
        {
            return x > 160f ? Nose : Body;
        }
        // Swept fins above and below the tail.
        float fin = MathF.Abs(dy);
        // The fin's outer edge falls from 52 at x = 48 to about 32 at x = 92.
        if (x > 48f && x < 92f && fin > 20f && fin < 52f - ((x - 48f) * 0.45f))
        {
            return Nose;
        }
        // The flame narrows to a point behind the tail.
        float flame = (x - 4f) / 40f;
        // The half height grows from 0 at x = 4 to 20 at x = 44, just inside the body's tail at
        // 40, so no gap shows.
        if (x > 4f && x < 44f && fin < 20f * flame)
        {
            return fin < 9f * flame ? FlameCore : Flame;
        }
        return null;
    }

    private static float Sq(float v) => v * v;
}
