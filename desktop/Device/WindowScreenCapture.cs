using Platform.Device;
using Raylib_cs;

namespace Desktop.Device;

/// <summary>Reads the window's frame back from the GPU as 24-bit RGB of the screen size.</summary>
internal sealed class WindowScreenCapture(Action ensureFrameDrawn) : IScreenCapture
{
    /// <summary>Reads the frame being drawn; draws it first when the frame's drawing has not begun yet.</summary>
    public ScreenPixels ReadScreen()
    {
        ensureFrameDrawn();
        Rlgl.DrawRenderBatchActive();
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        byte[] rgb = GlReadback.ReadRgb(width, height);
        return new ScreenPixels(width, height, rgb);
    }

    public byte[] EncodeJpeg(ScreenPixels pixels, int quality = JpegEncoding.DefaultQuality) => JpegEncoding.Encode(pixels, quality);
}
