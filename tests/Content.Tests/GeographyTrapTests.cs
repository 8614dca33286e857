/*
 * Looks up chosen places in the committed index maps, one for continents and one for countries,
 * through RepoContent. The places sit where a simple rule per country or per longitude would go
 * wrong: states spread over several continents, land on both sides of the 180° line, the pole, and
 * a country enclosed by another.
 */
using ContentGen.Geo;

namespace Content.Tests;

/// <summary>Places where naive handling of the atlas puts land on the wrong continent, checked on the committed index map.</summary>
public class GeographyTrapTests
{
    /// <summary>
    /// Longitude comes before latitude, with west and south negative. Several rows work as pairs:
    /// Moscow and Novosibirsk share a country but not a continent, and the two Fiji points lie on
    /// opposite edges of the map yet must agree. The Atlantic row expects None, so a fill that
    /// spills over the sea is noticed.
    /// </summary>
    [Theory]
    [InlineData("Moscow", 37.62, 55.75, Continent.Europe)]
    [InlineData("Novosibirsk", 82.93, 55.03, Continent.Asia)]
    [InlineData("Kaliningrad", 20.5, 54.7, Continent.Europe)]
    [InlineData("Chukotka, east of the antimeridian", -175.0, 66.0, Continent.Asia)]
    [InlineData("French Guiana near Cayenne", -52.6, 4.6, Continent.SouthAmerica)]
    [InlineData("Réunion near Saint-Denis", 55.5, -21.0, Continent.Africa)]
    [InlineData("Martinique", -61.0, 14.65, Continent.NorthAmerica)]
    [InlineData("Canary Islands, Tenerife", -16.6, 28.25, Continent.Africa)]
    [InlineData("near the South Pole", 30.0, -89.6, Continent.Antarctica)]
    [InlineData("Antarctica west of the map seam", -179.95, -86.0, Continent.Antarctica)]
    [InlineData("Antarctica east of the map seam", 179.95, -86.0, Continent.Antarctica)]
    [InlineData("Fiji, Vanua Levu west of the antimeridian", 179.4, -16.6, Continent.Oceania)]
    [InlineData("Fiji, east of the antimeridian", -179.9, -16.8, Continent.Oceania)]
    [InlineData("Hawaii", -155.5, 19.6, Continent.Oceania)]
    [InlineData("Timor-Leste", 126.0, -8.8, Continent.Asia)]
    [InlineData("Indonesian Papua", 138.0, -4.0, Continent.Oceania)]
    [InlineData("Thrace", 27.0, 41.5, Continent.Europe)]
    [InlineData("Anatolia", 33.0, 39.0, Continent.Asia)]
    [InlineData("Greenland", -40.0, 72.0, Continent.NorthAmerica)]
    [InlineData("Equatorial Atlantic", -30.0, 0.0, Continent.None)]
    public void ContinentIndexMapPutsPlaceOnItsContinent(string place, double lon, double lat, Continent expected)
    {
        // Assert.True is used for its message, which names the place; a plain equality failure
        // would show just the two continents.
        Assert.True(expected == RepoContent.ContinentAt(lon, lat), $"{place}: expected {expected}, map says {RepoContent.ContinentAt(lon, lat)}");
    }

    /// <summary>
    /// French Guiana is FR here although the continent map puts it in South America, so the two
    /// maps must not be derived from one another. The Lesotho and Johannesburg rows check the hole
    /// from inside and outside.
    /// </summary>
    [Theory]
    [InlineData("inside Lesotho, a hole in South Africa", 28.25, -29.5, "LS")]
    [InlineData("Johannesburg", 28.05, -26.2, "ZA")]
    [InlineData("French Guiana", -53.0, 4.0, "FR")]
    [InlineData("Northern Cyprus, which the atlas gives no id", 33.6, 35.3, "CY")]
    public void CountryMapNamesTheCountry(string place, double lon, double lat, string expected)
    {
        Assert.True(expected == RepoContent.CountryAt(lon, lat), $"{place}: expected {expected}, map says {RepoContent.CountryAt(lon, lat)}");
    }
}
