using System.Numerics;

namespace IconGen;

/// <summary>
/// Solar terms: the year as a dial of 24 marks with the earth in the middle and the sun at the term's place
/// (its ecliptic longitude, spring equinox to the right, counter-clockwise), on a badge in the season's colour.
/// </summary>
public sealed class SolarTermPainter : ICategoryPainter
{
    private static readonly string[] Terms =
    [
        "chunfen", "qingming", "guyu", "lixia", "xiaoman", "mangzhong", "xiazhi", "xiaoshu", "dashu", "liqiu", "chushu", "bailu",
        "qiufen", "hanlu", "shuangjiang", "lidong", "xiaoxue", "daxue", "dongzhi", "xiaohan", "dahan", "lichun", "yushui", "jingzhe",
    ];

    public void Draw(Canvas c, string id)
    {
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
