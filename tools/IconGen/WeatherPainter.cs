using System.Numerics;

namespace IconGen;

/// <summary>
/// Weather: the cities' shared picture, a sun behind a cloud on a sky-blue badge; the scenes of the
/// weather's own items, a grey cloud with rain ("rain") or with snowflakes ("snow").
/// </summary>
public sealed class WeatherPainter : ICategoryPainter
{
    public void Draw(Canvas c, string id)
    {
        switch (id)
        {
            case "rain":
                Badge.Draw(c, Paint.Hex("2f6fb0"));
                Cloud(c, Paint.Hex("dfe6ee"), 40);
                for (int i = 0; i < 5; i++)
                {
                    float x = 38 + (i * 13);
                    c.Line(Paint.Hex("8fd0ff"), new Vector2(x, 74), new Vector2(x - 5, 96 - ((i % 2) * 6)), 4.5f);
                }
                break;
            case "snow":
                Badge.Draw(c, Paint.Hex("5a7fc4"));
                Cloud(c, Paint.White, 40);
                for (int i = 0; i < 4; i++)
                {
                    Flake(c, 40 + (i * 16), 84 + ((i % 2) * 10), 6.5f);
                }
                break;
            default:
                Badge.Draw(c, Paint.Hex("3da5e0"));
                c.Circle(Paint.Hex("ffc93c"), 76, 48, 20);
                Cloud(c, Paint.White, 64);
                break;
        }
    }

    // A puffy cloud whose middle stands at height y.
    private static void Cloud(Canvas c, Paint paint, float y)
    {
        c.Circle(paint, 48, y + 10, 16);
        c.Circle(paint, 66, y, 20);
        c.Circle(paint, 84, y + 12, 13);
        c.Rect(paint, 32, y + 10, 62, 16);
        c.Circle(paint, 32, y + 18, 8);
        c.Circle(paint, 92, y + 18, 8);
    }

    private static void Flake(Canvas c, float x, float y, float r)
    {
        for (int k = 0; k < 3; k++)
        {
            float a = k * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            c.Line(Paint.White, new Vector2(x, y) - d, new Vector2(x, y) + d, 2.5f);
        }
    }
}
