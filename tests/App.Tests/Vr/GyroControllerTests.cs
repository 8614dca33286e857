using System.Numerics;
using App.Vr;

namespace App.Tests.Vr;

/// <summary>
/// The gyroscope control: attaching removes the device's heading and keeps its pitch, the view then follows the
/// attitude through the reference rotation and the z mirror, and detaching keeps the yaw alone.
/// </summary>
public sealed class GyroControllerTests
{
    /// <summary>
    /// Device view angles (pitch down, yaw right, roll) at attaching and later, and where the camera then looks.
    /// The simulated device reports the attitude a real one held that way would.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 45f, 0f, 45f, 0f)]
    [InlineData(0f, 0f, 20f, -60f, 0f, -60f, 20f)]
    [InlineData(0f, 0f, -35f, 120f, 0f, 120f, -35f)]
    // The heading at attaching is removed: the view starts straight ahead and turns by the difference.
    [InlineData(0f, 30f, 0f, 30f, 0f, 0f, 0f)]
    [InlineData(0f, 30f, 0f, 100f, 0f, 70f, 0f)]
    [InlineData(-25f, 200f, 15f, 230f, 0f, 30f, 15f)]
    // Pitch at attaching is not removed.
    [InlineData(10f, 30f, 10f, 30f, 0f, 0f, 10f)]
    // Roll tilts the picture but leaves the direction alone.
    [InlineData(0f, 0f, 0f, 50f, 30f, 50f, 0f)]
    // Lying flat, the device's back points straight down: no heading to remove.
    [InlineData(90f, 30f, 0f, 30f, 0f, 30f, 0f)]
    [InlineData(-90f, 75f, 0f, 10f, 0f, 10f, 0f)]
    public void The_view_follows_the_attitude_from_the_heading_at_attaching(float attachPitch, float attachYaw, float pitch, float yaw, float roll, float viewYaw, float viewPitch)
    {
        using var rig = new ViewRig();
        rig.Drag.Enabled = false;
        rig.Device.SetViewAngles(attachPitch, attachYaw, 0f);
        rig.Gyro.AttachGyro();
        rig.Device.SetViewAngles(pitch, yaw, roll);
        rig.Frames(120);

        (float seenYaw, float seenPitch) = rig.View;
        Assert.InRange(AngleBetween(seenYaw, viewYaw), 0f, 0.5f);
        Assert.InRange(MathF.Abs(seenPitch - viewPitch), 0f, 0.5f);
    }

    [Fact]
    public void Each_frame_closes_a_fifth_of_the_remaining_turn()
    {
        using var rig = new ViewRig();
        rig.Drag.Enabled = false;
        rig.Gyro.AttachGyro();
        rig.Device.SetViewAngles(0f, 50f, 0f);
        rig.Frames(1);
        Assert.Equal(10f, rig.View.Yaw, 2);
        rig.Frames(1);
        Assert.Equal(18f, rig.View.Yaw, 2);
    }

    [Fact]
    public void Attaching_twice_is_attaching_once_and_switches_the_gyroscope_on()
    {
        using var once = new ViewRig();
        using var twice = new ViewRig();
        foreach (ViewRig rig in new[] { once, twice })
        {
            rig.Device.SetViewAngles(12f, 57f, 5f);
        }
        once.Gyro.AttachGyro();
        twice.Gyro.AttachGyro();
        twice.Gyro.AttachGyro();

        Assert.True(twice.Device.Enabled);
        Assert.True(twice.Gyro.gyroEnabled);
        Assert.Equal(once.Gyro.calibration, twice.Gyro.calibration);
        Assert.Equal(once.Gyro.referanceRotation, twice.Gyro.referanceRotation);
        Assert.Equal(once.Gyro.cameraBase, twice.Gyro.cameraBase);
        Assert.Equal(Quaternion.Identity, twice.Gyro.cameraBase);
    }

    [Fact]
    public void Detaching_keeps_only_the_yaw_and_the_gyroscope_stays_on_until_the_component_goes()
    {
        using var rig = new ViewRig();
        rig.Gyro.AttachGyro();
        rig.Gyro.Transform.LocalEulerAngles = new Vector3(30f, 40f, 10f);
        rig.Gyro.DetachGyro();
        Vector3 angles = rig.Gyro.Transform.LocalEulerAngles;
        Assert.Equal(0f, angles.X, 3);
        Assert.Equal(40f, angles.Y, 3);
        Assert.Equal(0f, angles.Z, 3);

        rig.Device.SetViewAngles(0f, 80f, 0f);
        rig.Frames(10);
        Assert.Equal(40f, rig.Gyro.Transform.LocalEulerAngles.Y, 3);
        Assert.True(rig.Device.Enabled);

        rig.World.Destroy(rig.Gyro.Owner);
        rig.Frames(1);
        Assert.False(rig.Device.Enabled);
    }

    private static float AngleBetween(float a, float b)
    {
        float d = MathF.Abs(((a - b) % 360f) + 360f) % 360f;
        return MathF.Min(d, 360f - d);
    }
}
