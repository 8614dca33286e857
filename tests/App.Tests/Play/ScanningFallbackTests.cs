using App.Play;

namespace App.Tests.Play;

/// <summary>When scanning falls back to the virtual view: counted from the latest entry after a leave, from the first of repeated entries.</summary>
public class ScanningFallbackTests
{
    [Fact]
    public void Scanning_left_and_entered_again_falls_back_a_full_wait_after_the_return()
    {
        using var screen = new PlayScreen();
        screen.Scenario("scanning_reentry.txt");
    }

    [Fact]
    public void Scanning_entered_again_while_a_wait_is_pending_does_not_postpone_the_fallback()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 2\nexpect probe play.state Scanning");

        screen.Play.SetPlayActivityUIState(PlayActivityUIState.Scanning);

        screen.Script("wait 1.8\nexpect probe play.state Scanning\nwait 0.4\nexpect probe play.state ARModel\nexpect probe camera.control true");
        // The second wait ends in the earth view and changes nothing.
        screen.Script("wait 2\nexpect probe play.state ARModel");
        Assert.Single(screen.World.Log.Lines, line => line.Contains("play state ARModel", StringComparison.Ordinal));
    }
}
