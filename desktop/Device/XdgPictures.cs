namespace Desktop.Device;

/// <summary>The user's pictures folder as the XDG user-dirs file names it, else ~/Pictures.</summary>
internal static class XdgPictures
{
    /// <summary>The folder photos go to: an app subfolder of the pictures folder.</summary>
    public static string AppFolder() => Path.Combine(PicturesFolder(), "Velmo Globe");

    public static string PicturesFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        string dirsFile = Path.Combine(!string.IsNullOrEmpty(config) && Path.IsPathRooted(config) ? config : Path.Combine(home, ".config"), "user-dirs.dirs");
        try
        {
            foreach (string line in File.ReadLines(dirsFile))
            {
                string? folder = Parse(line, home);
                if (folder != null)
                {
                    return folder;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No user-dirs file: the usual default.
        }
        return Path.Combine(home, "Pictures");
    }

    /// <summary>The folder of an <c>XDG_PICTURES_DIR="$HOME/..."</c> line, or null for other lines.</summary>
    internal static string? Parse(string line, string home)
    {
        const string key = "XDG_PICTURES_DIR=";
        line = line.Trim();
        if (!line.StartsWith(key, StringComparison.Ordinal))
        {
            return null;
        }
        string value = line[key.Length..].Trim('"');
        if (value.StartsWith("$HOME", StringComparison.Ordinal))
        {
            value = home + value[5..];
        }
        // The file allows only $HOME-relative or absolute paths; anything else is ignored.
        return Path.IsPathRooted(value) && !value.Contains("..", StringComparison.Ordinal) ? value : null;
    }
}
