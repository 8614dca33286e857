using System.Numerics;
using Platform.Rendering;

namespace Platform.Physics;

/// <summary>
/// A sphere in the object's local space (scaled with it). Its texture coordinate is the
/// equirectangular one of <see cref="SphereMapping"/>, so a hit mask drawn on the earth's map lines up
/// with the earth's sphere mesh.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; } = Vector3.Zero;

    /// <summary>Local radius (0.5 matches the built-in sphere mesh).</summary>
    public float Radius { get; set; } = 0.5f;

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float t, out Vector3 normal, out Vector2 uv)
    {
        t = 0f;
        normal = Vector3.Zero;
        uv = Vector2.Zero;
        Vector3 m = origin - Center;
        float a = Vector3.Dot(direction, direction);
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - (Radius * Radius);
        if (c <= 0f || a < 1e-20f)
        {
            return false;
        }
        float discriminant = (b * b) - (a * c);
        if (b > 0f || discriminant < 0f)
        {
            return false;
        }
        t = (-b - MathF.Sqrt(discriminant)) / a;
        Vector3 local = m + (direction * t);
        normal = local;
        uv = SphereMapping.TextureCoordinate(local);
        return true;
    }
}
