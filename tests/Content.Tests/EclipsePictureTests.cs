namespace Content.Tests;

/// <summary>
/// The lunar eclipse reads "LanguageProperty/MatTexture/EclipseSun/yshi" + k + "_" + language at each step: every
/// picture of steps 0 to 10 is there in each of the four languages, and nothing else is in the folder.
/// </summary>
public class EclipsePictureTests
{
    [Fact]
    public void Every_step_has_its_picture_in_each_language_and_no_other_file_is_left()
    {
        string folder = Path.Combine(RepoContent.Resources, "LanguageProperty", "MatTexture", "EclipseSun");
        var expected = new HashSet<string>();
        foreach (string language in new[] { "ZH_CN", "ZH_TW_HK", "EN", "JP" })
        {
            for (int k = 0; k <= 10; k++)
            {
                expected.Add($"yshi{k}_{language}.png");
            }
        }
        var found = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet();
        Assert.Empty(expected.Except(found!));
        Assert.Empty(found.Except(expected));
        Assert.All(expected, name => Assert.InRange(new FileInfo(Path.Combine(folder, name)).Length, 1000, 60_000));
    }
}
