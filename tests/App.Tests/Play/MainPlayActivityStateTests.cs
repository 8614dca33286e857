/*
 * Checks how MainPlayActivity announces UI states and that it is held per world. Of returns the
 * controller of a given world, SetPlayActivityUIState stores the state and calls the UIStateEvent
 * listeners.
 */
using App.Play;
using App.Tests.Flow;

namespace App.Tests.Play;

public class MainPlayActivityStateTests
{
    [Fact]
    public void State_changes_reach_listeners_in_subscription_order_even_when_repeated()
    {
        using var app = new AppWorld();
        MainPlayActivity play = MainPlayActivity.Of(app.World);
        var calls = new List<string>();
        play.UIStateEvent += s => calls.Add("a" + s);
        play.UIStateEvent += s => calls.Add("b" + s);

        play.SetPlayActivityUIState(PlayActivityUIState.Scanning);
        // Setting the same state again must still call both listeners, so they have to cope with
        // repeats.
        play.SetPlayActivityUIState(PlayActivityUIState.Scanning);

        Assert.Equal(["aScanning", "bScanning", "aScanning", "bScanning"], calls);
        Assert.Equal(PlayActivityUIState.Scanning, play.playActivityUIState);
    }

    [Fact]
    public void Each_world_has_its_own_controller()
    {
        using var first = new AppWorld();
        using var second = new AppWorld();
        MainPlayActivity.Of(first.World).SetPlayActivityUIState(PlayActivityUIState.Photo);

        Assert.Same(MainPlayActivity.Of(first.World), MainPlayActivity.Of(first.World));
        // The second world still shows SelectModel, the state a controller starts in.
        Assert.Equal(PlayActivityUIState.SelectModel, MainPlayActivity.Of(second.World).playActivityUIState);
    }
}
