using System.Buffers.Binary;
using System.Text;

namespace Platform.Audio;

/// <summary>
/// A sound: its name, length and the encoded file, which a backend decodes and keeps in
/// <see cref="BackendData"/>. Only the headers are read here, so loading a clip is cheap.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, double length, int sampleRate, int channels, AudioFormat format, byte[] data)
    {
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        Channels = channels;
        Format = format;
        Data = data;
    }

    public string Name { get; }

    /// <summary>Seconds of sound.</summary>
    public double Length { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public AudioFormat Format { get; }

    /// <summary>The encoded file as read.</summary>
    public byte[] Data { get; }

    /// <summary>Whatever the backend made of the clip (a loaded sound); null until it plays it.</summary>
    public object? BackendData { get; set; }

    /// <summary>
    /// Reads a clip from its file; the extension (".wav", ".ogg") says the format. Throws
    /// <see cref="InvalidDataException"/> when the bytes are not what the extension says.
    /// </summary>
    public static AudioClip Decode(byte[] data, string name, string extension) => extension.ToLowerInvariant() switch
    {
        ".wav" => DecodeWav(data, name),
        ".ogg" => DecodeOgg(data, name),
        _ => throw new InvalidDataException($"'{name}': audio files must be .wav or .ogg, not '{extension}'"),
    };

    private static AudioClip DecodeWav(byte[] data, string name)
    {
        ReadOnlySpan<byte> span = data;
        if (span.Length < 12 || !Tag(span, 0, "RIFF") || !Tag(span, 8, "WAVE"))
        {
            throw new InvalidDataException($"'{name}' is not a RIFF WAVE file");
        }
        int channels = 0;
        int sampleRate = 0;
        int byteRate = 0;
        long dataBytes = -1;
        int at = 12;
        while (at + 8 <= span.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 4)..]);
            int body = at + 8;
            if (Tag(span, at, "fmt ") && size >= 16 && body + 16 <= span.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(span[(body + 2)..]);
                sampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(body + 4)..]);
                byteRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(body + 8)..]);
            }
            else if (Tag(span, at, "data"))
            {
                // A truncated file plays what it holds.
                dataBytes = Math.Min(size, (uint)(span.Length - body));
                break;
            }
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        if (channels < 1 || sampleRate < 1 || byteRate < 1 || dataBytes < 0)
        {
            throw new InvalidDataException($"'{name}': the WAVE file lacks a usable fmt or data chunk");
        }
        return new AudioClip(name, dataBytes / (double)byteRate, sampleRate, channels, AudioFormat.Wav, data);
    }

    private static AudioClip DecodeOgg(byte[] data, string name)
    {
        try
        {
            (int sampleRate, int channels, double seconds) = OggVorbisHeader.Read(data);
            return new AudioClip(name, seconds, sampleRate, channels, AudioFormat.Ogg, data);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"'{name}' is not a whole Ogg Vorbis file ({e.Message})", e);
        }
    }

    private static bool Tag(ReadOnlySpan<byte> span, int at, string tag) =>
        at + 4 <= span.Length && Encoding.ASCII.GetString(span.Slice(at, 4)) == tag;

    public override string ToString() => $"AudioClip '{Name}' {Length:0.###} s";
}
