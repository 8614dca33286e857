/*
 * Builds the colour of each point in layers: ground, paper grain, then ink lines from faintest to
 * strongest.
 */
using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>An old printed map: parchment Sea, tan Land shaded by the relief, brown coasts and a 15° graticule.</summary>
public sealed class RetroEdition : IEarthEdition
{
    private static readonly Colour Sea = Colour.FromHex("EADDB6");
    private static readonly Colour Land = Colour.FromHex("C9A66B");
    private static readonly Colour Ink = Colour.FromHex("5A3A1E");

    public string Name => "Retro";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        double grain = PaperNoise.At(t.U, t.V);
        Colour colour;
        if (t.IsLand)
        {
            double shade = sources.ShadedRelief.Sample(t.U, t.V).Luminance;
            // A relief luminance of 0 to 1 scales the tan from 0.75 to 1.15, so slopes both darken
            // and brighten it.
            colour = Land.Scale(0.75 + 0.4 * shade);
        }
        else
        {
            colour = Sea;
        }
        // The grain covers land and sea alike and comes before the ink, so it does not modulate
        // the lines themselves.
        colour = colour.Scale(0.94 + 0.08 * grain);
        // These steps add up: where graticule and border cross, ink makes up 1 - 0.65 * 0.65,
        // about 58%. The coast comes last and leaves only 15% of what lies below.
        if (t.OnGraticule(15, 0.12))
            colour = colour.Lerp(Ink, 0.35);
        if (t.Border)
            colour = colour.Lerp(Ink, 0.35);
        if (t.Coast)
            colour = colour.Lerp(Ink, 0.85);
        return colour;
    });
}
