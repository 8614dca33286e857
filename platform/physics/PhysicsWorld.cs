using Platform.Core;

namespace Platform.Physics;

/// <summary>
/// The colliders of a world and ray casts against them. Colliders add and remove themselves as they
/// are enabled and disabled, so a cast walks a list and allocates nothing.
/// </summary>
public sealed class PhysicsWorld
{
    // Colliders sharing a surface (continents on the globe) meet a ray at the same distance, give or
    // take rounding; the one with a hit mask is the more specific answer and wins.
    private const float SameSurface = 1e-4f;

    private readonly List<Collider> colliders = new();

    /// <summary>The physics of a world, created on first use.</summary>
    public static PhysicsWorld Of(World world)
    {
        PhysicsWorld? physics = world.GetService<PhysicsWorld>();
        if (physics is null)
        {
            physics = new PhysicsWorld();
            world.SetService(physics);
        }
        return physics;
    }

    /// <summary>Enabled colliders of active objects.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>
    /// The nearest hit of the ray within maxDistance over enabled colliders of active objects; a
    /// collider with a hit mask counts only where its mask says.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        bool found = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].Raycast(ray, maxDistance, out RaycastHit candidate))
            {
                continue;
            }
            if (!found || IsBetter(candidate, hit))
            {
                hit = candidate;
                found = true;
            }
        }
        return found;
    }

    private static bool IsBetter(in RaycastHit candidate, in RaycastHit best)
    {
        float tolerance = SameSurface * MathF.Max(1f, best.Distance);
        if (MathF.Abs(candidate.Distance - best.Distance) <= tolerance)
        {
            return candidate.Collider.Mask != null && best.Collider.Mask is null;
        }
        return candidate.Distance < best.Distance;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);
}
