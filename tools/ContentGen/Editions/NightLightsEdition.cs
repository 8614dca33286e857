using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>The city-lights edition: NASA's night picture with faint blue coasts so dark lands stay readable.</summary>
public sealed class NightLightsEdition : IEarthEdition
{
    private static readonly Colour CoastLine = Colour.FromHex("5F8FBF");

    public string Name => "RVKTEartht";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        // The night picture is dim on a screen; a gamma lift brings out the smaller towns.
        var night = sources.NightLights.Sample(t.U, t.V);
        var colour = new Colour(Math.Pow(night.R, 0.6), Math.Pow(night.G, 0.6), Math.Pow(night.B, 0.6));
        return t.Coast ? colour.Lerp(CoastLine, 0.6) : colour;
    });
}
