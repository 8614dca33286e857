/*
 * Drives the app without a window, from consent through the globe choice to the play scene, and
 * checks what the run leaves behind. A test builds a TestApp, feeds it script text or a script
 * file, then reads objects, scene names and preferences from the same world in C#. Ok stops a test
 * with the script's own message, so the assertions after it can rely on the state the script
 * reached. Tests that begin from a script file depend on where it ends: the loading test needs
 * ChooseGlobe.script to stop just as a globe is confirmed.
 */
using App.Flow;
using App.Flow.Style;
using App.Lang;
using Platform.Core;
using Platform.Headless;
using Platform.Ui;

namespace App.Tests.Flow;

/// <summary>The flow's automation scripts (tests/App.Tests/Scenarios) on the headless app, plus what a script cannot say.</summary>
public class FlowScenarioTests
{
    [Theory]
    [InlineData("FirstRunConsent.script")]
    [InlineData("Decline.script")]
    [InlineData("ChooseGlobe.script")]
    [InlineData("BackTwice.script")]
    [InlineData("BackTwiceSlowly.script")]
    [InlineData("Settings.script")]
    [InlineData("SelectSizes.script")]
    [InlineData("SelectFromPlay.script")]
    [InlineData("EscapeClosesDialogs.script")]
    [InlineData("KeyboardWalk.script")]
    [InlineData("KeyboardWeatherSearch.script")]
    public void Scenario_passes(string script)
    {
        using var app = new TestApp();
        ScriptResult result = app.RunFile(Path.Combine("Scenarios", script));
        Assert.True(result.ExitCode == 0, result.Message);
    }

    [Fact]
    public void A_tap_after_declining_fails_the_script_since_the_app_has_quit()
    {
        using var app = new TestApp();
        ScriptResult result = app.Run("frames 2\ntap ButtonDecline\nexpect probe app.quit true\ntap ButtonAgree");
        Assert.Equal(ScriptResult.Unreadable, result.ExitCode);
        Assert.Contains("tap ButtonAgree: the app quit at line 2", result.Message);
    }

    [Fact]
    public void The_settings_credits_toggle_and_follow_the_language()
    {
        using var app = new TestApp();
        Ok(app.RunFile(Path.Combine("Scenarios", "SettingsCredits.script")));
        string credits = app.World.Find("CreditsText")!.GetComponent<Text>()!.Content;
        Assert.Contains("Satellite pictures of the earth: NASA Visible Earth (public domain)", credits);
        Assert.Contains("Natural Earth", credits);
    }

    [Fact]
    public void Confirming_a_globe_shows_the_loading_screen_counting_up_to_99_and_100_percent()
    {
        using var app = new TestApp();
        Ok(app.RunFile(Path.Combine("Scenarios", "ChooseGlobe.script")));
        // What the label showed in each frame's render; the last frame's text is read after the screen is gone.
        var labels = new List<string>();
        Text? label = null;
        // All 120 frames run even when the label has gone, so the scene checks below see the state
        // after loading has ended.
        for (int frame = 0; frame < 120; frame++)
        {
            app.Frames(1);
            // Keeps the first component found. Once the screen is gone Find returns null, and ??=
            // leaves the old reference in place, so its last Content can still be read.
            label ??= app.World.Find("uiLabel")?.GetComponent<Text>();
            // A text is added only when it differs from the one before. A label that shows 99% for
            // several frames gives one entry, and labels[^1] is the final text.
            if (label != null && (labels.Count == 0 || labels[^1] != label.Content))
            {
                labels.Add(label.Content);
            }
        }
        Assert.True(label != null, "the loading screen never showed");
        Assert.Contains("99%", labels);
        Assert.Equal("100%", labels[^1]);
        Assert.Null(app.World.Find("uiLabel"));
        Assert.Equal(Scene.PlayActivity, app.World.Scenes.Active.Name);
        Assert.Equal(Scene.PlayActivity, Scene.Of(app.World).currentScene);
    }

    [Fact]
    public void After_agreeing_a_restart_on_the_same_data_goes_straight_to_the_start_screen()
    {
        string dataDir = TestApp.NewDataDir();
        // The block disposes the first app before the second starts on the same directory, so the
        // consent has to come back from what was stored there.
        using (var first = new TestApp(dataDir))
        {
            Ok(first.Run("frames 2\ntap ButtonAgree\nwait 0.5\nexpect scene StartActivity"));
        }
        using var second = new TestApp(dataDir);
        // The dialog's absence is checked after the first frame, since a check made only after the
        // wait could miss a dialog that had shown and closed.
        Ok(second.Run("frames 1\nexpect absent UIDialogServerPrivacy(Clone)\nwait 0.5\nexpect scene StartActivity\nexpect active ButtonPlay"));
    }

    [Fact]
    public void Choosing_English_relabels_every_text_row_element_that_is_shown()
    {
        using var app = new TestApp();
        Ok(app.Run("frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\ntap ButtonSettings\nselect Dropdown 1\nframes 1"));
        IReadOnlyList<string> english = LanguageTranslator.Of(app.World).Content_EN;
        // Inactive objects are included, so labels on hidden panels must have changed language
        // too, not just those in view.
        List<Text> rows = app.World.FindComponents<Text>(includeInactive: true).FindAll(t => t.Owner.Name.StartsWith(LanguageTranslator.TextPrefix, StringComparison.Ordinal));
        // Without a lower bound the loop below would pass on an empty list, for example after a
        // change of the name prefix.
        Assert.True(rows.Count >= 10, $"only {rows.Count} text rows found");
        foreach (Text text in rows)
        {
            // The object's name carries its row: the prefix followed by 12 is compared with
            // english[12]. A suffix that is not a number makes int.Parse throw.
            int row = int.Parse(text.Owner.Name[LanguageTranslator.TextPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(english[row] == text.Content, $"{text.Owner.Path} shows \"{text.Content}\", not row {row} \"{english[row]}\"");
        }
    }

    /// <summary>
    /// VE_WX with Twelve becomes a full choice, Terrain and FiveKTR, and can be played. VE_WX with
    /// Ten keeps the edition but loses the size, and VE_XX loses both although Ten is accepted with
    /// VE_JX; neither can be played.
    /// </summary>
    [Theory]
    [InlineData("VE_WX", "Twelve", "Terrain", "FiveKTR", true)]
    [InlineData("VE_WX", "Ten", "Terrain", "MyNull", false)]
    [InlineData("VE_JX", "Ten", "Satellite", "Ten", true)]
    [InlineData("VE_XX", "Ten", "MyNull", "MyNull", false)]
    public void A_legacy_choice_is_migrated_at_start_up(string legacyType, string legacySize, string edition, string size, bool playable)
    {
        using var app = new TestApp(install: w =>
        {
            // The old values are written before GlobeApp.Install, so they are in place however
            // early the app reads them. The stored consent lets the script reach StartActivity
            // without a tap.
            w.Prefs.SetString("currentEarthType", legacyType);
            w.Prefs.SetString("currentEarthSize", legacySize);
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            GlobeApp.Install(w);
        });
        Ok(app.Run("wait 0.5\nexpect scene StartActivity"));
        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
        Assert.Equal(edition, config.GetStringEarthTypeState());
        Assert.Equal(size, config.GetStringEarthSizeState());
        // With the old keys gone, a later start has nothing left to migrate and cannot overwrite a
        // newer choice.
        Assert.False(app.World.Prefs.HasKey("currentEarthType"));
        Assert.False(app.World.Prefs.HasKey("currentEarthSize"));
        Assert.Equal(playable, config.IsArTargetExist());
        // The selection opens unless the choice can be played.
        Assert.Equal(!playable, app.World.Find("UIDialogSelectEarth_ZH_CN(Clone)") != null);
    }

    private static void Ok(ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
