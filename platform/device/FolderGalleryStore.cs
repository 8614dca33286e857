using System.Globalization;
using Platform.Storage;

namespace Platform.Device;

/// <summary>Writes each picture as a new, time-stamped JPEG file into one folder, off the main thread.</summary>
public sealed class FolderGalleryStore(string folder) : IGalleryStore
{
    private int sequence;

    /// <summary>The folder the pictures go to.</summary>
    public string Folder { get; } = folder;

    public Task<string?> StoreAsync(byte[] jpeg)
    {
        // The counter keeps two photos of the same millisecond apart.
        int n = Interlocked.Increment(ref sequence);
        string name = "velmo-globe-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + "-" + n.ToString(CultureInfo.InvariantCulture) + ".jpg";
        string path = Path.Combine(Folder, name);
        return Task.Run<string?>(() =>
        {
            try
            {
                AtomicFile.WriteAllBytes(path, jpeg);
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"the photo could not be written to {path}: {e.Message}";
            }
        });
    }
}
