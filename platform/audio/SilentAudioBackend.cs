namespace Platform.Audio;

/// <summary>A backend that makes no sound (tests, headless runs, machines without audio); it counts the voices sounding.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly HashSet<int> sounding = new();

    /// <summary>Voices started and neither paused nor stopped.</summary>
    public int SoundingVoices => sounding.Count;

    /// <summary>Voices started so far.</summary>
    public int StartedVoices { get; private set; }

    public void Start(int voice, AudioClip clip, double fromSeconds, float volume, bool loop)
    {
        StartedVoices++;
        sounding.Add(voice);
    }

    public void Pause(int voice) => sounding.Remove(voice);

    public void Resume(int voice) => sounding.Add(voice);

    public void Stop(int voice) => sounding.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetLoop(int voice, bool loop)
    {
    }
}
