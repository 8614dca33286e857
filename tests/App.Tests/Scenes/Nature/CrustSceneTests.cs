/*
 * Drives the earth's crust view with taps, keys and camera moves, and checks the wedge, the labels
 * and the light. A tap flips isOpenClose and the animator's pose at once, while the labels follow
 * half a second later through a late call, so the tests sample on both sides of that delay. Open
 * starts a rig on the view in a chosen language. ScreenPivot finds where a label really stands,
 * for comparison with its anchor seen through the camera.
 */
using System.Globalization;
using System.Numerics;
using App.Lang;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Scenes.Nature;

public sealed class CrustSceneTests
{
    // A fast tap presses in the first of the two frames it runs, so this much of the late wait has passed when it returns.
    private const double TapTime = 2.0 / 60.0;

    private const string Tap = "tap-fast " + CrustSceneTemplate.EarthName;

    [Fact]
    public void The_crust_starts_closed_without_labels_and_leaves_the_light_alone()
    {
        using var rig = Open();
        var scene = rig.World.FindComponent<Asia_Crust_Model>()!;
        // True means closed here: the flag falls to false when the crust opens, and the animator's
        // Pose bool goes with it.
        Assert.True(scene.isOpenClose);
        Assert.Equal("closed", scene.EarthCrustAnim!.CurrentStateName);
        Assert.Equal("0", rig.Probe("scene.labels"));
        Assert.Equal("none", rig.Probe("scene.step"));

        // A second is twice the labels' delay, so a late call started by the opening itself,
        // without a tap, would have shown by now.
        rig.Seconds(1);
        Assert.Equal("closed", scene.EarthCrustAnim.CurrentStateName);
        Assert.Equal("0", rig.Probe("scene.labels"));
        Assert.Equal("on", rig.Probe("scene.light"));
    }

    [Fact]
    public void A_tap_opens_the_crust_at_once_and_shows_the_labels_half_a_second_later()
    {
        using var rig = Open();
        rig.Seconds(0.6);
        var scene = rig.World.FindComponent<Asia_Crust_Model>()!;
        SceneObject wedge = scene.Owner.Transform.Find("Wedge")!.Owner;

        rig.Script(Tap);
        Assert.False(scene.isOpenClose);
        Assert.False(scene.EarthCrustAnim!.GetBool(Asia_Crust_Model.Pose));
        Assert.Equal("open", scene.EarthCrustAnim.CurrentStateName);
        // The tap command has used up two frames already. Taking them off puts this sample 0.45 s
        // after the press and the next one at 0.55 s, on either side of the half second.
        rig.Seconds(0.45 - TapTime);
        Assert.Equal("0", rig.Probe("scene.labels"));
        rig.Seconds(0.1);
        Assert.Equal("4", rig.Probe("scene.labels"));

        rig.Seconds(CrustSceneTemplate.SlideSeconds);
        Assert.True(Vector3.Distance(CrustSceneTemplate.OpenPlace, wedge.Transform.LocalPosition) < 1e-4f);

        // Tapping the open crust closes it: the wedge slides home and the labels go.
        rig.Script(Tap);
        // "close" is the state that slides the wedge home after a tap; "closed" is the resting
        // state the view starts in.
        Assert.Equal("close", scene.EarthCrustAnim.CurrentStateName);
        rig.Seconds(CrustSceneTemplate.SlideSeconds + 0.1);
        // The wedge's home is its parent's origin, so the length of its local position is its
        // distance from home.
        Assert.True(wedge.Transform.LocalPosition.Length() < 1e-4f);
        Assert.Equal("0", rig.Probe("scene.labels"));
        Assert.Equal("on", rig.Probe("scene.light"));
    }

    // Taps at the given seconds after the first; the labels shown (0 or 4) at the given seconds after the first tap.
    // Each tap's late call reads the state when it runs, so the first one already shows how the last tap left it.
    [Theory]
    [InlineData("0 0.2", "0.45:0 0.55:0 0.75:0 1.5:0", false)]
    [InlineData("0 0.2 0.3", "0.45:0 0.55:4 0.75:4 1.5:4", true)]
    [InlineData("0 0.1 0.2 0.3", "0.45:0 0.55:0 0.85:0 1.5:0", false)]
    public void Quick_taps_each_act_half_a_second_after_their_own_tap_and_end_as_the_last_one_says(string taps, string samples, bool open)
    {
        using var rig = Open();
        rig.Seconds(0.6);
        var scene = rig.World.FindComponent<Asia_Crust_Model>()!;
        // Taps and samples share one timeline. With taps at 0, 0.2 and 0.3 the late calls run at
        // about 0.5, 0.7 and 0.8; the crust is open by the first of them, so 0.55 already shows 4
        // labels.
        var events = new List<(double At, string? Tap, string? Labels)>();
        foreach (string t in taps.Split(' '))
        {
            events.Add((double.Parse(t, CultureInfo.InvariantCulture), Tap, null));
        }
        foreach (string s in samples.Split(' '))
        {
            string[] pair = s.Split(':');
            events.Add((double.Parse(pair[0], CultureInfo.InvariantCulture), null, pair[1]));
        }
        // The sort does not keep the order of equal times, so a row must not put a tap and a
        // sample at the same moment.
        events.Sort((a, b) => a.At.CompareTo(b.At));
        double now = 0;
        foreach ((double at, string? tap, string? labels) in events)
        {
            if (at > now)
            {
                rig.Seconds(at - now);
                now = at;
            }
            if (tap != null)
            {
                rig.Script(tap);
                // A tap moves the clock on by two frames. Without this the later samples would
                // drift, by 0.1 s after three taps, and 0.45 would land past the half second.
                now += TapTime;
            }
            else
            {
                Assert.True(labels == rig.Probe("scene.labels"), $"taps {taps}: at {at} s {rig.Probe("scene.labels")} labels, expected {labels}");
            }
        }
        // The flag and the pose are both true when closed, hence the negation.
        Assert.Equal(!open, scene.isOpenClose);
        Assert.Equal(!open, scene.EarthCrustAnim!.GetBool(Asia_Crust_Model.Pose));
        Assert.Equal(open, scene.EarthCrustAnim.CurrentStateName == "open");
    }

    [Fact]
    public void The_labels_stay_on_their_anchors_and_shrink_with_distance_while_the_camera_orbits()
    {
        using var rig = Open();
        rig.Script(Tap);
        rig.Seconds(CrustSceneTemplate.SlideSeconds + 0.1);
        var scene = rig.World.FindComponent<Asia_Crust_Model>()!;
        Asia_Crust_ModelUI overlay = scene.asiaCrustModelsUIs!;
        Platform.Rendering.Camera camera = scene.TheMainCamera!;
        Assert.Same(Platform.Rendering.Camera.Main(rig.World), camera);
        Assert.Equal(4, overlay.trans.Length);

        // Drags and a pinch away from the ball, so they orbit and zoom the camera without a tap on the crust.
        foreach (string move in new[] { "frames 1", "drag 1000 600 1200 650 0.4", "drag 1200 650 900 560 0.4", "pinch out 300 1" })
        {
            rig.Script(move);
            // One more frame lets the labels follow the camera's last move before they are
            // measured.
            rig.Frames(1);
            for (int k = 0; k < overlay.trans.Length; k++)
            {
                Vector3 anchor = overlay.trans[k]!.Position;
                Vector3 expected = camera.WorldToScreenPoint(anchor);
                Vector2 shown = ScreenPivot(overlay.RectTrans[k]!);
                Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), shown) < 1f, $"{move}: label {k} at {shown}, anchor at {expected}");
                float distance = Vector3.Distance(anchor, camera.Transform.Position);
                // The scale is ScaleOfDistance divided by the distance to the camera, so a label
                // twice as far away is drawn half as large.
                Assert.Equal(overlay.ScaleOfDistance / distance, overlay.RectTrans[k]!.Transform.LocalScale.X, 4);
            }
        }
        // Had one of the drags or the pinch counted as a tap, the crust would have closed and the
        // labels gone.
        Assert.False(scene.isOpenClose);
        Assert.Equal("4", rig.Probe("scene.labels"));
    }

    [Theory]
    [InlineData(0.2, false)]
    [InlineData(1.0, false)]
    [InlineData(1.0, true)]
    public void Closing_the_view_removes_the_overlay_and_never_touches_the_light(double at, bool tappedJustBefore)
    {
        using var rig = Open();
        rig.Seconds(at);
        if (tappedJustBefore)
        {
            // The tap's late call is still waiting when the view goes.
            rig.Script(Tap);
        }
        Assert.Equal("on", rig.Probe("scene.light"));

        rig.Script("key Escape\nframes 2\nexpect probe view.panel none\nexpect absent " + Asia_Crust_Model.OverlayTemplate + "(Clone)");
        // A second outlasts the half-second late call, so one that outlived the view would have
        // run by now and could show up as a label or an exception in the log.
        rig.Seconds(1);

        Assert.Equal("on", rig.Probe("scene.light"));
        Assert.Equal("0", rig.Probe("scene.labels"));
        Assert.Null(rig.World.FindComponent<Asia_Crust_Model>());
        Assert.False(rig.World.Log.Contains("exception"));
    }

    [Fact]
    public void With_the_keyboard_alone_Tab_reaches_the_ball_and_Enter_or_Space_opens_and_closes_it()
    {
        using var rig = Open();
        rig.Seconds(0.6);
        var scene = rig.World.FindComponent<Asia_Crust_Model>()!;
        // The limit of 12 keeps the test from looping for ever when Tab never reaches the ball;
        // the check after the loop then fails with the name that has the focus.
        for (int i = 0; i < 12 && rig.Probe("ui.focus") != CrustSceneTemplate.EarthName; i++)
        {
            rig.Script("key-tab\nframes 1");
        }
        Assert.Equal(CrustSceneTemplate.EarthName, rig.Probe("ui.focus"));

        rig.Script("key Enter\nframes 1");
        Assert.False(scene.isOpenClose);
        rig.Seconds(0.6);
        Assert.Equal("4", rig.Probe("scene.labels"));

        rig.Script("key Space\nframes 1");
        Assert.True(scene.isOpenClose);
        rig.Seconds(0.6);
        Assert.Equal("0", rig.Probe("scene.labels"));
        Assert.Equal(CrustSceneTemplate.EarthName, rig.Probe("ui.focus"));
    }

    [Theory]
    [InlineData(LanguageType.ZH_CN, "地壳 地幔 外核 内核")]
    [InlineData(LanguageType.ZH_TW_HK, "地殼 地幔 外核 內核")]
    [InlineData(LanguageType.EN, "crust mantle outer core inner core")]
    [InlineData(LanguageType.JP, "地殻 マントル 外核 内核")]
    public void The_labels_name_the_four_layers_in_the_language_from_its_table(LanguageType language, string words)
    {
        using var rig = Open(language);
        rig.Script(Tap);
        rig.Seconds(0.6);
        Asia_Crust_ModelUI overlay = rig.World.FindComponent<Asia_Crust_ModelUI>()!;
        // The labels are read in the order of RectTrans, from the outermost layer to the
        // innermost, so a swapped pair fails as surely as a wrong word.
        IEnumerable<string> shown = overlay.RectTrans.Select(label => label!.Owner.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(words, string.Join(' ', shown));
    }

    [Fact]
    public void While_the_labels_follow_and_while_the_wedge_slides_the_scene_allocates_nothing_per_frame()
    {
        using var rig = Open();
        rig.Seconds(0.6);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
        rig.Script(Tap);
        // The labels are out after half a second and the wedge slides for 1.2 s, so both are
        // moving now. Three runs of ten frames last half a second and end about 1.13 s after the
        // press, still inside the slide.
        rig.Seconds(0.6);
        // The wedge is still sliding out (1.2 s).
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(10)));
    }

    private static NatureRig Open(LanguageType language = LanguageType.EN)
    {
        var rig = new NatureRig(language);
        rig.Open("WorldSection", "earth_structure");
        rig.Frames(1);
        return rig;
    }

    // Where a label's pivot (its dot) stands in screen pixels: an overlay canvas's world space is the screen's.
    private static Vector2 ScreenPivot(RectTransform label)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        label.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite ones, so their difference is the label's width and height,
        // scale included. With corner 0 at (100, 200), a size of 80 by 20 and a pivot of (0.25,
        // 0.5), the result is (120, 210). This holds for a label that is not rotated.
        Vector3 across = corners[2] - corners[0];
        return new Vector2(corners[0].X + (across.X * label.Pivot.X), corners[0].Y + (across.Y * label.Pivot.Y));
    }
}
