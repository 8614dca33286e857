/*
 * Cuts a binary glTF file held in memory into its JSON text and its binary buffer. Split checks
 * the 12-byte header, then walks the chunks behind it by their stated lengths and hands the two
 * slices it picks to the private constructor. Both slices point into the caller's array instead of
 * copying it, so that array must stay unchanged while they are in use.
 */
using System.Buffers.Binary;

namespace Platform.Models;

/// <summary>The two chunks of a binary glTF file: its JSON text and its optional binary buffer.</summary>
internal readonly struct GlbContainer
{
    private const uint Magic = 0x46546C67; // "glTF"
    private const uint JsonChunk = 0x4E4F534A;
    private const uint BinChunk = 0x004E4942;

    private GlbContainer(ReadOnlyMemory<byte> json, ReadOnlyMemory<byte> bin)
    {
        Json = json;
        Bin = bin;
    }

    public ReadOnlyMemory<byte> Json { get; }

    /// <summary>The binary chunk; empty when the file has none.</summary>
    public ReadOnlyMemory<byte> Bin { get; }

    /// <summary>Splits a file into its chunks; throws <see cref="InvalidDataException"/> with the reason when it is not a whole GLB file.</summary>
    public static GlbContainer Split(byte[] file)
    {
        // Twenty bytes hold the 12-byte header and one 8-byte chunk header, so the fixed header
        // reads below stay inside the array.
        if (file.Length < 20)
        {
            throw new InvalidDataException($"{file.Length} bytes are too short for a binary glTF file");
        }
        ReadOnlySpan<byte> span = file;
        if (BinaryPrimitives.ReadUInt32LittleEndian(span) != Magic)
        {
            throw new InvalidDataException("not a binary glTF file (no 'glTF' magic)");
        }
        uint version = BinaryPrimitives.ReadUInt32LittleEndian(span[4..]);
        if (version != 2)
        {
            throw new InvalidDataException($"glTF version {version} is not 2");
        }
        uint length = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
        // The walk below is bounded by the header's length, not the array's, so bytes after it are
        // ignored. A length under 20 never enters the loop and ends in the missing-JSON error.
        if (length > (uint)file.Length)
        {
            throw new InvalidDataException($"the header promises {length} bytes but the file has {file.Length} (cut short?)");
        }
        ReadOnlyMemory<byte> json = default;
        ReadOnlyMemory<byte> bin = default;
        // A long keeps the sum with a chunk length of up to 4294967295 from wrapping.
        long at = 12;
        bool first = true;
        while (at + 8 <= length)
        {
            uint chunkLength = BinaryPrimitives.ReadUInt32LittleEndian(span[(int)at..]);
            uint chunkType = BinaryPrimitives.ReadUInt32LittleEndian(span[(int)(at + 4)..]);
            long start = at + 8;
            if (start + chunkLength > length)
            {
                throw new InvalidDataException($"a chunk of {chunkLength} bytes at {at} runs past the end of the file");
            }
            var data = new ReadOnlyMemory<byte>(file, (int)start, (int)chunkLength);
            if (first && chunkType != JsonChunk)
            {
                throw new InvalidDataException("the first chunk is not JSON");
            }
            // Unknown chunk types and a second JSON chunk are stepped over; the first BIN chunk
            // that has bytes wins.
            if (chunkType == JsonChunk && first)
            {
                json = data;
            }
            else if (chunkType == BinChunk && bin.IsEmpty)
            {
                bin = data;
            }
            first = false;
            at = start + chunkLength;
        }
        if (first)
        {
            throw new InvalidDataException("the file has no JSON chunk");
        }
        return new GlbContainer(json, bin);
    }
}
