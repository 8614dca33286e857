using System.Numerics;

namespace App.Play.Camera;

/// <summary>The small geometry shared by the orbit controllers: gesture tests, angle clamps and the orbit placement.</summary>
public static class OrbitMath
{
    /// <summary>True when both vectors have the same sign on x and on y (0 counts as positive): two fingers moving together.</summary>
    public static bool SameDirection(Vector2 v1, Vector2 v2) => (v1.X >= 0f) == (v2.X >= 0f) && (v1.Y >= 0f) == (v2.Y >= 0f);

    /// <summary>True when the fingers are farther apart now than before (spreading).</summary>
    public static bool Spreads(Vector2 oldP1, Vector2 oldP2, Vector2 newP1, Vector2 newP2) =>
        Vector2.Distance(oldP1, oldP2) < Vector2.Distance(newP1, newP2);

    /// <summary>One turn added below −360 or taken off above 360, then clamped to [min, max].</summary>
    public static float ClampOnce(float angle, float min, float max)
    {
        if (angle < -360f)
        {
            angle += 360f;
        }
        if (angle > 360f)
        {
            angle -= 360f;
        }
        return Math.Clamp(angle, min, max);
    }

    /// <summary>Turns taken off or added until the angle lies in [−360, 360], then clamped to [min, max].</summary>
    public static float ClampWrapped(float angle, float min, float max)
    {
        while (angle < -360f)
        {
            angle += 360f;
        }
        while (angle > 360f)
        {
            angle -= 360f;
        }
        return Math.Clamp(angle, min, max);
    }

    /// <summary>An angle read back in [0, 360) as the signed angle in (−180, 180] it stands for.</summary>
    public static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>The camera placement looking at focus from distance away at pitch and yaw (degrees).</summary>
    public static void Place(float pitch, float yaw, float distance, Vector3 focus, out Quaternion rotation, out Vector3 position)
    {
        rotation = Platform.Core.EulerAngles.ToQuaternion(pitch, yaw, 0f);
        position = focus + Vector3.Transform(new Vector3(0f, 0f, -distance), rotation);
    }
}
