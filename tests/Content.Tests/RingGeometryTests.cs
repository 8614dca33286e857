/*
 * Checks ring unwrapping, filling, area and the Russian split on small shapes whose results can be
 * worked out by hand. Fill unwraps the rings and rasterises them onto a one-degree grid, and
 * Filled reads back the cell at a point. The first ring passed is the outer edge and later ones
 * are holes.
 */
using ContentGen.Geo;

namespace Content.Tests;

/// <summary>The generator's filling of small fixture rings that show the atlas's traps: the antimeridian, the pole and holes.</summary>
public class RingGeometryTests
{
    /// <summary>
    /// At 360 by 180 a cell is one degree square, so expected cell counts follow directly from the
    /// coordinates.
    /// </summary>
    private static readonly EquirectGrid Layout = new(360, 180);

    private static int[] Fill(params LonLat[][] rings)
    {
        var grid = new int[Layout.Width * Layout.Height];
        PolygonRasterizer.Fill(grid, Layout, RingUnwrapper.Unwrap(new GeoPolygon(rings)), 1);
        return grid;
    }

    private static bool Filled(int[] grid, double lon, double lat)
    {
        var (x, y) = Layout.TexelOf(lon, lat);
        // The 1 here must match the value Fill writes; untouched cells stay 0.
        return grid[y * Layout.Width + x] == 1;
    }

    [Fact]
    public void RingAcrossTheAntimeridianFillsBothSidesAndNothingBetween()
    {
        LonLat[] ring = [new(178, -15), new(-177, -15), new(-177, -19), new(178, -19)];
        var grid = Fill(ring);
        Assert.True(Filled(grid, 179.5, -17));
        Assert.True(Filled(grid, -178.5, -17));
        Assert.False(Filled(grid, 0, -17));
        // Unwrapped, the ring runs from 178 to 183 and from -19 to -15, which gives 5 columns by 4
        // rows, or 20 cells. A fill going the long way round would cover far more.
        Assert.Equal(5 * 4, grid.Count(v => v == 1));
    }

    [Fact]
    public void RingCirclingThePoleIsClosedThroughIt()
    {
        // Like the atlas's Antarctica: once around at -70°, jumping from +180 to -180.
        var ring = Enumerable.Range(0, 37).Select(i => new LonLat(-180 + 10 * i, -70)).Append(new LonLat(-180, -70.5)).ToArray();
        var grid = Fill(ring);
        Assert.True(Filled(grid, 0, -89.5));
        Assert.True(Filled(grid, 179.5, -75));
        Assert.False(Filled(grid, 0, -60));
        // The expected area is that of a spherical cap, 2πR²(1 - sin 70°). One percent of slack
        // covers the ring's small step to -70.5 and its straight edges.
        double capKm2 = 2 * Math.PI * SphericalArea.EarthRadiusKm * SphericalArea.EarthRadiusKm * (1 - Math.Sin(70 * Math.PI / 180));
        Assert.InRange(SphericalArea.RingKm2(RingUnwrapper.UnwrapRing(ring, ring[0].Lon)), capKm2 * 0.99, capKm2 * 1.01);
    }

    [Fact]
    public void HoleIsLeftOutOfFillAndArea()
    {
        LonLat[] outer = [new(10, 10), new(20, 10), new(20, 0), new(10, 0)];
        LonLat[] hole = [new(13, 7), new(13, 3), new(17, 3), new(17, 7)];
        var grid = Fill(outer, hole);
        // The point 15, 5 lies inside the hole, which spans 13 to 17 and 3 to 7, while 11, 5 lies
        // between the hole and the outer edge.
        Assert.False(Filled(grid, 15, 5));
        Assert.True(Filled(grid, 11, 5));
        var polygon = new GeoPolygon([outer, hole]);
        Assert.Equal(SphericalArea.RingKm2(outer) - SphericalArea.RingKm2(hole), SphericalArea.PolygonKm2(polygon), 6);
    }

    [Theory]
    [InlineData(37.6, 55.7, Continent.Europe)]
    [InlineData(61.0, 56.8, Continent.Asia)]
    [InlineData(-175.0, 66.0, Continent.Asia)]
    [InlineData(56.0, 74.0, Continent.Europe)]
    [InlineData(45.0, 43.0, Continent.Europe)]
    public void RussiaIsSplitAtTheUrals(double lon, double lat, Continent expected)
    {
        // Asia is passed in as the country's continent, so the Europe rows show that the point
        // overrides it. The row at -175 must stay in Asia, although its longitude is numerically
        // far west of the Urals.
        Assert.Equal(expected, ContinentRules.AtPoint("RU", Continent.Asia, lon, lat));
    }
}
