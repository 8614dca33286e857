using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// The icon and label templates: "DefaultIconModel", "AddIconName", and one icon template per picture in a
/// category's icon folder, named like the picture ("Prefab_Buildings/IconModel/Icon_eiffel_tower"). An icon is
/// its picture on a quad that faces the camera, and asks for its own name label.
/// </summary>
public static class IconTemplates
{
    /// <summary>Registers the default icon and the label template.</summary>
    public static void RegisterShared(World world)
    {
        world.Templates.Register(IconNames.DefaultIconModel, w => BuildIcon(w, IconNames.DefaultIconModel, IconLooks.Of(w).DefaultBadge));
        world.Templates.Register(IconNames.LabelTemplate, BuildLabel);
    }

    /// <summary>Registers an icon template for every picture in the category's icon folder; pictures load when an icon is first built.</summary>
    public static void RegisterCategory(World world, string category)
    {
        foreach (string picture in world.Assets.NamesIn(IconNames.IconFolder(category)))
        {
            string asset = picture;
            world.Templates.Register(asset, w => BuildIcon(w, asset, IconLooks.Of(w).Picture(asset)));
        }
    }

    private static SceneObject BuildIcon(World world, string name, Material? look)
    {
        SceneObject root = world.CreateObject(name);
        root.AddComponent<AddingIconCreateName>();
        root.AddComponent<IconBillboard>();
        SceneObject quad = world.CreateObject("Quad", root.Transform);
        quad.Transform.LocalScale = new Vector3(HotSpotLayout.IconSize, HotSpotLayout.IconSize, 1f);
        MeshRenderer renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = IconLooks.Of(world).Quad;
        renderer.Material = look;
        if (look is null)
        {
            world.Log.Warning($"icon '{name}' has no picture; it shows as a blank square");
        }
        return root;
    }

    private static SceneObject BuildLabel(World world)
    {
        SceneObject root = world.CreateObject(IconNames.LabelTemplate);
        AddingIconName label = root.AddComponent<AddingIconName>();
        // Below the icon on the screen: the label turns with its billboarded icon.
        var below = new Vector3(0f, -HotSpotLayout.LabelDrop, 0f);
        SceneObject plate = world.CreateObject("Plate", root.Transform);
        plate.Transform.LocalPosition = below + new Vector3(0f, 0f, HotSpotLayout.LabelSize * 0.05f);
        MeshRenderer renderer = plate.AddComponent<MeshRenderer>();
        renderer.Mesh = IconLooks.Of(world).Quad;
        // A plate of its own: each label fades on its own.
        renderer.Material = IconLooks.Of(world).Plate.Clone();
        SceneObject name = world.CreateObject("Name", root.Transform);
        name.Transform.LocalPosition = below;
        Text3D text = name.AddComponent<Text3D>();
        text.Size = HotSpotLayout.LabelSize;
        text.Color = Color.White;
        label.Name = text;
        label.Plate = renderer;
        return root;
    }
}
