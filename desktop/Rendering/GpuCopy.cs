namespace Desktop.Rendering;

/// <summary>One GPU copy of a mesh or texture: the handle, the pixel version it holds and the frame it was last drawn in.</summary>
internal sealed class GpuCopy<T>(T gpu, int version)
    where T : struct
{
    public T Gpu { get; } = gpu;

    public int Version { get; set; } = version;

    public long LastDrawn { get; set; }
}
