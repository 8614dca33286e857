/*
 * Builds a glTF model in memory as two halves, a JSON tree and a store of binary data. The adding
 * methods append to one of these and return the new entry's index, which the caller passes on to
 * later entries. Floats and Indices go through View and Accessor, so the bytes and their
 * description stay in step. Json is open to callers, who add images, animations or deliberate
 * damage before Build packs both halves into one byte array.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Platform.Tests.Models;

/// <summary>Writes small binary glTF files by hand, so a test states exactly what the file holds.</summary>
public sealed class GlbFixture
{
    private readonly MemoryStream bin = new();

    public JsonObject Json { get; } = new()
    {
        ["asset"] = new JsonObject { ["version"] = "2.0" },
        ["buffers"] = new JsonArray(),
        ["bufferViews"] = new JsonArray(),
        ["accessors"] = new JsonArray(),
        ["meshes"] = new JsonArray(),
        ["materials"] = new JsonArray(),
        ["nodes"] = new JsonArray(),
    };

    public int View(byte[] bytes)
    {
        // Starts the view on a multiple of 4, so floats stored after three 16-bit indices stay
        // aligned: a store of 42 bytes grows to 44 first. The padding is not counted in
        // byteLength.
        while (bin.Length % 4 != 0)
        {
            bin.WriteByte(0);
        }
        long offset = bin.Length;
        bin.Write(bytes);
        JsonArray views = Json["bufferViews"]!.AsArray();
        views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = offset, ["byteLength"] = bytes.Length });
        return views.Count - 1;
    }

    public int Floats(string type, params float[] values)
    {
        byte[] bytes = new byte[values.Length * 4];
        Buffer.BlockCopy(values, 0, bytes, 0, bytes.Length);
        // Turns the flat array into an element count: 9 floats as VEC3 make 3. An unlisted type
        // counts as 4 wide, which serves VEC4.
        int per = type switch { "SCALAR" => 1, "VEC2" => 2, "VEC3" => 3, _ => 4 };
        return Accessor(View(bytes), 5126, values.Length / per, type);
    }

    public int Indices(params ushort[] values)
    {
        byte[] bytes = new byte[values.Length * 2];
        Buffer.BlockCopy(values, 0, bytes, 0, bytes.Length);
        return Accessor(View(bytes), 5123, values.Length, "SCALAR");
    }

    public int Accessor(int view, int componentType, int count, string type)
    {
        JsonArray accessors = Json["accessors"]!.AsArray();
        accessors.Add(new JsonObject { ["bufferView"] = view, ["componentType"] = componentType, ["count"] = count, ["type"] = type });
        return accessors.Count - 1;
    }

    public int Material(float r, float g, float b, float a = 1f, string alphaMode = "OPAQUE", int texture = -1)
    {
        var pbr = new JsonObject { ["baseColorFactor"] = new JsonArray(r, g, b, a) };
        // Index 0 is valid, so a negative value is what means no texture.
        if (texture >= 0)
        {
            pbr["baseColorTexture"] = new JsonObject { ["index"] = texture };
        }
        JsonArray materials = Json["materials"]!.AsArray();
        materials.Add(new JsonObject { ["pbrMetallicRoughness"] = pbr, ["alphaMode"] = alphaMode });
        return materials.Count - 1;
    }

    /// <summary>A mesh of one triangle (a, b, c in glTF axes, counter-clockwise from its front), with normals when given.</summary>
    public int Triangle(float[] corners, float[]? normals = null, int material = -1)
    {
        // Positions are stored first, so the first triangle of a fresh fixture has them in
        // accessor 0; tests that damage a file by index depend on this order.
        var attributes = new JsonObject { ["POSITION"] = Floats("VEC3", corners) };
        if (normals != null)
        {
            attributes["NORMAL"] = Floats("VEC3", normals);
        }
        var primitive = new JsonObject { ["attributes"] = attributes, ["indices"] = Indices(0, 1, 2) };
        if (material >= 0)
        {
            primitive["material"] = material;
        }
        JsonArray meshes = Json["meshes"]!.AsArray();
        meshes.Add(new JsonObject { ["primitives"] = new JsonArray(primitive) });
        return meshes.Count - 1;
    }

    public int Node(JsonObject node)
    {
        JsonArray nodes = Json["nodes"]!.AsArray();
        nodes.Add(node);
        return nodes.Count - 1;
    }

    public byte[] Build()
    {
        JsonArray buffers = Json["buffers"]!.AsArray();
        // A buffer the caller already added is kept and only gets its length, so a test can plant
        // one with a uri of its own.
        if (buffers.Count == 0)
        {
            buffers.Add(new JsonObject());
        }
        buffers[0]!["byteLength"] = bin.Length;
        byte[] json = Encoding.UTF8.GetBytes(Json.ToJsonString());
        // Rounds up to a multiple of 4: 101 becomes 104, and 104 stays. The JSON is filled up with
        // spaces, which a parser skips, and the binary part with zeros.
        int jsonLength = (json.Length + 3) & ~3;
        int binLength = (int)((bin.Length + 3) & ~3);
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write(0x46546C67u);
        w.Write(2u);
        // The total covers the 12-byte header and, for both chunks, 8 bytes of length and type
        // plus the padded content.
        w.Write((uint)(12 + 8 + jsonLength + 8 + binLength));
        w.Write((uint)jsonLength);
        w.Write(0x4E4F534Au);
        w.Write(json);
        for (int i = json.Length; i < jsonLength; i++)
        {
            w.Write((byte)' ');
        }
        w.Write((uint)binLength);
        w.Write(0x004E4942u);
        w.Write(bin.ToArray());
        for (long i = bin.Length; i < binLength; i++)
        {
            w.Write((byte)0);
        }
        w.Flush();
        return file.ToArray();
    }
}
