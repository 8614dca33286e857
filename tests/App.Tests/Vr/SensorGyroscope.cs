using System.Numerics;
using Platform.Core;
using Platform.Device;

namespace App.Tests.Vr;

/// <summary>A device with a real gyroscope, held upright and turned by view angles as a hand would turn it.</summary>
public sealed class SensorGyroscope : IGyroscope
{
    public bool Enabled { get; set; }

    public bool HasSensor => true;

    public Quaternion Attitude { get; private set; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>Pitch (down), yaw (right) and roll of the upright device, degrees, as the sensor's right-handed attitude.</summary>
    public void Hold(float pitch, float yaw, float roll)
    {
        Quaternion view = EulerAngles.ToQuaternion(pitch, yaw, roll);
        Attitude = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f) * new Quaternion(view.X, view.Y, -view.Z, -view.W);
    }
}
