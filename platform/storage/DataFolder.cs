namespace Platform.Storage;

/// <summary>Checks, before anything is stored, that the data folder exists or can be made and takes files.</summary>
public static class DataFolder
{
    private const string ProbeName = ".velmo-write-check";

    /// <summary>Why the folder cannot hold the app's data, or null when it can (it is created when missing).</summary>
    public static string? Problem(string path)
    {
        if (File.Exists(path))
        {
            return "it is a file, not a folder";
        }
        for (string? above = Path.GetDirectoryName(Path.GetFullPath(path)); above != null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
            {
                return $"{above} is a file, not a folder";
            }
        }
        try
        {
            Directory.CreateDirectory(path);
            using (new FileStream(Path.Combine(path, ProbeName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Without the system's full stop: the reason is quoted inside a sentence.
            return e.Message.TrimEnd('.');
        }
    }
}
