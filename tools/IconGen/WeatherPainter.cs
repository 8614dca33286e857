using System.Numerics;

namespace IconGen;

/// <summary>
/// Weather: the cities' shared picture, a sun behind a cloud on a sky-blue badge; the scenes of the
/// weather's own items, a grey cloud with rain ("rain") or with snowflakes ("snow"), the sun over sea and land
/// with the breeze blowing inland ("sea_land_wind"), a dark cloud with a yellow bolt ("lightning"), clouds
/// drifting ("clouds").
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
            case "sea_land_wind":
                Badge.Draw(c, Paint.Hex("3da5e0"));
                c.Circle(Paint.Hex("ffc93c"), 44, 40, 14);
                // The sea on the left, the land on the right, kept inside the badge.
                c.FillWhere(Paint.Hex("2f6fb0"), (x, y) => x < 64 && y > 82 && Inside(x, y));
                c.FillWhere(Paint.Hex("6fbf4a"), (x, y) => x >= 64 && y > 76 - MathF.Max(0f, 12f - (MathF.Abs(x - 90f) * 0.6f)) && Inside(x, y));
                c.Line(Paint.White, new Vector2(30, 66), new Vector2(92, 66), 5f);
                c.Line(Paint.White, new Vector2(92, 66), new Vector2(80, 57), 5f);
                c.Line(Paint.White, new Vector2(92, 66), new Vector2(80, 75), 5f);
                break;
            case "lightning":
                Badge.Draw(c, Paint.Hex("34406a"));
                Cloud(c, Paint.Hex("8a93a6"), 36);
                c.Fill(Paint.Hex("ffd84a"), [new Vector2(68, 58), new Vector2(50, 84), new Vector2(62, 84), new Vector2(52, 106), new Vector2(80, 76), new Vector2(67, 76), new Vector2(78, 58)]);
                break;
            case "clouds":
                // A big white cloud drifting past a smaller grey one, and wisps high above.
                Badge.Draw(c, Paint.Hex("4a9fe0"));
                c.Line(Paint.White.WithAlpha(0.8f), new Vector2(24, 40), new Vector2(44, 33), 3f);
                c.Line(Paint.White.WithAlpha(0.8f), new Vector2(28, 50), new Vector2(50, 43), 3f);
                Cloud(c, Paint.Hex("b8c4d2"), 40, 14);
                Cloud(c, Paint.White, 70, -8);
                break;
            default:
                Badge.Draw(c, Paint.Hex("3da5e0"));
                c.Circle(Paint.Hex("ffc93c"), 76, 48, 20);
                Cloud(c, Paint.White, 64);
                break;
        }
    }

    private static bool Inside(float x, float y) => ((x - Badge.Centre) * (x - Badge.Centre)) + ((y - Badge.Centre) * (y - Badge.Centre)) < Badge.Radius * Badge.Radius;

    // A puffy cloud whose middle stands at height y, dx to the right of the badge's middle.
    private static void Cloud(Canvas c, Paint paint, float y, float dx = 0)
    {
        c.Circle(paint, 48 + dx, y + 10, 16);
        c.Circle(paint, 66 + dx, y, 20);
        c.Circle(paint, 84 + dx, y + 12, 13);
        c.Rect(paint, 32 + dx, y + 10, 62, 16);
        c.Circle(paint, 32 + dx, y + 18, 8);
        c.Circle(paint, 92 + dx, y + 18, 8);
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
