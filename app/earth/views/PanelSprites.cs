using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// White pictures of the panels' buttons, drawn once per world from distance functions (anti-aliased by
/// distance) and tinted by the images that show them.
/// </summary>
public sealed class PanelSprites
{
    private const int Size = 128;
    private readonly Dictionary<(int Width, int Height, bool Selected), Sprite> tabs = new();

    private PanelSprites()
    {
        Speaker = Draw("PanelSpeaker", SpeakerShape);
        BookOpen = Draw("PanelBookOpen", OpenBookShape);
        BookClose = Draw("PanelBookClose", ClosedBookShape);
        Replay = Draw("PanelReplay", ReplayShape);
        ToggleOn = Draw("PanelToggleOn", (u, v) => Toggle(u, v, on: true));
        ToggleOff = Draw("PanelToggleOff", (u, v) => Toggle(u, v, on: false));
    }

    /// <summary>A loudspeaker with two sound waves: plays a name.</summary>
    public Sprite Speaker { get; }

    /// <summary>An open book: the text page is shown.</summary>
    public Sprite BookOpen { get; }

    /// <summary>A closed book: the text page is hidden.</summary>
    public Sprite BookClose { get; }

    /// <summary>A round arrow: tells the story again.</summary>
    public Sprite Replay { get; }

    /// <summary>A switch with its knob right, filled: pinyin shown.</summary>
    public Sprite ToggleOn { get; }

    /// <summary>A switch with its knob left, outlined: pinyin hidden.</summary>
    public Sprite ToggleOff { get; }

    /// <summary>The world's pictures, drawn on first use.</summary>
    public static PanelSprites Of(World world)
    {
        PanelSprites? sprites = world.GetService<PanelSprites>();
        if (sprites is null)
        {
            sprites = new PanelSprites();
            world.SetService(sprites);
        }
        return sprites;
    }

    /// <summary>The face of a page tab of that size in canvas units: filled when selected, outlined while it waits.</summary>
    public Sprite Tab(float width, float height, bool selected)
    {
        // Half resolution: the window filters textures, and the edge is anti-aliased anyway.
        int w = Math.Max(4, (int)MathF.Ceiling(width / 2f));
        int h = Math.Max(4, (int)MathF.Ceiling(height / 2f));
        if (!tabs.TryGetValue((w, h, selected), out Sprite? sprite))
        {
            sprite = new Sprite(DrawTab(w, h, selected), $"PanelTab{w}x{h}{(selected ? "On" : "Off")}");
            tabs[(w, h, selected)] = sprite;
        }
        return sprite;
    }

    private static Texture2D DrawTab(int w, int h, bool selected)
    {
        var texture = new Texture2D(w, h, "PanelTab");
        byte[] px = texture.Pixels;
        float r = h / 2f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float cx = Math.Clamp(x + 0.5f, r, w - r);
                float d = MathF.Sqrt(((x + 0.5f - cx) * (x + 0.5f - cx)) + ((y + 0.5f - r) * (y + 0.5f - r))) - (r - 1f);
                // An outline two texels wide for the waiting tab.
                float shape = selected ? d : MathF.Abs(d + 1.5f) - 1.5f;
                int i = ((y * w) + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)MathF.Round(Math.Clamp(0.5f - shape, 0f, 1f) * 255f);
            }
        }
        return texture;
    }

    // Coordinates u, v run 0..1 across the picture, v downwards; a shape gives its signed distance in units of the picture.
    private static Sprite Draw(string name, Func<float, float, float> shape)
    {
        var texture = new Texture2D(Size, Size, name);
        byte[] px = texture.Pixels;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float d = shape((x + 0.5f) / Size, (y + 0.5f) / Size) * Size;
                int i = ((y * Size) + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)MathF.Round(Math.Clamp(0.5f - d, 0f, 1f) * 255f);
            }
        }
        return new Sprite(texture, name);
    }

    private static float SpeakerShape(float u, float v)
    {
        float box = Box(u, v, 0.2f, 0.38f, 0.32f, 0.62f);
        // The cone: a trapezoid from the box to a tall mouth.
        float t = Math.Clamp((u - 0.3f) / 0.2f, 0f, 1f);
        float half = 0.12f + (t * 0.2f);
        float cone = MathF.Max(MathF.Max(0.3f - u, u - 0.5f), MathF.Abs(v - 0.5f) - half);
        float wave1 = Wave(u, v, 0.5f, 0.5f, 0.16f, 0.035f);
        float wave2 = Wave(u, v, 0.5f, 0.5f, 0.3f, 0.035f);
        return MathF.Min(MathF.Min(box, cone), MathF.Min(wave1, wave2));
    }

    private static float OpenBookShape(float u, float v)
    {
        float left = Box(u, v, 0.12f, 0.28f, 0.47f, 0.78f);
        float right = Box(u, v, 0.53f, 0.28f, 0.88f, 0.78f);
        return MathF.Min(left, right);
    }

    private static float ClosedBookShape(float u, float v)
    {
        float cover = Box(u, v, 0.26f, 0.16f, 0.78f, 0.84f);
        // A gap along the spine reads as a book rather than a card.
        float gap = Box(u, v, 0.33f, 0.12f, 0.37f, 0.88f);
        return MathF.Max(cover, -gap);
    }

    private static float ReplayShape(float u, float v)
    {
        float ring = Arc(u, v, 0.5f, 0.52f, 0.28f, 0.06f);
        // A gap at the top right, where the arrow head sits.
        float gap = Box(u, v, 0.5f, 0.1f, 0.9f, 0.42f);
        float head = Triangle(u, v, 0.5f, 0.1f, 0.5f, 0.38f, 0.7f, 0.24f);
        return MathF.Min(MathF.Max(ring, -gap), head);
    }

    private static float Toggle(float u, float v, bool on)
    {
        float pill = Box(u, v, 0.3f, 0.5f, 0.7f, 0.5f) - 0.19f;
        float track = on ? pill : MathF.Abs(pill + 0.03f) - 0.03f;
        float knobX = on ? 0.7f : 0.3f;
        float knob = MathF.Sqrt(((u - knobX) * (u - knobX)) + ((v - 0.5f) * (v - 0.5f))) - 0.14f;
        // The knob is cut out of a filled track and drawn solid in an outlined one.
        return on ? MathF.Max(track, -knob) : MathF.Min(track, knob);
    }

    // Signed distance to the rectangle from (x0, y0) to (x1, y1).
    private static float Box(float u, float v, float x0, float y0, float x1, float y1)
    {
        float dx = MathF.Max(x0 - u, u - x1);
        float dy = MathF.Max(y0 - v, v - y1);
        return dx > 0f && dy > 0f ? MathF.Sqrt((dx * dx) + (dy * dy)) : MathF.Max(dx, dy);
    }

    // Distance to a ring.
    private static float Arc(float u, float v, float cx, float cy, float radius, float halfWidth) =>
        MathF.Abs(MathF.Sqrt(((u - cx) * (u - cx)) + ((v - cy) * (v - cy))) - radius) - halfWidth;

    // A sound wave: the part of a ring within 50 degrees of pointing right.
    private static float Wave(float u, float v, float cx, float cy, float radius, float halfWidth)
    {
        float ring = Arc(u, v, cx, cy, radius, halfWidth);
        float wedge = (MathF.Abs(v - cy) * 0.84f) - ((u - cx) * 0.64f);
        return MathF.Max(ring, wedge);
    }

    private static float Triangle(float u, float v, float ax, float ay, float bx, float by, float cx, float cy)
    {
        float e0 = Edge(u, v, ax, ay, bx, by);
        float e1 = Edge(u, v, bx, by, cx, cy);
        float e2 = Edge(u, v, cx, cy, ax, ay);
        float sign = Edge(cx, cy, ax, ay, bx, by) > 0f ? 1f : -1f;
        return -MathF.Min(MathF.Min(e0 * sign, e1 * sign), e2 * sign);
    }

    // Signed distance of a point from the line through a and b (positive on the left).
    private static float Edge(float u, float v, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float length = MathF.Sqrt((dx * dx) + (dy * dy));
        return ((dx * (v - ay)) - (dy * (u - ax))) / length;
    }
}
