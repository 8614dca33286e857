/*
 * Opens countries, graphic items and world sections through a ViewRig and checks the side panels
 * they bring up. Each test steps a few frames after opening, then reads the panel component, the
 * audio.voice probe or the log. Narration is checked by letting a known time pass and asking which
 * clip is playing, so the frame counts and waits depend on the lengths of the fixture's clips.
 * Tests that need odd content change the rig's tables or clips before they open the item.
 */
using App.Earth.Views;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Views;

/// <summary>
/// The country, graphic and world-section panels as a user meets them: pages and facts by language, the
/// flag and the name's pinyin that never show together, the narration sets, and the description's size.
/// </summary>
public sealed class SidePanelTests
{
    /// <summary>
    /// The last two columns are the clip of the panel's own language and the one that follows it:
    /// Chinese after English, English after Chinese or Japanese.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, "Paris", "Voice_Humanity_EN/france_en", "Voice_Humanity_CN/france_cn")]
    [InlineData(LanguageType.ZH_CN, "巴黎", "Voice_Humanity_CN/france_cn", "Voice_Humanity_EN/france_en")]
    [InlineData(LanguageType.JP, "パリ", "Voice_Humanity_JP/france_jp", "Voice_Humanity_EN/france_en")]
    public void France_opens_on_two_pages_with_the_capital_of_the_language(LanguageType language, string capital, string name, string otherName)
    {
        using var rig = new ViewRig(language);
        rig.Open("Humanity", "france");
        rig.Frames(2);
        Assert.Equal(name, rig.Probe("audio.voice"));
        rig.Scenario("france_pages.script");
        rig.Script($"expect text P2TextCapital {capital}\nexpect text P1TextHeader France-{language}\nexpect text P2TextName France-{language}");
        // About 1.7 s at 1/60 s, enough for the first name to end and the second to start; 60 more
        // frames reach the description. Any time the scenario above takes counts too, so a longer
        // script there can shift these checks.
        rig.Frames(100);
        Assert.Equal(otherName, rig.Probe("audio.voice"));
        rig.Frames(60);
        // Only the end of the path is compared, so the description's folder is left open.
        Assert.EndsWith("france_des_" + LanguageTypeData.GetLangugeShotWord(language), rig.Probe("audio.voice"));
    }

    [Fact]
    public void A_short_fact_sheet_leaves_the_missing_facts_blank_and_says_so()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Humanity", "japan");
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingCountryUI>()!;
        // The sheet has five of its seven fields. The language is among them; money and telephone
        // are not, and they must be blank text instead of an error.
        Assert.Equal("Japanese", panel.P2TextLanguage!.Content);
        Assert.Equal("", panel.P2TextMoney!.Content);
        Assert.Equal("", panel.P2TextTel!.Content);
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("fact sheet of 'japan' has 5 of 7 fields", StringComparison.Ordinal));
    }

    [Fact]
    public void A_country_without_a_fact_sheet_stays_unfilled_and_silent()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // Replaces the table before the view opens with one that is readable but knows only Japan.
        // Its seven fields are separated by @ inside a single cell.
        rig.Content.Table("KARDO_LanguageCountryInfo_EN.csv", "japan,Japan@Japan@Tokyo@1@2@3@4\n");
        rig.Open("Humanity", "france");
        rig.Frames(2);
        // The panel still opens; only its facts and its voice are missing.
        Assert.Equal("VELMO_ModelCreateUI_Country", rig.Probe("view.panel"));
        Assert.Equal("none", rig.Probe("audio.voice"));
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("KARDO_LanguageCountryInfo_EN.csv has no fact sheet for 'france'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are pinyin only, flag only and neither; English has no pinyin to show for the
    /// moon.
    /// </summary>
    [Theory]
    [InlineData("moon", LanguageType.ZH_CN, false, true)]
    [InlineData("mars", LanguageType.ZH_CN, true, false)]
    [InlineData("moon", LanguageType.EN, false, false)]
    public void The_graphic_panel_shows_a_flag_or_the_name_pinyin_never_both(string id, LanguageType language, bool flag, bool pinyin)
    {
        using var rig = new ViewRig(language);
        rig.Open("Universe", id);
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingGraphicUI>()!;
        Assert.Equal("VELMO_ModelCreateUI_Graphic", rig.Probe("view.panel"));
        Assert.Equal("false", rig.Probe("view.camera"));
        // The flag is hidden by an alpha of 0 and no texture, not by switching its object off.
        Assert.Equal(flag ? 1f : 0f, panel.CountriesFlag!.Color.A);
        Assert.Equal(flag, panel.CountriesFlag.Texture != null);
        // The flag keeps its place in the layout when it is not shown.
        Assert.True(panel.CountriesFlag.Owner.ActiveSelf);
        Assert.Equal(flag ? "France-flag-name" : "", panel.CountriesName!.Content);
        Assert.Equal(pinyin, panel.TextLocalNamePinyin!.Owner.ActiveSelf);
        Assert.NotNull(panel.ContentTexture!.Texture);
        // For these three cases this gives the same answer as the pinyin column: true for the
        // Chinese moon alone.
        Assert.Equal(id == "moon" && language == LanguageType.ZH_CN, panel.PinyinGroup!.ActiveSelf);
    }

    [Fact]
    public void A_name_button_during_the_graphic_narration_silences_it_for_good()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Universe", "moon");
        // The tap comes half a second into the first name. The other name then plays alone, and
        // the 4 s of silence after it show that the rest of the narration was dropped and not
        // merely delayed. The pinyin button must still turn the page afterwards.
        rig.Script("""
            frames 2
            expect probe audio.voice Voice_Universe_CN/moon_cn
            wait 0.5
            tap ButtonPlayNonlocalSound
            expect probe audio.voice Voice_Universe_EN/moon_en
            wait 1.6
            expect probe audio.voice none
            wait 4
            expect probe audio.voice none
            tap ButtonSetPinYin
            expect active PanelType2
            expect inactive PanelType1
            """);
        // The log line lists the clip paths in playing order, with the description third, so the
        // silence above does not come from a set that lacked it.
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("当前获取的音频路径是Voice_Universe_CN/moon_cn和Voice_Universe_EN/moon_en和Voice_Universe_CN/moon_des_cn", StringComparison.Ordinal));
    }

    /// <summary>
    /// English text is set at 45, the other two languages at 50.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, 45f)]
    [InlineData(LanguageType.JP, 50f)]
    [InlineData(LanguageType.ZH_TW_HK, 50f)]
    public void The_world_section_description_is_smaller_in_English(LanguageType language, float size)
    {
        using var rig = new ViewRig(language);
        rig.Open("WorldSection", "asia");
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingWorldSectionUI>()!;
        Assert.Equal(size, panel.TextContent!.FontSize);
        Assert.Equal($"Asia-{language}", panel.TextLocalName!.Content);
        Assert.Equal("Asia-other", panel.TextNonlocalName!.Content);
        Assert.NotNull(panel.TextureArea!.Texture);
    }

    [Fact]
    public void The_world_section_narration_ends_at_the_first_missing_clip()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // Takes away the second of three clips before opening. The description clip behind it must
        // stay unplayed too: the narration stops at the gap and does not skip it.
        rig.Content.Remove("Voice_WorldSection_CN/asia_cn");
        rig.Open("WorldSection", "asia");
        rig.Script("frames 2\nexpect probe audio.voice Voice_WorldSection_EN/asia_en\nwait 2\nexpect probe audio.voice none\nwait 3\nexpect probe audio.voice none");
    }
}
