using Platform.Core;

namespace Platform.Scenes;

/// <summary>A scene that is loaded: a name and its root objects.</summary>
public sealed class LoadedScene
{
    private readonly List<SceneObject> roots = new();

    internal LoadedScene(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The live root objects, in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject obj)
    {
        obj.Scene = this;
        roots.Add(obj);
        SetSceneBelow(obj.Transform);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    private void SetSceneBelow(Transform t)
    {
        foreach (Transform child in t.Children)
        {
            child.Owner.Scene = this;
            SetSceneBelow(child);
        }
    }

    public override string ToString() => Name;
}
