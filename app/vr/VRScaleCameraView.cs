using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// Zooms the panorama camera with a two-finger pinch by changing its field of view between
/// <see cref="minScale"/> and <see cref="maxScale"/>. The first frame of fingers moving against each other
/// only arms the pinch; zooming starts on the second such frame in a row, and fingers moving the same way disarm it.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class VRScaleCameraView : Component, IPerFrame
{
    /// <summary>Degrees of field of view per pixel of finger movement.</summary>
    public const float ZoomPerPixel = 0.05f;

    private InputSystem? input;

    /// <summary>The panorama camera.</summary>
    public Camera? CameraTarget;

    /// <summary>Field of view set on the first frame, degrees.</summary>
    public float defultScale = 60f;

    /// <summary>Widest field of view (farthest out), degrees.</summary>
    public float maxScale = 80f;

    /// <summary>Narrowest field of view (farthest in), degrees.</summary>
    public float minScale = 30f;

    /// <summary>The previous processed frame already showed the two fingers moving against each other.</summary>
    public bool isScale;

    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    protected override void OnFirstFrame()
    {
        input = InputSystem.Of(World);
        if (CameraTarget != null)
        {
            CameraTarget.FieldOfView = defultScale;
        }
    }

    public void OnFrame()
    {
        if (input is null || input.TouchCount < 2)
        {
            return;
        }
        Touch first = input.GetTouch(0);
        Touch second = input.GetTouch(1);
        if (second.Phase == TouchPhase.Began)
        {
            isScale = false;
            oldPosition1 = first.Position;
            oldPosition2 = second.Position;
        }
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
        {
            return;
        }
        if (IsMove(first.DeltaPosition, second.DeltaPosition))
        {
            isScale = false;
        }
        else
        {
            if (isScale)
            {
                ZoomInOut(first.Position, second.Position);
            }
            isScale = true;
        }
        oldPosition1 = first.Position;
        oldPosition2 = second.Position;
    }

    /// <summary>Whether two movements go the same way on both axes, zero counting as positive.</summary>
    public static bool IsMove(Vector2 d1, Vector2 d2) => d1.X >= 0f == d2.X >= 0f && d1.Y >= 0f == d2.Y >= 0f;

    private void ZoomInOut(Vector2 p1, Vector2 p2)
    {
        if (CameraTarget is null)
        {
            return;
        }
        bool isEnlarge = Vector2.Distance(p1, p2) > Vector2.Distance(oldPosition1, oldPosition2);
        Vector2 d1 = p1 - oldPosition1;
        Vector2 d2 = p2 - oldPosition2;
        float a = MathF.Abs(d1.X - d2.X) + MathF.Abs(d1.Y - d2.Y);
        float fov = CameraTarget.FieldOfView;
        if (isEnlarge && fov > minScale)
        {
            fov -= ZoomPerPixel * a;
        }
        else if (!isEnlarge && fov < maxScale)
        {
            fov += ZoomPerPixel * a;
        }
        if (fov > maxScale)
        {
            fov = maxScale;
        }
        if (fov < minScale)
        {
            fov = minScale;
        }
        CameraTarget.FieldOfView = fov;
    }
}
#pragma warning restore IDE1006
