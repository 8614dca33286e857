/*
 * Prepares per-texel land data once, then lets callers paint it in different styles. The
 * constructor rasterizes the land and derives country, continent, coast and border arrays; Render
 * hands each fine texel's data to a paint function and averages every 2 by 2 block into one output
 * pixel. The arrays are not changed after construction, so Render can be called repeatedly with
 * different painters.
 */
using ContentGen.Geo;

namespace ContentGen.Imaging;

/// <summary>
/// The land at twice the output resolution, with coast and border flags, and a renderer that
/// box-filters painted fine texels down to the output so lines and coasts come out smooth.
/// </summary>
public sealed class EarthCanvas
{
    /// <summary>
    /// All four arrays are indexed by y * Fine.Width + x. Null here marks sea, and it is the value
    /// to test, because sea texels in continent merely hold the enum's default.
    /// </summary>
    private readonly string?[] country;
    private readonly Continent[] continent;
    private readonly bool[] coast;
    private readonly bool[] border;
    private readonly IReadOnlyDictionary<string, int> mapColours;

    public EquirectGrid Fine { get; }
    public int OutputWidth => Fine.Width / 2;
    public int OutputHeight => Fine.Height / 2;

    public EarthCanvas(LandModel land, EquirectGrid fine, IReadOnlyDictionary<string, int> mapColours)
    {
        Fine = fine;
        this.mapColours = mapColours;
        var raster = land.Rasterize(fine);
        continent = land.ContinentsOf(raster, fine);
        // Raster values are polygon index plus one, with 0 for sea, hence the p - 1.
        country = raster.Select(p => p == 0 ? null : land.Polygons[p - 1].Country).ToArray();
        coast = new bool[raster.Length];
        border = new bool[raster.Length];
        for (int y = 0; y < fine.Height; y++)
        {
            for (int x = 0; x < fine.Width; x++)
            {
                int i = y * fine.Width + x;
                foreach (var (nx, ny) in Neighbours(x, y))
                {
                    var other = country[ny * fine.Width + nx];
                    // Both sides of a shoreline are flagged, the sea texel as well as the land
                    // texel, so a coast line is about two fine texels wide. Borders likewise mark
                    // both countries. A texel can carry both flags, as each neighbour is judged
                    // separately.
                    if ((other is null) != (country[i] is null))
                        coast[i] = true;
                    else if (other is not null && country[i] is not null && other != country[i])
                        border[i] = true;
                }
            }
        }
    }

    /// <summary>Paints every fine texel and returns the output picture.</summary>
    public RgbaImage Render(Func<Texel, Colour> paint)
    {
        var image = new RgbaImage(OutputWidth, OutputHeight);
        for (int y = 0; y < OutputHeight; y++)
        {
            for (int x = 0; x < OutputWidth; x++)
            {
                double r = 0, g = 0, b = 0, a = 0;
                for (int dy = 0; dy < 2; dy++)
                {
                    for (int dx = 0; dx < 2; dx++)
                    {
                        var c = paint(TexelAt(2 * x + dx, 2 * y + dy));
                        // Premultiplied, so transparent texels do not darken their neighbours.
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                }
                // Dividing by the summed alpha undoes the premultiplication, and a / 4 is the mean
                // alpha. One opaque red texel among three transparent ones gives pure red at alpha
                // 0.25. With no alpha at all the division is skipped, as it would yield NaN.
                image.Set(x, y, a == 0 ? new Colour(0, 0, 0, 0) : new Colour(r / a, g / a, b / a, a / 4));
            }
        }
        return image;
    }

    private Texel TexelAt(int x, int y)
    {
        int i = y * Fine.Width + x;
        var code = country[i];
        // Sea gets map colour -1; a country absent from mapColours gets 0.
        return new Texel(
            Fine.CentreLon(x), Fine.CentreLat(y), (x + 0.5) / Fine.Width, (y + 0.5) / Fine.Height,
            code, continent[i], code is null ? -1 : mapColours.GetValueOrDefault(code), coast[i], border[i]);
    }

    /// <summary>
    /// Yields up to eight surrounding texels. Columns wrap across the antimeridian, so in a grid 8
    /// wide column 0 has column 7 as its western neighbour; rows beyond the poles are skipped.
    /// </summary>
    private IEnumerable<(int X, int Y)> Neighbours(int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            int ny = y + dy;
            if (ny < 0 || ny >= Fine.Height)
                continue;
            for (int dx = -1; dx <= 1; dx++)
            {
                if (dx != 0 || dy != 0)
                    yield return ((x + dx + Fine.Width) % Fine.Width, ny);
            }
        }
    }
}
