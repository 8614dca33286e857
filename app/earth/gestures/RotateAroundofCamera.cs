using System.Numerics;
using App.Play.Camera;
using Platform.Core;
using Platform.Input;

namespace App.Earth.Gestures;

/// <summary>
/// An orbit camera around <see cref="targetT"/> in world space. Its zoom limits are half and twice its
/// starting distance, and a step may pass a limit once. The starting angles and distance are taken at the
/// end of its first frame rather than at creation, since the camera it sits on may still be moving into
/// place when the view is built.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class RotateAroundofCamera : Component, IPerFrame, IAfterFrame
{
    public Transform? myTransform;
    public float distance;
    public float MaxDistance;
    public float MixDistance;
    public float xSpeed = 100f;
    public float ySpeed = 50f;
    public float yMinLimit = -5f;
    public float yMaxLimit = 80f;
    public float xMinLimit = -360f;
    public float xMaxLimit = 360f;
    public float x;
    public float y;
    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    /// <summary>The orbit target, by its world position; set in the template.</summary>
    public Transform? targetT;

    private InputSystem? input;
    private bool started;

    protected override void OnFirstFrame() => input = InputSystem.Of(World);

    void IPerFrame.OnFrame()
    {
        if (!started || input is null)
        {
            return;
        }
        if (GestureInput.Swiping(input))
        {
            x += input.GetAxis("Mouse X") * xSpeed * 0.02f;
            y -= input.GetAxis("Mouse Y") * ySpeed * 0.02f;
        }
        switch (GestureInput.Pinch(input, ref oldPosition1, ref oldPosition2))
        {
            case PinchStep.Spread when distance > MixDistance:
                distance -= 0.1f;
                break;
            case PinchStep.Close when distance < MaxDistance:
                distance += 0.1f;
                break;
        }
    }

    void IAfterFrame.OnAfterFrame()
    {
        if (targetT is null)
        {
            return;
        }
        if (!started)
        {
            Start();
            return;
        }
        y = OrbitMath.ClampOnce(y, yMinLimit, yMaxLimit);
        x = OrbitMath.ClampOnce(x, xMinLimit, xMaxLimit);
        Quaternion rotation = EulerAngles.ToQuaternion(y, x, 0f);
        myTransform!.Rotation = rotation;
        myTransform.Position = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + targetT.Position;
    }

    private void Start()
    {
        myTransform = Transform;
        Vector3 angles = Transform.LocalEulerAngles;
        x = OrbitMath.Signed(angles.Y);
        y = OrbitMath.Signed(angles.X);
        distance = Vector3.Distance(Transform.Position, targetT!.Position);
        MaxDistance = 2f * distance;
        MixDistance = 0.5f * distance;
        started = true;
    }
}
#pragma warning restore IDE1006
