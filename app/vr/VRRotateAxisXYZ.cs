using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace App.Vr;

/// <summary>
/// Turns its object about one axis while one finger drags across the screen: the angle <see cref="axisValue"/>
/// moves against the pointer axis, is clamped after every frame and then owns the object's rotation. Two or
/// more fingers leave the angle alone, so a pinch never turns the view.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class VRRotateAxisXYZ : Component, IPerFrame, IAfterFrame
{
    private InputSystem? input;

    /// <summary>The object that is turned, taken on the first frame.</summary>
    public Transform? myTransform;

    /// <summary>Degrees of turn per unit of pointer-axis movement.</summary>
    public float AxisSpeed = 1f;

    /// <summary>True: the rotation is set in world space; false: relative to the parent.</summary>
    public bool useSpaceWorld;

    /// <summary>The current angle, degrees.</summary>
    public float axisValue;

    /// <summary>Clamp range of <see cref="axisValue"/>, degrees.</summary>
    public float minEulerAngles = -360f;

    public float maxEulerAngles = 360f;

    /// <summary>The axis turned about.</summary>
    public RotateAxis RotateAxis = RotateAxis.Y;

    /// <summary>The pointer axis read: "Mouse Y" for X, "Mouse X" for the others, empty for none.</summary>
    public string MoveAxisName = "";

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        input = InputSystem.Of(World);
        MoveAxisName = RotateAxis switch
        {
            RotateAxis.X => "Mouse Y",
            RotateAxis.None => "",
            _ => "Mouse X",
        };
    }

    public void OnFrame()
    {
        if (input is null || MoveAxisName.Length == 0 || input.TouchCount != 1 || input.GetTouch(0).Phase != TouchPhase.Moved)
        {
            return;
        }
        axisValue -= input.GetAxis(MoveAxisName) * AxisSpeed;
    }

    public void OnAfterFrame()
    {
        if (myTransform is null)
        {
            return;
        }
        axisValue = ClampAngle(axisValue, minEulerAngles, maxEulerAngles);
        Quaternion rotation = RotateAxis switch
        {
            RotateAxis.X => EulerAngles.ToQuaternion(axisValue, 0f, 0f),
            RotateAxis.Y => EulerAngles.ToQuaternion(0f, axisValue, 0f),
            RotateAxis.Z => EulerAngles.ToQuaternion(0f, 0f, axisValue),
            RotateAxis.All => EulerAngles.ToQuaternion(axisValue, axisValue, axisValue),
            _ => Quaternion.Identity,
        };
        if (useSpaceWorld)
        {
            myTransform.Rotation = rotation;
        }
        else
        {
            myTransform.LocalRotation = rotation;
        }
    }

    /// <summary>One wrap at most each way (−360 or below gains 360, then 360 or above loses 360), then the clamp.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle <= -360f)
        {
            angle += 360f;
        }
        if (angle >= 360f)
        {
            angle -= 360f;
        }
        // Not Math.Clamp: a range configured the wrong way round must not throw in the frame loop.
        return angle < min ? min : angle > max ? max : angle;
    }
}
#pragma warning restore IDE1006
