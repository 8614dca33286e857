using Platform.Core;

namespace Platform.Audio;

/// <summary>
/// An audio player on a scene object: one clip that plays, pauses, resumes and stops, with loop and
/// volume, plus one-shot clips mixed over it. Time counts in unscaled frame time (a paused game
/// still plays its music). Disabling the player or its object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    // Clip ends land on a frame boundary despite rounding of the frame step.
    private const double EndTolerance = 1e-6;

    private readonly List<OneShot> oneShots = new();
    private AudioClip? clip;
    private bool loop;
    private float volume = 1f;
    private int voice;
    private bool paused;
    private double time;

    /// <summary>The clip that <see cref="Play"/> plays; changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                StopMain();
                time = 0;
                clip = value;
            }
        }
    }

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != 0)
            {
                Backend?.SetLoop(voice, value);
            }
        }
    }

    /// <summary>Volume 0..1 (clamped) of the clip and the scale of one-shots.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != 0)
            {
                Backend?.SetVolume(voice, volume);
            }
            for (int i = 0; i < oneShots.Count; i++)
            {
                Backend?.SetVolume(oneShots[i].Voice, volume * oneShots[i].Scale);
            }
        }
    }

    /// <summary>Plays the clip from the start when the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip is sounding (started, not paused) or a one-shot still plays.</summary>
    public bool IsPlaying => (voice != 0 && !paused) || oneShots.Count > 0;

    /// <summary>Whether the clip is paused (a <see cref="Resume"/> goes on from <see cref="Time"/>).</summary>
    public bool IsPaused => voice != 0 && paused;

    /// <summary>Seconds into the clip; setting it seeks (clamped to the clip's length).</summary>
    public double Time
    {
        get => time;
        set
        {
            time = clip is null ? 0 : Math.Clamp(value, 0, clip.Length);
            if (voice != 0 && Backend is { } backend && clip != null)
            {
                backend.Stop(voice);
                voice = System!.NewVoice();
                backend.Start(voice, clip, time, volume, loop);
                if (paused)
                {
                    backend.Pause(voice);
                }
            }
        }
    }

    private AudioSystem? System => Owner is null ? null : AudioSystem.Of(World);

    private IAudioBackend? Backend => System?.Backend;

    /// <summary>Plays the clip from its start (restarting it if it plays); nothing without a clip or while disabled.</summary>
    public void Play()
    {
        StopMain();
        time = 0;
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        if (clip.Length <= 0)
        {
            World.Log.Warning($"{this}: clip '{clip.Name}' has no sound to play");
            return;
        }
        voice = System!.NewVoice();
        paused = false;
        Backend!.Start(voice, clip, 0, volume, loop);
    }

    /// <summary>Holds the clip where it is.</summary>
    public void Pause()
    {
        if (voice != 0 && !paused)
        {
            paused = true;
            Backend!.Pause(voice);
        }
    }

    /// <summary>Goes on with a paused clip from where it paused.</summary>
    public void Resume()
    {
        if (voice != 0 && paused)
        {
            paused = false;
            Backend!.Resume(voice);
        }
    }

    /// <summary>Stops the clip and the one-shots; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        StopMain();
        time = 0;
        StopOneShots();
    }

    /// <summary>Plays a clip once over whatever plays, at the player's volume times scale; the player's clip is untouched.</summary>
    public void PlayOneShot(AudioClip? oneShot, float scale = 1f)
    {
        if (oneShot is null || oneShot.Length <= 0 || !IsActiveAndEnabled)
        {
            return;
        }
        var shot = new OneShot(System!.NewVoice(), oneShot.Length, Math.Clamp(scale, 0f, 1f));
        oneShots.Add(shot);
        Backend!.Start(shot.Voice, oneShot, 0, volume * shot.Scale, false);
    }

    internal void Advance(double dt)
    {
        if (voice != 0 && !paused && clip != null)
        {
            time += dt;
            if (time >= clip.Length - EndTolerance)
            {
                if (loop)
                {
                    time = Math.Max(0, time - clip.Length);
                }
                else
                {
                    StopMain();
                    time = 0;
                }
            }
        }
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            OneShot shot = oneShots[i];
            shot.Remaining -= dt;
            if (shot.Remaining <= EndTolerance)
            {
                Backend!.Stop(shot.Voice);
                oneShots.RemoveAt(i);
            }
            else
            {
                oneShots[i] = shot;
            }
        }
    }

    protected internal override void OnEnabled()
    {
        AudioSystem.Of(World).Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        Stop();
        AudioSystem.Of(World).Remove(this);
    }

    private void StopMain()
    {
        if (voice != 0)
        {
            Backend?.Stop(voice);
            voice = 0;
        }
        paused = false;
    }

    private void StopOneShots()
    {
        for (int i = 0; i < oneShots.Count; i++)
        {
            Backend?.Stop(oneShots[i].Voice);
        }
        oneShots.Clear();
    }

    private struct OneShot
    {
        public OneShot(int voice, double remaining, float scale)
        {
            Voice = voice;
            Remaining = remaining;
            Scale = scale;
        }

        public int Voice { get; }

        public double Remaining { get; set; }

        public float Scale { get; }
    }
}
