using System.Numerics;
using App.Earth.Icons;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Icons;

/// <summary>The reticle's ring as the camera turns: red and larger over an icon, white at rest over the bare earth and over empty space.</summary>
public sealed class ReticleRingTests
{
    [Fact]
    public void The_ring_is_red_over_an_icon_and_white_over_the_earths_own_collider_or_nothing()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        ReticleIcon reticle = rig.Reticle;
        Image ring = reticle.quan!;

        rig.Aim("eiffel_tower");
        AssertRing(ring, red: true);
        Assert.Same(rig.Spot("eiffel_tower"), reticle.FocusObject);

        // The middle of the Pacific: no continent, no icon.
        rig.Face(0f, -150f);
        Assert.Equal(ReticleIcon.EarthColliderName, reticle.FocusObject?.Name);
        AssertRing(ring, red: false);

        rig.Aim("eiffel_tower");
        AssertRing(ring, red: true);

        // The orbit centre far off the globe: the ray meets nothing.
        rig.OrbitCamera.lookAtPoint = new Vector3(100f, 0f, 0f);
        rig.Frames(2);
        AssertRing(ring, red: false);
        Assert.Equal(0f, reticle.myTime);
    }

    private static void AssertRing(Image ring, bool red)
    {
        Assert.Equal(red ? new Color(1f, 0f, 0f) : Color.White, ring.Color);
        Assert.Equal(red ? new Vector3(1.3f) : Vector3.One, ring.Transform.LocalScale);
    }
}
