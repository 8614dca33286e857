/*
 * Writes the tables, silent sound files and pictures that put five solar terms and two zodiac
 * signs on one globe, all through the ViewContentFixture passed in. The hotspot and view-model
 * tables are written once; the data rows, labels and term clips follow once per language, and the
 * zodiac clips and icons once after that loop. The label tables must exist before Write runs,
 * because it reads each one and writes it back with its own rows added. Names and texts are built
 * from id and language, so a test can predict them.
 */
namespace App.Tests.Views;

/// <summary>
/// The calendar items of the view fixture: on the SolarTerms globe four solar terms (their sun longitudes in
/// slot 6), one with a date written out, and two zodiac signs, the ox with short lists; clips of known
/// length for the terms' name, description and custom text, the signs' Chinese clips, and their pictures.
/// </summary>
public static class CalendarFixture
{
    /// <summary>Seconds of the calendar clips.</summary>
    public const double NameSeconds = 1.0;
    public const double DescriptionSeconds = 3.0;
    public const double CustomSeconds = 1.5;

    private static readonly string[] Terms = ["lichun", "qingming", "xiazhi", "dongzhi", "written_day"];
    /// <summary>
    /// The row builder indexes this by id, so a term without an entry here throws. "mid-spring" is
    /// no number and drives the case of a day shown as written.
    /// </summary>
    private static readonly Dictionary<string, string> Longitudes = new() { ["lichun"] = "315", ["qingming"] = "15", ["xiazhi"] = "90", ["dongzhi"] = "270", ["written_day"] = "mid-spring" };
    /// <summary>
    /// The short word is lower case in file names and upper case in folder names: EN gives
    /// Voice_SolarTerms_EN and lichun_name_en.wav.
    /// </summary>
    private static readonly Dictionary<string, string> Words = new() { ["ZH_CN"] = "cn", ["ZH_TW_HK"] = "ft", ["EN"] = "en", ["JP"] = "jp" };

    public static void Write(ViewContentFixture fixture)
    {
        const string header = "# Id,Latitude,Longitude,Kind,TriggerFunctionName,DefaultIcon,Altitude\n";
        // The terms stand 30 degrees apart from -150: index 0 at -150, index 4 at -30.
        fixture.Table("HotSpots_SolarTerms.csv", header + string.Concat(Terms.Select((id, i) => $"{id},0,{(i * 30) - 150},Icon,OpenModel,empty,0.1\n")) + "tiger,48,-172.5,Icon,OpenModel,empty,0.1\nox,48,157.5,Icon,OpenModel,empty,0.1\n");
        fixture.Table("ViewModels_SolarTerms.csv", "# Id,ViewType,AudioClipCount,Controls\n*,SolarTerms,3,empty\ntiger,Zodiac,,\nox,Zodiac,,\n");
        foreach ((string language, string word) in Words)
        {
            // True for ZH_CN and ZH_TW_HK; the other languages get the word "empty" as pinyin,
            // which the panel shows as no text.
            bool chinese = language.StartsWith("ZH", StringComparison.Ordinal);
            string terms = string.Concat(Terms.Select(id =>
                $"{id},{id}-{language},{(chinese ? id + "-pinyin" : "empty")},{id}-other,{id} description {language}.,{id} custom {language}.,{Longitudes[id]},empty\n"));
            // The tiger fills five entries in each list, the ox only two, so the ox leaves places
            // over.
            fixture.Table($"Data_SolarTerms_{language}.csv", terms
                + $"tiger,Tiger-{language},{(chinese ? "Hǔ" : "empty")},Tiger-other,Tiger description {language}.,寅,yín,1974#CUT#1986#CUT#1998#CUT#2010#CUT#2022,Wood#CUT#Fire#CUT#Earth#CUT#Metal#CUT#Water,Rank-{language}\n"
                + $"ox,Ox-{language},empty,Ox-other,Ox description {language}.,丑,chǒu,1973#CUT#1985,Water#CUT#Wood,Rank-{language}\n");
            // The old text is read before the table is written, which keeps rows added earlier.
            fixture.Table($"LanguageViewModelsData_{language}.csv", File.ReadAllText(Path.Combine(fixture.Streaming, $"LanguageViewModelsData_{language}.csv"))
                + string.Concat(Terms.Append("tiger").Append("ox").Select(id => $"{id},{id}-label-{language}\n")));
            string folder = Path.Combine(fixture.Resources, "Voice_SolarTerms_" + word.ToUpperInvariant());
            Directory.CreateDirectory(folder);
            foreach (string id in Terms)
            {
                File.WriteAllBytes(Path.Combine(folder, $"{id}_name_{word}.wav"), ViewContentFixture.Silence(NameSeconds));
                File.WriteAllBytes(Path.Combine(folder, $"{id}_des_{word}.wav"), ViewContentFixture.Silence(DescriptionSeconds));
                File.WriteAllBytes(Path.Combine(folder, $"{id}_cus_{word}.wav"), ViewContentFixture.Silence(CustomSeconds));
                fixture.Picture("Texture_SolarTerms", $"{id}_cus_{word}", 64, 48, (120, 200, 120));
            }
        }
        string zodiac = Path.Combine(fixture.Resources, "zodiacSound");
        Directory.CreateDirectory(zodiac);
        foreach (string id in new[] { "tiger", "ox" })
        {
            File.WriteAllBytes(Path.Combine(zodiac, id + "_cn.wav"), ViewContentFixture.Silence(NameSeconds));
            File.WriteAllBytes(Path.Combine(zodiac, id + "_des_cn.wav"), ViewContentFixture.Silence(DescriptionSeconds));
            fixture.Picture("zodiacIcon", id, 64, 64, (230, 150, 40));
        }
    }
}
