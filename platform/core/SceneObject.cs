using Platform.Scenes;

namespace Platform.Core;

/// <summary>
/// A node of a scene: a name, an active flag, a <see cref="Transform"/> and components.
/// Create objects through <see cref="World.CreateObject"/>; destroy them through <see cref="World.Destroy(SceneObject)"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private int layer;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Id = world.NextId();
    }

    public World World { get; }

    public Transform Transform { get; }

    public string Name { get; set; }

    /// <summary>Creation order; lower was created earlier.</summary>
    public long Id { get; }

    /// <summary>The scene the object belongs to (that of its root).</summary>
    public LoadedScene? Scene { get; internal set; }

    /// <summary>Render layer, 0 to 31: a camera draws the object's renderers and texts only when its culling mask has this layer's bit.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), "render layers run from 0 to 31");
    }

    /// <summary>A free tag for content (for example the layer of a UI element).</summary>
    public string Tag { get; set; } = "";

    /// <summary>True once destruction has taken effect; the object then reads as absent everywhere.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to destroy until it takes effect at the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    /// <summary>Whether the object is alive (not destroyed, nor about to be).</summary>
    public bool IsAlive => !IsDestroyed && !IsDestroyRequested;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (Transform? t = Transform; t != null; t = t.Parent)
            {
                if (!t.Owner.activeSelf)
                {
                    return false;
                }
            }
            return !IsDestroyed;
        }
    }

    /// <summary>The components on this object, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Names from the root down to this object, joined by "/".</summary>
    public string Path => Transform.Parent is null ? Name : Transform.Parent.Owner.Path + "/" + Name;

    /// <summary>Activates or deactivates the object; components hear it through their enable/disable hooks.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }
        activeSelf = active;
        World.Lifecycle.SyncHierarchy(this);
    }

    /// <summary>Adds a component; it is set up at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds a component built by the caller.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        component.Attach(this, World.NextId());
        components.Add(component);
        World.Lifecycle.NoteDeferred(this);
        World.Lifecycle.Sync(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>The first live component of type T on this object.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Adds every live component of type T on this object to results.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>
    /// The first component of type T on this object or its descendants, depth first; inactive
    /// objects are skipped unless includeInactive.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
        {
            return null;
        }
        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (Transform child in Transform.Children)
        {
            T? found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
        {
            return;
        }
        GetComponents(results);
        foreach (Transform child in Transform.Children)
        {
            child.Owner.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of type T on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.Owner.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Runs every component method named method on this object (with arg when the method takes one).
    /// Inactive objects receive nothing.
    /// </summary>
    public void SendMessage(string method, object? arg = null, MessageMiss miss = MessageMiss.Log) =>
        World.Messages.Send(this, method, arg, miss);

    /// <summary>Marks this object, its children and its components to survive scene switches.</summary>
    public void KeepAcrossScenes() => World.Scenes.Keep(this);

    public override string ToString() => Path;
}
