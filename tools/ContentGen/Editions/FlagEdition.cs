using ContentGen.Geo;
using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>
/// The ground for the flag edition's flag icons: bright continents on a deep Sea, each country a shade
/// of its continent's colour, White borders, so flags placed on top stand out.
/// </summary>
public sealed class FlagEdition : IEarthEdition
{
    private static readonly Dictionary<Continent, Colour> ContinentColours = new()
    {
        [Continent.Asia] = Colour.FromHex("F4A261"),
        [Continent.Europe] = Colour.FromHex("4FB3A9"),
        [Continent.Africa] = Colour.FromHex("E9C46A"),
        [Continent.NorthAmerica] = Colour.FromHex("E76F51"),
        [Continent.SouthAmerica] = Colour.FromHex("8AB17D"),
        [Continent.Oceania] = Colour.FromHex("B388EB"),
        [Continent.Antarctica] = Colour.FromHex("EEF4F8"),
    };

    private static readonly Colour Sea = Colour.FromHex("1F3B57");
    private static readonly Colour White = new(1, 1, 1);

    public string Name => "Flag";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        if (!t.IsLand)
            return t.OnGraticule(15, 0.1) ? Sea.Lerp(White, 0.15) : Sea;
        var colour = ContinentColours[t.Continent].Scale(0.86 + 0.06 * (t.MapColour % 4));
        return t.Border || t.Coast ? colour.Lerp(White, 0.85) : colour;
    });
}
