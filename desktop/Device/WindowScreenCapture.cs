using Platform.Device;
using Raylib_cs;

namespace Desktop.Device;

/// <summary>Reads the window's frame back from the GPU as 24-bit RGB of the screen size.</summary>
internal sealed unsafe class WindowScreenCapture(Action ensureFrameDrawn) : IScreenCapture
{
    /// <summary>Reads the frame being drawn; draws it first when the frame's drawing has not begun yet.</summary>
    public ScreenPixels ReadScreen()
    {
        ensureFrameDrawn();
        Rlgl.DrawRenderBatchActive();
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        byte* rgba = Rlgl.ReadScreenPixels(width, height);
        byte[] rgb = new byte[width * height * 3];
        try
        {
            int pixels = width * height;
            for (int p = 0; p < pixels; p++)
            {
                rgb[(p * 3) + 0] = rgba[(p * 4) + 0];
                rgb[(p * 3) + 1] = rgba[(p * 4) + 1];
                rgb[(p * 3) + 2] = rgba[(p * 4) + 2];
            }
        }
        finally
        {
            Raylib.MemFree(rgba);
        }
        return new ScreenPixels(width, height, rgb);
    }

    public byte[] EncodeJpeg(ScreenPixels pixels, int quality = JpegEncoding.DefaultQuality) => JpegEncoding.Encode(pixels, quality);
}
