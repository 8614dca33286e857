using System.Diagnostics;
using Platform.Core;

namespace CoreBench;

/// <summary>
/// Measures the frame loop of the engine core: an empty scene, 2,000 objects each with a per-frame
/// component, and the managed bytes allocated across 600 steady-state frames.
/// Run: dotnet run -c Release --project tools/bench/CoreBench
/// </summary>
public static class Program
{
    public static void Main()
    {
        Measure("empty scene", 0, 200_000);
        Measure("2000 per-frame objects", 2000, 5_000);
    }

    private static void Measure(string label, int objects, int frames)
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "velmo-bench-" + Guid.NewGuid().ToString("N"));
        using var world = new World(new WorldOptions { DataDir = dataDir, ContentDir = dataDir, EchoLog = false, LogToFile = false });
        world.Start();
        for (int i = 0; i < objects; i++)
        {
            world.CreateObject("o" + i).AddComponent<Spinner>();
        }
        for (int i = 0; i < 600; i++)
        {
            world.RunFrame(1f / 60f);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            world.RunFrame(1f / 60f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            world.RunFrame(1f / 60f);
        }
        double seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"{label}: {frames / seconds:N0} frames/s, {allocated} bytes allocated over 600 frames");
        Directory.Delete(dataDir, recursive: true);
    }
}
