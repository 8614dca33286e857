using System.Numerics;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// Bobs its object's local y between its start minus and plus <see cref="MoveValue"/>, one sweep across in
/// <see cref="MoveTime"/>. The direction is tested before the step, so it passes each bound by at most a step.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class ModelUpDownAnimation : Component, IPerFrame
{
    public float MoveValue = 0.1f;
    public float MoveTime = 2f;

    /// <summary>True while moving up.</summary>
    public bool MovePingpong = true;

    public Transform? UIElementRectTransform;
    public Vector3 UIDefaultAnchoredPosition;
    public float TheOffsetValue;

    protected override void OnFirstFrame()
    {
        UIElementRectTransform = Transform;
        UIDefaultAnchoredPosition = Transform.LocalPosition;
    }

    void IPerFrame.OnFrame()
    {
        if (UIElementRectTransform is null || MoveTime <= 0f)
        {
            return;
        }
        float speed = 2f * MoveValue / MoveTime;
        Vector3 p = UIElementRectTransform.LocalPosition;
        if (MovePingpong)
        {
            TheOffsetValue = World.Time.DeltaTime * speed;
            if (p.Y > UIDefaultAnchoredPosition.Y + MoveValue)
            {
                MovePingpong = false;
            }
        }
        else
        {
            TheOffsetValue = -World.Time.DeltaTime * speed;
            if (p.Y < UIDefaultAnchoredPosition.Y - MoveValue)
            {
                MovePingpong = true;
            }
        }
        UIElementRectTransform.LocalPosition = p with { Y = p.Y + TheOffsetValue };
    }
}
#pragma warning restore IDE1006
