using System.Collections;
using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// Lightning from a thundercloud: on its first frame and on every tap on its collider a new
/// <see cref="EffectTemplate"/> strikes, an object of its own with no parent; the scene keeps no hold on the
/// strikes, each removes itself after its flash. The template's placement is read in the scene's frame, since
/// the scene stands on a leaning, scaled stand on the globe and a placement in the world's frame would strike far from the cloud.
/// With the keyboard, Tab reaches the scene and Enter or Space strikes.
/// </summary>
public sealed class Asia_Lightning : Component, IPressHandler, IFocusTarget
{
    /// <summary>The lightning effect's template.</summary>
    public const string EffectTemplate = "Nature_LightningEffect";

    /// <summary>The middle of the scene in its own frame, where the keyboard's focus ring centres.</summary>
    public Vector3 Centre;

    /// <summary>Half the scene's height in its own frame: the focus ring's radius.</summary>
    public float Radius = 0.5f;

    // At the end of the first frame: the view's stand takes its close-up scale during that frame, after the scene's start.
    protected override void OnFirstFrame()
    {
        StartRoutine(FirstStrike());
        FocusNavigator.Of(World)?.Add(this);
    }

    protected override void OnTearDown() => FocusNavigator.Of(World)?.Remove(this);

    public void OnPress(in PressEvent press) => Strike();

    public void OnRelease(in PressEvent press)
    {
        // A tap counts on the press, as the icons' taps do.
    }

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (Camera.Main(World) is not { } camera || !Owner.ActiveInHierarchy)
        {
            return false;
        }
        Vector3 middle = Transform.TransformPoint(Centre);
        return SceneFocusRing.AroundBall(camera, middle, Radius * Transform.LossyScale.X, out screen);
    }

    public void Activate() => Strike();

    public void Steer(Vector2 direction, float seconds)
    {
        // The arrows have nothing to turn here: the storm only strikes.
    }

    private IEnumerator FirstStrike()
    {
        yield return WaitEndOfFrame.Instance;
        Strike();
    }

    private void Strike()
    {
        SceneObject? strike = World.Instantiate(EffectTemplate);
        if (strike is null)
        {
            return;
        }
        Transform placed = strike.Transform;
        Vector3 local = placed.LocalPosition;
        Quaternion turn = placed.LocalRotation;
        Vector3 size = placed.LocalScale;
        placed.Position = Transform.TransformPoint(local);
        placed.Rotation = Transform.Rotation * turn;
        placed.LocalScale = Transform.LossyScale * size;
    }
}
