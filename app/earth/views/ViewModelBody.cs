using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// The 3D body of a content view: a model object standing on the globe where the single-item close-up
/// looks, with the view's controls on it. Today every item stands as the same small landmark; the body is
/// built in this one place so an item's own model can take its place without touching the view.
/// </summary>
public static class ViewModelBody
{
    /// <summary>Name of the body's model object.</summary>
    public const string ModelName = "Model";

    // The single-item close-up looks at the globe from pitch 20 and yaw 235, that is down at 20° N, 125° E.
    private const float StandLatitude = 20f;
    private const float StandLongitude = 125f;
    private const float GlobeRadius = 0.5f;

    /// <summary>Direction from the globe's centre to the stand.</summary>
    public static Vector3 Up => SphereMapping.Direction(StandLatitude, StandLongitude);

    /// <summary>Direction along the globe's surface from the stand towards the north.</summary>
    public static Vector3 North => SphereMapping.Direction(StandLatitude + 90f, StandLongitude);

    /// <summary>Builds the body under the view's root and returns its model object (pivot at its base on the globe).</summary>
    public static SceneObject Build(World world, Transform root, string viewName, ViewModelSettings settings)
    {
        SceneObject model = world.CreateObject(ModelName, root);
        Vector3 up = Up;
        model.Transform.LocalPosition = up * GlobeRadius;
        model.Transform.LocalRotation = Transform.LookRotation(Vector3.Normalize(Vector3.Cross(up, Vector3.UnitY)), up);
        model.Transform.LocalScale = new Vector3(1.4f);
        Part(world, model, "Base", MeshShapes.Cylinder(24), new Vector3(0f, 0f, 0f), new Vector3(0.16f, 0.02f, 0.16f), new Color(0.95f, 0.78f, 0.35f));
        Part(world, model, "Tower", MeshShapes.Box(), new Vector3(0f, 0.09f, 0f), new Vector3(0.07f, 0.14f, 0.07f), new Color(0.98f, 0.96f, 0.9f));
        Part(world, model, "Roof", MeshShapes.Cone(24), new Vector3(0f, 0.2f, 0f), new Vector3(0.12f, 0.08f, 0.12f), new Color(0.9f, 0.35f, 0.3f));
        ViewControls.Apply(model, settings.Controls, viewName);
        return model;
    }

    private static void Part(World world, SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        SceneObject part = world.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent(new MeshRenderer { Mesh = mesh, Material = new Material(name) { Color = color } });
    }
}
