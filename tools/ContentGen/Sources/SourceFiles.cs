namespace ContentGen.Sources;

/// <summary>Paths of the fetched source files inside the work folder.</summary>
public sealed record SourceFiles(
    string CountriesTopoJson,
    string CountriesListJson,
    string LanguagesJson,
    string IsoCodesJson,
    string SatelliteJpeg,
    string NightLightsJpeg,
    string ShadedReliefPng);
