namespace Platform.Tests;

/// <summary>
/// Managed bytes that a piece of steady-state work allocates on this thread, measured over several
/// windows with the least returned: work that allocates does so in every window, while the runtime's own
/// one-off allocations (tiered compilation finishing late on a loaded machine) land in one of them.
/// </summary>
public static class SteadyAllocation
{
    public static long Least(int windows, Action window)
    {
        long least = long.MaxValue;
        for (int i = 0; i < windows; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
