using System.Numerics;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>Clip rectangles of the UI layout.</summary>
internal static class RectClip
{
    /// <summary>A rectangle that contains every point (no clipping).</summary>
    public static Rect Unbounded => new(-1e30f, -1e30f, 2e30f, 2e30f);

    /// <summary>The overlap of two rectangles (zero-sized when they do not meet).</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        Vector2 max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }
}
