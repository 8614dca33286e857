namespace IconGen;

/// <summary>Weather cities: a sun behind a cloud on a sky-blue badge (one picture shared by every city).</summary>
public sealed class WeatherPainter : ICategoryPainter
{
    public void Draw(Canvas c, string id)
    {
        Badge.Draw(c, Paint.Hex("3da5e0"));
        c.Circle(Paint.Hex("ffc93c"), 76, 48, 20);
        Paint cloud = Paint.White;
        c.Circle(cloud, 48, 74, 16);
        c.Circle(cloud, 66, 64, 20);
        c.Circle(cloud, 84, 76, 13);
        c.Rect(cloud, 32, 74, 62, 16);
        c.Circle(cloud, 32, 82, 8);
        c.Circle(cloud, 92, 82, 8);
    }
}
