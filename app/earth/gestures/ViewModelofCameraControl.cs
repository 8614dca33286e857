using System.Numerics;
using App.Earth.Icons;
using App.Play.Camera;
using Platform.Core;
using Platform.Input;

namespace App.Earth.Gestures;

/// <summary>
/// An orbit camera for a content view, in its parent's space around <see cref="CameraFocus"/>. It reads
/// gestures all the time (not over the UI) but moves the camera only while the AR target is lost, between
/// <see cref="ReceiveModelTrackingLost"/> and <see cref="RepayModelTrackingFound"/>.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class ViewModelofCameraControl : Component, IPerFrame, IAfterFrame
{
    public Transform? myTransform;
    public bool cameraControl;
    public float distance = 2.3f;
    public float distanceMax = 8f;
    public float distanceMin = 1f;
    public float distanceScale = 1f;
    public float xSpeed = 100f;
    public float ySpeed = 50f;
    public float yMinLimit = -5f;
    public float yMaxLimit = 88f;
    public float x = 260f;
    public float y = 15f;
    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    /// <summary>The orbit's centre, by its local position; set in the template.</summary>
    public Transform? CameraFocus;

    private InputSystem? input;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        input = InputSystem.Of(World);
    }

    /// <summary>Turns the orbit on from the camera's current angles at radius 2.5.</summary>
    public void ReceiveModelTrackingLost()
    {
        cameraControl = true;
        distance = 2.5f;
        Vector3 angles = Transform.LocalEulerAngles;
        x = OrbitMath.Signed(angles.Y);
        y = OrbitMath.Signed(angles.X);
    }

    /// <summary>Turns the orbit off; gestures are still read.</summary>
    public void RepayModelTrackingFound() => cameraControl = false;

    void IPerFrame.OnFrame()
    {
        if (input is null || PointerOverUi.IsOverUi(World, input.MousePosition))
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
            case PinchStep.Spread:
                float min = distanceMin * distanceScale;
                if (distance > min)
                {
                    distance -= 0.1f * distanceScale;
                }
                distance = MathF.Max(distance, min);
                break;
            case PinchStep.Close:
                float max = distanceMax * distanceScale;
                if (distance < max)
                {
                    distance += 0.1f * distanceScale;
                }
                distance = MathF.Min(distance, max);
                break;
        }
    }

    void IAfterFrame.OnAfterFrame()
    {
        if (!cameraControl || myTransform is null)
        {
            return;
        }
        y = OrbitMath.ClampOnce(y, yMinLimit, yMaxLimit);
        Quaternion rotation = EulerAngles.ToQuaternion(y, x, 0f);
        myTransform.LocalRotation = rotation;
        myTransform.LocalPosition = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + (CameraFocus?.LocalPosition ?? Vector3.Zero);
    }
}
#pragma warning restore IDE1006
