namespace ContentGen.Geo;

/// <summary>
/// Texel addressing of the equirectangular maps: column 0 starts at longitude -180, row 0 at latitude +90
/// (north on top); texel centres sit half a texel in from those edges.
/// </summary>
public readonly record struct EquirectGrid(int Width, int Height)
{
    public double CentreLon(int x) => -180 + (x + 0.5) * 360 / Width;

    public double CentreLat(int y) => 90 - (y + 0.5) * 180 / Height;

    /// <summary>The texel containing the point; longitudes wrap, latitudes clamp to the poles' rows.</summary>
    public (int X, int Y) TexelOf(double lon, double lat)
    {
        int x = (int)Math.Floor((lon + 180) / 360 * Width);
        x = ((x % Width) + Width) % Width;
        int y = Math.Clamp((int)Math.Floor((90 - lat) / 180 * Height), 0, Height - 1);
        return (x, y);
    }
}
