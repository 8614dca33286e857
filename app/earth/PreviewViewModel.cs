using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// The view shown for a content item whose view template is not there yet: a small turning
/// landmark standing on the globe with the item's name above it, so the item opens and closes like
/// any other.
/// </summary>
public static class PreviewViewModel
{
    // The single-item close-up looks at the globe from pitch 20 and yaw 235, that is down at 20° N, 125° E.
    private const float StandLatitude = 20f;
    private const float StandLongitude = 125f;

    /// <summary>Builds the preview view of an item; the caller names and places it.</summary>
    public static SceneObject Build(World world, string itemName)
    {
        SceneObject root = world.CreateObject("PreviewViewModel");
        SceneObject stand = world.CreateObject("Model", root.Transform);
        Vector3 up = SphereMapping.Direction(StandLatitude, StandLongitude);
        stand.Transform.LocalPosition = up * 0.5f;
        stand.Transform.LocalRotation = Transform.LookRotation(Vector3.Normalize(Vector3.Cross(up, Vector3.UnitY)), up);
        stand.Transform.LocalScale = new Vector3(1.4f);
        stand.AddComponent<TurnTable>();
        Part(world, stand, "Base", MeshShapes.Cylinder(24), new Vector3(0f, 0f, 0f), new Vector3(0.16f, 0.02f, 0.16f), new Color(0.95f, 0.78f, 0.35f));
        Part(world, stand, "Tower", MeshShapes.Box(), new Vector3(0f, 0.09f, 0f), new Vector3(0.07f, 0.14f, 0.07f), new Color(0.98f, 0.96f, 0.9f));
        Part(world, stand, "Roof", MeshShapes.Cone(24), new Vector3(0f, 0.2f, 0f), new Vector3(0.12f, 0.08f, 0.12f), new Color(0.9f, 0.35f, 0.3f));
        // North of the stand, not above it: the close-up looks straight down at the stand, where a label
        // raised along the up axis would be drawn right over it.
        Vector3 north = SphereMapping.Direction(StandLatitude + 90f, StandLongitude);
        SceneObject label = world.CreateObject("Label", root.Transform);
        label.Transform.LocalPosition = (up * 0.55f) + (north * 0.2f);
        label.AddComponent(new Text3D { Text = DisplayName(world, itemName), Size = 0.045f, Color = Color.White });
        return root;
    }

    // The item's name in the current language, from the view's name "Model_" + id; the view's name when the table has none.
    private static string DisplayName(World world, string viewName)
    {
        string id = viewName.StartsWith(IconNames.ModelPrefix, StringComparison.Ordinal) ? viewName[IconNames.ModelPrefix.Length..] : viewName;
        return LanguageTypeData.Of(world).ViewModelsDataAll.TryGetRow(id, out string[]? row) && row.Length > 1 && row[1].Length > 0 ? row[1] : viewName;
    }

    private static void Part(World world, SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        SceneObject part = world.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent(new MeshRenderer { Mesh = mesh, Material = new Material(name) { Color = color } });
    }
}
