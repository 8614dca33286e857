using Platform.Rendering;

namespace IconGen;

/// <summary>
/// World sections: the continent's own outline, taken from the committed continent masks and seen from above
/// its middle (an orthographic view), in white on a green badge. Oceans are the sea seen from above their
/// middle, pale blue inside the disc of the earth with the shores around them in white.
/// </summary>
public sealed class ContinentPainter(string resourcesFolder, string buildDataFolder) : ICategoryPainter
{
    private static readonly Paint Ground = Paint.Hex("2e9e5b");

    // Mask name, the point the view looks down on, and how far from it (degrees) land still counts for the framing.
    private static readonly Dictionary<string, (string Mask, double Lat, double Lon, double Reach)> Views = new()
    {
        ["asia"] = ("Asia", 42, 95, 62),
        ["europe"] = ("Europe", 53, 18, 28),
        ["africa"] = ("Africa", 2, 18, 45),
        ["north_america"] = ("NorthAmerica", 50, -100, 45),
        ["south_america"] = ("SouthAmerica", -18, -60, 40),
        ["oceania"] = ("Oceania", -24, 140, 30),
        ["antarctica"] = ("Antarctica", -90, 0, 35),
    };

    // The point each ocean's view looks down on.
    private static readonly Dictionary<string, (double Lat, double Lon)> Oceans = new()
    {
        ["pacific_ocean"] = (0, -160),
        ["atlantic_ocean"] = (15, -35),
        ["indian_ocean"] = (-20, 78),
        ["arctic_ocean"] = (90, 0),
        ["southern_ocean"] = (-90, 0),
    };

    private static readonly Paint Sea = Paint.Hex("9fd8f0");
    private const float OceanDiscRadius = 42;
    private const float EarthRadius = 38;

    public void Draw(Canvas c, string id)
    {
        Badge.Draw(c, Ground);
        if (Oceans.TryGetValue(id, out var centre))
        {
            DrawOcean(c, centre.Lat, centre.Lon);
            return;
        }
        if (id == "continent_puzzle")
        {
            DrawPuzzlePiece(c);
            return;
        }
        if (id == "earth_structure")
        {
            DrawEarthLayers(c);
            return;
        }
        if (id == "giant_panda")
        {
            DrawPandaFace(c);
            return;
        }
        if (id == "polar_bear")
        {
            BearFace.Draw(c);
            return;
        }
        if (!Views.TryGetValue(id, out var view))
        {
            c.Ring(Paint.White, Badge.Centre, Badge.Centre, 36, 31);
            c.Line(Paint.White, new(28, 64), new(100, 64), 4);
            c.FillEvenOdd(Paint.White, Shapes.Ellipse(64, 64, 14, 36), Shapes.Ellipse(64, 64, 10, 32));
            return;
        }
        Texture2D mask = Texture2D.Decode(File.ReadAllBytes(Path.Combine(resourcesFolder, "Earth", "Continents", view.Mask + ".png")));
        var projection = new Orthographic(view.Lat, view.Lon);
        var (minX, minY, maxX, maxY) = LandExtent(mask, projection, view.Reach);
        float span = (float)Math.Max(maxX - minX, maxY - minY);
        float scale = 76 / span;
        double midX = (minX + maxX) / 2;
        double midY = (minY + maxY) / 2;
        c.FillWhere(Paint.White, (x, y) =>
        {
            double px = midX + ((x - Badge.Centre) / scale);
            double py = midY - ((y - Badge.Centre) / scale);
            return projection.Inverse(px, py) is { } geo && IsLand(mask, geo.Lat, geo.Lon);
        });
    }

    private void DrawOcean(Canvas c, double lat, double lon)
    {
        Texture2D index = Texture2D.Decode(File.ReadAllBytes(Path.Combine(buildDataFolder, "Earth", "Continents", "ContinentIndex.png")));
        var projection = new Orthographic(lat, lon);
        (double Lat, double Lon)? At(float x, float y) => projection.Inverse((x - Badge.Centre) / OceanDiscRadius, (Badge.Centre - y) / OceanDiscRadius);
        c.FillWhere(Sea, (x, y) => At(x, y) is not null);
        // Index value 0 is sea; any continent number is land.
        c.FillWhere(Paint.White, (x, y) => At(x, y) is { } geo && IsLand(index, geo.Lat, geo.Lon, threshold: 1));
    }

    private static (double MinX, double MinY, double MaxX, double MaxY) LandExtent(Texture2D mask, Orthographic projection, double reach)
    {
        double minX = double.MaxValue, minY = double.MaxValue, maxX = double.MinValue, maxY = double.MinValue;
        for (int y = 0; y < mask.Height; y += 2)
        {
            for (int x = 0; x < mask.Width; x += 2)
            {
                if (mask.Pixels[((y * mask.Width) + x) * 4] < 128)
                {
                    continue;
                }
                double lon = -180 + ((x + 0.5) * 360 / mask.Width);
                double lat = 90 - ((y + 0.5) * 180 / mask.Height);
                if (projection.Forward(lat, lon, reach) is { } p)
                {
                    minX = Math.Min(minX, p.X);
                    maxX = Math.Max(maxX, p.X);
                    minY = Math.Min(minY, p.Y);
                    maxY = Math.Max(maxY, p.Y);
                }
            }
        }
        return (minX, minY, maxX, maxY);
    }

    private static bool IsLand(Texture2D mask, double lat, double lon, int threshold = 128)
    {
        int x = (int)Math.Clamp((lon + 180) / 360 * mask.Width, 0, mask.Width - 1);
        int y = (int)Math.Clamp((90 - lat) / 180 * mask.Height, 0, mask.Height - 1);
        return mask.Pixels[((y * mask.Width) + x) * 4] >= threshold;
    }

    // The continent puzzle: a jigsaw piece with a knob on top and a notch on its right.
    private static void DrawPuzzlePiece(Canvas c)
    {
        static bool Near(float x, float y, float cx, float cy, float r) => ((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) < r * r;
        c.FillWhere(Paint.White, (x, y) =>
            (x > 38 && x < 90 && y > 44 && y < 96 && !Near(x, y, 90, 70, 10)) || Near(x, y, 64, 40, 11));
    }

    // Inside the Earth: a white earth with its upper right quarter cut away to show the crust, the mantle, the outer
    // and the inner core (the crust drawn thicker than true, so it shows at this size).
    private static void DrawEarthLayers(Canvas c)
    {
        (float Outer, Paint Colour)[] layers =
        [
            (1f, Paint.Hex("9c6b3c")),
            (0.9f, Paint.Hex("f2842e")),
            (0.546f, Paint.Hex("ffc83d")),
            (0.2f, Paint.Hex("fff3b0")),
        ];
        static float Distance(float x, float y) => MathF.Sqrt(((x - Badge.Centre) * (x - Badge.Centre)) + ((y - Badge.Centre) * (y - Badge.Centre)));
        static bool InCut(float x, float y) => x >= Badge.Centre && y <= Badge.Centre;
        c.FillWhere(Paint.White, (x, y) => Distance(x, y) < EarthRadius && !InCut(x, y));
        foreach ((float outer, Paint colour) in layers)
        {
            c.FillWhere(colour, (x, y) => InCut(x, y) && Distance(x, y) < outer * EarthRadius);
        }
    }

    // The giant panda: a round white face with black ears, drooping black eye patches with shining eyes, a black nose and a smile.
    private static void DrawPandaFace(Canvas c)
    {
        Paint ink = Paint.Hex("2c2a33");
        c.Circle(ink, 37, 38, 15);
        c.Circle(ink, 91, 38, 15);
        c.Fill(Paint.White, Shapes.Ellipse(64, 69, 38, 33));
        c.Fill(ink, Shapes.Ellipse(49, 66, 9.5f, 13.5f, 32));
        c.Fill(ink, Shapes.Ellipse(79, 66, 9.5f, 13.5f, -32));
        c.Circle(Paint.White, 50, 63, 4.2f);
        c.Circle(Paint.White, 78, 63, 4.2f);
        c.Circle(ink, 51, 63.5f, 2.2f);
        c.Circle(ink, 77, 63.5f, 2.2f);
        c.Fill(ink, Shapes.Ellipse(64, 80, 6.5f, 4.5f));
        // A smile: two small curves meeting under the nose.
        c.Line(ink, new(64, 83), new(60, 88), 2.2f);
        c.Line(ink, new(60, 88), new(55.5f, 86), 2.2f);
        c.Line(ink, new(64, 83), new(68, 88), 2.2f);
        c.Line(ink, new(68, 88), new(72.5f, 86), 2.2f);
    }
}
