/*
 * Draws one icon per id from flat shapes laid back to front on a dark badge. Draw paints the
 * badge, then a switch picks the branch; within a branch later shapes cover earlier ones, so the
 * order of the calls is part of the picture. The shapes are placed around (64, 64), with y growing
 * downwards. Regions that are cut by another shape go to FillWhere as a test on a point, and
 * InFrontOfRing is such a test for Saturn. An id without a branch gets a small planetary system
 * instead of an error.
 */
using System.Numerics;

namespace IconGen;

/// <summary>The universe: sun, moon and planets as they look, on a night-blue badge.</summary>
public sealed class UniversePainter : ICategoryPainter
{
    private static readonly Paint Ground = Paint.Hex("1b2a4a");
    private static readonly Paint SunYellow = Paint.Hex("ffc93c");

    public void Draw(Canvas c, string id)
    {
        // The badge goes down before the id is looked at, so it also lies under the default
        // picture, and it must come first or it would cover the shapes.
        Badge.Draw(c, Ground);
        switch (id)
        {
            case "sun":
                // Twelve triangular rays, 30 degrees apart, reach from 26 to 44 units out. Their
                // base corners lie about 26.5 from the centre (26 out, 5 aside), so the disc of
                // radius 27 drawn afterwards hides the flat bases.
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6;
                    Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
                    Vector2 side = new Vector2(-dir.Y, dir.X) * 5;
                    Vector2 baseMid = new Vector2(64, 64) + (dir * 26);
                    c.Fill(SunYellow, [baseMid + side, new Vector2(64, 64) + (dir * 44), baseMid - side]);
                }
                c.Circle(Paint.Hex("ff9f1c"), 64, 64, 27);
                // Moved 2 units up and left, this disc still ends inside the darker one (2.8 + 23
                // is less than 27), which leaves a rim that is thickest at the lower right.
                c.Circle(SunYellow, 62, 62, 23);
                break;
            case "moon":
                c.Circle(Paint.Hex("d9d9d9"), 64, 64, 36);
                c.Circle(Paint.Hex("b8b8b8"), 52, 54, 8);
                c.Circle(Paint.Hex("b8b8b8"), 76, 72, 11);
                c.Circle(Paint.Hex("c4c4c4"), 58, 84, 6);
                c.Circle(Paint.Hex("c4c4c4"), 80, 48, 5);
                break;
            case "mars":
                c.Circle(Paint.Hex("c1440e"), 64, 64, 36);
                c.Fill(Paint.Hex("8f2f08"), Shapes.Ellipse(54, 70, 16, 7, -20));
                c.Fill(Paint.Hex("8f2f08"), Shapes.Ellipse(78, 56, 9, 5, 15));
                // The polar cap is the part of the disc above y = 36. The disc's top is at 64 - 36
                // = 28, so the cap is 8 units high, and the distance test keeps it from spilling
                // onto the badge.
                c.FillWhere(Paint.Hex("f4efe9"), (x, y) => Vector2.Distance(new(x, y), new(64, 64)) < 36 && y < 36);
                break;
            case "jupiter":
                Paint[] bands = [Paint.Hex("e3c9a6"), Paint.Hex("b9825a"), Paint.Hex("efdcc0"), Paint.Hex("a86e47"), Paint.Hex("e3c9a6")];
                c.FillWhere(Paint.White, (x, y) => Vector2.Distance(new(x, y), new(64, 64)) < 38);
                // Ten stripes of 7.6 units fill the disc's 76 units from y = 26 to 102. The five
                // colours repeat, and as the last equals the first, stripes 4 and 5 join into one
                // double stripe across the middle. The ranges are half open, so neighbouring
                // stripes share no point.
                for (int i = 0; i < 10; i++)
                {
                    // A for loop has one i for all its passes, so the copy gives each lambda a
                    // stripe number of its own that later passes can't change.
                    int band = i;
                    c.FillWhere(bands[band % bands.Length], (x, y) => Vector2.Distance(new(x, y), new(64, 64)) < 38 && y >= 26 + (band * 7.6f) && y < 26 + ((band + 1) * 7.6f));
                }
                c.Fill(Paint.Hex("c0452a"), Shapes.Ellipse(76, 76, 8, 5));
                break;
            case "saturn":
                Paint ring = Paint.Hex("d8c089");
                // The even-odd rule leaves the smaller ellipse open, which makes a ring. The
                // planet is drawn over it next, and the near half of the ring is then painted
                // again on top. Centre, radii and tilt must agree with those in InFrontOfRing, or
                // the two halves won't meet.
                c.FillEvenOdd(ring, Shapes.Ellipse(64, 66, 50, 14, -18), Shapes.Ellipse(64, 66, 38, 9, -18));
                c.Circle(Paint.Hex("e9d3a1"), 64, 64, 26);
                c.FillWhere(Paint.Hex("cdb077"), (x, y) => Vector2.Distance(new(x, y), new(64, 64)) < 26 && y > 56 && y < 62);
                // The front half of the ring crosses over the planet.
                c.FillWhere(ring, (x, y) => InFrontOfRing(x, y));
                break;
            case "mercury":
                c.Circle(Paint.Hex("9e9a96"), 64, 64, 30);
                c.Circle(Paint.Hex("7f7b77"), 54, 56, 6);
                c.Circle(Paint.Hex("7f7b77"), 74, 70, 8);
                c.Circle(Paint.Hex("b3afab"), 60, 80, 4);
                c.Circle(Paint.Hex("b3afab"), 78, 50, 4);
                break;
            case "venus":
                c.Circle(Paint.Hex("e8c170"), 64, 64, 34);
                c.Fill(Paint.Hex("f3dca0"), Shapes.Ellipse(58, 54, 24, 6, -12));
                c.Fill(Paint.Hex("d6a552"), Shapes.Ellipse(68, 74, 22, 5, -12));
                break;
            case "earth":
                c.Circle(Paint.Hex("2f7fd8"), 64, 64, 36);
                c.Fill(Paint.Hex("4caf50"), Shapes.Poly(46, 40, 60, 36, 66, 46, 58, 58, 62, 72, 54, 84, 46, 70, 40, 54));
                c.Fill(Paint.Hex("4caf50"), Shapes.Poly(72, 44, 88, 50, 92, 66, 80, 70, 74, 58));
                c.Fill(Paint.White.WithAlpha(0.8f), Shapes.Ellipse(76, 86, 14, 4, 10));
                c.Fill(Paint.White.WithAlpha(0.8f), Shapes.Ellipse(50, 30, 12, 3, -8));
                break;
            case "uranus":
                // The ring's inner radius of 42 is well outside the disc's 30, so the two never
                // touch and no front half is needed here.
                c.Ring(Paint.White.WithAlpha(0.45f), 64, 64, 44, 42);
                c.Circle(Paint.Hex("9fe0e6"), 64, 64, 30);
                c.Fill(Paint.Hex("bdeef2"), Shapes.Ellipse(60, 56, 20, 8));
                break;
            case "neptune":
                c.Circle(Paint.Hex("3f6fd8"), 64, 64, 30);
                c.Fill(Paint.Hex("5d8cf0"), Shapes.Ellipse(64, 52, 26, 5));
                c.Fill(Paint.Hex("23408a"), Shapes.Ellipse(56, 70, 7, 4, -10));
                break;
            case "pluto":
                c.Circle(Paint.Hex("c8a98a"), 64, 64, 22);
                // Its bright heart-shaped plain.
                c.Fill(Paint.Hex("f1e4d2"), Shapes.Poly(62, 70, 54, 62, 56, 56, 62, 58, 66, 54, 72, 58, 70, 64));
                break;
            case "lunar_eclipse":
                // The earth's shadow sliding over the moon, the eclipsed part copper red.
                c.Circle(Paint.Hex("ece6d6"), 64, 64, 34);
                // Only points inside both circles turn red: the moon's own disc and a shadow of
                // radius 40 centred to its left. At y = 60 the shadow ends at x = 80, while the
                // moon goes on to about 98, so a pale part stays on the right.
                c.FillWhere(Paint.Hex("a4442a"), (x, y) => Vector2.Distance(new Vector2(x, y), new Vector2(64, 64)) <= 34 && Vector2.Distance(new Vector2(x, y), new Vector2(40, 60)) <= 40);
                break;
            case "solar_eclipse":
                // The black moon over the sun, the corona glowing round it in soft rays.
                for (int i = 0; i < 16; i++)
                {
                    // Sixteen rays, 22.5 degrees apart, end by turns at 48 and 40 units. The
                    // half-clear disc of radius 36 softens their inner parts, the sun of radius 31
                    // hides their bases, and the dark moon of radius 29 leaves 2 units of sun as a
                    // bright rim.
                    float a = i * MathF.PI / 8;
                    Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
                    Vector2 side = new Vector2(-dir.Y, dir.X) * 4;
                    c.Fill(Paint.Hex("fff1c9", 0.55f), [new Vector2(64, 64) + (dir * 28) + side, new Vector2(64, 64) + (dir * (i % 2 == 0 ? 48 : 40)), new Vector2(64, 64) + (dir * 28) - side]);
                }
                c.Circle(Paint.Hex("fff6dc", 0.6f), 64, 64, 36);
                c.Circle(SunYellow, 64, 64, 31);
                c.Circle(Paint.Hex("0b1020"), 64, 64, 29);
                break;
            case "rocket_launch":
                // A white rocket climbing on its flame, a red nose and fins, a star beside it.
                c.Fill(Paint.Hex("ff8a3d"), Shapes.Poly(56, 88, 72, 88, 64, 112));
                c.Fill(Paint.Hex("ffd23f"), Shapes.Poly(59, 88, 69, 88, 64, 102));
                // Flame and fins come before the hull, so the hull's edges at x = 56 and x = 72
                // give them a clean join.
                c.Fill(Paint.Hex("e2553b"), Shapes.Poly(52, 90, 56, 70, 56, 88));
                c.Fill(Paint.Hex("e2553b"), Shapes.Poly(76, 90, 72, 70, 72, 88));
                c.Fill(Paint.White, Shapes.Poly(56, 88, 56, 46, 58, 38, 64, 24, 70, 38, 72, 46, 72, 88));
                // The nose reuses three corners of the hull's outline, so a change to the hull's
                // tip has to be made here as well.
                c.Fill(Paint.Hex("e2553b"), Shapes.Poly(58, 38, 64, 24, 70, 38));
                c.Circle(Paint.Hex("4f9de8"), 64, 56, 5);
                c.Fill(Paint.Hex("ffd23f"), Shapes.Star(92, 40, 7));
                break;
            default:
                c.Circle(SunYellow, 64, 64, 10);
                float[] radii = [20, 31, 42];
                for (int i = 0; i < radii.Length; i++)
                {
                    c.Ring(Paint.White.WithAlpha(0.55f), 64, 64, radii[i] + 0.8f, radii[i] - 0.8f);
                    // Steps of 2.1 radians from 0.6 put the three planets at about 34, 155 and 275
                    // degrees, well apart from each other. Their radii grow outwards as 4, 5 and
                    // 6.
                    float a = (i * 2.1f) + 0.6f;
                    c.Circle(i == 1 ? Paint.Hex("4f9de8") : Paint.Hex("e07a5f"), 64 + (radii[i] * MathF.Cos(a)), 64 + (radii[i] * MathF.Sin(a)), 4 + i);
                }
                break;
        }
    }

    /// <summary>
    /// Tells whether a point lies on the near half of Saturn's ring. The point is turned into the
    /// ring's own axes, u along it and v across, and must be within the outer ellipse, outside the
    /// inner one and on the lower side. For (64, 78), v is about 11.4, outer 0.67 and inner 1.62,
    /// so it is painted; (64, 54) gives v of about -11.4 and keeps the planet in front.
    /// </summary>
    private static bool InFrontOfRing(float x, float y)
    {
        float turn = -18 * MathF.PI / 180;
        float dx = x - 64;
        float dy = y - 66;
        float u = (dx * MathF.Cos(turn)) + (dy * MathF.Sin(turn));
        float v = (-dx * MathF.Sin(turn)) + (dy * MathF.Cos(turn));
        float outer = (u * u / (50 * 50)) + (v * v / (14 * 14));
        float inner = (u * u / (38 * 38)) + (v * v / (9 * 9));
        return outer <= 1 && inner > 1 && v > 0;
    }
}
