/*
 * Turns the bytes of a .glb file into a finished ModelAsset or throws. The public Read splits the
 * container, parses its JSON and keeps the document open while the private Read works through it.
 * That pass runs in dependency order: textures, materials, meshes, nodes, then animations, each
 * step receiving the arrays built before it and looking things up by file index. References
 * between these arrays are checked against their length, and a negative index stands for an absent
 * one. Each z mirror here (positions, normals, matrices, translations, rotations) and the triangle
 * rewinding belong together, so changing one alone breaks the model.
 */
using System.Numerics;
using System.Text.Json;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Models;

/// <summary>
/// Reads a binary glTF file into a <see cref="ModelAsset"/>: triangle meshes with base colours, embedded
/// textures and blending, the node tree (placed by TRS or by matrix) and node animations. glTF is
/// right-handed; the engine's world is left-handed, so z is mirrored and every triangle rewound, which
/// keeps the model looking the same with its front (glTF +z) towards an engine camera looking along +z.
/// Anything that cannot be read throws <see cref="InvalidDataException"/> with the reason.
/// </summary>
public static class GltfReader
{
    /// <summary>
    /// The glTF primitive mode for separate triangles, which is also what a primitive without a
    /// mode means.
    /// </summary>
    private const int Triangles = 4;

    public static ModelAsset Read(byte[] file, string name)
    {
        GlbContainer glb = GlbContainer.Split(file);
        JsonDocument document;
        try
        {
            // Nesting deeper than 64 levels raises a JsonException too, so it leaves here as an
            // InvalidDataException like any other malformed JSON.
            document = JsonDocument.Parse(glb.Json, new JsonDocumentOptions { MaxDepth = 64 });
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the JSON chunk is not JSON ({e.Message})", e);
        }
        // JsonElements are views into the document and stop working once it is disposed, so
        // everything the asset needs has to be copied out of them before this block ends.
        using (document)
        {
            // InvalidDataException is not among the caught types, so the specific reasons thrown
            // further down pass through unchanged and only the library's own exceptions are
            // wrapped.
            try
            {
                return Read(document.RootElement, glb.Bin, name);
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
            {
                // The JSON library's own complaint about a value of the wrong kind.
                throw new InvalidDataException($"a value has the wrong kind ({e.Message})", e);
            }
        }
    }

    /// <summary>
    /// The order of the steps is fixed by their arguments: materials hold textures, mesh parts hold
    /// materials, nodes hold mesh parts, and the animations are read against the finished nodes.
    /// </summary>
    private static ModelAsset Read(JsonElement root, ReadOnlyMemory<byte> bin, string name)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("the JSON chunk is not an object");
        }
        var accessors = new GltfAccessors(root, bin);
        Texture2D?[] textures = ReadTextures(root, accessors, name);
        Material[] materials = ReadMaterials(root, textures, name);
        List<ModelPart>[] meshes = ReadMeshes(root, accessors, materials, name);
        ModelNode[] nodes = ReadNodes(root, meshes);
        AnimationClip[] clips = GltfAnimations.Read(root, accessors, nodes);
        return new ModelAsset(name, nodes, clips);
    }

    /// <summary>
    /// The result is indexed like the file's textures, not its images. An entry stays null when the
    /// texture names no source. Images are decoded only when a texture shows them, so an unused
    /// image that is not embedded does not stop the model from loading.
    /// </summary>
    private static Texture2D?[] ReadTextures(JsonElement root, GltfAccessors accessors, string name)
    {
        JsonElement images = GltfJson.Array(root, "images");
        JsonElement textures = GltfJson.Array(root, "textures");
        var decoded = new Texture2D?[GltfJson.Count(images)];
        var result = new Texture2D?[GltfJson.Count(textures)];
        for (int i = 0; i < result.Length; i++)
        {
            int source = GltfJson.Index(GltfJson.Item(textures, i, "texture"), "source");
            if (source < 0)
            {
                continue;
            }
            if (decoded.Length <= source)
            {
                throw new InvalidDataException($"texture {i} shows image {source}, which does not exist");
            }
            // Textures sharing an image share one decoded Texture2D: if textures 0 and 1 both show
            // image 2, the second finds decoded[2] filled and skips the decoding.
            if (decoded[source] is null)
            {
                JsonElement image = GltfJson.Item(images, source, "image");
                int view = GltfJson.Index(image, "bufferView");
                if (view < 0)
                {
                    throw new InvalidDataException($"image {source} is not embedded in the file");
                }
                decoded[source] = Texture2D.Decode(accessors.View(view).ToArray(), $"{name}#image{source}");
            }
            result[i] = decoded[source];
        }
        return result;
    }

    private static Material[] ReadMaterials(JsonElement root, Texture2D?[] textures, string name)
    {
        JsonElement list = GltfJson.Array(root, "materials");
        var result = new Material[GltfJson.Count(list)];
        for (int i = 0; i < result.Length; i++)
        {
            JsonElement material = GltfJson.Item(list, i, "material");
            JsonElement pbr = GltfJson.Object(material, "pbrMetallicRoughness");
            // A missing factor means opaque white, which leaves a texture's colours as they are
            // when the two are multiplied.
            float[] factor = GltfJson.Numbers(pbr, "baseColorFactor", 4) ?? [1f, 1f, 1f, 1f];
            Texture2D? texture = null;
            if (GltfJson.Has(pbr, "baseColorTexture"))
            {
                int index = GltfJson.RequiredIndex(GltfJson.Object(pbr, "baseColorTexture"), "index", $"material {i}'s texture");
                // The entry found may itself be null, for a texture without a source; the material
                // then has its colour only.
                texture = index < textures.Length ? textures[index] : throw new InvalidDataException($"material {i} uses texture {index}, which does not exist");
            }
            // Only the exact value "BLEND" selects Transparent. Every other value, "MASK"
            // included, gives Opaque.
            string alpha = GltfJson.String(material, "alphaMode", "OPAQUE");
            result[i] = new Material(GltfJson.String(material, "name", $"{name}#material{i}"))
            {
                Color = new Color(factor[0], factor[1], factor[2], factor[3]),
                MainTexture = texture,
                Mode = alpha == "BLEND" ? RenderMode.Transparent : RenderMode.Opaque,
            };
        }
        return result;
    }

    private static List<ModelPart>[] ReadMeshes(JsonElement root, GltfAccessors accessors, Material[] materials, string name)
    {
        JsonElement list = GltfJson.Array(root, "meshes");
        var result = new List<ModelPart>[GltfJson.Count(list)];
        // Created by the first primitive that names no material and then shared by all later ones
        // in the file, so a model that needs no default gets none.
        Material? plain = null;
        for (int m = 0; m < result.Length; m++)
        {
            JsonElement mesh = GltfJson.Item(list, m, "mesh");
            JsonElement primitives = GltfJson.Array(mesh, "primitives");
            string meshName = GltfJson.String(mesh, "name", $"mesh{m}");
            result[m] = new List<ModelPart>(GltfJson.Count(primitives));
            for (int p = 0; p < GltfJson.Count(primitives); p++)
            {
                JsonElement primitive = GltfJson.Item(primitives, p, $"mesh {m}'s primitive");
                int mode = GltfJson.Index(primitive, "mode", Triangles);
                if (mode != Triangles)
                {
                    throw new InvalidDataException($"mesh {m} primitive {p} draws mode {mode}, not triangles");
                }
                int materialIndex = GltfJson.Index(primitive, "material");
                Material material = materialIndex < 0
                    ? plain ??= new Material($"{name}#default")
                    : materialIndex < materials.Length ? materials[materialIndex] : throw new InvalidDataException($"mesh {m} uses material {materialIndex}, which does not exist");
                // The mesh name is built from file, mesh and primitive: primitive 0 of mesh "Roof"
                // in "tower" becomes "tower#Roof.0".
                result[m].Add(new ModelPart(ReadPrimitive(primitive, accessors, $"{name}#{meshName}.{p}", m), material));
            }
        }
        return result;
    }

    private static Mesh ReadPrimitive(JsonElement primitive, GltfAccessors accessors, string name, int meshIndex)
    {
        JsonElement attributes = GltfJson.Object(primitive, "attributes");
        int positionAccessor = GltfJson.RequiredIndex(attributes, "POSITION", $"mesh {meshIndex}");
        float[] p = accessors.Floats(positionAccessor, "VEC3");
        int count = p.Length / 3;
        var vertices = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            // A file position (1, 2, 3) becomes (1, 2, -3).
            vertices[i] = new Vector3(p[i * 3], p[(i * 3) + 1], -p[(i * 3) + 2]);
        }
        // Without indices the vertices are taken in order, three to a triangle: 0 1 2, then 3 4 5.
        int[] triangles = GltfJson.Has(primitive, "indices") ? accessors.Indices(GltfJson.Index(primitive, "indices")) : Enumerable.Range(0, count).ToArray();
        if (triangles.Length % 3 != 0)
        {
            throw new InvalidDataException($"mesh {meshIndex} has {triangles.Length} indices, not whole triangles");
        }
        // The corners are swapped inside the array the accessors returned, so that array must
        // belong to this call alone; one handed out twice would be swapped back the second time.
        for (int i = 0; i < triangles.Length; i += 3)
        {
            // The cast to uint turns a negative index into a huge number (-1 becomes 4294967295),
            // so one comparison covers both ends of the range.
            if ((uint)triangles[i] >= (uint)count || (uint)triangles[i + 1] >= (uint)count || (uint)triangles[i + 2] >= (uint)count)
            {
                throw new InvalidDataException($"mesh {meshIndex} has a triangle past its {count} vertices");
            }
            // Mirroring z turns the winding; swapping two corners turns it back.
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        }
        // Without TEXCOORD_0 every coordinate stays (0, 0), so the mesh still has one per vertex.
        var uvs = new Vector2[count];
        if (GltfJson.Has(attributes, "TEXCOORD_0"))
        {
            float[] t = VertexAttribute(accessors, attributes, "TEXCOORD_0", "VEC2", count, meshIndex);
            for (int i = 0; i < count; i++)
            {
                uvs[i] = new Vector2(t[i * 2], t[(i * 2) + 1]);
            }
        }
        // This has to come after the rewinding above, because Flat derives its normals from the
        // order of the corners.
        if (!GltfJson.Has(attributes, "NORMAL"))
        {
            return Flat(name, vertices, uvs, triangles);
        }
        float[] n = VertexAttribute(accessors, attributes, "NORMAL", "VEC3", count, meshIndex);
        var normals = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            normals[i] = new Vector3(n[i * 3], n[(i * 3) + 1], -n[(i * 3) + 2]);
        }
        return new Mesh(name, vertices, normals, uvs, triangles);
    }

    /// <summary>
    /// Checks that an attribute has exactly one value per vertex, so the callers can index by
    /// vertex without further tests. For 24 vertices a VEC2 needs 48 floats; 46 are refused as 23
    /// values. Only "VEC2" and "VEC3" may be passed, since anything but "VEC3" is counted as two
    /// floats.
    /// </summary>
    private static float[] VertexAttribute(GltfAccessors accessors, JsonElement attributes, string attribute, string type, int count, int meshIndex)
    {
        float[] values = accessors.Floats(GltfJson.Index(attributes, attribute), type);
        int per = type == "VEC3" ? 3 : 2;
        return values.Length == count * per ? values : throw new InvalidDataException($"mesh {meshIndex} has {values.Length / per} {attribute} values for {count} vertices");
    }

    // Without normals a mesh is flat-shaded: each triangle gets corners of its own with its face's normal,
    // so corners shared in the file (the compact way to store flat meshes) do not blend their faces.
    private static Mesh Flat(string name, Vector3[] shared, Vector2[] sharedUvs, int[] triangles)
    {
        // The arrays are sized by corners, not shared vertices: a cube of 8 vertices and 36
        // indices becomes 36 vertices, with corners simply counting 0 to 35.
        var vertices = new Vector3[triangles.Length];
        var normals = new Vector3[triangles.Length];
        var uvs = new Vector2[triangles.Length];
        var corners = new int[triangles.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Vector3 a = shared[triangles[i]], b = shared[triangles[i + 1]], c = shared[triangles[i + 2]];
            // The order of the operands matches the rewound corners. A file triangle (0,0,0),
            // (1,0,0), (0,1,0) faces +z; after the swap b is (0,1,0) and c is (1,0,0), so the
            // product is (0,0,-1), the mirrored normal.
            Vector3 face = Vector3.Cross(b - a, c - a);
            // A triangle without area has a zero cross product, and normalising that would give
            // NaN; it gets an upward normal instead.
            Vector3 normal = face.LengthSquared() > 0f ? Vector3.Normalize(face) : Vector3.UnitY;
            for (int k = 0; k < 3; k++)
            {
                vertices[i + k] = shared[triangles[i + k]];
                uvs[i + k] = sharedUvs[triangles[i + k]];
                normals[i + k] = normal;
                corners[i + k] = i + k;
            }
        }
        return new Mesh(name, vertices, normals, uvs, corners);
    }

    private static ModelNode[] ReadNodes(JsonElement root, List<ModelPart>[] meshes)
    {
        JsonElement list = GltfJson.Array(root, "nodes");
        int count = GltfJson.Count(list);
        // -1 marks a root, and doubles as "no parent claimed yet" while the child lists are read.
        int[] parents = Enumerable.Repeat(-1, count).ToArray();
        int[][] children = new int[count][];
        for (int i = 0; i < count; i++)
        {
            children[i] = GltfJson.Indices(GltfJson.Item(list, i, "node"), "children");
            foreach (int child in children[i])
            {
                // Because a child is refused once it has a parent, even when the same node lists
                // it twice, each node has at most one. Visit therefore meets no node twice and
                // needs no visited set.
                if (child >= count || child == i || parents[child] >= 0)
                {
                    throw new InvalidDataException($"node {i} lists child {child}, which does not exist, is itself or has another parent");
                }
                parents[child] = i;
            }
        }
        var nodes = new ModelNode[count];
        var paths = new string[count];
        var taken = new HashSet<string>(StringComparer.Ordinal);
        // Parents before children, so each path extends its parent's; a cycle never reaches a root and is refused.
        var order = new List<int>(count);
        for (int i = 0; i < count; i++)
        {
            if (parents[i] < 0)
            {
                Visit(i, children, order);
            }
        }
        // If node 1 lists 2 and node 2 lists 1, both have a parent, so no walk starts at or
        // reaches them and order comes out two short.
        if (order.Count != count)
        {
            throw new InvalidDataException("the node tree has a cycle");
        }
        foreach (int i in order)
        {
            JsonElement node = GltfJson.Item(list, i, "node");
            string name = Sanitise(GltfJson.String(node, "name", $"node{i}"), i);
            // The parent came earlier in order, so its path is already filled in, including any
            // suffix it was given.
            string parentPath = parents[i] < 0 ? "" : paths[parents[i]] + "/";
            // Tracks find objects by path, so siblings must not share a name.
            string path = parentPath + name;
            // Whole paths are compared, so equal names under different parents are kept. A second
            // sibling "Arm" at index 5 becomes "Arm_5".
            if (!taken.Add(path))
            {
                name = $"{name}_{i}";
                path = parentPath + name;
                taken.Add(path);
            }
            paths[i] = path;
            int mesh = GltfJson.Index(node, "mesh");
            // A negative index passes this test and means the node draws nothing; it gets an empty
            // part list below.
            if (mesh >= meshes.Length)
            {
                throw new InvalidDataException($"node {i} draws mesh {mesh}, which does not exist");
            }
            (Vector3 t, Quaternion r, Vector3 s) = Placement(node, i);
            nodes[i] = new ModelNode(name, parents[i], t, r, s, mesh < 0 ? [] : meshes[mesh]) { Path = path };
        }
        return nodes;
    }

    /// <summary>
    /// Appends the node and everything below it, each parent ahead of its children. The explicit
    /// stack keeps a very deep tree from overflowing the call stack.
    /// </summary>
    private static void Visit(int node, int[][] children, List<int> order)
    {
        var stack = new Stack<int>();
        stack.Push(node);
        while (stack.Count > 0)
        {
            int n = stack.Pop();
            order.Add(n);
            // Pushed last to first so they pop in file order: for children 4 and 7, 7 goes on
            // first and 4 is visited first.
            for (int c = children[n].Length - 1; c >= 0; c--)
            {
                stack.Push(children[n][c]);
            }
        }
    }

    /// <summary>
    /// The slash separates the parts of a path, so "Tower/Top" as a single name becomes
    /// "Tower_Top". A name that is empty after trimming falls back to the node's index.
    /// </summary>
    private static string Sanitise(string name, int index)
    {
        string clean = name.Replace('/', '_').Trim();
        return clean.Length == 0 ? $"node{index}" : clean;
    }

    private static (Vector3, Quaternion, Vector3) Placement(JsonElement node, int index)
    {
        // A matrix takes precedence: when present, translation, rotation and scale are not read.
        // Negating the third row and third column leaves m[10] unchanged, since it lies in both.
        if (GltfJson.Numbers(node, "matrix", 16) is { } m)
        {
            // Column-major in the file, which is exactly System.Numerics' row-vector layout; mirror z on both sides.
            var matrix = new Matrix4x4(m[0], m[1], -m[2], m[3], m[4], m[5], -m[6], m[7], -m[8], -m[9], m[10], -m[11], m[12], m[13], -m[14], m[15]);
            // Decompose fails on a matrix it cannot split, such as a sheared one. It yields scale
            // first, whereas this method returns translation first.
            if (!Matrix4x4.Decompose(matrix, out Vector3 scale, out Quaternion rotation, out Vector3 translation))
            {
                throw new InvalidDataException($"node {index}'s matrix is not a rotation, scale and translation");
            }
            return (translation, rotation, scale);
        }
        // Each missing part falls back to the value that changes nothing, so a node with none of
        // them sits exactly on its parent.
        float[] t = GltfJson.Numbers(node, "translation", 3) ?? [0f, 0f, 0f];
        float[] r = GltfJson.Numbers(node, "rotation", 4) ?? [0f, 0f, 0f, 1f];
        float[] s = GltfJson.Numbers(node, "scale", 3) ?? [1f, 1f, 1f];
        // Scale keeps its sign because mirroring before and after cancels out along each axis.
        return (new Vector3(t[0], t[1], -t[2]), MirrorZ(r[0], r[1], r[2], r[3]), new Vector3(s[0], s[1], s[2]));
    }

    /// <summary>A glTF rotation in the engine's axes: mirroring z negates the x and y parts of the quaternion.</summary>
    internal static Quaternion MirrorZ(float x, float y, float z, float w)
    {
        // A quarter turn about x, (0.707, 0, 0, 0.707), becomes (-0.707, 0, 0, 0.707), while a
        // turn about z is unchanged.
        var q = new Quaternion(-x, -y, z, w);
        // The limit is on the squared length, so a quaternion shorter than about 1e-6 gives no
        // rotation instead of being divided by nearly zero.
        return q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;
    }
}
