using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// The observer of a view ("ViewModelObserverVELMO"): the view's own light, which follows the watching camera.
/// The engine draws a scene through one camera, so the observer lights the model instead of filming it.
/// </summary>
public static class ObserverTemplate
{
    /// <summary>Strength of the lamp; with the shader's ambient share the lit side reaches full brightness.</summary>
    public const float Intensity = 0.65f;

    public static void Register(World world) => world.Templates.Register(ViewNames.ObserverTemplate, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = world.CreateObject(ViewNames.ObserverTemplate);
        SceneObject lamp = world.CreateObject("Lamp", root.Transform);
        lamp.AddComponent(new Light { Kind = LightKind.Directional, Intensity = Intensity });
        lamp.AddComponent<ObserverLamp>();
        return root;
    }
}
