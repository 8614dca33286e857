namespace Platform.Device;

/// <summary>How a gallery store ended: the saved file's name, or the reason it could not be saved.</summary>
public readonly record struct GallerySave(string? FileName, string? Error)
{
    public static GallerySave Saved(string fileName) => new(fileName, null);

    public static GallerySave Failed(string error) => new(null, error);
}
