using System.Globalization;
using BenchEngine;
using Desktop;
using Platform.Headless;

// The yardstick's picture built from the engine's own objects and run in the app's window host, so
// its "bench" line compares one to one with bench-plain's.
// Arguments: [--frames N] [--content DIR] [--screenshot FILE.png]
int frames = 600;
string content = Path.GetFullPath("content");
string? screenshot = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames":
            frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--content":
            content = Path.GetFullPath(args[i + 1]);
            break;
        case "--screenshot":
            screenshot = args[i + 1];
            break;
        default:
            Console.Error.WriteLine($"bench-engine: unknown option {args[i]}");
            return 2;
    }
}
string data = Path.Combine(Path.GetTempPath(), "velmo-bench-engine", Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
var options = new HostOptions { ContentDir = content, DataDir = data, BenchFrames = frames };
using var host = new WindowHost(options, EngineScene.Install, echoLog: false);
int exit = host.Run();
if (screenshot != null && host.Screenshot(screenshot) is { } error)
{
    Console.Error.WriteLine(error);
}
Directory.Delete(data, recursive: true);
return exit;
