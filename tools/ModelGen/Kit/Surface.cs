using System.Numerics;

namespace ModelGen.Kit;

/// <summary>The triangles of one look in one node: three corners each, with normals and texture coordinates.</summary>
public sealed class Surface(Look look)
{
    public Look Look { get; } = look;

    public List<Vector3> Positions { get; } = new();

    public List<Vector3> Normals { get; } = new();

    public List<Vector2> Uvs { get; } = new();

    public int TriangleCount => Positions.Count / 3;
}
