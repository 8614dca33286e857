using Platform.Core;
using Platform.Physics;

namespace App.Scenes;

/// <summary>Hands a press on the doll's collider to the controller that placed it there.</summary>
public sealed class DollTapRelay : Component, IPressHandler
{
    public Doll_HumanityControllor? Controller { get; init; }

    public void OnPress(in PressEvent press) => Controller?.Tapped();

    public void OnRelease(in PressEvent press)
    {
        // A tap counts on the press, as the icons' taps do.
    }
}
