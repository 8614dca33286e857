/*
 * Feeds raw mouse, wheel, key and focus events to the input system and checks the touches, axes
 * and key states read back after each frame. Events go into a queue through input.Events and show
 * only once a frame has run. The fixture's Press, MoveTo and Release queue an event and also
 * advance a frame, whereas direct calls on input.Events need ui.Frames afterwards. Tests use that
 * difference to decide which events share a frame.
 */
using System.Numerics;
using Platform.Input;
using Platform.Tests.Ui;

namespace Platform.Tests.Input;

public class TouchEmulationTests
{
    [Fact]
    public void Left_mouse_is_one_touch_through_began_moved_stationary_ended_then_gone()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;

        ui.Press(new Vector2(100f, 100f));
        Assert.Equal(new Touch(0, new Vector2(100f, 100f), Vector2.Zero, TouchPhase.Began), input.GetTouch(0));
        ui.MoveTo(new Vector2(130f, 90f));
        // The delta is the movement since the previous frame: (130 - 100, 90 - 100) = (30, -10).
        Assert.Equal(new Touch(0, new Vector2(130f, 90f), new Vector2(30f, -10f), TouchPhase.Moved), input.GetTouch(0));
        ui.Frames(1);
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);
        Assert.Equal(Vector2.Zero, input.GetTouch(0).DeltaPosition);
        // Queued without running a frame, so the move and the release below fall into the same
        // frame. The Ended touch must therefore still carry the last movement, 135 - 130 = 5 on x.
        input.Events.MouseMoved(new Vector2(135f, 90f));
        ui.Release();
        Assert.Equal(new Touch(0, new Vector2(135f, 90f), new Vector2(5f, 0f), TouchPhase.Ended), input.GetTouch(0));
        ui.Frames(1);
        // Ended lasts one frame; after it the touch no longer counts.
        Assert.Equal(0, input.TouchCount);
    }

    /// <summary>
    /// Both button events are waiting when the first frame runs. The release has to be held back a
    /// frame, or a quick click would never show Began to code that polls touches.
    /// </summary>
    [Fact]
    public void A_press_and_release_queued_together_still_show_began_then_ended()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        input.Events.MouseMoved(new Vector2(5f, 5f));
        input.Events.ButtonDown(MouseButton.Left);
        input.Events.ButtonUp(MouseButton.Left);

        ui.Frames(1);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        ui.Frames(1);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
    }

    [Fact]
    public void Mouse_axes_are_the_frame_movement_times_the_scale()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        input.AxisScale = 0.5f;
        // Sets a known starting point, so the next move is exactly (20, -10). Times the scale of
        // 0.5, that gives 10 and -5.
        ui.MoveTo(new Vector2(100f, 100f));
        ui.MoveTo(new Vector2(120f, 90f));

        Assert.Equal(10f, input.GetAxis("Mouse X"), 4);
        Assert.Equal(-5f, input.GetAxis("Mouse Y"), 4);
        ui.Frames(1);
        Assert.Equal(0f, input.GetAxis("Mouse X"));
        // An unknown axis reads as zero and leaves a log line instead of throwing.
        Assert.Equal(0f, input.GetAxis("No Such Axis"));
        Assert.True(ui.World.Log.Contains("input axis 'No Such Axis' does not exist"));
    }

    [Fact]
    public void Keys_read_pressed_and_released_only_in_their_frame()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        input.Events.KeyDown(KeyCode.Escape);
        ui.Frames(1);
        Assert.True(input.GetKeyDown(KeyCode.Escape));
        Assert.True(input.GetKey(KeyCode.Escape));
        // No new event arrives in this frame: the pressed edge is gone while the key still reads
        // as held.
        ui.Frames(1);
        Assert.False(input.GetKeyDown(KeyCode.Escape));
        Assert.True(input.GetKey(KeyCode.Escape));
        input.Events.KeyUp(KeyCode.Escape);
        ui.Frames(1);
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void Losing_focus_cancels_the_touch_and_releases_held_keys()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        input.Events.KeyDown(KeyCode.LeftShift);
        ui.Press(new Vector2(50f, 50f));
        // No button-up or key-up is queued, so the cancelled touch and the released Shift can only
        // come from the loss of focus.
        input.Events.FocusLost();
        ui.Frames(1);

        Assert.Equal(TouchPhase.Cancelled, input.GetTouch(0).Phase);
        Assert.True(input.GetKeyUp(KeyCode.LeftShift));
        ui.Frames(1);
        Assert.Equal(0, input.TouchCount);
    }

    /// <summary>
    /// The text picks the gesture by its prefix, control or wheel, and the flag says whether the
    /// fingers should move apart.
    /// </summary>
    public static TheoryData<string, bool> Pinches => new() { { "control drag out", true }, { "control drag in", false }, { "wheel up", true }, { "wheel down", false } };

    // The app's pinch test: the two touches' movements differ in sign on x or on y (0 counts as positive),
    // and the pinch spreads when the fingers end farther apart than they started.
    [Theory]
    [MemberData(nameof(Pinches))]
    public void Emulated_pinches_move_the_fingers_against_each_other(string gesture, bool spreading)
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        var centre = new Vector2(960f, 540f);
        ui.MoveTo(centre);
        if (gesture.StartsWith("control", StringComparison.Ordinal))
        {
            input.Events.KeyDown(KeyCode.LeftControl);
            ui.Press(centre);
        }
        else
        {
            // The first notch only puts the two fingers down. A second one, after the start
            // positions are read, makes them move.
            input.Events.Wheel(spreading ? 1f : -1f);
            ui.Frames(1);
        }
        Assert.Equal(2, input.TouchCount);
        Assert.Equal(TouchPhase.Began, input.GetTouch(1).Phase);
        Vector2 start0 = input.GetTouch(0).Position;
        Vector2 start1 = input.GetTouch(1).Position;

        if (gesture.StartsWith("control", StringComparison.Ordinal))
        {
            // Dragging right by 30 must spread the fingers and dragging left must close them.
            ui.MoveTo(centre + new Vector2(spreading ? 30f : -30f, 10f));
        }
        else
        {
            input.Events.Wheel(spreading ? 1f : -1f);
            ui.Frames(1);
        }

        Touch t0 = input.GetTouch(0);
        Touch t1 = input.GetTouch(1);
        Assert.True(t0.Phase == TouchPhase.Moved || t1.Phase == TouchPhase.Moved);
        // The comparisons bind tighter than the equality, so this asks whether both signs agree.
        // Deltas of 30 and -30 give true == false, so false; two zeros give true.
        bool sameSignX = t0.DeltaPosition.X >= 0 == t1.DeltaPosition.X >= 0;
        bool sameSignY = t0.DeltaPosition.Y >= 0 == t1.DeltaPosition.Y >= 0;
        // One differing axis is enough: fingers moving (30, 10) and (-30, -10) pass, while two
        // moving the same way would be a drag.
        Assert.False(sameSignX && sameSignY);
        bool spread = Vector2.Distance(t0.Position, t1.Position) > Vector2.Distance(start0, start1);
        Assert.Equal(spreading, spread);
    }

    /// <summary>
    /// One notch gives Began in the first frame and Moved in the second. The fingers then rest and
    /// end exactly WheelPinchIdleFrames after the move: with a setting of 10, they are Stationary
    /// in frame 11 and Ended in frame 12. The setting must be at least 2 for the Stationary check
    /// to hold.
    /// </summary>
    [Fact]
    public void A_wheel_pinch_lifts_its_fingers_after_the_wheel_rests()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        input.Events.Wheel(1f);
        ui.Frames(2);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);
        ui.Frames(input.WheelPinchIdleFrames - 1);
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);
        ui.Frames(1);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(1).Phase);
        ui.Frames(1);
        Assert.Equal(0, input.TouchCount);
    }
}
