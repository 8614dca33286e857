namespace Platform.Ar;

/// <summary>Tracking status of a target, as the tracker reports it. Detected and above count as found.</summary>
public enum TrackingStatus
{
    NoPose = 0,
    Limited = 1,
    Detected = 2,
    Tracked = 3,
    ExtendedTracked = 4,
}
