/*
 * Exercises SoundValueManager in a running app world: the music and effect switches, pausing and
 * resuming music, mixed effects and clip queues. Each test creates its own TestApp with the audio
 * module installed and gets the manager through SoundValueManager.Of. Time is advanced between
 * actions where playback or object destruction has to progress. Outcomes are read from the
 * manager, its audio sources, the audio.music probe and the stored preferences.
 */
using App.Audio;
using Platform.Audio;

namespace App.Tests.Audio;

public class SoundValueManagerTests
{
    [Fact]
    public void On_a_fresh_install_both_switches_are_on_and_music_plays_at_its_volume()
    {
        using var app = new TestApp(install: AudioModule.Install);
        SoundValueManager sound = SoundValueManager.Of(app.World);
        Assert.True(sound.IsPlayMusicBackground);
        Assert.True(sound.IsPlayAudioClipSound);
        sound.PlayMusicBackground();
        app.Frames(1);
        Assert.Equal("playing", app.World.Probes.Read("audio.music"));
        Assert.True(sound.AS_MusicBackground.Loop);
        Assert.Equal(0.3f, sound.AS_MusicBackground.Volume);
        Assert.Equal("AudioSourceMusicBackground", sound.AS_MusicBackground.Owner.Name);
    }

    [Fact]
    public void Music_off_stores_1_and_pauses_and_on_again_resumes_where_it_paused()
    {
        using var app = new TestApp(install: AudioModule.Install);
        SoundValueManager sound = SoundValueManager.Of(app.World);
        sound.PlayMusicBackground();
        app.Seconds(1);
        sound.IsPlayMusicBackground = false;
        sound.PlayMusicBackground(sound.IsPlayMusicBackground);
        app.Frames(1);
        // The stored number is the reverse of the switch: 1 means music off and 0 means on. The
        // default of -1 tells a missing key from both.
        Assert.Equal(1, app.World.Prefs.GetInt(SoundValueManager.MusicKey, -1));
        Assert.Equal("paused", app.World.Probes.Read("audio.music"));
        double pausedAt = sound.AS_MusicBackground.Time;
        app.Seconds(2);
        sound.IsPlayMusicBackground = true;
        sound.PlayMusicBackground(sound.IsPlayMusicBackground);
        Assert.Equal(0, app.World.Prefs.GetInt(SoundValueManager.MusicKey, -1));
        Assert.Equal("playing", app.World.Probes.Read("audio.music"));
        // Two seconds pass during the pause, so equality to three decimals shows that the position
        // stood still and that switching on continues from there instead of restarting.
        Assert.Equal(pausedAt, sound.AS_MusicBackground.Time, 3);
    }

    [Fact]
    public void With_effects_off_nothing_plays_and_nothing_is_loaded()
    {
        using var app = new TestApp(install: AudioModule.Install);
        SoundValueManager sound = SoundValueManager.Of(app.World);
        sound.IsPlayAudioClipSound = false;
        // Loaded by the test itself so that the overloads taking clips can be called too; the load
        // check below looks at AC_WaterSound instead.
        AudioClip? clip = app.World.Assets.Load<AudioClip>("AudioClips/takePhoto");
        sound.PlayButtonWaterSound();
        sound.PlayAudioClipSound("takePhoto");
        sound.PlayAudioClipSound(clip);
        sound.PlayAudioClipSounds([clip]);
        app.Frames(1);
        // Still null after PlayButtonWaterSound, so the switch is consulted before the clip is
        // loaded. With effects on, the same call fills it, as the mixing test checks.
        Assert.Null(sound.AC_WaterSound);
        Assert.Equal(0, sound.EffectPlays);
        Assert.Null(SoundQueue.Instance(app.World));
        // Looking up the object by name as well rules out a queue object that was created but not
        // registered as the instance.
        Assert.Null(app.World.Find(SoundQueue.ObjectName));
    }

    [Fact]
    public void Effects_mix_and_an_unknown_clip_plays_nothing()
    {
        using var app = new TestApp(install: AudioModule.Install);
        SoundValueManager sound = SoundValueManager.Of(app.World);
        sound.PlayButtonWaterSound();
        sound.PlayAudioClipSound("BookState");
        sound.PlayAudioClipSound("NoSuchClip");
        // Three calls but two plays: the unknown name is not counted, and it must not throw.
        Assert.Equal(2, sound.EffectPlays);
        Assert.NotNull(sound.AC_WaterSound);
        Assert.True(sound.AS_AudioClipSound.IsPlaying);
    }

    [Fact]
    public void A_second_queue_cuts_the_first_off_and_a_queue_ends_after_its_clips()
    {
        using var app = new TestApp(install: AudioModule.Install);
        SoundValueManager sound = SoundValueManager.Of(app.World);
        AudioClip right = app.World.Assets.Load<AudioClip>("AudioClips/AudioRight")!;
        AudioClip wrong = app.World.Assets.Load<AudioClip>("AudioClips/AudioWrong")!;
        sound.PlayAudioClipSounds([right, wrong]);
        SoundQueue first = SoundQueue.Instance(app.World)!;
        app.Frames(2);
        sound.PlayAudioClipSounds([wrong]);
        SoundQueue second = SoundQueue.Instance(app.World)!;
        Assert.NotSame(first, second);
        // The old source has to be silent at once, with no frame in between, so the two queues do
        // not overlap. Its object may live until the next frame, which is why destruction is
        // checked only after Frames(1).
        Assert.False(first.Owner.GetComponent<AudioSource>()!.IsPlaying);
        app.Frames(1);
        Assert.True(first.Owner.IsDestroyed);
        // The second queue holds one clip, so that clip's length plus 0.1 seconds is enough for it
        // to finish and remove its object.
        app.Seconds(wrong.Length + 0.1);
        Assert.True(second.Owner.IsDestroyed);
        Assert.Null(SoundQueue.Instance(app.World));
    }
}
