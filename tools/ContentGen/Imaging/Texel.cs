using ContentGen.Geo;

namespace ContentGen.Imaging;

/// <summary>What an edition painter knows about one fine texel of the earth.</summary>
public readonly record struct Texel(
    double Lon,
    double Lat,
    double U,
    double V,
    string? Country,
    Continent Continent,
    int MapColour,
    bool Coast,
    bool Border)
{
    public bool IsLand => Country is not null;

    /// <summary>Whether the texel lies on a graticule line every step degrees, lines about width degrees wide.</summary>
    public bool OnGraticule(double step, double width) =>
        Distance(Lon, step) < width / 2 || (Math.Abs(Lat) < 89 && Distance(Lat, step) < width / 2);

    private static double Distance(double value, double step)
    {
        double rest = ((value % step) + step) % step;
        return Math.Min(rest, step - rest);
    }
}
