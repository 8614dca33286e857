/*
 * Steps small motion behaviours through exact amounts of time and compares the resulting position
 * or rotation with the value worked out by hand. Each test puts its behaviour on a bare object in
 * a fresh GestureRig, then advances the clock by frames, at 60 a second, or by seconds. The insect
 * tests share a helper that pairs the behaviour with an animator, because its motion depends on
 * the animator's state.
 */
using System.Numerics;
using App.Scenes;
using App.Tests.Gestures;
using Platform.Animation;
using Platform.Core;

namespace App.Tests.Scenes;

public sealed class MotionBehaviourTests
{
    /// <summary>
    /// The rows all follow from 20 degrees a second: 4.5 s gives 90 degrees, 9 s gives 180 and 18 s
    /// gives 360.
    /// </summary>
    [Theory]
    [InlineData(4.5, 90f)]
    [InlineData(9.0, 180f)]
    [InlineData(18.0, 360f)]
    public void A_satellite_turns_about_its_own_x_axis_a_full_turn_in_18_seconds(double seconds, float degrees)
    {
        using var rig = new GestureRig();
        SceneObject satellite = rig.Add("Satellite");
        satellite.Transform.LocalRotation = EulerAngles.ToQuaternion(0f, 40f, 0f);
        satellite.AddComponent<SatelliteAutoRotateAroundSelf>();
        rig.App.Frames(1);

        rig.App.Seconds(seconds);

        // The turn stands on the right of the product, so it is applied first and goes about the
        // satellite's own x axis, not the world's.
        Quaternion expected = EulerAngles.ToQuaternion(0f, 40f, 0f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, and a full turn yields the negative
        // one, hence the absolute value. The limit of 0.9999 allows about 1.6 degrees, more than
        // the third of a degree turned in a single frame.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, satellite.Transform.LocalRotation)) > 0.9999f, $"rotation {satellite.Transform.LocalEulerAngles}");
    }

    [Fact]
    public void Self_rotation_turns_by_its_rates_times_the_time()
    {
        using var rig = new GestureRig();
        SceneObject top = rig.Add("Top");
        top.AddComponent(new SelfRotate { mVector3 = new Vector3(0f, 30f, 0f) });
        rig.App.Frames(1);
        // Read after the first frame, so only the two timed seconds count: 30 degrees a second for
        // 2 s is 60.
        float before = top.Transform.LocalEulerAngles.Y;

        rig.App.Seconds(2);

        Assert.Equal(60f, top.Transform.LocalEulerAngles.Y - before, 2);
    }

    [Fact]
    public void Arrows_face_a_camera_at_yaw_30_from_yaw_minus_150_and_stay_upright()
    {
        using var rig = new GestureRig();
        SceneObject camera = rig.Add("Camera");
        camera.Transform.Rotation = EulerAngles.ToQuaternion(25f, 30f, 0f);
        SceneObject arrows = rig.Add("Arrows");
        arrows.Transform.Rotation = EulerAngles.ToQuaternion(10f, 0f, 5f);
        var look = arrows.AddComponent(new LookAtCameraForArrows { came = camera.Transform });

        rig.App.Frames(2);

        // The field y holds the camera's yaw less 180, here 30 - 180 = -150. The world angles
        // report the same heading as 210, and the camera's pitch and the arrows' own tilt must
        // both be gone.
        Assert.Equal(-150f, look.y, 3);
        Vector3 angles = arrows.Transform.EulerAnglesWorld;
        Assert.Equal(0f, angles.X, 3);
        Assert.Equal(210f, angles.Y, 3);
        Assert.Equal(0f, angles.Z, 3);
    }

    [Fact]
    public void A_bobbing_model_moves_at_a_tenth_a_second_and_turns_just_past_each_bound()
    {
        using var rig = new GestureRig();
        SceneObject model = rig.Add("Model");
        model.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        model.AddComponent(new ModelUpDownAnimation { MoveValue = 0.1f, MoveTime = 2f });
        // The first frame already takes a step up.
        rig.App.Frames(2);
        Assert.Equal(2f + (2f * 0.1f / 60f), model.Transform.LocalPosition.Y, 5);

        float highest = float.MinValue, lowest = float.MaxValue;
        // 600 frames are 10 s. One round goes up 0.1, down 0.2 and up 0.1, which takes 4 s at a
        // tenth a second, so both bounds are reached more than once.
        for (int frame = 0; frame < 600; frame++)
        {
            rig.App.Frames(1);
            highest = MathF.Max(highest, model.Transform.LocalPosition.Y);
            lowest = MathF.Min(lowest, model.Transform.LocalPosition.Y);
            Assert.Equal((1f, 3f), (model.Transform.LocalPosition.X, model.Transform.LocalPosition.Z));
        }

        float step = 0.1f / 60f;
        // The model turns only after it has passed a bound, so it may overshoot a little; two
        // steps, about 0.0033 units, is the most allowed.
        Assert.InRange(highest, 2.1f, 2.1f + (2f * step));
        Assert.InRange(lowest, 1.9f - (2f * step), 1.9f);
    }

    [Fact]
    public void An_insect_whose_animation_never_reaches_its_state_never_moves()
    {
        using var rig = new GestureRig();
        (SceneObject insect, Animator animator) = Insect(rig, "fly");
        rig.App.Frames(1);
        // The behaviour waits for the state "fly", so an animator kept in "rest" must leave the
        // position exactly as it was, with no tolerance.
        animator.Play("rest");

        rig.App.Seconds(3);

        Assert.Equal(new Vector3(0f, 1f, 0f), insect.Transform.LocalPosition);
    }

    [Fact]
    public void An_insect_in_its_state_hops_again_and_again_and_ends_each_hop_exactly_at_its_start()
    {
        using var rig = new GestureRig();
        (SceneObject insect, Animator animator) = Insect(rig, "fly");
        insect.Transform.LocalRotation = EulerAngles.ToQuaternion(0f, 0f, 90f);
        rig.App.Frames(1);
        animator.Play("fly");
        var start = insect.Transform.LocalPosition;

        float farthest = 0f;
        int backAtStart = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            rig.App.Frames(1);
            Vector3 p = insect.Transform.LocalPosition;
            farthest = MathF.Max(farthest, Vector3.Distance(p, start));
            // The comparison is exact on purpose: a hop that only added up its steps could drift,
            // so the insect has to be put back on its stored start.
            backAtStart += p == start ? 1 : 0;
        }

        // Along its own y, which the 90-degree roll turns to -x: 0.5 a second for the half second up.
        Assert.InRange(farthest, 0.24f, 0.26f);
        // Two returns are enough for three hops, because the end of the third can fall just
        // outside the 180 counted frames.
        Assert.True(backAtStart >= 2, $"back at the start {backAtStart} times in three one-second hops");
        Assert.True(MathF.Abs(Quaternion.Dot(EulerAngles.ToQuaternion(0f, 0f, 90f), insect.Transform.LocalRotation)) > 0.99999f);
    }

    private static (SceneObject, Animator) Insect(GestureRig rig, string state)
    {
        var controller = new AnimatorController("Insect");
        controller.AddState("rest");
        controller.AddState(state);
        SceneObject insect = rig.Add("Insect");
        insect.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Animator animator = insect.AddComponent(new Animator { Controller = controller });
        // The name given as animDefaultName is also the controller's second state, so a test sets
        // the insect going by playing that state.
        insect.AddComponent(new Insect_FlyUpDown { anim = animator, animDefaultName = state, speedFly = 0.5f, timeFly = 1f });
        return (insect, animator);
    }
}
