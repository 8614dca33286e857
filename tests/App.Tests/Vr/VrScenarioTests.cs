/*
 * Drives the whole play screen through VrRig, which has already chosen the VR category when a test
 * body starts. A test turns the orbit camera to a place with Face, taps the pin or icon there by
 * script, and then reads the outcome from probes, scene components, the log or the recording URL
 * opener. Steps share the rig's state, so their order matters: the scripts for drags, pinches and
 * keys need the panorama that an earlier script opened. Tests that need the screen build and
 * dispose their own rig, and two of them first build a content folder with extra rows.
 */
using App.Lang;
using App.Play;
using App.Vr;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Vr;

/// <summary>
/// The VR category as a user meets it: pins that open panoramas, web icons that open tours in the browser, the
/// gyroscope button, drags and pinches inside a panorama. The checks are the scripts of Scenarios/Vr; what the
/// script language has no verb for is done here between them.
/// </summary>
public sealed class VrScenarioTests
{
    [Fact]
    public void A_pin_opens_its_panorama_with_name_and_picture_and_a_second_one_replaces_the_first()
    {
        using var rig = new VrRig();
        // Face sets the camera angles and runs two frames, so the script starts with the place
        // already in the middle of the view.
        rig.Face(39.46f, -3.61f);
        rig.Scenario("open_meadow.script");
        Texture2D picture = rig.View!.MeshRendererVRContent!.Material!.MainTexture!;
        Assert.Equal((4096, 2048), (picture.Width, picture.Height));
        // The comparison is by reference: the picture must hold the world's one plain sky as its
        // placeholder, not an equal copy.
        Assert.Same(VrPictures.Of(rig.World).PlainSky, picture.Placeholder);

        rig.Face(29.98f, 31.13f);
        rig.Scenario("second_panorama.script");
        // Inactive objects are counted too, so a first panorama that was only hidden would make
        // two and fail here.
        Assert.Single(rig.World.FindComponents<CommonModelForVRUI>(includeInactive: true));
        Assert.Single(rig.World.FindComponents<CommonModelForVR>(includeInactive: true));
    }

    [Fact]
    public void Drags_turn_the_view_only_in_drag_mode_and_pinches_keep_the_field_of_view_within_its_limits()
    {
        using var rig = new VrRig();
        rig.Face(39.46f, -3.61f);
        rig.Scenario("open_meadow.script");
        // Runs on the same rig, in the panorama the previous script left open.
        rig.Scenario("drag_and_pinch.script");
    }

    [Fact]
    public void The_keyboard_alone_switches_to_the_gyroscope_and_leaves_the_panorama()
    {
        using var rig = new VrRig();
        rig.Face(39.46f, -3.61f);
        rig.Scenario("open_meadow.script");
        rig.Scenario("keyboard.script");
    }

    [Fact]
    public void With_a_real_gyroscope_the_view_opens_following_it_and_two_presses_recalibrate_the_heading()
    {
        // The sensor goes in through the constructor because VrRig installs it as the gyroscope
        // service while the play screen is being built.
        var sensor = new SensorGyroscope();
        using var rig = new VrRig(sensor);
        // The heading must be set before the tap, because attaching removes the heading the device
        // has at that moment.
        sensor.Hold(0f, 25f, 0f);
        rig.Face(39.46f, -3.61f);
        // No press of the gyroscope button comes first: with a real sensor the panorama starts in
        // gyroscope mode, while the simulated device of the other tests starts in drag mode.
        rig.Script("tap vr_windmill_meadow\nframes 2\nexpect probe vr.mode gyro\nexpect text TextGyro 陀螺仪\nexpect text TextHint 转动设备，环顾四周");
        Assert.True(sensor.Enabled);

        // Opened at a heading of 25 degrees: that heading is the view's straight ahead.
        sensor.Hold(10f, 75f, 0f);
        // The view closes a fifth of the remaining turn per frame, so after 120 frames practically
        // nothing is left of the 50 degrees, far less than the tolerance of 0.5.
        rig.Frames(120);
        // The yaw is 75 - 25 = 50. The pitch stays at the full 10, since attaching removes only
        // the heading.
        Assert.Equal(50f, rig.Number("vr.yaw"), 0.5f);
        Assert.Equal(10f, rig.Number("vr.pitch"), 0.5f);

        rig.Script("tap ButtonChangeGyro\nframes 1\nexpect probe vr.mode drag");
        // Drag mode keeps the yaw and drops the pitch; the device no longer turns the view.
        Assert.Equal(50f, rig.Number("vr.yaw"), 0.5f);
        Assert.Equal(0f, rig.Number("vr.pitch"), 0.5f);
        sensor.Hold(0f, 140f, 0f);
        rig.Frames(30);
        // A view still following the sensor would be moving towards 140 - 25 = 115 by now.
        Assert.Equal(50f, rig.Number("vr.yaw"), 0.5f);

        // Back in gyroscope mode the heading of this moment becomes straight ahead.
        rig.Script("tap ButtonChangeGyro\nframes 1\nexpect probe vr.mode gyro");
        rig.Frames(120);
        // The sensor still points at 140, so 0 shows that the second press took 140 as the new
        // zero in place of 25.
        Assert.Equal(0f, rig.Number("vr.yaw"), 0.5f);
        sensor.Hold(0f, 170f, 0f);
        rig.Frames(120);
        // Measured from the new zero: 170 - 140 = 30.
        Assert.Equal(30f, rig.Number("vr.yaw"), 0.5f);

        rig.Script("tap CloseButtonRight\nframes 2");
        // Leaving gyroscope mode does not switch the sensor off; closing the panorama does.
        Assert.False(sensor.Enabled);
    }

    [Fact]
    public void A_language_change_relabels_web_icons_and_pins_at_once_and_the_open_panel_follows()
    {
        using var rig = new VrRig();
        Assert.Equal("故宫全景", rig.Probe("label.palace_museum"));
        (LanguageType Language, string Web, string Pin, string Link)[] rows =
        [
            (LanguageType.EN, "Palace Museum", "Windmill Meadow", "Yellowstone Tours"),
            (LanguageType.JP, "こきゅう博物院", "風車のある草原", "イエローストーンのツアー"),
            (LanguageType.ZH_TW_HK, "故宮全景", "風車草原", "黃石公園全景"),
            (LanguageType.ZH_CN, "故宫全景", "风车草原", "黄石公园全景"),
        ];
        // The rows end with simplified Chinese, so the panel below opens in that language and the
        // later switch to English is a real change.
        foreach ((LanguageType language, string web, string pin, string link) in rows)
        {
            rig.Language(language);
            // No frame runs between the switch and these reads, so the labels must change within
            // the SetLanguage call itself.
            Assert.Equal((web, pin, link), (rig.Probe("label.palace_museum"), rig.Probe("label.vr_windmill_meadow"), rig.Probe("label.vr_yellowstone_tours")));
        }

        rig.Face(39.46f, -3.61f);
        rig.Script("tap vr_windmill_meadow\nframes 2");
        rig.Language(LanguageType.EN);
        rig.Script("expect text TextGyro Simulated gyroscope (arrow keys)\nexpect text TextHint Drag to look around");
    }

    [Theory]
    [InlineData(LanguageType.ZH_CN, "故宫全景")]
    [InlineData(LanguageType.UNKNOW, "故宫全景")]
    [InlineData(LanguageType.EN, "Palace Museum")]
    [InlineData(LanguageType.ZH_TW_HK, "故宮全景")]
    [InlineData(LanguageType.JP, "こきゅう博物院")]
    public void A_VR_row_labels_each_language_from_its_column_and_falls_back_to_column_three(LanguageType language, string full)
    {
        // Counted from zero, index 2 holds the simplified Chinese label, 3 the English one, 4 the
        // address, 5 the traditional Chinese label and 6 the Japanese one.
        string[] withColumns = ["palace_museum", "Palace Museum (Beijing)", "故宫全景", "Palace Museum", "https://pano.dpm.org.cn/", "故宮全景", "こきゅう博物院"];
        string[] original = withColumns[..5];
        // Two ways of leaving a column blank: traditional Chinese meets the word "empty" at index
        // 5, Japanese meets an empty string at index 6. Both must give "Palace Museum", as does
        // the row that ends at index 4.
        string[] emptyColumns = [.. original, "empty", ""];
        Assert.Equal(full, AddingIconModelVR.Label(withColumns, language));
        string fallback = language is LanguageType.ZH_CN or LanguageType.UNKNOW ? "故宫全景" : "Palace Museum";
        Assert.Equal(fallback, AddingIconModelVR.Label(original, language));
        Assert.Equal(fallback, AddingIconModelVR.Label(emptyColumns, language));
    }

    [Fact]
    public void A_missing_picture_keeps_the_plain_sky_and_the_panel_still_shows_the_name()
    {
        using var rig = new VrRig();
        // Replaced before the tap, because the picture is read when the panorama opens.
        rig.Spot("vr_windmill_meadow").GetComponent<VRController>()!.VRPanoramaTexture = "no_such_picture";
        rig.Face(39.46f, -3.61f);
        rig.Script("tap vr_windmill_meadow\nframes 3\nexpect probe earth.view CommonModelForVR\nexpect text TextName 风车草原\nexpect probe vr.texture none\nexpect log picture VELMO_VRTexture/no_such_picture.jpg not read");
        // Here the plain sky is the main texture itself, not the placeholder of a loaded picture.
        Assert.Same(VrPictures.Of(rig.World).PlainSky, rig.View!.MeshRendererVRContent!.Material!.MainTexture);
    }

    [Fact]
    public void A_tap_through_a_button_over_a_pin_or_a_web_icon_opens_nothing()
    {
        using var rig = new VrRig();
        rig.Face(48.86f, 2.34f);
        rig.Cover("louvre_museum");
        rig.Script("tap louvre_museum\nframes 2\nexpect probe url.opened \"\"");
        // The first cover goes before the second is made, as both canvases bear the same name.
        // Cover also places its button by the current view, so Face has to come before it.
        rig.World.Destroy(rig.World.Find("CoverCanvas")!);
        rig.Face(39.46f, -3.61f);
        rig.Cover("vr_windmill_meadow");
        rig.Script("tap vr_windmill_meadow\nframes 2");
        // ARModel means that no panorama opened; the empty address below covers both taps.
        Assert.Equal(PlayActivityUIState.ARModel, rig.Screen.Play.playActivityUIState);
        Assert.Equal("", rig.World.Device.LastOpenedUrl);
    }

    [Fact]
    public void Web_icons_and_the_tours_link_open_their_https_addresses_again_and_again()
    {
        using var rig = new VrRig();
        rig.Face(48.86f, 2.34f);
        rig.Script("tap louvre_museum\nframes 1\nexpect probe url.opened https://www.louvre.fr/en/online-tours");
        Assert.Equal(PlayActivityUIState.ARModel, rig.Screen.Play.playActivityUIState);

        rig.Face(44.43f, -110.59f);
        const string tours = "https://www.nps.gov/yell/learn/photosmultimedia/virtualtours.htm";
        var opener = (Platform.Device.RecordingUrlOpener)rig.World.Device.UrlOpener;
        rig.Script("tap vr_yellowstone_tours\nframes 1\ntap vr_yellowstone_tours\nframes 1");
        // The opener also holds the museum's address, hence the filter. Exactly two entries must
        // remain, so the second tap is neither swallowed nor doubled.
        Assert.Equal([tours, tours], opener.Opened.Where(u => u == tours));
    }

    [Fact]
    public void A_VR_row_whose_address_is_not_http_opens_nothing_and_says_so()
    {
        // The hot-spot row places the icon and the table row gives its label and address; the
        // shared key joins them. Declared before the rig, the folder is deleted only after the rig
        // is disposed.
        using var content = new VrContentFixture(
            hotSpots: "js_panorama,45.0,10.0,Web,empty\n",
            vrRows: "js_panorama,Test,脚本,Script,javascript:alert(1)\n");
        using var rig = new VrRig(contentDir: content.Root);
        rig.Face(45f, 10f);
        // The label proves that the row was found, so the empty list below comes from the refusal
        // and not from a missing row.
        rig.Script("expect probe label.js_panorama 脚本\ntap js_panorama\nframes 1\nexpect log refused to open 'javascript:alert(1)'");
        Assert.Empty(((Platform.Device.RecordingUrlOpener)rig.World.Device.UrlOpener).Opened);
    }

    [Fact]
    public void A_web_icon_without_a_row_shows_nothing_and_opens_nothing()
    {
        // The key stands only in the hot-spot list, so the icon exists but has neither label nor
        // address.
        using var content = new VrContentFixture(hotSpots: "unknown_tour,45.0,10.0,Web,empty\n", vrRows: "");
        using var rig = new VrRig(contentDir: content.Root);
        rig.Face(45f, 10f);
        rig.Script("expect probe label.unknown_tour \"\"\nexpect log no row 'unknown_tour'\ntap unknown_tour\nframes 1");
        Assert.Empty(((Platform.Device.RecordingUrlOpener)rig.World.Device.UrlOpener).Opened);
    }

    [Fact]
    public void Looking_around_in_a_panorama_allocates_nothing_per_frame()
    {
        using var rig = new VrRig();
        rig.Face(39.46f, -3.61f);
        rig.Script("tap vr_windmill_meadow\nframes 3");
        var input = Platform.Input.InputSystem.Of(rig.World)!;
        var gyro = Platform.Device.SimulatedGyroscope.Of(rig.World);
        void LookAround(int frames)
        {
            input.Events.MouseMoved(new System.Numerics.Vector2(600f, 300f));
            input.Events.ButtonDown(Platform.Input.MouseButton.Left);
            for (int i = 0; i < frames; i++)
            {
                // The pointer sweeps x from 600 to 795 and y from 300 to 357, then jumps back, so
                // the drag never stops however many frames run.
                input.Events.MouseMoved(new System.Numerics.Vector2(600f + (i % 40 * 5f), 300f + (i % 20 * 3f)));
                gyro.Turn(0.2f, 0.7f);
                rig.Frames(1);
            }
            input.Events.ButtonUp(Platform.Input.MouseButton.Left);
            rig.Frames(1);
        }
        // A first round outside the measurement takes the one-time allocations. The gyroscope mode
        // below gets its own, since it runs other code.
        LookAround(120);
        Assert.Equal(0, SteadyAllocation.Least(3, () => LookAround(120)));
        rig.Script("tap ButtonChangeGyro\nframes 1\nexpect probe vr.mode gyro");
        LookAround(120);
        Assert.Equal(0, SteadyAllocation.Least(3, () => LookAround(120)));
    }
}
