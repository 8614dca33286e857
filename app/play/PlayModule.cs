using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>Installs the play screen: its scene, the AR-target templates, the earth model's creation and the probes "play.state" and "tracker".</summary>
public static class PlayModule
{
    /// <summary>Installs into world; the globe catalogue must be installed first (its globes get target templates).</summary>
    public static void Install(World world)
    {
        MainPlayActivity play = MainPlayActivity.Of(world);
        ArTargetTemplates.Register(world);
        PlayScene.Register(world);
        world.Probes.Publish("play.state", () => play.playActivityUIState.ToString());
        world.Probes.Publish("tracker", () => TrackerState(world));
    }

    private static string TrackerState(World world)
    {
        ObjectTracker? tracker = ArPlatform.Of(world).GetObjectTracker();
        return tracker is null ? "absent" : tracker.IsActive ? "running" : "stopped";
    }
}
