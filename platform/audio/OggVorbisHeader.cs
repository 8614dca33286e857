using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>
/// What a clip's model needs of an Ogg Vorbis file, read from its pages without decoding any sound:
/// channels and sample rate from the identification header on the first page, the length from the
/// granule position (samples so far) of the last page. Decoding the stream to learn its length cost
/// the start-up tens of milliseconds for the music alone.
/// </summary>
internal static class OggVorbisHeader
{
    private const int PageHeaderBytes = 27;
    private const byte EndOfStream = 0x04;

    /// <summary>Reads the header; throws <see cref="InvalidDataException"/> with the reason when the file is not a whole Ogg Vorbis stream.</summary>
    public static (int SampleRate, int Channels, double Seconds) Read(ReadOnlySpan<byte> file)
    {
        if (!IsPageAt(file, 0, out int firstBody, out _))
        {
            throw new InvalidDataException("no Ogg page at the start");
        }
        ReadOnlySpan<byte> ident = file[firstBody..];
        if (ident.Length < 16 || ident[0] != 1 || !ident.Slice(1, 6).SequenceEqual("vorbis"u8))
        {
            throw new InvalidDataException("the first page holds no Vorbis identification header");
        }
        int channels = ident[11];
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(ident[12..]);
        if (channels < 1 || sampleRate < 1)
        {
            throw new InvalidDataException($"{channels} channel(s) at {sampleRate} Hz");
        }
        for (int at = file.Length - PageHeaderBytes; at > 0; at--)
        {
            if (file[at] == (byte)'O' && IsPageAt(file, at, out _, out int end) && end == file.Length)
            {
                if ((file[at + 5] & EndOfStream) == 0)
                {
                    throw new InvalidDataException("truncated: the last page does not end the stream");
                }
                long samples = BinaryPrimitives.ReadInt64LittleEndian(file[(at + 6)..]);
                if (samples < 0)
                {
                    throw new InvalidDataException("the last page gives no sample count");
                }
                return (sampleRate, channels, samples / (double)sampleRate);
            }
        }
        throw new InvalidDataException("truncated: no whole page at the end");
    }

    // A page: "OggS", version 0, flags, granule (8), serial (4), sequence (4), checksum (4), segment count,
    // then that many segment sizes and the segments themselves.
    private static bool IsPageAt(ReadOnlySpan<byte> file, int at, out int body, out int end)
    {
        body = end = 0;
        if (at + PageHeaderBytes > file.Length || !file.Slice(at, 4).SequenceEqual("OggS"u8) || file[at + 4] != 0)
        {
            return false;
        }
        int segments = file[at + 26];
        body = at + PageHeaderBytes + segments;
        if (body > file.Length)
        {
            return false;
        }
        int size = 0;
        foreach (byte segment in file.Slice(at + PageHeaderBytes, segments))
        {
            size += segment;
        }
        end = body + size;
        return end <= file.Length;
    }
}
