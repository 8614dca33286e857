namespace App.Play;

/// <summary>
/// The content categories of the carousel, in page order, with the row of the interface text table that
/// names each (or -1 where no row fits; those use <see cref="OwnTitles"/>).
/// </summary>
public static class PlayCategories
{
    /// <summary>The category that means none chosen.</summary>
    public const string Unselected = "Unselected";

    /// <summary>The categories in carousel order.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["Buildings", "Humanity", "Weather", "Constellation", "SolarTerms", "VR", "QuestionsAnswers", "WorldSection", "Universe"];

    /// <summary>Interface text row naming each category of <see cref="Names"/>, -1 where none fits.</summary>
    public static readonly IReadOnlyList<int> TitleRows = [52, 56, 59, 60, 61, -1, -1, 54, 58];

    /// <summary>What the carousel page of a category without icons shows on its disc.</summary>
    public static readonly IReadOnlyDictionary<string, string> CoverSymbols = new Dictionary<string, string>
    {
        ["VR"] = "360°",
        ["QuestionsAnswers"] = "?",
    };

    /// <summary>Titles of the categories without a text row, per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly IReadOnlyDictionary<string, string[]> OwnTitles = new Dictionary<string, string[]>
    {
        ["VR"] = ["全景漫游", "全景漫遊", "VR\nPanoramas", "VRパノラマ"],
        ["QuestionsAnswers"] = ["知识问答", "知識問答", "Questions\n& Answers", "クイズ"],
    };
}
