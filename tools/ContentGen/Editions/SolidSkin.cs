using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>The opaque earth of the virtual view: the satellite picture with light coasts and borders for orientation.</summary>
public sealed class SolidSkin : IEarthEdition
{
    private static readonly Colour White = new(1, 1, 1);

    public string Name => "SkinSolid";
    public bool HasTransparency => false;
    public bool IsPrinted => false;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) => canvas.Render(t =>
    {
        var photo = sources.Satellite.Sample(t.U, t.V);
        if (t.Coast)
            return photo.Lerp(White, 0.35);
        return t.Border ? photo.Lerp(White, 0.5) : photo;
    });
}
