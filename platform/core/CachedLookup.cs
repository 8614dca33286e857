namespace Platform.Core;

/// <summary>
/// A reference to a component found by searching the loaded scenes, kept until its object is gone
/// and then searched for again.
/// </summary>
public sealed class CachedLookup<T>(World world, bool includeInactive = false)
    where T : Component
{
    private T? cached;

    /// <summary>The live component, or null when none is loaded.</summary>
    public T? Value
    {
        get
        {
            if (cached is null || cached.IsDestroyed || cached.Owner.IsDestroyed)
            {
                cached = world.FindComponent<T>(includeInactive);
            }
            return cached;
        }
    }

    /// <summary>Forgets the cached component, so the next read searches again.</summary>
    public void Reset() => cached = null;
}
