using System.Globalization;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Ui;

namespace App.Scenes;

/// <summary>
/// The scenes a view can have as its body, by the name its settings give in the Controls column,
/// and the probes "scene.step" (the running scene's component and the step it reached, "RainScene_Formation 4",
/// or "none"), "scene.labels" (how many labels of the scene's overlay are on screen) and "scene.light"
/// (whether the main light is on).
/// </summary>
public static class SceneBodies
{
    private static readonly Dictionary<string, Func<World, Transform, SceneObject>> Bodies = new(StringComparer.Ordinal)
    {
        [nameof(RainScene_Formation)] = (world, parent) => RainSceneTemplate.Build(world, parent, snow: false),
        [nameof(RainScene_Formation) + "_Snow"] = (world, parent) => RainSceneTemplate.Build(world, parent, snow: true),
        [nameof(LunarEclipse)] = LunarSceneTemplate.Build,
        [nameof(SolarEclipse)] = SolarSceneTemplate.Build,
        [nameof(Asia_Wind_Scene)] = WindSceneTemplate.Build,
        [nameof(Asia_Lightning)] = LightningSceneTemplate.Build,
        [nameof(Asia_Crust_Model)] = CrustSceneTemplate.Build,
        [nameof(Cloud_IconControllor)] = CloudSceneTemplate.Build,
    };

    public static void Install(World world)
    {
        RainSceneTemplate.Register(world);
        WindSceneTemplate.Register(world);
        LightningSceneTemplate.Register(world);
        CrustSceneTemplate.Register(world);
        world.Probes.Publish("scene.step", () => Running(world) is { } scene ? scene.GetType().Name + " " + scene.Step.ToString(CultureInfo.InvariantCulture) : "none");
        world.Probes.Publish("scene.labels", () => Labels(world).ToString(CultureInfo.InvariantCulture));
        world.Probes.Publish("scene.light", () => world.FindIncludingInactive(SceneMainLight.Name) is { } light ? (light.ActiveInHierarchy ? "on" : "off") : "none");
    }

    /// <summary>Whether a name is a scene body.</summary>
    public static bool IsScene(string name) => Bodies.ContainsKey(name);

    /// <summary>Builds the first scene the names give under parent; null when they name none.</summary>
    public static SceneObject? TryBuild(World world, Transform parent, IReadOnlyList<string> names)
    {
        foreach (string name in names)
        {
            if (Bodies.TryGetValue(name, out Func<World, Transform, SceneObject>? build))
            {
                return build(world, parent);
            }
        }
        return null;
    }

    // A scene may carry another (the rocket's launch inside its transport): the innermost one that has begun.
    private static ITimelineScene? Running(World world)
    {
        ITimelineScene? running = null;
        foreach (ITimelineScene scene in world.FindComponents<ITimelineScene>())
        {
            if (running is null || scene.Step >= 0)
            {
                running = scene;
            }
        }
        return running;
    }

    private static int Labels(World world)
    {
        int shown = 0;
        foreach (SceneOverlay overlay in world.FindComponents<SceneOverlay>())
        {
            foreach (RectTransform? label in overlay.RectTrans)
            {
                if (SceneOverlay.Shows(label) && label!.Owner.GetComponent<Graphic>() is not Text { Content.Length: 0 })
                {
                    shown++;
                }
            }
        }
        return shown;
    }
}
