using System.Numerics;
using Platform.Core;

namespace Platform.Device;

/// <summary>
/// A gyroscope turned by hand (keys, mouse, the script command <c>gyro</c>): it keeps the view
/// angles of a device held upright and reports the attitude a real sensor would give for them.
/// </summary>
public sealed class SimulatedGyroscope : IGyroscope
{
    private static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>The gyroscope of a world, created (switched off, held upright) on first use.</summary>
    public static SimulatedGyroscope Of(World world)
    {
        SimulatedGyroscope? gyro = world.GetService<SimulatedGyroscope>();
        if (gyro is null)
        {
            gyro = new SimulatedGyroscope();
            world.SetService(gyro);
            world.SetService<IGyroscope>(gyro);
        }
        return gyro;
    }

    public bool Enabled { get; set; }

    public bool HasSensor => false;

    /// <summary>Pitch (about x, positive looks down), yaw (about y, positive turns right) and roll, degrees.</summary>
    public Vector3 ViewAngles { get; private set; }

    public Quaternion Attitude { get; private set; } = Upright;

    /// <summary>Sets the view angles of the upright device, Euler degrees.</summary>
    public void SetViewAngles(float pitch, float yaw, float roll)
    {
        ViewAngles = new Vector3(pitch, yaw, roll);
        // A sensor reports right-handed attitudes; the engine is left-handed. Mirroring z (x, y, -z, -w)
        // converts one into the other, and the upright base turns a flat device into one held up.
        Quaternion view = EulerAngles.ToQuaternion(ViewAngles);
        Attitude = Quaternion.Normalize(Upright * new Quaternion(view.X, view.Y, -view.Z, -view.W));
    }

    /// <summary>Turns the device by the given pitch and yaw, degrees; pitch stops short of straight up or down.</summary>
    public void Turn(float pitchDelta, float yawDelta) =>
        SetViewAngles(Math.Clamp(ViewAngles.X + pitchDelta, -89f, 89f), EulerAngles.Normalize(ViewAngles.Y + yawDelta), ViewAngles.Z);
}
