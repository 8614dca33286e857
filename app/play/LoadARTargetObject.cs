using App.Flow;
using Platform.Core;

namespace App.Play;

/// <summary>
/// Places the AR-target template of the chosen globe (or "OneClickHelp" in one-click help) in the scene on
/// its first frame; a missing template leaves only the scanning fall-back.
/// </summary>
public sealed class LoadARTargetObject : Component
{
    /// <summary>The template of the one-click help targets.</summary>
    public const string OneClickTemplate = "OneClickHelp";

    /// <summary>The instance placed, or null when the template did not exist.</summary>
    public SceneObject? Placed { get; private set; }

    protected override void OnFirstFrame()
    {
        string path = UIPlayActivityofOneClick.IsOneClick(World)
            ? OneClickTemplate
            : GlobalVariable.Of(World).mIGlobeData.GetSceneARTargetTemplate();
        if (!World.Templates.Exists(path))
        {
            World.Log.Warning($"AR-target template '{path}' does not exist; no globe can be tracked");
            return;
        }
        Placed = World.Instantiate(path, Transform);
    }
}
