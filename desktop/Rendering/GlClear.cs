using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>The OpenGL calls the drawing layer lacks: clearing the depth buffer alone, and the winding of front faces.</summary>
internal static partial class GlClear
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint Clockwise = 0x0900;
    private const uint CounterClockwise = 0x0901;

    public static void Depth() => GlClearNative(DepthBufferBit);

    /// <summary>Front faces wind clockwise (true) or counter-clockwise, as the screen shows them.</summary>
    public static void FrontFacesClockwise(bool clockwise) => GlFrontFace(clockwise ? Clockwise : CounterClockwise);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClearNative(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glFrontFace")]
    private static partial void GlFrontFace(uint mode);
}
