using System.Numerics;
using App.Earth;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;
using Platform.Headless;
using Platform.Physics;
using Platform.Rendering;

namespace App.Tests.Icons;

/// <summary>
/// A headless host over a small content folder of its own: the test category "Test" with the hot-spot rows a
/// test writes, two icon pictures ("Icon_own", "Icon_alt"), the repository's name and weather tables, and a
/// camera that looks at whichever hot spot a test presses.
/// </summary>
public sealed class HotSpotFixture : IDisposable
{
    public const string Category = "Test";

    private const string Header = "# Id,Latitude,Longitude,Kind,TriggerFunctionName,DefaultIcon,Altitude,LabelOffset\n";

    private readonly string root = Path.Combine(Path.GetTempPath(), "velmo-hotspot-fixture", Guid.NewGuid().ToString("N"));

    /// <summary>Writes the content folder with the given hot-spot rows and starts the app's icon pieces on it.</summary>
    /// <param name="rows">Lines of "HotSpots_Test.csv" (the header is added).</param>
    /// <param name="withSharedTemplates">False leaves out "DefaultIconModel" and "AddIconName", as content without them would.</param>
    public HotSpotFixture(string rows, bool withSharedTemplates = true)
    {
        string streaming = Path.Combine(root, "content", "StreamingAssets");
        string icons = Path.Combine(root, "content", "Resources", "Prefab_" + Category, "IconModel");
        Directory.CreateDirectory(streaming);
        Directory.CreateDirectory(icons);
        File.WriteAllText(Path.Combine(streaming, HotSpotModelTemplates.HotSpotList(Category)), Header + rows);
        string repoStreaming = Path.Combine(RepoPaths.Content, "StreamingAssets");
        foreach (string language in new[] { "ZH_CN", "ZH_TW_HK", "EN", "JP" })
        {
            string name = $"LanguageViewModelsData_{language}.csv";
            // The repository's names plus the fixture's own ids, named after themselves with the language.
            string names = File.ReadAllText(Path.Combine(repoStreaming, name)).TrimEnd('\n') + "\n"
                + $"own,own-{language}\nalt_user,alt_user-{language}\nplain,plain-{language}\nlost_fallback,lost_fallback-{language}\n";
            File.WriteAllText(Path.Combine(streaming, name), names);
        }
        File.Copy(Path.Combine(repoStreaming, "WeatherData.csv"), Path.Combine(streaming, "WeatherData.csv"));
        string picture = Path.Combine(RepoPaths.Content, "Resources", "Prefab_Buildings", "IconModel", "Icon_eiffel_tower.png");
        File.Copy(picture, Path.Combine(icons, "Icon_own.png"));
        File.Copy(picture, Path.Combine(icons, "Icon_alt.png"));

        Host = new HeadlessHost(
            new HostOptions { Headless = true, DataDir = Path.Combine(root, "data"), ContentDir = Path.Combine(root, "content") },
            w =>
            {
                LangModule.Install(w);
                if (withSharedTemplates)
                {
                    IconTemplates.RegisterShared(w);
                }
                HotSpotModelTemplates.RegisterAll(w);
                HotSpotRegistry.Of(w);
            },
            echoLog: false);
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>The category model, once <see cref="BuildModel"/> ran.</summary>
    public SceneObject? Model { get; private set; }

    /// <summary>Instantiates "VELMO_EarthModel_Test" and runs the frames its hot spots need for icons and labels.</summary>
    public SceneObject BuildModel()
    {
        Model = World.Instantiate(ContentCategories.ModelTemplate(Category));
        Assert.NotNull(Model);
        Host.StepFrames(2);
        return Model!;
    }

    public void Language(LanguageType language)
    {
        LanguageConfig.Of(World).SetLanguage(language);
        Host.StepFrames(1);
    }

    public SceneObject? Spot(string id) => Model?.Transform.Find(id)?.Owner;

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    /// <summary>Whether a log line holds all the fragments.</summary>
    public bool Logged(params string[] fragments)
    {
        foreach (string line in World.Log.Lines)
        {
            bool all = true;
            foreach (string fragment in fragments)
            {
                all &= line.Contains(fragment, StringComparison.Ordinal);
            }
            if (all)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A finger down and up on the hot spot, as the main camera (placed to face it) sees it; returns whether a collider took it.</summary>
    public bool Press(string id)
    {
        SceneObject spot = Spot(id) ?? throw new InvalidOperationException($"no hot spot '{id}'");
        Platform.Rendering.Camera camera = EnsureCamera();
        Vector3 target = spot.Transform.Position;
        camera.Transform.Position = target * 4f;
        camera.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(-target), Vector3.UnitY);
        Vector3 screen = camera.WorldToScreenPoint(target);
        bool taken = PressRouter.Of(World).Press(0, new Vector2(screen.X, screen.Y));
        PressRouter.Of(World).Release(0);
        Host.StepFrames(1);
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    /// <summary>The main camera, made when there is none.</summary>
    public Platform.Rendering.Camera EnsureCamera()
    {
        if (Platform.Rendering.Camera.Main(World) is { } main)
        {
            return main;
        }
        SceneObject eye = World.CreateObject("FixtureCamera");
        Platform.Rendering.Camera camera = eye.AddComponent<Platform.Rendering.Camera>();
        camera.IsMain = true;
        Host.StepFrames(1);
        return camera;
    }
}
