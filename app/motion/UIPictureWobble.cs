using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Motion;

/// <summary>
/// Bobs a picture up and down by <see cref="MoveValue"/> UI units around where it started, or rocks it
/// to and fro by <see cref="MoveValue"/> degrees (<see cref="IsRotate"/>), one sweep from extreme to extreme
/// taking about <see cref="MoveTime"/> seconds, for as long as it exists. The bob starts downwards, the rock
/// with a growing angle.
/// </summary>
public sealed class UIPictureWobble : Component, IPerFrame
{
    /// <summary>Amplitude: UI units for the bob, degrees for the rock.</summary>
    public float MoveValue;

    /// <summary>Seconds of one sweep from one extreme to the other.</summary>
    public float MoveTime = 1f;

    /// <summary>Direction of the motion now: up (bob) or shrinking angle (rock) when true.</summary>
    public bool MovePingpong;

    /// <summary>Rock instead of bob.</summary>
    public bool IsRotate;

    private RectTransform? rect;
    private Vector2 uiDefaultAnchoredPosition;
    private Vector2 uiDefaultSizeDelta;
    private float theOffsetValue;

    protected override void OnFirstFrame()
    {
        rect = Owner.GetComponent<RectTransform>();
        if (rect is null)
        {
            World.Log.Error($"{this}: no UI rectangle to wobble");
            return;
        }
        uiDefaultAnchoredPosition = rect.AnchoredPosition;
        uiDefaultSizeDelta = rect.SizeDelta;
    }

    void IPerFrame.OnFrame()
    {
        if (rect is null || !(MoveTime > 0f))
        {
            return;
        }
        float step = World.Time.DeltaTime * (MoveValue / MoveTime * 2f);
        if (IsRotate)
        {
            Rock(step);
        }
        else
        {
            Bob(step);
        }
    }

    private void Rock(float step)
    {
        // The angle of the previous frame decides when to turn back.
        float angle = Transform.LocalEulerAngles.Z;
        if (MovePingpong)
        {
            theOffsetValue -= step;
            if (angle > 180f && angle < 360f - MoveValue)
            {
                MovePingpong = false;
            }
        }
        else
        {
            theOffsetValue += step;
            if (angle > MoveValue && angle < 180f)
            {
                MovePingpong = true;
            }
        }
        Transform.LocalEulerAngles = new Vector3(0f, 0f, theOffsetValue);
    }

    private void Bob(float step)
    {
        float y = rect!.AnchoredPosition.Y;
        if (MovePingpong)
        {
            theOffsetValue = step;
            if (y > uiDefaultAnchoredPosition.Y + MoveValue)
            {
                MovePingpong = false;
            }
        }
        else
        {
            theOffsetValue = -step;
            if (y < uiDefaultAnchoredPosition.Y - MoveValue)
            {
                MovePingpong = true;
            }
        }
        rect.AnchoredPosition = new Vector2(uiDefaultAnchoredPosition.X, y + theOffsetValue);
        rect.SizeDelta = uiDefaultSizeDelta;
    }
}
