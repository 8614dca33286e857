using System.Numerics;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// The sphere a panorama is seen on from inside: faces wound inwards, and texture coordinates so that the
/// middle of the picture (u = 0.5) lies ahead along +z, u grows to the right (+x) and v = 0 is straight up.
/// The equirectangular pictures of VELMO_VRTexture follow the same convention.
/// </summary>
public static class PanoramaSphere
{
    /// <summary>The unit direction seen at texture coordinate (u, v).</summary>
    public static Vector3 Direction(float u, float v)
    {
        float longitude = (u - 0.5f) * 2f * MathF.PI;
        float latitude = (0.5f - v) * MathF.PI;
        return new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
    }

    /// <summary>A sphere of unit radius with a seam behind the viewer (u = 0 and u = 1 at −z).</summary>
    public static Mesh Build(int segments = 96, int rings = 48)
    {
        int row = segments + 1;
        var vertices = new Vector3[row * (rings + 1)];
        var normals = new Vector3[vertices.Length];
        var uvs = new Vector2[vertices.Length];
        for (int r = 0; r <= rings; r++)
        {
            float v = r / (float)rings;
            for (int s = 0; s <= segments; s++)
            {
                float u = s / (float)segments;
                int i = (r * row) + s;
                vertices[i] = Direction(u, v);
                normals[i] = -vertices[i];
                uvs[i] = new Vector2(u, v);
            }
        }
        var triangles = new List<int>(segments * rings * 6);
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = (r * row) + s;
                AddInward(triangles, vertices, a, a + 1, a + 1 + row);
                AddInward(triangles, vertices, a, a + 1 + row, a + row);
            }
        }
        return new Mesh("PanoramaSphere", vertices, normals, uvs, [.. triangles]);
    }

    // Front faces look towards the centre, wound as the engine's built-in shapes are about their normals;
    // the pole rows' degenerate halves are dropped.
    private static void AddInward(List<int> triangles, Vector3[] vertices, int a, int b, int c)
    {
        Vector3 face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (face.LengthSquared() < 1e-14f)
        {
            return;
        }
        bool towardsCentre = Vector3.Dot(face, vertices[a] + vertices[b] + vertices[c]) < 0f;
        triangles.Add(a);
        triangles.Add(towardsCentre ? b : c);
        triangles.Add(towardsCentre ? c : b);
    }
}
