using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Tests.Physics;

public sealed class HitMaskTests
{
    /// <summary>The globe's sphere with "EarthCollider" and a masked "EuropeCollider" and "AfricaCollider" on the same sphere.</summary>
    private static (TestWorld World, SceneObject Globe) Globe()
    {
        var t = new TestWorld(RenderingModule.Install);
        SceneObject globe = t.World.CreateObject("Earth");
        globe.Transform.LocalScale = new Vector3(2f);
        t.World.CreateObject("EarthCollider", globe.Transform).AddComponent<SphereCollider>();
        foreach (string continent in new[] { "Europe", "Africa" })
        {
            var collider = t.World.CreateObject(continent + "Collider", globe.Transform).AddComponent<SphereCollider>();
            collider.Mask = new HitMask(t.World.Assets.Load<Texture2D>("Earth/Continents/" + continent)!);
        }
        return (t, globe);
    }

    private static string? HitAt(World world, float latitude, float longitude)
    {
        // A ray from outside straight at the point of the (unit-radius, unturned) globe.
        Vector3 surface = SphereMapping.Direction(latitude, longitude);
        var ray = new Ray(surface * 10f, -surface);
        return PhysicsWorld.Of(world).Raycast(ray, out RaycastHit hit, 50f) ? hit.Object.Name : null;
    }

    [Theory]
    [InlineData(48.9f, 2.35f, "EuropeCollider")]
    [InlineData(0f, 20f, "AfricaCollider")]
    [InlineData(0f, -150f, "EarthCollider")]
    [InlineData(40f, 100f, "EarthCollider")]
    public void MaskedCollidersOnTheSharedSphereAnswerWhereTheirMaskSays(float latitude, float longitude, string expected)
    {
        (TestWorld t, _) = Globe();
        using (t)
        {
            Assert.Equal(expected, HitAt(t.World, latitude, longitude));
        }
    }

    [Fact]
    public void WithoutTheEarthColliderTheOceanLetsTheRayThrough()
    {
        (TestWorld t, SceneObject globe) = Globe();
        using (t)
        {
            globe.Transform.Find("EarthCollider")!.Owner.SetActive(false);

            // Through the ocean off Brazil: the far side of the sphere (Africa's back) does not count.
            Assert.Null(HitAt(t.World, -5f, -25f));
            Assert.Equal("EuropeCollider", HitAt(t.World, 48.9f, 2.35f));
        }
    }
}
