using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Scenes;

/// <summary>
/// Where the keyboard's focus ring goes round a tappable part of a scene, in screen pixels: the box that takes
/// its taps, or the ball it is. None while the part is behind the camera.
/// </summary>
public static class SceneFocusRing
{
    /// <summary>The screen rectangle round the eight corners of a box collider.</summary>
    public static bool AroundBox(Camera camera, BoxCollider box, out Rect screen)
    {
        screen = default;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            Vector3 at = camera.WorldToScreenPoint(box.Transform.TransformPoint(box.Center + (offset * box.Size)));
            if (at.Z <= 0f)
            {
                return false;
            }
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        screen = Rect.FromMinMax(min, max);
        return true;
    }

    /// <summary>The screen square round a ball of the given world radius; none when it is under a pixel across.</summary>
    public static bool AroundBall(Camera camera, Vector3 middle, float radius, out Rect screen)
    {
        screen = default;
        Vector3 centre = camera.WorldToScreenPoint(middle);
        Vector3 rim = camera.WorldToScreenPoint(middle + (camera.Transform.Right * radius));
        float r = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(rim.X, rim.Y));
        if (centre.Z <= 0f || r < 1f)
        {
            return false;
        }
        screen = new Rect(centre.X - r, centre.Y - r, 2f * r, 2f * r);
        return true;
    }
}
