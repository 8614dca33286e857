/*
 * Feeds tracking reports to the play screen and checks the view state, the earth's skin and who
 * controls the camera. Most reports come through script lines such as "ar * lost"; the status test
 * calls the target's handler directly to choose the exact pair of statuses. The camera is handed
 * over about a second after a loss, so the tests wait past that delay before reading it. The globe
 * has to be found before a test can lose it or look up its handler.
 */
using App.Flow;
using App.Play;
using Platform.Ar;
using Platform.Core;

namespace App.Tests.Play;

/// <summary>Tracking reports at the edges: logo targets, a loss while scanning, every status a target may change to, and the one-click help's targets.</summary>
public class TrackingEdgeTests
{
    [Fact]
    public void A_logo_target_found_shows_the_solid_skin_under_the_AR_view()
    {
        using var screen = new PlayScreen();
        screen.Scenario("logo_target.txt");
    }

    [Fact]
    public void A_globe_lost_while_scanning_hands_the_camera_over_but_keeps_the_close_earth_control_hidden()
    {
        using var screen = new PlayScreen();
        screen.Script("wait 1.2\ntap ButtonCategoryBuildings\nar * found\nframes 2\nexpect probe play.state ARModel\nexpect probe earth.skin transparent");
        // Scanning again with the globe still in view, as the rescan action does.
        screen.Play.PlayActivityUI!.ResetScanningState();

        // The two waits bracket the delay: 0.9 s after the loss the camera is not yet handed over,
        // and at 1.1 s it is. The state stays Scanning throughout, which is why the close control
        // must remain hidden.
        screen.Script(
            "expect probe play.state Scanning\nar * lost\nwait 0.9\nexpect probe camera.control false\nwait 0.2\n" +
            "expect probe camera.control true\nexpect probe earth.skin solid\nexpect inactive UICloseEarth\nexpect probe play.state Scanning");
    }

    [Theory]
    [InlineData(TrackingStatus.ExtendedTracked, true)]
    [InlineData(TrackingStatus.Detected, true)]
    [InlineData(TrackingStatus.Tracked, true)]
    [InlineData(TrackingStatus.Limited, false)]
    [InlineData(TrackingStatus.NoPose, false)]
    public void A_change_from_tracked_counts_as_found_or_lost_by_the_new_status_alone(TrackingStatus next, bool found)
    {
        using var screen = new PlayScreen();
        screen.Script("wait 1.2\ntap ButtonCategoryBuildings\nar * found\nframes 2\nexpect probe play.state ARModel");
        // This must follow the found report, since TrackedHandler throws when no target is found.
        ModelTrackEventHandler handler = TrackedHandler(screen.World);
        // Back in scanning, a found report shows itself by leaving it.
        screen.Play.SetPlayActivityUIState(PlayActivityUIState.Scanning);

        // The previous status is Tracked in all rows, so a differing result can come from the new
        // status alone.
        handler.OnTrackableStateChanged(TrackingStatus.Tracked, next);

        Assert.Equal(found, screen.Play.Tracking);
        Assert.Equal(found ? PlayActivityUIState.ARModel : PlayActivityUIState.Scanning, screen.Play.playActivityUIState);
        Assert.Equal(next, handler.m_NewStatus);
        Assert.Equal(TrackingStatus.Tracked, handler.m_PreviousStatus);
        // Waiting 1.1 s outlasts the handover delay, so a wrongly treated loss would show as
        // camera control being true, and a missed one as false.
        screen.Script($"wait 1.1\nexpect probe camera.control {(found ? "false" : "true")}");
    }

    [Fact]
    public void With_the_one_click_help_its_own_targets_are_placed_instead_of_the_globes()
    {
        using var screen = new PlayScreen(w =>
        {
            // The marker is set up while the world is being installed and kept across scene loads,
            // so entering the play scene does not destroy it.
            SceneObject marker = w.CreateObject("OneClickHelpMode");
            marker.AddComponent<UIPlayActivityofOneClick>();
            marker.KeepAcrossScenes();
        });

        LoadARTargetObject loader = screen.World.FindComponent<LoadARTargetObject>()!;
        Assert.Equal(LoadARTargetObject.OneClickTemplate + "(Clone)", loader.Placed?.Name);
        // Checking the placed clone alone would not notice a globe target placed beside it, so the
        // usual satellite clone must be absent too.
        Assert.Null(screen.World.Find(GlobeCatalogue.TemplateName("Satellite", "Ten") + "(Clone)"));
        screen.Script("wait 1.2\ntap ButtonCategoryBuildings\nar OneClickHelp found\nframes 2\nexpect probe play.state ARModel\nexpect probe earth.skin transparent");
    }

    /// <summary>
    /// Returns the handler of the first found target in list order, which is enough for a test that
    /// needs any tracked target.
    /// </summary>
    private static ModelTrackEventHandler TrackedHandler(World world)
    {
        foreach (ObjectTarget target in ArPlatform.Of(world).Targets)
        {
            if (target.IsFound)
            {
                return target.Owner.GetComponent<ModelTrackEventHandler>()!;
            }
        }
        throw new InvalidOperationException("no target is found");
    }
}
