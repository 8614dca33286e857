using System.Numerics;
using Raylib_cs;
using PlatformMesh = Platform.Rendering.Mesh;
using PlatformTexture = Platform.Rendering.Texture2D;

namespace Desktop.Rendering;

/// <summary>
/// The GPU copies of the render model's meshes and textures, made on first draw and kept until the
/// renderer is disposed, the texture is released or the copy has not been drawn for
/// <see cref="KeepUnusedFrames"/> frames (screens make new pictures and meshes each time they open, and
/// the old copies would otherwise stay on the GPU, their managed pixels alive with them, for the whole
/// session; drawn again, a copy is uploaded again). A texture whose pixels changed is uploaded again. A
/// texture with a placeholder goes up in strips of at most <see cref="StripBytes"/>, one a frame, with its
/// placeholder drawn until the last strip is up, so a panorama never stalls a frame.
/// </summary>
internal sealed unsafe class GpuResources : IDisposable
{
    /// <summary>
    /// With 65535 vertices the highest index is 65534, which still fits a ushort.
    /// </summary>
    private const int MaxIndexedVertices = ushort.MaxValue;

    /// <summary>Frames a copy may go undrawn before it is released (10 s at 60 frames a second).</summary>
    public const int KeepUnusedFrames = 600;

    private const int SweepEvery = 60;

    /// <summary>Most bytes of a texture uploaded in one frame when it goes up in strips.</summary>
    public const int StripBytes = 2 * 1024 * 1024;

    private readonly Dictionary<PlatformMesh, GpuCopy<Mesh>> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PlatformTexture, GpuCopy<Texture2D>> textures = new(ReferenceEqualityComparer.Instance);
    // Sized ahead so that the sweeps of a steady screen allocate nothing.
    private readonly List<PlatformMesh> unusedMeshes = new(64);
    private readonly List<PlatformTexture> unusedTextures = new(64);

    // Textures going up in strips: the next row to upload and the frame of the last strip.
    private readonly Dictionary<PlatformTexture, (Texture2D Gpu, int NextRow, long Frame)> uploading = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int MeshCount => meshes.Count;

    public int TextureCount => textures.Count;

    /// <summary>Bytes of pixels the uploaded textures hold (4 a texel; the managed copy holds as many again).</summary>
    public long TextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (PlatformTexture texture in textures.Keys)
            {
                bytes += (long)texture.Width * texture.Height * 4;
            }
            return bytes;
        }
    }

    public Mesh MeshOf(PlatformMesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuCopy<Mesh>? copy))
        {
            copy = new GpuCopy<Mesh>(Upload(mesh), 0);
            meshes[mesh] = copy;
        }
        copy.LastDrawn = frame;
        return copy.Gpu;
    }

    /// <summary>
    /// Counts frames, so a texture going up in strips sends one strip a frame; now and then releases the
    /// copies not drawn for <see cref="KeepUnusedFrames"/> frames.
    /// </summary>
    public void NextFrame()
    {
        frame++;
        if (frame % SweepEvery == 0)
        {
            ReleaseUnused();
        }
    }

    /// <summary>Frees the GPU copy of a texture (also one still going up); the next draw uploads it anew.</summary>
    public void Release(PlatformTexture texture)
    {
        if (textures.Remove(texture, out GpuCopy<Texture2D>? done))
        {
            Raylib.UnloadTexture(done.Gpu);
        }
        if (uploading.Remove(texture, out (Texture2D Gpu, int NextRow, long Frame) partial))
        {
            Raylib.UnloadTexture(partial.Gpu);
        }
    }

    public Texture2D TextureOf(PlatformTexture texture)
    {
        if (texture.Placeholder is { } placeholder && !textures.ContainsKey(texture) && !UploadStrip(texture))
        {
            return TextureOf(placeholder);
        }
        if (textures.TryGetValue(texture, out GpuCopy<Texture2D>? copy))
        {
            if (copy.Version != texture.Version)
            {
                fixed (byte* pixels = texture.Pixels)
                {
                    Raylib.UpdateTexture(copy.Gpu, pixels);
                }
                copy.Version = texture.Version;
            }
            copy.LastDrawn = frame;
            return copy.Gpu;
        }
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        textures[texture] = new GpuCopy<Texture2D>(gpu, texture.Version) { LastDrawn = frame };
        return gpu;
    }

    /// <summary>Sends the next strip of a texture once a frame; true when the whole texture is up.</summary>
    private bool UploadStrip(PlatformTexture texture)
    {
        if (!uploading.TryGetValue(texture, out (Texture2D Gpu, int NextRow, long Frame) state))
        {
            uint id = Rlgl.LoadTexture(null, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            var gpu = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
            state = (gpu, 0, frame - 1);
        }
        if (state.Frame == frame)
        {
            return false;
        }
        int rows = Math.Max(1, StripBytes / (texture.Width * 4));
        int count = Math.Min(rows, texture.Height - state.NextRow);
        fixed (byte* pixels = texture.Pixels)
        {
            Raylib.UpdateTextureRec(state.Gpu, new Rectangle(0, state.NextRow, texture.Width, count), pixels + ((long)state.NextRow * texture.Width * 4));
        }
        int next = state.NextRow + count;
        if (next < texture.Height)
        {
            uploading[texture] = (state.Gpu, next, frame);
            return false;
        }
        uploading.Remove(texture);
        textures[texture] = new GpuCopy<Texture2D>(state.Gpu, texture.Version) { LastDrawn = frame };
        return true;
    }

    private void ReleaseUnused()
    {
        long before = frame - KeepUnusedFrames;
        foreach ((PlatformMesh mesh, GpuCopy<Mesh> copy) in meshes)
        {
            if (copy.LastDrawn < before)
            {
                unusedMeshes.Add(mesh);
            }
        }
        foreach (PlatformMesh mesh in unusedMeshes)
        {
            Raylib.UnloadMesh(meshes[mesh].Gpu);
            meshes.Remove(mesh);
        }
        unusedMeshes.Clear();
        foreach ((PlatformTexture texture, GpuCopy<Texture2D> copy) in textures)
        {
            if (copy.LastDrawn < before)
            {
                unusedTextures.Add(texture);
            }
        }
        // A texture left half uploaded in strips (no longer drawn) goes too.
        foreach ((PlatformTexture texture, (Texture2D Gpu, int NextRow, long Frame) state) in uploading)
        {
            if (state.Frame < before)
            {
                unusedTextures.Add(texture);
            }
        }
        foreach (PlatformTexture texture in unusedTextures)
        {
            Release(texture);
        }
        unusedTextures.Clear();
    }

    private static Mesh Upload(PlatformMesh source)
    {
        // Past 65535 vertices 16-bit indices run out: such meshes go up as plain triangle lists.
        bool indexed = source.Vertices.Length <= MaxIndexedVertices;
        // Unindexed meshes get one vertex per triangle corner: 70000 vertices in 40000 triangles
        // upload as 120000, with shared corners repeated.
        int count = indexed ? source.Vertices.Length : source.Triangles.Length;
        var mesh = new Mesh(count, source.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        Span<Vector3> vertices = mesh.VerticesAs<Vector3>();
        Span<Vector3> normals = mesh.NormalsAs<Vector3>();
        Span<Vector2> uvs = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < count; i++)
        {
            int v = indexed ? i : source.Triangles[i];
            vertices[i] = source.Vertices[v];
            normals[i] = source.Normals[v];
            uvs[i] = source.Uvs[v];
        }
        if (indexed)
        {
            mesh.AllocIndices();
            Span<ushort> indices = mesh.IndicesAs<ushort>();
            for (int i = 0; i < source.Triangles.Length; i++)
            {
                indices[i] = (ushort)source.Triangles[i];
            }
        }
        // Passed by ref because the call writes the GPU buffer ids into the struct; a copy taken
        // earlier would lack them.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (GpuCopy<Mesh> mesh in meshes.Values)
        {
            Raylib.UnloadMesh(mesh.Gpu);
        }
        foreach (GpuCopy<Texture2D> texture in textures.Values)
        {
            Raylib.UnloadTexture(texture.Gpu);
        }
        foreach ((Texture2D gpu, _, _) in uploading.Values)
        {
            Raylib.UnloadTexture(gpu);
        }
        meshes.Clear();
        textures.Clear();
        uploading.Clear();
    }
}
