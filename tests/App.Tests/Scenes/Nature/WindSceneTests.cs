/*
 * Follows the sea and land wind scene through its five timed steps and checks the overlay whose
 * labels track anchors in the scene. The tests open the item through a NatureRig and advance it to
 * a time on the timeline: steps come at 5, 8, 12, 18 and 26 seconds, and the labels count as shown
 * from the second until the fifth. The scene component holds the anchors and the overlay holds the
 * labels, paired by index, which AssertOnAnchors uses to compare them on the screen. Other tests
 * cover closing the view, an anchor behind the camera and an overlay that lacks its component.
 */
using System.Numerics;
using App.Lang;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Scenes.Nature;

public sealed class WindSceneTests
{
    [Fact]
    public void Each_step_comes_at_its_time_and_shows_and_hides_its_parts()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "sea_land_wind");
        rig.Frames(1);
        var scene = rig.World.FindComponent<Asia_Wind_Scene>()!;
        Assert.Equal("Asia_Wind_Scene 0", rig.Probe("scene.step"));
        Assert.Equal("off", rig.Probe("scene.light"));
        Assert.Equal("play", scene.SunAnimator!.CurrentStateName);
        Assert.Equal("play", scene.SunLightAnimator!.CurrentStateName);
        Assert.Equal("0", rig.Probe("scene.labels"));
        // The panel's opening hop is a landmark's: the scene's own animators have no pose to play.
        Assert.False(rig.World.Log.Contains("no state 'pose'"));

        // How far the timeline has been advanced, so that waits can be worked out from the
        // absolute step times.
        double at = 0;
        foreach ((double time, int step) in new[] { (5.0, 1), (8.0, 2), (12.0, 3), (18.0, 4), (26.0, 5) })
        {
            // Stops 0.15 s before the step. For step 2, at is 5.15 after step 1, so the wait is 8
            // - 0.15 - 5.15 = 2.7 s.
            rig.Seconds(time - 0.15 - at);
            Assert.Equal("Asia_Wind_Scene " + (step - 1), rig.Probe("scene.step"));
            rig.Seconds(0.3);
            // The clock now stands 0.15 s past the step, which the next wait takes off.
            at = time + 0.15;
            Assert.Equal("Asia_Wind_Scene " + step, rig.Probe("scene.step"));
            switch (step)
            {
                case 1:
                    Assert.All(scene.TextPoint, anchor => Assert.True(anchor!.Owner.ActiveSelf));
                    Assert.True(scene.asiaWindSceneUIs!.showIcons);
                    // The anchors are active and showIcons is set, yet no label counts as shown
                    // until step 2.
                    Assert.Equal("0", rig.Probe("scene.labels"));
                    break;
                case 2:
                    Assert.Equal("2", rig.Probe("scene.labels"));
                    break;
                case 3:
                    Assert.True(scene.ArrowsCold!.ActiveSelf && scene.ArrowsHot!.ActiveSelf);
                    break;
                case 4:
                    // The first arrows give way to the route arrows; both pairs are never expected
                    // at once.
                    Assert.False(scene.ArrowsCold!.ActiveSelf || scene.ArrowsHot!.ActiveSelf);
                    Assert.True(scene.ArrowsColdRoute!.ActiveSelf && scene.ArrowsHotRoute!.ActiveSelf);
                    break;
                case 5:
                    Assert.False(scene.ArrowsColdRoute!.ActiveSelf || scene.ArrowsHotRoute!.ActiveSelf);
                    // The anchors go off with the last step and the labels with them, while the
                    // wind effect and the wheel take over.
                    Assert.All(scene.TextPoint, anchor => Assert.False(anchor!.Owner.ActiveSelf));
                    Assert.Equal("0", rig.Probe("scene.labels"));
                    Assert.True(scene.WindEff!.ActiveSelf);
                    Assert.Equal("spin", scene.FengChe!.CurrentStateName);
                    break;
            }
        }
        // The sun has climbed over the land, and the wind wheel keeps turning after the timeline's end.
        Assert.True(scene.SunAnimator.Transform.LocalPosition.Y > 0.7f);
        Transform rotor = scene.FengChe!.Transform;
        // Kept to compare with the rotation 0.3 s later; a wheel that had stopped would give the
        // same value.
        Quaternion turned = rotor.LocalRotation;
        rig.Seconds(0.3);
        Assert.NotEqual(turned, rotor.LocalRotation);
        // Ten more seconds show that step 5 is the last and that the light stays off while the
        // view is open.
        rig.Seconds(10);
        Assert.Equal("Asia_Wind_Scene 5", rig.Probe("scene.step"));
        Assert.Equal("off", rig.Probe("scene.light"));
    }

    [Theory]
    [InlineData(LanguageType.ZH_CN, "冷空气", "暖空气", "高气压", "低气压")]
    [InlineData(LanguageType.ZH_TW_HK, "冷空氣", "暖空氣", "高氣壓", "低氣壓")]
    [InlineData(LanguageType.EN, "cold air", "warm air", "High air pressure", "Low air pressure")]
    [InlineData(LanguageType.JP, "冷たい空気", "暖かい空気", "高気圧", "低気圧")]
    public void The_labels_name_the_cold_and_warm_air_until_12_seconds_and_then_the_high_and_low_pressure(LanguageType language, string cold, string warm, string high, string low)
    {
        using var rig = new NatureRig(language);
        rig.Open("Weather", "sea_land_wind");
        rig.Frames(2);
        // Inactive objects are searched too, because the texts are checked from the start, before
        // any label is shown.
        var overlay = rig.World.FindComponent<Asia_Wind_SceneUIs>(includeInactive: true)!;
        Assert.Equal((cold, warm), (overlay.ColdText!.Content, overlay.HotText!.Content));

        // Stops just short of the step at 12 s, where the texts change; the 0.3 s below crosses
        // it.
        rig.Seconds(11.85);
        Assert.Equal((cold, warm), (overlay.ColdText.Content, overlay.HotText.Content));
        rig.Seconds(0.3);
        Assert.Equal((high, low), (overlay.ColdText.Content, overlay.HotText.Content));
    }

    /// <summary>
    /// One time within each step: 0.5 is in step 0, 6 in step 1, 9 in step 2, 14 in step 3, 20 in
    /// step 4 and 27 in step 5.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(27)]
    public void Closing_the_view_at_any_step_shows_the_light_again_and_removes_the_overlay(double at)
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "sea_land_wind");
        rig.Seconds(at);
        Assert.Equal("off", rig.Probe("scene.light"));

        // The two frames let the closing finish before the script looks for the panel and the
        // overlay.
        rig.Script("key Escape\nframes 2\nexpect probe view.panel none\nexpect absent Nature_Wind(Clone)");

        Assert.Equal("on", rig.Probe("scene.light"));
        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Equal("0", rig.Probe("scene.labels"));
    }

    [Fact]
    public void The_labels_follow_their_anchors_while_the_camera_orbits_and_keep_being_placed_after_they_are_hidden()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "sea_land_wind");
        // Just past step 2 at 8 s, from which both labels are shown.
        rig.Seconds(8.3);
        var scene = rig.World.FindComponent<Asia_Wind_Scene>()!;
        Asia_Wind_SceneUIs overlay = scene.asiaWindSceneUIs!;
        Assert.Same(Platform.Rendering.Camera.Main(rig.World), scene.TheMainCamera);
        Assert.Equal("2", rig.Probe("scene.labels"));

        foreach (string move in new[] { "frames 1", "drag 700 400 900 450 0.4", "pinch out 300 1" })
        {
            rig.Script(move);
            // A frame after the gesture, so that the labels are placed for the camera's final
            // position.
            rig.Frames(1);
            AssertOnAnchors(scene, overlay, move);
        }

        // At least 8.3 + 18 = 26.3 s, past the last step at 26 s.
        rig.Seconds(18);
        Assert.Equal("Asia_Wind_Scene 5", rig.Probe("scene.step"));
        Assert.Equal("0", rig.Probe("scene.labels"));
        // showIcons stays set although no label counts as shown, and the drag below checks that
        // the labels still follow.
        Assert.True(overlay.showIcons);
        rig.Script("drag 900 450 600 350 0.4");
        rig.Frames(1);
        AssertOnAnchors(scene, overlay, "after the last step");
    }

    [Fact]
    public void A_label_whose_anchor_is_behind_the_camera_hides_until_the_anchor_is_in_front_again()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "sea_land_wind");
        rig.Seconds(8.3);
        var scene = rig.World.FindComponent<Asia_Wind_Scene>()!;
        Platform.Rendering.Camera camera = scene.TheMainCamera!;
        Transform warm = scene.TextPoint[1]!;
        // Kept so that the anchor can be put back exactly where it was.
        Vector3 home = warm.Position;
        Assert.Equal("2", rig.Probe("scene.labels"));

        // Behind the camera, the anchor's projection would land mirrored on the screen.
        warm.Position = camera.Transform.Position - (camera.Transform.Forward * 0.5f) + (camera.Transform.Right * 0.2f);
        rig.Frames(1);
        Assert.Equal("1", rig.Probe("scene.labels"));
        // The label hides by a scale of zero; label 1 belongs to anchor 1, the one that was moved.
        Assert.Equal(Vector3.Zero, scene.asiaWindSceneUIs!.RectTrans[1]!.Transform.LocalScale);

        // With the anchor in front again, one frame must restore both the label's scale and its
        // place.
        warm.Position = home;
        rig.Frames(1);
        Assert.Equal("2", rig.Probe("scene.labels"));
        AssertOnAnchors(scene, scene.asiaWindSceneUIs, "back in front");
    }

    [Fact]
    public void An_overlay_without_its_component_is_logged_and_runs_no_timeline()
    {
        using var rig = new NatureRig();
        // Registers a bare object under the overlay's template name. It has to happen before Open,
        // which creates the view.
        rig.World.Templates.Register(Asia_Wind_Scene.OverlayTemplate, world => RectTransform.CreateObject(world, "Bare").Owner);
        rig.Open("Weather", "sea_land_wind");
        // Past step 1 at 5 s, so a running timeline would have switched the anchors on by now.
        rig.Seconds(6);
        Assert.True(rig.World.Log.Contains("has no Asia_Wind_SceneUIs; the wind timeline does not run"));
        // The step stays at -1, so not even step 0 was entered.
        Assert.Equal("Asia_Wind_Scene -1", rig.Probe("scene.step"));
        Assert.False(rig.World.FindComponent<Asia_Wind_Scene>()!.TextPoint[0]!.Owner.ActiveSelf);

        rig.Script("key Escape\nframes 2");
        // Closing leaves the light on even though no timeline ever ran.
        Assert.Equal("on", rig.Probe("scene.light"));
    }

    [Fact]
    public void While_the_timeline_runs_and_after_its_end_the_scene_allocates_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "sea_land_wind");
        // One second into step 4, which lasts from 18 s to 26 s and so leaves room for the
        // measured frames.
        rig.Seconds(19);
        // The loop of the air flowing, labels tracked.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
        // At least 19 + 8 = 27 s, past the last step at 26 s.
        rig.Seconds(8);
        // The breeze blowing and the wheel turning.
        Assert.Equal("Asia_Wind_Scene 5", rig.Probe("scene.step"));
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(120)));
    }

    // A label's pivot stands on its anchor's screen point; its scale follows the anchor's distance.
    private static void AssertOnAnchors(Asia_Wind_Scene scene, Asia_Wind_SceneUIs overlay, string when)
    {
        Platform.Rendering.Camera camera = scene.TheMainCamera!;
        // Expects the overlay to hold a label for each anchor under the same index.
        for (int k = 0; k < scene.TextPoint.Length; k++)
        {
            Vector3 anchor = scene.TextPoint[k]!.Position;
            Vector3 expected = camera.WorldToScreenPoint(anchor);
            RectTransform label = overlay.RectTrans[k]!;
            Vector2 shown = ScreenPivot(label);
            Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), shown) < 1f, $"{when}: label {k} at {shown}, anchor at {expected}");
            float distance = Vector3.Distance(anchor, camera.Transform.Position);
            // The scale is inverse to the distance: an anchor twice as far from the camera gives a
            // label half as large.
            Assert.Equal(overlay.ScaleOfDistance / distance, label.Transform.LocalScale.X, 4);
        }
    }

    // The pivot of a label in screen pixels (an overlay canvas's world space is the screen's).
    private static Vector2 ScreenPivot(RectTransform label)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        label.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite, so they are enough to span an upright rectangle.
        Vector3 lowLeft = corners[0], highRight = corners[2];
        // Goes from the low left corner by the pivot's share of the size: from X 100 to 220 with a
        // pivot of 0.25, the result is 130. The pivot is the rectangle's middle only when it is
        // 0.5 both ways.
        return new Vector2(lowLeft.X + ((highRight.X - lowLeft.X) * label.Pivot.X), lowLeft.Y + ((highRight.Y - lowLeft.Y) * label.Pivot.Y));
    }
}
