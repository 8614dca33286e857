using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using BenchPlain;
using Raylib_cs;

// The yardstick for the app's window: the same kind of picture drawn with Raylib-cs alone, no engine.
// Arguments: [--frames N] [--size WxH] [--content DIR] [--screenshot FILE.png] [--empty]
// --empty draws a cleared window with one line of the built-in font: the least a Raylib-cs program does
// before its first frame, the floor of the start-up comparison.
int frames = 600;
int width = 1280;
int height = 720;
string content = "content";
string? screenshot = null;
bool empty = false;
for (int i = 0; i < args.Length; i += 2)
{
    if (args[i] == "--empty")
    {
        empty = true;
        i--;
        continue;
    }
    if (i + 1 >= args.Length)
    {
        Console.Error.WriteLine($"bench-plain: {args[i]} needs a value");
        return 2;
    }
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
PlainScene? scene = empty ? null : new PlainScene(Path.Combine(content, "Resources", "Earth", "Satellite.jpg"));
var times = new double[frames];
var watch = new Stopwatch();
Frame(0f);
double startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
for (int f = 0; f < frames; f++)
{
    watch.Restart();
    Frame((f + 1) / 60f);
    times[f] = watch.Elapsed.TotalMilliseconds;
}
if (screenshot != null)
{
    // Read before the next frame: the picture of the last frame is still in the buffer.
    Image shot = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(shot, screenshot);
    Raylib.UnloadImage(shot);
}
scene?.Dispose();
Raylib.CloseWindow();
Array.Sort(times);
Console.WriteLine(string.Format(
    CultureInfo.InvariantCulture,
    "bench-plain startup_ms={0:F0} frame_ms_median={1:F2} frame_ms_p95={2:F2} frames={3} peak_rss_mb={4:F1}",
    startupMs,
    times.Length == 0 ? 0 : times[times.Length / 2],
    times.Length == 0 ? 0 : times[Math.Min(times.Length - 1, (int)Math.Ceiling(0.95 * times.Length) - 1)],
    frames,
    PeakResidentMb()));
return 0;

void Frame(float time)
{
    if (scene != null)
    {
        scene.Frame(time);
        return;
    }
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(10, 20, 50, 255));
    Raylib.DrawText("bench-plain", 20, 20, 20, Color.White);
    Raylib.EndDrawing();
}

// The high-water mark of resident memory, as the app's bench line reports it.
static double PeakResidentMb()
{
    foreach (string line in File.ReadLines("/proc/self/status"))
    {
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
        {
            return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
    }
    return 0;
}
