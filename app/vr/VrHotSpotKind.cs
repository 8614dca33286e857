namespace App.Vr;

/// <summary>What a row of the VR hot-spot list puts on the globe.</summary>
public enum VrHotSpotKind
{
    /// <summary>An in-app panorama: a pin that opens the panorama view (<see cref="VRController"/>).</summary>
    Panorama,

    /// <summary>A web panorama of the VR table (<see cref="AddingIconModelVR"/>).</summary>
    Web,

    /// <summary>An icon opening one configured web address (<see cref="AddingVRMapURL"/>).</summary>
    Link,
}
