/*
 * Paints a shadow and a white card, then picks a flag by id and builds it from layered rectangles,
 * stars, circles and lines, later shapes covering earlier ones. The canvas clip is held to the
 * flag area while the flag is drawn and lifted at the end, so shapes may run past the edge without
 * marking the card. Plain striped flags and the Union Jack have helpers that rely on that clip.
 */
using System.Numerics;
using static IconGen.Shapes;

namespace IconGen;

/// <summary>Countries: the national flag, simplified to shapes that read at icon size, on a white card.</summary>
public sealed class FlagPainter : ICategoryPainter
{
    /// <summary>
    /// The flag area in icon units, centred on the 128-unit canvas: 12 + 104 + 12 across and 30 +
    /// 68 + 30 down. Moving one value alone puts it off centre.
    /// </summary>
    private const float X = 12;
    private const float Y = 30;
    private const float W = 104;
    private const float H = 68;

    public void Draw(Canvas c, string id)
    {
        // The card reaches 4 units past the flag on each side. The shadow has the card's size but
        // sits 2 right and 5 down, and must come first so the card covers most of it.
        c.Rect(Paint.Black.WithAlpha(0.28f), X - 2, Y + 1, W + 8, H + 8);
        c.Rect(Paint.White, X - 4, Y - 4, W + 8, H + 8);
        c.Clip = (X, Y, W, H);
        switch (id)
        {
            case "china":
                c.Rect(Paint.Hex("de2910"), X, Y, W, H);
                Paint yellow = Paint.Hex("ffde00");
                // The flag is laid out on a grid 20 units high, so u is 3.4 and the big star's
                // centre, 5 units in and down, is at (29, 47).
                float u = H / 20;
                c.Fill(yellow, Star(X + (5 * u), Y + (5 * u), 3 * u));
                foreach (var (sx, sy) in new[] { (10f, 2f), (12f, 4f), (12f, 7f), (10f, 9f) })
                {
                    // Turns each small star towards the big one at grid point (5, 5). Adding 90
                    // makes straight up, which is -90 degrees with y down, a turn of 0; for (10,
                    // 2) the angle is about 149, so the turn is about 239.
                    float turn = (MathF.Atan2(5 - sy, 5 - sx) * 180 / MathF.PI) + 90;
                    c.Fill(yellow, Star(X + (sx * u), Y + (sy * u), u, turn));
                }
                break;
            case "japan":
                c.Rect(Paint.White, X, Y, W, H);
                c.Circle(Paint.Hex("bc002d"), X + (W / 2), Y + (H / 2), H * 0.3f);
                break;
            case "united_states":
                for (int i = 0; i < 13; i++)
                {
                    // Even rows are red, so the 13 stripes start and end red. The extra 0.2 closes
                    // seams: the next stripe paints over it, and the clip cuts it off the last
                    // one.
                    c.Rect(i % 2 == 0 ? Paint.Hex("b22234") : Paint.White, X, Y + (i * H / 13), W, (H / 13) + 0.2f);
                }
                // Seven stripes high, so its lower edge meets a stripe boundary.
                c.Rect(Paint.Hex("3c3b6e"), X, Y, W * 0.4f, H * 7 / 13);
                for (int row = 0; row < 5; row++)
                {
                    for (int col = 0; col < 6; col++)
                    {
                        // Odd rows shift 3 right. The last dot ends at x = 53, inside the blue
                        // field's edge at 53.6.
                        c.Circle(Paint.White, X + 4 + (col * 6.5f) + (row % 2 * 3), Y + 4 + (row * 6.8f), 1.5f);
                    }
                }
                break;
            case "united_kingdom":
                UnionJack(c, X, Y, W, H);
                break;
            case "france":
                Stripes(c, vertical: true, "0055a4", "ffffff", "ef4135");
                break;
            case "russia":
                Stripes(c, vertical: false, "ffffff", "0039a6", "d52b1e");
                break;
            case "brazil":
                c.Rect(Paint.Hex("009c3b"), X, Y, W, H);
                c.Fill(Paint.Hex("ffdf00"), Poly(X + 8, Y + (H / 2), X + (W / 2), Y + 7, X + W - 8, Y + (H / 2), X + (W / 2), Y + H - 7));
                c.Circle(Paint.Hex("002776"), X + (W / 2), Y + (H / 2), H * 0.25f);
                c.Line(Paint.White, new(X + (W / 2) - 17, Y + (H / 2) - 3), new(X + (W / 2) + 17, Y + (H / 2) + 4), 3);
                break;
            case "india":
                Stripes(c, vertical: false, "ff9933", "ffffff", "138808");
                Paint navy = Paint.Hex("000080");
                Vector2 centre = new(X + (W / 2), Y + (H / 2));
                c.Ring(navy, centre.X, centre.Y, 9.5f, 8);
                for (int i = 0; i < 12; i++)
                {
                    // Each line is a full diameter, so 12 of them at 15 degree steps give 24
                    // spokes, ending at the ring's inner radius of 8.
                    float a = i * MathF.PI / 12;
                    Vector2 d = new(MathF.Cos(a) * 8, MathF.Sin(a) * 8);
                    c.Line(navy, centre - d, centre + d, 1);
                }
                break;
            case "egypt":
                Stripes(c, vertical: false, "ce1126", "ffffff", "000000");
                c.Fill(Paint.Hex("c09300"), Poly(X + 46, Y + 25, X + 52, Y + 30, X + 58, Y + 25, X + 57, Y + 40, X + 52, Y + 44, X + 47, Y + 40));
                break;
            case "australia":
                c.Rect(Paint.Hex("00008b"), X, Y, W, H);
                // The diagonals overrun their corners, so the clip shrinks to the top left quarter
                // for the small jack and is widened again before the stars, which lie outside it.
                c.Clip = (X, Y, W / 2, H / 2);
                UnionJack(c, X, Y, W / 2, H / 2);
                c.Clip = (X, Y, W, H);
                c.Fill(Paint.White, Star(X + (W / 4), Y + (H * 0.75f), 8));
                foreach (var (sx, sy, r) in new[] { (0.75f, 0.8f, 4.5f), (0.62f, 0.45f, 4f), (0.75f, 0.2f, 4f), (0.88f, 0.4f, 4f), (0.81f, 0.55f, 2.5f) })
                {
                    c.Fill(Paint.White, Star(X + (W * sx), Y + (H * sy), r));
                }
                break;
            case "germany":
                Stripes(c, vertical: false, "000000", "dd0000", "ffce00");
                break;
            case "italy":
                Stripes(c, vertical: true, "009246", "ffffff", "ce2b37");
                break;
            default:
                c.Rect(Paint.White, X, Y, W, H);
                c.Ring(Paint.Hex("7a8ca0"), X + (W / 2), Y + (H / 2), 22, 18);
                c.Line(Paint.Hex("7a8ca0"), new(X + (W / 2) - 22, Y + (H / 2)), new(X + (W / 2) + 22, Y + (H / 2)), 3);
                break;
        }
        // The clip belongs to the canvas and would go on limiting whatever is drawn on it next.
        c.Clip = null;
    }

    /// <summary>
    /// Splits the flag evenly, left to right or top to bottom, in the order given. Each stripe runs
    /// 0.2 into the next, which then covers it, so painting order matters.
    /// </summary>
    private static void Stripes(Canvas c, bool vertical, params string[] colours)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            if (vertical)
            {
                c.Rect(Paint.Hex(colours[i]), X + (i * W / colours.Length), Y, (W / colours.Length) + 0.2f, H);
            }
            else
            {
                c.Rect(Paint.Hex(colours[i]), X, Y + (i * H / colours.Length), W, (H / colours.Length) + 0.2f);
            }
        }
    }

    /// <summary>
    /// Scales to the given rectangle: unit is a thirtieth of its height, about 2.27 for the full
    /// flag and 1.13 for a quarter. White goes under red, and the upright cross over the diagonals.
    /// The caller must set the clip, because the diagonals' square ends stick out at the corners.
    /// </summary>
    private static void UnionJack(Canvas c, float x, float y, float w, float h)
    {
        Paint red = Paint.Hex("c8102e");
        float unit = h / 30;
        c.Rect(Paint.Hex("012169"), x, y, w, h);
        c.Line(Paint.White, new(x, y), new(x + w, y + h), 6 * unit);
        c.Line(Paint.White, new(x + w, y), new(x, y + h), 6 * unit);
        c.Line(red, new(x, y), new(x + w, y + h), 2 * unit);
        c.Line(red, new(x + w, y), new(x, y + h), 2 * unit);
        c.Rect(Paint.White, x + (w / 2) - (5 * unit), y, 10 * unit, h);
        c.Rect(Paint.White, x, y + (h / 2) - (5 * unit), w, 10 * unit);
        c.Rect(red, x + (w / 2) - (3 * unit), y, 6 * unit, h);
        c.Rect(red, x, y + (h / 2) - (3 * unit), w, 6 * unit);
    }
}
