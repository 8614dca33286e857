namespace Platform.Audio;

/// <summary>
/// Makes the sound of voices. The audio model keeps each voice's time itself and tells the backend
/// when a voice starts, pauses, resumes, changes or stops; a voice id is never reused.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip on a new voice at a time into it.</summary>
    void Start(int voice, AudioClip clip, double fromSeconds, float volume, bool loop);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Ends a voice (also when its clip ran out); the id is not used again.</summary>
    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetLoop(int voice, bool loop);
}
