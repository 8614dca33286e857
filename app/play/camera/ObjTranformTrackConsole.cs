using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace App.Play.Camera;

/// <summary>
/// The orbit of the two helper cameras: its host calls <see cref="InputStep"/> every frame and
/// <see cref="PlaceStep"/> after the frame's updates. One finger turns, two fingers zoom between
/// <see cref="minD"/> and <see cref="maxD"/>.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class ObjTranformTrackConsole
{
    private const float PinchFactor = 0.015f;

    public float minD = 1f;
    public float maxD = 4f;
    public float minX = -80f;
    public float maxX = 80f;
    public float cDistance;
    public float cX;
    public float cY;
    public Vector2 tempPoint1;
    public Vector2 tempPoint2;
    public Vector3 FocusPoint;

    /// <summary>The object placed, or null before a load.</summary>
    public Transform? targetTrans;

    /// <summary>Orbits trans from its current pitch and yaw at distance 2 around the origin, with the default bounds.</summary>
    public void Load(Transform trans)
    {
        Vector3 angles = trans.LocalEulerAngles;
        Load(trans, OrbitMath.Signed(angles.X), angles.Y, 2f, 1f, 4f, -80f, 80f, Vector3.Zero);
    }

    public void Load(Transform trans, float x, float y, float dis, float mind, float maxd, float minx, float maxx, Vector3 focus)
    {
        targetTrans = trans;
        cX = x;
        cY = y;
        cDistance = dis;
        minD = mind;
        maxD = maxd;
        minX = minx;
        maxX = maxx;
        FocusPoint = focus;
    }

    /// <summary>Reads this frame's touches: a drag turns (no speed factor, yaw twice the pitch rate), a pinch zooms.</summary>
    public void InputStep(InputSystem input)
    {
        int count = input.TouchCount;
        if (count == 1)
        {
            if (input.GetTouch(0).Phase == TouchPhase.Moved)
            {
                cX -= input.GetAxis("Mouse Y");
                cY += input.GetAxis("Mouse X") * 2f;
            }
            return;
        }
        if (count > 1)
        {
            Pinch(input.GetTouch(0), input.GetTouch(1));
        }
    }

    /// <summary>Places the target: pitch clamped, looking at the focus from the current distance.</summary>
    public void PlaceStep()
    {
        if (targetTrans is null || targetTrans.Owner.IsDestroyed)
        {
            return;
        }
        cX = ClampValue(cX, minX, maxX);
        OrbitMath.Place(cX, cY, cDistance, FocusPoint, out Quaternion rotation, out Vector3 position);
        targetTrans.Rotation = rotation;
        targetTrans.Position = position;
    }

    public static bool IsMoved(Vector2 v1, Vector2 v2) => OrbitMath.SameDirection(v1, v2);

    public static bool isBlowUp(Vector2 oldP1, Vector2 oldP2, Vector2 newP1, Vector2 newP2) => OrbitMath.Spreads(oldP1, oldP2, newP1, newP2);

    public static float ClampValue(float angle, float min, float max) => OrbitMath.ClampWrapped(angle, min, max);

    private void Pinch(Touch first, Touch second)
    {
        if (second.Phase == TouchPhase.Began)
        {
            tempPoint1 = first.Position;
            tempPoint2 = second.Position;
        }
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
        {
            return;
        }
        Vector2 newP1 = first.Position;
        Vector2 newP2 = second.Position;
        if (!IsMoved(first.DeltaPosition, second.DeltaPosition))
        {
            float step = MathF.Sqrt(Vector2.Distance(tempPoint1, newP1) + Vector2.Distance(tempPoint2, newP2)) * PinchFactor;
            if (isBlowUp(tempPoint1, tempPoint2, newP1, newP2))
            {
                cDistance = cDistance > minD ? cDistance - step : minD;
            }
            else
            {
                cDistance = cDistance < maxD ? cDistance + step : maxD;
            }
        }
        tempPoint1 = newP1;
        tempPoint2 = newP2;
    }
}
#pragma warning restore IDE1006
