using System.Globalization;
using System.Text;
using ContentGen.Geo;

namespace ContentGen.Data;

/// <summary>
/// Writes the country facts as a CSV table in the app's dialect: a header row of column names,
/// one row per country keyed by its ISO alpha-2 code, lists separated by "#CUT#", "empty" for no value.
/// </summary>
public static class CountryFactsTable
{
    public static readonly string[] Columns =
        ["Code", "Name", "NativeName", "Continent", "Capital", "Languages", "Currencies", "CallingCodes", "AreaKm2"];

    public static string Build(IReadOnlyDictionary<string, CountryFacts> facts, LandModel land)
    {
        var areas = new Dictionary<string, double>();
        var continentAreas = new Dictionary<string, Dictionary<Continent, double>>();
        foreach (var polygon in land.Polygons)
        {
            double area = SphericalArea.PolygonKm2(polygon.Polygon);
            areas[polygon.Country] = areas.GetValueOrDefault(polygon.Country) + area;
            if (!continentAreas.TryGetValue(polygon.Country, out var byContinent))
                continentAreas[polygon.Country] = byContinent = new Dictionary<Continent, double>();
            byContinent[polygon.Continent] = byContinent.GetValueOrDefault(polygon.Continent) + area;
        }
        var text = new StringBuilder();
        text.Append(string.Join(',', Columns)).Append('\n');
        foreach (var fact in facts.Values)
        {
            // The continent where most of the country's land lies; countries too small for the atlas keep the listed one.
            string continent = continentAreas.TryGetValue(fact.Code, out var parts)
                ? parts.MaxBy(p => p.Value).Key.ToString()
                : ContinentRules.FromListCode(fact.ContinentCode).ToString();
            string area = areas.TryGetValue(fact.Code, out var km2) ? Math.Round(km2).ToString(CultureInfo.InvariantCulture) : "empty";
            string[] row =
            [
                fact.Code, fact.Name, fact.NativeName, continent, fact.Capital,
                string.Join("#CUT#", fact.Languages), string.Join("#CUT#", fact.Currencies), string.Join("#CUT#", fact.CallingCodes), area,
            ];
            text.Append(string.Join(',', row.Select(Field))).Append('\n');
        }
        return text.ToString();
    }

    private static string Field(string value)
    {
        if (value.Length == 0)
            return "empty";
        // The reader keeps quotes and backslashes literal in places, so commas are the only thing to protect.
        return value.Replace(",", "#comma#").Replace("\n", " ").Replace("\"", "'").Replace("\\", "/");
    }
}
