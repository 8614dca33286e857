/*
 * Expands the documented code ranges into file names, compares them with the icon folder in both
 * directions, and then decodes each picture to check its size.
 */
using Platform.Rendering;

namespace App.Tests.Weather;

/// <summary>Every icon code the weather service documents for a day has its picture, a 128 x 128 PNG that decodes.</summary>
public sealed class WeatherIconContentTests
{
    /// <summary>
    /// Both ends are included: (100, 104) stands for the five codes 100 to 104, and a single code
    /// is written with equal ends.
    /// </summary>
    private static readonly (int From, int To)[] DocumentedCodes =
        [(100, 104), (150, 153), (300, 318), (350, 351), (399, 399), (400, 410), (456, 457), (499, 499), (500, 504), (507, 515), (900, 901), (999, 999)];

    [Fact]
    public void Every_documented_code_has_a_picture_and_there_are_no_others()
    {
        var codes = DocumentedCodes.SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1)).Select(c => c + ".png").ToHashSet();
        string folder = Path.Combine(RepoPaths.Content, "StreamingAssets", "WeatherIcon");

        // The set drops duplicates, so an overlap or a slip in the ranges changes this total.
        Assert.Equal(62, codes.Count);
        // Both sides are sorted because the folder listing has no guaranteed order; a missing
        // picture and an extra file each break the equality.
        Assert.Equal(codes.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order()!);
        foreach (string file in codes)
        {
            Texture2D picture = Texture2D.Decode(File.ReadAllBytes(Path.Combine(folder, file)), file);
            Assert.Equal((128, 128), (picture.Width, picture.Height));
        }
    }
}
