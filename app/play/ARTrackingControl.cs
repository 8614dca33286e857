using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>Starts, stops and restarts the AR object tracker; each does nothing while the tracker is absent.</summary>
public static class ARTrackingControl
{
    /// <summary>Starts the tracker, if there is one.</summary>
    public static void StartTracking(World world) => ArPlatform.Of(world).GetObjectTracker()?.Start();

    /// <summary>Stops the tracker, if there is one.</summary>
    public static void StopTracking(World world) => ArPlatform.Of(world).GetObjectTracker()?.Stop();

    /// <summary>Stops and then starts the tracker, if there is one.</summary>
    public static void ResetTracking(World world)
    {
        ObjectTracker? tracker = ArPlatform.Of(world).GetObjectTracker();
        if (tracker is null)
        {
            return;
        }
        tracker.Stop();
        tracker.Start();
    }
}
