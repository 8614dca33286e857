using System.Collections;
using System.Numerics;
using App.Motion;
using Platform.Animation;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// Walks its object to the local position <see cref="point"/> in 5 s and, <see cref="time"/> seconds after
/// it set off, sets the animation parameter "anim" of <see cref="animator"/> (the walk tween runs on its own,
/// so the wait starts with it).
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SolarTermWalkStop : Component
{
    public const float WalkSeconds = 5f;

    public Animator? animator;
    public float time;
    public Vector3 point;

    protected override void OnFirstFrame() => StartRoutine(Steps());

    private IEnumerator Steps()
    {
        DoMoveAction.Add(Transform, point, WalkSeconds, false);
        yield return new WaitSeconds(time);
        animator?.SetBool("anim", true);
    }
}
#pragma warning restore IDE1006
