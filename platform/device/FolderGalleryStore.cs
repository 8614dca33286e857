using System.Globalization;

namespace Platform.Device;

/// <summary>
/// Writes each picture as a new JPEG named after the date and time it was taken
/// ("velmo-globe-20270102-143005.jpg", then "-2", "-3" ... for a name already taken). It never overwrites a
/// file: the picture goes to a temporary file first, flushed to disk, and is then moved to a free name, so a
/// failure leaves neither a partial photo nor a changed one.
/// </summary>
public sealed class FolderGalleryStore(string folder, Func<DateTime>? clock = null) : IGalleryStore
{
    private const int MaxSuffix = 1000;
    private readonly Func<DateTime> now = clock ?? (() => DateTime.Now);

    /// <summary>The folder the pictures go to.</summary>
    public string Folder { get; } = folder;

    public GallerySave Store(byte[] jpeg)
    {
        string stem = "velmo-globe-" + now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string temp = Path.Combine(Folder, "." + stem + "-" + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(jpeg);
                stream.Flush(flushToDisk: true);
            }
            for (int n = 1; n <= MaxSuffix; n++)
            {
                string name = stem + (n == 1 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture)) + ".jpg";
                string path = Path.Combine(Folder, name);
                if (File.Exists(path))
                {
                    continue;
                }
                try
                {
                    File.Move(temp, path, overwrite: false);
                    return GallerySave.Saved(name);
                }
                catch (IOException) when (File.Exists(path))
                {
                    // Taken meanwhile by another photo of the same second: try the next name.
                }
            }
            Delete(temp);
            return GallerySave.Failed($"no free name for the photo in {Folder}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Delete(temp);
            return GallerySave.Failed($"the photo could not be written to {Folder}: {e.Message}");
        }
    }

    private static void Delete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The save has failed already; a leftover temporary file (hidden, ".tmp") changes no photo.
        }
    }
}
