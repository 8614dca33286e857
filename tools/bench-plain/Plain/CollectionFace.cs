using System.Buffers.Binary;

namespace BenchPlain;

/// <summary>
/// Turns a font collection (.ttc) into one face the font loader can open at offset 0: the face's
/// table directory is copied over the collection header. Table offsets in a collection count from
/// the start of the file, so they stay right.
/// </summary>
internal static class CollectionFace
{
    public static byte[] Extract(byte[] file, int index)
    {
        if (file.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x74746366)
        {
            return file;
        }
        int faces = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8));
        if (index < 0 || index >= faces)
        {
            index = 0;
        }
        int face = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12 + (4 * index)));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(face + 4));
        int directory = 12 + (16 * tables);
        var copy = (byte[])file.Clone();
        Array.Copy(file, face, copy, 0, directory);
        return copy;
    }
}
