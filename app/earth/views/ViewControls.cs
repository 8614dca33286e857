using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The components a view's body can be given by name in the Controls column of its settings. Each name adds
/// its component to the body's model object; a name that is not known is logged and skipped.
/// </summary>
public static class ViewControls
{
    /// <summary>Turns the model slowly about its vertical axis.</summary>
    public const string TurnTable = "TurnTable";

    private static readonly Dictionary<string, Action<SceneObject>> Known = new(StringComparer.Ordinal)
    {
        [TurnTable] = model => model.AddComponent<TurnTable>(),
    };

    /// <summary>Adds the named components to the model.</summary>
    public static void Apply(SceneObject model, IReadOnlyList<string> names, string viewName)
    {
        foreach (string name in names)
        {
            if (Known.TryGetValue(name, out Action<SceneObject>? add))
            {
                add(model);
            }
            else
            {
                model.World.Log.Error($"view '{viewName}': control '{name}' is not known; skipped");
            }
        }
    }
}
