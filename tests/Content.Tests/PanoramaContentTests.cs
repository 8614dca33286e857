/*
 * Checks the panorama hot-spot table, the jpg folder and the web panorama table against each
 * other. Rows turns a CSV into cell arrays and HotSpots re-reads the main table on each access;
 * cell 3 of a row gives its kind (Panorama, Web or Link), and the tests filter on it before they
 * use the other cells. Cell 4 holds a picture name for a Panorama and an address for a Link, while
 * a Web row finds its address in the second table by id. One test works on small pictures built in
 * memory, to show that the seam check itself can fail as well as pass.
 */
using PanoramaGen;
using StbImageSharp;

namespace Content.Tests;

/// <summary>
/// The VR content holds together: every in-app panorama of "VR_HotSpots.csv" has its picture (4096 x 2048, seam and
/// poles clean) and its name in the four languages, every web panorama its row in "KARDO_VR_Data.csv" with labels
/// and an https address, and no picture lies there unused.
/// </summary>
public sealed class PanoramaContentTests
{
    private static readonly string Folder = Path.Combine(RepoContent.StreamingAssets, "VELMO_VRTexture");
    private static readonly string[] Languages = ["ZH_CN", "ZH_TW_HK", "EN", "JP"];

    private static List<string[]> HotSpots => Rows("VR_HotSpots.csv");

    /// <summary>
    /// Each Panorama row gives one theory case, so a bad picture is reported by name without hiding
    /// the others.
    /// </summary>
    public static TheoryData<string> Pictures => new(HotSpots.Where(r => r[3] == "Panorama").Select(r => r[4]));

    [Fact]
    public void There_are_at_least_eight_panoramas_and_four_web_panoramas_and_every_picture_is_used()
    {
        List<string> pictures = HotSpots.Where(r => r[3] == "Panorama").Select(r => r[4]).ToList();
        Assert.True(pictures.Count >= 8, $"{pictures.Count} panoramas");
        Assert.True(HotSpots.Count(r => r[3] == "Web") >= 4);
        var files = Directory.GetFiles(Folder, "*.jpg").Select(Path.GetFileNameWithoutExtension).ToList();
        // Both sides are sorted because directory listing order is not guaranteed. They are
        // compared as lists, not sets, so a picture named by two rows fails just as an unused or a
        // missing file does.
        Assert.Equal(pictures.Order(), files.Order()!);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_panorama_is_a_clean_equirectangular_4096_by_2048_picture_under_2_MB(string name)
    {
        string path = Path.Combine(Folder, name + ".jpg");
        // The lower bound of 1 rejects an empty file; a missing one throws here, before any
        // decoding.
        Assert.InRange(new FileInfo(path).Length, 1, 2 * 1024 * 1024);
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        Assert.Equal((4096, 2048), (image.Width, image.Height));
        Assert.True(SeamCheck.Clean(image.Data, image.Width, image.Height, out string why), name + ": " + why);
    }

    [Fact]
    public void The_check_finds_a_seam_and_a_patterned_pole()
    {
        const int w = 256, h = 128;
        // Column x has the value x, so neighbours differ by 1, but across the seam 255 meets 0.
        byte[] ramp = Picture(w, h, (x, y) => (byte)x);
        Assert.False(SeamCheck.Clean(ramp, w, h, out string seam), seam);
        // Only the top row is striped, 16 pixels of 200 and then 16 of 100, eight times over; the
        // rest is flat 100.
        byte[] stripes = Picture(w, h, (x, y) => (byte)(y == 0 && x % 32 < 16 ? 200 : 100));
        Assert.False(SeamCheck.Clean(stripes, w, h, out string pole), pole);
        // The value depends on y alone, rising from 100 at the poles to about 150 midway. Each row
        // is then one colour, so neither seam nor poles can show.
        byte[] smooth = Picture(w, h, (x, y) => (byte)(100 + (50 * Math.Sin(y * Math.PI / (h - 1)))));
        Assert.True(SeamCheck.Clean(smooth, w, h, out string fine), fine);
    }

    [Fact]
    public void Every_in_app_panorama_and_link_is_named_in_the_four_languages()
    {
        foreach (string language in Languages)
        {
            // ToDictionary throws on a repeated id, so a duplicate row in a language table fails
            // the test too.
            var names = Rows("LanguageViewModelsData_" + language + ".csv").ToDictionary(r => r[0], r => r[1]);
            foreach (string[] spot in HotSpots.Where(r => r[3] is "Panorama" or "Link"))
            {
                Assert.True(names.TryGetValue(spot[0], out string? name) && name.Length > 0, $"{spot[0]} has no {language} name");
            }
        }
    }

    [Fact]
    public void Every_web_panorama_has_labels_in_the_four_languages_and_an_https_address()
    {
        var table = Rows("KARDO_VR_Data.csv").ToDictionary(r => r[0]);
        foreach (string[] spot in HotSpots.Where(r => r[3] is "Web" or "Link"))
        {
            // A Web id without a row in the table throws on the lookup, which is how a missing row
            // fails.
            string address = spot[3] == "Link" ? spot[4] : table[spot[0]][4];
            Assert.True(Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps, $"{spot[0]}: '{address}'");
            if (spot[3] == "Web")
            {
                string[] row = table[spot[0]];
                // Since rows are split at each comma, a comma typed inside a label would give an
                // eighth cell and is caught here.
                Assert.Equal(7, row.Length);
                Assert.All(new[] { row[2], row[3], row[5], row[6] }, label => Assert.False(string.IsNullOrWhiteSpace(label)));
            }
        }
    }

    /// <summary>
    /// Builds a grey RGB picture row by row: pixel (x, y) starts at byte (y * w + x) * 3, so (2, 1)
    /// at width 256 starts at 774.
    /// </summary>
    private static byte[] Picture(int w, int h, Func<int, int, byte> value)
    {
        byte[] rgb = new byte[w * h * 3];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                byte v = value(x, y);
                rgb[((y * w) + x) * 3] = v;
                rgb[(((y * w) + x) * 3) + 1] = v;
                rgb[(((y * w) + x) * 3) + 2] = v;
            }
        }
        return rgb;
    }

    // The tables are plain: no quoted commas, so a split is enough here.
    private static List<string[]> Rows(string file) =>
        File.ReadAllLines(Path.Combine(RepoContent.StreamingAssets, file))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split(','))
            .ToList();
}
