using Platform.Core;

namespace Platform.Ar;

/// <summary>
/// An object target of the AR platform, placed on the scene object that stands for the physical
/// globe. Handlers registered on it hear every change of its status.
/// </summary>
public sealed class ObjectTarget : Component
{
    private readonly List<ITrackableEventHandler> handlers = new();

    /// <summary>The target's name in its data set's description.</summary>
    public string TargetName { get; set; } = "";

    /// <summary>The status last reported.</summary>
    public TrackingStatus Status { get; private set; } = TrackingStatus.NoPose;

    /// <summary>The status the simulator would report while the target can be seen.</summary>
    internal TrackingStatus RequestedStatus { get; set; } = TrackingStatus.NoPose;

    /// <summary>Whether the status counts as found (detected, tracked or extended tracked).</summary>
    public bool IsFound => IsFoundStatus(Status);

    public static bool IsFoundStatus(TrackingStatus status) => status is TrackingStatus.Detected or TrackingStatus.Tracked or TrackingStatus.ExtendedTracked;

    public void RegisterHandler(ITrackableEventHandler handler) => handlers.Add(handler);

    public void UnregisterHandler(ITrackableEventHandler handler) => handlers.Remove(handler);

    /// <summary>Stores the new status and tells the handlers, in registration order; no call when it is unchanged.</summary>
    internal void Report(TrackingStatus status)
    {
        if (status == Status)
        {
            return;
        }
        TrackingStatus previous = Status;
        Status = status;
        // Copy: a handler may unregister itself or others.
        ITrackableEventHandler[] receivers = [.. handlers];
        foreach (ITrackableEventHandler handler in receivers)
        {
            try
            {
                handler.OnTrackableStateChanged(previous, status);
            }
            catch (Exception e)
            {
                World.Log.Error($"AR target {TargetName}: status handler {handler.GetType().Name} failed: {e}");
            }
        }
    }

    protected internal override void OnSetUp() => ArPlatform.Of(World).AddTarget(this);

    protected internal override void OnTearDown() => ArPlatform.Of(World).RemoveTarget(this);
}
