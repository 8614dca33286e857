/*
 * Paints one landmark icon per call, picked by a string id. Draw lays down the round badge first,
 * then the matching case stacks flat shapes on it, so later shapes cover earlier ones and the
 * order of calls within a case matters. Coordinates are badge units centred on 64, with y growing
 * downwards. The three paints are the only fields and never change, so one icon does not affect
 * the next. Tower serves the one case that repeats a spire at several sizes.
 */
using System.Numerics;
using static IconGen.Shapes;

namespace IconGen;

/// <summary>Buildings and sites: a white silhouette of the landmark on an orange badge.</summary>
public sealed class BuildingPainter : ICategoryPainter
{
    /// <summary>
    /// Serves twice: as the badge's fill and as the paint for doors, arches and wheels, which
    /// therefore look like holes cut through the white. Changing it for the badge alone would make
    /// those openings show as patches.
    /// </summary>
    private static readonly Paint Ground = Paint.Hex("e8772e");
    private static readonly Paint Ink = Paint.White;
    /// <summary>
    /// Off-white for faces turned aside and for background shapes, so that they stay distinct from
    /// the pure white beside them.
    /// </summary>
    private static readonly Paint Shade = Paint.Hex("fde3cc");

    /// <summary>
    /// The id must match a case exactly, including letter case; anything else, null included, ends
    /// in the default drawing.
    /// </summary>
    public void Draw(Canvas c, string id)
    {
        Badge.Draw(c, Ground);
        switch (id)
        {
            case "eiffel_tower":
                c.Fill(Ink, Poly(38, 100, 56, 56, 60, 30, 63, 18, 65, 18, 68, 30, 72, 56, 90, 100));
                // Opens the gap between the legs, so it has to follow the tower's fill. Its tip at
                // y 80 stays below the crossbar, which ends at 77.
                c.Fill(Ground, Poly(50, 100, 64, 80, 78, 100));
                c.Rect(Ink, 44, 72, 40, 5);
                c.Rect(Ink, 53, 52, 22, 4);
                break;
            case "great_wall":
                c.Fill(Shade, Poly(18, 96, 40, 56, 58, 80, 80, 46, 110, 96));
                // Neighbouring segments overlap by 2 in x (one ends at 42, the next starts at 40),
                // which keeps the thick line from showing notches at its bends.
                c.Line(Ink, new(16, 90), new(42, 72), 10);
                c.Line(Ink, new(40, 72), new(62, 82), 10);
                c.Line(Ink, new(60, 82), new(88, 62), 10);
                c.Line(Ink, new(86, 62), new(112, 74), 10);
                c.Rect(Ink, 36, 56, 14, 18);
                c.Rect(Ink, 82, 46, 14, 18);
                // Battlements: three teeth 3 wide, 5 apart, on each 14-wide tower. They reach from
                // y 52 to 57, one unit into the tower top at 56, so no seam shows.
                for (int x = 0; x < 3; x++)
                {
                    c.Rect(Ink, 36 + (x * 5), 52, 3, 5);
                    c.Rect(Ink, 82 + (x * 5), 42, 3, 5);
                }
                break;
            case "pyramids_of_giza":
                c.Fill(Shade, Poly(62, 98, 84, 62, 106, 98));
                c.Fill(Ink, Poly(28, 98, 58, 46, 88, 98));
                c.Fill(Shade, Poly(58, 46, 88, 98, 66, 98));
                c.Fill(Ink, Poly(18, 98, 30, 80, 42, 98));
                c.Rect(Ink, 16, 98, 96, 4);
                break;
            case "statue_of_liberty":
                c.Rect(Ink, 50, 88, 28, 14);
                c.Fill(Ink, Poly(55, 88, 57, 58, 64, 50, 71, 58, 73, 88));
                c.Circle(Ink, 64, 44, 6.5f);
                for (int i = -2; i <= 2; i++)
                {
                    // Five rays 28 degrees apart, from -146 to -34; -90 points up because y grows
                    // downwards. Each starts at radius 6, just inside the head's 6.5, so it joins
                    // on: the middle one runs from (64, 38) to (64, 31).
                    float a = (-90 + (i * 28)) * MathF.PI / 180;
                    c.Line(Ink, new(64 + (6 * MathF.Cos(a)), 44 + (6 * MathF.Sin(a))), new(64 + (13 * MathF.Cos(a)), 44 + (13 * MathF.Sin(a))), 2.5f);
                }
                c.Line(Ink, new(68, 56), new(78, 28), 5);
                c.Fill(Paint.Hex("ffd23f"), Ellipse(79, 21, 4, 6));
                break;
            case "taj_mahal":
                c.Rect(Ink, 28, 90, 72, 10);
                c.Rect(Ink, 42, 62, 44, 28);
                c.Circle(Ink, 64, 56, 16);
                c.Fill(Ink, Poly(61, 42, 64, 30, 67, 42));
                c.Fill(Ground, Poly(58, 90, 58, 74, 64, 68, 70, 74, 70, 90));
                foreach (float x in new[] { 28f, 95f })
                {
                    c.Rect(Ink, x, 46, 5, 44);
                    c.Circle(Ink, x + 2.5f, 45, 4);
                }
                break;
            case "colosseum":
                c.Fill(Ink, Poly(20, 98, 22, 50, 88, 42, 108, 54, 108, 98));
                for (int row = 0; row < 3; row++)
                {
                    for (int col = 0; col < 8; col++)
                    {
                        float x = 26 + (col * 10);
                        float y = 56 + (row * 14);
                        // A rectangle plus a circle of half its width gives a round-topped arch.
                        // The first covers x 26 to 32 and y 56 to 67; the lowest row ends at y 95,
                        // above the wall's foot at 98.
                        c.Rect(Ground, x, y + 3, 6, 8);
                        c.Circle(Ground, x + 3, y + 3, 3);
                    }
                }
                break;
            case "sydney_opera_house":
                c.Rect(Ink, 18, 86, 92, 8);
                c.Fill(Ink, Poly(26, 86, 40, 50, 54, 86));
                c.Fill(Shade, Poly(40, 50, 54, 86, 46, 86));
                c.Fill(Ink, Poly(46, 86, 64, 38, 80, 86));
                c.Fill(Shade, Poly(64, 38, 80, 86, 72, 86));
                c.Fill(Ink, Poly(72, 86, 88, 56, 102, 86));
                c.Line(Shade, new(24, 100), new(104, 100), 3);
                break;
            case "machu_picchu":
                c.Fill(Ink, Poly(58, 100, 82, 28, 92, 40, 108, 100));
                c.Fill(Shade, Poly(18, 100, 34, 70, 56, 100));
                for (int step = 0; step < 4; step++)
                {
                    // Each terrace moves right by 5 and loses 10 in width, so all stay centred on
                    // x 41: 18 to 64, then 23 to 59. A sixth step would have a negative width.
                    c.Rect(Ink, 18 + (step * 5), 92 - (step * 8), 46 - (step * 10), 5);
                }
                break;
            case "angkor_wat":
                c.Rect(Ink, 22, 90, 84, 10);
                c.Rect(Ink, 30, 78, 68, 12);
                Tower(c, 64, 34, 14);
                Tower(c, 44, 50, 11);
                Tower(c, 84, 50, 11);
                Tower(c, 30, 60, 8);
                Tower(c, 98, 60, 8);
                break;
            case "christ_the_redeemer":
                c.Fill(Shade, Poly(16, 106, 64, 74, 112, 106));
                c.Rect(Ink, 60, 40, 8, 36);
                c.Fill(Ink, Poly(40, 44, 88, 44, 88, 50, 68, 52, 60, 52, 40, 50));
                c.Circle(Ink, 64, 34, 5);
                c.Fill(Ink, Poly(58, 76, 70, 76, 72, 82, 56, 82));
                break;
            case "burj_khalifa":
                // Stepped setbacks narrowing to a needle spire.
                c.Fill(Shade, Poly(30, 100, 46, 100, 46, 78, 38, 78));
                c.Fill(Shade, Poly(82, 100, 98, 100, 90, 80, 82, 80));
                // One closed outline, up the left side and down the right. The right setbacks (y
                // 46 and 66) sit 4 higher than the left ones (50 and 70), which staggers the
                // steps.
                c.Fill(Ink, Poly(50, 100, 50, 70, 54, 70, 54, 50, 58, 50, 58, 32, 62, 32, 63, 12, 65, 12, 66, 32, 70, 32, 70, 46, 74, 46, 74, 66, 78, 66, 78, 100));
                c.Rect(Ink, 26, 100, 76, 4);
                break;
            case "golden_gate_bridge":
                Paint red = Paint.Hex("c0362c");
                c.Line(Shade, new(10, 96), new(118, 96), 4);
                c.Rect(Ink, 8, 80, 112, 5);
                foreach (float x in new[] { 40f, 88f })
                {
                    c.Rect(Ink, x - 4, 34, 3, 64);
                    c.Rect(Ink, x + 1, 34, 3, 64);
                    c.Rect(Ink, x - 4, 44, 8, 3);
                    c.Rect(Ink, x - 4, 60, 8, 3);
                }
                // Main cable: a sag between the towers and the two side spans down to the ends.
                var cable = new List<Vector2>();
                for (int i = 0; i <= 16; i++)
                {
                    float t = i / 16f;
                    // The factor 4t(1 - t) is 0 at both ends and 1 halfway, so the cable leaves
                    // the tower tops at y 36 and sags by 40: at i = 8 it is at (64, 76), just
                    // above the deck at 80.
                    cable.Add(new(40 + (48 * t), 36 + (40 * 4 * t * (1 - t))));
                }
                // Stops one short of the count because each step also reads the next point; 17
                // points give 16 segments.
                for (int i = 0; i < cable.Count - 1; i++)
                {
                    c.Line(red, cable[i], cable[i + 1], 2.5f);
                }
                c.Line(red, new(40, 36), new(10, 78), 2.5f);
                c.Line(red, new(88, 36), new(118, 78), 2.5f);
                break;
            case "tank":
                // Side on, facing right: a track loop with its wheels, the hull, the turret and the barrel.
                c.Fill(Ink, Poly(26, 80, 34, 72, 94, 72, 102, 80, 94, 94, 34, 94));
                for (int i = 0; i < 5; i++)
                {
                    c.Circle(Ground, 38 + (i * 13), 86, 4.5f);
                }
                // The hull ends at y 70 and the track starts at 72; that strip of badge colour
                // keeps the two white shapes apart.
                c.Fill(Ink, Poly(32, 70, 36, 62, 96, 62, 100, 70));
                c.Fill(Ink, Poly(46, 62, 50, 48, 78, 48, 82, 62));
                c.Rect(Ink, 78, 51, 30, 5);
                c.Rect(Ink, 104, 49, 6, 9);
                c.Circle(Shade, 60, 45, 3.5f);
                break;
            case "tiananmen":
                // The gate: a wide platform with five arches, a hall on it under two golden eaves.
                c.Rect(Ink, 14, 72, 100, 30);
                // Centre x, half width and the y where the arch's curve begins. The half width is
                // also the curve's radius, so the middle arch peaks at 80 - 6 = 74, and every
                // opening runs down to the platform's foot at 102.
                foreach (var (x, half, top) in new[] { (64f, 6f, 80f), (44f, 5f, 84f), (84f, 5f, 84f), (26f, 4f, 88f), (102f, 4f, 88f) })
                {
                    c.Rect(Shade, x - half, top, half * 2, 102 - top);
                    c.Circle(Shade, x, top, half);
                }
                c.Rect(Ink, 30, 58, 68, 12);
                c.Fill(Ink, Poly(18, 60, 26, 52, 102, 52, 110, 60));
                c.Rect(Ink, 38, 42, 52, 10);
                c.Fill(Ink, Poly(24, 44, 40, 30, 88, 30, 104, 44));
                c.Rect(Ink, 38, 26, 52, 4);
                break;
            // An id without a case of its own gets a generic columned temple instead of an error,
            // so a misspelt id shows only in the picture.
            default:
                c.Fill(Ink, Poly(28, 52, 64, 30, 100, 52));
                for (int i = 0; i < 5; i++)
                {
                    c.Rect(Ink, 34 + (i * 13), 56, 6, 32);
                }
                c.Rect(Ink, 28, 88, 72, 8);
                break;
        }
    }

    /// <summary>
    /// The foot is fixed at y 90, the top of the caller's base slab. The shoulders lie 1.4 half
    /// widths below the tip and must stay above 90: for x 64, top 34 and half width 14 they are at
    /// y 53.6, from x 52.8 to 75.2.
    /// </summary>
    private static void Tower(Canvas c, float x, float top, float halfWidth)
    {
        c.Fill(Ink, Poly(x - halfWidth, 90, x - (halfWidth * 0.8f), top + (halfWidth * 1.4f), x, top, x + (halfWidth * 0.8f), top + (halfWidth * 1.4f), x + halfWidth, 90));
    }
}
