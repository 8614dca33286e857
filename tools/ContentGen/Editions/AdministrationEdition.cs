/*
 * Paints flat colours in layers: the land or sea ground first, then the graticule on sea only,
 * then borders and coasts.
 */
using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>A political map: countries in four pastel colours so that neighbours differ, grey borders.</summary>
public sealed class AdministrationEdition : IEarthEdition
{
    /// <summary>
    /// PhysicalPoliticalEdition tints with this palette too, so a change here alters both editions.
    /// </summary>
    public static readonly Colour[] Palette =
        new[] { "F3D27E", "AFD49A", "F2AE9B", "C4B5E2", "9FD3DC", "E8B4D0" }.Select(Colour.FromHex).ToArray();

    private static readonly Colour Sea = Colour.FromHex("C6DFF0");
    private static readonly Colour BorderLine = Colour.FromHex("5C5C5C");
    private static readonly Colour CoastLine = Colour.FromHex("3D6E93");

    public string Name => "Administration";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        // The remainder keeps the index in range: with six colours, a MapColour of 7 takes entry
        // 1.
        var colour = t.IsLand ? Palette[t.MapColour % Palette.Length] : Sea;
        if (!t.IsLand && t.OnGraticule(30, 0.1))
            colour = colour.Lerp(CoastLine, 0.25);
        if (t.Border)
            colour = colour.Lerp(BorderLine, 0.8);
        // Coasts come after borders so that they win where both meet: the mix is then 0.8 coast,
        // 0.16 border and 0.04 ground.
        if (t.Coast)
            colour = colour.Lerp(CoastLine, 0.8);
        return colour;
    });
}
