using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>
/// Natural Earth shaded relief with its bathymetry; the relief is coarse, so land gets the fine
/// light and dark detail of the satellite picture on top, and coasts are drawn from the vector data.
/// </summary>
public sealed class TerrainEdition : IEarthEdition
{
    private static readonly Colour CoastLine = Colour.FromHex("3E6A8C");

    public string Name => "Terrain";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources)
    {
        var smoothSatellite = Downscale.By(sources.Satellite, 8);
        return canvas.Render(t =>
        {
            var relief = sources.ShadedRelief.Sample(t.U, t.V);
            if (!t.IsLand)
                return t.Coast ? relief.Lerp(CoastLine, 0.5) : relief;
            double detail = sources.Satellite.Sample(t.U, t.V).Luminance - smoothSatellite.Sample(t.U, t.V).Luminance;
            var land = new Colour(relief.R + detail, relief.G + detail, relief.B + detail);
            return t.Coast ? land.Lerp(CoastLine, 0.6) : land;
        });
    }
}
