using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>One look of the earth texture.</summary>
public interface IEarthEdition
{
    /// <summary>Resource name under Resources/Earth/ without extension.</summary>
    string Name { get; }

    /// <summary>Whether the picture has transparent parts (written as PNG) or is opaque (written as JPEG).</summary>
    bool HasTransparency { get; }

    /// <summary>Whether the picture is a printed globe edition (it gets a thumbnail) rather than a skin.</summary>
    bool IsPrinted { get; }

    RgbaImage Paint(EarthCanvas canvas, EditionSources sources);
}
