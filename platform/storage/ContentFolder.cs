namespace Platform.Storage;

/// <summary>
/// The content folder (tables, quiz files, panoramas, dataset descriptions), read by relative path.
/// Failures come back as an error text, never as an exception; paths that would leave the folder are refused.
/// </summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder's absolute path.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Reads a file's bytes.</summary>
    public ContentRead ReadBytes(string relativePath)
    {
        string? full = Resolve(relativePath, out string? error);
        if (full is null)
        {
            return new ContentRead(null, error);
        }
        try
        {
            return new ContentRead(File.ReadAllBytes(full), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ContentRead(null, $"{relativePath}: {e.Message}");
        }
    }

    /// <summary>Reads a file as UTF-8 text.</summary>
    public ContentRead ReadText(string relativePath) => ReadBytes(relativePath);

    public bool Exists(string relativePath) => Resolve(relativePath, out _) is string full && File.Exists(full);

    /// <summary>The absolute path of a file inside the folder, or null with the reason when the path leaves it.</summary>
    public string? Resolve(string relativePath, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(relativePath) || Path.IsPathRooted(relativePath))
        {
            error = $"'{relativePath}' is not a relative path inside the content folder";
            return null;
        }
        string full = Path.GetFullPath(Path.Combine(Root, relativePath));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            error = $"'{relativePath}' leaves the content folder";
            return null;
        }
        return full;
    }
}
