/*
 * Starts from the satellite colour of each point, leaves the sea as photographed except for the
 * graticule, and tints land with the palette of AdministrationEdition.
 */
using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>The satellite picture tinted with the political colours and with White borders: physical and political in one.</summary>
public sealed class PhysicalPoliticalEdition : IEarthEdition
{
    private static readonly Colour White = new(1, 1, 1);

    public string Name => "HJMBEartht";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        var photo = sources.Satellite.Sample(t.U, t.V);
        if (!t.IsLand)
            return t.OnGraticule(30, 0.1) ? photo.Lerp(White, 0.2) : photo;
        var tint = AdministrationEdition.Palette[t.MapColour % AdministrationEdition.Palette.Length];
        // Multiplying by a tint darkens, so 1.6 lifts the result before 40% of the plain photo is
        // mixed back in. A photo value of 0.5 with a tint of 0.8 gives 0.64, then 0.584.
        var colour = new Colour(photo.R * tint.R * 1.6, photo.G * tint.G * 1.6, photo.B * tint.B * 1.6).Lerp(photo, 0.4);
        return t.Border || t.Coast ? colour.Lerp(White, 0.75) : colour;
    });
}
