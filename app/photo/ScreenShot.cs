using System.Collections;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;

namespace App.Photo;

/// <summary>
/// Photographs the screen: at the end of a frame, once it is fully drawn, the frame is read back; a frame
/// later it is encoded as JPEG, written to the capture file and shrunk for the preview, off the frame loop
/// (inline and frame-exact headless); then the preview is handed on and the JPEG goes to the gallery.
/// </summary>
public static class ScreenShot
{
    /// <summary>The capture file's name in the data folder; each photo replaces it.</summary>
    public const string CaptureFileName = "SceenshotImage.jpg";

#pragma warning disable IDE1006 // the product's name
    /// <summary>The capture file: the data folder + "/SceenshotImage.jpg".</summary>
    public static string screenshotFilePath(World world) => Path.Combine(world.Device.PersistentDataPath, CaptureFileName);
#pragma warning restore IDE1006

    /// <summary>
    /// Starts the capture on mb. preview gets the preview picture, or null when the frame could not be encoded
    /// (the caller still gets control back); objName's method gets the gallery's answer.
    /// </summary>
    public static Routine? TakeScreenshot(Action<Sprite?>? preview, string objName, string method, Component mb) =>
        mb.StartRoutine(Capture(mb.World, preview, objName, method));

    /// <summary>Hands the JPEG to the gallery, which answers objName's method with "true" or the failure.</summary>
    public static void SaveToPhotoLibrary(World world, byte[] bytes, string objName, string method) =>
        DeviceServices.Gallery(world).SaveJpeg(bytes, objName, method);

    private static IEnumerator Capture(World world, Action<Sprite?>? preview, string objName, string method)
    {
        yield return WaitEndOfFrame.Instance;
        IScreenCapture capture = DeviceServices.ScreenCapture(world);
        ScreenPixels frame = capture.ReadScreen();
        yield return null;
        string file = screenshotFilePath(world);
        BackgroundJob<CapturedPhoto> job = BackgroundWork.Of(world).Run(() => CapturedPhoto.Make(frame, capture, file));
        yield return job;
        if (job.Result is not { } photo)
        {
            world.Log.Error($"the photo could not be encoded: {job.Error?.Message}");
            preview?.Invoke(null);
            yield break;
        }
        if (photo.FileError != null)
        {
            world.Log.Warning(photo.FileError);
        }
        preview?.Invoke(PhotoPreviewTexture.Of(world).Show(photo));
        SaveToPhotoLibrary(world, photo.Jpeg, objName, method);
    }
}
