using System.Collections;
using System.Numerics;
using Platform.Core;
using Platform.Physics;

namespace App.Scenes.Nature;

/// <summary>
/// Lightning from a thundercloud: on its first frame and on every tap on its collider a new
/// <see cref="EffectTemplate"/> strikes, an object of its own with no parent; the scene keeps no hold on the
/// strikes, each removes itself after its flash. The template's placement is read in the scene's frame, since
/// the scene stands on a leaning, scaled stand on the globe and a placement in the world's frame would strike far from the cloud.
/// </summary>
public sealed class Asia_Lightning : Component, IPressHandler
{
    /// <summary>The lightning effect's template.</summary>
    public const string EffectTemplate = "Nature_LightningEffect";

    // At the end of the first frame: the view's stand takes its close-up scale during that frame, after the scene's start.
    protected override void OnFirstFrame() => StartRoutine(FirstStrike());

    public void OnPress(in PressEvent press) => Strike();

    public void OnRelease(in PressEvent press)
    {
        // A tap counts on the press, as the icons' taps do.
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
