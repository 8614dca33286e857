using Platform.Device;
using Platform.Resources;
using Platform.Scenes;
using Platform.Storage;

namespace Platform.Core;

/// <summary>
/// One running engine: objects, scenes, templates, assets, preferences, device and the frame loop.
/// Everything is reached through a world, never through a static, so tests run worlds side by side.
/// </summary>
public sealed class World : IDisposable
{
    private readonly Dictionary<FramePhase, List<Action>> systems = new();
    private readonly Dictionary<Type, object> services = new();
    private long nextId;

    public World(WorldOptions options)
    {
        Options = options;
        Log = new Log { EchoToStderr = options.EchoLog };
        Directory.CreateDirectory(options.DataDir);
        if (options.LogToFile)
        {
            Log.OpenFile(Path.Combine(options.DataDir, options.LogFileName));
        }
        Time = new FrameTime();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Calls = new CallScheduler(this);
        Messages = new MessageDispatcher(this);
        Probes = new ProbeRegistry();
        Scenes = new SceneRegistry(this, options.RootSceneName);
        Templates = new TemplateRegistry(this);
        Assets = new AssetStore(Path.Combine(options.ContentDir, "Resources"), Log);
        Content = new ContentFolder(Path.Combine(options.ContentDir, "StreamingAssets"));
        Prefs = new PreferenceStore(Path.Combine(options.DataDir, options.PreferencesFileName), Log);
        Device = new DeviceInfo(Log, options.DataDir, Content.Root, options.Version);
        Device.Quitting += () => Prefs.Save();
        foreach (FramePhase phase in Enum.GetValues<FramePhase>())
        {
            systems[phase] = new List<Action>();
        }
    }

    public WorldOptions Options { get; }

    public Log Log { get; }

    public FrameTime Time { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public CallScheduler Calls { get; }

    public MessageDispatcher Messages { get; }

    public ProbeRegistry Probes { get; }

    public SceneRegistry Scenes { get; }

    public TemplateRegistry Templates { get; }

    public AssetStore Assets { get; }

    public ContentFolder Content { get; }

    public PreferenceStore Prefs { get; }

    public DeviceInfo Device { get; }

    /// <summary>Raised when an object's destruction takes effect.</summary>
    public event Action<SceneObject>? ObjectDestroyed;

    internal long NextId() => ++nextId;

    /// <summary>Adds an engine system to a point of the frame; systems of one phase run in the order added.</summary>
    public void AddSystem(FramePhase phase, Action run) => systems[phase].Add(run);

    /// <summary>Registers the one instance of a service (a controller that outlives scenes).</summary>
    public void SetService<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>The registered service of type T, or null.</summary>
    public T? GetService<T>()
        where T : class => services.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    /// <summary>Builds the root scene from its registered builder. Call once, before the first frame.</summary>
    public void Start() => Scenes.BuildRoot();

    /// <summary>Creates an empty active object under parent, or as a root of the target scene.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name);
        if (parent is null)
        {
            Scenes.TargetScene.AddRoot(obj);
        }
        else
        {
            obj.Transform.SetParent(parent, keepWorld: false);
        }
        Lifecycle.NoteDeferred(obj);
        return obj;
    }

    /// <summary>Builds an instance of a named template (see <see cref="TemplateRegistry.Instantiate"/>).</summary>
    public SceneObject? Instantiate(string template, Transform? parent = null) => Templates.Instantiate(template, parent);

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj != null)
        {
            Lifecycle.RequestDestroy(obj);
        }
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public void Destroy(Component? component)
    {
        if (component != null)
        {
            Lifecycle.RequestDestroy(component);
        }
    }

    /// <summary>The first active object, over all loaded scenes, whose name or path ("a/b/c") matches.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        bool isPath = nameOrPath.Contains('/');
        foreach (LoadedScene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots)
            {
                SceneObject? found = isPath ? FindPath(root, nameOrPath) : FindActiveByName(root, nameOrPath);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>The first object whose name or path matches, active or not.</summary>
    public SceneObject? FindIncludingInactive(string nameOrPath)
    {
        foreach (LoadedScene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots)
            {
                SceneObject? found = nameOrPath.Contains('/') ? FindPathAny(root, nameOrPath) : FindAnyByName(root, nameOrPath);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>The first component of type T in the loaded scenes, depth first.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (LoadedScene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots)
            {
                T? found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>Every component of type T in the loaded scenes.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (LoadedScene scene in Scenes.Loaded)
        {
            foreach (SceneObject root in scene.Roots)
            {
                root.GetComponentsInChildren(results, includeInactive);
            }
        }
        return results;
    }

    /// <summary>
    /// Runs one frame: input -> first-frame calls -> per-frame calls -> routines and scheduled calls ->
    /// animators -> after-frame calls -> render -> end-of-frame routines -> destructions, scene
    /// operations and the saving of changed preferences.
    /// </summary>
    public void RunFrame(float deltaSeconds)
    {
        Time.Advance(deltaSeconds);
        RunSystems(FramePhase.Input);
        Lifecycle.RunFirstFrames();
        Lifecycle.RunPerFrame();
        Routines.RunFrameWaits();
        Calls.RunDue();
        RunSystems(FramePhase.Animation);
        Lifecycle.RunAfterFrame();
        RunSystems(FramePhase.Render);
        Routines.RunEndOfFrame();
        Lifecycle.ApplyDestructions();
        Scenes.AdvanceOperations();
        Lifecycle.ApplyDestructions();
        if (Prefs.SaveDue)
        {
            Prefs.Save();
        }
    }

    private void RunSystems(FramePhase phase)
    {
        List<Action> list = systems[phase];
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                list[i]();
            }
            catch (Exception e)
            {
                Log.Error($"exception in {phase} system: {e}");
            }
        }
    }

    internal void Destroyed(SceneObject obj) => ObjectDestroyed?.Invoke(obj);

    private static SceneObject? FindActiveByName(SceneObject obj, string name)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf)
        {
            return null;
        }
        if (obj.Name == name)
        {
            return obj;
        }
        foreach (Transform child in obj.Transform.Children)
        {
            SceneObject? found = FindActiveByName(child.Owner, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private static SceneObject? FindAnyByName(SceneObject obj, string name)
    {
        if (obj.IsDestroyed)
        {
            return null;
        }
        if (obj.Name == name)
        {
            return obj;
        }
        return obj.Transform.FindDeep(name)?.Owner;
    }

    private static SceneObject? FindPath(SceneObject root, string path)
    {
        SceneObject? found = FindPathAny(root, path);
        return found != null && found.ActiveInHierarchy ? found : null;
    }

    private static SceneObject? FindPathAny(SceneObject root, string path)
    {
        int slash = path.IndexOf('/');
        if (root.IsDestroyed || root.Name != path[..slash])
        {
            return null;
        }
        return root.Transform.Find(path[(slash + 1)..])?.Owner;
    }

    /// <summary>Saves preferences and closes the log file.</summary>
    public void Dispose()
    {
        if (Prefs.IsDirty)
        {
            Prefs.Save();
        }
        Log.Dispose();
    }
}
