using System.Numerics;
using Raylib_cs;
using PlatformMesh = Platform.Rendering.Mesh;
using PlatformTexture = Platform.Rendering.Texture2D;

namespace Desktop.Rendering;

/// <summary>
/// The GPU copies of the render model's meshes and textures, made on first draw and kept until the
/// renderer is disposed; a texture whose pixels changed is uploaded again.
/// </summary>
internal sealed unsafe class GpuResources : IDisposable
{
    private const int MaxIndexedVertices = ushort.MaxValue;

    private readonly Dictionary<PlatformMesh, Mesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PlatformTexture, (Texture2D Gpu, int Version)> textures = new(ReferenceEqualityComparer.Instance);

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
        if (!meshes.TryGetValue(mesh, out Mesh gpu))
        {
            gpu = Upload(mesh);
            meshes[mesh] = gpu;
        }
        return gpu;
    }

    public Texture2D TextureOf(PlatformTexture texture)
    {
        if (textures.TryGetValue(texture, out (Texture2D Gpu, int Version) entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (byte* pixels = texture.Pixels)
                {
                    Raylib.UpdateTexture(entry.Gpu, pixels);
                }
                textures[texture] = (entry.Gpu, texture.Version);
            }
            return entry.Gpu;
        }
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    private static Mesh Upload(PlatformMesh source)
    {
        // Past 65535 vertices 16-bit indices run out: such meshes go up as plain triangle lists.
        bool indexed = source.Vertices.Length <= MaxIndexedVertices;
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
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Mesh mesh in meshes.Values)
        {
            Raylib.UnloadMesh(mesh);
        }
        foreach ((Texture2D gpu, _) in textures.Values)
        {
            Raylib.UnloadTexture(gpu);
        }
        meshes.Clear();
        textures.Clear();
    }
}
