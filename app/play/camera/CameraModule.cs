using System.Globalization;
using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// Installs the play camera's template "TargetCamera" and its probes "camera.control", "camera.distance" and
/// "camera.angles" (the orbit's pitch and yaw, "x y").
/// </summary>
public static class CameraModule
{
    public static void Install(World world)
    {
        world.Templates.Register(ObjTargetTrackCamera.TemplateName, ObjTargetTrackCamera.BuildTemplate);
        world.Probes.Publish("camera.control", () => Controller(world) is { } c ? (c.GetCameraState() ? "true" : "false") : "absent");
        world.Probes.Publish("camera.angles", () => Controller(world) is { } c ? c.axialX.ToString("0.##", CultureInfo.InvariantCulture) + " " + c.axialY.ToString("0.##", CultureInfo.InvariantCulture) : "absent");
        world.Probes.Publish("camera.distance", () => Controller(world) is { } c ? c.distance.ToString("0.####", CultureInfo.InvariantCulture) : "absent");
    }

    private static CameraViewControllerManager? Controller(World world) => world.FindComponent<CameraViewControllerManager>();
}
