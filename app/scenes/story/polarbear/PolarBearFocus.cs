using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Story.PolarBear;

/// <summary>
/// Lets the keyboard reach the bear: Tab gives it the focus ring round its collider on the screen, Enter or Space
/// taps it. While the collider is off (the bear's run) it cannot take the focus, as it cannot take a tap.
/// </summary>
public sealed class PolarBearFocus : Component, IFocusTarget
{
    public SVM_AnimalPolarBear? Scene;

    protected override void OnFirstFrame() => FocusNavigator.Of(World)?.Add(this);

    protected override void OnTearDown() => FocusNavigator.Of(World)?.Remove(this);

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (Scene?.myBoxCollider is not BoxCollider { IsActiveAndEnabled: true } box || Camera.Main(World) is not { } camera)
        {
            return false;
        }
        return SceneFocusRing.AroundBox(camera, box, out screen);
    }

    public void Activate() => Scene?.Tap();

    public void Steer(Vector2 direction, float seconds)
    {
        // The bear only answers a tap; the arrows have nothing to move.
    }
}
