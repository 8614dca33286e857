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
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            Vector3 at = camera.WorldToScreenPoint(box.Transform.TransformPoint(box.Center + (offset * box.Size)));
            if (at.Z <= 0f)
            {
                return false;
            }
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        screen = Rect.FromMinMax(min, max);
        return true;
    }

    public void Activate() => Scene?.Tap();

    public void Steer(Vector2 direction, float seconds)
    {
        // The bear only answers a tap; the arrows have nothing to move.
    }
}
