using System.Buffers.Binary;

namespace Desktop.Text;

/// <summary>
/// Turns one face of a font collection (.ttc) into a standalone font file, because the rasteriser
/// behind the window reads single .ttf/.otf fonts only: the face's tables are copied behind a
/// fresh table directory with their offsets rewritten.
/// </summary>
internal static class SfntFace
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    /// <summary>The font bytes of face <paramref name="index"/>; a single font is returned as it is.</summary>
    public static byte[] Extract(byte[] file, int index)
    {
        if (file.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(file) != CollectionTag)
        {
            return file;
        }
        int faces = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8));
        if (index < 0 || index >= faces)
        {
            throw new InvalidDataException($"the collection holds {faces} faces, not face {index}");
        }
        int directory = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12 + (4 * index)));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(directory + 4));
        int headerSize = 12 + (16 * tables);
        long size = headerSize;
        for (int t = 0; t < tables; t++)
        {
            size += Align4(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(directory + 12 + (16 * t) + 12)));
        }
        byte[] font = new byte[size];
        file.AsSpan(directory, headerSize).CopyTo(font);
        int at = headerSize;
        for (int t = 0; t < tables; t++)
        {
            Span<byte> record = font.AsSpan(12 + (16 * t), 16);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            file.AsSpan(offset, length).CopyTo(font.AsSpan(at));
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)at);
            at += (int)Align4((uint)length);
        }
        return font;
    }

    private static long Align4(uint length) => (length + 3) & ~3L;
}
