using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Triangles with per-vertex normals and texture coordinates, in the owner's local space. Front faces
/// wind clockwise seen from outside (the left-handed convention of the world); a backend that mirrors
/// z into a right-handed space sees them counter-clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] triangles)
    {
        if (normals.Length != vertices.Length || uvs.Length != vertices.Length || triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"mesh '{name}': {vertices.Length} vertices need as many normals ({normals.Length}) and uvs ({uvs.Length}); {triangles.Length} indices are not whole triangles");
        }
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
            {
                throw new ArgumentException($"mesh '{name}': index {index} is outside its {vertices.Length} vertices");
            }
        }
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Triangles = triangles;
        Vector3 min = vertices.Length > 0 ? vertices[0] : Vector3.Zero;
        Vector3 max = min;
        foreach (Vector3 v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    public string Name { get; }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    /// <summary>Texture coordinates: u from the left, v from the top of the picture.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles { get; }

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Lowest corner of the local bounding box.</summary>
    public Vector3 BoundsMin { get; }

    /// <summary>Highest corner of the local bounding box.</summary>
    public Vector3 BoundsMax { get; }

    public override string ToString() => $"Mesh '{Name}' {Vertices.Length} vertices, {TriangleCount} triangles";
}
