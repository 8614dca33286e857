/*
 * Parses the JSON tables into dictionaries that CountryFactsTable and AtlasCountryCodes look
 * countries up in. Results are copied into strings and lists before the parsed documents are
 * disposed, so nothing returned depends on them.
 */
using System.Text.Json;

namespace ContentGen.Data;

/// <summary>Reads the countries-list and i18n-iso-countries tables.</summary>
public static class CountryFactsReader
{
    /// <summary>Facts by alpha-2 code.</summary>
    public static IReadOnlyDictionary<string, CountryFacts> ReadFacts(string countriesJson, string languagesJson)
    {
        using var countries = JsonDocument.Parse(countriesJson);
        using var languages = JsonDocument.Parse(languagesJson);
        // A language whose name is null keeps its code as its name.
        var languageNames = languages.RootElement.EnumerateObject()
            .ToDictionary(p => p.Name, p => p.Value.GetProperty("name").GetString() ?? p.Name);
        // Ordinal sorting by code fixes the row order of the CSV table, whatever the order of the
        // input.
        var result = new SortedDictionary<string, CountryFacts>(StringComparer.Ordinal);
        foreach (var country in countries.RootElement.EnumerateObject())
        {
            var value = country.Value;
            // A missing property throws, while a null text becomes an empty string. Language codes
            // without an entry stay as codes, and calling codes must be whole numbers, so 44
            // becomes "+44". ToList is needed because a lazy query would read the document after
            // its disposal.
            result[country.Name] = new CountryFacts(
                Code: country.Name,
                Name: value.GetProperty("name").GetString() ?? "",
                NativeName: value.GetProperty("native").GetString() ?? "",
                ContinentCode: value.GetProperty("continent").GetString() ?? "",
                Capital: value.GetProperty("capital").GetString() ?? "",
                Languages: value.GetProperty("languages").EnumerateArray().Select(l => languageNames.GetValueOrDefault(l.GetString() ?? "", l.GetString() ?? "")).ToList(),
                Currencies: value.GetProperty("currency").EnumerateArray().Select(c => c.GetString() ?? "").ToList(),
                CallingCodes: value.GetProperty("phone").EnumerateArray().Select(p => "+" + p.GetInt32()).ToList());
        }
        return result;
    }

    /// <summary>ISO numeric code (three digits) to alpha-2 code.</summary>
    public static IReadOnlyDictionary<string, string> ReadNumericCodes(string codesJson)
    {
        using var codes = JsonDocument.Parse(codesJson);
        // Column 2 is the key and column 0 the value. Keys stay text, which keeps leading zeros as
        // in "004", and a repeated numeric code throws.
        return codes.RootElement.EnumerateArray().ToDictionary(row => row[2].GetString()!, row => row[0].GetString()!);
    }
}
