using System.Numerics;

namespace ModelGen.Kit;

/// <summary>
/// Triangles of one node, grouped by look. Faces are flat-shaded (each triangle its own normal) and wound
/// counter-clockwise seen from the side a shape says is outside, which is glTF's front. Shapes are added
/// through a placement, so a kit piece is written once about its own origin.
/// </summary>
public sealed class Geometry
{
    private readonly Dictionary<string, Surface> surfaces = new(StringComparer.Ordinal);
    private readonly Stack<Matrix4x4> placements = new();

    public Geometry()
    {
        placements.Push(Matrix4x4.Identity);
    }

    public IEnumerable<Surface> Surfaces => surfaces.Values;

    public int TriangleCount => surfaces.Values.Sum(s => s.TriangleCount);

    private Matrix4x4 Current => placements.Peek();

    /// <summary>Places what is added until the returned scope ends, inside the current placement.</summary>
    public Scope At(Matrix4x4 placement)
    {
        placements.Push(placement * Current);
        return new Scope(this);
    }

    public Scope At(float x, float y, float z, float turnY = 0f, float scale = 1f) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turnY * MathF.PI / 180f) * Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Moves every triangle already added by an offset.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (Surface s in surfaces.Values)
        {
            for (int i = 0; i < s.Positions.Count; i++)
            {
                s.Positions[i] += offset;
            }
        }
    }

    /// <summary>A flat triangle whose front is turned to the outward side.</summary>
    public void Triangle(Look look, Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        Matrix4x4 m = Current;
        a = Vector3.Transform(a, m);
        b = Vector3.Transform(b, m);
        c = Vector3.Transform(c, m);
        outward = Vector3.TransformNormal(outward, m);
        // A mirroring placement flips sides; its inverse transpose keeps the outward side outward.
        if (m.GetDeterminant() < 0f)
        {
            outward = -outward;
        }
        Vector3 face = Vector3.Cross(b - a, c - a);
        if (face.LengthSquared() < 1e-14f)
        {
            return;
        }
        if (Vector3.Dot(face, outward) < 0f)
        {
            (b, c) = (c, b);
            face = -face;
        }
        Vector3 n = Vector3.Normalize(face);
        Surface s = SurfaceOf(look);
        s.Positions.Add(a);
        s.Positions.Add(b);
        s.Positions.Add(c);
        s.Normals.Add(n);
        s.Normals.Add(n);
        s.Normals.Add(n);
        s.Uvs.Add(Vector2.Zero);
        s.Uvs.Add(Vector2.Zero);
        s.Uvs.Add(Vector2.Zero);
    }

    /// <summary>Two flat triangles over a quad given in order around it.</summary>
    public void Quad(Look look, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        Triangle(look, a, b, c, outward);
        Triangle(look, a, c, d, outward);
    }

    /// <summary>A smooth, textured triangle already wound counter-clockwise from its front.</summary>
    public void Smooth(Look look, (Vector3 P, Vector3 N, Vector2 Uv) a, (Vector3 P, Vector3 N, Vector2 Uv) b, (Vector3 P, Vector3 N, Vector2 Uv) c)
    {
        Matrix4x4 m = Current;
        Surface s = SurfaceOf(look);
        foreach (var (p, n, uv) in new[] { a, b, c })
        {
            s.Positions.Add(Vector3.Transform(p, m));
            s.Normals.Add(Vector3.Normalize(Vector3.TransformNormal(n, m)));
            s.Uvs.Add(uv);
        }
    }

    private Surface SurfaceOf(Look look)
    {
        if (!surfaces.TryGetValue(look.Name, out Surface? s))
        {
            surfaces[look.Name] = s = new Surface(look);
        }
        return s;
    }

    /// <summary>Ends a placement begun with <see cref="At(Matrix4x4)"/>.</summary>
    public readonly struct Scope(Geometry owner) : IDisposable
    {
        public void Dispose() => owner.placements.Pop();
    }
}
