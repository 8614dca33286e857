namespace Content.Tests;

/// <summary>The committed country facts table split into fields (it writes no quoted fields).</summary>
public static class CountryFactsRows
{
    public static string[] Header => Lines()[0].Split(',');

    public static List<string[]> Read() => Lines().Skip(1).Select(l => l.Split(',')).ToList();

    private static string[] Lines() =>
        File.ReadAllText(Path.Combine(RepoContent.BuildData, "CountryFacts.csv")).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
