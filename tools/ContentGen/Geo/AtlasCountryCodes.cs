namespace ContentGen.Geo;

/// <summary>ISO alpha-2 codes for the atlas shapes, including those the atlas leaves without an id.</summary>
public static class AtlasCountryCodes
{
    // Shapes without an id: given to the country that holds or administers them.
    private static readonly Dictionary<string, string> ByName = new()
    {
        ["Somaliland"] = "SO",
        ["Kosovo"] = "XK",
        ["N. Cyprus"] = "CY",
        ["Cyprus U.N. Buffer Zone"] = "CY",
        ["Dhekelia"] = "GB",
        ["Akrotiri"] = "GB",
        ["USNB Guantanamo Bay"] = "US",
        ["Siachen Glacier"] = "IN",
        ["Baikonur"] = "KZ",
        ["Coral Sea Is."] = "AU",
        ["Clipperton I."] = "FR",
    };

    /// <summary>The alpha-2 code of one polygon of the shape, or null for disputed reefs that are left out.</summary>
    public static string? CodeOf(CountryShape shape, IReadOnlyDictionary<string, string> numericToAlpha2, LonLat centre)
    {
        if (shape.NumericId is { } id && numericToAlpha2.TryGetValue(id, out var code))
            return code;
        if (shape.Name == "Indian Ocean Ter.")
            return centre.Lon > 100 ? "CX" : "CC";
        return ByName.GetValueOrDefault(shape.Name);
    }
}
