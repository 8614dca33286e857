namespace Platform.Device;

/// <summary>The headless capture: nothing is drawn, so the frame reads back black at the virtual screen size.</summary>
public sealed class BlankScreenCapture(DeviceInfo device) : IScreenCapture
{
    public ScreenPixels ReadScreen() => new(device.ScreenWidth, device.ScreenHeight, new byte[device.ScreenWidth * device.ScreenHeight * 3]);

    public byte[] EncodeJpeg(ScreenPixels pixels, int quality = JpegEncoding.DefaultQuality) => JpegEncoding.Encode(pixels, quality);
}
