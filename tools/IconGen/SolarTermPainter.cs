using System.Numerics;

namespace IconGen;

/// <summary>
/// Solar terms: the year as a dial of 24 marks with the earth in the middle and the sun at the term's place
/// (its ecliptic longitude, spring equinox to the right, counter-clockwise), on a badge in the season's colour.
/// The zodiac signs on the same globe: a wheel of the 12 signs on a plum badge (unlike any season's colour), the
/// sign's own sector in gold (the rat at the top, then clockwise).
/// </summary>
public sealed class SolarTermPainter : ICategoryPainter
{
    private static readonly string[] Terms =
    [
        "chunfen", "qingming", "guyu", "lixia", "xiaoman", "mangzhong", "xiazhi", "xiaoshu", "dashu", "liqiu", "chushu", "bailu",
        "qiufen", "hanlu", "shuangjiang", "lidong", "xiaoxue", "daxue", "dongzhi", "xiaohan", "dahan", "lichun", "yushui", "jingzhe",
    ];

    private static readonly string[] Signs = ["rat", "ox", "tiger", "rabbit", "dragon", "snake", "horse", "goat", "monkey", "rooster", "dog", "pig"];

    public void Draw(Canvas c, string id)
    {
        if (Array.IndexOf(Signs, id) is int sign and >= 0)
        {
            DrawSign(c, sign);
            return;
        }
        int index = Array.IndexOf(Terms, id);
        float longitude = index * 15;
        Badge.Draw(c, index < 0 ? Paint.Hex("6c7a89") : SeasonColour(longitude));
        var centre = new Vector2(64, 64);
        c.Ring(Paint.White.WithAlpha(0.7f), 64, 64, 38, 35.5f);
        for (int i = 0; i < 24; i++)
        {
            Vector2 dir = Direction(i * 15);
            c.Circle(Paint.White, centre.X + (dir.X * 44), centre.Y + (dir.Y * 44), i % 6 == 0 ? 3.2f : 1.8f);
        }
        c.Circle(Paint.Hex("2f80ed"), 64, 64, 11);
        c.Fill(Paint.Hex("4cc26a"), Shapes.Ellipse(61, 61, 5, 7, 30));
        if (index >= 0)
        {
            Vector2 sun = centre + (Direction(longitude) * 36.75f);
            c.Circle(Paint.White, sun.X, sun.Y, 11);
            c.Circle(Paint.Hex("ffc93c"), sun.X, sun.Y, 8.5f);
        }
    }

    private static void DrawSign(Canvas c, int sign)
    {
        Badge.Draw(c, Paint.Hex("6b2d6e"));
        var centre = new Vector2(64, 64);
        Paint gold = Paint.Hex("ffc93c");
        // The sign's sector: a wedge from the hub to the rim, 30 degrees wide.
        float from = 90 - (sign * 30) + 15;
        var wedge = new List<Vector2> { centre };
        for (int i = 0; i <= 12; i++)
        {
            wedge.Add(centre + (Direction(from - (i * 2.5f)) * 40));
        }
        c.Fill(gold, wedge.ToArray());
        c.Ring(Paint.White.WithAlpha(0.85f), 64, 64, 42, 39);
        for (int i = 0; i < 12; i++)
        {
            c.Line(Paint.White.WithAlpha(0.6f), centre + (Direction(105 - (i * 30)) * 14), centre + (Direction(105 - (i * 30)) * 40), 1.5f);
        }
        c.Circle(Paint.White, 64, 64, 14);
        c.Circle(gold, 64, 64, 9);
        Vector2 mark = centre + (Direction(90 - (sign * 30)) * 48);
        c.Circle(Paint.White, mark.X, mark.Y, 5);
    }

    // Spring from the start of spring (315) to the start of summer (45), and so on.
    private static Paint SeasonColour(float longitude) => ((longitude + 45) % 360) switch
    {
        < 90 => Paint.Hex("3fa34d"),
        < 180 => Paint.Hex("d9483b"),
        < 270 => Paint.Hex("e39b2d"),
        _ => Paint.Hex("3a78c2"),
    };

    private static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(a), -MathF.Sin(a));
    }
}
