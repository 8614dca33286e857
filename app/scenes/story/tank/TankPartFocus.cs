using System.Numerics;
using App.Earth.Icons;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Story.Tank;

/// <summary>
/// Lets the keyboard reach a tappable part of the scene (the tank, the reset sign): Tab gives it the focus
/// ring round its tap box on the screen, Enter or Space fires its trigger as a tap would. While its box is
/// switched off (the tank during its shot) it cannot take the focus.
/// </summary>
public sealed class TankPartFocus : Component, IFocusTarget
{
    public BoxCollider? Box;

    protected override void OnFirstFrame() => FocusNavigator.Of(World)?.Add(this);

    protected override void OnTearDown() => FocusNavigator.Of(World)?.Remove(this);

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (Box is not { IsActiveAndEnabled: true } box || Camera.Main(World) is not { } camera)
        {
            return false;
        }
        return SceneFocusRing.AroundBox(camera, box, out screen);
    }

    public void Activate() => Owner.GetComponent<ICONClickToTrigger>()?.TriggerStay();

    public void Steer(Vector2 direction, float seconds)
    {
        // The parts stand still; the arrows have nothing to move.
    }
}
