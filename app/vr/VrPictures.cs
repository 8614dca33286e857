using App.Flow.Style;
using Platform.Core;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// The pictures of the VR layer, drawn once per world on first use: the pin of an in-app panorama, the badge of
/// a web panorama, the gyroscope button's two faces, and the plain sky that a panorama sphere shows before (or
/// instead of) its picture.
/// </summary>
public sealed class VrPictures
{
    private const int BadgeSize = 128;
    private const int ButtonSize = 96;

    private Material? pin;
    private Material? webBadge;
    private Sprite? gyroOn;
    private Sprite? gyroOff;
    private Texture2D? plainSky;

    private VrPictures()
    {
    }

    /// <summary>The world's pictures.</summary>
    public static VrPictures Of(World world)
    {
        VrPictures? pictures = world.GetService<VrPictures>();
        if (pictures is null)
        {
            pictures = new VrPictures();
            world.SetService(pictures);
        }
        return pictures;
    }

    /// <summary>A map pin with a little horizon in its head.</summary>
    public Material Pin => pin ??= new Material("VRPin") { MainTexture = DrawPin(), Mode = RenderMode.Transparent };

    /// <summary>A blue disc with a white globe outline: a panorama on the web.</summary>
    public Material WebBadge => webBadge ??= new Material("VRWebBadge") { MainTexture = DrawWebBadge(), Mode = RenderMode.Transparent };

    /// <summary>The gyroscope button in gyroscope mode: a phone turned about by an arrow.</summary>
    public Sprite GyroOn => gyroOn ??= new Sprite(DrawGyro(1f), "VRGyroOn");

    /// <summary>The gyroscope button in drag mode: the same picture, faded.</summary>
    public Sprite GyroOff => gyroOff ??= new Sprite(DrawGyro(0.35f), "VRGyroOff");

    /// <summary>The template texture of the panorama sphere: sky above the horizon, soft ground below; every column alike, so no seam.</summary>
    public Texture2D PlainSky => plainSky ??= DrawPlainSky();

    private static Texture2D DrawPlainSky()
    {
        const int w = 64, h = 64;
        var texture = new Texture2D(w, h, "VRPlainSky");
        Color zenith = Color.FromBytes(0x2A, 0x5C, 0x9A);
        Color horizon = FlowStyle.SkyLight;
        Color ground = Color.FromBytes(0x6B, 0x7A, 0x6A);
        Color nadir = Color.FromBytes(0x3A, 0x44, 0x3C);
        for (int y = 0; y < h; y++)
        {
            float v = (y + 0.5f) / h;
            Color c = v < 0.5f ? Mix(zenith, horizon, MathF.Pow(v * 2f, 1.6f)) : Mix(ground, nadir, (v - 0.5f) * 2f);
            for (int x = 0; x < w; x++)
            {
                texture.SetPixel(x, y, c);
            }
        }
        return texture;
    }

    private static Texture2D DrawPin()
    {
        var texture = new Texture2D(BadgeSize, BadgeSize, "VRPin");
        Color body = FlowStyle.Danger;
        Color sky = FlowStyle.Sky;
        Color sea = FlowStyle.Secondary;
        const float cx = 64f, cy = 46f, head = 38f, tipY = 124f;
        for (int y = 0; y < BadgeSize; y++)
        {
            for (int x = 0; x < BadgeSize; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // A teardrop: the head's circle joined to the tip by its two tangents.
                float d = MathF.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy))) - head;
                if (py > cy)
                {
                    float halfWidth = head * (tipY - py) / (tipY - cy);
                    d = MathF.Min(d, MathF.Abs(px - cx) - halfWidth);
                    d = MathF.Max(d, py - tipY);
                }
                float inner = MathF.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy))) - (head * 0.55f);
                Color c = d > -5f ? Color.White : inner < 0f ? (py < cy + 4f ? sky : sea) : inner < 4f ? Color.White : body;
                float alpha = Math.Clamp(0.5f - d, 0f, 1f);
                texture.SetPixel(x, y, new Color(c.R, c.G, c.B, alpha));
            }
        }
        return texture;
    }

    private static Texture2D DrawWebBadge()
    {
        var texture = new Texture2D(BadgeSize, BadgeSize, "VRWebBadge");
        Color disc = Color.FromBytes(0x2F, 0x80, 0xED);
        const float c = 64f, r = 60f, globe = 34f, line = 3.2f;
        for (int y = 0; y < BadgeSize; y++)
        {
            for (int x = 0; x < BadgeSize; x++)
            {
                float dx = x + 0.5f - c, dy = y + 0.5f - c;
                float dist = MathF.Sqrt((dx * dx) + (dy * dy));
                float outer = dist - r;
                // The globe: its rim, the equator, the central meridian and two meridian ellipses.
                float rim = MathF.Abs(dist - globe);
                float equator = dist < globe ? MathF.Abs(dy) : float.MaxValue;
                float meridian = dist < globe ? MathF.Abs(dx) : float.MaxValue;
                float ellipse = dist < globe ? MathF.Abs(MathF.Sqrt((dx * dx / 0.25f) + (dy * dy)) - globe) * 0.5f : float.MaxValue;
                float stroke = MathF.Min(MathF.Min(rim, equator), MathF.Min(meridian, ellipse));
                bool white = outer > -6f || stroke < line;
                Color col = white ? Color.White : disc;
                texture.SetPixel(x, y, new Color(col.R, col.G, col.B, Math.Clamp(0.5f - outer, 0f, 1f)));
            }
        }
        return texture;
    }

    private static Texture2D DrawGyro(float alpha)
    {
        var texture = new Texture2D(ButtonSize, ButtonSize, "VRGyro");
        const float c = 48f;
        for (int y = 0; y < ButtonSize; y++)
        {
            for (int x = 0; x < ButtonSize; x++)
            {
                float px = x + 0.5f - c, py = y + 0.5f - c;
                // The phone: a rounded outline 30 x 50.
                float qx = MathF.Max(MathF.Abs(px) - 9f, 0f), qy = MathF.Max(MathF.Abs(py) - 19f, 0f);
                float phone = MathF.Abs(MathF.Sqrt((qx * qx) + (qy * qy)) - 6f) - 2.6f;
                // The arrow: most of a ring round the phone, with a head at its open end.
                float dist = MathF.Sqrt((px * px) + (py * py));
                float angle = MathF.Atan2(py, px);
                float ring = angle is > -0.5f and < 0.35f ? float.MaxValue : MathF.Abs(dist - 40f) - 2.6f;
                float head = Triangle(px, py, 40f, -6f, 30f, 8f, 50f, 8f);
                float d = MathF.Min(phone, MathF.Min(ring, head));
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha * Math.Clamp(0.5f - d, 0f, 1f)));
            }
        }
        return texture;
    }

    // Negative inside the triangle (a rough signed distance: the largest of the three edge distances).
    private static float Triangle(float px, float py, float ax, float ay, float bx, float by, float cx, float cy) =>
        MathF.Max(MathF.Max(Edge(px, py, ax, ay, bx, by), Edge(px, py, bx, by, cx, cy)), Edge(px, py, cx, cy, ax, ay));

    private static float Edge(float px, float py, float ax, float ay, float bx, float by)
    {
        float ex = bx - ax, ey = by - ay;
        float length = MathF.Sqrt((ex * ex) + (ey * ey));
        return ((ex * (py - ay)) - (ey * (px - ax))) / length;
    }

    private static Color Mix(Color a, Color b, float t) => new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t));
}
