using Platform.Audio;
using Platform.Core;

namespace App.Audio;

#pragma warning disable IDE1006 // Member names follow the app's established audio API.

/// <summary>
/// The app's two long-lived players (background music and sound effects) and the user's two
/// switches for them. One instance per world, reached with <see cref="Of"/>; it outlives scenes.
/// The switches are stored inverted (0 = on), so an absent key reads as on, and are read afresh
/// on every use.
/// </summary>
public sealed class SoundValueManager
{
    public const string MusicKey = "SoundEmitterBackgroundMusic";
    public const string EffectKey = "SoundEmitterSoundEffect";
    public const string MusicClipName = "AudioClips/MusicBG_VELMO";
    public const string ButtonClipName = "AudioClips/AudioWater";
    public const string ClipFolder = "AudioClips/";
    public const float MusicVolume = 0.3f;

    private readonly World world;
    private AudioSource? music;
    private AudioSource? effects;

    private SoundValueManager(World world)
    {
        this.world = world;
    }

    /// <summary>The manager of a world, created on first use.</summary>
    public static SoundValueManager Of(World world)
    {
        SoundValueManager? manager = world.GetService<SoundValueManager>();
        if (manager is null)
        {
            manager = new SoundValueManager(world);
            world.SetService(manager);
        }
        return manager;
    }

    /// <summary>The background-music switch.</summary>
    public bool IsPlayMusicBackground
    {
        get => world.Prefs.GetInt(MusicKey, 0) == 0;
        set => world.Prefs.SetInt(MusicKey, value ? 0 : 1);
    }

    /// <summary>The sound-effect switch.</summary>
    public bool IsPlayAudioClipSound
    {
        get => world.Prefs.GetInt(EffectKey, 0) == 0;
        set => world.Prefs.SetInt(EffectKey, value ? 0 : 1);
    }

    /// <summary>The looping music player "AudioSourceMusicBackground", created on first use and kept across scenes.</summary>
    public AudioSource AS_MusicBackground => music is { IsDestroyed: false } ? music : music = CreatePlayer("AudioSourceMusicBackground", loop: true, MusicVolume);

    /// <summary>The effect player "AudioSourceAudioClipSound" (volume 1, no loop), created on first use and kept across scenes.</summary>
    public AudioSource AS_AudioClipSound => effects is { IsDestroyed: false } ? effects : effects = CreatePlayer("AudioSourceAudioClipSound", loop: false, 1f);

    /// <summary>The button sound, loaded on first use and kept.</summary>
    public AudioClip? AC_WaterSound { get; private set; }

    /// <summary>How many plays were handed to the effect player since start (button sounds included).</summary>
    public int EffectPlays { get; private set; }

    /// <summary>"playing", "paused" or "stopped", for tests and scripts.</summary>
    public string MusicState
    {
        get
        {
            if (music is null || music.IsDestroyed)
            {
                return "stopped";
            }
            return music.IsPlaying ? "playing" : music.IsPaused ? "paused" : "stopped";
        }
    }

    /// <summary>Starts the background music if its switch is on (a start-up routine).</summary>
    public void PlayMusicBackground() => PlayMusicBackground(true);

    /// <summary>false pauses the music (a later play resumes it); true plays it when the switch is on.</summary>
    public void PlayMusicBackground(bool play)
    {
        if (!play)
        {
            AS_MusicBackground.Pause();
            return;
        }
        if (!IsPlayMusicBackground)
        {
            return;
        }
        AudioSource player = AS_MusicBackground;
        if (player.Clip is null)
        {
            player.Clip = world.Assets.Load<AudioClip>(MusicClipName);
        }
        if (player.IsPaused)
        {
            player.Resume();
        }
        else if (!player.IsPlaying)
        {
            player.Play();
        }
    }

    /// <summary>Stops the music; the next play starts the clip from the beginning.</summary>
    public void StopMusicBackground() => AS_MusicBackground.Stop();

    /// <summary>Plays "AudioClips/" + clipName once when effects are on; an unknown name plays nothing.</summary>
    public void PlayAudioClipSound(string clipName)
    {
        if (IsPlayAudioClipSound)
        {
            PlayOnce(world.Assets.Load<AudioClip>(ClipFolder + clipName));
        }
    }

    /// <summary>Plays a clip once on the effect player when effects are on.</summary>
    public void PlayAudioClipSound(AudioClip? clip)
    {
        if (IsPlayAudioClipSound)
        {
            PlayOnce(clip);
        }
    }

    /// <summary>Plays clips one after another on a throw-away player when effects are on.</summary>
    public void PlayAudioClipSounds(IReadOnlyList<AudioClip?> clips)
    {
        if (IsPlayAudioClipSound)
        {
            SoundQueue.Creat(world, clips);
        }
    }

    /// <summary>The tap sound of buttons, when effects are on.</summary>
    public void PlayButtonWaterSound()
    {
        if (!IsPlayAudioClipSound)
        {
            return;
        }
        AC_WaterSound ??= world.Assets.Load<AudioClip>(ButtonClipName);
        PlayOnce(AC_WaterSound);
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }
        EffectPlays++;
        AS_AudioClipSound.PlayOneShot(clip);
    }

    private AudioSource CreatePlayer(string name, bool loop, float volume)
    {
        SceneObject obj = world.CreateObject(name);
        obj.KeepAcrossScenes();
        AudioSource player = obj.AddComponent<AudioSource>();
        player.Loop = loop;
        player.Volume = volume;
        return player;
    }
}
