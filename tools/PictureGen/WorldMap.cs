using ContentGen.Imaging;

namespace PictureGen;

/// <summary>
/// The map of an item about the whole world, the continent puzzle: the Flag edition's world map
/// (content/Resources/Earth/Flag.jpg, each continent in its own colour) across the frame, with bands of pale sky
/// above and below to make it 4:3.
/// </summary>
public static class WorldMap
{
    public const int Width = 800;
    public const int Height = 600;

    /// <summary>The view control that marks a whole-world item: the puzzle's board is the whole map.</summary>
    public const string Control = "Game_TerrainMove";

    private static readonly Colour Band = Colour.FromHex("a0d8f1");

    public static RgbaImage Paint(string content)
    {
        RgbaImage world = ImageFiles.Load(Path.Combine(content, "Resources", "Earth", "Flag.jpg"));
        RgbaImage map = Shrink(world, Width, Width * world.Height / world.Width);
        var picture = new RgbaImage(Width, Height);
        int top = (Height - map.Height) / 2;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                picture.Set(x, y, y >= top && y < top + map.Height ? map.Get(x, y - top) : Band);
            }
        }
        return picture;
    }

    // An area average: each output pixel is the mean of the source it covers, parts of pixels by their share.
    private static RgbaImage Shrink(RgbaImage source, int width, int height)
    {
        double sx = source.Width / (double)width, sy = source.Height / (double)height;
        var result = new RgbaImage(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                double r = 0, g = 0, b = 0, weight = 0;
                for (int v = (int)(y * sy); v < Math.Min(source.Height, (int)Math.Ceiling((y + 1) * sy)); v++)
                {
                    double wy = Math.Min(v + 1, (y + 1) * sy) - Math.Max(v, y * sy);
                    for (int u = (int)(x * sx); u < Math.Min(source.Width, (int)Math.Ceiling((x + 1) * sx)); u++)
                    {
                        double w = wy * (Math.Min(u + 1, (x + 1) * sx) - Math.Max(u, x * sx));
                        Colour c = source.Get(u, v);
                        r += c.R * w;
                        g += c.G * w;
                        b += c.B * w;
                        weight += w;
                    }
                }
                result.Set(x, y, new Colour(r / weight, g / weight, b / weight));
            }
        }
        return result;
    }
}
