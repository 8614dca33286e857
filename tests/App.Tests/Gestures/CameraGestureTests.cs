/*
 * Checks how the orbit camera and the view camera answer drags and pinches: their distance limits,
 * their pitch limits, and when the view camera listens at all. Each test builds its objects in an
 * empty GestureRig world and runs some frames so that the controls can set themselves up before a
 * gesture. The view camera follows gestures only after ReceiveModelTrackingLost, so tests that
 * expect it to move call that first.
 */
using System.Numerics;
using App.Earth.Gestures;
using App.Play.Camera;
using Platform.Core;

namespace App.Tests.Gestures;

public sealed class CameraGestureTests
{
    /// <summary>
    /// Both ends lie 0.1 past a limit: 2 - 0.1 when the fingers spread and 8 + 0.1 when they close.
    /// </summary>
    [Theory]
    [InlineData("out", 1.9f)]
    [InlineData("in", 8.1f)]
    public void The_orbit_camera_zooms_between_half_and_twice_its_start_and_may_pass_a_limit_by_one_step(string pinch, float end)
    {
        using var rig = new GestureRig();
        SceneObject target = rig.Add("Target");
        target.Transform.Position = new Vector3(1f, 2f, 3f);
        SceneObject camera = rig.Add("Camera");
        camera.Transform.Position = new Vector3(1f, 2f, -1f);
        var orbit = camera.AddComponent(new RotateAroundofCamera { targetT = target.Transform });
        rig.App.Frames(2);
        // The camera starts at z -1 and the target at z 3 with equal x and y, so the distance is
        // 4, the far limit twice that and the near limit half.
        Assert.Equal((4f, 8f, 2f), (orbit.distance, orbit.MaxDistance, orbit.MixDistance));

        rig.Run($"pinch {pinch} 300 2");

        Assert.Equal(end, orbit.distance, 3);
        Assert.Equal(end, Vector3.Distance(camera.Transform.Position, target.Transform.Position), 3);
    }

    [Fact]
    public void A_long_upward_swipe_is_shown_at_pitch_80_by_the_orbit_and_88_by_the_view_camera()
    {
        using var rig = new GestureRig();
        SceneObject target = rig.Add("Target");
        SceneObject orbitCamera = rig.Add("OrbitCamera");
        orbitCamera.Transform.Position = new Vector3(0f, 0f, -3f);
        var orbit = orbitCamera.AddComponent(new RotateAroundofCamera { targetT = target.Transform });
        SceneObject viewCamera = rig.Add("ViewCamera");
        var view = viewCamera.AddComponent(new ViewModelofCameraControl());
        rig.App.Frames(2);
        view.ReceiveModelTrackingLost();

        // Downward on the screen raises the pitch: 700 pixels are 70 units, 70 degrees at 50 x 0.02.
        rig.Run("drag 400 50 400 750 1");
        // One drag adds 70 degrees, short of both limits from a level start. The second makes 140,
        // so each camera has to stop at its own limit.
        rig.Run("drag 400 50 400 750 1");

        Assert.Equal(80f, OrbitMath.Signed(orbitCamera.Transform.LocalEulerAngles.X), 2);
        Assert.Equal(88f, OrbitMath.Signed(viewCamera.Transform.LocalEulerAngles.X), 2);
    }

    [Fact]
    public void The_view_camera_stays_put_while_the_target_is_tracked_and_orbits_its_focus_once_it_is_lost()
    {
        using var rig = new GestureRig();
        SceneObject parent = rig.Add("View");
        SceneObject focus = rig.World.CreateObject("Focus", parent.Transform);
        focus.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        SceneObject camera = rig.World.CreateObject("Camera", parent.Transform);
        camera.Transform.LocalPosition = new Vector3(0f, 1f, -2f);
        var control = camera.AddComponent(new ViewModelofCameraControl { CameraFocus = focus.Transform });
        rig.App.Frames(1);

        rig.Run("drag 300 300 500 300 0.5");
        Assert.Equal(new Vector3(0f, 1f, -2f), camera.Transform.LocalPosition);
        // The drag of 200 pixels still adds 40 to x while the camera is held, so an unmoved camera
        // does not mean that the input was ignored.
        Assert.Equal(260f + 40f, control.x, 3);

        control.ReceiveModelTrackingLost();
        rig.App.Frames(1);
        // The camera stood about 2.12 from the focus (0.7 up, 2 back). One frame after the loss it
        // is at 2.5, without any drag.
        Assert.Equal(2.5f, Vector3.Distance(camera.Transform.LocalPosition, focus.Transform.LocalPosition), 3);
        rig.Run("drag 300 300 500 300 0.5");
        // Counting on from 300 would give 340. The result of 40 shows that x starts again from 0
        // when the target is lost.
        Assert.Equal(40f, control.x, 3);

        control.RepayModelTrackingFound();
        // Taken after the found message, so the comparison below covers the drag alone.
        Vector3 held = camera.Transform.LocalPosition;
        rig.Run("drag 300 300 500 300 0.5");
        Assert.Equal(held, camera.Transform.LocalPosition);
    }

    /// <summary>
    /// The gap between the fingers starts at 80 pixels and grows by 10 a frame, to 230 after 15
    /// frames and 480 after 40. Both end at 1 with scale 1, so the extra spread changes nothing,
    /// and scale 2 doubles the minimum.
    /// </summary>
    [Theory]
    [InlineData(1f, 15, 1f)]
    [InlineData(1f, 40, 1f)]
    [InlineData(2f, 40, 2f)]
    public void Spreading_fingers_bring_the_view_camera_in_to_its_scaled_minimum_and_no_further(float scale, int frames, float end)
    {
        using var rig = new GestureRig();
        SceneObject camera = rig.Add("Camera");
        var control = camera.AddComponent(new ViewModelofCameraControl { distanceScale = scale });
        rig.App.Frames(1);
        control.ReceiveModelTrackingLost();
        var fingers = rig.Fingers();
        // Sets the starting gap, which the first move is measured against.
        fingers.Frame(new Vector2(600f, 300f), new Vector2(680f, 300f));
        for (int i = 1; i <= frames; i++)
        {
            fingers.Frame(new Vector2(600f - (5f * i), 300f), new Vector2(680f + (5f * i), 300f));
        }

        // One frame for the starting position and one for each move.
        rig.App.Frames(frames + 1);

        Assert.Equal(end, control.distance, 4);
    }

    [Fact]
    public void Closing_fingers_take_the_view_camera_out_to_its_scaled_maximum()
    {
        using var rig = new GestureRig();
        SceneObject camera = rig.Add("Camera");
        var control = camera.AddComponent(new ViewModelofCameraControl { distanceScale = 2f });
        rig.App.Frames(1);
        control.ReceiveModelTrackingLost();

        rig.Run("pinch in 700 3");

        // Ends on 16 itself, unlike the orbit camera, which may stop one step past its limit.
        Assert.Equal(16f, control.distance, 4);
    }
}
