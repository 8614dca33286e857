using App.Lang;
using IconGen;

// Draws the globe icons of every category from its hot-spot list:
// content/StreamingAssets/HotSpots_<category>.csv -> content/Resources/Prefab_<category>/IconModel/Icon_<id>.png
// Weather cities share one picture (the items of the Icon kind, the weather scenes, have their own), Prefab_Weather/IconModel/Icon_City, which their lists name as the fallback icon.
// The forecast pictures: content/StreamingAssets/WeatherIcon/<code>.png, one per icon code of the weather service.
// Options: --repo DIR (another checkout), --sheet FILE (also write all icons on one picture for checking by eye).
string? repoOption = Option("--repo");
string? sheetPath = Option("--sheet");
string repo = repoOption is null ? FindRepo() : Path.GetFullPath(repoOption);
var sheet = new ContactSheet();
string streamingAssets = Path.Combine(repo, "content", "StreamingAssets");
string resources = Path.Combine(repo, "content", "Resources");

var painters = new Dictionary<string, ICategoryPainter>
{
    ["Buildings"] = new BuildingPainter(),
    ["Humanity"] = new FlagPainter(),
    ["WorldSection"] = new ContinentPainter(resources, Path.Combine(repo, "content", "BuildData")),
    ["Universe"] = new UniversePainter(),
    ["Constellation"] = new ConstellationPainter(),
    ["SolarTerms"] = new SolarTermPainter(),
    ["Weather"] = new WeatherPainter(),
};

int written = 0;
foreach (var (category, painter) in painters)
{
    Table hotSpots = ReadFiles.ParseTable(File.ReadAllBytes(Path.Combine(streamingAssets, $"HotSpots_{category}.csv")));
    foreach (string[] row in hotSpots.Rows)
    {
        // Cities wear the shared picture below; only the items of the Icon kind have their own.
        if (row.Length > 3 && row[3] != "Icon")
        {
            continue;
        }
        var canvas = new Canvas();
        painter.Draw(canvas, row[0]);
        canvas.SavePng(Path.Combine(resources, $"Prefab_{category}", "IconModel", $"Icon_{row[0]}.png"));
        sheet.Add(canvas.ToPixels());
        written++;
    }
}
var weather = new Canvas();
new WeatherPainter().Draw(weather, "City");
weather.SavePng(Path.Combine(resources, "Prefab_Weather", "IconModel", "Icon_City.png"));
sheet.Add(weather.ToPixels());
written++;
var forecast = new WeatherIconPainter();
foreach (int code in WeatherIconPainter.Codes)
{
    var canvas = new Canvas();
    forecast.Draw(canvas, code);
    canvas.SavePng(Path.Combine(streamingAssets, "WeatherIcon", $"{code}.png"));
    sheet.Add(canvas.ToPixels());
    written++;
}
Console.WriteLine($"{written} icons written under {resources} and {Path.Combine(streamingAssets, "WeatherIcon")}");
if (sheetPath != null)
{
    sheet.Save(sheetPath);
    Console.WriteLine($"contact sheet written to {sheetPath}");
}

string? Option(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static string FindRepo()
{
    for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("run inside the repository or pass --repo DIR");
}
