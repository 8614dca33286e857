namespace Platform.Device;

/// <summary>Where gallery pictures end up (a folder on desktop, memory in tests).</summary>
public interface IGalleryStore
{
    /// <summary>Stores the picture and gives the saved name or the error text; called off the main thread in a window.</summary>
    GallerySave Store(byte[] jpeg);
}
