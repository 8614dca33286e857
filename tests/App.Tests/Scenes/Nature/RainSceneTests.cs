/*
 * Tests the scene component that serves both the rain and the snow item, with the item's id
 * deciding which variant runs. The tests open an item through a NatureRig, advance to a time on
 * its timeline and read either the probes or the scene's own objects. The variants end at
 * different steps and times, so a wait that suits one may stop short in the other. Label tracking
 * is checked apart from the timeline, on an overlay the test builds itself and hands the scene's
 * anchors to.
 */
using System.Numerics;
using App.Lang;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Scenes.Nature;

public sealed class RainSceneTests
{
    /// <summary>
    /// The snow variant has one step more and ends four seconds later than the rain variant.
    /// </summary>
    [Theory]
    [InlineData("rain", 25.0, "RainScene_Formation 14")]
    [InlineData("snow", 29.0, "RainScene_Formation 15")]
    public void The_timeline_reaches_its_last_step_at_its_time_with_the_light_off_and_the_card_shown(string id, double last, string lastStep)
    {
        using var rig = new NatureRig();
        rig.Open("Weather", id);
        rig.Frames(1);
        Assert.Equal("RainScene_Formation 0", rig.Probe("scene.step"));
        Assert.Equal("off", rig.Probe("scene.light"));
        Assert.Equal("2", rig.Probe("scene.labels"));

        // Stops 0.15 s before the last step and then 0.15 s after it: for rain, at 24.85 s and
        // 25.15 s.
        rig.Seconds(last - 0.15);
        Assert.NotEqual(lastStep, rig.Probe("scene.step"));
        rig.Seconds(0.3);
        Assert.Equal(lastStep, rig.Probe("scene.step"));
        // Ten more seconds show that the timeline neither goes on nor starts over, and that the
        // light stays off.
        rig.Seconds(10);
        Assert.Equal(lastStep, rig.Probe("scene.step"));
        Assert.Equal("off", rig.Probe("scene.light"));
    }

    [Fact]
    public void The_snow_variant_lifts_its_cloud_shows_the_cold_text_in_the_language_and_then_snow_instead_of_rain()
    {
        using var rig = new NatureRig(LanguageType.ZH_CN);
        rig.Open("Weather", "snow");
        var scene = rig.World.FindComponent<RainScene_Formation>()!;
        Assert.True(scene.isSnow);
        Assert.Equal("雪是怎样形成的", scene.asiaWindSceneUIs!.TitleText!.Content);

        // Past 25 s, where the rain variant would have ended; the snow variant is still in its
        // cold text, with its last step due at 29 s.
        rig.Seconds(25.2);
        Assert.Equal(RainScene_Formation.SnowCloudPlace, scene.LandDarkCloud!.Transform.LocalPosition);
        // In this variant it rains on the sea only; the land stays dry until the snow starts.
        Assert.False(scene.LandRain!.ActiveSelf);
        Assert.True(scene.SeaRain!.ActiveSelf);
        Assert.True(scene.ColdText!.ActiveSelf);
        Assert.Equal("高空很冷，水滴冻成了雪花", scene.ColdText.GetComponent<Text3D>()!.Text);
        Assert.False(scene.LandSnow!.ActiveSelf);

        // Reaches 29.2 s, just past the last step, where snow takes the place of the text.
        rig.Seconds(4);
        Assert.False(scene.ColdText.ActiveSelf);
        Assert.True(scene.LandSnow.ActiveSelf);
        Assert.False(scene.LandRain.ActiveSelf);
    }

    [Fact]
    public void The_rain_variant_gathers_the_split_clouds_on_the_land_cloud_and_rains_on_sea_and_land()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "rain");
        var scene = rig.World.FindComponent<RainScene_Formation>()!;
        rig.Seconds(22.2);
        foreach (SceneObject cloud in new[] { scene.SplitCould1!, scene.SplitCould2!, scene.SplitCould3! })
        {
            // World positions are compared, so the clouds must meet whatever parents they hang
            // under.
            Assert.True(Vector3.Distance(scene.LandCloudIdle!.Transform.Position, cloud.Transform.Position) < 1e-4f);
        }
        // 22.2 + 3 = 25.2 s, just past the rain variant's last step.
        rig.Seconds(3);
        Assert.True(scene.SeaRain!.ActiveSelf && scene.LandRain!.ActiveSelf);
        Assert.False(scene.ColdText!.ActiveSelf || scene.LandSnow!.ActiveSelf || scene.Sun!.ActiveSelf);
        Assert.Equal("How rain forms", scene.asiaWindSceneUIs!.TitleText!.Content);
    }

    /// <summary>
    /// The times run from the opening seconds to after the end: 24.8 is just before the rain's last
    /// step at 25 s, and 31 is past the snow's at 29 s.
    /// </summary>
    [Theory]
    [InlineData("rain", 0.5)]
    [InlineData("rain", 8)]
    [InlineData("rain", 16)]
    [InlineData("rain", 24.8)]
    [InlineData("snow", 27)]
    [InlineData("snow", 31)]
    public void Closing_the_view_at_any_step_shows_the_light_again_and_removes_the_card(string id, double at)
    {
        using var rig = new NatureRig();
        rig.Open("Weather", id);
        rig.Seconds(at);
        Assert.Equal("off", rig.Probe("scene.light"));

        // The two frames let the view close before the script looks for the panel and the card.
        rig.Script("key Escape\nframes 2\nexpect probe view.panel none\nexpect absent Nature_FormationofrainUI(Clone)");

        Assert.Equal("on", rig.Probe("scene.light"));
        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Equal("0", rig.Probe("scene.labels"));
    }

    [Fact]
    public void Tracked_labels_stay_on_their_anchors_and_shrink_with_distance_while_the_camera_orbits()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "rain");
        rig.Frames(2);
        var scene = rig.World.FindComponent<RainScene_Formation>()!;
        Platform.Rendering.Camera camera = Platform.Rendering.Camera.Main(rig.World)!;
        // An overlay laid out for tracking: labels anchored at the middle of a parent that spans the canvas.
        RectTransform layer = RectTransform.CreateObject(rig.World, "TrackedLabels", App.Play.MainPlayActivity.Of(rig.World).PlayActivityUI!.UIParentViewModel!.Transform);
        layer.SetAnchors(Vector2.Zero, Vector2.One);
        // With anchors stretched over the parent, SizeDelta is what is added to the parent's size,
        // so zero makes the layer exactly as large.
        layer.SizeDelta = Vector2.Zero;
        // There are three labels but only two anchors below, so the third has nothing to follow
        // and the check loop stops at two.
        var overlay = layer.Owner.AddComponent(new RainScene_FormationUIs { ScaleOfDistance = 2f, RectTrans = [Label(rig.World, layer), Label(rig.World, layer), Label(rig.World, layer)] });
        overlay.SetTrans([scene.Sun!.Transform, scene.LandCloudIdle!.Transform], camera);

        // Labels are checked first with the camera at rest, then after two drags and a pinch that
        // move it.
        foreach (string move in new[] { "frames 1", "drag 700 400 900 450 0.4", "drag 900 450 500 300 0.4", "pinch out 300 1" })
        {
            rig.Script(move);
            // One more frame after the gesture, so that the labels are placed for where the camera
            // came to rest.
            rig.Frames(1);
            for (int k = 0; k < 2; k++)
            {
                Vector3 anchor = overlay.trans[k]!.Position;
                Vector3 expected = camera.WorldToScreenPoint(anchor);
                Vector2 shown = ScreenCentre(overlay.RectTrans[k]!);
                // Only X and Y are screen pixels to compare, and a label may be off by less than
                // one.
                Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), shown) < 1f, $"{move}: label {k} at {shown}, anchor at {expected}");
                float distance = Vector3.Distance(anchor, camera.Transform.Position);
                // The scale is ScaleOfDistance over the anchor's distance from the camera: with 2,
                // an anchor 4 units away gives 0.5.
                Assert.Equal(2f / distance, overlay.RectTrans[k]!.Transform.LocalScale.X, 4);
            }
        }
    }

    [Fact]
    public void Between_steps_and_after_the_last_the_scene_allocates_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "snow");
        rig.Seconds(1.2);
        // Steam rising, until step 2 at 6 s.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
        // At least 1.2 + 28 = 29.2 s, past the snow variant's last step at 29 s.
        rig.Seconds(28);
        // Rain on the sea and snow on the land, the timeline ended.
        Assert.Equal("RainScene_Formation 15", rig.Probe("scene.step"));
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(120)));
    }

    /// <summary>
    /// Makes a label of a fixed, non-zero size, so that its corners and their middle are well
    /// defined.
    /// </summary>
    private static RectTransform Label(World world, RectTransform parent)
    {
        RectTransform label = RectTransform.CreateObject(world, "Label", parent.Transform);
        label.SizeDelta = new Vector2(120f, 40f);
        label.Owner.AddComponent<Text>().Content = "label";
        return label;
    }

    // The centre of a label in screen pixels: an overlay canvas's world space is the screen's.
    private static Vector2 ScreenCentre(RectTransform label)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        label.GetWorldCorners(corners);
        // The mean of the four corners is the rectangle's middle whatever its pivot or scale.
        Vector3 sum = corners[0] + corners[1] + corners[2] + corners[3];
        return new Vector2(sum.X / 4f, sum.Y / 4f);
    }
}
