using System.Numerics;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// Conversions between screen points (pixels, bottom-left origin) and UI rectangles. The world space
/// of an overlay canvas is the screen itself, in pixels; a camera canvas is seen through its camera.
/// Where a camera is passed, null means an overlay canvas.
/// </summary>
public static class UiSpace
{
    /// <summary>The camera an element's canvas is seen through, or null for an overlay canvas.</summary>
    public static Camera? CameraOf(RectTransform rect) => rect.Owner.GetComponentInParent<Canvas>()?.EffectiveCamera;

    /// <summary>
    /// The point of rect's own space (pivot at the origin) that lies under a screen point, seen through
    /// camera (null for overlay); false when the rectangle's plane is not reached.
    /// </summary>
    public static bool ScreenPointToLocalPoint(RectTransform rect, Vector2 screen, Camera? camera, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(rect.Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return false;
        }
        if (camera is null)
        {
            Vector3 p = Vector3.Transform(new Vector3(screen, 0f), toLocal);
            local = new Vector2(p.X, p.Y);
            return true;
        }
        Ray ray = camera.ScreenPointToRay(screen);
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (MathF.Abs(direction.Z) < 1e-9f)
        {
            return false;
        }
        float t = -origin.Z / direction.Z;
        if (t < 0f)
        {
            return false;
        }
        Vector3 hit = origin + (direction * t);
        local = new Vector2(hit.X, hit.Y);
        return true;
    }

    /// <summary>As the camera overload, with the camera of the element's own canvas.</summary>
    public static bool ScreenPointToLocalPoint(RectTransform rect, Vector2 screen, out Vector2 local) =>
        ScreenPointToLocalPoint(rect, screen, CameraOf(rect), out local);

    /// <summary>The screen point of a world point, seen through camera (null for overlay: its x and y).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world)
    {
        if (camera is null)
        {
            return new Vector2(world.X, world.Y);
        }
        Vector3 s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Whether a screen point lies inside an element's rectangle as it is placed now.</summary>
    public static bool ContainsScreenPoint(RectTransform rect, Vector2 screen) => ScreenQuad(rect).Contains(screen);

    /// <summary>The screen point at the centre of an element's rectangle.</summary>
    public static Vector2 ScreenCenter(RectTransform rect) =>
        WorldToScreenPoint(CameraOf(rect), Vector3.Transform(new Vector3(rect.Rect.Center, 0f), rect.Transform.LocalToWorld));

    /// <summary>The element's rectangle on the screen.</summary>
    public static UiQuad ScreenQuad(RectTransform rect) => ScreenQuad(rect.Rect, rect.Transform.LocalToWorld, CameraOf(rect));

    /// <summary>A rectangle placed by a matrix, on the screen.</summary>
    internal static UiQuad ScreenQuad(Rect rect, in Matrix4x4 world, Camera? camera)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return default;
        }
        return new UiQuad(
            Corner(rect.X, rect.Y, world, camera),
            Corner(rect.X, rect.Y + rect.Height, world, camera),
            Corner(rect.X + rect.Width, rect.Y + rect.Height, world, camera),
            Corner(rect.X + rect.Width, rect.Y, world, camera));
    }

    private static Vector2 Corner(float x, float y, in Matrix4x4 m, Camera? camera)
    {
        if (camera is null)
        {
            return new Vector2((x * m.M11) + (y * m.M21) + m.M41, (x * m.M12) + (y * m.M22) + m.M42);
        }
        return WorldToScreenPoint(camera, Vector3.Transform(new Vector3(x, y, 0f), m));
    }
}
