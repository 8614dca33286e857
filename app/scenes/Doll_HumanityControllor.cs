using System.Collections;
using System.Numerics;
using App.Motion;
using Platform.Animation;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// Four seconds after it starts, grows <see cref="ChinaDoll"/> in from nothing over a second; a tap on the
/// doll's collider then sets the animation parameter "start", which the doll's animation clears again through
/// <see cref="InlitialiseAnimator"/>.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class Doll_HumanityControllor : Component
{
    public const float Delay = 4f;
    public const float GrowSeconds = 1f;

    public SceneObject? ChinaDoll;
    public Animator? animator;

    protected override void OnFirstFrame()
    {
        // The doll's collider is on the doll, so the tap is heard there and handed back.
        ChinaDoll?.AddComponent(new DollTapRelay { Controller = this });
        StartRoutine(Steps());
    }

    /// <summary>Clears "start", so a later tap plays the doll's animation again.</summary>
    public void InlitialiseAnimator() => animator?.SetBool("start", false);

    /// <summary>The doll was tapped.</summary>
    public void Tapped() => animator?.SetBool("start", true);

    private IEnumerator Steps()
    {
        yield return new WaitSeconds(Delay);
        if (ChinaDoll is not { IsAlive: true } doll)
        {
            yield break;
        }
        doll.SetActive(true);
        doll.Transform.LocalScale = Vector3.Zero;
        DoScaleAction.Add(doll.Transform, Vector3.One, GrowSeconds);
    }
}
#pragma warning restore IDE1006
