/*
 * Checks how gestures, the wheel and play states drive an orbiting camera held as a distance, a
 * pitch (axialX) and a yaw (axialY). Tests of the orbit build their own PlayRig and call
 * EnterVirtualView, from which the distance starts at 2; they then run scripts, frames or state
 * changes and read the fields or the camera object's transform. Without that call, drags still
 * change the angles but leave the camera where it is. The last two theories need no rig, since
 * they call static helpers directly.
 */
using System.Numerics;
using App.Play;
using App.Play.Camera;
using App.Tests.Earth;
using Platform.Input;

namespace App.Tests.Camera;

public sealed class PlayCameraTests
{
    [Fact]
    public void Taking_over_starts_at_distance_two_from_the_cameras_angles_and_places_the_camera_after_the_frame()
    {
        using var rig = new PlayRig();
        // Subscribed before the takeover so that its event is recorded too; the final comparison
        // then proves one true and one false, in that order.
        var changes = new List<bool>();
        PlayCameraEvents.Of(rig.World).ChangeCameraState += changes.Add;
        // Differs from 2 on purpose, so the later check shows that taking over resets the distance
        // rather than keeping it.
        rig.Camera.distance = 3.5f;
        rig.Rig.CameraObject.Transform.LocalEulerAngles = new Vector3(340f, 30f, 0f);
        rig.EarthObject.Transform.LocalEulerAngles = new Vector3(0f, 45f, 0f);

        rig.Camera.TakeOverCameraControl(rig.EarthObject.Transform);
        rig.Frames(1);

        Assert.Equal(2f, rig.Camera.distance);
        // A pitch of 340 has to be read as -20 on takeover: the limits are signed, and clamping
        // 340 as it stands would give 80.
        Assert.Equal(-20f, rig.Camera.axialX, 3);
        Assert.Equal(30f, rig.Camera.axialY, 3);
        Assert.Equal(Quaternion.Identity, rig.EarthObject.Transform.LocalRotation);
        Assert.Equal(2f, rig.Rig.CameraObject.Transform.Position.Length(), 3);
        Assert.Equal("true", rig.Probe("camera.control"));
        Assert.Equal("2", rig.Probe("camera.distance"));

        rig.Camera.GiveBackCameraControl();
        Assert.Equal("false", rig.Probe("camera.control"));
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// A pinch changes the distance by 0.004 units per pixel from a start of 2: 100 pixels out
    /// gives 2 - 0.4 = 1.6. 600 out would reach -0.4 and stops at 1; 900 in would reach 5.6 and
    /// stops at 4.
    /// </summary>
    [Theory]
    [InlineData("pinch out 600", 1f)]
    [InlineData("pinch in 900", 4f)]
    [InlineData("pinch out 100", 1.6f)]
    [InlineData("pinch in 100", 2.4f)]
    public void Pinching_zooms_within_one_to_four(string gesture, float expected)
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();

        rig.Script(gesture);

        Assert.Equal(expected, rig.Camera.distance, 3);
        Assert.Equal(expected, Vector3.Distance(rig.Rig.CameraObject.Transform.Position, Vector3.Zero), 3);
    }

    [Theory]
    [InlineData("pinch in 100")]
    [InlineData("drag 0 360 1280 360 0.5")]
    public void A_model_that_tilts_and_scales_keeps_its_drags_and_pinches_from_the_camera_until_it_is_disabled(string gesture)
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        var model = rig.World.CreateObject("Model").AddComponent(new App.Earth.Gestures.RotateXAxisAndScale());
        rig.Frames(1);
        (float distance, float yaw) = (rig.Camera.distance, rig.Camera.axialY);

        rig.Script(gesture);
        // Comparing the pair lets one body serve both gestures, as the pinch would change the
        // distance and the drag the yaw.
        Assert.Equal((distance, yaw), (rig.Camera.distance, rig.Camera.axialY));

        model.Enabled = false;
        rig.Script(gesture);
        Assert.NotEqual((distance, yaw), (rig.Camera.distance, rig.Camera.axialY));
    }

    /// <summary>
    /// The bound is applied at a following step, not to the step that crosses it: 1.1 - 0.4 stays
    /// at 0.7 for now, then a further 20 pixels (0.08) would give 0.62 and is clamped to 1.
    /// </summary>
    [Fact]
    public void A_long_pinch_step_may_pass_a_bound_and_the_next_step_lands_on_it()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        rig.Camera.distance = 1.1f;

        // One frame of movement: a single step of 100 pixels (0.4 units).
        rig.Script("pinch out 100 0.01");
        Assert.Equal(0.7f, rig.Camera.distance, 3);
        rig.Script("pinch out 20 0.01");
        Assert.Equal(1f, rig.Camera.distance);

        rig.Camera.distance = 3.9f;
        rig.Script("pinch in 100 0.01");
        Assert.Equal(4.3f, rig.Camera.distance, 3);
        rig.Script("pinch in 20 0.01");
        Assert.Equal(4f, rig.Camera.distance);
    }

    [Fact]
    public void The_wheel_zooms_like_a_pinch()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        InputSystem input = InputSystem.Of(rig.World)!;

        input.Events.Wheel(3f);
        rig.Frames(20);
        float zoomedIn = rig.Camera.distance;
        input.Events.Wheel(-6f);
        rig.Frames(20);

        // Only directions are compared, so the wheel's step size can change without breaking this
        // test.
        Assert.True(zoomedIn < 2f, $"wheel away from the user zooms in, got {zoomedIn}");
        Assert.True(rig.Camera.distance > zoomedIn, $"wheel towards the user zooms out, got {rig.Camera.distance}");
    }

    [Fact]
    public void Dragging_turns_the_view_pitch_stops_at_80_and_yaw_has_no_bound()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();

        // Each drag of 720 pixels is worth 144 degrees, so the first alone already exceeds the
        // limit of 80; the second shows that pitch stays there.
        rig.Script("drag 640 0 640 720 0.5\ndrag 640 0 640 720 0.5");
        Assert.Equal(80f, rig.Camera.axialX);
        Assert.Equal(80f, rig.Rig.CameraObject.Transform.LocalEulerAngles.X, 2);

        rig.Script("drag 0 360 1280 360 0.5\ndrag 0 360 1280 360 0.5");
        // 1280 pixels a drag are 128 axis units, times 100 times 0.02.
        Assert.Equal(512f, rig.Camera.axialY, 1);
    }

    [Fact]
    public void Dragging_while_the_AR_platform_places_the_camera_changes_the_angles_but_not_the_camera()
    {
        using var rig = new PlayRig();
        Vector3 before = rig.Rig.CameraObject.Transform.Position;

        rig.Script("drag 0 360 640 360 0.3");

        // 640 pixels are 64 axis units, times 100 times 0.02 gives 128 degrees.
        Assert.Equal(128f, rig.Camera.axialY, 1);
        Assert.Equal(before, rig.Rig.CameraObject.Transform.Position);
    }

    [Fact]
    public void A_single_model_moves_close_in_keeps_it_through_the_photo_and_restores_the_view_after()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        // Moves distance and yaw off their starting values, so a restored view can be told apart
        // from a merely reset one.
        rig.Script("pinch in 150\ndrag 0 360 320 360 0.3");
        float distance = rig.Camera.distance;
        float yaw = rig.Camera.axialY;
        float pitch = rig.Camera.axialX;

        rig.State(PlayActivityUIState.ARModelSingle);
        rig.Frames(1);
        AssertView(rig, 2f, 20f, 235f);
        Assert.Equal(-10f, rig.Camera.xMinLimit);

        rig.State(PlayActivityUIState.Photo);
        rig.Frames(3);
        // Coming back from the photo must not save the close-up as the view to restore; otherwise
        // the return to ARModel below would end at 2, 20, 235.
        rig.State(PlayActivityUIState.ARModelSingle);
        rig.Frames(3);
        AssertView(rig, 2f, 20f, 235f);

        rig.State(PlayActivityUIState.ARModel);
        AssertView(rig, distance, pitch, yaw);
        Assert.Equal(-80f, rig.Camera.xMinLimit);
        // Changes within the next two frames are undone when the saved view is applied again.
        rig.Camera.distance = 3.3f;
        rig.Frames(2);
        AssertView(rig, distance, pitch, yaw);
    }

    /// <summary>
    /// Unlike ARModel, SelectModel does not bring back the saved view, and the narrower lower pitch
    /// limit of -10 stays too.
    /// </summary>
    [Fact]
    public void Leaving_a_single_model_for_the_categories_keeps_the_close_up()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        rig.State(PlayActivityUIState.ARModelSingle);
        rig.State(PlayActivityUIState.SelectModel);
        rig.Frames(3);

        AssertView(rig, 2f, 20f, 235f);
        Assert.Equal(-10f, rig.Camera.xMinLimit);
    }

    /// <summary>
    /// Signs are compared per axis, with zero counted as positive: (-0.5, 0) against (0, 0)
    /// disagrees on x and so is not moving together.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, true)]
    [InlineData(0f, 0f, 3f, 5f, true)]
    [InlineData(-1f, 2f, -3f, 0.5f, true)]
    [InlineData(1f, 0f, -1f, 0f, false)]
    [InlineData(0f, 1f, 0f, -1f, false)]
    [InlineData(-0.5f, 0f, 0f, 0f, false)]
    public void Two_fingers_count_as_moving_together_when_their_signs_agree_with_zero_positive(float x1, float y1, float x2, float y2, bool together)
    {
        Assert.Equal(together, CameraViewControllerManager.IsMove(new Vector2(x1, y1), new Vector2(x2, y2)));
        Assert.Equal(together, ObjTranformTrackConsole.IsMoved(new Vector2(x1, y1), new Vector2(x2, y2)));
    }

    /// <summary>
    /// ClampAngle shifts by 360 at most once, ClampValue until the angle is in range: -750 becomes
    /// -390 and clamps to -80 in the first, but reaches -30 in the second. 340 lies within a full
    /// turn, so neither shifts it to -20 and both clamp it to 80.
    /// </summary>
    [Theory]
    [InlineData(-370f, -80f, 80f, -10f, -10f)]
    [InlineData(-750f, -80f, 80f, -80f, -30f)]
    [InlineData(370f, -80f, 80f, 10f, 10f)]
    [InlineData(90f, -80f, 80f, 80f, 80f)]
    [InlineData(340f, -80f, 80f, 80f, 80f)]
    public void Angles_are_brought_back_once_or_repeatedly_then_clamped(float angle, float min, float max, float once, float wrapped)
    {
        Assert.Equal(once, CameraViewControllerManager.ClampAngle(angle, min, max));
        Assert.Equal(wrapped, ObjTranformTrackConsole.ClampValue(angle, min, max));
    }

    /// <summary>
    /// Reads the control's own values, not the camera object's transform, so it passes even before
    /// a frame has placed the camera.
    /// </summary>
    private static void AssertView(PlayRig rig, float distance, float pitch, float yaw)
    {
        Assert.Equal(distance, rig.Camera.distance, 3);
        Assert.Equal(pitch, rig.Camera.axialX, 3);
        Assert.Equal(yaw, rig.Camera.axialY, 3);
    }
}
