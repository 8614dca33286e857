using System.Numerics;
using App.Earth.Icons;
using Platform.Core;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// Builds the two markers of the VR layer on the globe: the pin of an in-app panorama
/// ("Prefab_VR/ViewModel/CommonVRNailing") and the icon of a web panorama ("IconModelVRCommon"). Both are a
/// picture turned to the camera with a name label below it, hidden while they stand behind the globe.
/// </summary>
public static class VrMarkerTemplates
{
    public static void Register(World world)
    {
        world.Templates.Register(VRController.NailingTemplate, BuildPin);
        world.Templates.Register(AddingIconModelVR.IconTemplate, BuildWebIcon);
    }

    private static SceneObject BuildPin(World world)
    {
        SceneObject root = Marker(world, "CommonVRNailing", VrPictures.Of(world).Pin, out Text3D? label);
        root.AddComponent<CommonVRNailing>().TextMesh = label;
        return root;
    }

    private static SceneObject BuildWebIcon(World world) => Marker(world, AddingIconModelVR.IconTemplate, VrPictures.Of(world).WebBadge, out _);

    private static SceneObject Marker(World world, string name, Material picture, out Text3D? label)
    {
        SceneObject root = world.CreateObject(name);
        root.AddComponent<IconBillboard>();
        SceneObject quad = world.CreateObject("Quad", root.Transform);
        quad.Transform.LocalScale = new Vector3(HotSpotLayout.IconSize, HotSpotLayout.IconSize, 1f);
        MeshRenderer renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = IconLooks.Of(world).Quad;
        renderer.Material = picture;
        label = world.Instantiate(IconNames.LabelTemplate, root.Transform)?.GetComponent<AddingIconName>()?.Name;
        return root;
    }
}
