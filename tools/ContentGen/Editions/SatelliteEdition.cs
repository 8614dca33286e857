using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>The NASA Visible Earth mosaic, unchanged apart from resampling.</summary>
public sealed class SatelliteEdition : IEarthEdition
{
    public string Name => "Satellite";
    public bool HasTransparency => false;
    public bool IsPrinted => true;

    public RgbaImage Paint(EarthCanvas canvas, EditionSources sources) =>
        canvas.Render(t => sources.Satellite.Sample(t.U, t.V));
}
