/*
 * Checks the timed actions that move, turn, scale or shift an object to a target. A static Add
 * attaches an action to the object, the world's frames advance it, and it removes its own
 * component when its time is up. The tests vary the frame length, put two actions on one object,
 * destroy an object mid-run and pass a time of zero. Most compare final values exactly, because an
 * action must end on its target and not merely near it.
 */
using System.Numerics;
using App.Motion;
using App.Tests.Flow;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Motion;

public class TweenActionTests
{
    // Frame durations from a fast display to a stalled frame longer than the whole run.
    public static TheoryData<float, float> FrameRates => new()
    {
        { 1f / 240f, 0.3f },
        { 1f / 144f, 0.25f },
        { 1f / 60f, 0.3f },
        { 1f / 60f, 1.5f },
        { 1f / 30f, 2.5f },
        { 1f / 7f, 1f },
        { 0.37f, 1f },
        { 2f, 0.3f },
    };

    /// <summary>
    /// Frames needed to pass the given time, plus one spare for rounding. For 1 s in steps of 0.37
    /// s, 2.7 rounds up to 3 and the result is 4.
    /// </summary>
    private static int FramesPast(float seconds, float step) => (int)Math.Ceiling(seconds / step) + 1;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Every_action_lands_exactly_on_its_target_and_removes_itself(float step, float time)
    {
        using var app = new AppWorld();
        Transform mover = app.World.CreateObject("mover").Transform;
        Transform turner = app.World.CreateObject("turner").Transform;
        Transform scaler = app.World.CreateObject("scaler").Transform;
        RectTransform panel = RectTransform.CreateObject(app.World, "panel");
        var parent = app.World.CreateObject("parent").Transform;
        // An offset parent makes local and world positions differ. The child's world target (10.1,
        // 0.7, -4.3) is (7.1, 1.7, -6.3) locally, so mixing up the two would fail.
        parent.LocalPosition = new Vector3(3f, -1f, 2f);
        Transform child = app.World.CreateObject("child", parent).Transform;

        mover.LocalPosition = new Vector3(0.1f, 0.2f, 0.3f);
        DoMoveAction.Add(mover, new Vector3(1.7f, -2.9f, 11.3f), time, false);
        // The last argument selects world space; with false, as for the mover, the target is a
        // local position.
        DoMoveAction.Add(child, new Vector3(10.1f, 0.7f, -4.3f), time, true);
        DoRotateAction.Add(turner, new Vector3(0f, 123.4f, 0f), time);
        DoScaleAction.Add(scaler, new Vector3(0.3f, 2.7f, 1.1f), time);
        DoMoveUIAnchorsAction.Add(panel, new Vector3(-310.5f, 77.25f, 4f), time);

        app.Frames(FramesPast(time, step), step);

        Assert.Equal(new Vector3(1.7f, -2.9f, 11.3f), mover.LocalPosition);
        // The world position is computed back through the parent, which can round, so this check
        // has a tolerance where the local ones are exact.
        Assert.Equal(new Vector3(10.1f, 0.7f, -4.3f), child.Position, new Vector3Within(1e-5f));
        Assert.Equal(EulerAngles.ToQuaternion(new Vector3(0f, 123.4f, 0f)), turner.LocalRotation);
        Assert.Equal(new Vector3(0.3f, 2.7f, 1.1f), scaler.LocalScale);
        Assert.Equal(new Vector3(-310.5f, 77.25f, 4f), panel.AnchoredPosition3D);
        Assert.Empty(app.World.FindComponents<TweenAction>(includeInactive: true));
    }

    [Fact]
    public void The_change_is_linear_in_time()
    {
        using var app = new AppWorld();
        Transform mover = app.World.CreateObject("mover").Transform;
        DoMoveAction.Add(mover, new Vector3(6f, 0f, 0f), 1f, false);

        app.Frames(30);

        Assert.Equal(3f, mover.LocalPosition.X, 3);
        // Half the time has passed, so the action must still be attached.
        Assert.NotNull(mover.Owner.GetComponent<DoMoveAction>());
    }

    [Fact]
    public void Two_moves_add_their_rates_and_the_later_finish_decides_the_end()
    {
        using var app = new AppWorld();
        Transform mover = app.World.CreateObject("mover").Transform;
        DoMoveAction.Add(mover, new Vector3(6f, 0f, 0f), 1f, false);
        // Both start from the origin, so the first adds 6 units a second along x and the second 6
        // a second along y.
        DoMoveAction.Add(mover, new Vector3(0f, 3f, 0f), 0.5f, false);

        app.Frames(15);
        // 0.25 s: 1.5 along x from the first, 1.5 along y from the second.
        Assert.Equal(new Vector3(1.5f, 1.5f, 0f), mover.LocalPosition, new Vector3Within(1e-3f));

        app.Frames(61);
        // The second action ended first at y 3, but the first sets its complete target when it
        // finishes at 1 s, so y returns to 0.
        Assert.Equal(new Vector3(6f, 0f, 0f), mover.LocalPosition);
    }

    [Fact]
    public void A_rotation_from_350_to_10_degrees_turns_the_long_way()
    {
        using var app = new AppWorld();
        Transform turner = app.World.CreateObject("turner").Transform;
        turner.LocalEulerAngles = new Vector3(0f, 350f, 0f);
        // The change is the plain difference of the angles, 10 - 350 = -340, with no wrap to the
        // shorter +20.
        DoRotateAction.Add(turner, new Vector3(0f, 10f, 0f), 1f);

        app.Frames(30);
        // Half way along -340 degrees: 180, not 0.
        Assert.Equal(180f, turner.LocalEulerAngles.Y, 1);

        app.Frames(31);
        Assert.Equal(10f, turner.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_2D_UI_target_ends_at_depth_0_and_an_object_without_a_rectangle_is_refused()
    {
        using var app = new AppWorld();
        RectTransform panel = RectTransform.CreateObject(app.World, "panel");
        // Starting at depth 9 shows that a two-dimensional target also moves depth to 0 instead of
        // keeping it.
        panel.AnchoredPosition3D = new Vector3(5f, 5f, 9f);
        DoMoveUIAnchorsAction.Add(panel.Transform, new Vector2(0f, -100f), 0.3f);
        Transform plain = app.World.CreateObject("plain").Transform;
        // Without a RectTransform there is nothing to move: the call logs a message and leaves no
        // action on the object.
        DoMoveUIAnchorsAction.Add(plain, new Vector2(1f, 1f), 0.3f);

        app.Frames(20);

        Assert.Equal(new Vector3(0f, -100f, 0f), panel.AnchoredPosition3D);
        Assert.True(app.World.Log.Contains("'plain' has no UI rectangle"));
        Assert.Null(plain.Owner.GetComponent<DoMoveUIAnchorsAction>());
    }

    [Fact]
    public void Destroying_the_object_mid_run_leaves_nothing_behind()
    {
        using var app = new AppWorld();
        Transform mover = app.World.CreateObject("mover").Transform;
        DoMoveAction.Add(mover, new Vector3(6f, 0f, 0f), 0.5f, false);
        app.Frames(10);

        // Destroyed after 10 of the 30 frames the move needs. The 40 frames that follow outlast
        // the rest, so an action still running would reach x = 6 or log an error.
        app.World.Destroy(mover.Owner);
        app.Frames(40);

        Assert.True(mover.Owner.IsDestroyed);
        Assert.True(mover.LocalPosition.X < 6f);
        Assert.DoesNotContain(app.World.Log.Lines, l => l.Contains("[error]") || l.Contains("[warning]"));
    }

    [Fact]
    public void A_time_of_zero_lands_at_once()
    {
        using var app = new AppWorld();
        Transform scaler = app.World.CreateObject("scaler").Transform;
        DoScaleAction.Add(scaler, new Vector3(2f, 2f, 2f), 0f);

        // Read before any frame has run, so Add itself must set the target. The component may take
        // until the next frames to disappear.
        Assert.Equal(new Vector3(2f, 2f, 2f), scaler.LocalScale);
        app.Frames(2);
        Assert.Equal(new Vector3(2f, 2f, 2f), scaler.LocalScale);
        Assert.Null(scaler.Owner.GetComponent<DoScaleAction>());
    }

    /// <summary>
    /// Treats vectors as equal when their distance is within the tolerance. Near values must then
    /// share a hash code, which the constant 0 guarantees.
    /// </summary>
    private sealed class Vector3Within(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
