using App.Flow.Style;
using Platform.Core;
using Platform.Rendering;

namespace App.Quiz;

/// <summary>
/// The answer buttons' pictures, drawn once per world at half the canvas size they are shown at: a card
/// with a coloured rim per letter, and the right (green, with a tick) and wrong (coral, with a cross) marks.
/// </summary>
public sealed class QuizSprites
{
    /// <summary>Canvas size of an answer button.</summary>
    public const float Width = 1200f;
    public const float Height = 132f;

    /// <summary>The right mark's green: brighter than the palette's sea green so it reads as "right" at a glance.</summary>
    public static readonly Color Right = Color.FromBytes(0x43, 0xC0, 0x5C);

    private const int Scale = 2;

    private QuizSprites()
    {
        AnswerA = new Sprite(Draw(FlowStyle.Card, FlowStyle.Primary, Mark.None), "QuizAnswerA");
        AnswerB = new Sprite(Draw(FlowStyle.Card, FlowStyle.Secondary, Mark.None), "QuizAnswerB");
        AnswerC = new Sprite(Draw(FlowStyle.Card, FlowStyle.Sky, Mark.None), "QuizAnswerC");
        AnswerRight = new Sprite(Draw(Right, Right, Mark.Tick), "QuizAnswerRight");
        AnswerError = new Sprite(Draw(FlowStyle.Danger, FlowStyle.Danger, Mark.Cross), "QuizAnswerError");
    }

    private enum Mark
    {
        None,
        Tick,
        Cross,
    }

    public Sprite AnswerA { get; }

    public Sprite AnswerB { get; }

    public Sprite AnswerC { get; }

    public Sprite AnswerRight { get; }

    public Sprite AnswerError { get; }

    /// <summary>The world's pictures, drawn on first use.</summary>
    public static QuizSprites Of(World world)
    {
        QuizSprites? sprites = world.GetService<QuizSprites>();
        if (sprites is null)
        {
            sprites = new QuizSprites();
            world.SetService(sprites);
        }
        return sprites;
    }

    private static Texture2D Draw(Color face, Color rim, Mark mark)
    {
        int w = (int)(Width / Scale);
        int h = (int)(Height / Scale);
        float radius = h / 2f;
        float border = 4f;
        var texture = new Texture2D(w, h, "QuizAnswer");
        byte[] px = texture.Pixels;
        float markX = w - radius - 4f;
        float markY = h / 2f;
        float s = h * 0.22f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float u = x + 0.5f, v = y + 0.5f;
                // Signed distance to the pill's edge: negative inside.
                float cx = Math.Clamp(u, radius, w - radius);
                float edge = MathF.Sqrt(((u - cx) * (u - cx)) + ((v - markY) * (v - markY))) - radius;
                float alpha = Math.Clamp(0.5f - edge, 0f, 1f);
                float rimCover = Math.Clamp(edge + border + 0.5f, 0f, 1f);
                Color c = Color.Lerp(face, rim, rimCover);
                float markDistance = mark switch
                {
                    Mark.Tick => MathF.Min(Segment(u, v, markX - s, markY, markX - (s * 0.3f), markY + (s * 0.7f)), Segment(u, v, markX - (s * 0.3f), markY + (s * 0.7f), markX + s, markY - (s * 0.8f))),
                    Mark.Cross => MathF.Min(Segment(u, v, markX - (s * 0.75f), markY - (s * 0.75f), markX + (s * 0.75f), markY + (s * 0.75f)), Segment(u, v, markX - (s * 0.75f), markY + (s * 0.75f), markX + (s * 0.75f), markY - (s * 0.75f))),
                    _ => float.MaxValue,
                };
                c = Color.Lerp(c, Color.White, Math.Clamp((h * 0.07f) - markDistance + 0.5f, 0f, 1f));
                int i = ((y * w) + x) * 4;
                px[i] = Color.ToByte(c.R);
                px[i + 1] = Color.ToByte(c.G);
                px[i + 2] = Color.ToByte(c.B);
                px[i + 3] = Color.ToByte(alpha);
            }
        }
        return texture;
    }

    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float vx = bx - ax, vy = by - ay;
        float t = Math.Clamp((((px - ax) * vx) + ((py - ay) * vy)) / ((vx * vx) + (vy * vy)), 0f, 1f);
        float dx = px - (ax + (t * vx)), dy = py - (ay + (t * vy));
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }
}
