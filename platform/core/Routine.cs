using System.Collections;

namespace Platform.Core;

/// <summary>
/// A running step routine: an iterator whose yields are waits — null (the next frame),
/// <see cref="WaitSeconds"/>, <see cref="WaitRealtimeSeconds"/>, <see cref="WaitEndOfFrame"/>,
/// an <see cref="AsyncOperation"/>, <see cref="WaitUntil"/>, another <see cref="Routine"/> or a nested iterator.
/// </summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator steps, string? methodName)
    {
        Owner = owner;
        Steps = steps;
        MethodName = methodName;
    }

    /// <summary>The component that started it; the routine stops with its object.</summary>
    public Component Owner { get; }

    /// <summary>The method name it was started by, or null when started by reference.</summary>
    public string? MethodName { get; }

    /// <summary>True until the iterator ends, throws or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator Steps { get; }

    internal object? Wait { get; set; }

    internal double ResumeAt { get; set; }

    internal long WaitFrame { get; set; }
}
