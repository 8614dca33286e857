/*
 * Checks how one finger turns a view and how two fingers change the camera's field of view. The
 * ViewRig here is not the one of App.Tests.Views: it takes a rotation axis and offers Drag, Zoom,
 * Fingers and Camera. Two-finger tests first queue positions with Fingers.Frame, one call per
 * frame, and then step the app with Frames to play them, so the number of frames stepped has to
 * cover the queue. ClampAngle is tested directly, without a rig.
 */
using System.Numerics;
using App.Vr;

namespace App.Tests.Vr;

/// <summary>One finger turns the view about the configured axis; two fingers zoom within the limits and never turn it.</summary>
public sealed class DragAndPinchTests
{
    /// <summary>
    /// One turn at most is added or taken off: -400 becomes -40, but 720 only comes down to 360.
    /// The limits themselves wrap too, so 360 and -360 give 0.
    /// </summary>
    [Theory]
    [InlineData(-360f, 0f)]
    [InlineData(-400f, -40f)]
    [InlineData(360f, 0f)]
    [InlineData(720f, 360f)]
    [InlineData(-30f, -30f)]
    public void ClampAngle_wraps_once_each_way(float angle, float expected) =>
        Assert.Equal(expected, VRRotateAxisXYZ.ClampAngle(angle, -360f, 360f));

    [Fact]
    public void ClampAngle_clamps_after_wrapping_and_a_reversed_range_does_not_throw()
    {
        // -400 wraps to -40 first and is then held at -30; 370 in the next line wraps to 10, which
        // is inside the range.
        Assert.Equal(-30f, VRRotateAxisXYZ.ClampAngle(-400f, -30f, 30f));
        Assert.Equal(10f, VRRotateAxisXYZ.ClampAngle(370f, -30f, 30f));
        // With the limits reversed the lower one wins, where Math.Clamp would throw.
        Assert.Equal(20f, VRRotateAxisXYZ.ClampAngle(0f, 20f, -20f));
    }

    /// <summary>
    /// The values are the axis, the finger's movement and the expected angles. Y and Z follow
    /// sideways movement and X vertical movement: 100 pixels give 10 degrees with the sign
    /// reversed, and movement across the axis gives nothing.
    /// </summary>
    [Theory]
    [InlineData(RotateAxis.Y, 100f, 0f, 0f, -10f, 0f)]
    [InlineData(RotateAxis.Y, 0f, 100f, 0f, 0f, 0f)]
    [InlineData(RotateAxis.X, 0f, 100f, -10f, 0f, 0f)]
    [InlineData(RotateAxis.X, 100f, 0f, 0f, 0f, 0f)]
    [InlineData(RotateAxis.Z, 50f, 0f, 0f, 0f, -5f)]
    [InlineData(RotateAxis.None, 100f, 100f, 0f, 0f, 0f)]
    public void One_finger_turns_about_the_configured_axis_only(RotateAxis axis, float dx, float dy, float x, float y, float z)
    {
        using var rig = new ViewRig(axis);
        rig.MouseDrag(new Vector2(400f, 300f), new Vector2(dx, dy));

        // The pointer axes count 0.1 units a pixel; the turn goes against the finger.
        Quaternion expected = Platform.Core.EulerAngles.ToQuaternion(x, y, z);
        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // is a match.
        Assert.True(Quaternion.Dot(expected, rig.Drag.Transform.LocalRotation) is > 0.99999f or < -0.99999f, $"{rig.Drag.Transform.LocalEulerAngles}");
    }

    [Fact]
    public void Two_fingers_leave_the_angle_alone_while_the_clamp_and_the_rotation_still_apply()
    {
        using var rig = new ViewRig();
        rig.Drag.minEulerAngles = -60f;
        rig.Drag.maxEulerAngles = 60f;
        // Starts a turn too low, so that the wrap to -40 shows the clamp still ran. The fingers'
        // 50 pixels would be 5 degrees for a single finger and must not appear in the result.
        rig.Drag.axisValue = -400f;
        rig.Fingers.Frame(new Vector2(300f, 300f), new Vector2(600f, 300f));
        rig.Fingers.Frame(new Vector2(350f, 300f), new Vector2(650f, 300f));
        rig.Frames(2);

        Assert.Equal(-40f, rig.Drag.axisValue);
        // -40 degrees read back as 320.
        Assert.Equal(320f, rig.Drag.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Spreading_by_ten_pixels_each_once_armed_narrows_the_view_by_one_degree()
    {
        using var rig = new ViewRig();
        Assert.Equal(60f, rig.Camera.FieldOfView);
        rig.Fingers.Frame(new Vector2(500f, 300f), new Vector2(700f, 300f));
        // The first frame of moving apart only arms the pinch.
        rig.Fingers.Frame(new Vector2(490f, 300f), new Vector2(710f, 300f));
        rig.Frames(2);
        Assert.True(rig.Zoom.isScale);
        Assert.Equal(60f, rig.Camera.FieldOfView);

        rig.Fingers.Frame(new Vector2(480f, 300f), new Vector2(720f, 300f));
        rig.Frames(1);
        Assert.Equal(59f, rig.Camera.FieldOfView, 4);
    }

    /// <summary>The second finger moves while the first stays put: its zero movement counts as positive.</summary>
    [Theory]
    [InlineData(-10f, 0f, true)]
    [InlineData(0f, -10f, true)]
    [InlineData(-10f, -10f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(0f, 10f, false)]
    [InlineData(10f, 10f, false)]
    public void With_one_finger_still_only_moves_left_or_down_zoom(float dx, float dy, bool zooms)
    {
        using var rig = new ViewRig();
        var still = new Vector2(400f, 300f);
        var moving = new Vector2(700f, 500f);
        rig.Fingers.Frame(still, moving);
        for (int i = 1; i <= 3; i++)
        {
            // Positions are counted from the start, not from the last step, so the finger moves by
            // the same amount each frame. Three moves are needed because the first only arms the
            // pinch.
            rig.Fingers.Frame(still, moving + (i * new Vector2(dx, dy)));
        }
        rig.Frames(4);
        // The still finger's zero reads as positive, so a move of -10 has the opposite sign and
        // zooms, while +10 has the same sign and counts as parallel.
        Assert.Equal(zooms, rig.Camera.FieldOfView != 60f);
    }

    [Fact]
    public void Parallel_fingers_never_zoom_and_disarm_the_pinch()
    {
        using var rig = new ViewRig();
        rig.Fingers.Frame(new Vector2(500f, 300f), new Vector2(700f, 300f));
        rig.Fingers.Frame(new Vector2(490f, 300f), new Vector2(710f, 300f));
        // Both fingers move by +10 on both axes, which is a shift and not a pinch.
        rig.Fingers.Frame(new Vector2(500f, 310f), new Vector2(720f, 310f));
        rig.Frames(3);
        Assert.False(rig.Zoom.isScale);
        // Apart again: armed anew, not zoomed.
        rig.Fingers.Frame(new Vector2(490f, 310f), new Vector2(730f, 310f));
        rig.Frames(1);
        Assert.True(rig.Zoom.isScale);
        Assert.Equal(60f, rig.Camera.FieldOfView);
    }

    [Fact]
    public void The_field_of_view_stays_within_its_limits_and_at_the_narrowest_only_pinching_zooms()
    {
        using var rig = new ViewRig();
        rig.Fingers.Frame(new Vector2(600f, 300f), new Vector2(700f, 300f));
        // The steps are many so that the limit is surely reached: after the arming step, 39 steps
        // of even one degree would take 60 below 30.
        for (int i = 1; i <= 40; i++)
        {
            rig.Fingers.Frame(new Vector2(600f - (i * 20f), 300f), new Vector2(700f + (i * 20f), 300f));
        }
        rig.Frames(41);
        Assert.Equal(30f, rig.Camera.FieldOfView);

        // Goes on from the loop's last positions, -200 and 1500, so the fingers still spread by 10
        // each without a jump.
        rig.Fingers.Frame(new Vector2(-210f, 300f), new Vector2(1510f, 300f));
        rig.Fingers.Frame(new Vector2(-220f, 300f), new Vector2(1520f, 300f));
        rig.Frames(2);
        Assert.Equal(30f, rig.Camera.FieldOfView);

        // Closing by 10 each, still armed: one degree wider.
        rig.Fingers.Frame(new Vector2(-210f, 300f), new Vector2(1510f, 300f));
        rig.Frames(1);
        Assert.Equal(31f, rig.Camera.FieldOfView, 4);

        for (int i = 1; i <= 40; i++)
        {
            // Forty steps bring the fingers to 590 and 710, so they close the whole way without
            // crossing, and the view stops at its upper limit.
            rig.Fingers.Frame(new Vector2(-210f + (i * 20f), 300f), new Vector2(1510f - (i * 20f), 300f));
        }
        rig.Frames(40);
        Assert.Equal(80f, rig.Camera.FieldOfView);
    }
}
