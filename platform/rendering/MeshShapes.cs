using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Built-in shapes, centred on the origin: a sphere of radius 0.5 (equirectangular texture coordinates
/// as <see cref="SphereMapping"/> says), a unit box, a unit quad facing -z, a cylinder of height 2 and
/// radius 0.5 along y, a cone of height 1 and base radius 0.5 with its tip up.
/// </summary>
public static class MeshShapes
{
    /// <summary>A UV sphere: rings from the north pole (v = 0) to the south pole, segments from longitude -180 (u = 0) to +180 with a seam.</summary>
    public static Mesh Sphere(int segments = 48, int rings = 24, float radius = 0.5f)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var b = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            float v = r / (float)rings;
            for (int s = 0; s <= segments; s++)
            {
                float u = s / (float)segments;
                Vector3 dir = SphereMapping.Direction(90f - (180f * v), -180f + (360f * u));
                b.Add(dir * radius, dir, new Vector2(u, v));
            }
        }
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = (r * row) + s;
                b.Quad(a, a + 1, a + 1 + row, a + row);
            }
        }
        return b.Build("Sphere");
    }

    /// <summary>A box of size 1 on each axis; each face carries the whole texture.</summary>
    public static Mesh Box()
    {
        var b = new MeshBuilder();
        Face(b, Vector3.UnitX, Vector3.UnitY);
        Face(b, -Vector3.UnitX, Vector3.UnitY);
        Face(b, Vector3.UnitY, Vector3.UnitZ);
        Face(b, -Vector3.UnitY, Vector3.UnitZ);
        Face(b, Vector3.UnitZ, Vector3.UnitY);
        Face(b, -Vector3.UnitZ, Vector3.UnitY);
        return b.Build("Box");
    }

    /// <summary>A 1 x 1 square in the xy plane facing -z (towards a camera in front of it); u runs along +x, v down from the top.</summary>
    public static Mesh Quad()
    {
        var b = new MeshBuilder();
        Face(b, -Vector3.UnitZ, Vector3.UnitY, 0f);
        return b.Build("Quad");
    }

    /// <summary>A cylinder along y from -1 to +1 of radius 0.5, with caps.</summary>
    public static Mesh Cylinder(int segments = 32)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        Side(b, segments, 0.5f, 0.5f, -1f, 1f);
        Cap(b, segments, 0.5f, 1f, Vector3.UnitY);
        Cap(b, segments, 0.5f, -1f, -Vector3.UnitY);
        return b.Build("Cylinder");
    }

    /// <summary>A cone with its base of radius 0.5 at y = -0.5 and its tip at y = +0.5.</summary>
    public static Mesh Cone(int segments = 32)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        Side(b, segments, 0.5f, 0f, -0.5f, 0.5f);
        Cap(b, segments, 0.5f, -0.5f, -Vector3.UnitY);
        return b.Build("Cone");
    }

    /// <summary>A square face at half a unit along its normal (or at offset), u along "right", v down along -up.</summary>
    private static void Face(MeshBuilder b, Vector3 normal, Vector3 up, float offset = 0.5f)
    {
        // The right of a viewer outside, looking back along the normal.
        Vector3 right = Vector3.Cross(normal, up);
        Vector3 centre = normal * offset;
        int tl = b.Add(centre + ((up - right) * 0.5f), normal, new Vector2(0f, 0f));
        int tr = b.Add(centre + ((up + right) * 0.5f), normal, new Vector2(1f, 0f));
        int br = b.Add(centre + ((right - up) * 0.5f), normal, new Vector2(1f, 1f));
        int bl = b.Add(centre - ((up + right) * 0.5f), normal, new Vector2(0f, 1f));
        b.Quad(tl, tr, br, bl);
    }

    private static void Side(MeshBuilder b, int segments, float bottomRadius, float topRadius, float bottom, float top)
    {
        // The slope of the side tilts its normals up for a cone.
        float slope = (bottomRadius - topRadius) / (top - bottom);
        int first = -1;
        for (int s = 0; s <= segments; s++)
        {
            float u = s / (float)segments;
            float angle = u * MathF.Tau;
            var around = new Vector3(MathF.Sin(angle), 0f, -MathF.Cos(angle));
            Vector3 normal = around + new Vector3(0f, slope, 0f);
            int t = b.Add((around * topRadius) + new Vector3(0f, top, 0f), normal, new Vector2(u, 0f));
            b.Add((around * bottomRadius) + new Vector3(0f, bottom, 0f), normal, new Vector2(u, 1f));
            if (first < 0)
            {
                first = t;
            }
        }
        for (int s = 0; s < segments; s++)
        {
            int t0 = first + (s * 2);
            b.Quad(t0, t0 + 2, t0 + 3, t0 + 1);
        }
    }

    private static void Cap(MeshBuilder b, int segments, float radius, float y, Vector3 normal)
    {
        int centre = b.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        int first = centre + 1;
        for (int s = 0; s <= segments; s++)
        {
            float angle = s / (float)segments * MathF.Tau;
            var around = new Vector3(MathF.Sin(angle), 0f, -MathF.Cos(angle));
            b.Add((around * radius) + new Vector3(0f, y, 0f), normal, new Vector2(0.5f + (around.X * 0.5f), 0.5f - (around.Z * 0.5f)));
        }
        for (int s = 0; s < segments; s++)
        {
            b.Triangle(centre, first + s, first + s + 1);
        }
    }
}
