/*
 * Paints the on and off pictures of a switch and shares them through the world's services. Of
 * creates the pair on first use, and the constructor draws both at once, so an instance always
 * holds the two. Draw computes each texel from its distance to the track's centre line and to the
 * knob's centre, with a one-texel fade at both edges.
 */
using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>The two pictures of an on/off switch (a green track with the knob right, a grey one with it left), drawn once per world.</summary>
public sealed class SwitchSprites
{
    public const int Width = 150;
    public const int Height = 80;

    private static readonly Color OffTrack = Color.FromBytes(0xC5, 0xD0, 0xDC);

    private SwitchSprites()
    {
        On = new Sprite(Draw(FlowStyle.Secondary, knobRight: true), "SwitchOn");
        Off = new Sprite(Draw(OffTrack, knobRight: false), "SwitchOff");
    }

    public Sprite On { get; }

    public Sprite Off { get; }

    /// <summary>The world's pair, drawn on first use.</summary>
    public static SwitchSprites Of(World world)
    {
        SwitchSprites? sprites = world.GetService<SwitchSprites>();
        if (sprites is null)
        {
            sprites = new SwitchSprites();
            world.SetService(sprites);
        }
        return sprites;
    }

    private static Texture2D Draw(Color track, bool knobRight)
    {
        var pixels = new byte[Width * Height * 4];
        float r = Height / 2f;
        // With r = 40 the knob's centre is at x = 110 when on and 40 when off, the centres of the
        // track's round ends.
        float knobX = knobRight ? Width - r : r;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float px = x + 0.5f;
                float py = y + 0.5f;
                // Clamping to 40..110 gives the nearest point of the centre line, so one distance
                // test shapes both the straight middle and the round ends.
                float cx = Math.Clamp(px, r, Width - r);
                float trackAlpha = Math.Clamp(r - Distance(px, py, cx, r) + 0.5f, 0f, 1f);
                // The knob's radius is 33, leaving a rim of 7 texels of track around it.
                float knobAlpha = Math.Clamp(r - 7f - Distance(px, py, knobX, r) + 0.5f, 0f, 1f);
                Color c = Lerp(track, Color.White, knobAlpha);
                int i = ((y * Width) + x) * 4;
                pixels[i] = Color.ToByte(c.R);
                pixels[i + 1] = Color.ToByte(c.G);
                pixels[i + 2] = Color.ToByte(c.B);
                // The knob lies wholly inside the track, so the track alone decides opacity and
                // the knob only changes colour.
                pixels[i + 3] = Color.ToByte(trackAlpha);
            }
        }
        return new Texture2D(Width, Height, pixels, "Switch");
    }

    private static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));

    /// <summary>
    /// Blends red, green and blue only; t = 0 gives a and t = 1 gives b.
    /// </summary>
    private static Color Lerp(Color a, Color b, float t) => new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t));
}
