using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Turns the mouse into touches: the left button is one finger; a left drag with Control held, or
/// the wheel, is two fingers moving against each other (spreading or closing), so pinch gestures are
/// reachable without a touch screen.
/// </summary>
internal sealed class TouchEmulator
{
    private readonly Touch[] touches = new Touch[2];
    private Mode mode;
    private int count;
    /// <summary>
    /// Change of finger distance, in pixels, waiting to be applied by the next wheel pinch step;
    /// negative closes.
    /// </summary>
    private float pendingSpread;
    private int idleFrames;

    private enum Mode
    {
        None,
        Finger,
        ModifierPinch,
        WheelPinch,
    }

    public int Count => count;

    /// <summary>
    /// Does not compare the index with count, and slots past it hold leftover touches;
    /// InputSystem.GetTouch does the range check.
    /// </summary>
    public Touch Get(int index) => touches[index];

    /// <summary>Advances one frame from the mouse state at its end; a wheel taken by the UI starts no pinch.</summary>
    public void Step(InputSystem input, bool leftDown, bool modifierHeld, bool focusLost, bool wheelTaken = false)
    {
        if (count > 0 && touches[0].Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            count = 0;
            mode = Mode.None;
        }
        if (focusLost && count > 0)
        {
            for (int i = 0; i < count; i++)
            {
                touches[i] = touches[i] with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Cancelled };
            }
            return;
        }
        Vector2 mouse = input.MousePosition;
        Vector2 half = new(input.PinchGap / 2f, 0f);
        switch (mode)
        {
            case Mode.None when leftDown:
                if (modifierHeld)
                {
                    mode = Mode.ModifierPinch;
                    Begin(2, mouse + half, mouse - half);
                }
                else
                {
                    mode = Mode.Finger;
                    Begin(1, mouse, default);
                }
                break;
            case Mode.None when input.WheelDelta != 0f && !wheelTaken:
                mode = Mode.WheelPinch;
                Begin(2, mouse + half, mouse - half);
                pendingSpread = input.WheelDelta * input.WheelPinchPixels;
                idleFrames = 0;
                break;
            case Mode.Finger:
                Follow(0, touches[0].Position + input.MouseDelta, !leftDown);
                break;
            case Mode.ModifierPinch:
                Follow(0, touches[0].Position + input.MouseDelta, !leftDown);
                Follow(1, touches[1].Position - input.MouseDelta, !leftDown);
                break;
            case Mode.WheelPinch:
                StepWheelPinch(input, leftDown);
                break;
        }
    }

    private void StepWheelPinch(InputSystem input, bool leftDown)
    {
        if (touches[0].Phase != TouchPhase.Began)
        {
            pendingSpread += input.WheelDelta * input.WheelPinchPixels;
        }
        // Closing stops short of the fingers meeting, so the pair never swaps sides.
        float distance = touches[0].Position.X - touches[1].Position.X;
        // At distance 200 and minimum 20, a pending -200 is limited to -180, so each finger moves
        // 90. At the minimum, further closing gives 0 and counts as idle.
        float spread = Math.Max(pendingSpread, input.MinPinchDistance - distance);
        pendingSpread = 0f;
        idleFrames = spread == 0f ? idleFrames + 1 : 0;
        // A left press lifts the pinch; if the button is still down next frame, a new gesture
        // begins there.
        bool end = leftDown || idleFrames >= input.WheelPinchIdleFrames;
        Vector2 move = new(spread / 2f, 0f);
        Follow(0, touches[0].Position + move, end);
        Follow(1, touches[1].Position - move, end);
    }

    private void Begin(int fingers, Vector2 first, Vector2 second)
    {
        count = fingers;
        touches[0] = new Touch(0, first, Vector2.Zero, TouchPhase.Began);
        touches[1] = new Touch(1, second, Vector2.Zero, TouchPhase.Began);
    }

    private void Follow(int index, Vector2 position, bool lifted)
    {
        Vector2 delta = position - touches[index].Position;
        // Lifting takes precedence over movement, so an ended touch may still carry a non-zero
        // delta.
        TouchPhase phase = lifted ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        touches[index] = new Touch(index, position, delta, phase);
    }
}
