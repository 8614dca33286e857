using System.Numerics;
using App.Scenes;
using Platform.Core;
using Platform.Models;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// The 3D body of a content view: a stand on the globe where the single-item close-up looks, and on it the
/// item's model, read from "Prefab_" + category + "/ViewModel/Model_" + id + ".glb" (read once, shared by
/// every view of it), or the nature scene its settings name first among the controls. The model's object carries the controls the view's settings name, so a designer's
/// file replaces a model without code. A missing or damaged file is logged by name and leaves the stand empty.
/// </summary>
public static class ViewModelBody
{
    /// <summary>Name of the stand, which places the body on the globe.</summary>
    public const string ModelName = "Model";

    /// <summary>Name of the model's object on the stand.</summary>
    public const string BodyName = "Body";

    // The single-item close-up looks at the globe from pitch 20 and yaw 235, that is down at 20° N, 125° E.
    private const float StandLatitude = 20f;
    private const float StandLongitude = 125f;
    private const float GlobeRadius = 0.5f;

    // Models are about a unit across; this makes one about as large as the close-up shows well.
    private const float StandScale = 0.3f;

    // The close-up looks straight down at the stand; leaning the model back from the camera shows its front
    // as a picture book would, and it floats a little off the globe so the lean does not sink it.
    private const float LeanDegrees = 58f;
    private const float Lift = 0.06f;

    // The panels stand at the sides, lower left and right; a little west of the middle the model shows best.
    private const float WestShift = 0.1f;

    /// <summary>Direction from the globe's centre to the stand.</summary>
    public static Vector3 Up => SphereMapping.Direction(StandLatitude, StandLongitude);

    /// <summary>Direction along the globe's surface from the stand towards the north.</summary>
    public static Vector3 North => SphereMapping.Direction(StandLatitude + 90f, StandLongitude);

    /// <summary>Builds the stand under the view's root with the item's model on it; returns the stand (pivot at its base on the globe).</summary>
    public static SceneObject Build(World world, Transform root, string category, string viewName, ViewModelSettings settings)
    {
        SceneObject stand = world.CreateObject(ModelName, root);
        Vector3 up = Up, north = North;
        float lean = LeanDegrees * MathF.PI / 180f;
        Vector3 standUp = (up * MathF.Cos(lean)) + (north * MathF.Sin(lean));
        // The model's front (its -z) towards the camera and down the screen.
        Vector3 front = (up * MathF.Sin(lean)) - (north * MathF.Cos(lean));
        Vector3 east = Vector3.Normalize(Vector3.Cross(up, north));
        stand.Transform.LocalPosition = (up * (GlobeRadius + Lift)) - (east * WestShift);
        stand.Transform.LocalRotation = Transform.LookRotation(-front, standUp);
        stand.Transform.LocalScale = new Vector3(StandScale);
        string asset = ContentCategories.ViewTemplate(category, viewName);
        SceneObject body;
        if (SceneBodies.TryBuild(world, stand.Transform, settings.Controls) is { } scene)
        {
            scene.Name = BodyName;
            body = scene;
        }
        else if (world.Assets.Load<ModelAsset>(asset) is { } model)
        {
            body = model.Instantiate(world, BodyName, stand.Transform);
        }
        else
        {
            world.Log.Error($"view '{viewName}': model '{asset}.glb' is missing or damaged; the view shows an empty stand");
            body = world.CreateObject(BodyName, stand.Transform);
            EmptyStand(world, body);
        }
        ViewControls.Apply(body, settings.Controls, viewName);
        return stand;
    }

    private static void EmptyStand(World world, SceneObject body)
    {
        SceneObject plate = world.CreateObject("EmptyStand", body.Transform);
        plate.Transform.LocalScale = new Vector3(0.9f, 0.05f, 0.9f);
        plate.AddComponent(new MeshRenderer { Mesh = MeshShapes.Cylinder(24), Material = new Material("EmptyStand") { Color = new Color(0.95f, 0.78f, 0.35f) } });
    }
}
