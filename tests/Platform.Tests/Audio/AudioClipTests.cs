/*
 * Checks the length, sample rate and channels that AudioClip.Decode reads from WAV and Ogg bytes,
 * and its refusal of bytes it cannot use. WAV input is built in memory by Wav, while Ogg input
 * comes from the repository's content and is compared with NVorbis. The last test loads clips
 * through the world's assets instead of calling Decode.
 */
using Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class AudioClipTests
{
    private static byte[] Wav(int sampleRate, short channels, short bits, int dataBytes, bool extraChunk)
    {
        var stream = new MemoryStream();
        var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size stays 0, so the tests pass just as long as the decoder finds its chunks
        // without relying on this field.
        w.Write(0);
        w.Write("WAVE"u8);
        if (extraChunk)
        {
            w.Write("LIST"u8);
            // The chunk declares 3 bytes but 4 follow, because RIFF pads odd chunks to an even
            // length; a reader skipping 3 would land one byte before the fmt chunk.
            w.Write(3);
            w.Write(new byte[4]);
        }
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write(channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
        return stream.ToArray();
    }

    /// <summary>
    /// Seconds are data bytes divided by bytes per second: 40000 / (8000 * 1 * 2) = 2.5, and 11025
    /// / (22050 * 1 * 1) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(8000, 1, 16, 40000, false, 2.5)]
    [InlineData(44100, 2, 16, 176400, true, 1.0)]
    [InlineData(22050, 1, 8, 11025, true, 0.5)]
    public void WavLengthComesFromItsHeaders(int rate, short channels, short bits, int bytes, bool extraChunk, double seconds)
    {
        AudioClip clip = AudioClip.Decode(Wav(rate, channels, bits, bytes, extraChunk), "tone", ".wav");

        Assert.Equal(seconds, clip.Length, 6);
        Assert.Equal((rate, (int)channels), (clip.SampleRate, clip.Channels));
    }

    [Theory]
    [InlineData(".wav")]
    [InlineData(".ogg")]
    [InlineData(".mp3")]
    public void BytesThatAreNotTheirFormatAreRefused(string extension)
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], "broken", extension));
    }

    /// <summary>Every Ogg file of the repository: the length read from its pages is the decoder's.</summary>
    [Fact]
    public void OggLengthsFromThePagesMatchAFullDecoder()
    {
        string[] files = Directory.GetFiles(TestWorld.RepoContentDir, "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            byte[] bytes = File.ReadAllBytes(file);
            AudioClip clip = AudioClip.Decode(bytes, file, ".ogg");
            using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
            Assert.True(Math.Abs(reader.TotalTime.TotalSeconds - clip.Length) < 0.001, $"{file}: {clip.Length} s, the decoder says {reader.TotalTime.TotalSeconds} s");
            Assert.Equal((reader.SampleRate, reader.Channels), (clip.SampleRate, clip.Channels));
        }
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-200)]
    public void A_truncated_Ogg_file_is_refused(int keep)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(TestWorld.RepoContentDir, "Resources", "AudioClips", "MusicBG_VELMO.ogg"));
        // A positive value keeps that many bytes from the start, a negative one cuts that many off
        // the end: 100 keeps the first 100, -200 drops the last 200.
        byte[] cut = whole[..(keep > 0 ? keep : whole.Length + keep)];
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.Decode(cut, "music", ".ogg"));
        Assert.Contains("truncated", e.Message);
    }

    [Fact]
    public void ContentClipsLoadAsAssetsWithTheirLengths()
    {
        using var t = new TestWorld(w => AudioSystem.Install(w, new SilentAudioBackend()));

        AudioClip? effect = t.World.Assets.Load<AudioClip>("AudioClips/AudioWater");
        AudioClip? music = t.World.Assets.Load<AudioClip>("AudioClips/MusicBG_VELMO");

        Assert.NotNull(effect);
        Assert.InRange(effect.Length, 0.05, 5.0);
        Assert.NotNull(music);
        Assert.Equal(AudioFormat.Ogg, music.Format);
        Assert.InRange(music.Length, 5.0, 600.0);
        // An unknown name gives null instead of an exception.
        Assert.Null(t.World.Assets.Load<AudioClip>("AudioClips/NoSuchClip"));
    }
}
