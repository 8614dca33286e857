/*
 * Locates the repository by walking up from the test binaries to the nearest folder holding the
 * solution file, then derives the content and test folders from it.
 */
namespace App.Tests;

/// <summary>Folders of the repository, found from the test binaries.</summary>
public static class RepoPaths
{
    /// <summary>
    /// Resolved once, when the type is initialised; a failed search therefore surfaces wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    public static string AppTests => Path.Combine(Root, "tests", "App.Tests");

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
    }
}
