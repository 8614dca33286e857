using Platform.Core;

namespace Platform.Resources;

/// <summary>
/// Named templates: builders that create an object tree on demand. An instance is named after the
/// last segment of the template name followed by "(Clone)".
/// </summary>
public sealed class TemplateRegistry
{
    /// <summary>Suffix of every instance's name.</summary>
    public const string CloneSuffix = "(Clone)";

    private readonly World world;
    private readonly Dictionary<string, Func<World, SceneObject>> builders = new(StringComparer.Ordinal);

    internal TemplateRegistry(World world)
    {
        this.world = world;
    }

    /// <summary>Registers (or replaces) the builder of a template.</summary>
    public void Register(string name, Func<World, SceneObject> build) => builders[name] = build;

    /// <summary>Whether a template exists, without building it.</summary>
    public bool Exists(string name) => !string.IsNullOrEmpty(name) && builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>
    /// Builds an instance under parent (in the target scene when null); its components are set up
    /// after the whole tree is built. Null, with a log line, when the template does not exist.
    /// </summary>
    public SceneObject? Instantiate(string name, Transform? parent = null)
    {
        if (!builders.TryGetValue(name, out Func<World, SceneObject>? build))
        {
            world.Log.Error($"template '{name}' does not exist");
            return null;
        }
        SceneObject? root = null;
        using (world.Lifecycle.DeferSetUp())
        {
            try
            {
                root = build(world);
                int slash = name.LastIndexOf('/');
                root.Name = (slash < 0 ? name : name[(slash + 1)..]) + CloneSuffix;
                if (parent != null)
                {
                    root.Transform.SetParent(parent, keepWorld: false);
                }
            }
            catch (Exception e)
            {
                world.Log.Error($"exception while building template '{name}': {e}");
                if (root != null)
                {
                    world.Lifecycle.DestroyNow(root);
                }
                root = null;
            }
        }
        return root;
    }
}
