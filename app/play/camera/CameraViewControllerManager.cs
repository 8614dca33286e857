using System.Collections;
using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace App.Play.Camera;

/// <summary>
/// The play camera. While <see cref="cameraControl"/> is true it orbits <see cref="lookAtPoint"/>: one
/// finger turns the view (unless a content view's model control takes the drag, see
/// <see cref="CameraDragClaims"/>), two fingers zoom between 1 and 4 units unless a model control claims the pinch (the mouse wheel pinches on desktop).
/// While it is false the AR platform places the camera. Touch input is read every frame either way;
/// the placement happens after the frame's updates, only while the controller has the camera.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class CameraViewControllerManager : Component, IPerFrame, IAfterFrame
{
    private const float DragFactor = 0.02f;
    private const float PinchFactor = 0.004f;
    private const float NearestDistance = 1f;
    private const float FarthestDistance = 4f;

    private InputSystem? input;

    /// <summary>What the controller moves: its own object's transform.</summary>
    public Transform myTransform = null!;

    /// <summary>True while this controller places the camera; false while the AR platform does.</summary>
    public bool cameraControl;

    /// <summary>Distance of the camera from the orbit centre.</summary>
    public float distance;

    public float xSpeed = 100f;
    public float ySpeed = 50f;
    public float xMinLimit = -80f;
    public float xMaxLimit = 80f;

    /// <summary>Pitch in degrees, clamped to the limits when the camera is placed.</summary>
    public float axialX = 20f;

    /// <summary>Yaw in degrees, never limited.</summary>
    public float axialY;

    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    /// <summary>Orbit centre in world space.</summary>
    public Vector3 lookAtPoint;

    /// <summary>The object handed over with the camera (the earth model), or null.</summary>
    public Transform? targetEarth;

    public PlayActivityUIState lastPAUIS = PlayActivityUIState.SelectModel;
    public PlayActivityUIState currentPAUIS = PlayActivityUIState.SelectModel;

    /// <summary>The orbit view saved while a single model is shown.</summary>
    public float tempDistance;
    public float tempAxialY;
    public float tempAxialX;

    protected override void OnSetUp()
    {
        myTransform = Transform;
        input = InputSystem.Of(World);
    }

    protected override void OnFirstFrame() => MainPlayActivity.Of(World).UIStateEvent += SetUIState;

    protected override void OnTearDown() => MainPlayActivity.Of(World).UIStateEvent -= SetUIState;

    /// <summary>Whether the controller places the camera now.</summary>
    public bool GetCameraState() => cameraControl;

    /// <summary>
    /// Starts orbiting focus: the focus loses its own rotation, the view starts at distance 2 from the
    /// camera's current pitch and yaw, and <see cref="PlayCameraEvents.ChangeCameraState"/> says true.
    /// The orbit centre is kept.
    /// </summary>
    public void TakeOverCameraControl(Transform focus)
    {
        targetEarth = focus;
        focus.LocalRotation = Quaternion.Identity;
        cameraControl = true;
        distance = 2f;
        Vector3 angles = myTransform.LocalEulerAngles;
        axialY = angles.Y;
        // Euler angles read back in [0, 360): a camera looking up (pitch 340) means −20, not a clamp to 80.
        axialX = OrbitMath.Signed(angles.X);
        PlayCameraEvents.Of(World).Raise(true);
    }

    /// <summary>Lets the AR platform place the camera again; the handed-over object loses its rotation.</summary>
    public void GiveBackCameraControl()
    {
        cameraControl = false;
        if (targetEarth != null && !targetEarth.Owner.IsDestroyed)
        {
            targetEarth.LocalRotation = Quaternion.Identity;
        }
        PlayCameraEvents.Of(World).Raise(false);
    }

    /// <summary>
    /// Handler of the play-screen state: entering a single model saves the orbit and moves close in;
    /// leaving it for the earth model restores the saved orbit (again two frames later).
    /// </summary>
    public void SetUIState(PlayActivityUIState uiState)
    {
        lastPAUIS = currentPAUIS;
        currentPAUIS = uiState;
        if (lastPAUIS == PlayActivityUIState.ARModel && currentPAUIS == PlayActivityUIState.ARModelSingle)
        {
            tempDistance = distance;
            tempAxialY = axialY;
            tempAxialX = axialX;
            distance = 2f;
            xMinLimit = -10f;
            xMaxLimit = 80f;
            axialX = 20f;
            axialY = 235f;
        }
        else if (lastPAUIS == PlayActivityUIState.ARModelSingle && currentPAUIS == PlayActivityUIState.ARModel)
        {
            RestoreSavedView();
            xMinLimit = -80f;
            xMaxLimit = 80f;
            StartRoutine(nameof(RecoverCameraView));
        }
    }

    /// <summary>A fixed view for primary-school science content.</summary>
    public void SetPrimarySchoolScienceView()
    {
        distance = 2f;
        axialX = 15f;
        axialY = 270f;
    }

    public void SetFocus(Vector3 point) => lookAtPoint = point;

    /// <summary>Applies the saved view again at the end of the next frame, undoing changes made meanwhile.</summary>
    public IEnumerator RecoverCameraView()
    {
        yield return WaitEndOfFrame.Instance;
        yield return WaitEndOfFrame.Instance;
        RestoreSavedView();
    }

    public static bool IsMove(Vector2 v1, Vector2 v2) => OrbitMath.SameDirection(v1, v2);

    public static bool isEnlarge(Vector2 oP1, Vector2 oP2, Vector2 nP1, Vector2 nP2) => OrbitMath.Spreads(oP1, oP2, nP1, nP2);

    public static float ClampAngle(float angle, float min, float max) => OrbitMath.ClampOnce(angle, min, max);

    void IPerFrame.OnFrame()
    {
        if (input is null)
        {
            return;
        }
        int count = input.TouchCount;
        if (count == 1)
        {
            if (input.GetTouch(0).Phase == TouchPhase.Moved && !CameraDragClaims.Of(World).Claimed)
            {
                axialY += input.GetAxis("Mouse X") * xSpeed * DragFactor;
                axialX -= input.GetAxis("Mouse Y") * ySpeed * DragFactor;
            }
        }
        else if (count > 1 && !CameraDragClaims.Of(World).PinchClaimed)
        {
            Pinch(input.GetTouch(0), input.GetTouch(1));
        }
    }

    void IAfterFrame.OnAfterFrame()
    {
        if (!cameraControl)
        {
            return;
        }
        axialX = ClampAngle(axialX, xMinLimit, xMaxLimit);
        OrbitMath.Place(axialX, axialY, distance, lookAtPoint, out Quaternion rotation, out Vector3 position);
        myTransform.Rotation = rotation;
        myTransform.Position = position;
    }

    private void Pinch(Touch first, Touch second)
    {
        if (second.Phase == TouchPhase.Began)
        {
            oldPosition1 = first.Position;
            oldPosition2 = second.Position;
        }
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
        {
            return;
        }
        Vector2 newP1 = first.Position;
        Vector2 newP2 = second.Position;
        if (!IsMove(first.DeltaPosition, second.DeltaPosition))
        {
            float step = Vector2.Distance(oldPosition1, newP1) + Vector2.Distance(oldPosition2, newP2);
            // The bound is tested before the step, so one long step may pass it; the next one lands on it.
            if (isEnlarge(oldPosition1, oldPosition2, newP1, newP2))
            {
                distance = distance > NearestDistance ? distance - (step * PinchFactor) : NearestDistance;
            }
            else
            {
                distance = distance < FarthestDistance ? distance + (step * PinchFactor) : FarthestDistance;
            }
        }
        oldPosition1 = newP1;
        oldPosition2 = newP2;
    }

    private void RestoreSavedView()
    {
        distance = tempDistance;
        axialX = tempAxialX;
        axialY = tempAxialY;
    }
}
#pragma warning restore IDE1006
