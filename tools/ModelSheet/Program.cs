/*
 * Collects the names of the .glb view models under the content folder, then either draws them all
 * into one PNG or prints how long each takes to load. For the picture, a headless host runs Build
 * as its root scene, which gives each model its own camera and its own rectangle of the frame.
 * With --times no host is opened, and Times reads and builds the models in a bare world instead.
 * Both paths share the list of names, already filtered by --only.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Desktop;
using Platform.Core;
using Platform.Headless;
using Platform.Models;
using Platform.Rendering;

// Every view model in one picture, each in its own cell seen from the same angle, or (--times) how long
// reading and building each model takes. Arguments: [--content DIR] [--out FILE.png] [--size WxH] [--only TEXT] [--times]
string content = Path.GetFullPath(Option("--content") ?? "content");
string output = Option("--out") ?? "/tmp/models/sheet.png";
string[] size = (Option("--size") ?? "1600x1200").Split('x');
string[] categories = ["Buildings", "Humanity", "WorldSection", "Universe", "SolarTerms"];
var names = new List<string>();
foreach (string category in categories)
{
    string folder = Path.Combine(content, "Resources", $"Prefab_{category}", "ViewModel");
    if (Directory.Exists(folder))
    {
        // Sorted within each category because the file system promises no order, so cells keep
        // their places between runs. A name is the path below Resources without its extension, the
        // form that Assets.Load is given and to which Times adds ".glb" again.
        names.AddRange(Directory.GetFiles(folder, "*.glb").Order(StringComparer.Ordinal).Select(f => $"Prefab_{category}/ViewModel/{Path.GetFileNameWithoutExtension(f)}"));
    }
}
if (Option("--only") is { } only)
{
    // Matches case-sensitively against the whole name, so a category such as "Universe" selects
    // its folder.
    names.RemoveAll(n => !n.Contains(only, StringComparison.Ordinal));
}
if (args.Contains("--times"))
{
    return Times();
}

// The process id keeps sheets made at the same time out of each other's data folder.
string data = Path.Combine(Path.GetTempPath(), "velmo-model-sheet", Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
var options = new HostOptions { ContentDir = content, DataDir = data, Width = int.Parse(size[0], CultureInfo.InvariantCulture), Height = int.Parse(size[1], CultureInfo.InvariantCulture) };
using (var host = new WindowHost(options, world => world.Scenes.Register("Root", _ => Build(world)), echoLog: true))
{
    host.StepFrame();
    host.StepFrame();
    if (host.Screenshot(output) is { } error)
    {
        Console.Error.WriteLine(error);
        return 1;
    }
}
// Comes after the using block, so the host is disposed before its data folder goes.
Directory.Delete(data, recursive: true);
Console.WriteLine($"{names.Count} models -> {output}");
return 0;

void Build(World world)
{
    // Aims at about four columns to three rows, like the default picture size: 30 models give
    // sqrt(40) = 6.3, so 7 columns, and then 5 rows.
    int columns = (int)Math.Ceiling(Math.Sqrt(names.Count * 4.0 / 3.0));
    int rows = (int)Math.Ceiling(names.Count / (double)columns);
    SceneObject light = world.CreateObject("Light");
    light.Transform.Rotation = Transform.LookRotation(new Vector3(0.4f, -0.8f, 0.5f), Vector3.UnitY);
    light.AddComponent(new Light { Intensity = 0.75f });
    for (int i = 0; i < names.Count; i++)
    {
        // Ten units between models keep the neighbours outside each camera's narrow view.
        var at = new Vector3(i * 10f, 0f, 0f);
        // A model that does not load still gets its label and camera, so its cell shows the name
        // alone and the others do not shift.
        if (world.Assets.Load<ModelAsset>(names[i]) is { } model)
        {
            model.Instantiate(world, names[i]).Transform.Position = at;
        }
        SceneObject label = world.CreateObject("Label_" + i);
        label.Transform.Position = at + new Vector3(0f, 0.02f, -0.62f);
        // The 6 is the length of "Model_", so a name ending in "/Model_tiananmen" is labelled
        // "tiananmen".
        label.AddComponent(new Text3D { Text = names[i][(names[i].IndexOf("Model_", StringComparison.Ordinal) + 6)..], Size = 0.07f, Color = new Color(0.14f, 0.22f, 0.36f) });
        SceneObject camera = world.CreateObject("Camera_" + i);
        // The models face -z in the engine's axes: the camera stands in front, a little to the right and above.
        camera.Transform.Position = at + new Vector3(0.75f, 0.95f, -1.55f);
        camera.Transform.LookAt(at + new Vector3(0f, 0.28f, 0f));
        // Cells fill left to right from the top. Viewport heights count from the bottom, hence the
        // 1 minus: with 5 rows, row 0 starts at 0.8.
        int column = i % columns, row = i / columns;
        camera.AddComponent(new Camera
        {
            FieldOfView = 40f,
            Depth = i,
            Viewport = new Rect(column / (float)columns, 1f - ((row + 1) / (float)rows), 1f / columns, 1f / rows),
            BackgroundColor = (row + column) % 2 == 0 ? new Color(0.93f, 0.96f, 0.98f) : new Color(0.87f, 0.93f, 0.97f),
        });
    }
}

// Fastest of seven reads and builds of each model, so a busy machine's pauses do not count.
int Times()
{
    string dataDir = Path.Combine(Path.GetTempPath(), "velmo-model-times");
    using var world = new World(new WorldOptions { DataDir = dataDir, ContentDir = content, EchoLog = false, LogToFile = false });
    var times = new List<(double Ms, string Name, int Triangles)>();
    foreach (string name in names)
    {
        string path = Path.Combine(content, "Resources", name + ".glb");
        double best = double.MaxValue;
        int triangles = 0;
        for (int run = 0; run < 7; run++)
        {
            // The span covers reading the file, parsing it and instantiating it; destroying the
            // copy and stepping a frame come after the reading is taken.
            var clock = Stopwatch.StartNew();
            ModelAsset model = GltfReader.Read(File.ReadAllBytes(path), name);
            SceneObject built = model.Instantiate(world, name);
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
            triangles = model.TriangleCount;
            world.Destroy(built);
            world.RunFrame(1f / 60f);
        }
        times.Add((best, name, triangles));
    }
    foreach (var (ms, name, triangles) in times.OrderByDescending(t => t.Ms))
    {
        Console.WriteLine($"{ms,7:F2} ms  {triangles,6} triangles  {name}");
    }
    double[] sorted = [.. times.Select(t => t.Ms).Order()];
    // With an even count the median is the upper of the two middle values, such as the third of
    // four.
    Console.WriteLine($"{times.Count} models: median {sorted[sorted.Length / 2]:F2} ms, slowest {sorted[^1]:F2} ms, most triangles {times.Max(t => t.Triangles)}");
    return 0;
}

string? Option(string name)
{
    int i = Array.IndexOf(args, name);
    // Gives null when the option is absent or is the last argument, so the callers' defaults
    // apply.
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
