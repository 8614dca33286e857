using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// Conversions between screen points (pixels, bottom-left origin) and UI rectangles. The world space
/// of an overlay canvas is the screen itself, in pixels.
/// </summary>
public static class UiSpace
{
    /// <summary>
    /// The point of rect's own space (pivot at the origin) that lies under a screen point; false when
    /// the rectangle's plane cannot be reached (degenerate scale).
    /// </summary>
    public static bool ScreenPointToLocalPoint(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        if (!Matrix4x4.Invert(rect.Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            local = default;
            return false;
        }
        Vector3 p = Vector3.Transform(new Vector3(screen, 0f), toLocal);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>The screen point of a world point on an overlay canvas (its x and y).</summary>
    public static Vector2 WorldToScreenPoint(Vector3 world) => new(world.X, world.Y);

    /// <summary>Whether a screen point lies inside an element's rectangle as it is placed now.</summary>
    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screen) =>
        QuadContains(rect.Rect, rect.Transform.LocalToWorld, screen);

    /// <summary>The screen point at the centre of an element's rectangle.</summary>
    public static Vector2 ScreenCenter(RectTransform rect) =>
        WorldToScreenPoint(Vector3.Transform(new Vector3(rect.Rect.Center, 0f), rect.Transform.LocalToWorld));

    /// <summary>The screen rectangle bounding a rectangle placed by a matrix.</summary>
    internal static Rect ScreenBounds(Rect rect, in Matrix4x4 world)
    {
        Vector2 a = Project(rect.X, rect.Y, world);
        Vector2 b = Project(rect.X, rect.Y + rect.Height, world);
        Vector2 c = Project(rect.X + rect.Width, rect.Y + rect.Height, world);
        Vector2 d = Project(rect.X + rect.Width, rect.Y, world);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Whether the screen point lies in the quadrilateral the rectangle becomes under the matrix.</summary>
    internal static bool QuadContains(Rect rect, in Matrix4x4 world, Vector2 p)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return false;
        }
        Vector2 a = Project(rect.X, rect.Y, world);
        Vector2 b = Project(rect.X, rect.Y + rect.Height, world);
        Vector2 c = Project(rect.X + rect.Width, rect.Y + rect.Height, world);
        Vector2 d = Project(rect.X + rect.Width, rect.Y, world);
        float e1 = Cross(a, b, p);
        float e2 = Cross(b, c, p);
        float e3 = Cross(c, d, p);
        float e4 = Cross(d, a, p);
        bool anyNegative = e1 < 0f || e2 < 0f || e3 < 0f || e4 < 0f;
        bool anyPositive = e1 > 0f || e2 > 0f || e3 > 0f || e4 > 0f;
        return !(anyNegative && anyPositive);
    }

    private static Vector2 Project(float x, float y, in Matrix4x4 m) =>
        new((x * m.M11) + (y * m.M21) + m.M41, (x * m.M12) + (y * m.M22) + m.M42);

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
