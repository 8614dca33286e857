using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// On an icon's root: turns the icon and its label to face the main camera after every frame's movement and
/// keeps the label in front of the globe. While the icon's hot spot faces away from the camera the icon's
/// picture is switched off: labels are drawn over the scene and the tracked view's skin is see-through, so
/// the earth would hide neither. Whether the label is drawn is left to <see cref="LabelDeclutter"/>.
/// The icon's parent is its hot spot, whose up axis points out of the globe.
/// </summary>
public sealed class IconBillboard : Component, IAfterFrame
{
    /// <summary>Whether the hot spot faces the camera after the last frame.</summary>
    public bool Facing { get; private set; }

    /// <summary>The icon's name label, once it exists.</summary>
    public AddingIconName? Label { get; private set; }

    /// <summary>The icon's picture.</summary>
    public MeshRenderer? Quad { get; private set; }

    protected override void OnEnabled() => LabelDeclutter.Of(World).Add(this);

    protected override void OnDisabled() => LabelDeclutter.Of(World).Remove(this);

    public void OnAfterFrame()
    {
        Camera? camera = Camera.Main(World);
        if (camera is null)
        {
            return;
        }
        Transform eye = camera.Transform;
        Transform.Rotation = eye.Rotation;
        Label ??= FindChild<AddingIconName>();
        Quad ??= FindChild<MeshRenderer>();
        if (Transform.Parent is not { } spot)
        {
            return;
        }
        Vector3 toEye = eye.Position - spot.Position;
        Facing = Vector3.Dot(spot.Up, toEye) > 0f;
        if (Quad != null && Quad.Enabled != Facing)
        {
            // A component switch, not object activation: icons cross the rim every frame while the globe turns.
            Quad.Enabled = Facing;
        }
        // The spot's parent is its category model, centred on the globe at the sphere's own scale.
        if (Label != null && Facing && spot.Parent is { } model)
        {
            Label.KeepInFrontOf(eye.Position, model.Position, HotSpotLayout.GlobeRadius * model.LossyScale.X);
        }
    }

    private T? FindChild<T>()
        where T : Component
    {
        // By index: this runs every frame until the child exists, and must not allocate.
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Owner.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
