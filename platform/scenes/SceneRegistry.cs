using Platform.Core;

namespace Platform.Scenes;

/// <summary>
/// Named scene builders and the loaded scenes. A root scene stays loaded for the whole run; objects
/// kept across scenes live in their own scene; content scenes are loaded additively.
/// </summary>
public sealed class SceneRegistry
{
    /// <summary>Name of the scene that holds objects kept across scene switches.</summary>
    public const string KeptSceneName = "KeptAcrossScenes";

    private readonly World world;
    private readonly Dictionary<string, SceneBuild> builds = new(StringComparer.Ordinal);
    private readonly List<LoadedScene> loaded = new();
    private readonly List<SceneLoadOperation> loading = new();
    private readonly List<SceneUnloadOperation> unloading = new();
    private LoadedScene? building;

    internal SceneRegistry(World world, string rootSceneName)
    {
        this.world = world;
        Root = new LoadedScene(rootSceneName);
        Kept = new LoadedScene(KeptSceneName);
        loaded.Add(Root);
        loaded.Add(Kept);
        Active = Root;
    }

    /// <summary>The scene loaded first, which stays loaded.</summary>
    public LoadedScene Root { get; }

    /// <summary>The scene of the objects marked to survive scene switches.</summary>
    public LoadedScene Kept { get; }

    /// <summary>The active scene: new root objects go here (unless a scene is being built).</summary>
    public LoadedScene Active { get; private set; }

    /// <summary>Frames a scene takes to load unless its registration says otherwise.</summary>
    public int DefaultLoadFrames { get; set; } = 12;

    /// <summary>The loaded scenes, root and kept scene first.</summary>
    public IReadOnlyList<LoadedScene> Loaded => loaded;

    internal LoadedScene TargetScene => building ?? Active;

    /// <summary>Registers the builder of a scene; loadFrames overrides how long its load takes.</summary>
    public void Register(string name, Action<LoadedScene> build, int? loadFrames = null) =>
        builds[name] = new SceneBuild(build, loadFrames ?? -1);

    /// <summary>Whether a scene of that name is part of the build.</summary>
    public bool IsInBuild(string name) => !string.IsNullOrEmpty(name) && builds.ContainsKey(name);

    /// <summary>The loaded scene of that name, or null.</summary>
    public LoadedScene? Get(string name) => loaded.Find(s => s.Name == name);

    public bool IsLoaded(string name) => Get(name) != null;

    /// <summary>Starts loading a scene additively; null (with a log line) when it is not part of the build.</summary>
    public SceneLoadOperation? LoadAdditive(string name)
    {
        if (!builds.TryGetValue(name, out SceneBuild? build))
        {
            world.Log.Error($"scene '{name}' is not part of the build");
            return null;
        }
        var op = new SceneLoadOperation(name, build.LoadFrames >= 0 ? build.LoadFrames : DefaultLoadFrames);
        loading.Add(op);
        return op;
    }

    /// <summary>Starts unloading a loaded scene; null (with a log line) when it is not loaded or is the root.</summary>
    public SceneUnloadOperation? Unload(string name)
    {
        LoadedScene? scene = Get(name);
        if (scene is null || scene == Root || scene == Kept)
        {
            world.Log.Error($"scene '{name}' cannot be unloaded: {(scene is null ? "not loaded" : "always loaded")}");
            return null;
        }
        var op = new SceneUnloadOperation(scene);
        unloading.Add(op);
        return op;
    }

    /// <summary>Makes a loaded scene the active one; false when it is not loaded.</summary>
    public bool SetActive(LoadedScene scene)
    {
        if (!scene.IsLoaded)
        {
            return false;
        }
        Active = scene;
        return true;
    }

    public bool SetActive(string name)
    {
        LoadedScene? scene = Get(name);
        return scene != null && SetActive(scene);
    }

    /// <summary>Builds a scene at once and makes it loaded (for the root scene and tests).</summary>
    public LoadedScene LoadNow(string name)
    {
        if (!builds.TryGetValue(name, out SceneBuild? build))
        {
            throw new ArgumentException($"scene '{name}' is not part of the build", nameof(name));
        }
        return Build(name, build);
    }

    /// <summary>Builds the root scene's content from its registered builder, if it has one.</summary>
    internal void BuildRoot()
    {
        if (builds.TryGetValue(Root.Name, out SceneBuild? build))
        {
            RunBuilder(Root, build);
        }
    }

    internal void Keep(SceneObject obj)
    {
        Transform root = obj.Transform;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        if (root.Owner.Scene == Kept)
        {
            return;
        }
        root.Owner.Scene?.RemoveRoot(root.Owner);
        Kept.AddRoot(root.Owner);
    }

    /// <summary>End of frame: finishes unloads asked this frame and advances loads.</summary>
    internal void AdvanceOperations()
    {
        if (unloading.Count > 0)
        {
            SceneUnloadOperation[] ops = [.. unloading];
            unloading.Clear();
            foreach (SceneUnloadOperation op in ops)
            {
                UnloadNow(op.Scene);
                op.Finish();
            }
        }
        if (loading.Count == 0)
        {
            return;
        }
        SceneLoadOperation[] current = [.. loading];
        foreach (SceneLoadOperation op in current)
        {
            if (op.FramesElapsed >= op.LoadFrames)
            {
                if (op.AllowActivation)
                {
                    loading.Remove(op);
                    op.Scene = Build(op.SceneName, builds[op.SceneName]);
                    op.Finish();
                }
                continue;
            }
            op.FramesElapsed++;
            op.SetProgress(0.9f * op.FramesElapsed / op.LoadFrames);
        }
    }

    private LoadedScene Build(string name, SceneBuild build)
    {
        var scene = new LoadedScene(name);
        loaded.Add(scene);
        RunBuilder(scene, build);
        return scene;
    }

    private void RunBuilder(LoadedScene scene, SceneBuild build)
    {
        LoadedScene? outer = building;
        building = scene;
        try
        {
            using (world.Lifecycle.DeferSetUp())
            {
                build.Build(scene);
            }
        }
        catch (Exception e)
        {
            world.Log.Error($"exception while building scene '{scene.Name}': {e}");
        }
        finally
        {
            building = outer;
        }
    }

    private void UnloadNow(LoadedScene scene)
    {
        SceneObject[] roots = [.. scene.Roots];
        foreach (SceneObject root in roots)
        {
            world.Lifecycle.DestroyNow(root);
        }
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (Active == scene)
        {
            Active = Root;
        }
    }

    private sealed record SceneBuild(Action<LoadedScene> Build, int LoadFrames);
}
