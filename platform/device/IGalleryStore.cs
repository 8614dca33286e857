namespace Platform.Device;

/// <summary>Where gallery pictures end up (a folder on desktop, memory in tests).</summary>
public interface IGalleryStore
{
    /// <summary>Stores the picture, possibly off the main thread; the task gives null on success, else the error text.</summary>
    Task<string?> StoreAsync(byte[] jpeg);
}
