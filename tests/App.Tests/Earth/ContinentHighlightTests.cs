/*
 * Checks which continent glows for a given view of the globe. The tests aim the camera, either by
 * setting the orbit angles or by moving its transform once the orbit has given up control, and
 * then run frames so that the highlight can follow. The result is read twice: from the
 * earth.highlight probe, and in most cases from the seven highlight renderers through
 * AssertOnlyLit, so the reported name and the drawn glow cannot drift apart unnoticed.
 */
using System.Numerics;
using App.Earth;
using App.Play;
using Platform.Rendering;

namespace App.Tests.Earth;

public sealed class ContinentHighlightTests
{
    // Yaw turns the camera west: the point under the view is at longitude −yaw, latitude pitch.
    [Theory]
    [InlineData(48f, -10f, "EuropeCollider")]
    [InlineData(35f, -100f, "AsiaCollider")]
    [InlineData(0f, -22f, "AfricaCollider")]
    [InlineData(40f, 100f, "NorthAmericaCollider")]
    [InlineData(-10f, 55f, "SouthAmericaCollider")]
    [InlineData(-25f, -134f, "OceaniaCollider")]
    [InlineData(-80f, 0f, "AntarcticaCollider")]
    [InlineData(0f, 30f, "none")]
    [InlineData(-30f, -80f, "none")]
    public void The_continent_under_the_centre_of_the_view_is_lit_alone(float pitch, float yaw, string lit)
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();

        // For example, pitch 40 with yaw 100 looks at 40° N, 100° W, while pitch 0 with yaw 30
        // looks at the equator at 30° W, over open sea.
        rig.Camera.axialX = pitch;
        rig.Camera.axialY = yaw;
        rig.Frames(2);

        Assert.Equal(lit, rig.Probe("earth.highlight"));
        AssertOnlyLit(rig, lit);
    }

    [Fact]
    public void Turning_from_Europe_to_the_ocean_switches_the_light_off()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        rig.Camera.axialX = 48f;
        rig.Camera.axialY = -10f;
        rig.Frames(2);
        Assert.Equal("EuropeCollider", rig.Probe("earth.highlight"));

        // 200 pixels to the right turn the yaw by 40: the view moves from 10° E to 30° W, over the Atlantic.
        rig.Script("drag 640 360 840 360 0.4");

        Assert.Equal("none", rig.Probe("earth.highlight"));
        AssertOnlyLit(rig, "none");
    }

    [Fact]
    public void A_globe_farther_than_fifty_units_lights_nothing()
    {
        using var rig = new PlayRig();
        rig.State(PlayActivityUIState.ARModel);
        // The orbit must not hold the camera here, or it would pull it back to its own distance
        // and undo the positions set below.
        rig.Camera.GiveBackCameraControl();
        Vector3 europe = SphereMappingDirection(48f, 10f);
        var camera = rig.Rig.CameraObject.Transform;

        camera.Position = europe * 49f;
        camera.LookAt(Vector3.Zero);
        rig.Frames(2);
        Assert.Equal("EuropeCollider", rig.Probe("earth.highlight"));

        // The camera moves out along the same line and keeps its rotation, so distance is the only
        // thing that changes between the two checks.
        camera.Position = europe * 51f;
        rig.Frames(2);
        Assert.Equal("none", rig.Probe("earth.highlight"));
    }

    [Theory]
    [InlineData(PlayActivityUIState.SelectModel, false)]
    [InlineData(PlayActivityUIState.Scanning, false)]
    [InlineData(PlayActivityUIState.ARModel, true)]
    [InlineData(PlayActivityUIState.ARModelSingle, true)]
    public void The_globe_shows_and_lights_only_while_the_earth_model_is_on_view(PlayActivityUIState state, bool shown)
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        rig.Camera.axialX = 48f;
        rig.Camera.axialY = -10f;
        rig.State(state);
        rig.Frames(2);
        // ActiveInHierarchy also takes hidden parents into account, so it tells whether the globe
        // can be seen and not just whether the skin itself is switched on.
        Assert.Equal(shown, rig.Earth.EarthSkinSolid!.ActiveInHierarchy);
        // The close-up sets pitch 20 and yaw 235, which is 20° N, 125° E.
        if (state != PlayActivityUIState.ARModelSingle)
        {
            // The single-item close-up turns the view away from Europe.
            Assert.Equal(shown ? "EuropeCollider" : "none", rig.Probe("earth.highlight"));
        }
    }

    private static Vector3 SphereMappingDirection(float latitude, float longitude) => SphereMapping.Direction(latitude, longitude);

    /// <summary>
    /// The name "none" matches no collider in the list, so passing it demands that all seven
    /// renderers are off.
    /// </summary>
    private static void AssertOnlyLit(PlayRig rig, string lit)
    {
        var territory = rig.Territory;
        (string Collider, MeshRenderer? Renderer)[] all =
        [
            ("AsiaCollider", territory.MeshRendererAsiaHighLighting),
            ("AfricaCollider", territory.MeshRendererAfricaHighLighting),
            ("AntarcticaCollider", territory.MeshRendererAntarcticaHighLighting),
            ("EuropeCollider", territory.MeshRendererEuropeHighLighting),
            ("NorthAmericaCollider", territory.MeshRendererNorthAmericaHighLighting),
            ("OceaniaCollider", territory.MeshRendererOceaniaHighLighting),
            ("SouthAmericaCollider", territory.MeshRendererSouthAmericaHighLighting),
        ];
        foreach ((string collider, MeshRenderer? renderer) in all)
        {
            Assert.NotNull(renderer);
            Assert.True(renderer.Enabled == (collider == lit), $"{collider} lit: {renderer.Enabled}");
            // A renderer has to be in the render list exactly while it is enabled; one left behind
            // or missing fails here even if its flag is right.
            Assert.Equal(renderer.Enabled, RenderList.Of(rig.World).Renderers.Contains(renderer));
            if (renderer.Enabled)
            {
                // The glow is made when the continent first lights; it must be there by the time it shows.
                Assert.NotNull(renderer.Material!.MainTexture);
            }
        }
    }
}
