namespace Content.Tests;

/// <summary>
/// The pictures the nature scenes swap in, one per step or kind in each of the four languages: the lunar eclipse
/// reads "LanguageProperty/MatTexture/EclipseSun/yshi" + k + "_" + language (steps 0 to 10), the clouds' card
/// "LanguageProperty/MatTexture/Clouds/cloud" + k + "_" + language (kinds 0 to 3). Each is there, and nothing else
/// is in the folder.
/// </summary>
public class ScenePictureTests
{
    [Theory]
    [InlineData("EclipseSun", "yshi", 11)]
    [InlineData("Clouds", "cloud", 4)]
    public void Every_picture_is_there_in_each_language_and_no_other_file_is_left(string folderName, string prefix, int count)
    {
        string folder = Path.Combine(RepoContent.Resources, "LanguageProperty", "MatTexture", folderName);
        var expected = new HashSet<string>();
        foreach (string language in new[] { "ZH_CN", "ZH_TW_HK", "EN", "JP" })
        {
            for (int k = 0; k < count; k++)
            {
                expected.Add($"{prefix}{k}_{language}.png");
            }
        }
        var found = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet();
        Assert.Empty(expected.Except(found!));
        Assert.Empty(found.Except(expected));
        Assert.All(expected, name => Assert.InRange(new FileInfo(Path.Combine(folder, name)).Length, 1000, 60_000));
    }
}
