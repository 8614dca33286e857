using Platform.Device;
using Platform.Storage;

namespace App.Photo;

/// <summary>
/// A captured frame made ready off the frame loop: its JPEG, written to the capture file, and a smaller RGBA
/// preview. Nothing here touches the world, so it may run on a worker thread.
/// </summary>
public sealed class CapturedPhoto
{
    /// <summary>The preview is at most this wide; a larger frame is shrunk by a whole factor.</summary>
    public const int PreviewMaxWidth = 960;

    private CapturedPhoto(byte[] jpeg, int previewWidth, int previewHeight, byte[] previewRgba, string? fileError)
    {
        Jpeg = jpeg;
        PreviewWidth = previewWidth;
        PreviewHeight = previewHeight;
        PreviewRgba = previewRgba;
        FileError = fileError;
    }

    public byte[] Jpeg { get; }

    public int PreviewWidth { get; }

    public int PreviewHeight { get; }

    public byte[] PreviewRgba { get; }

    /// <summary>Why the capture file could not be written, or null.</summary>
    public string? FileError { get; }

    /// <summary>Encodes the frame, replaces the capture file with it and shrinks it for the preview.</summary>
    public static CapturedPhoto Make(ScreenPixels frame, IScreenCapture encoder, string captureFile)
    {
        byte[] jpeg = encoder.EncodeJpeg(frame);
        string? fileError = null;
        try
        {
            AtomicFile.WriteAllBytes(captureFile, jpeg);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileError = $"the capture file {captureFile} could not be written: {e.Message}";
        }
        int step = Math.Max(1, (frame.Width + PreviewMaxWidth - 1) / PreviewMaxWidth);
        int w = Math.Max(1, frame.Width / step);
        int h = Math.Max(1, frame.Height / step);
        return new CapturedPhoto(jpeg, w, h, Shrink(frame, step, w, h), fileError);
    }

    // Each preview texel is the mean of a step x step block, so the shrunk picture does not shimmer.
    private static byte[] Shrink(ScreenPixels frame, int step, int w, int h)
    {
        var rgba = new byte[w * h * 4];
        int area = step * step;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0;
                for (int dy = 0; dy < step; dy++)
                {
                    int row = ((((y * step) + dy) * frame.Width) + (x * step)) * 3;
                    for (int dx = 0; dx < step; dx++)
                    {
                        int i = row + (dx * 3);
                        r += frame.Rgb[i];
                        g += frame.Rgb[i + 1];
                        b += frame.Rgb[i + 2];
                    }
                }
                int o = ((y * w) + x) * 4;
                rgba[o] = (byte)(r / area);
                rgba[o + 1] = (byte)(g / area);
                rgba[o + 2] = (byte)(b / area);
                rgba[o + 3] = 255;
            }
        }
        return rgba;
    }
}
