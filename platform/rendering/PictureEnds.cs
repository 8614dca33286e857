using System.Buffers.Binary;

namespace Platform.Rendering;

/// <summary>Tells a whole PNG or JPEG file from one cut short, by the end each format must have.</summary>
internal static class PictureEnds
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>What is missing at the end of the file, or null when it ends as its format must (or is neither format).</summary>
    public static string? Missing(ReadOnlySpan<byte> file)
    {
        if (file.StartsWith(PngSignature))
        {
            return HasPngEnd(file) ? null : "the PNG ends before its IEND chunk";
        }
        if (file.Length >= 2 && file[0] == 0xFF && file[1] == 0xD8)
        {
            return HasJpegEnd(file) ? null : "the JPEG has no end marker after its image data";
        }
        return null;
    }

    // Walks the chunks: each is a 4-byte length, a 4-byte type, the data and a 4-byte checksum.
    private static bool HasPngEnd(ReadOnlySpan<byte> file)
    {
        long at = PngSignature.Length;
        while (at + 12 <= file.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file[(int)at..]);
            ReadOnlySpan<byte> type = file.Slice((int)at + 4, 4);
            long next = at + 12 + length;
            if (next > file.Length)
            {
                return false;
            }
            if (type.SequenceEqual("IEND"u8))
            {
                return true;
            }
            at = next;
        }
        return false;
    }

    // The end-of-image marker must follow the last start of scan: a thumbnail inside the file has its own
    // pair before the main picture's, so a file cut in the main picture's data has no end after its scan.
    private static bool HasJpegEnd(ReadOnlySpan<byte> file)
    {
        int end = LastMarker(file, 0xD9);
        return end >= 0 && end > LastMarker(file, 0xDA);
    }

    private static int LastMarker(ReadOnlySpan<byte> file, byte code)
    {
        for (int i = file.Length - 2; i >= 0; i--)
        {
            if (file[i] == 0xFF && file[i + 1] == code)
            {
                return i;
            }
        }
        return -1;
    }
}
