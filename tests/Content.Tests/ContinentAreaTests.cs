/*
 * Measures continents by adding up the area of their texels in the index map, and reads country
 * areas from the facts table. Both must come within five percent of a reference figure in square
 * kilometres.
 */
using ContentGen.Geo;

namespace Content.Tests;

/// <summary>Continent and country areas against reference figures, catching lost holes, lost overseas parts or a misplaced split.</summary>
public class ContinentAreaTests
{
    [Theory]
    [InlineData(Continent.Africa, 30.3e6)]
    [InlineData(Continent.SouthAmerica, 17.8e6)]
    [InlineData(Continent.NorthAmerica, 24.2e6)]
    [InlineData(Continent.Europe, 10.0e6)]
    public void IndexMapAreaIsWithinFivePercentOfReference(Continent continent, double referenceKm2)
    {
        var map = RepoContent.ContinentIndex;
        double area = 0;
        for (int y = 0; y < map.Height; y++)
        {
            // In an equirectangular map a texel covers less ground towards the poles, so its area
            // depends on the row and is computed once for each.
            double texel = SphericalArea.TexelKm2(y, map.Width, map.Height);
            for (int x = 0; x < map.Width; x++)
            {
                // Pixels take four bytes, and the first holds the continent number.
                if (map.Pixels[(y * map.Width + x) * 4] == (byte)continent)
                    area += texel;
            }
        }
        // For Africa's 30.3 million the accepted range is 28.785 to 31.815 million.
        Assert.InRange(area, referenceKm2 * 0.95, referenceKm2 * 1.05);
    }

    [Theory]
    [InlineData("RU", 17_098_246)]
    [InlineData("ZA", 1_221_037)]
    [InlineData("LS", 30_355)]
    [InlineData("FJ", 18_274)]
    public void CountryFactsAreaIsWithinFivePercentOfReference(string code, double referenceKm2)
    {
        var row = CountryFactsRows.Read().Single(r => r[0] == code);
        // The column is found by its heading, and the invariant culture keeps the parsing
        // independent of the machine's locale.
        double area = double.Parse(row[Array.IndexOf(CountryFactsRows.Header, "AreaKm2")], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(area, referenceKm2 * 0.95, referenceKm2 * 1.05);
    }
}
