/*
 * Builds table file names from a category and a language code, then reads and parses the file
 * afresh through Open on each call. The content tests index these tables by item id, so a missing
 * file fails the test that asks for it.
 */
using App.Lang;

namespace Content.Tests;

/// <summary>The committed item tables, labels and hot-spot lists of the categories whose icons open content views.</summary>
public static class ItemTables
{
    public static readonly string[] Categories = ["Buildings", "Humanity", "WorldSection", "Universe", "Constellation"];
    public static readonly string[] Languages = ["ZH_CN", "ZH_TW_HK", "EN", "JP"];
    /// <summary>
    /// Needs a key for each entry of Languages, as does VoiceSuffix, because the narration tests
    /// index both: ZH_TW_HK gives Voice_Buildings_FT/great_wall_ft.ogg.
    /// </summary>
    public static readonly Dictionary<string, string> VoiceFolder = new() { ["ZH_CN"] = "CN", ["ZH_TW_HK"] = "FT", ["EN"] = "EN", ["JP"] = "JP" };
    public static readonly Dictionary<string, string> VoiceSuffix = new() { ["ZH_CN"] = "cn", ["ZH_TW_HK"] = "ft", ["EN"] = "en", ["JP"] = "jp" };

    public static bool IsChinese(string language) => language is "ZH_CN" or "ZH_TW_HK";

    public static Table Open(string fileName) => ReadFiles.ParseTable(File.ReadAllBytes(Path.Combine(RepoContent.StreamingAssets, fileName)));

    /// <summary>
    /// Keeps file order and duplicates, since tests compare this list with the data rows in
    /// sequence.
    /// </summary>
    public static List<string> HotSpotIds(string category) => Open($"HotSpots_{category}.csv").Rows.Select(r => r[0]).ToList();

    public static Table Data(string category, string language) => Open($"Data_{category}_{language}.csv");

    public static Table Labels(string language) => Open($"LanguageViewModelsData_{language}.csv");

    public static Table CountryInfo(string language) => Open($"KARDO_LanguageCountryInfo_{language}.csv");

    /// <summary>
    /// Pairs every category with every language, 5 × 4 = 20 theory cases.
    /// </summary>
    public static TheoryData<string, string> CategoryLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (string category in Categories)
        {
            foreach (string language in Languages)
            {
                data.Add(category, language);
            }
        }
        return data;
    }
}
