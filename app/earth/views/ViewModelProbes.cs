using System.Globalization;
using System.Numerics;
using App.Play.Camera;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The open view's model for tests and scripts: "view.model" (the view's name, "Model_" + id, or "none"),
/// "view.rotation" (its model's local Euler angles, "x y z"), "view.scale" (its model's local scale x) and
/// "view.camera.distance" (how far the play camera's orbit stands off while the view is open).
/// </summary>
public static class ViewModelProbes
{
    public static void Publish(World world)
    {
        world.Probes.Publish("view.model", () => Loader(world) is { } loader ? "Model_" + ViewNames.ContentId(loader.Owner.Name) : "none");
        world.Probes.Publish("view.rotation", () => Body(world) is { } body ? Angles(body.Transform.LocalEulerAngles) : "none");
        world.Probes.Publish("view.scale", () => Body(world) is { } body ? body.Transform.LocalScale.X.ToString("0.###", CultureInfo.InvariantCulture) : "none");
        world.Probes.Publish("view.camera.distance", () => Loader(world) != null && world.FindComponent<CameraViewControllerManager>() is { } camera
            ? camera.distance.ToString("0.###", CultureInfo.InvariantCulture)
            : "none");
    }

    private static ModelLoading? Loader(World world) => world.FindComponent<ModelLoading>();

    private static SceneObject? Body(World world) =>
        Loader(world)?.Owner.Transform.Find(ViewModelBody.ModelName + "/" + ViewModelBody.BodyName)?.Owner;

    private static string Angles(Vector3 a) => string.Create(CultureInfo.InvariantCulture, $"{a.X:0.#} {a.Y:0.#} {a.Z:0.#}");
}
