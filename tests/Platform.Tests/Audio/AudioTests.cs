/*
 * Pins down how an AudioSource keeps time and uses voices while a test world steps frames of 1/60
 * s. A helper installs the audio system over a silent backend and hands back world, player and
 * backend, so a test can compare the player's state with the number of voices sounding. Clips are
 * made straight from a length with no sample data, so playback time depends on the frames run and
 * not on decoding.
 */
using Platform.Audio;
using Platform.Core;

namespace Platform.Tests.Audio;

public sealed class AudioTests
{
    private static AudioClip Clip(double seconds, string name = "tone") => new(name, seconds, 44100, 1, AudioFormat.Wav, []);

    private static (TestWorld T, AudioSource Player, SilentAudioBackend Backend) Player()
    {
        var backend = new SilentAudioBackend();
        var t = new TestWorld(w => AudioSystem.Install(w, backend));
        AudioSource player = t.World.CreateObject("AudioSourceAudioClipSound").AddComponent<AudioSource>();
        return (t, player, backend);
    }

    [Fact]
    public void ClipOfTwoAndAHalfSecondsStopsExactlyThatManyFramesLater()
    {
        (TestWorld t, AudioSource player, SilentAudioBackend backend) = Player();
        using (t)
        {
            player.Clip = Clip(2.5);
            player.Play();

            // 2.5 s is 150 frames: the clip still plays after 149 and ends on the next one, which
            // also resets Time and frees the voice.
            t.Frames(149);
            Assert.True(player.IsPlaying);
            Assert.Equal(149 / 60.0, player.Time, 4);
            t.Frames(1);
            Assert.False(player.IsPlaying);
            Assert.Equal(0, player.Time);
            Assert.Equal(0, backend.SoundingVoices);
        }
    }

    [Fact]
    public void PauseHoldsTheTimeAndResumeGoesOnFromThere()
    {
        (TestWorld t, AudioSource player, SilentAudioBackend backend) = Player();
        using (t)
        {
            player.Clip = Clip(2.0);
            player.Play();
            t.Seconds(1.0);
            player.Pause();
            // The wait is longer than the whole clip, so a clock that ran on during the pause
            // would show up in Time.
            t.Seconds(5.0);

            Assert.False(player.IsPlaying);
            Assert.True(player.IsPaused);
            Assert.Equal(1.0, player.Time, 4);

            player.Resume();
            t.Seconds(0.5);
            Assert.Equal(1.5, player.Time, 4);
            // 1.5 s plus 0.5 s reaches the 2.0 s end, so the clip stops by itself here, without
            // Stop.
            t.Seconds(0.5);
            Assert.False(player.IsPlaying);

            player.Play();
            t.Seconds(0.5);
            player.Stop();
            Assert.Equal(0, player.Time);
            Assert.Equal(0, backend.SoundingVoices);
        }
    }

    [Fact]
    public void LoopingClipWrapsAndKeepsPlaying()
    {
        (TestWorld t, AudioSource player, _) = Player();
        using (t)
        {
            player.Clip = Clip(1.0);
            player.Loop = true;
            player.Volume = 0.3f;
            player.Play();

            // 2.25 s over a 1 s clip is two full wraps with 0.25 s left over.
            t.Seconds(2.25);

            Assert.True(player.IsPlaying);
            Assert.Equal(0.25, player.Time, 3);
        }
    }

    [Fact]
    public void OneShotsMixOverTheClipAndLeaveItAlone()
    {
        (TestWorld t, AudioSource player, SilentAudioBackend backend) = Player();
        using (t)
        {
            player.PlayOneShot(Clip(0.5, "AudioWater"));
            player.PlayOneShot(Clip(1.0, "AudioRight"));
            // One-shots take a voice each but do not occupy the Clip property.
            Assert.Null(player.Clip);
            Assert.Equal(2, backend.SoundingVoices);

            t.Seconds(0.5);
            Assert.Equal(1, backend.SoundingVoices);
            // IsPlaying covers one-shots too: with no clip set it stays true until the 1.0 s sound
            // ends.
            Assert.True(player.IsPlaying);
            t.Seconds(0.5);
            Assert.False(player.IsPlaying);
        }
    }

    [Fact]
    public void DeactivatingThePlayersObjectStopsIt()
    {
        (TestWorld t, AudioSource player, SilentAudioBackend backend) = Player();
        using (t)
        {
            player.Clip = Clip(3.0);
            player.Play();
            player.PlayOneShot(Clip(3.0));
            player.Owner.SetActive(false);

            Assert.False(player.IsPlaying);
            Assert.Equal(0, backend.SoundingVoices);
            // Play on an inactive object has no effect, so it does not start once more from here.
            player.Play();
            Assert.False(player.IsPlaying);
        }
    }

    [Fact]
    public void SteadyPlaybackAllocatesNothing()
    {
        (TestWorld t, AudioSource player, _) = Player();
        using (t)
        {
            player.Clip = Clip(100.0);
            player.Loop = true;
            player.Play();
            // These frames run first so that what starting the clip allocates falls outside the
            // measurement. A pass of 200 frames is about 3.3 s, far from the clip's end.
            t.Frames(10);

            Assert.Equal(0, SteadyAllocation.Least(3, () => t.Frames(200)));
        }
    }
}
