/*
 * Places one malformed row between two good ones, builds the model, and checks the log, the spots
 * and the probe "icons.count". Each case holds the row, its id and a fragment of the expected
 * reason.
 */
namespace App.Tests.Icons;

/// <summary>A hot-spot list with one bad row: the bad row is logged with its reason and skipped, the good ones still stand.</summary>
public sealed class HotSpotRowTests
{
    private const string GoodRow = "own,0,0,Icon,OpenModel,empty,0\n";

    /// <summary>
    /// Seven columns, or eight with the label offset, are accepted, so the column cases use 5 and
    /// 9. The values 90.5 and -180.5 lie just outside the latitude and longitude ranges, and a kind
    /// must be a known name, not a number.
    /// </summary>
    public static TheoryData<string, string, string> BadRows => new()
    {
        { "short,1,2,Icon,OpenModel", "short", "5 columns" },
        { "long,1,2,Icon,OpenModel,empty,0,0;0,extra", "long", "9 columns" },
        { "odd_offset,1,2,Icon,OpenModel,empty,0,left", "odd_offset", "label offset 'left'" },
        { "far_offset,1,2,Icon,OpenModel,empty,0,0;11", "far_offset", "label offset '0;11'" },
        { "words,north,2,Icon,OpenModel,empty,0", "words", "is not a place" },
        { "nan_lon,1,NaN,Icon,OpenModel,empty,0", "nan_lon", "is not a place" },
        { "too_north,90.5,2,Icon,OpenModel,empty,0", "too_north", "is not a place" },
        { "too_west,1,-180.5,Icon,OpenModel,empty,0", "too_west", "is not a place" },
        { "statue,1,2,Statue,OpenModel,empty,0", "statue", "kind 'Statue'" },
        { "numbered_kind,1,2,1,OpenModel,empty,0", "numbered_kind", "kind '1'" },
        { "sunk,1,2,Icon,OpenModel,empty,-1", "sunk", "altitude '-1'" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_bad_row_is_logged_and_skipped_and_the_rest_of_the_list_still_builds(string row, string id, string reason)
    {
        using var fixture = new HotSpotFixture(GoodRow + row + "\n" + "plain,5,5,Icon,OpenModel,empty,0\n");
        fixture.BuildModel();

        Assert.Null(fixture.Spot(id));
        // All four fragments must stand in one log line, so the reason is tied to this row's id.
        Assert.True(fixture.Logged("HotSpots_Test.csv", $"'{id}'", reason, "skipped"), string.Join("\n", fixture.World.Log.Lines));
        Assert.NotNull(fixture.Spot("own"));
        Assert.NotNull(fixture.Spot("plain"));
        // Only "own" and "plain" got icons, hence 2.
        Assert.Equal("2", fixture.Probe("icons.count"));
    }
}
