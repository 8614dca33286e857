using System.Collections;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// Plays its sound once, <see cref="Delay"/> seconds after its object starts: the thunder a strike's flash is
/// followed by, late as sound is, so a child can count the seconds between them. The sound switches are not
/// consulted: the cue belongs to the scene, as the other scene cues do.
/// </summary>
public sealed class SoundAfterDelay : Component
{
    public AudioSource? Sound;

    /// <summary>Seconds from the start to the sound.</summary>
    public float Delay = 1f;

    protected override void OnFirstFrame() => StartRoutine(Later());

    private IEnumerator Later()
    {
        yield return new WaitSeconds(Delay);
        Sound?.Play();
    }
}
