using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>An old printed map: parchment sea, tan land shaded by the relief, brown coasts and a 15° graticule.</summary>
public sealed class RetroEdition : IEarthEdition
{
    private static readonly Colour sea = Colour.FromHex("EADDB6");
    private static readonly Colour land = Colour.FromHex("C9A66B");
    private static readonly Colour ink = Colour.FromHex("5A3A1E");

    public string Name => "Retro";
    public bool HasTransparency => false;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        double grain = PaperNoise.At(t.U, t.V);
        Colour colour;
        if (t.IsLand)
        {
            double shade = sources.ShadedRelief.Sample(t.U, t.V).Luminance;
            colour = land.Scale(0.75 + 0.4 * shade);
        }
        else
        {
            colour = sea;
        }
        colour = colour.Scale(0.94 + 0.08 * grain);
        if (t.OnGraticule(15, 0.12))
            colour = colour.Lerp(ink, 0.35);
        if (t.Border)
            colour = colour.Lerp(ink, 0.35);
        if (t.Coast)
            colour = colour.Lerp(ink, 0.85);
        return colour;
    });
}
