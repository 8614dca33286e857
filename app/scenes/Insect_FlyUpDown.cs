using System.Numerics;
using Platform.Animation;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// Hops along its own y axis whenever its animator is in the state <see cref="animDefaultName"/>: up for half
/// of <see cref="timeFly"/>, down for the rest, then back exactly at its start. A new hop starts the next
/// frame while the state lasts.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Insect_FlyUpDown : Component, IPerFrame
{
    public float speedFly = 0.2f;
    public float timeFly = 1f;
    public Animator? anim;
    public string animDefaultName = "idle";

    public Transform? objTransform;
    public Vector3 objPoint;
    public Vector3 objRoutate;
    public float myTime;
    public bool flyControl;

    protected override void OnFirstFrame()
    {
        objTransform = Transform;
        objPoint = Transform.LocalPosition;
        objRoutate = Transform.LocalEulerAngles;
    }

    void IPerFrame.OnFrame()
    {
        if (objTransform is null)
        {
            return;
        }
        if (!flyControl)
        {
            if (anim is null || !anim.IsInState(animDefaultName))
            {
                return;
            }
            flyControl = true;
            myTime = 0f;
        }
        float dt = World.Time.DeltaTime;
        myTime += dt;
        float step = myTime < timeFly / 2f ? speedFly * dt : -speedFly * dt;
        objTransform.LocalPosition += Vector3.Transform(new Vector3(0f, step, 0f), objTransform.LocalRotation);
        if (myTime >= timeFly)
        {
            flyControl = false;
            objTransform.LocalPosition = objPoint;
            objTransform.LocalEulerAngles = objRoutate;
        }
    }
}
#pragma warning restore IDE1006
