/*
 * Turns a numeric weather code into a picture by way of a table of looks. Draw fetches the code's
 * Look, works out where the sky body and the cloud go, and then paints from back to front: sun or
 * moon, cloud, what falls, bolt, and last the signs of the air. The helpers below it are static
 * and share only the fixed paints, so pictures don't depend on each other. Sizes are in units of a
 * canvas 128 wide, with y growing downwards.
 */
using System.Numerics;

namespace IconGen;

/// <summary>
/// The forecast pictures, one per icon code the weather service documents: a sun or moon, a cloud, and what
/// falls from it, on a clear ground so they sit on the dialog's cards. Codes are grouped by what they show;
/// more rain or snow in a code's name draws more drops or flakes.
/// </summary>
public sealed class WeatherIconPainter
{
    private enum Sky { None, Sun, Moon }

    /// <summary>
    /// Dark has the size of Big and differs only in its paints; Small is the one that gets scaled
    /// down.
    /// </summary>
    private enum Cloud { None, Small, Big, Dark }

    /// <summary>
    /// Freezing and Drizzle use the same drop as Rain, in an icy colour or at a smaller size, and
    /// Sleet alternates drops with flakes.
    /// </summary>
    private enum Fall { None, Rain, Drizzle, Freezing, Snow, Sleet, Hail }

    private enum Air { None, Mist, Fog, Haze, Sand, Dust, Hot, Cold, Unknown }

    /// <summary>
    /// What one code shows. Amount is the number of drops, flakes or stones and is clamped to 1 to
    /// 7 when drawn, so it matters only along with a Fall. Strength makes fog, haze and sand
    /// denser, and on a Small cloud the value 2 gives a larger cloud placed higher. A Bolt moves
    /// the cloud up just as a Fall does.
    /// </summary>
    private sealed record Look(Sky Sky, Cloud Cloud, Fall Fall = Fall.None, int Amount = 0, bool Bolt = false, Air Air = Air.None, int Strength = 1);

    private static readonly Paint Sun = Paint.Hex("ffb703");
    private static readonly Paint SunRim = Paint.Hex("fb8500");
    private static readonly Paint Moon = Paint.Hex("ffd166");
    private static readonly Paint CloudFace = Paint.Hex("e3eaf2");
    private static readonly Paint CloudRim = Paint.Hex("8fa3b8");
    private static readonly Paint DarkFace = Paint.Hex("8391a7");
    private static readonly Paint DarkRim = Paint.Hex("56637a");
    private static readonly Paint Drop = Paint.Hex("2f80d8");
    private static readonly Paint Ice = Paint.Hex("7fd1f7");
    private static readonly Paint Flake = Paint.Hex("4fb0e8");
    private static readonly Paint Bolt = Paint.Hex("ffc93c");
    private static readonly Paint BoltRim = Paint.Hex("e07a00");

    /// <summary>
    /// Both Codes and Draw read this table, so a new row is enough to list a code and make it
    /// drawable, as long as its look uses existing values. Several codes may share a look, as 509
    /// and 514 do. A code entered twice raises no error, because this initializer form assigns by
    /// key and the later row wins.
    /// </summary>
    private static readonly Dictionary<int, Look> Looks = new()
    {
        [100] = new(Sky.Sun, Cloud.None),
        [101] = new(Sky.Sun, Cloud.Big),
        [102] = new(Sky.Sun, Cloud.Small),
        [103] = new(Sky.Sun, Cloud.Small, Strength: 2),
        [104] = new(Sky.None, Cloud.Dark),
        [150] = new(Sky.Moon, Cloud.None),
        [151] = new(Sky.Moon, Cloud.Big),
        [152] = new(Sky.Moon, Cloud.Small),
        [153] = new(Sky.Moon, Cloud.Small, Strength: 2),
        [300] = new(Sky.Sun, Cloud.Big, Fall.Rain, 2),
        [301] = new(Sky.Sun, Cloud.Dark, Fall.Rain, 4),
        [302] = new(Sky.None, Cloud.Big, Fall.Rain, 2, Bolt: true),
        [303] = new(Sky.None, Cloud.Dark, Fall.Rain, 4, Bolt: true),
        [304] = new(Sky.None, Cloud.Dark, Fall.Hail, 3, Bolt: true),
        [305] = new(Sky.None, Cloud.Big, Fall.Rain, 2),
        [306] = new(Sky.None, Cloud.Big, Fall.Rain, 3),
        [307] = new(Sky.None, Cloud.Dark, Fall.Rain, 4),
        [308] = new(Sky.None, Cloud.Dark, Fall.Rain, 7),
        [309] = new(Sky.None, Cloud.Big, Fall.Drizzle, 5),
        [310] = new(Sky.None, Cloud.Dark, Fall.Rain, 5),
        [311] = new(Sky.None, Cloud.Dark, Fall.Rain, 6),
        [312] = new(Sky.None, Cloud.Dark, Fall.Rain, 7),
        [313] = new(Sky.None, Cloud.Big, Fall.Freezing, 3),
        [314] = new(Sky.None, Cloud.Big, Fall.Rain, 3),
        [315] = new(Sky.None, Cloud.Dark, Fall.Rain, 4),
        [316] = new(Sky.None, Cloud.Dark, Fall.Rain, 5),
        [317] = new(Sky.None, Cloud.Dark, Fall.Rain, 6),
        [318] = new(Sky.None, Cloud.Dark, Fall.Rain, 7),
        [350] = new(Sky.Moon, Cloud.Big, Fall.Rain, 2),
        [351] = new(Sky.Moon, Cloud.Dark, Fall.Rain, 4),
        [399] = new(Sky.None, Cloud.Big, Fall.Rain, 3),
        [400] = new(Sky.None, Cloud.Big, Fall.Snow, 1),
        [401] = new(Sky.None, Cloud.Big, Fall.Snow, 2),
        [402] = new(Sky.None, Cloud.Dark, Fall.Snow, 3),
        [403] = new(Sky.None, Cloud.Dark, Fall.Snow, 5),
        [404] = new(Sky.None, Cloud.Big, Fall.Sleet, 2),
        [405] = new(Sky.None, Cloud.Big, Fall.Sleet, 3),
        [406] = new(Sky.Sun, Cloud.Big, Fall.Sleet, 2),
        [407] = new(Sky.Sun, Cloud.Big, Fall.Snow, 2),
        [408] = new(Sky.None, Cloud.Big, Fall.Snow, 2),
        [409] = new(Sky.None, Cloud.Dark, Fall.Snow, 3),
        [410] = new(Sky.None, Cloud.Dark, Fall.Snow, 4),
        [456] = new(Sky.Moon, Cloud.Big, Fall.Sleet, 2),
        [457] = new(Sky.Moon, Cloud.Big, Fall.Snow, 2),
        [499] = new(Sky.None, Cloud.Big, Fall.Snow, 3),
        [500] = new(Sky.Sun, Cloud.None, Air: Air.Mist),
        [501] = new(Sky.None, Cloud.None, Air: Air.Fog),
        [502] = new(Sky.Sun, Cloud.None, Air: Air.Haze),
        [503] = new(Sky.None, Cloud.None, Air: Air.Sand),
        [504] = new(Sky.None, Cloud.None, Air: Air.Dust),
        [507] = new(Sky.None, Cloud.None, Air: Air.Sand, Strength: 2),
        [508] = new(Sky.None, Cloud.None, Air: Air.Sand, Strength: 3),
        [509] = new(Sky.None, Cloud.None, Air: Air.Fog, Strength: 2),
        [510] = new(Sky.None, Cloud.None, Air: Air.Fog, Strength: 3),
        [511] = new(Sky.Sun, Cloud.None, Air: Air.Haze, Strength: 2),
        [512] = new(Sky.None, Cloud.None, Air: Air.Haze, Strength: 2),
        [513] = new(Sky.None, Cloud.None, Air: Air.Haze, Strength: 3),
        [514] = new(Sky.None, Cloud.None, Air: Air.Fog, Strength: 2),
        [515] = new(Sky.None, Cloud.None, Air: Air.Fog, Strength: 3),
        [900] = new(Sky.None, Cloud.None, Air: Air.Hot),
        [901] = new(Sky.None, Cloud.None, Air: Air.Cold),
        [999] = new(Sky.None, Cloud.None, Air: Air.Unknown),
    };

    /// <summary>Every code that has a picture, in order.</summary>
    public static IEnumerable<int> Codes => Looks.Keys.Order();

    public void Draw(Canvas c, int code)
    {
        // A code that is not in the table throws KeyNotFoundException here, before anything is
        // painted; the values from Codes are the ones that work.
        Look look = Looks[code];
        bool withCloud = look.Cloud != Cloud.None;
        // A bolt needs room below the cloud too, so it counts as falling even when the look has no
        // Fall.
        bool falls = look.Fall != Fall.None || look.Bolt;
        // The sky body sits up and to the right behind a cloud, in the middle without one.
        float skyX = withCloud ? 80 : 64;
        // Without a cloud, mist and haze lift the sun to 46 and shrink it to 24, so its disc ends
        // at y = 70, above the first line of mist at 74. With a cloud it goes up to 34 when
        // something falls, since the cloud then rises as well.
        float skyY = withCloud ? (falls ? 34 : 42) : (look.Air is Air.Mist or Air.Haze ? 46 : 64);
        float skyR = withCloud ? 22 : (look.Air == Air.None ? 34 : 24);
        if (look.Sky == Sky.Sun)
        {
            DrawSun(c, skyX, skyY, skyR);
        }
        else if (look.Sky == Sky.Moon)
        {
            DrawMoon(c, skyX, skyY, skyR + 2);
        }
        if (withCloud)
        {
            // At 56 a full-size cloud ends at y = 77 with its rim (56 + 18 + 3), and the tip of a
            // full-size drop in the first row is at 83, so the two stay apart.
            float cloudY = falls ? 56 : (look.Cloud == Cloud.Small && look.Strength == 1 ? 78 : 72);
            // Code 102 (Small, Strength 1) gets scale 0.72 at y = 78, while 103 (Strength 2) gets
            // 0.86 at y = 72 and so hides more of the sun.
            float scale = look.Cloud == Cloud.Small ? (look.Strength == 1 ? 0.72f : 0.86f) : 1f;
            // A cloud that shares the picture with a sun or moon moves 6 units left to show more
            // of it.
            float cloudX = look.Sky == Sky.None ? 64 : 58;
            DrawCloud(c, cloudX, cloudY, scale, look.Cloud == Cloud.Dark);
        }
        DrawFall(c, look.Fall, look.Amount);
        if (look.Bolt)
        {
            // Painted after the cloud and the drops, because the bolt starts at y = 66, on the
            // cloud's lower part, and has to lie over it.
            DrawBolt(c, 70, 70);
        }
        DrawAir(c, look.Air, look.Strength);
    }

    /// <summary>
    /// Everything but the rim scales with r. The rays start at 1.05 r, just clear of the disc, and
    /// end at 1.55 r: for the lone sun of radius 34 that is about 53 units from the centre, still
    /// inside the canvas. The rim is a fixed 3 units, so r must be more than 3.
    /// </summary>
    private static void DrawSun(Canvas c, float x, float y, float r)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
            Vector2 side = new Vector2(-dir.Y, dir.X) * (r * 0.22f);
            Vector2 root = new Vector2(x, y) + (dir * (r * 1.05f));
            c.Fill(Sun, [root + side, new Vector2(x, y) + (dir * (r * 1.55f)), root - side]);
        }
        c.Circle(SunRim, x, y, r);
        c.Circle(Sun, x, y, r - 3);
    }

    /// <summary>
    /// The cut-out part is left unpainted rather than painted over, so the clear ground shows
    /// through it. Both the shift and the second radius are fractions of r, so the crescent keeps
    /// its shape at any size, open at the upper right and thickest at the lower left.
    /// </summary>
    private static void DrawMoon(Canvas c, float x, float y, float r)
    {
        // A crescent: the disc less a disc shifted towards the upper right.
        c.FillWhere(Moon, (px, py) =>
            Vector2.Distance(new(px, py), new(x, y)) < r && Vector2.Distance(new(px, py), new(x + (r * 0.45f), y - (r * 0.35f))) > r * 0.78f);
    }

    /// <summary>
    /// The same outline is painted twice, first 3 units larger in the rim's colour and then at its
    /// own size on top, which leaves an edge all round.
    /// </summary>
    private static void DrawCloud(Canvas c, float x, float y, float scale, bool dark)
    {
        Paint rim = dark ? DarkRim : CloudRim;
        Paint face = dark ? DarkFace : CloudFace;
        CloudShape(c, rim, x, y, scale, 3f);
        CloudShape(c, face, x, y, scale, 0f);
    }

    /// <summary>
    /// Builds the cloud from three puffs, a flat body and two rounded lower corners. The parts
    /// overlap in one paint and so read as a single shape. Growth is added after scaling, so the
    /// rim stays as wide on a small cloud as on a big one.
    /// </summary>
    private static void CloudShape(Canvas c, Paint paint, float x, float y, float s, float grow)
    {
        c.Circle(paint, x - (18 * s), y + (2 * s), (16 * s) + grow);
        c.Circle(paint, x + (2 * s), y - (10 * s), (22 * s) + grow);
        c.Circle(paint, x + (24 * s), y + (4 * s), (14 * s) + grow);
        // These are the outer edges of the left and right puffs: 18 + 16 = 34 and 24 + 14 = 38
        // units from x at scale 1. They have to follow any change to those two circles.
        float left = x - (34 * s) - grow;
        float right = x + (38 * s) + grow;
        c.Fill(paint, Shapes.Poly(left + (16 * s), y, right - (14 * s), y, right - (14 * s), y + (18 * s) + grow, left + (16 * s), y + (18 * s) + grow));
        // The corner circles stand at y + 9s with radius 9s plus growth, so they end at the same
        // height as the body's lower edge and keep the cloud's bottom flat.
        c.Circle(paint, left + (16 * s), y + (9 * s), (9 * s) + grow);
        c.Circle(paint, right - (14 * s), y + (9 * s), (9 * s) + grow);
    }

    private static void DrawFall(Canvas c, Fall fall, int amount)
    {
        if (fall == Fall.None)
        {
            return;
        }
        // The upper limit fits the two rows below; the lower one means that a look with a Fall but
        // no Amount still shows one mark.
        int n = Math.Clamp(amount, 1, 7);
        for (int i = 0; i < n; i++)
        {
            // Two staggered rows below the cloud, spread across its width.
            int row = n > 4 ? i % 2 : 0;
            // Even marks go to the upper row and odd ones to the lower. With 7 marks the rows hold
            // (8 - 0) / 2 = 4 and (8 - 1) / 2 = 3, and with 5 they hold 3 and 2. Up to 4 marks
            // stay in a single row.
            int perRow = n > 4 ? (n + 1 - row) / 2 : n;
            int index = n > 4 ? i / 2 : i;
            float spread = 76f / Math.Max(perRow, 1);
            // Each mark stands in the middle of its share of the 76 units from x = 26. For 7 marks
            // the upper row falls at 35.5, 54.5, 73.5 and 92.5, and the lower one, shifted by half
            // a share less 10, at about 41, 67 and 92.
            float x = 64 - 38 + (spread * (index + 0.5f)) + (row * spread * 0.5f) - (row * 10);
            float y = 92 + (row * 18);
            // Sleet begins with a drop, so an Amount of 2 gives one drop and one flake, and 3
            // gives two drops and one flake.
            bool flake = fall == Fall.Snow || (fall == Fall.Sleet && i % 2 == 1);
            if (flake)
            {
                DrawFlake(c, x, y + 2, n > 4 ? 7 : 9);
            }
            else if (fall == Fall.Hail)
            {
                c.Circle(Paint.Hex("5c87b2"), x, y + 2, 6);
                c.Circle(Ice, x, y + 2, 4.5f);
            }
            else
            {
                // Drizzle is tested first, so its 5 marks keep the smallest size and don't take
                // the 0.8 of a two-row rain.
                float size = fall == Fall.Drizzle ? 0.55f : n > 4 ? 0.8f : 1f;
                DrawDrop(c, x, y, size, fall == Fall.Freezing ? Ice : Drop);
            }
        }
    }

    /// <summary>
    /// The triangle's base is the circle's full width at the height of its centre, so the point
    /// runs into the round part without a step. At size 1 the drop reaches from y - 9 to y + 9.5.
    /// </summary>
    private static void DrawDrop(Canvas c, float x, float y, float size, Paint paint)
    {
        float r = 5.5f * size;
        c.Circle(paint, x, y + (4 * size), r);
        c.Fill(paint, [new(x, y - (9 * size)), new(x + r, y + (4 * size)), new(x - r, y + (4 * size))]);
    }

    private static void DrawFlake(Canvas c, float x, float y, float r)
    {
        for (int i = 0; i < 3; i++)
        {
            // Three strokes through the centre, 60 degrees apart, make six arms; the added quarter
            // turn sets one stroke upright.
            float a = (i * MathF.PI / 3) + (MathF.PI / 2);
            Vector2 d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            c.Line(Flake, new Vector2(x, y) - d, new Vector2(x, y) + d, 2.6f);
        }
        c.Circle(Flake, x, y, 2.4f);
    }

    private static void DrawBolt(Canvas c, float x, float y)
    {
        Vector2[] bolt = Shapes.Poly(x - 2, y - 4, x + 12, y - 4, x + 4, y + 12, x + 12, y + 12, x - 8, y + 40, x - 2, y + 20, x - 10, y + 20);
        Vector2 centre = new(x, y + 16);
        // The rim is the bolt enlarged by 18 percent about a point near its middle, so it is wider
        // at the far tips than near the centre: the lowest corner, 24 units below that point,
        // moves down by about 4.3. It must be filled before the bolt itself.
        Vector2[] rim = bolt.Select(p => centre + ((p - centre) * 1.18f)).ToArray();
        c.Fill(BoltRim, rim);
        c.Fill(Bolt, bolt);
    }

    /// <summary>
    /// Air.None matches no case and paints nothing, so Draw can call this for each look without a
    /// test.
    /// </summary>
    private static void DrawAir(Canvas c, Air air, int strength)
    {
        switch (air)
        {
            case Air.Mist or Air.Fog:
                // Mist has 3 lines from y = 74, leaving the sun above them free, while fog starts
                // at 34 and fills the picture. Fog of Strength 3 has 6 lines, the last at 34 + 5 *
                // 13 = 99, and an opacity of 0.99, so a higher Strength would pass 1.
                Lines(c, Paint.Hex("9aa9ba").WithAlpha(0.6f + (0.13f * strength)), air == Air.Mist ? 3 : 3 + strength, air == Air.Mist ? 74 : 34);
                break;
            case Air.Haze:
                for (int i = 0; i < 6 + (strength * 4); i++)
                {
                    // Each dot turns 2.4 radians further and lies further out, which scatters them
                    // over a flat oval without random numbers. At Strength 3 the last of the 18
                    // dots is at most 58.2 units to the side, still on the canvas.
                    float a = i * 2.4f;
                    c.Circle(Paint.Hex("a08a64").WithAlpha(0.8f), 64 + (MathF.Cos(a) * (14 + (i * 2.6f))), 78 + (MathF.Sin(a) * (8 + i)), 3.2f);
                }
                Lines(c, Paint.Hex("b9a37c").WithAlpha(0.85f), 2, 96);
                break;
            case Air.Sand or Air.Dust:
                Paint sand = air == Air.Sand ? Paint.Hex("d49a4a") : Paint.Hex("c8a878");
                for (int i = 0; i < 2 + strength; i++)
                {
                    // The streaks share 60 units of height, so more of them lie closer together: 3
                    // at steps of 20 for Strength 1, 5 at steps of 12 for Strength 3.
                    float y = 40 + (i * (60f / (2 + strength)));
                    Swirl(c, sand, 26 + (i % 2 * 8), y, 70);
                }
                for (int i = 0; i < 8 * strength; i++)
                {
                    // The remainders spread the dots irregularly but identically on each run,
                    // starting (30, 36), (67, 59), (34, 82).
                    c.Circle(sand, 30 + ((i * 37) % 70), 36 + ((i * 23) % 60), 2.4f);
                }
                break;
            case Air.Hot or Air.Cold:
                Thermometer(c, air == Air.Hot ? Paint.Hex("e63946") : Paint.Hex("3a86ff"), air == Air.Hot ? 0.8f : 0.3f);
                if (air == Air.Hot)
                {
                    DrawSun(c, 92, 36, 13);
                }
                else
                {
                    DrawFlake(c, 92, 40, 14);
                }
                break;
            case Air.Unknown:
                DrawCloud(c, 64, 70, 1f, false);
                // A question mark on a pale cloud: a ring, a patch that wipes out its lower left,
                // a stem and a dot. The patch must have the cloud's face colour and come between
                // ring and stem.
                c.Ring(CloudRim, 64, 60, 15, 8);
                c.Rect(CloudFace, 46, 60, 18, 14);
                c.Rect(CloudRim, 60.5f, 66, 7, 12);
                c.Circle(CloudRim, 64, 86, 4.5f);
                break;
        }
    }

    /// <summary>
    /// Bars with round ends, 13 units apart and 6 high. Their insets alternate between 20 and 30,
    /// so long and short lines take turns.
    /// </summary>
    private static void Lines(Canvas c, Paint paint, int count, float top)
    {
        for (int i = 0; i < count; i++)
        {
            float y = top + (i * 13);
            float inset = i % 2 == 0 ? 20 : 30;
            c.Rect(paint, inset, y, 128 - (2 * inset), 6);
            c.Circle(paint, inset, y + 3, 3);
            c.Circle(paint, 128 - inset, y + 3, 3);
        }
    }

    private static void Swirl(Canvas c, Paint paint, float x, float y, float length)
    {
        c.Rect(paint, x, y, length, 5);
        // The ring's lowest point is at y - 6 + 8.5 = y + 2.5, the middle of the bar's height, so
        // the bar's end runs into the curl.
        c.Ring(paint, x + length, y - 6, 8.5f, 3.5f);
    }

    /// <summary>
    /// Grey casing, white glass and coloured level are stacked in that order. The bulb is always
    /// full, and fill, from 0 to 1, sets only the column above it.
    /// </summary>
    private static void Thermometer(Canvas c, Paint level, float fill)
    {
        c.Rect(Paint.Hex("8fa3b8"), 46, 22, 20, 70);
        c.Circle(Paint.Hex("8fa3b8"), 56, 22, 10);
        c.Circle(Paint.Hex("8fa3b8"), 56, 96, 18);
        c.Rect(Paint.White, 50, 22, 12, 70);
        c.Circle(Paint.White, 56, 22, 6);
        c.Circle(level, 56, 96, 14);
        // The column rises from y = 92 by up to 66 units: 0.8 puts its top at 39.2 and 0.3 at
        // 72.2.
        float top = 92 - (66 * fill);
        c.Rect(level, 51, top, 10, 92 - top);
    }
}
