/*
 * Checks the simulated gyroscope from the side of a view that follows it. A script command sets
 * the angles, the test reads the attitude back and converts it as such a view would, and the
 * result must equal the rotation of those angles. WorldHost lets the script runner act on the
 * test's world. A second test covers the limits on turning.
 */
using System.Numerics;
using Platform.Core;
using Platform.Device;
using Platform.Headless;

namespace Platform.Tests.Device;

public sealed class GyroscopeTests
{
    // What a view following the gyroscope computes from an attitude before any heading calibration:
    // the upright base taken off, then the right-handed attitude mirrored into the engine's space.
    private static Quaternion ViewFrom(Quaternion attitude)
    {
        Quaternion q = Quaternion.Inverse(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)) * attitude;
        // Mirroring along z negates the x and y parts of a rotation; negating z and w instead
        // gives the same rotation with the opposite sign, which is why the comparison below takes
        // the absolute dot product.
        return new Quaternion(q.X, q.Y, -q.Z, -q.W);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(-20f, 135f, 10f)]
    public void The_script_command_sets_an_attitude_that_turns_the_view_by_those_angles(float pitch, float yaw, float roll)
    {
        using var world = new TestWorld(DeviceServices.Install);
        var script = new ScriptRunner(new WorldHost(world.World));

        Assert.Equal(0, script.Run($"gyro {pitch} {yaw} {roll}", world.DataDir).ExitCode);

        Quaternion view = ViewFrom(DeviceServices.Gyroscope(world.World).Attitude);
        Quaternion expected = EulerAngles.ToQuaternion(pitch, yaw, roll);
        Assert.True(MathF.Abs(Quaternion.Dot(view, expected)) > 0.9999f, $"view {view} expected {expected}");
    }

    [Fact]
    public void Turning_keeps_the_pitch_short_of_straight_up_and_down()
    {
        var gyro = new SimulatedGyroscope();
        // The pitch of 200 is held at 89, while the yaw has no limit and wraps from 370 to 10.
        gyro.Turn(200f, 370f);
        Assert.Equal(new Vector3(89f, 10f, 0f), gyro.ViewAngles);
    }

    private sealed class WorldHost(World world) : IScriptHost
    {
        public World World { get; } = world;

        public float FrameStep => TestWorld.Step;

        /// <summary>
        /// A script that steps frames advances this same world, by TestWorld.Step each time.
        /// </summary>
        public void StepFrame() => World.RunFrame(FrameStep);

        public string? Screenshot(string path) => "no window";
    }
}
