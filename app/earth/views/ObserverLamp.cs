using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// Turns its object (a directional light) to look the way the main camera looks, so a view's model is lit from
/// wherever the user watches it, in the AR view and in the virtual view alike.
/// </summary>
public sealed class ObserverLamp : Component, IAfterFrame
{
    void IAfterFrame.OnAfterFrame()
    {
        if (Camera.Main(World) is { } eye && Transform.Rotation != eye.Transform.Rotation)
        {
            Transform.Rotation = eye.Transform.Rotation;
        }
    }
}
