/*
 * Checks that the device backend opens real clips as music streams and copes with one it cannot
 * decode. The first test reads a file from the repository into an AudioClip, loads it through
 * RaylibAudioBackend and compares the two lengths; the second starts a clip made of junk bytes,
 * then reads the voice count and the log. RepoRoot finds the clip files from wherever the test
 * build runs.
 */
using Desktop.Audio;
using Platform.Audio;
using Platform.Core;
using Raylib_cs;

namespace Desktop.Tests;

/// <summary>
/// The device backend's decoding of clips. Playing needs a sound device, which test machines lack;
/// opening and closing a stream does not, so that is what is checked here.
/// </summary>
public sealed class AudioBackendTests
{
    [Theory]
    [InlineData("MusicBG_VELMO.ogg")]
    [InlineData("AudioRight.wav")]
    [InlineData("takePhoto.wav")]
    public void Content_clips_open_as_streams_as_long_as_the_audio_model_reads_them(string file)
    {
        byte[] data = File.ReadAllBytes(Path.Combine(RepoRoot(), "content", "Resources", "AudioClips", file));
        AudioClip clip = AudioClip.Decode(data, Path.GetFileNameWithoutExtension(file), Path.GetExtension(file));
        using var backend = new RaylibAudioBackend(new Log { EchoToStderr = false });

        Assert.True(backend.TryLoad(clip, out Music music));
        // Frames divided by frames per second give seconds: 88200 frames at 44100 Hz make 2.0. The
        // cast keeps the fraction, and both numbers are read before the stream is unloaded.
        double seconds = music.FrameCount / (double)music.Stream.SampleRate;
        Raylib.UnloadMusicStream(music);

        Assert.Equal(clip.Length, seconds, 0.05);
    }

    [Fact]
    public void A_clip_the_decoder_refuses_stays_silent_with_one_log_line()
    {
        var log = new Log { EchoToStderr = false };
        var clip = new AudioClip("Broken", 1.0, 44100, 1, AudioFormat.Ogg, "OggS but not really a Vorbis stream"u8.ToArray());
        using var backend = new RaylibAudioBackend(log);

        // The same clip is started twice, once looped, and may log once in total: the failure is
        // reported per clip, not per start.
        backend.Start(1, clip, 0, 1f, loop: false);
        backend.Start(2, clip, 0, 1f, loop: true);

        Assert.Equal(0, backend.VoiceCount);
        Assert.Equal(1, CountLines(log, "'Broken' could not be decoded"));
    }

    private static int CountLines(Log log, string text)
    {
        int count = 0;
        foreach (string line in log.Lines)
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                count++;
            }
        }
        return count;
    }

    private static string RepoRoot()
    {
        // Climbs from the test's output folder until a folder holds the solution file; Parent is
        // null above the drive root, which ends the loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }
}
