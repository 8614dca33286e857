using Desktop.Text;
using Platform.Core;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>Draws one frame of a world: cameras and their meshes, then the canvases.</summary>
internal sealed class FrameRenderer(World world, TextPainter text) : IDisposable
{
    private static readonly Color Backdrop = new(16, 20, 32, 255);

    public World World { get; } = world;

    public TextPainter Text { get; } = text;

    public void Draw() => Raylib.ClearBackground(Backdrop);

    public void Dispose()
    {
    }
}
