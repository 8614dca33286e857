using System.Numerics;
using App.Play.Camera;
using Platform.Core;
using Platform.Input;

namespace App.Earth.Gestures;

/// <summary>
/// Tilts a model with vertical one-finger swipes and scales it with a pinch, within limits. The first frame of
/// a pinch only arms it; fingers moving the same way end it. The tilt is about the x axis of the model's
/// parent: a view stands on the globe, and a tilt about the world's x axis would knock it askew. In the
/// window the Up and Down arrow keys tilt it too.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class RotateXAxisAndScale : Component, IPerFrame, IAfterFrame
{
    /// <summary>Degrees a held arrow key tilts the model per second.</summary>
    public const float KeyTiltSpeed = 60f;

    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    /// <summary>The model, taken on the first frame.</summary>
    public Transform? myTransform;

    public float ySpeed = 50f;
    public float yMinLimit = -80f;
    public float yMaxLimit = 20f;

    /// <summary>The current tilt, degrees.</summary>
    public float y;

    /// <summary>Scale set on all three axes on the first frame.</summary>
    public float defultScale = 1f;

    public float maxScale = 1.6f;
    public float minScale = 0.6f;

    /// <summary>A pinch is under way (its first frame has passed).</summary>
    public bool isScale;

    private InputSystem? input;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        myTransform.LocalScale = new Vector3(defultScale);
        input = InputSystem.Of(World);
    }

    // The swipe and the pinch are the model's: the play camera neither orbits nor zooms with them.
    protected override void OnEnabled()
    {
        CameraDragClaims.Of(World).Take();
        CameraDragClaims.Of(World).TakePinch();
    }

    protected override void OnDisabled()
    {
        CameraDragClaims.Of(World).Release();
        CameraDragClaims.Of(World).ReleasePinch();
    }

    void IPerFrame.OnFrame()
    {
        if (input is null || myTransform is null)
        {
            return;
        }
        y += ((input.GetKey(KeyCode.Up) ? 1f : 0f) - (input.GetKey(KeyCode.Down) ? 1f : 0f)) * KeyTiltSpeed * World.Time.DeltaTime;
        if (input.TouchCount == 1)
        {
            isScale = false;
            if (input.GetTouch(0).Phase == TouchPhase.Moved)
            {
                y += input.GetAxis("Mouse Y") * ySpeed * 0.02f;
            }
            return;
        }
        if (input.TouchCount < 2)
        {
            return;
        }
        Touch t0 = input.GetTouch(0), t1 = input.GetTouch(1);
        if (t1.Phase == TouchPhase.Began)
        {
            isScale = false;
            oldPosition1 = t0.Position;
            oldPosition2 = t1.Position;
            return;
        }
        if (t0.Phase != TouchPhase.Moved && t1.Phase != TouchPhase.Moved)
        {
            return;
        }
        if (OrbitMath.SameDirection(t0.DeltaPosition, t1.DeltaPosition))
        {
            isScale = false;
        }
        else
        {
            if (isScale)
            {
                Zoom(t0.Position, t1.Position);
            }
            isScale = true;
        }
        oldPosition1 = t0.Position;
        oldPosition2 = t1.Position;
    }

    void IAfterFrame.OnAfterFrame()
    {
        if (myTransform is null)
        {
            return;
        }
        y = OrbitMath.ClampOnce(y, yMinLimit, yMaxLimit);
        myTransform.LocalRotation = EulerAngles.ToQuaternion(y, 0f, 0f);
    }

    private void Zoom(Vector2 p1, Vector2 p2)
    {
        Vector2 d1 = p1 - oldPosition1, d2 = p2 - oldPosition2;
        float amount = (MathF.Abs(d1.X - d2.X) + MathF.Abs(d1.Y - d2.Y)) * 0.005f;
        float scale = myTransform!.LocalScale.X;
        if (OrbitMath.Spreads(oldPosition1, oldPosition2, p1, p2))
        {
            if (scale < maxScale)
            {
                myTransform.LocalScale = new Vector3(scale + amount);
            }
        }
        else if (scale > minScale)
        {
            myTransform.LocalScale = new Vector3(scale - amount);
        }
    }
}
#pragma warning restore IDE1006
