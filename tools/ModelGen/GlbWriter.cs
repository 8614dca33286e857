/*
 * Turns a tree of model pieces into the bytes of one binary glTF file. Write makes the scene and
 * three lookup tables, and Add walks the tree, creating nodes, meshes and materials and entering
 * them in those tables as it goes. Shared merges equal corners, and Indices, Vectors and Uvs pack
 * the results into buffers. Animations come last because their channels point at nodes that the
 * walk must have created. The tables belong to a single call, so nothing carries over from one
 * model to the next.
 */
using System.Numerics;
using ModelGen.Kit;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace ModelGen;

/// <summary>Writes a model as binary glTF with SharpGLTF: one mesh per geometry (nodes sharing one share the mesh), one primitive per look.</summary>
public static class GlbWriter
{
    public static byte[] Write(ModelPiece root)
    {
        ModelRoot model = ModelRoot.CreateModel();
        Scene scene = model.UseScene("Scene");
        var materials = new Dictionary<string, Material>(StringComparer.Ordinal);
        var nodes = new Dictionary<ModelPiece, Node>();
        var meshes = new Dictionary<Geometry, Mesh>();
        Add(model, scene.CreateNode(root.Name), root, materials, nodes, meshes);
        // Only the root's animations are read. A clip may name any piece in the tree, but a piece
        // outside it has no entry in nodes, and the lookup then throws KeyNotFoundException.
        foreach (AnimationPlan clip in root.Animations)
        {
            Animation animation = model.CreateAnimation(clip.Name);
            foreach (var (node, keys) in clip.Rotations)
            {
                // The last argument asks for linear interpolation between the keys.
                animation.CreateRotationChannel(nodes[node], keys, true);
            }
            foreach (var (node, keys) in clip.Translations)
            {
                animation.CreateTranslationChannel(nodes[node], keys, true);
            }
        }
        return model.WriteGLB().ToArray();
    }

    /// <summary>
    /// Fills in a node that the caller has already created, then creates and visits one for each
    /// child, so the glTF hierarchy mirrors the pieces and each transform stays relative to its
    /// parent.
    /// </summary>
    private static void Add(ModelRoot model, Node node, ModelPiece part, Dictionary<string, Material> materials, Dictionary<ModelPiece, Node> nodes, Dictionary<Geometry, Mesh> meshes)
    {
        nodes[part] = node;
        node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(part.Scale, part.Rotation, part.Translation);
        // Surfaces without triangles are left out. If none remain, the node simply has no mesh,
        // but it still carries its transform, children and animation.
        Surface[] surfaces = part.Geometry.Surfaces.Where(s => s.TriangleCount > 0).ToArray();
        // A geometry met before reuses its mesh, looks included, so only the transforms differ.
        // The mesh keeps the name of the first piece that used it.
        if (meshes.TryGetValue(part.Geometry, out Mesh? shared))
        {
            node.Mesh = shared;
        }
        else if (surfaces.Length > 0)
        {
            Mesh mesh = model.CreateMesh(part.Name);
            foreach (Surface surface in surfaces)
            {
                MeshPrimitive primitive = mesh.CreatePrimitive();
                // Flat surfaces leave normals out (a reader then computes each face's own), so their
                // corners can be shared; textured surfaces are smooth and keep normals and coordinates.
                bool flat = surface.Look.Picture is null;
                var (positions, normals, uvs, indices) = Shared(surface, flat);
                primitive.SetVertexAccessor("POSITION", Vectors(model, "POSITION", positions));
                if (!flat)
                {
                    primitive.SetVertexAccessor("NORMAL", Vectors(model, "NORMAL", normals));
                    primitive.SetVertexAccessor("TEXCOORD_0", Uvs(model, uvs));
                }
                primitive.SetIndexAccessor(Indices(model, indices, positions.Count));
                primitive.Material = MaterialOf(model, surface.Look, materials);
            }
            node.Mesh = mesh;
            meshes[part.Geometry] = mesh;
        }
        foreach (ModelPiece child in part.Children)
        {
            Add(model, node.CreateNode(child.Name), child, materials, nodes, meshes);
        }
    }

    /// <summary>
    /// Gives each distinct corner one entry and returns an index for each input corner in the
    /// input's order, so the triangles and their winding are unchanged. Corners merge only when
    /// their values are exactly equal. With positionsOnly, a cube of 36 corners becomes 8 positions
    /// and 36 indices; the normals and coordinates returned are then just those of the first corner
    /// seen at each place, and the caller leaves them unused.
    /// </summary>
    private static (List<Vector3>, List<Vector3>, List<Vector2>, List<int>) Shared(Surface surface, bool positionsOnly)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>(surface.Positions.Count);
        var seen = new Dictionary<(Vector3, Vector3, Vector2), int>();
        for (int i = 0; i < surface.Positions.Count; i++)
        {
            var key = positionsOnly ? (surface.Positions[i], Vector3.Zero, Vector2.Zero) : (surface.Positions[i], surface.Normals[i], surface.Uvs[i]);
            if (!seen.TryGetValue(key, out int index))
            {
                // The new index is the count before the corner is added, so this line has to
                // precede the three Adds.
                seen[key] = index = positions.Count;
                positions.Add(surface.Positions[i]);
                normals.Add(surface.Normals[i]);
                uvs.Add(surface.Uvs[i]);
            }
            indices.Add(index);
        }
        return (positions, normals, uvs, indices);
    }

    private static Accessor Indices(ModelRoot model, List<int> indices, int vertexCount)
    {
        // With 65535 vertices the highest index is 65534, which fits two bytes and avoids 65535, a
        // value glTF doesn't allow as an index. One vertex more switches to four bytes.
        bool small = vertexCount <= ushort.MaxValue;
        int size = small ? 2 : 4;
        byte[] bytes = new byte[indices.Count * size];
        for (int i = 0; i < indices.Count; i++)
        {
            if (small)
            {
                BitConverter.TryWriteBytes(bytes.AsSpan(i * 2), (ushort)indices[i]);
            }
            else
            {
                BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), (uint)indices[i]);
            }
        }
        Accessor accessor = model.CreateAccessor("INDICES");
        accessor.SetIndexData(new MemoryAccessor(bytes, new MemoryAccessInfo("INDICES", 0, indices.Count, 0, DimensionType.SCALAR, small ? EncodingType.UNSIGNED_SHORT : EncodingType.UNSIGNED_INT, false)));
        return accessor;
    }

    /// <summary>
    /// Materials are looked up by the look's name alone, so a name must stand for one look: a
    /// second look with the same name gets the first one's colour, picture and transparency. This
    /// also embeds a picture once, however many surfaces show it.
    /// </summary>
    private static Material MaterialOf(ModelRoot model, Look look, Dictionary<string, Material> materials)
    {
        if (materials.TryGetValue(look.Name, out Material? existing))
        {
            return existing;
        }
        Material material = model.CreateMaterial(look.Name);
        // This gives the material the BaseColor and MetallicRoughness channels; without it the
        // lookups below could come back null and .Value would throw.
        material.InitializePBRMetallicRoughness();
        MaterialChannel baseColor = material.FindChannel("BaseColor")!.Value;
        baseColor.Color = new Vector4(look.R, look.G, look.B, look.A);
        if (look.Picture != null)
        {
            Image image = model.CreateImage(look.Name);
            image.Content = new MemoryImage(look.Picture);
            baseColor.SetTexture(0, image);
        }
        // glTF takes a missing metallic factor as 1, fully metal, so zero has to be written out.
        material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0f);
        // Under OPAQUE a viewer ignores the colour's alpha, so look.A has an effect only when the
        // look is marked Transparent.
        material.Alpha = look.Transparent ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        materials[look.Name] = material;
        return material;
    }

    /// <summary>
    /// Packs three 4-byte floats per vector, 12 bytes in all: the vector at index 2 has X at byte
    /// 24, Y at 28 and Z at 32. The name is both the accessor's label and the test for bounds
    /// below.
    /// </summary>
    private static Accessor Vectors(ModelRoot model, string name, List<Vector3> values)
    {
        byte[] bytes = new byte[values.Count * 12];
        for (int i = 0; i < values.Count; i++)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 12), values[i].X);
            BitConverter.TryWriteBytes(bytes.AsSpan((i * 12) + 4), values[i].Y);
            BitConverter.TryWriteBytes(bytes.AsSpan((i * 12) + 8), values[i].Z);
        }
        Accessor accessor = model.CreateAccessor(name);
        accessor.SetVertexData(new MemoryAccessor(bytes, new MemoryAccessInfo(name, 0, values.Count, 12, DimensionType.VEC3, EncodingType.FLOAT, false)));
        if (name == "POSITION")
        {
            // glTF requires the minimum and maximum of positions, which viewers use for framing
            // and culling; normals need none.
            accessor.UpdateBounds();
        }
        return accessor;
    }

    /// <summary>
    /// Two floats make 8 bytes per pair, written as they are, with no flip of the vertical
    /// coordinate.
    /// </summary>
    private static Accessor Uvs(ModelRoot model, List<Vector2> values)
    {
        byte[] bytes = new byte[values.Count * 8];
        for (int i = 0; i < values.Count; i++)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8), values[i].X);
            BitConverter.TryWriteBytes(bytes.AsSpan((i * 8) + 4), values[i].Y);
        }
        Accessor accessor = model.CreateAccessor("TEXCOORD_0");
        accessor.SetVertexData(new MemoryAccessor(bytes, new MemoryAccessInfo("TEXCOORD_0", 0, values.Count, 8, DimensionType.VEC2, EncodingType.FLOAT, false)));
        return accessor;
    }
}
