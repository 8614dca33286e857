/*
 * Finds where a ray first meets a mesh by testing its triangles in turn and keeping the nearest
 * hit. Collider.Raycast supplies the ray in local space, then checks the mask at the returned uv
 * and carries the normal back to world space.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Physics;

/// <summary>
/// The triangles of a mesh in the object's local space; both sides of a triangle count. The texture
/// coordinate of a hit is interpolated from the mesh's, so a hit mask works here too.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float t, out Vector3 normal, out Vector2 uv)
    {
        t = float.PositiveInfinity;
        normal = Vector3.Zero;
        uv = Vector2.Zero;
        Mesh? mesh = Mesh;
        if (mesh is null)
        {
            return false;
        }
        Vector3[] v = mesh.Vertices;
        int[] tri = mesh.Triangles;
        bool found = false;
        for (int i = 0; i < tri.Length; i += 3)
        {
            Vector3 a = v[tri[i]];
            Vector3 e1 = v[tri[i + 1]] - a;
            Vector3 e2 = v[tri[i + 2]] - a;
            Vector3 p = Vector3.Cross(direction, e2);
            float det = Vector3.Dot(e1, p);
            // Near zero, the ray runs parallel to the triangle's plane or the triangle has no
            // area, and the division below would blow up.
            if (MathF.Abs(det) < 1e-12f)
            {
                continue;
            }
            float inv = 1f / det;
            Vector3 s = origin - a;
            // bu and bv weight the second and third corners; the first gets the rest, so 0.25 and
            // 0.25 leave 0.5.
            float bu = Vector3.Dot(s, p) * inv;
            if (bu < 0f || bu > 1f)
            {
                continue;
            }
            Vector3 q = Vector3.Cross(s, e1);
            float bv = Vector3.Dot(direction, q) * inv;
            if (bv < 0f || bu + bv > 1f)
            {
                continue;
            }
            float d = Vector3.Dot(e2, q) * inv;
            // Starting t at infinity lets the first hit in; on a tie the earlier triangle stays.
            if (d < 0f || d >= t || d > maxDistance)
            {
                continue;
            }
            t = d;
            found = true;
            Vector3 face = Vector3.Cross(e1, e2);
            // Turned against the ray, and not unit length: Collider.Raycast normalises it.
            normal = Vector3.Dot(face, direction) > 0f ? -face : face;
            Vector2[] uvs = mesh.Uvs;
            uv = (uvs[tri[i]] * (1f - bu - bv)) + (uvs[tri[i + 1]] * bu) + (uvs[tri[i + 2]] * bv);
        }
        return found;
    }
}
