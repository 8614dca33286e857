using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// On an icon's root: turns the icon and its label to face the main camera after every frame's movement,
/// keeps the label in front of the globe, and hides it while the icon stands behind the globe (labels are
/// drawn over the scene, so the earth would not hide them). The icon's parent is its hot spot, whose up axis points out of the globe.
/// </summary>
public sealed class IconBillboard : Component, IAfterFrame
{
    private AddingIconName? label;

    public void OnAfterFrame()
    {
        Camera? camera = Camera.Main(World);
        if (camera is null)
        {
            return;
        }
        Transform eye = camera.Transform;
        Transform.Rotation = eye.Rotation;
        label ??= FindLabel();
        if (label is null || Transform.Parent is not { } spot)
        {
            return;
        }
        System.Numerics.Vector3 toEye = eye.Position - spot.Position;
        bool facing = System.Numerics.Vector3.Dot(spot.Up, toEye) > 0f;
        label.SetVisible(facing);
        // The spot's parent is its category model, centred on the globe at the sphere's own scale.
        if (facing && spot.Parent is { } model)
        {
            label.KeepInFrontOf(eye.Position, model.Position, HotSpotLayout.GlobeRadius * model.LossyScale.X);
        }
    }

    private AddingIconName? FindLabel()
    {
        // By index: this runs every frame until the label exists, and must not allocate.
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Owner.GetComponent<AddingIconName>() is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
