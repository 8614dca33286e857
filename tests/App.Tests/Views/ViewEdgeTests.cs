/*
 * Opens views on a headless play screen and checks what they show, log and allocate when content
 * is absent, malformed or changing. Each test has its own ViewRig and with it its own content
 * folder, so it can change tables or clips freely, which it does before the item is opened.
 * Outcomes are read as text from probes, from log lines or from components found in the world.
 * Open only starts the view: frames must be stepped before its panel can be read, and two are
 * enough here.
 */
using System.Diagnostics;
using App.Earth.Views;
using App.Lang;
using App.Play;
using Platform.Core;
using Platform.Ui;
using Xunit.Abstractions;

namespace App.Tests.Views;

/// <summary>
/// Content views on bad input and over time: a missing row, an over-long row, a missing clip or picture, a
/// language change while a view is open, the allocation of steady frames and the time a view takes to open.
/// </summary>
public sealed class ViewEdgeTests(ITestOutputHelper output)
{
    [Fact]
    public void An_item_without_a_row_shows_its_model_without_a_panel_and_one_line_names_file_and_id()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "no_row");
        rig.Frames(2);
        Assert.Equal("Model_no_row", rig.Probe("earth.view"));
        Assert.Equal("none", rig.Probe("view.panel"));
        Assert.Equal("false", rig.Probe("view.camera"));
        // Assert.Single also fails on a repeated line, so the message may not be logged again in
        // the second frame.
        Assert.Single(rig.World.Log.Lines, l => l.Contains("Data_Buildings_EN.csv", StringComparison.Ordinal) && l.Contains("'no_row'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_view_whose_id_has_capitals_finds_the_row_of_its_lower_case_id()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // Open asks for Model_Eiffel_Tower with its capitals, so a template must exist under
        // exactly that name, while the table's row is eiffel_tower.
        rig.World.Templates.Register("Prefab_Buildings/ViewModel/Model_Eiffel_Tower", w => ViewModelTemplates.Build(w, "Buildings", "Eiffel_Tower"));
        rig.Open("Buildings", "Eiffel_Tower");
        rig.Frames(2);
        Assert.Equal("VELMO_ModelCreateUI_Standard", rig.Probe("view.panel"));
        // The id keeps the capitals it was opened with; only the lookup of the row ignores them.
        Assert.StartsWith("Eiffel_Tower|Eiffel-EN|", rig.Probe("view.data"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_row_longer_than_ten_columns_is_cut_to_ten_slots_with_a_log_line()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "long_row");
        rig.Frames(2);
        // Ten slots are filled from index 0 to 9, so s10 and s11 are lost.
        Assert.Equal("long_row|Long-EN|empty|Long-other|Long description.|empty|empty|empty|s8|s9", rig.Probe("view.data"));
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("row 'long_row' has 12 columns", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_clip_is_skipped_and_its_name_button_does_nothing()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Content.Remove("Voice_Buildings_CN/eiffel_tower_cn");
        rig.Open("Buildings", "eiffel_tower");
        // The English name lasts 1.5 seconds, so after 2 the voice has moved on, past the missing
        // Chinese name and straight to the description. That lasts 3 seconds and is still playing
        // at the tap, so an unchanged probe shows that the button did nothing.
        rig.Script("""
            frames 2
            expect probe audio.voice Voice_Buildings_EN/eiffel_tower_en
            wait 2
            expect probe audio.voice Voice_Buildings_EN/eiffel_tower_des_en
            tap ButtonPlayENSound
            expect probe audio.voice Voice_Buildings_EN/eiffel_tower_des_en
            """);
    }

    [Fact]
    public void Missing_pictures_leave_empty_frames()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Content.Remove("Texture_Humanity/france");
        rig.Content.Remove("TextureArea/france");
        rig.Open("Humanity", "france");
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingCountryUI>()!;
        Assert.Null(panel.P1RawImageCountryFlag!.Texture);
        Assert.False(panel.P1RawImageCountryFlag.Enabled);
        // The image is disabled, but its parent stays active: the frame is on show with nothing in
        // it.
        Assert.True(panel.P1RawImageCountryFlag.Owner.Transform.Parent!.Owner.ActiveInHierarchy);
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("picture 'TextureArea/france' not found", StringComparison.Ordinal));
    }

    [Fact]
    public void A_language_change_while_a_view_is_open_shows_the_sign_of_the_new_language_only()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Buildings", "eiffel_tower");
        rig.Script("frames 2\nexpect active Sign_ZH_CN\nexpect inactive Sign_EN\nexpect inactive Sign_JP\nexpect inactive Sign_ZH_TW_HK\nexpect text Sign_ZH_CN eiffel_tower-label-ZH_CN");
        rig.Language(LanguageType.EN);
        rig.Script("expect active Sign_EN\nexpect inactive Sign_ZH_CN\nexpect text Sign_EN eiffel_tower-label-EN");
        // Fetched while the view is open, because the reference is needed after the view has gone,
        // to ask whether it was destroyed.
        var change = rig.World.FindComponent<ModelLanguageChange>()!;
        rig.Play.SetPlayActivityUIState(PlayActivityUIState.ARModel);
        rig.Frames(2);
        Assert.True(change.IsDestroyed);
        // The destroyed view no longer follows the language.
        rig.Language(LanguageType.JP);
    }

    [Fact]
    public void View_settings_take_the_items_row_over_the_default_and_skip_a_row_they_cannot_read()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // Each row tries one case: great_wall leaves kind and controls blank, eiffel_tower and
        // asia have unreadable kinds, long_row an unreadable count, and no_row a blank count with
        // its controls switched off.
        rig.Content.Table("ViewModels_Buildings.csv", "*,Graphic,2,TurnTable\ngreat_wall,,4,\neiffel_tower,Tower,1,empty\nasia,7,1,empty\nlong_row,Standard,many,\nno_row,Standard,,empty\n");
        ViewModelSettings Of(string id) => ViewModelSettings.Of(rig.World, "Buildings", id);

        // Only the 4 is great_wall's own; the kind and the single control come from the default
        // row.
        Assert.Equal((ViewModelType.Graphic, 4, 1), (Of("great_wall").Kind, Of("great_wall").AudioClipCount, Of("great_wall").Controls.Count));
        // The blank count takes the default 2, while the word empty gives no controls and does not
        // inherit TurnTable.
        Assert.Equal((ViewModelType.Standard, 2, 0), (Of("no_row").Kind, Of("no_row").AudioClipCount, Of("no_row").Controls.Count));
        // Unreadable rows fall back to the default row, with a line naming the file, the row and the cell.
        Assert.Equal(ViewModelType.Graphic, Of("eiffel_tower").Kind);
        Assert.Equal(2, Of("long_row").AudioClipCount);
        // A bare number is no view kind either, although Enum.TryParse alone would accept 7.
        Assert.Equal(ViewModelType.Graphic, Of("asia").Kind);
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("ViewModels_Buildings.csv row 'eiffel_tower': 'Tower' is not a view kind", StringComparison.Ordinal));
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("ViewModels_Buildings.csv row 'long_row': AudioClipCount 'many'", StringComparison.Ordinal));
    }

    [Fact]
    public void Steady_frames_with_a_panel_open_on_its_pinyin_page_allocate_nothing()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Buildings", "eiffel_tower");
        // The three clips last 1 + 1.5 + 3 = 5.5 seconds together, so a wait of 7 seconds outlasts
        // the narration and leaves only steady work.
        rig.Script("frames 2\ntap ButtonChangeUIState\nwait 0.5\ntap ButtonSetPinYin\nwait 7");
        // These frames run before the measurement, so that late one-time work is not counted.
        rig.Frames(60);
        long bytes = SteadyAllocation.Least(3, () => rig.Frames(120));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_view_opens_with_its_panel_within_two_frames()
    {
        using var rig = new ViewRig(LanguageType.EN);
        var times = new List<double>();
        // An odd number of rounds has a true middle: after sorting, index 11 / 2 = 5 is the
        // median.
        for (int i = 0; i < 11; i++)
        {
            var clock = Stopwatch.StartNew();
            rig.Open("Buildings", "eiffel_tower");
            rig.Frames(2);
            times.Add(clock.Elapsed.TotalMilliseconds);
            Assert.Equal("VELMO_ModelCreateUI_Standard", rig.Probe("view.panel"));
            // Leaves the view, so that the next round opens it anew.
            rig.Play.SetPlayActivityUIState(PlayActivityUIState.ARModel);
            rig.Frames(2);
        }
        // The times are only printed. What can fail the test is a panel that is not there after
        // two frames.
        output.WriteLine($"tap to panel (2 frames, headless): first {times[0]:0.0} ms, median {times.Order().ElementAt(times.Count / 2):0.0} ms");
    }
}
