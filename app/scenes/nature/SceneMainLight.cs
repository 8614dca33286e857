using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// The play screen's main light, which a scene with a sun of its own switches off for its life: the scene
/// object named <see cref="Name"/>. Without one nothing is hidden or restored.
/// </summary>
public static class SceneMainLight
{
    public const string Name = "light1";

    /// <summary>Hides the main light; returns it, or null when there is none.</summary>
    public static SceneObject? Hide(World world)
    {
        SceneObject? light = world.Find(Name);
        light?.SetActive(false);
        return light;
    }

    /// <summary>Shows a light hidden by <see cref="Hide"/> again, if it still exists.</summary>
    public static void Restore(SceneObject? light)
    {
        if (light is { IsAlive: true })
        {
            light.SetActive(true);
        }
    }
}
