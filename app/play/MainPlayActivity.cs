using Platform.Core;

namespace App.Play;

/// <summary>
/// The play screen's controller: it owns <see cref="PlayActivityUIState"/>, announces every change through
/// <see cref="UIStateEvent"/>, turns tracking reports into camera hand-overs and walks the back key through
/// the states. It outlives scenes. The app keeps no static mutable state, so this controller is a per-world
/// service reached through <see cref="Of"/>; worlds run side by side in tests.
/// </summary>
public sealed class MainPlayActivity
{
    private readonly World world;

    private MainPlayActivity(World world)
    {
        this.world = world;
    }

    /// <summary>
    /// Every state change, including a change to the state already current, in subscription order.
    /// Listeners subscribe on their first frame and unsubscribe on tear-down.
    /// </summary>
    public event SetUIStateDelegate? UIStateEvent;

#pragma warning disable IDE1006 // the product's names for the shared state
    /// <summary>The current state; <see cref="PlayActivityUIState.SelectModel"/> until the first change.</summary>
    public PlayActivityUIState playActivityUIState { get; private set; }
#pragma warning restore IDE1006

    /// <summary>True from a target reported found until a target is reported lost.</summary>
    public bool Tracking { get; private set; }

    /// <summary>The world's controller, created on first use.</summary>
    public static MainPlayActivity Of(World world)
    {
        MainPlayActivity? shared = world.GetService<MainPlayActivity>();
        if (shared is null)
        {
            shared = new MainPlayActivity(world);
            world.SetService(shared);
        }
        return shared;
    }

    /// <summary>Stores the state, then calls every listener with it (also when it equals the current state).</summary>
    public void SetPlayActivityUIState(PlayActivityUIState state)
    {
        playActivityUIState = state;
        world.Log.Info($"play state {state}");
        UIStateEvent?.Invoke(state);
    }
}
