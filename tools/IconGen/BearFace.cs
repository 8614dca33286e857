namespace IconGen;

/// <summary>The polar bear's icon: a round cream face with small round ears, black eyes, a pale muzzle and a black nose.</summary>
public static class BearFace
{
    private static readonly Paint Fur = Paint.Hex("fbf6e9");
    private static readonly Paint Muzzle = Paint.Hex("ffffff");
    private static readonly Paint Ink = Paint.Hex("23262d");
    private static readonly Paint Shade = Paint.Hex("e6dcc4");

    public static void Draw(Canvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            c.Circle(Fur, 64 + (side * 27), 40, 12);
            c.Circle(Shade, 64 + (side * 27), 41, 6.5f);
        }
        c.Fill(Fur, Shapes.Ellipse(64, 67, 36, 32));
        c.Fill(Muzzle, Shapes.Ellipse(64, 80, 17, 13));
        foreach (float side in new[] { -1f, 1f })
        {
            c.Circle(Ink, 64 + (side * 15), 60, 4.8f);
            c.Circle(Paint.White, 64 + (side * 15) + 1.6f, 58.4f, 1.5f);
        }
        c.Fill(Ink, Shapes.Ellipse(64, 74, 7.5f, 5.5f));
        // A small smile under the nose.
        c.Line(Ink, new(64, 78), new(64, 82), 2.2f);
        foreach (float side in new[] { -1f, 1f })
        {
            c.Line(Ink, new(64, 82), new(64 + (side * 4), 85.5f), 2.2f);
            c.Line(Ink, new(64 + (side * 4), 85.5f), new(64 + (side * 7.5f), 83.5f), 2.2f);
        }
    }
}
