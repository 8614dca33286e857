using Platform.Core;

namespace App.Scenes;

/// <summary>An effect that removes itself when an animation event or a tap calls <see cref="Initialize"/>.</summary>
public sealed class UIEffectOff : Component
{
    public void Initialize() => World.Destroy(Owner);
}
