/*
 * Casts rays at primitive and mesh colliders and checks the hit object, distance, normal and
 * texture coordinate. Place creates an object with one collider at a given position, and the
 * physics world is then queried straight away, without running a frame. Most distances can be
 * worked out by hand, because AlongZ starts at z = -10 and runs along +z.
 */
using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// A surface at depth z on this line is hit at distance z + 10.
    /// </summary>
    private static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    /// <summary>
    /// The collider keeps its default size. The distances below rely on a sphere of radius 0.5 and
    /// a box with sides of 1.
    /// </summary>
    private static T Place<T>(World world, string name, Vector3 position)
        where T : Collider, new()
    {
        SceneObject obj = world.CreateObject(name);
        obj.Transform.Position = position;
        return obj.AddComponent<T>();
    }

    [Fact]
    public void NearestHitWinsWithPointDistanceAndNormal()
    {
        using var t = new TestWorld();
        // The farther collider is created first, so creation order alone cannot make the nearer
        // one win.
        Place<BoxCollider>(t.World, "Far", new Vector3(0, 0, 5));
        Place<SphereCollider>(t.World, "Near", new Vector3(0, 0, 1));

        Assert.True(PhysicsWorld.Of(t.World).Raycast(AlongZ, out RaycastHit hit));

        Assert.Equal("Near", hit.Object.Name);
        // The sphere's front is at z = 1 - 0.5 = 0.5, which is 10.5 from the origin of the ray.
        // The normal points back towards the ray.
        Assert.Equal(10.5f, hit.Distance, 4);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.5f), hit.Point) < 1e-4f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, hit.Normal) < 1e-4f);
    }

    [Fact]
    public void DisabledCollidersAndInactiveObjectsAreIgnored()
    {
        using var t = new TestWorld();
        var near = Place<SphereCollider>(t.World, "Near", new Vector3(0, 0, 1));
        var middle = Place<BoxCollider>(t.World, "Middle", new Vector3(0, 0, 3));
        Place<BoxCollider>(t.World, "Far", new Vector3(0, 0, 5));
        PhysicsWorld physics = PhysicsWorld.Of(t.World);

        // Covers both ways out of the cast: switching off the component and deactivating its
        // object. Once Middle is active again it is hit at once, while Near stays disabled.
        near.Enabled = false;
        middle.Owner.SetActive(false);
        Assert.True(physics.Raycast(AlongZ, out RaycastHit hit));
        Assert.Equal("Far", hit.Object.Name);

        middle.Owner.SetActive(true);
        Assert.True(physics.Raycast(AlongZ, out hit));
        Assert.Equal("Middle", hit.Object.Name);
    }

    /// <summary>
    /// The box's front face is at z = 4.5, so the hit lies at 14.5 and the two limits fall just
    /// short of it and just beyond it.
    /// </summary>
    [Theory]
    [InlineData(14.49f, false)]
    [InlineData(14.51f, true)]
    public void MaximumDistanceLimitsTheCast(float maxDistance, bool hits)
    {
        using var t = new TestWorld();
        Place<BoxCollider>(t.World, "Box", new Vector3(0, 0, 5));

        Assert.Equal(hits, PhysicsWorld.Of(t.World).Raycast(AlongZ, out _, maxDistance));
    }

    [Fact]
    public void RayStartingInsideOrPointingAwayMisses()
    {
        using var t = new TestWorld();
        Place<SphereCollider>(t.World, "Sphere", Vector3.Zero).Radius = 2f;
        Place<BoxCollider>(t.World, "Box", new Vector3(0, 0, -20));
        PhysicsWorld physics = PhysicsWorld.Of(t.World);

        // The ray starts at the centre of a sphere of radius 2, and the surface it meets on the
        // way out does not count as a hit.
        Assert.False(physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out _));
        Assert.False(physics.Raycast(new Ray(new Vector3(0, 0, -10), Vector3.UnitX), out _));
    }

    [Fact]
    public void CollidersFollowTheirObjectsRotationAndScale()
    {
        using var t = new TestWorld();
        var box = Place<BoxCollider>(t.World, "Box", new Vector3(0, 0, 5));
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        box.Transform.LocalEulerAngles = new Vector3(0, 90, 0);

        // Turned a quarter about y, the long local z lies along world x: the ray meets the 1-unit face.
        Assert.True(PhysicsWorld.Of(t.World).Raycast(AlongZ, out RaycastHit hit));
        Assert.Equal(14.5f, hit.Distance, 3);
        Assert.True(PhysicsWorld.Of(t.World).Raycast(new Ray(new Vector3(-10, 0, 5), Vector3.UnitX), out hit));
        // The scaled side of 4 now spans x from -2 to 2, so a ray from x = -10 travels 8.
        Assert.Equal(8f, hit.Distance, 3);
    }

    [Fact]
    public void MeshColliderHitsTheNearestTriangleWithItsTextureCoordinate()
    {
        using var t = new TestWorld();
        var quad = Place<MeshCollider>(t.World, "Quad", new Vector3(0, 0, 2));
        quad.Mesh = MeshShapes.Quad();

        Assert.True(PhysicsWorld.Of(t.World).Raycast(new Ray(new Vector3(0.25f, 0.25f, -10), Vector3.UnitZ), out RaycastHit hit));

        Assert.Equal(12f, hit.Distance, 4);
        // The quad spans -0.5 to 0.5, so u = 0.25 + 0.5 = 0.75. V runs downward: 0.5 - 0.25 =
        // 0.25.
        Assert.Equal(0.75f, hit.TextureCoordinate.X, 3);
        Assert.Equal(0.25f, hit.TextureCoordinate.Y, 3);
        // x = 0.6 is past the edge at 0.5, so the mesh is missed.
        Assert.False(PhysicsWorld.Of(t.World).Raycast(new Ray(new Vector3(0.6f, 0f, -10), Vector3.UnitZ), out _));
    }

    [Fact]
    public void SphereHitCarriesTheEquirectangularTextureCoordinateOfTheTurnedGlobe()
    {
        using var t = new TestWorld();
        var sphere = Place<SphereCollider>(t.World, "Earth", Vector3.Zero);
        // Turning the globe 90 degrees about y (clockwise seen from above) brings longitude +90 to face the ray from -z.
        sphere.Transform.LocalEulerAngles = new Vector3(0, 90, 0);

        Assert.True(PhysicsWorld.Of(t.World).Raycast(AlongZ, out RaycastHit hit));

        // Longitude 90 maps to u = 270 / 360 = 0.75, and the equator lies halfway down, at v =
        // 0.5.
        Assert.Equal((90f + 180f) / 360f, hit.TextureCoordinate.X, 3);
        Assert.Equal(0.5f, hit.TextureCoordinate.Y, 3);
    }
}
