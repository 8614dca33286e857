/*
 * Resolves an object to a screen point through its RectTransform when it has one and otherwise
 * through the main camera; a false result carries a problem text that names the object's path.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>Where a tap aimed at an object lands: the centre of a UI element, or a 3D object's position seen by the main camera.</summary>
internal static class TapPoint
{
    public static bool TryFind(SceneObject target, out Vector2 point, out string problem)
    {
        RectTransform? rect = target.GetComponent<RectTransform>();
        if (rect != null)
        {
            if (target.GetComponentInParent<Canvas>() is not { IsActiveAndEnabled: true })
            {
                point = default;
                problem = $"'{target.Path}' is not on an enabled canvas";
                return false;
            }
            // The centre is read from the rectangle as laid out now, so layout is refreshed first;
            // otherwise an element changed since the last pass could yield an old position.
            EventSystem.Of(target.World)!.RefreshLayout();
            point = UiSpace.ScreenCenter(rect);
            problem = "";
            return true;
        }
        Camera? camera = Camera.Main(target.World);
        if (camera is null)
        {
            point = default;
            problem = $"'{target.Path}' is a 3D object and there is no main camera to aim with";
            return false;
        }
        Vector3 screen = camera.WorldToScreenPoint(target.Transform.Position);
        point = new Vector2(screen.X, screen.Y);
        // A depth of zero or less fails although point is already set; a point beyond the screen's
        // edges is not rejected here.
        problem = screen.Z > 0f ? "" : $"'{target.Path}' is behind the main camera";
        return screen.Z > 0f;
    }
}
