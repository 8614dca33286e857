namespace App.Tests;

/// <summary>
/// Managed bytes that a piece of steady-state work allocates on this thread, measured over several
/// windows with the least returned: work that allocates does so in every window, while the runtime's own
/// one-off allocations (tiered compilation finishing late on a loaded machine) land in some of them. In a
/// full run small allocations of a source not pinned down (24 bytes at a time, never when a test runs alone)
/// can keep coming for a few windows in a row, so when every one of the windows asked for allocated, as many
/// again are measured before the least is returned.
/// </summary>
public static class SteadyAllocation
{
    public static long Least(int windows, Action window)
    {
        long least = long.MaxValue;
        for (int i = 0; i < windows * 2 && !(i >= windows && least == 0); i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
