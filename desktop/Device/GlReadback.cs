using System.Runtime.InteropServices;

namespace Desktop.Device;

/// <summary>
/// Reads the frame straight into 24-bit RGB. The drawing layer's own read-back gives RGBA turned upside down
/// in native memory, which then needs a pass over every pixel; here the driver packs RGB and only the rows
/// are swapped, so a photo costs the frame little more than the read itself.
/// </summary>
internal static unsafe partial class GlReadback
{
    private const int PackAlignment = 0x0D05;
    private const uint Rgb = 0x1907;
    private const uint UnsignedByte = 0x1401;

    /// <summary>The frame's pixels, rows from the top, width * height * 3 bytes.</summary>
    public static byte[] ReadRgb(int width, int height)
    {
        int stride = width * 3;
        byte[] rgb = new byte[stride * height];
        GlPixelStorei(PackAlignment, 1);
        fixed (byte* data = rgb)
        {
            GlReadPixels(0, 0, width, height, Rgb, UnsignedByte, data);
        }
        // OpenGL's rows run bottom-up.
        byte[] row = new byte[stride];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> upper = rgb.AsSpan(top * stride, stride);
            Span<byte> lower = rgb.AsSpan(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
        return rgb;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glPixelStorei")]
    private static partial void GlPixelStorei(int name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static partial void GlReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);
}
