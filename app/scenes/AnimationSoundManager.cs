using System.Collections;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// A sound cue on a rhythm, for as long as its object lives: play <see cref="audioSource"/> and set "anim",
/// wait <see cref="timeInit"/>, clear "anim", wait <see cref="timeWait"/>, again. The sound switches are not
/// consulted: the cue belongs to the scene's animation.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class AnimationSoundManager : Component
{
    public AudioSource? audioSource;
    public Animator? animator;
    public float timeInit = 1f;
    public float timeWait = 1f;

    protected override void OnFirstFrame() => StartRoutine(Loop());

    private IEnumerator Loop()
    {
        var init = new WaitSeconds(timeInit);
        var wait = new WaitSeconds(timeWait);
        while (true)
        {
            audioSource?.Play();
            animator?.SetBool("anim", true);
            yield return init;
            animator?.SetBool("anim", false);
            yield return wait;
        }
    }
}
#pragma warning restore IDE1006
