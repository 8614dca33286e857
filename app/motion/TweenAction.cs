using System.Numerics;
using Platform.Core;

namespace App.Motion;

/// <summary>
/// A fire-and-forget linear change of one property of its object towards a target: every frame it adds
/// offset × frame time ÷ time to the value it reads (so changes made by others in between are kept), and
/// after time seconds <see cref="Finish"/> writes the target exactly and removes the action. Nothing is
/// raised when it ends; a caller that must act afterwards waits the same time itself. Several actions on one
/// property add up, and the one that finishes last decides the final value.
/// </summary>
public abstract class TweenAction : Component, IPerFrame
{
    private Vector3 target;
    private Vector3 offset;
    private float time;
    private bool finished;

    /// <summary>The value the property ends on.</summary>
    public Vector3 Target => target;

    /// <summary>Writes the target into the property and removes the action; the scheduled end of the run calls it.</summary>
    public void Finish()
    {
        if (finished)
        {
            return;
        }
        finished = true;
        CancelCall(nameof(Finish));
        Write(target);
        World.Destroy(this);
    }

    void IPerFrame.OnFrame()
    {
        if (finished)
        {
            return;
        }
        Write(Read() + (offset * (World.Time.DeltaTime / time)));
    }

    /// <summary>The property's current value.</summary>
    protected abstract Vector3 Read();

    /// <summary>Sets the property.</summary>
    protected abstract void Write(Vector3 value);

    /// <summary>
    /// Starts (or restarts) the run from the current value. A time that is not above 0 ends the run at once
    /// on the target, since there is no time to spread the change over.
    /// </summary>
    protected void Begin(Vector3 newTarget, float seconds)
    {
        target = newTarget;
        offset = newTarget - Read();
        time = seconds;
        finished = false;
        CancelCall(nameof(Finish));
        if (!(seconds > 0f))
        {
            Finish();
            return;
        }
        CallLater(nameof(Finish), seconds);
    }
}
