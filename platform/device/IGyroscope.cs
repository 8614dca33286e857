using System.Numerics;

namespace Platform.Device;

/// <summary>The device gyroscope as the app reads it.</summary>
public interface IGyroscope
{
    /// <summary>Whether the gyroscope is switched on; the attitude is only meaningful while it is.</summary>
    bool Enabled { get; set; }

    /// <summary>Whether a real sensor stands behind the attitude; false when it is simulated by hand.</summary>
    bool HasSensor { get; }

    /// <summary>
    /// The device attitude in the gyroscope's own right-handed reference frame: the identity is a
    /// device lying flat, screen up; a device held upright and facing forward is 90 degrees about x.
    /// </summary>
    Quaternion Attitude { get; }
}
