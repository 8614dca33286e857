using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using BenchPlain;
using Raylib_cs;

// The yardstick for the app's window: the same kind of picture drawn with Raylib-cs alone, no engine.
// Arguments: [--frames N] [--size WxH] [--content DIR] [--screenshot FILE.png]
int frames = 600;
int width = 1280;
int height = 720;
string content = "content";
string? screenshot = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames":
            frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--size":
            string[] wh = args[i + 1].Split('x');
            width = int.Parse(wh[0], CultureInfo.InvariantCulture);
            height = int.Parse(wh[1], CultureInfo.InvariantCulture);
            break;
        case "--content":
            content = args[i + 1];
            break;
        case "--screenshot":
            screenshot = Path.GetFullPath(args[i + 1]);
            break;
        default:
            Console.Error.WriteLine($"bench-plain: unknown option {args[i]}");
            return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// The same multisampling rule as the app's window, so the two are compared like for like.
ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
if (Environment.GetEnvironmentVariable("VELMO_MSAA") != "0")
{
    flags |= ConfigFlags.Msaa4xHint;
}
Raylib.SetConfigFlags(flags);
Raylib.InitWindow(width, height, "bench-plain");
Raylib.SetTargetFPS(0);
var scene = new PlainScene(Path.Combine(content, "Resources", "Earth", "Satellite.jpg"));
var times = new double[frames];
var watch = new Stopwatch();
scene.Frame(0f);
double startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
for (int f = 0; f < frames; f++)
{
    watch.Restart();
    scene.Frame((f + 1) / 60f);
    times[f] = watch.Elapsed.TotalMilliseconds;
}
if (screenshot != null)
{
    // Read before the next frame: the picture of the last frame is still in the buffer.
    Image shot = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(shot, screenshot);
    Raylib.UnloadImage(shot);
}
scene.Dispose();
Raylib.CloseWindow();
Array.Sort(times);
Console.WriteLine(string.Format(
    CultureInfo.InvariantCulture,
    "bench-plain startup_ms={0:F0} frame_ms_median={1:F2} frame_ms_p95={2:F2} frames={3}",
    startupMs,
    times.Length == 0 ? 0 : times[times.Length / 2],
    times.Length == 0 ? 0 : times[Math.Min(times.Length - 1, (int)Math.Ceiling(0.95 * times.Length) - 1)],
    frames));
return 0;
