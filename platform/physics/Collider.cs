using System.Numerics;
using Platform.Core;

namespace Platform.Physics;

/// <summary>
/// A shape that ray casts and presses can hit while the component is enabled and its object active.
/// Shapes live in the object's local space, so they follow its position, rotation and scale. A ray
/// that starts inside a shape does not hit it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Optional picture over the texture coordinates limiting where the shape counts (sphere and mesh colliders).</summary>
    public HitMask? Mask { get; set; }

    /// <summary>
    /// The entry point of a local-space ray (origin, direction not unit length; t is the world distance
    /// because the direction is the world unit direction carried into local space): distance t,
    /// local normal and texture coordinate. False when the ray misses or starts inside.
    /// </summary>
    internal abstract bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float t, out Vector3 normal, out Vector2 uv);

    /// <summary>Casts a world ray against this collider alone, honouring the mask; disabled colliders still answer.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        Matrix4x4 toLocal = Owner.Transform.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!IntersectLocal(origin, direction, maxDistance, out float t, out Vector3 localNormal, out Vector2 uv))
        {
            return false;
        }
        if (t > maxDistance || (Mask != null && !Mask.Counts(uv)))
        {
            return false;
        }
        Vector3 normal = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal));
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : -ray.Direction;
        hit = new RaycastHit(this, ray.GetPoint(t), normal, t, uv);
        return true;
    }

    protected internal override void OnEnabled() => PhysicsWorld.Of(World).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld.Of(World).Remove(this);
}
