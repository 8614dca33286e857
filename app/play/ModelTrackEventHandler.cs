using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>
/// Sits on an object target of an AR-target template and reports every status change of its target to
/// the play controller: detected, tracked and extended tracked count as found, any other status as lost.
/// </summary>
public sealed class ModelTrackEventHandler : Component, ITrackableEventHandler
{
    /// <summary>The AR platform's target on the same object, found on the first frame (may be absent).</summary>
    public ObjectTarget? mTrackableBehaviour;

    public TrackingStatus m_PreviousStatus = TrackingStatus.NoPose;

    public TrackingStatus m_NewStatus = TrackingStatus.NoPose;

    /// <summary>A logo target: when it is found the earth shows its solid skin instead of the transparent one.</summary>
    public bool IsLogoTarget;

    /// <summary>Stores the change and reports found or lost; the previous status plays no part in the decision.</summary>
    public void OnTrackableStateChanged(TrackingStatus previousStatus, TrackingStatus newStatus)
    {
        m_PreviousStatus = previousStatus;
        m_NewStatus = newStatus;
        if (ObjectTarget.IsFoundStatus(newStatus))
        {
            OnTrackingFound();
        }
        else
        {
            OnTrackingLost();
        }
    }

    public void OnTrackingFound() => MainPlayActivity.Of(World).RegisterTrackingTarget(this);

    public void OnTrackingLost() => MainPlayActivity.Of(World).UnregisterTrackingTarget(this);

    protected override void OnFirstFrame()
    {
        mTrackableBehaviour = Owner.GetComponent<ObjectTarget>();
        mTrackableBehaviour?.RegisterHandler(this);
    }

    protected override void OnTearDown() => mTrackableBehaviour?.UnregisterHandler(this);
}
