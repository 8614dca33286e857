using System.Globalization;
using System.Numerics;
using App.Earth;
using Platform.Core;

namespace App.Vr;

/// <summary>
/// Installs the VR panoramas: the VR category's model, the panorama view, its panel and the two markers, and the
/// probes "vr.mode" (gyro, drag, or none without a view), "vr.fov", "vr.yaw" and "vr.pitch" (where the panorama
/// camera looks, degrees: yaw to the right, pitch down) and "vr.texture" (the picture shown, or none).
/// </summary>
public static class VrModule
{
    public static void Install(World world)
    {
        world.Templates.Register(ContentCategories.ModelTemplate(VrCategoryModel.Category), VrCategoryModel.Build);
        world.Templates.Register(PanoramaViewTemplate.Name, PanoramaViewTemplate.Build);
        world.Templates.Register(PanoramaPanelTemplate.Name, PanoramaPanelTemplate.Build);
        VrMarkerTemplates.Register(world);
        world.Probes.Publish("vr.mode", () => View(world) is { } view ? view.commonModelForVRUI is { gyro: true } ? "gyro" : "drag" : "none");
        world.Probes.Publish("vr.fov", () => Number(View(world)?.VRCamera?.FieldOfView));
        world.Probes.Publish("vr.yaw", () => Number(Look(world)?.X));
        world.Probes.Publish("vr.pitch", () => Number(Look(world)?.Y));
        world.Probes.Publish("vr.texture", () => View(world)?.ShownTexture is { Length: > 0 } name ? name : "none");
    }

    /// <summary>Yaw (to the right of +z) and pitch (down) of a forward direction, degrees.</summary>
    public static Vector2 YawPitch(Vector3 forward) =>
        new(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) * 180f / MathF.PI);

    private static CommonModelForVR? View(World world) => world.FindComponent<CommonModelForVR>();

    private static Vector2? Look(World world) => View(world)?.VRCamera is { } camera ? YawPitch(camera.Transform.Forward) : null;

    private static string Number(float? value) => value is { } v ? v.ToString("0.###", CultureInfo.InvariantCulture) : "none";
}
