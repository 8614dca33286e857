using System.Globalization;
using Platform.Core;
using Platform.Device;

namespace App.Photo;

/// <summary>Installs the photo: the dialog's template and the probes "photo.last" (the last saved file's name or "none") and "photo.count" (photos saved in this run).</summary>
public static class PhotoModule
{
    public static void Install(World world)
    {
        ApplicationTakePhotoTemplate.Register(world);
        world.Probes.Publish("photo.last", () => DeviceServices.Gallery(world).LastSavedName is { Length: > 0 } name ? name : "none");
        world.Probes.Publish("photo.count", () => DeviceServices.Gallery(world).SavedCount.ToString(CultureInfo.InvariantCulture));
    }
}
