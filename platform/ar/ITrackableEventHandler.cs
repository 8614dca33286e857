namespace Platform.Ar;

/// <summary>Receives the status changes of one target (on the main thread, at the start of a frame).</summary>
public interface ITrackableEventHandler
{
    /// <summary>Called on every change of the target's status.</summary>
    void OnTrackableStateChanged(TrackingStatus previousStatus, TrackingStatus newStatus);
}
