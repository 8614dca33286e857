using ModelGen;
using ModelGen.Kit;
using ModelGen.Recipes;
using ModelGen.Recipes.Tiananmen;

// Builds the 3D model of every item of the categories that open a view, from its hot-spot list:
// content/StreamingAssets/HotSpots_<category>.csv -> content/Resources/Prefab_<category>/ViewModel/Model_<id>.glb
// Deterministic; a file is written only when its bytes change. Options: --repo DIR (another checkout).
string repo = Option("--repo") is { } given ? Path.GetFullPath(given) : FindRepo();
string streamingAssets = Path.Combine(repo, "content", "StreamingAssets");
string resources = Path.Combine(repo, "content", "Resources");
var sources = new GeoSources(resources, Path.Combine(repo, "content", "BuildData"));

// Items whose model is a scene or game of its own rather than one of their category's kind.
var itemRecipes = new Dictionary<string, Func<ModelPiece>>(StringComparer.Ordinal)
{
    [ContinentPuzzle.Id] = () => ContinentPuzzle.Build(sources),
    [TankScene.Id] = TankScene.Build,
    [GiantPanda.Id] = GiantPanda.Build,
    [TiananmenScene.Id] = TiananmenScene.Build,
    [RocketLaunchSite.Id] = () => RocketLaunchSite.Build(sources),
    [PolarBear.Id] = PolarBear.Build,
};

// Models the scenes create from the resources by name, as the parts of their timelines (path under Resources without ".glb").
var partRecipes = new Dictionary<string, Func<ModelPiece>>(StringComparer.Ordinal)
{
    [App.Scenes.Story.Tank.TankSceneNames.PartsFolder + App.Scenes.Story.Tank.TankSceneNames.ShellTemplate] = TankScene.Shell,
    [App.Scenes.Story.Tank.TankSceneNames.PartsFolder + App.Scenes.Story.Tank.TankSceneNames.ImpactTemplate] = TankScene.Impact,
    [App.Scenes.Story.Tiananmen.TiananmenTemplates.Folder + TiananmenHoistFlag.Name] = TiananmenHoistFlag.Build,
    [App.Scenes.Story.Tiananmen.TiananmenTemplates.Folder + TiananmenParade.Name] = TiananmenParade.Build,
    [PolarBear.IceTemplate] = PolarBear.Shards,
};

var recipes = new Dictionary<string, Func<HotSpot, ModelPiece>>
{
    ["Buildings"] = spot => Landmarks.Build(spot.Id),
    ["Humanity"] = spot => CountryModel.Build(spot, sources),
    ["WorldSection"] = spot => SectionModel.Build(spot, sources),
    ["Universe"] = spot => SkyBodies.Build(spot.Id, resources),
    ["SolarTerms"] = spot => SolarTermModels.Build(spot.Id, streamingAssets, resources),
};

int written = 0, total = 0;
foreach (var (category, build) in recipes)
{
    foreach (HotSpot spot in HotSpot.Read(streamingAssets, category))
    {
        if (HotSpot.IsSceneBody(streamingAssets, category, spot.Id))
        {
            continue;
        }
        ModelPiece model = itemRecipes.TryGetValue(spot.Id, out Func<ModelPiece>? item) ? item() : build(spot);
        if (!Write($"{category}/{spot.Id}", model, Path.Combine(resources, $"Prefab_{category}", "ViewModel", $"Model_{spot.Id}.glb")))
        {
            return 1;
        }
    }
}
foreach (var (name, build) in partRecipes)
{
    if (!Write(name, build(), Path.Combine(resources, name + ".glb")))
    {
        return 1;
    }
}
Console.WriteLine($"{total} models, {written} written");
return 0;

// Writes a model unless its file already holds those bytes; false when it is over the triangle budget.
bool Write(string label, ModelPiece model, string path)
{
    int triangles = model.TriangleCount;
    if (triangles > 20000)
    {
        Console.Error.WriteLine($"{label}: {triangles} triangles, over the 20,000 a model may have");
        return false;
    }
    byte[] bytes = GlbWriter.Write(model);
    total++;
    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
    {
        return true;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    written++;
    Console.WriteLine($"{label}: {triangles} triangles, {bytes.Length / 1024} KB");
    return true;
}

string? Option(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRepo()
{
    for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("repository root not found; pass --repo DIR");
}
