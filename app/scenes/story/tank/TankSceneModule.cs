using Platform.Core;
using Platform.Models;

namespace App.Scenes.Story.Tank;

/// <summary>
/// Registers the tank scene's two templates, each its model from <see cref="TankSceneNames.PartsFolder"/>
/// with its behaviour: the shell that flies and removes itself, and the landing's puff of dust and earth.
/// A template whose model file is missing is not registered, so the scene creates nothing in its place.
/// </summary>
public static class TankSceneModule
{
    public static void Install(World world)
    {
        Register(world, TankSceneNames.ShellTemplate, root => root.AddComponent<TankShellFlight>());
        Register(world, TankSceneNames.ImpactTemplate, root => root.AddComponent<ShellLandPuff>());
    }

    /// <summary>Reads both templates' models now, so the shot itself never waits for the disk.</summary>
    public static void Preload(World world)
    {
        world.Assets.Load<ModelAsset>(TankSceneNames.PartsFolder + TankSceneNames.ShellTemplate);
        world.Assets.Load<ModelAsset>(TankSceneNames.PartsFolder + TankSceneNames.ImpactTemplate);
    }

    private static void Register(World world, string name, Action<SceneObject> behaviour)
    {
        string asset = TankSceneNames.PartsFolder + name;
        if (!world.Assets.Exists(asset))
        {
            world.Log.Error($"tank scene: model '{asset}.glb' is missing; template '{name}' is not registered");
            return;
        }
        world.Templates.Register(name, w =>
        {
            SceneObject root = w.Assets.Load<ModelAsset>(asset) is { } model ? model.Instantiate(w, name) : w.CreateObject(name);
            behaviour(root);
            return root;
        });
    }
}
