using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>
/// Laid over the printed globe seen by the camera: the sea is clear, land a faint veil, coasts and
/// borders bright lines, so the print shows through and the model still reads as the earth.
/// </summary>
public sealed class TransparentSkin : IEarthEdition
{
    public string Name => "SkinTransparent";
    public bool HasTransparency => true;
    public bool IsPrinted => false;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        if (t.Coast)
            return new Colour(1, 1, 1, 0.9);
        if (t.Border)
            return new Colour(1, 0.95, 0.8, 0.6);
        if (t.IsLand)
            return new Colour(0.85, 0.95, 1, 0.18);
        return t.OnGraticule(30, 0.1) ? new Colour(0.8, 0.9, 1, 0.25) : new Colour(0, 0, 0, 0);
    });
}
