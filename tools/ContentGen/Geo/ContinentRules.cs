namespace ContentGen.Geo;

/// <summary>
/// Which continent a piece of land belongs to. Countries take the continent of the countries table;
/// overseas parts are moved to the continent they lie on, and Russia and Türkiye are split where
/// Europe meets Asia (the Urals and the Ural river, the Bosporus and the Dardanelles).
/// </summary>
public static class ContinentRules
{
    /// <summary>The continent of a two-letter continent code of the countries table.</summary>
    public static Continent FromListCode(string code) => code switch
    {
        "AS" => Continent.Asia,
        "EU" => Continent.Europe,
        "AF" => Continent.Africa,
        "NA" => Continent.NorthAmerica,
        "SA" => Continent.SouthAmerica,
        "OC" => Continent.Oceania,
        "AN" => Continent.Antarctica,
        _ => throw new ArgumentException($"unknown continent code {code}", nameof(code)),
    };

    /// <summary>The continent of one polygon of a country, from where the polygon lies.</summary>
    public static Continent ForPolygon(string country, Continent listed, LonLat centre)
    {
        double lon = centre.Lon, lat = centre.Lat;
        return country switch
        {
            "FR" when lat is > 1 and < 7 && lon is > -56 and < -50 => Continent.SouthAmerica,
            "FR" when lat is > 13 and < 19 && lon is > -64 and < -59 => Continent.NorthAmerica,
            "FR" when lat is > -26 and < -10 && lon is > 40 and < 60 => Continent.Africa,
            "FR" when lat is > 5 and < 15 && lon < -100 => Continent.NorthAmerica,
            "NL" when lon < -60 => Continent.NorthAmerica,
            "ES" when lat < 30 => Continent.Africa,
            "ES" when lat < 35.95 && lon is > -5.5 and < -2.8 => Continent.Africa,
            "PT" when lat < 34 => Continent.Africa,
            // Hawaii is Polynesia, so Oceania, although the state is American.
            "US" when lon < -150 && lat < 30 => Continent.Oceania,
            "CL" when lon < -100 => Continent.Oceania,
            // Islands are not split between continents: New Guinea is Oceania, Timor is Asia.
            "ID" when lon > 134 => Continent.Oceania,
            "TL" => Continent.Asia,
            "TF" when lat > -30 => Continent.Africa,
            "UM" when lon is > -100 and < 0 => Continent.NorthAmerica,
            _ => listed,
        };
    }

    /// <summary>The continent at a point of a polygon, for the countries that a continent border crosses.</summary>
    public static Continent AtPoint(string country, Continent polygonContinent, double lon, double lat) => country switch
    {
        "RU" => (lon < 0 ? lon + 360 : lon) < UralBorderLon(lat) ? Continent.Europe : Continent.Asia,
        "TR" => IsThrace(lon, lat) ? Continent.Europe : Continent.Asia,
        _ => polygonContinent,
    };

    // Latitude, longitude pairs along the Ural river and the crest of the Urals, then the Kara Sea coast.
    private static readonly (double Lat, double Lon)[] UralBorder =
    [
        (51.2, 58.6), (53.4, 59.0), (54.3, 59.3), (55.0, 59.3), (56.8, 60.0), (60.0, 59.5), (62.0, 59.3),
        (63.9, 59.1), (65.0, 60.1), (66.9, 64.6), (68.5, 66.2), (72.5, 66.5), (72.6, 70.0),
    ];

    private static double UralBorderLon(double lat)
    {
        if (lat <= UralBorder[0].Lat)
            return UralBorder[0].Lon;
        for (int i = 1; i < UralBorder.Length; i++)
        {
            var (lat0, lon0) = UralBorder[i - 1];
            var (lat1, lon1) = UralBorder[i];
            if (lat <= lat1)
                return lon0 + (lon1 - lon0) * (lat - lat0) / (lat1 - lat0);
        }
        return UralBorder[^1].Lon;
    }

    private static bool IsThrace(double lon, double lat) =>
        (lon < 29.05 && lat > 40.95)
        || (lon < 27.6 && lat > 40.45)
        || (lon < 26.7 && lat > 40.05 && lon < 26.2 + (lat - 40.05));
}
