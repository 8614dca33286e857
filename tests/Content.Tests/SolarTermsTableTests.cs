/*
 * Checks the SolarTerms tables, hot spots and voice clips for two kinds of item: signs, whose ids
 * are in Signs, and solar terms, which are the remaining rows. The kind decides a row's layout,
 * its place on the globe and which clips it needs. The order of Signs and the order of the term
 * rows both carry meaning, since branch, birth year, sun longitude and month are computed from an
 * index. Text checks rest on two generated patterns, one counting sentences and one finding
 * Chinese characters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Content.Tests;

/// <summary>
/// The SolarTerms globe's rows and narration: the 24 solar terms in order of the sun's longitude, each hot spot over
/// the latitude where the sun stands overhead at its term, and the 12 zodiac signs, each at the term that starts its
/// month, with their earthly branch, birth years and elements; every clip the panels play is present and sounds.
/// </summary>
public partial class SolarTermsTableTests
{
    private const string Category = "SolarTerms";
    private const string Branches = "子丑寅卯辰巳午未申酉戌亥";
    /// <summary>
    /// Runs parallel to Branches, from rat with 子 to pig with 亥. The index also gives the birth
    /// year's remainder and the month's term, so reordering either one breaks these checks.
    /// </summary>
    private static readonly string[] Signs = ["rat", "ox", "tiger", "rabbit", "dragon", "snake", "horse", "goat", "monkey", "rooster", "dog", "pig"];

    public static TheoryData<string> Languages => new(ItemTables.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_hot_spot_has_a_full_row_in_the_layout_of_its_kind(string language)
    {
        var table = ItemTables.Data(Category, language);
        var labels = ItemTables.Labels(language);
        // English rows carry the simplified Chinese name as their second name; rows of the other
        // languages carry the English one.
        var otherLabels = ItemTables.Labels(language == "EN" ? "ZH_CN" : "EN");
        bool chinese = ItemTables.IsChinese(language);
        Assert.Empty(table.DuplicateKeys);
        Assert.Equal(ItemTables.HotSpotIds(Category), table.Rows.Select(r => r[0]));
        foreach (string[] row in table.Rows)
        {
            string where = $"Data_{Category}_{language}.csv {row[0]}";
            bool sign = Signs.Contains(row[0]);
            // Both kinds share columns 0 to 4: id, name, its pinyin, second name, description. A
            // term adds custom text, sun longitude and the description's pinyin; a sign adds
            // branch, reading, birth years, elements and rank.
            Assert.True(row.Length == (sign ? 10 : 8), $"{where}: {row.Length} columns");
            Assert.True(row[1] == labels[row[0]][1] && row[3] == otherLabels[row[0]][1], $"{where}: names differ from the labels");
            // Comparing the two booleans checks both ways: a Chinese table must have pinyin, and
            // another must hold "empty".
            Assert.True(chinese == (row[2] != "empty"), $"{where}: the name's pinyin is for the Chinese tables only");
            Assert.True(Sentences(row[4]) is >= 3 and <= 6, $"{where}: description of {Sentences(row[4])} sentences");
            if (sign)
            {
                int index = Array.IndexOf(Signs, row[0]);
                Assert.True(row[5] == Branches[index].ToString(), $"{where}: earthly branch '{row[5]}'");
                Assert.True(row[6].Length > 0 && row[6] != "empty", $"{where}: no reading of the branch");
                int[] years = row[7].Split("#CUT#").Select(int.Parse).ToArray();
                // C#'s % keeps the sign of the left side, hence the + 12 and second % 12. For
                // 2009, -11 becomes 1, the ox; for 1996, -24 becomes 0, the rat.
                Assert.True(years.Length == 5 && years.All(y => ((y - 2020) % 12 + 12) % 12 == index) && years.Zip(years.Skip(1)).All(p => p.Second - p.First == 12),
                    $"{where}: birth years {row[7]} are not years of this sign 12 apart (2020 is a Year of the Rat)");
                Assert.True(row[8].Split("#CUT#").Length == years.Length, $"{where}: an element for every birth year");
                Assert.True(row[9].Length > 0 && row[9] != "empty", $"{where}: no rank");
            }
            else
            {
                Assert.True(Sentences(row[5]) is >= 3 and <= 6, $"{where}: custom text of {Sentences(row[5])} sentences");
                Assert.True(chinese == (row[7] != "empty"), $"{where}: the description's pinyin is for the Chinese tables only");
            }
        }
    }

    [Fact]
    public void Terms_follow_the_sun_and_signs_stand_at_the_term_that_starts_their_month()
    {
        var spots = ItemTables.Open($"HotSpots_{Category}.csv").Rows.ToDictionary(r => r[0]);
        // The terms are taken in table order, which the loops below use as their index.
        var rows = ItemTables.Data(Category, "EN").Rows.Where(r => !Signs.Contains(r[0])).ToList();
        Assert.Equal(24, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            double longitude = double.Parse(rows[i][6], CultureInfo.InvariantCulture);
            // Starts at 315 and steps by 15, wrapping at 360: row 3 is at 0 and row 23 at 300.
            // These are whole numbers, which a double holds exactly, so == is sound.
            Assert.True(longitude == (315 + (15 * i)) % 360, $"{rows[i][0]}: sun longitude {longitude}");
            // The sun's declination at that ecliptic longitude, with the obliquity 23.44°.
            double overhead = Math.Asin(Math.Sin(23.44 * Math.PI / 180) * Math.Sin(longitude * Math.PI / 180)) * 180 / Math.PI;
            double latitude = double.Parse(spots[rows[i][0]][1], CultureInfo.InvariantCulture);
            // At longitude 90 the sun stands over 23.44°, at 315 over about -16.34°; the hot
            // spot's latitude must agree to 0.01°.
            Assert.True(Math.Abs(latitude - overhead) < 0.01, $"{rows[i][0]}: hot spot at {latitude}°, the sun stands over {overhead:0.00}°");
        }
        // Tiger's month opens at Lichun, and every second term opens the next month.
        for (int s = 0; s < Signs.Length; s++)
        {
            // Counts months from the tiger, index 2, and takes every second term: tiger gives row
            // 0, rat gives (0 - 2 + 12) * 2 = row 20, ox gives row 22.
            string[] term = spots[rows[(((s - 2) % 12 + 12) % 12) * 2][0]];
            string[] sign = spots[Signs[s]];
            // These cells are compared as text, so "48.0" would fail although the number is the
            // same.
            Assert.True(sign[2] == term[2] && sign[1] == "48", $"{Signs[s]} stands at {sign[1]}, {sign[2]}, its month starts at {term[0]} ({term[2]})");
        }
    }

    /// <summary>
    /// Slot 2 is the name's pinyin and slot 7 the description's. 長 shows why the cases exist: it
    /// reads zhǎng in "zhǎngde" (grow) but cháng in "biàncháng" (become longer).
    /// </summary>
    [Theory]
    [InlineData("ZH_CN", "shuangjiang", 2, "Shuāngjiàng")]
    [InlineData("ZH_TW_HK", "shuangjiang", 2, "Shuāngjiàng")]
    [InlineData("ZH_CN", "chushu", 2, "Chǔshǔ")]
    [InlineData("ZH_CN", "lixia", 7, "zhǎngde fēikuài")]
    [InlineData("ZH_TW_HK", "lixia", 7, "zhǎngde fēikuài")]
    [InlineData("ZH_CN", "lichun", 7, "biàncháng")]
    [InlineData("ZH_CN", "yushui", 7, "Yǔshuǐ shíjié")]
    [InlineData("ZH_CN", "rat", 2, "Shǔ")]
    public void Pinyin_reads_the_polyphonic_characters_as_meant(string language, string id, int slot, string reading)
    {
        string pinyin = ItemTables.Data(Category, language)[id][slot];
        Assert.True(pinyin.Contains(reading, StringComparison.Ordinal), $"{id}: no '{reading}' in '{pinyin}'");
        // A Chinese character left in the pinyin means that it was not converted.
        Assert.False(Han().IsMatch(pinyin), $"{id}: characters in '{pinyin}'");
    }

    [Fact]
    public void Traditional_rows_hold_no_simplified_characters()
    {
        foreach (string[] row in ItemTables.Data(Category, "ZH_TW_HK").Rows)
        {
            // Eight columns mark a term, whose column 5 is prose; in a sign's row that column is
            // the branch and is left out.
            string text = row[1] + row[4] + (row.Length == 8 ? row[5] : "");
            string found = new(text.Where(c => ItemTableTests.SimplifiedOnly.Contains(c)).Distinct().ToArray());
            Assert.True(found.Length == 0, $"Data_{Category}_ZH_TW_HK.csv {row[0]}: simplified characters '{found}'");
        }
    }

    [Fact]
    public void Every_clip_the_panels_play_is_present_and_sounds()
    {
        var clips = new List<string>();
        foreach (string id in ItemTables.HotSpotIds(Category))
        {
            if (Signs.Contains(id))
            {
                // The zodiac speaks Mandarin whatever the interface language.
                clips.Add($"zodiacSound/{id}_cn.ogg");
                clips.Add($"zodiacSound/{id}_des_cn.ogg");
                continue;
            }
            foreach (string language in ItemTables.Languages)
            {
                foreach (string kind in new[] { "name", "des", "cus" })
                {
                    // Each term needs three clips in every language; folder and file ending are
                    // looked up per language.
                    clips.Add($"Voice_{Category}_{ItemTables.VoiceFolder[language]}/{id}_{kind}_{ItemTables.VoiceSuffix[language]}.ogg");
                }
            }
        }
        // Missing files are reported together here, before the sound check below opens each clip.
        var missing = clips.Where(c => !File.Exists(Path.Combine(RepoContent.Resources, c))).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        // Lists what is really in the folders, whatever its extension. Backslashes become slashes
        // so that Windows paths match the names built above.
        var present = ItemTables.Languages.Select(l => $"Voice_{Category}_{ItemTables.VoiceFolder[l]}").Append("zodiacSound")
            .SelectMany(d => Directory.GetFiles(Path.Combine(RepoContent.Resources, d)))
            .Select(f => Path.GetRelativePath(RepoContent.Resources, f).Replace('\\', '/'));
        var leftOver = present.Except(clips).ToList();
        Assert.True(leftOver.Count == 0, "clips of no item: " + string.Join(", ", leftOver));
        // The clips are checked in parallel, so the collection must take additions from several
        // threads; it keeps no useful order, which is why the message sorts it.
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(clips, clip =>
        {
            string problem = ItemNarrationTests.Problem(Path.Combine(RepoContent.Resources, clip));
            if (problem.Length > 0)
            {
                problems.Add($"{clip}: {problem}");
            }
        });
        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order()));
    }

    private static int Sentences(string text) => SentenceEnd().Matches(text).Count;

    /// <summary>
    /// A Chinese stop counts anywhere, a Western one only before white space or the end, so "It is
    /// 23.5 degrees. Rain falls!" counts 2, not 3.
    /// </summary>
    [GeneratedRegex(@"[。！？]|[.!?](?=\s|$)")]
    private static partial Regex SentenceEnd();

    /// <summary>
    /// Covers the basic ideograph block only; Chinese punctuation lies outside it and may remain in
    /// pinyin.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();
}
