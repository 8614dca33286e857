/*
 * Holds delayed calls in one list, each with an absolute due time on the world clock. Schedule
 * adds entries and RunDue invokes those that have come due through the world's messages.
 * Cancelling only flags an entry; RunDue sweeps flagged ones out after its loop.
 */
namespace Platform.Core;

/// <summary>Calls scheduled by name some seconds later, optionally repeating; cancellable by name.</summary>
public sealed class CallScheduler
{
    /// <summary>
    /// Keeps rounding in the summed clock from delaying a call by one more run.
    /// </summary>
    private const double TimeEpsilon = 1e-9;
    private readonly World world;
    private readonly List<ScheduledCall> calls = new();
    private static readonly Predicate<ScheduledCall> Cancelled = c => c.Cancelled;

    internal CallScheduler(World world)
    {
        this.world = world;
    }

    /// <summary>
    /// A negative delay counts as zero; an interval of zero or less means a single call.
    /// </summary>
    internal void Schedule(Component owner, string method, float seconds, float interval) =>
        calls.Add(new ScheduledCall(owner, method, world.Time.Time + Math.Max(0f, seconds), interval));

    /// <summary>Cancels calls of that method (all methods when null).</summary>
    internal void Cancel(Component owner, string? method)
    {
        foreach (ScheduledCall c in calls)
        {
            if (c.Owner == owner && (method is null || c.Method == method))
            {
                // Removing here would shift the indexes if a called method cancels during RunDue's
                // loop.
                c.Cancelled = true;
            }
        }
    }

    internal bool IsPending(Component owner, string method) =>
        calls.Exists(c => !c.Cancelled && c.Owner == owner && c.Method == method);

    internal void RunDue()
    {
        // Calls added by a called method wait for the next run, even with zero delay.
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            ScheduledCall c = calls[i];
            if (c.Cancelled)
            {
                continue;
            }
            if (c.Owner.IsDestroyed)
            {
                c.Cancelled = true;
                continue;
            }
            if (world.Time.Time + TimeEpsilon < c.Due)
            {
                continue;
            }
            if (c.Interval > 0f)
            {
                // Steps from the due time, not from now, so lateness doesn't add up: due 1.0,
                // interval 0.5, run at 1.2 gives 1.5.
                c.Due += c.Interval;
            }
            else
            {
                // Flagged before the call, so the method sees itself as no longer pending.
                c.Cancelled = true;
            }
            world.Messages.Call(c.Owner, c.Method, null);
        }
        calls.RemoveAll(Cancelled);
    }

    private sealed class ScheduledCall(Component owner, string method, double due, float interval)
    {
        public Component Owner { get; } = owner;

        public string Method { get; } = method;

        public double Due { get; set; } = due;

        public float Interval { get; } = interval;

        public bool Cancelled { get; set; }
    }
}
