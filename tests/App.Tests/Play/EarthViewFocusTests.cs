/*
 * Checks keyboard focus on the earth view by driving a whole PlayScreen with scripts: from the
 * earth state four tabs lead to EarthView. One test then holds an arrow key and measures the
 * change of the camera's axialY; the other measures allocation while the focus ring is shown. Both
 * build and dispose a PlayScreen of their own, so neither depends on the other.
 */
using App.Play;
using App.Play.Camera;
using Platform.Input;

namespace App.Tests.Play;

public class EarthViewFocusTests
{
    [Fact]
    public void The_focused_earth_view_turns_with_the_held_arrows_and_holds_the_focus_only_in_the_earth_state()
    {
        using var screen = new PlayScreen();
        screen.Script("expect probe ui.focus none\ntap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel\nkey-tab\nkey-tab\nkey-tab\nkey-tab\nexpect probe ui.focus EarthView");
        CameraViewControllerManager orbit = screen.World.FindComponent<CameraViewControllerManager>()!;
        float before = orbit.axialY;
        InputEventQueue events = InputSystem.Of(screen.World)!.Events;

        // The key must stay down for 60 frames, one second at 60 frames a second, so the turn
        // should come to about one TurnSpeed.
        events.KeyDown(KeyCode.Left);
        screen.App.Frames(60);
        events.KeyUp(KeyCode.Left);
        screen.App.Frames(1);

        Assert.InRange(orbit.axialY - before, EarthViewFocus.TurnSpeed * 0.95f, EarthViewFocus.TurnSpeed * 1.05f);
        // Back to the categories: the earth view cannot hold the focus there.
        screen.Script("tap ButtonBackToCategories\nframes 2\nexpect probe ui.focus none");
    }

    [Fact]
    public void The_earth_view_with_the_focus_ring_on_it_allocates_nothing_per_frame()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nkey-tab\nkey-tab\nkey-tab\nkey-tab\nexpect probe ui.focus EarthView\nexpect active FocusRing");
        screen.App.Frames(300);

        Assert.Equal(0, SteadyAllocation.Least(3, () => screen.App.Frames(300)));
        // Read again after measuring, so the zero cannot come from frames in which the focus had
        // been lost.
        Assert.Equal("EarthView", screen.World.Probes.Read("ui.focus"));
    }
}
