using System.Numerics;
using Platform.Animation;
using Platform.Core;

namespace App.Scenes.Story.Panda;

/// <summary>
/// Holds the animator's "walk" parameter true while this object's place changes from one frame to the next,
/// so the legs walk exactly as long as a move carries the panda, and it stands once the move has landed.
/// </summary>
public sealed class WalkWhileMoving : Component, IPerFrame
{
    public Animator? animator;

    private Vector3 last;

    protected override void OnSetUp() => last = Transform.LocalPosition;

    void IPerFrame.OnFrame()
    {
        Vector3 now = Transform.LocalPosition;
        bool moving = now != last;
        last = now;
        if (animator is { IsActiveAndEnabled: true } a && a.GetBool(PandaStates.Walk) != moving)
        {
            a.SetBool(PandaStates.Walk, moving);
        }
    }
}
