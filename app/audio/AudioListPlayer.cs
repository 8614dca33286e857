using System.Collections;
using Platform.Audio;
using Platform.Core;

namespace App.Audio;

#pragma warning disable IDE1006 // Member names follow the app's established audio API.

/// <summary>
/// Plays its own list of clips in order on a given player and reports when it stops (end of list,
/// an empty entry, or <see cref="Stop"/>).
/// </summary>
public sealed class AudioListPlayer : Component
{
    /// <summary>The clips, in playing order; an empty entry ends the list there.</summary>
    public List<AudioClip?> clips { get; set; } = new();

    /// <summary>The player the clips play on.</summary>
    public AudioSource? audioSource { get; set; }

    /// <summary>Called with this player whenever it goes from playing to idle.</summary>
    public Action<AudioListPlayer>? playerDidStopDelegate { get; set; }

    public bool playing { get; private set; }

    public int currentIndex { get; private set; }

    /// <summary>Starts from the first clip; nothing when already playing or the list is empty.</summary>
    public void Play()
    {
        if (!IsValid() || playing)
        {
            return;
        }
        currentIndex = 0;
        playing = true;
        StartRoutine(nameof(PlayClipsInOrder));
    }

    /// <summary>Stops a playing list (and reports it); nothing while idle.</summary>
    public void Stop()
    {
        if (!playing)
        {
            return;
        }
        StopAllRoutines();
        InternalStop();
    }

    public bool IsPlaying() => playing;

    public bool IsValid() => clips.Count > 0;

    /// <summary>The clip at the current index, or null past the end.</summary>
    public AudioClip? GetCurrentClip() => currentIndex < clips.Count ? clips[currentIndex] : null;

    public void InternalStop()
    {
        playing = false;
        audioSource?.Stop();
        playerDidStopDelegate?.Invoke(this);
    }

    private IEnumerator PlayClipsInOrder()
    {
        AudioClip? clip = GetCurrentClip();
        if (clip is null || audioSource is null)
        {
            InternalStop();
            yield break;
        }
        audioSource.Clip = clip;
        audioSource.Play();
        yield return new WaitSeconds((float)clip.Length);
        currentIndex++;
        StartRoutine(nameof(PlayClipsInOrder));
    }
}
