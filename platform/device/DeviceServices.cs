using System.Globalization;
using Platform.Core;
using Platform.Headless;

namespace Platform.Device;

/// <summary>
/// The device parts beyond <see cref="DeviceInfo"/> (gyroscope, permissions, gallery, screen capture), kept as
/// services of a world. A host installs them before the app; a part the host did not replace
/// gets its headless version, which also serves the desktop where nothing more is needed.
/// </summary>
public static class DeviceServices
{
    /// <summary>Installs the headless versions of the parts not installed yet and the script command <c>gyro</c>.</summary>
    public static void Install(World world)
    {
        SimulatedGyroscope.Of(world);
        Permissions(world);
        PhotoGallery.Of(world);
        ScreenCapture(world);
        ScriptCommandRegistry.Of(world).Register("gyro", RunGyroCommand);
    }

    /// <summary>The gyroscope (simulated unless a host installed another).</summary>
    public static IGyroscope Gyroscope(World world) => world.GetService<IGyroscope>() ?? SimulatedGyroscope.Of(world);

    /// <summary>The permission record (kept in the preference store unless a host installed another).</summary>
    public static IPermissionRecord Permissions(World world)
    {
        IPermissionRecord? record = world.GetService<IPermissionRecord>();
        if (record is null)
        {
            record = new PreferencePermissionRecord(world.Prefs);
            world.SetService(record);
        }
        return record;
    }

    /// <summary>The screen capture (black frames unless a host with a window installed its own).</summary>
    public static IScreenCapture ScreenCapture(World world)
    {
        IScreenCapture? capture = world.GetService<IScreenCapture>();
        if (capture is null)
        {
            capture = new BlankScreenCapture(world.Device);
            world.SetService(capture);
        }
        return capture;
    }

    /// <summary>The photo gallery.</summary>
    public static IPhotoGallery Gallery(World world) => PhotoGallery.Of(world);

    private static ScriptOutcome RunGyroCommand(ScriptCommand command, ScriptContext context)
    {
        float pitch = float.Parse(command.Arg(0), CultureInfo.InvariantCulture);
        float yaw = float.Parse(command.Arg(1), CultureInfo.InvariantCulture);
        float roll = float.Parse(command.Arg(2), CultureInfo.InvariantCulture);
        SimulatedGyroscope.Of(context.World).SetViewAngles(pitch, yaw, roll);
        return ScriptOutcome.Ok();
    }
}
