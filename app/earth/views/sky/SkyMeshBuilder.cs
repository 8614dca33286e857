using System.Numerics;
using Platform.Rendering;

namespace App.Earth.Views.Sky;

/// <summary>Collects the sky's triangles, each wound so its front faces along its normal.</summary>
public sealed class SkyMeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds a flat triangle facing along the normal.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Vector2 uv)
    {
        int first = vertices.Count;
        bool along = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f;
        foreach (Vector3 corner in along ? [a, b, c] : new[] { a, c, b })
        {
            vertices.Add(corner);
            normals.Add(normal);
            uvs.Add(uv);
        }
        triangles.Add(first);
        triangles.Add(first + 1);
        triangles.Add(first + 2);
    }

    public Mesh Build(string name) => new(name, [.. vertices], [.. normals], [.. uvs], [.. triangles]);
}
