/*
 * Checks the geometry of the built-in meshes: which way triangles face, where sphere vertices sit
 * for their texture coordinates, and which index lists a mesh refuses. The sphere tests share one
 * mapping, in which latitude 0 and longitude 0 face -z, u grows with longitude and v grows from
 * the north pole down.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class MeshShapeTests
{
    public static TheoryData<string> ShapeNames => new() { "Sphere", "Box", "Cylinder", "Cone" };

    /// <summary>
    /// Quad is the fallback and is left out of ShapeNames: it is flat, so its bounds centre lies in
    /// its own plane and the outward test would give 0.
    /// </summary>
    private static Mesh Make(string name) => name switch
    {
        "Sphere" => MeshShapes.Sphere(),
        "Box" => MeshShapes.Box(),
        "Cylinder" => MeshShapes.Cylinder(),
        "Cone" => MeshShapes.Cone(),
        _ => MeshShapes.Quad(),
    };

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ClosedShapesWindEveryTriangleOutward(string name)
    {
        Mesh mesh = Make(name);
        // Serves as a point inside the shape. The test works because these shapes are convex, so
        // each outer face looks away from it.
        Vector3 centre = (mesh.BoundsMin + mesh.BoundsMax) / 2f;

        Assert.True(mesh.TriangleCount > 0);
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Triangles[i]];
            Vector3 b = mesh.Vertices[mesh.Triangles[i + 1]];
            Vector3 c = mesh.Vertices[mesh.Triangles[i + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, ((a + b + c) / 3f) - centre) > 0f, $"{name} triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void QuadFacesTheCameraInFrontOfIt()
    {
        Mesh quad = MeshShapes.Quad();
        Vector3 face = Vector3.Cross(quad.Vertices[quad.Triangles[1]] - quad.Vertices[quad.Triangles[0]], quad.Vertices[quad.Triangles[2]] - quad.Vertices[quad.Triangles[0]]);

        // A negative z means the front is turned towards a viewer at negative z looking along +z.
        Assert.True(face.Z < 0f);
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0f), quad.BoundsMin);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), quad.BoundsMax);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 90f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, -180f, 0f, 0f, 1f)]
    public void SphereVerticesSitWhereTheirTextureCoordinatesSay(float lat, float lon, float x, float y, float z)
    {
        // Eight segments and four rings put vertices 45 degrees apart both ways, so the angles in
        // the rows fall exactly on vertices. Longitude 90 on the equator, for example, has uv
        // (0.75, 0.5).
        Mesh sphere = MeshShapes.Sphere(segments: 8, rings: 4);
        var uv = new Vector2((lon + 180f) / 360f, (90f - lat) / 180f);
        int index = Array.FindIndex(sphere.Uvs, t => Vector2.Distance(t, uv) < 1e-4f);

        Assert.True(index >= 0, $"no vertex at uv {uv}");
        // The expected directions have length 1 and are halved because the sphere's radius is 0.5.
        Assert.True(Vector3.Distance(new Vector3(x, y, z) * 0.5f, sphere.Vertices[index]) < 1e-4f, $"{sphere.Vertices[index]}");
    }

    [Theory]
    [InlineData(48.9f, 2.35f)]
    [InlineData(-33.9f, 151.2f)]
    [InlineData(40.7f, -74f)]
    public void LatitudeAndLongitudeRoundTripThroughADirection(float lat, float lon)
    {
        // Multiplying by 3 shows that only the direction counts, not its length. Latitude comes
        // back in X and longitude in Y.
        Vector2 back = SphereMapping.LatitudeLongitude(SphereMapping.Direction(lat, lon) * 3f);
        Vector2 uv = SphereMapping.TextureCoordinate(SphereMapping.Direction(lat, lon));

        Assert.Equal(lat, back.X, 3);
        Assert.Equal(lon, back.Y, 3);
        Assert.Equal((lon + 180f) / 360f, uv.X, 4);
        Assert.Equal((90f - lat) / 180f, uv.Y, 4);
    }

    [Fact]
    public void MeshFromDataRefusesIndicesOutsideItsVertices()
    {
        Vector3[] v = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector2[] uv = [Vector2.Zero, Vector2.Zero, Vector2.Zero];

        // With three vertices the highest valid index is 2, so 3 is refused. The next list is
        // refused because two indices do not make a whole triangle.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", v, v, uv, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("bad", v, v, uv, [0, 1]));
        Assert.Equal(1, new Mesh("ok", v, v, uv, [0, 1, 2]).TriangleCount);
    }
}
