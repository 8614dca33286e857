using System.Collections;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes;

/// <summary>Plays its sound from the start every <see cref="Period"/> seconds for as long as its object lives; a longer sound is cut and restarted.</summary>
public abstract class RepeatingSoundCue : Component
{
#pragma warning disable IDE1006 // field names are the system's own
    public AudioSource? audioSource;
#pragma warning restore IDE1006

    /// <summary>Seconds from one start of the sound to the next.</summary>
    public abstract float Period { get; }

    protected override void OnFirstFrame() => StartRoutine(Loop());

    private IEnumerator Loop()
    {
        var wait = new WaitSeconds(Period);
        while (true)
        {
            audioSource?.Play();
            yield return wait;
        }
    }
}
