namespace ContentGen.Data;

/// <summary>Facts about one country from the countries table (names of languages in English).</summary>
public sealed record CountryFacts(
    string Code,
    string Name,
    string NativeName,
    string ContinentCode,
    string Capital,
    IReadOnlyList<string> Languages,
    IReadOnlyList<string> Currencies,
    IReadOnlyList<string> CallingCodes);
