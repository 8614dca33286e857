/*
 * Draws the play screen's icons pixel by pixel, with no image files. Of keeps one instance as a
 * service of the world, and its constructor draws all nine pictures at once. Each shape method
 * measures a pixel centre's distance to the outline, turns it into an alpha with a soft edge about
 * one pixel wide, and stores it through Put. Colour stays white, so an image's tint decides what
 * is seen. Callers share the sprites, so a change to their pixels would show everywhere.
 */
using Platform.Rendering;

namespace App.Play.Ui;

/// <summary>White pictures drawn once per world and tinted by the images that show them.</summary>
public sealed class PlaySprites
{
    private PlaySprites()
    {
        Rounded = new Sprite(RoundedRect(128, 128, 40), "PlayRounded");
        // A radius of half the side leaves no straight edge, so the rounded square becomes a
        // circle.
        Circle = new Sprite(RoundedRect(96, 96, 48), "PlayCircle");
        ArrowLeft = new Sprite(Arrow(96, pointLeft: true), "PlayArrowLeft");
        ArrowRight = new Sprite(Arrow(96, pointLeft: false), "PlayArrowRight");
        // Dimmed changes the texture it is given, so it gets a freshly drawn arrow; passing the
        // one above would fade both.
        ArrowLeftDim = new Sprite(Dimmed(Arrow(96, pointLeft: true)), "PlayArrowLeftDim");
        ArrowRightDim = new Sprite(Dimmed(Arrow(96, pointLeft: false)), "PlayArrowRightDim");
        Note = new Sprite(MusicNote(96), "PlayNote");
        NoteOff = new Sprite(Dimmed(MusicNote(96)), "PlayNoteOff");
        Camera = new Sprite(CameraShape(96), "PlayCamera");
    }

    public Sprite Rounded { get; }

    public Sprite Circle { get; }

    public Sprite ArrowLeft { get; }

    public Sprite ArrowRight { get; }

    /// <summary>The arrows as shown when there is no further page.</summary>
    public Sprite ArrowLeftDim { get; }

    public Sprite ArrowRightDim { get; }

    /// <summary>A quaver, the music switch's picture.</summary>
    public Sprite Note { get; }

    /// <summary>The quaver faded, for music switched off.</summary>
    public Sprite NoteOff { get; }

    /// <summary>A camera, the take-photo control's picture.</summary>
    public Sprite Camera { get; }

    /// <summary>The world's pictures, drawn on first use.</summary>
    public static PlaySprites Of(Platform.Core.World world)
    {
        PlaySprites? sprites = world.GetService<PlaySprites>();
        if (sprites is null)
        {
            sprites = new PlaySprites();
            // Without this, each call would draw the whole set again and hand out different
            // sprites.
            world.SetService(sprites);
        }
        return sprites;
    }

    /// <summary>
    /// The radius must not exceed half of the shorter side, or the corner areas would overlap.
    /// </summary>
    private static Texture2D RoundedRect(int width, int height, int radius)
    {
        var texture = new Texture2D(width, height, "PlayRounded" + radius);
        byte[] px = texture.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // How far the pixel centre lies outside the inner span from radius to width -
                // radius; zero within it. At width 128 and radius 40, x = 0 gives 39.5 and x = 64
                // gives 0.
                float dx = MathF.Max(MathF.Max(radius - (x + 0.5f), x + 0.5f - (width - radius)), 0f);
                float dy = MathF.Max(MathF.Max(radius - (y + 0.5f), y + 0.5f - (height - radius)), 0f);
                // Along a straight edge the outermost pixel gets 40 - 39.5 + 0.5 = 1, fully
                // opaque; the corner pixel is about 55.9 away and gets 0.
                float alpha = Math.Clamp(radius - MathF.Sqrt((dx * dx) + (dy * dy)) + 0.5f, 0f, 1f);
                Put(px, ((y * width) + x) * 4, alpha);
            }
        }
        return texture;
    }

    // A chevron: two thick strokes meeting at the point, anti-aliased by distance.
    private static Texture2D Arrow(int size, bool pointLeft)
    {
        var texture = new Texture2D(size, size, pointLeft ? "PlayArrowLeft" : "PlayArrowRight");
        byte[] px = texture.Pixels;
        float half = size / 2f;
        // Half the stroke's width, since it is compared with the distance to the centre line: 8.64
        // at size 96, a stroke of about 17.
        float thickness = size * 0.09f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The shape is described pointing right; mirroring the column gives the left arrow
                // from the same numbers.
                float u = pointLeft ? size - (x + 0.5f) : x + 0.5f;
                float v = y + 0.5f;
                // The nearer of the two strokes counts, which joins them at the point (0.68 of the
                // size, half).
                float d = MathF.Min(Segment(u, v, size * 0.35f, size * 0.18f, size * 0.68f, half), Segment(u, v, size * 0.68f, half, size * 0.35f, size * 0.82f));
                Put(px, ((y * size) + x) * 4, Math.Clamp(thickness - d + 0.5f, 0f, 1f));
            }
        }
        return texture;
    }

    /// <summary>
    /// Works in place and returns the same texture. It steps over the alpha bytes only, so the
    /// colour stays white.
    /// </summary>
    private static Texture2D Dimmed(Texture2D texture)
    {
        byte[] px = texture.Pixels;
        for (int i = 3; i < px.Length; i += 4)
        {
            // The cast drops the fraction: 255 becomes 76.
            px[i] = (byte)(px[i] * 0.3f);
        }
        return texture;
    }

    // A filled head, a stem and a flag.
    private static Texture2D MusicNote(int size)
    {
        var texture = new Texture2D(size, size, "PlayNote");
        byte[] px = texture.Pixels;
        float headX = size * 0.38f, headY = size * 0.72f, headR = size * 0.15f;
        // Slightly less than the head's radius, so the stem overlaps the head's right side without
        // a gap.
        float stemX = headX + (headR * 0.85f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = x + 0.5f, v = y + 0.5f;
                // The factor 1.6 on the vertical part flattens the head: at size 96 it reaches
                // 14.4 sideways but only about 11.4 up and down.
                float head = MathF.Sqrt(((u - headX) * (u - headX)) + ((v - headY) * (v - headY) * 1.6f)) - headR;
                float stem = Segment(u, v, stemX, headY, stemX, size * 0.16f) - (size * 0.045f);
                float flag = Segment(u, v, stemX, size * 0.16f, size * 0.72f, size * 0.36f) - (size * 0.045f);
                // Each distance is negative inside its part, so the smallest one joins the three.
                float d = MathF.Min(head, MathF.Min(stem, flag));
                Put(px, ((y * size) + x) * 4, Math.Clamp(0.5f - d, 0f, 1f));
            }
        }
        return texture;
    }

    // A rounded body with a bump on top and a lens cut out of it.
    private static Texture2D CameraShape(int size)
    {
        var texture = new Texture2D(size, size, "PlayCamera");
        byte[] px = texture.Pixels;
        float cx = size * 0.5f, cy = size * 0.56f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = x + 0.5f, v = y + 0.5f;
                float body = Box(u - cx, v - cy, size * 0.42f, size * 0.27f, size * 0.08f);
                // The bump's lower edge (32.6 at size 96) lies below the body's upper edge (27.8),
                // so the two merge.
                float bump = Box(u - (size * 0.38f), v - (size * 0.27f), size * 0.13f, size * 0.07f, size * 0.03f);
                float lens = MathF.Sqrt(((u - cx) * (u - cx)) + ((v - cy) * (v - cy)));
                float outside = MathF.Min(body, bump);
                // The larger value cuts a disc of radius 0.16 of the size out of the body.
                float ring = MathF.Max(outside, (size * 0.16f) - lens);
                // Puts a smaller disc back in the middle, leaving a clear ring. At size 96 and 12
                // from the centre both values are 3.36, so alpha is 0; at the centre d is -8.64
                // and alpha is 1.
                float d = MathF.Min(ring, lens - (size * 0.09f));
                Put(px, ((y * size) + x) * 4, Math.Clamp(0.5f - d, 0f, 1f));
            }
        }
        return texture;
    }

    // Signed distance to a rounded box of half sizes (hx, hy) and corner radius r about the origin.
    private static float Box(float px, float py, float hx, float hy, float r)
    {
        float qx = MathF.Abs(px) - hx + r, qy = MathF.Abs(py) - hy + r;
        float outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        // The first term counts outside the box and the second inside. With half sizes 10 and 5
        // and radius 2, the point (12, 0) gives 4 + 0 - 2 = 2, and the origin gives 0 - 3 - 2 =
        // -5.
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    /// <summary>
    /// Distance from point p to the stretch between a and b. The two ends must differ, because
    /// their squared distance is the divisor.
    /// </summary>
    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float vx = bx - ax, vy = by - ay;
        // Clamping keeps the nearest point on the stretch, which gives strokes round ends. From
        // (0, 0) to (10, 0), the point (13, 4) has t = 1.3, cut to 1, and distance 5.
        float t = Math.Clamp((((px - ax) * vx) + ((py - ay) * vy)) / ((vx * vx) + (vy * vy)), 0f, 1f);
        float dx = px - (ax + (t * vx)), dy = py - (ay + (t * vy));
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    /// <summary>
    /// Here i is a byte offset, four per pixel, not a pixel number, and alpha must already lie in 0
    /// to 1.
    /// </summary>
    private static void Put(byte[] px, int i, float alpha)
    {
        // White is written even where alpha is 0, so smoothing between pixels brings no dark rim
        // to the edges.
        px[i] = 255;
        px[i + 1] = 255;
        px[i + 2] = 255;
        px[i + 3] = (byte)MathF.Round(alpha * 255f);
    }
}
