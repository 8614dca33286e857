using Platform.Core;

namespace App.Scenes;

/// <summary>A scene tip that removes itself when an animation event or a tap calls <see cref="DeleteSelf"/>.</summary>
public sealed class DeleteAllSceneTips : Component
{
    public void DeleteSelf() => World.Destroy(Owner);
}
