/*
 * Steps iterator-based routines by polling their waits. Start adds a routine to the shared list
 * and runs its first step at once through Advance, which stores what the step yielded as the next
 * wait. RunFrameWaits and RunEndOfFrame later check those waits and call Advance again. Stopping
 * only clears IsRunning; the entry stays until the sweep at the end of RunFrameWaits, so the list
 * can be walked while steps start or stop routines.
 */
using System.Collections;
using System.Reflection;

namespace Platform.Core;

/// <summary>Runs step routines from the frame loop.</summary>
public sealed class RoutineRunner
{
    /// <summary>
    /// Time is a running sum of frame times and can land a hair short of the target; with this
    /// margin 4.9999999995 counts as having reached 5.
    /// </summary>
    private const double TimeEpsilon = 1e-9;
    private readonly World world;
    private readonly List<Routine> routines = new();
    /// <summary>
    /// Failed lookups are stored as null, so reflection runs once per type and name while the error
    /// is still logged on each call.
    /// </summary>
    private readonly Dictionary<(Type, string), MethodInfo?> methodCache = new();
    private static readonly Predicate<Routine> Finished = r => !r.IsRunning;

    internal RoutineRunner(World world)
    {
        this.world = world;
    }

    /// <summary>Number of routines running.</summary>
    public int Count => routines.Count;

    /// <summary>
    /// Null means the start was refused. The first step runs before this returns, so the routine
    /// handed back may already have ended.
    /// </summary>
    internal Routine? Start(Component owner, IEnumerator steps, string? methodName)
    {
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            world.Log.Warning($"routine {methodName ?? steps.GetType().Name} not started: '{owner.Owner.Path}' is inactive");
            return null;
        }
        var routine = new Routine(owner, steps, methodName);
        // Listed before its first step, so StopAll finds it if that step deactivates the object.
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal Routine? StartByName(Component owner, string methodName, object? arg)
    {
        Type type = owner.GetType();
        if (!methodCache.TryGetValue((type, methodName), out MethodInfo? method))
        {
            method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            if (method != null && !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            {
                method = null;
            }
            methodCache[(type, methodName)] = method;
        }
        if (method is null)
        {
            world.Log.Error($"{owner}: no routine method {methodName}");
            return null;
        }
        object?[]? args = method.GetParameters().Length == 0 ? null : [arg];
        // For an iterator method this only creates the iterator; its body begins with the MoveNext
        // in Advance.
        var steps = (IEnumerator)method.Invoke(owner, args)!;
        return Start(owner, steps, methodName);
    }

    internal void Stop(Routine? routine)
    {
        if (routine != null)
        {
            routine.IsRunning = false;
        }
    }

    internal void StopByName(Component owner, string methodName)
    {
        foreach (Routine r in routines)
        {
            if (r.Owner == owner && r.MethodName == methodName)
            {
                r.IsRunning = false;
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (Routine r in routines)
        {
            if (r.Owner == owner)
            {
                r.IsRunning = false;
            }
        }
    }

    /// <summary>Stops the routines of every component on the object (not its children).</summary>
    internal void StopAllOn(SceneObject obj)
    {
        foreach (Routine r in routines)
        {
            if (r.Owner.Owner == obj)
            {
                r.IsRunning = false;
            }
        }
    }

    /// <summary>Resumes routines whose wait (other than end of frame) is over.</summary>
    internal void RunFrameWaits()
    {
        // Routines started by a step are appended beyond this count, so their waits are first
        // checked in the next call.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = routines[i];
            if (r.IsRunning && r.Wait is not WaitEndOfFrame && IsWaitOver(r))
            {
                Advance(r);
            }
        }
        routines.RemoveAll(Finished);
    }

    /// <summary>Resumes routines waiting for the end of this frame.</summary>
    internal void RunEndOfFrame()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = routines[i];
            if (r.IsRunning && r.Wait is WaitEndOfFrame && r.WaitFrame <= world.Time.FrameCount)
            {
                Advance(r);
            }
        }
    }

    private bool IsWaitOver(Routine r)
    {
        switch (r.Wait)
        {
            case null:
                // A null yielded in frame 5 resumes in frame 6, even if this check runs later in
                // frame 5.
                return world.Time.FrameCount > r.WaitFrame;
            case WaitSeconds:
                return world.Time.Time + TimeEpsilon >= r.ResumeAt;
            case WaitRealtimeSeconds:
                return world.Time.UnscaledTime + TimeEpsilon >= r.ResumeAt;
            case AsyncOperation op:
                return op.IsDone;
            case WaitUntil until:
                return SafeCondition(r, until.Condition);
            case Routine inner:
                // Ending, throwing and being stopped all count as over. A nested routine sits
                // after its parent in the list, so when it ends during RunFrameWaits the parent
                // resumes in the next call.
                return !inner.IsRunning;
            default:
                return true;
        }
    }

    private bool SafeCondition(Routine r, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            world.Log.Error($"exception in wait condition of {r.MethodName ?? "routine"} ({r.Owner}): {e}");
            // A failing condition ends the routine, and returning false keeps RunFrameWaits from
            // advancing it.
            r.IsRunning = false;
            return false;
        }
    }

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            world.Log.Error($"exception in routine {r.MethodName ?? r.Steps.GetType().Name} of {r.Owner}: {e}");
            r.IsRunning = false;
            return;
        }
        // A step may have stopped its own routine, in which case the value it yielded is ignored.
        if (!more || !r.IsRunning)
        {
            r.IsRunning = false;
            return;
        }
        object? wait = r.Steps.Current;
        if (wait is IEnumerator nested)
        {
            // The nested iterator's first step runs here; a null result reads as a wait for the
            // next frame.
            wait = Start(r.Owner, nested, null);
        }
        r.Wait = wait;
        r.WaitFrame = world.Time.FrameCount;
        // Yielding a 0.5 second wait at Time 2 gives 2.5; with frames of 0.2 it resumes at 2.6,
        // and the next wait counts from there.
        r.ResumeAt = wait switch
        {
            WaitSeconds s => world.Time.Time + s.Seconds,
            WaitRealtimeSeconds s => world.Time.UnscaledTime + s.Seconds,
            _ => 0,
        };
    }
}
