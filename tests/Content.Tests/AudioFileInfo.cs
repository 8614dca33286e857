using System.Buffers.Binary;
using System.Text;

namespace Content.Tests;

/// <summary>Just enough of the WAV and Ogg Vorbis headers to check format and length.</summary>
public static class AudioFileInfo
{
    public static bool IsPcm16Wav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return Encoding.ASCII.GetString(bytes, 0, 4) == "RIFF" && Encoding.ASCII.GetString(bytes, 8, 4) == "WAVE"
            && BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(20)) is 1 or 0xFFFE
            && BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(34)) == 16;
    }

    /// <summary>Length in seconds: the last page's sample position over the identification header's rate.</summary>
    public static double OggSeconds(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int id = IndexOf(bytes, "\u0001vorbis"u8.ToArray(), 0);
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(id + 12));
        int last = -1;
        for (int i = IndexOf(bytes, "OggS"u8.ToArray(), 0); i >= 0; i = IndexOf(bytes, "OggS"u8.ToArray(), i + 1))
            last = i;
        long samples = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(last + 6));
        return (double)samples / rate;
    }

    private static int IndexOf(byte[] haystack, byte[] needle, int from) =>
        haystack.AsSpan(from).IndexOf(needle) is var i and >= 0 ? from + i : -1;
}
