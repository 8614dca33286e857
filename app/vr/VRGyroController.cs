using System.Numerics;
using Platform.Core;
using Platform.Device;

namespace App.Vr;

/// <summary>
/// Turns its object so the view follows the device attitude. Attaching removes the device's heading at that
/// moment (a turn about the attitude frame's z axis) but keeps its pitch and roll; every frame the object then
/// closes a fifth of the gap to the attitude's view. Detaching keeps only the object's yaw.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class VRGyroController : Component, IPerFrame
{
    /// <summary>Share of the remaining turn applied each frame.</summary>
    public const float lowPassFilterFactor = 0.2f;

    private const float ZeroSquared = 1e-10f;

    private static readonly Quaternion QuarterTurnX = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    private IGyroscope gyroscope = null!;

    /// <summary>Whether the object follows the gyroscope.</summary>
    public bool gyroEnabled;

    /// <summary>Base of <see cref="baseOrientation"/>: a quarter turn about x.</summary>
    public readonly Quaternion baseIdentity = QuarterTurnX;

    /// <summary>The object's local rotation when the gyroscope was attached.</summary>
    public Quaternion cameraBase = Quaternion.Identity;

    /// <summary>The device heading when the gyroscope was attached.</summary>
    public Quaternion calibration = Quaternion.Identity;

    /// <summary><see cref="baseOrientationRotationFix"/> · <see cref="baseIdentity"/>.</summary>
    public Quaternion baseOrientation = QuarterTurnX;

    /// <summary>Screen-orientation correction; the identity for every orientation.</summary>
    public Quaternion baseOrientationRotationFix = Quaternion.Identity;

    /// <summary>inverse(<see cref="baseOrientation"/>) · inverse(<see cref="calibration"/>).</summary>
    public Quaternion referanceRotation = Quaternion.Identity;

    protected override void OnSetUp() => gyroscope = DeviceServices.Gyroscope(World);

    /// <summary>Switches the gyroscope on if needed and starts following it from the current attitude; again while attached, it recalibrates.</summary>
    public void AttachGyro()
    {
        if (!gyroscope.Enabled)
        {
            gyroscope.Enabled = true;
        }
        Transform.LocalEulerAngles = Vector3.Zero;
        gyroEnabled = true;
        ResetBaseOrientation();
        UpdateCalibration(true);
        UpdateCameraBaseRotation(false);
        RecalculateReferenceRotation();
    }

    /// <summary>Stops following; the object keeps its yaw and drops pitch and roll at once. The gyroscope stays on.</summary>
    public void DetachGyro()
    {
        gyroEnabled = false;
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 0f);
    }

    public void OnFrame()
    {
        if (!gyroEnabled)
        {
            return;
        }
        Quaternion q = referanceRotation * gyroscope.Attitude;
        Quaternion target = cameraBase * (ConvertRotation(q) * GetRotFix());
        Transform.LocalRotation = Slerp(Transform.LocalRotation, target, lowPassFilterFactor);
    }

    protected override void OnTearDown() => gyroscope.Enabled = false;

    public void ResetBaseOrientation()
    {
        baseOrientationRotationFix = GetRotFix();
        baseOrientation = baseOrientationRotationFix * baseIdentity;
    }

    /// <summary>Takes the heading of the device's back: its direction projected on the attitude frame's x–y plane.</summary>
    public void UpdateCalibration(bool onlyHorizontal)
    {
        Vector3 v = Vector3.Transform(-Vector3.UnitZ, gyroscope.Attitude);
        if (onlyHorizontal)
        {
            v = new Vector3(v.X, v.Y, 0f);
            calibration = v.LengthSquared() < ZeroSquared
                ? Quaternion.Identity
                : FromToRotation(Vector3.Transform(Vector3.UnitY, baseOrientationRotationFix), v);
        }
        else
        {
            calibration = v.LengthSquared() < ZeroSquared ? Quaternion.Identity : FromToRotation(Vector3.UnitZ, v);
        }
    }

    public void UpdateCameraBaseRotation(bool onlyHorizontal)
    {
        cameraBase = onlyHorizontal ? EulerAngles.ToQuaternion(0f, Transform.LocalEulerAngles.Y, 0f) : Transform.LocalRotation;
    }

    public void RecalculateReferenceRotation() => referanceRotation = Quaternion.Inverse(baseOrientation) * Quaternion.Inverse(calibration);

    /// <summary>The screen-orientation correction: the identity for every orientation.</summary>
    public static Quaternion GetRotFix() => Quaternion.Identity;

    /// <summary>From the sensor's right-handed frame to the engine's left-handed one: (x, y, −z, −w).</summary>
    public static Quaternion ConvertRotation(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    /// <summary>The shortest rotation turning direction from onto direction to.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = Vector3.Normalize(from);
        Vector3 b = Vector3.Normalize(to);
        float dot = Vector3.Dot(a, b);
        if (dot < -0.999999f)
        {
            // Opposite directions: half a turn about any axis square to the first.
            Vector3 axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f)
            {
                axis = Vector3.Cross(Vector3.UnitY, a);
            }
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        Vector3 c = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
    }

    /// <summary>Spherical interpolation with t clamped to [0, 1], along the shorter way.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f)));
}
#pragma warning restore IDE1006
