namespace IconGen;

/// <summary>The round badge every globe icon stands on: a soft shadow, a white rim and the category's colour.</summary>
public static class Badge
{
    public const float Centre = 64;
    public const float Radius = 54;

    public static void Draw(Canvas canvas, Paint colour)
    {
        canvas.Circle(Paint.Black.WithAlpha(0.28f), Centre, Centre + 3, Radius + 7);
        canvas.Circle(Paint.White, Centre, Centre, Radius + 5);
        canvas.Circle(colour, Centre, Centre, Radius);
    }
}
