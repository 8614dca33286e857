/*
 * Turns accessor numbers from a glTF document into arrays of floats or indices. Floats and Indices
 * both start with LayoutOf, which checks the accessor's description and asks ViewWithStride for
 * the bytes of its buffer view, already cut out of the binary chunk. The resulting Layout has been
 * checked against the view's size, so the read loops do plain offset arithmetic without range
 * tests of their own. Malformed or unsupported input ends in an InvalidDataException that names
 * the accessor or view.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Platform.Models;

/// <summary>Reads glTF accessors out of the binary chunk as floats or indices, checking every range first.</summary>
internal sealed class GltfAccessors
{
    private const int SignedByte = 5120;
    private const int UnsignedByte = 5121;
    private const int SignedShort = 5122;
    private const int UnsignedShort = 5123;
    private const int UnsignedInt = 5125;
    private const int Float = 5126;

    private readonly JsonElement accessors;
    private readonly JsonElement bufferViews;
    private readonly JsonElement buffers;
    private readonly ReadOnlyMemory<byte> bin;

    /// <summary>
    /// A missing list is stored as an undefined element and raises no error here; the first lookup
    /// in it fails with "does not exist (0 there)". The elements read from their JsonDocument, so
    /// that must not be disposed while this object is in use.
    /// </summary>
    public GltfAccessors(JsonElement root, ReadOnlyMemory<byte> bin)
    {
        accessors = GltfJson.Array(root, "accessors");
        bufferViews = GltfJson.Array(root, "bufferViews");
        buffers = GltfJson.Array(root, "buffers");
        this.bin = bin;
    }

    /// <summary>The bytes of a buffer view (images are stored this way).</summary>
    public ReadOnlyMemory<byte> View(int index)
    {
        (ReadOnlyMemory<byte> bytes, _) = ViewWithStride(index);
        // This is a slice of the binary chunk, not a copy, and any stride the view states is
        // dropped.
        return bytes;
    }

    /// <summary>Values of an accessor as floats, components per element given by its type; normalized integers map to 0..1 or -1..1.</summary>
    public float[] Floats(int index, string expectedType)
    {
        Layout layout = LayoutOf(index, expectedType);
        // LayoutOf has shown that the elements fit in the view and that the stride covers a whole
        // element, so this product cannot exceed the view's byte count: a huge count in a small
        // file fails before anything is allocated.
        float[] values = new float[layout.Count * layout.Components];
        ReadOnlySpan<byte> span = layout.Bytes.Span;
        for (int e = 0; e < layout.Count; e++)
        {
            int at = e * layout.Stride;
            for (int c = 0; c < layout.Components; c++)
            {
                float v = Component(span, at + (c * layout.ComponentSize), layout.ComponentType, layout.Normalized);
                // Only the Float type can bring in NaN or infinity. Stopping them here spares
                // later vertex and key arithmetic from having to test for them.
                if (!float.IsFinite(v))
                {
                    throw new InvalidDataException($"accessor {index} holds a value that is not a finite number");
                }
                values[(e * layout.Components) + c] = v;
            }
        }
        return values;
    }

    /// <summary>The vertex indices of an accessor (unsigned byte, short or int scalars).</summary>
    public int[] Indices(int index)
    {
        Layout layout = LayoutOf(index, "SCALAR");
        // Signed and float components are refused, so the last arm of the switch below can only
        // mean UnsignedInt.
        if (layout.ComponentType is not (UnsignedByte or UnsignedShort or UnsignedInt))
        {
            throw new InvalidDataException($"accessor {index} of indices has component type {layout.ComponentType}");
        }
        int[] values = new int[layout.Count];
        ReadOnlySpan<byte> span = layout.Bytes.Span;
        for (int e = 0; e < layout.Count; e++)
        {
            int at = e * layout.Stride;
            uint v = layout.ComponentType switch
            {
                UnsignedByte => span[at],
                UnsignedShort => BinaryPrimitives.ReadUInt16LittleEndian(span[at..]),
                _ => BinaryPrimitives.ReadUInt32LittleEndian(span[at..]),
            };
            // Only a 32-bit index can be too large for an int. The values are not compared with a
            // vertex count here.
            values[e] = v > int.MaxValue ? throw new InvalidDataException($"accessor {index} holds index {v}") : (int)v;
        }
        return values;
    }

    private Layout LayoutOf(int index, string expectedType)
    {
        JsonElement accessor = GltfJson.Item(accessors, index, "accessor");
        string type = GltfJson.String(accessor, "type", "");
        if (type != expectedType)
        {
            throw new InvalidDataException($"accessor {index} is {(type.Length == 0 ? "untyped" : type)} where {expectedType} is needed");
        }
        // A sparse accessor keeps replacement values elsewhere, so reading its buffer view alone
        // would give wrong data.
        if (GltfJson.Has(accessor, "sparse"))
        {
            throw new InvalidDataException($"accessor {index} is sparse, which this reader does not take");
        }
        int componentType = GltfJson.RequiredIndex(accessor, "componentType", $"accessor {index}");
        int componentSize = componentType switch
        {
            SignedByte or UnsignedByte => 1,
            SignedShort or UnsignedShort => 2,
            UnsignedInt or Float => 4,
            _ => throw new InvalidDataException($"accessor {index} has unknown component type {componentType}"),
        };
        // The type already equals the one the caller asked for, so the last arm is reached only
        // when the caller itself names something other than a scalar or vector.
        int components = type switch
        {
            "SCALAR" => 1,
            "VEC2" => 2,
            "VEC3" => 3,
            "VEC4" => 4,
            _ => 16,
        };
        int count = GltfJson.RequiredIndex(accessor, "count", $"accessor {index}");
        int view = GltfJson.RequiredIndex(accessor, "bufferView", $"accessor {index}");
        // This offset counts from the start of the buffer view, not of the binary chunk.
        int offset = GltfJson.Index(accessor, "byteOffset", 0);
        (ReadOnlyMemory<byte> bytes, int stride) = ViewWithStride(view);
        int elementSize = components * componentSize;
        // A stride of 0, stated or by absence, means tightly packed elements. A larger one skips
        // the other data interleaved between them; a smaller one would make elements overlap and
        // is refused.
        if (stride == 0)
        {
            stride = elementSize;
        }
        else if (stride < elementSize)
        {
            throw new InvalidDataException($"buffer view {view} has a stride of {stride} bytes, less than the {elementSize} bytes of accessor {index}'s elements");
        }
        // The last element needs only its own size, not a full stride. Three VEC3 floats at offset
        // 4 with stride 16 need 4 + 2 * 16 + 12 = 48 bytes. The cast to long comes before the
        // multiplication, so a large count cannot wrap and slip past the check.
        long needed = count == 0 ? 0 : offset + ((long)(count - 1) * stride) + elementSize;
        if (needed > bytes.Length)
        {
            throw new InvalidDataException($"accessor {index} needs {needed} bytes of buffer view {view}, which has {bytes.Length}");
        }
        // An empty accessor needs 0 bytes and so passes with any offset; the Min keeps the slice
        // from throwing when that offset lies beyond the view.
        return new Layout(bytes[Math.Min(offset, bytes.Length)..], count, components, componentType, componentSize, stride, GltfJson.Bool(accessor, "normalized"));
    }

    private (ReadOnlyMemory<byte> Bytes, int Stride) ViewWithStride(int index)
    {
        JsonElement view = GltfJson.Item(bufferViews, index, "buffer view");
        int buffer = GltfJson.RequiredIndex(view, "buffer", $"buffer view {index}");
        JsonElement bufferObject = GltfJson.Item(buffers, buffer, "buffer");
        // In a GLB file the first buffer, when it has no uri, is the binary chunk. Everything else
        // would have to be loaded from elsewhere.
        if (buffer != 0 || GltfJson.Has(bufferObject, "uri"))
        {
            throw new InvalidDataException($"buffer view {index} refers to an outside buffer; only the file's own binary chunk is read");
        }
        int offset = GltfJson.Index(view, "byteOffset", 0);
        int length = GltfJson.RequiredIndex(view, "byteLength", $"buffer view {index}");
        // Offset and length can each be as large as int.MaxValue, so they are added as long.
        if ((long)offset + length > bin.Length)
        {
            throw new InvalidDataException($"buffer view {index} spans bytes {offset} to {(long)offset + length}, past the {bin.Length} bytes of the binary chunk");
        }
        int stride = GltfJson.Index(view, "byteStride", 0);
        return (bin.Slice(offset, length), stride);
    }

    /// <summary>
    /// Signed types divide by their largest positive value, which leaves the lowest one just under
    /// -1: -128 / 127 is about -1.008, and Max lifts it to -1. The last arm is UnsignedInt, whose
    /// normalized flag has no effect.
    /// </summary>
    private static float Component(ReadOnlySpan<byte> span, int at, int type, bool normalized) => type switch
    {
        Float => BinaryPrimitives.ReadSingleLittleEndian(span[at..]),
        UnsignedByte => normalized ? span[at] / 255f : span[at],
        SignedByte => normalized ? MathF.Max((sbyte)span[at] / 127f, -1f) : (sbyte)span[at],
        UnsignedShort => normalized ? BinaryPrimitives.ReadUInt16LittleEndian(span[at..]) / 65535f : BinaryPrimitives.ReadUInt16LittleEndian(span[at..]),
        SignedShort => normalized ? MathF.Max(BinaryPrimitives.ReadInt16LittleEndian(span[at..]) / 32767f, -1f) : BinaryPrimitives.ReadInt16LittleEndian(span[at..]),
        _ => BinaryPrimitives.ReadUInt32LittleEndian(span[at..]),
    };

    /// <summary>
    /// Bytes starts at the first element, so element e begins at e * Stride. Stride is the resolved
    /// one, at least the element's size.
    /// </summary>
    private readonly record struct Layout(ReadOnlyMemory<byte> Bytes, int Count, int Components, int ComponentType, int ComponentSize, int Stride, bool Normalized);
}
