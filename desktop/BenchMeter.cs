using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>Measures a run of frames and prints the one "bench" line.</summary>
internal sealed class BenchMeter
{
    private readonly double[] frameMs;
    private readonly Stopwatch watch = new();
    private int count;
    private long allocatedAtStart;

    public BenchMeter(int frames)
    {
        frameMs = new double[frames];
    }

    public bool IsDone => count == frameMs.Length;

    public void Begin() => allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();

    public void FrameStarted() => watch.Restart();

    public void FrameEnded() => frameMs[count++] = watch.Elapsed.TotalMilliseconds;

    /// <summary>The line: startup, median, 95th percentile and longest frame time, managed bytes per frame, peak resident memory.</summary>
    public string Report(double startupMs)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        double[] sorted = frameMs[..count];
        Array.Sort(sorted);
        return string.Format(
            CultureInfo.InvariantCulture,
            "bench startup_ms={0:F0} frame_ms_median={1:F2} frame_ms_p95={2:F2} alloc_bytes_per_frame={3} peak_rss_mb={4:F1} frame_ms_max={5:F2}",
            startupMs,
            Percentile(sorted, 0.5),
            Percentile(sorted, 0.95),
            count == 0 ? 0 : allocated / count,
            PeakResidentMb(),
            sorted.Length == 0 ? 0 : sorted[^1]);
    }

    /// <summary>Milliseconds from the start of the process until now.</summary>
    public static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static double Percentile(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];

    private static double PeakResidentMb()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
                }
            }
        }
        catch (IOException)
        {
            // Not Linux: fall back to the process's own figure.
        }
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
