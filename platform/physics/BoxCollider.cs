using System.Numerics;

namespace Platform.Physics;

/// <summary>An axis-aligned box in the object's local space (so it turns and scales with the object).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; } = Vector3.Zero;

    /// <summary>Full local size on each axis (1 matches the built-in box mesh).</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float t, out Vector3 normal, out Vector2 uv)
    {
        t = 0f;
        normal = Vector3.Zero;
        uv = Vector2.Zero;
        Vector3 min = Center - (Size * 0.5f);
        Vector3 max = Center + (Size * 0.5f);
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        int enterAxis = -1;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis];
            float d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return false;
                }
                continue;
            }
            float t1 = (min[axis] - o) / d;
            float t2 = (max[axis] - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
            }
            exit = MathF.Min(exit, t2);
        }
        // Starting inside (enter < 0) does not count, as for every collider.
        if (enterAxis < 0 || enter > exit || enter < 0f)
        {
            return false;
        }
        t = enter;
        normal[enterAxis] = direction[enterAxis] > 0f ? -1f : 1f;
        return true;
    }
}
