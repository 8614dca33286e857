using System.Numerics;
using App.Play.Camera;
using Platform.Input;

namespace App.Earth.Gestures;

/// <summary>
/// The gesture reading the view controls share: a swipe is one touch in its moved phase, a pinch two
/// touches of which one moved. The pinch memory (the two positions of the last pinch frame) belongs to
/// the caller, which keeps it in its own fields.
/// </summary>
public static class GestureInput
{
    /// <summary>True when exactly one touch is down and it moved this frame.</summary>
    public static bool Swiping(InputSystem input) => input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Moved;

    /// <summary>
    /// One frame of the pinch: records both positions when the second finger lands and after every frame
    /// either finger moved; a step counts only when the fingers do not move the same way.
    /// </summary>
    public static PinchStep Pinch(InputSystem input, ref Vector2 oldPosition1, ref Vector2 oldPosition2)
    {
        if (input.TouchCount < 2)
        {
            return PinchStep.None;
        }
        Touch t0 = input.GetTouch(0), t1 = input.GetTouch(1);
        if (t1.Phase == TouchPhase.Began)
        {
            oldPosition1 = t0.Position;
            oldPosition2 = t1.Position;
            return PinchStep.None;
        }
        if (t0.Phase != TouchPhase.Moved && t1.Phase != TouchPhase.Moved)
        {
            return PinchStep.None;
        }
        PinchStep step = OrbitMath.SameDirection(t0.DeltaPosition, t1.DeltaPosition)
            ? PinchStep.None
            : OrbitMath.Spreads(oldPosition1, oldPosition2, t0.Position, t1.Position) ? PinchStep.Spread : PinchStep.Close;
        oldPosition1 = t0.Position;
        oldPosition2 = t1.Position;
        return step;
    }
}
