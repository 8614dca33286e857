/*
 * Opens solar terms and zodiac signs through a ViewRig and checks the panel that appears. Each
 * test takes a fresh rig from the Rig helper, opens one item and steps frames, then checks the
 * result with a scenario file, inline script lines or direct reads of the components. The expected
 * texts, dates and clip names come from the rows and files CalendarFixture writes, so a change
 * there must be matched here.
 */
using System.Numerics;
using App.Audio;
using App.Earth.Views;
using App.Lang;
using Platform.Ui;

namespace App.Tests.Views;

/// <summary>
/// The solar-term and zodiac panels on the calendar fixture: state A and B and their timing, the tabs that
/// restart nothing already playing, "empty" and written-out columns, the zodiac's lists and clips, and a
/// language change while a panel is open. The year is fixed at 2027.
/// </summary>
public sealed class CalendarPanelTests
{
    /// <summary>
    /// The year is set before an item is opened, so the dates do not depend on the day the tests
    /// run. The caller disposes the rig.
    /// </summary>
    private static ViewRig Rig(LanguageType language)
    {
        var rig = new ViewRig(language);
        SolarTermCalendar.Of(rig.World).Year = 2027;
        return rig;
    }

    [Fact]
    public void A_solar_term_shows_A_then_B_with_the_description_started_once_and_closes_back_to_A_after_a_quarter_second()
    {
        using var rig = Rig(LanguageType.ZH_CN);
        // Read before the panel opens, so the later comparison counts only the plays this opening
        // caused.
        int effects = SoundValueManager.Of(rig.World).EffectPlays;
        rig.Open("SolarTerms", "lichun");
        rig.Frames(2);
        // The name went once to the sound-effect player.
        Assert.Equal(effects + 1, SoundValueManager.Of(rig.World).EffectPlays);
        rig.Scenario("solarterm_zh_cn.script");
    }

    [Fact]
    public void State_B_starts_off_screen_at_nothing_opens_at_its_place_and_closes_to_the_kinds_own_position()
    {
        // Both kinds start at (1900, -450), since 0.5625 * -800 is -450. The term closes back to
        // that point, but the tiger closes to (1600, -281.25), so the start and closed positions
        // must be checked apart.
        foreach ((string id, Vector2 open, Vector2 closed) in new[]
        {
            ("lichun", new Vector2(394f, 0f), new Vector2(1900f, 0.5625f * -800f)),
            ("tiger", Vector2.Zero, new Vector2(1600f, 0.5625f * -500f)),
        })
        {
            using var rig = Rig(LanguageType.EN);
            rig.Open("SolarTerms", id);
            rig.Frames(2);
            var panel = rig.World.FindComponent<TwoStatePanel>()!;
            RectTransform b = panel.UIStateB!.GetComponent<RectTransform>()!;
            Assert.Equal(Vector3.Zero, b.Transform.LocalScale);
            Assert.Equal(new Vector2(1900f, 0.5625f * -800f), b.AnchoredPosition);

            panel.SwitchState();
            // Twenty frames at 1/60 s are about 0.33 s, enough to pass the quarter-second change.
            rig.Frames(20);
            Assert.Equal((Vector3.One, open), (b.Transform.LocalScale, b.AnchoredPosition));
            Assert.Same(panel.SpriteBookOpen, panel.ImageBook!.Sprite);

            panel.SwitchState();
            rig.Frames(20);
            Assert.Equal((Vector3.Zero, closed), (b.Transform.LocalScale, b.AnchoredPosition));
            Assert.Same(panel.SpriteBookClose, panel.ImageBook.Sprite);
            Assert.False(panel.UIStateB.ActiveSelf);
        }
    }

    /// <summary>
    /// One script serves both kinds, so it may name only objects that both panels have.
    /// </summary>
    [Theory]
    [InlineData("lichun")]
    [InlineData("tiger")]
    public void Closing_B_and_reopening_it_within_the_quarter_second_keeps_B_shown(string id)
    {
        using var rig = Rig(LanguageType.EN);
        rig.Open("SolarTerms", id);
        rig.Scenario("twostate_reopen.script");
    }

    [Fact]
    public void An_empty_pinyin_column_leaves_the_text_empty_and_a_day_that_is_no_longitude_shows_as_written()
    {
        using var rig = Rig(LanguageType.EN);
        rig.Open("SolarTerms", "written_day");
        // The longitude cell "mid-spring" gives no computed date, so the probe says none and the
        // text shows the cell itself. The xiazhi probe works from its 90 degrees although another
        // item is open.
        rig.Script("frames 2\nexpect text Pinyin \"\"\nexpect text Day mid-spring\nexpect probe solarterm.date.written_day none\nexpect probe solarterm.date.xiazhi 2027-06-21");
    }

    [Fact]
    public void A_zodiac_sign_plays_its_Chinese_clips_in_any_language_and_fills_its_lists_in_order()
    {
        using var rig = Rig(LanguageType.EN);
        int effects = SoundValueManager.Of(rig.World).EffectPlays;
        rig.Open("SolarTerms", "tiger");
        rig.Frames(2);
        Assert.Equal(effects + 1, SoundValueManager.Of(rig.World).EffectPlays);
        rig.Scenario("zodiac_en.script");
        // The rig runs in English, yet the clip is the _cn one, the only language the fixture
        // writes for the signs.
        Assert.Equal("zodiacSound/tiger_cn", rig.World.FindComponent<ModelLoadingZodiacUI>()!.AudioClipName!.Name);
    }

    [Fact]
    public void A_zodiac_list_shorter_than_its_places_hides_the_spare_places_with_a_log_line()
    {
        using var rig = Rig(LanguageType.JP);
        rig.Open("SolarTerms", "ox");
        // Places count from 0. The ox's births 1973 and 1985 fill Birth0 and Birth1, so Birth2 is
        // the first spare place; Wuxang4 is the last of five.
        rig.Script("frames 2\ntap ButtonSwitchState\nexpect text Birth1 1985\nexpect text Wuxang1 Wood\nexpect inactive Birth2\nexpect inactive Wuxang4\nexpect log zodiac 'ox': Birth has 2 entries for 5 places");
    }

    [Fact]
    public void A_language_change_while_a_panel_is_open_fills_it_in_the_new_language_with_its_date_format()
    {
        using var rig = Rig(LanguageType.ZH_CN);
        rig.Open("SolarTerms", "dongzhi");
        // Longitude 270 falls on 22 December 2027 in both languages; only the format changes. The
        // pinyin goes blank because the English row holds "empty".
        rig.Script("frames 2\nexpect text TitleLeft dongzhi-ZH_CN\nexpect text Day 2027年12月22日");
        rig.Language(LanguageType.EN);
        rig.Script("expect text TitleLeft dongzhi-EN\nexpect text Pinyin \"\"\nexpect text Day December 22, 2027\nexpect text TextInfo dongzhi description EN.");
    }

    [Fact]
    public void Back_removes_the_panel_and_its_observer()
    {
        using var rig = Rig(LanguageType.EN);
        rig.Open("SolarTerms", "tiger");
        // State B is opened first, so Escape is tried from the open book. The half second is
        // shorter than either zodiac clip, so the silence comes from closing and not from a clip
        // that ran out.
        rig.Script("frames 2\ntap ButtonSwitchState\nwait 0.5\nkey Escape\nframes 2\nexpect probe view.panel none\nexpect probe view.camera false\nexpect absent VELMO_ModelCreateUI_Zodiac(Clone)\nexpect probe audio.voice none");
    }
}
