using Platform.Core;

namespace Platform.Headless;

/// <summary>Runs one script command.</summary>
public delegate ScriptOutcome ScriptHandler(ScriptCommand command, ScriptContext context);

/// <summary>
/// The handlers of script commands for one world. The core registers its own; the input, AR and
/// device modules register theirs when they are installed.
/// </summary>
public sealed class ScriptCommandRegistry
{
    private readonly Dictionary<string, ScriptHandler> handlers = new(StringComparer.Ordinal);

    /// <summary>The registry of a world, created on first use.</summary>
    public static ScriptCommandRegistry Of(World world)
    {
        ScriptCommandRegistry? registry = world.GetService<ScriptCommandRegistry>();
        if (registry is null)
        {
            registry = new ScriptCommandRegistry();
            world.SetService(registry);
        }
        return registry;
    }

    /// <summary>Registers the handler of a verb ("tap", "expect text"); a later one replaces it.</summary>
    public void Register(string verb, ScriptHandler handler) => handlers[verb] = handler;

    public bool TryGet(string verb, out ScriptHandler handler) => handlers.TryGetValue(verb, out handler!);
}
