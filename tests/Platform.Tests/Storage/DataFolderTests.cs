/*
 * Checks that DataFolder.Problem returns null for a folder that exists or can be made, and
 * otherwise a text naming the obstacle, using real paths under a fresh temporary root.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("file", "is a file")]
    [InlineData("file/below", "file is a file")]
    [InlineData("fresh/deeper", null)]
    [InlineData(".", null)]
    public void A_data_folder_is_usable_only_when_it_is_or_can_become_a_folder_that_takes_files(string relative, string? problem)
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "file"), "not a folder");
        string path = Path.GetFullPath(Path.Combine(root, relative));

        string? seen = DataFolder.Problem(path);

        if (problem is null)
        {
            Assert.Null(seen);
            Assert.True(Directory.Exists(path));
            // The "." row sees the seeded "file" here, so that name is let through; a trial file
            // left behind under another name fails.
            Assert.DoesNotContain(Directory.GetFiles(path), f => !f.EndsWith("file", StringComparison.Ordinal));
        }
        else
        {
            Assert.NotNull(seen);
            Assert.Contains(problem, seen);
        }
    }
}
