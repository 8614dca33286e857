using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// A shower as one mesh (one draw call): the drops repeat every <see cref="Period"/> along y, so sliding
/// the object down by the time modulo the period looks like an endless fall. A negative
/// <see cref="Speed"/> makes them rise, as steam does.
/// </summary>
public sealed class FallingDrops : Component, IPerFrame
{
    /// <summary>Units per second downwards.</summary>
    public float Speed = 0.3f;

    /// <summary>The y distance after which the drops' pattern repeats.</summary>
    public float Period = 0.25f;

    private Vector3 rest;
    private float travelled;

    protected override void OnFirstFrame() => rest = Transform.LocalPosition;

    public void OnFrame()
    {
        travelled = (travelled + (Speed * World.Time.DeltaTime)) % Period;
        if (travelled < 0f)
        {
            travelled += Period;
        }
        Transform.LocalPosition = rest - new Vector3(0f, travelled, 0f);
    }

    /// <summary>
    /// A mesh of count small boxes of the given size, scattered over a square of half-width spread and
    /// repeated every period from y 0 to height (deterministic for a seed).
    /// </summary>
    public static Mesh BuildMesh(string name, int count, Vector3 size, float spread, float height, float period, int seed)
    {
        var random = new Random(seed);
        int copies = (int)MathF.Ceiling(height / period) + 1;
        var centres = new List<Vector3>(count * copies);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(((random.NextSingle() * 2f) - 1f) * spread, random.NextSingle() * period, ((random.NextSingle() * 2f) - 1f) * spread);
            for (int c = 0; c < copies; c++)
            {
                centres.Add(at + new Vector3(0f, c * period, 0f));
            }
        }
        return Boxes(name, centres, size);
    }

    // Each box has its own corners per face so it is flat-shaded like the rest of the kit.
    private static Mesh Boxes(string name, List<Vector3> centres, Vector3 size)
    {
        Mesh unit = MeshShapes.Box();
        int v = unit.Vertices.Length, t = unit.Triangles.Length;
        var vertices = new Vector3[centres.Count * v];
        var normals = new Vector3[centres.Count * v];
        var uvs = new Vector2[centres.Count * v];
        var triangles = new int[centres.Count * t];
        for (int b = 0; b < centres.Count; b++)
        {
            for (int i = 0; i < v; i++)
            {
                vertices[(b * v) + i] = centres[b] + (unit.Vertices[i] * size);
                normals[(b * v) + i] = unit.Normals[i];
                uvs[(b * v) + i] = unit.Uvs[i];
            }
            for (int i = 0; i < t; i++)
            {
                triangles[(b * t) + i] = unit.Triangles[i] + (b * v);
            }
        }
        return new Mesh(name, vertices, normals, uvs, triangles);
    }
}
