/*
 * Times two UI operations and counts the memory that frames allocate, all on one world with a grid
 * of buttons. Main builds the grid, presses the mouse button and runs warm-up frames, then
 * measures allocation, ray casts and layout passes in turn. The order matters: the warm-up keeps
 * one-time allocations out of the count, and the timed loops run no frames of their own. Results
 * are printed only after all measuring is done.
 */
using System.Diagnostics;
using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace UiBench;

/// <summary>
/// Measures the UI ray cast over 500 elements (a grid of buttons on one canvas), the layout pass,
/// and the managed bytes allocated by 600 steady-state frames with a finger dragging over the UI.
/// Run: dotnet run -c Release --project tools/bench/UiBench
/// </summary>
public static class Program
{
    private const int Elements = 500;

    public static void Main()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "velmo-uibench-" + Guid.NewGuid().ToString("N"));
        using var world = new World(new WorldOptions { DataDir = dataDir, ContentDir = dataDir, EchoLog = false, LogToFile = false });
        world.Device.ScreenWidth = 1920;
        world.Device.ScreenHeight = 1080;
        EventSystem events = UiModule.Install(world);
        world.Start();
        Canvas canvas = world.CreateObject("Canvas").AddComponent<Canvas>();
        for (int i = 0; i < Elements; i++)
        {
            RectTransform rect = RectTransform.CreateObject(world, "B" + i, canvas.Transform);
            // A grid of 25 columns and 20 rows: x runs from -840 to 840 and y from -480 to 470.
            // Steps of 70 and 50 against a size of 60 x 40 leave gaps of 10, so the buttons do not
            // overlap.
            rect.AnchoredPosition = new Vector2(((i % 25) * 70f) - 840f, ((i / 25) * 50f) - 480f);
            rect.SizeDelta = new Vector2(60f, 40f);
            rect.Owner.AddComponent<Image>();
            rect.Owner.AddComponent<Button>();
        }
        InputSystem input = InputSystem.Of(world)!;
        input.Events.MouseMoved(new Vector2(100f, 100f));
        // Never released, so every later move counts as a drag.
        input.Events.ButtonDown(MouseButton.Left);
        // Warm-up with the same movement as the measured loop, so that first-use work such as
        // growing buffers is over before counting starts.
        for (int i = 0; i < 600; i++)
        {
            input.Events.MouseMoved(new Vector2(100f + (i % 200), 100f + (i % 50)));
            world.RunFrame(1f / 60f);
        }
        // Counts only this thread's allocations; work on other threads would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            input.Events.MouseMoved(new Vector2(100f + (i % 200), 100f + (i % 50)));
            world.RunFrame(1f / 60f);
            events.IsPointerOverUI();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // One list with room for every element serves all casts, so growing it does not disturb
        // the timing.
        var hits = new List<Graphic>(Elements);
        var points = new Vector2[64];
        for (int i = 0; i < points.Length; i++)
        {
            // Spreads 64 fixed points over the screen, with x below 1800 and y below 980; point 63
            // is (101, 899).
            points[i] = new Vector2(100f + (i * 27 % 1700), 80f + (i * 13 % 900));
        }
        const int casts = 200_000;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < casts; i++)
        {
            events.RaycastAll(points[i % points.Length], hits);
        }
        // Milliseconds times 1000 gives microseconds: 500 ms for 200,000 casts is 2.5 µs each.
        double castMicros = clock.Elapsed.TotalMilliseconds * 1000.0 / casts;

        const int passes = 20_000;
        clock.Restart();
        for (int i = 0; i < passes; i++)
        {
            events.RefreshLayout();
        }
        double layoutMicros = clock.Elapsed.TotalMilliseconds * 1000.0 / passes;

        Console.WriteLine($"UI ray cast over {Elements} elements: {castMicros:0.00} µs per cast");
        Console.WriteLine($"UI layout pass over {Elements} elements: {layoutMicros:0.00} µs per pass");
        Console.WriteLine($"steady-state frames with a dragging finger: {allocated} bytes allocated over 600 frames");
        Directory.Delete(dataDir, recursive: true);
    }
}
