/*
 * Plays the way from the start screen through the loading screen to the play screen by running
 * script lines against a headless app. Started brings the app to the start screen with consent and
 * the test's own preferences already stored. Scripts then tap and press keys, and StepUntil runs
 * frames until a screen or dialog appears, as the number of frames that takes is not fixed. Saved
 * choices and permission keys decide which path Play takes, so they have to be stored before it is
 * tapped.
 */
using App.Audio;
using App.Flow;
using App.Flow.Dialogs;
using App.Lang;
using Platform.Ar;
using Platform.Core;
using Platform.Device;
using Platform.Headless;

namespace App.Tests.Flow;

/// <summary>The start screen's Play, the camera prompt of the loading screen and the back key meanwhile, on the headless app.</summary>
public class FlowEdgeTests
{
    private const string SelectionDialog = "UIDialogSelectEarth_ZH_CN(Clone)";
    private const string Explanation = GuiPermissionRequest.Template + "(Clone)";
    /// <summary>
    /// Both keys end in the permission's name; storing 1 under them stands for an earlier run in
    /// which the camera was explained or granted.
    /// </summary>
    private const string ExplanationShownKey = GuiPermissionRequest.KeyPrefix + Scene.CameraPermission;
    private const string GrantedKey = PreferencePermissionRecord.KeyPrefix + Scene.CameraPermission;

    [Fact]
    public void Play_with_a_choice_that_has_no_template_opens_the_selection_plays_the_button_sound_twice_and_stays()
    {
        using var app = Started(w => Choose(w, "Terrain", "Twelve"));
        // The selection dialog must be gone before Play is tapped, or its presence afterwards
        // would prove nothing.
        Ok(app.Run($"tap BackButton1\nframes 1\nexpect absent {SelectionDialog}"));
        // Counted after the tap that closes the dialog, so only the sounds of Play are in the
        // difference.
        int before = SoundValueManager.Of(app.World).EffectPlays;

        Ok(app.Run("tap ButtonPlay"));

        Assert.Equal(before + 2, SoundValueManager.Of(app.World).EffectPlays);
        // The loading screen is looked for before each of 60 steps, so one that shows only briefly
        // is caught too.
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.False(app.World.Scenes.IsLoaded(Scene.LoadingScene), $"the loading screen showed {frame} frames after Play");
            app.Frames(1);
        }
        Ok(app.Run($"expect active {SelectionDialog}\nexpect scene StartActivity"));
        Assert.Equal(Scene.StartActivity, Scene.Of(app.World).currentScene);
    }

    /// <summary>Camera granted, the explanation shown on an earlier run, the answer to it when shown now (null: not shown).</summary>
    public static TheoryData<bool, bool, bool?, bool> CameraPrompts => new()
    {
        // Granted before: no explanation, the runtime starts behind the loading screen.
        { true, false, null, true },
        // Explained on an earlier run and cancelled then: explained again, as nothing was decided.
        { false, true, true, true },
        { false, true, false, false },
        // First run: the explanation is shown; accepting starts the runtime, cancelling does not.
        { false, false, true, true },
        { false, false, false, false },
    };

    /// <summary>
    /// In the row false, true, false, false the camera was explained earlier but not granted, so
    /// the explanation shows again; Cancel leaves the permission ungranted, and the runtime is
    /// still not starting on the play screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(CameraPrompts))]
    public void The_loading_screen_asks_for_the_camera_once(bool granted, bool explainedBefore, bool? answer, bool arStarts)
    {
        using var app = Started(w =>
        {
            Choose(w, "Satellite", "Ten");
            if (granted)
            {
                w.Prefs.SetInt(GrantedKey, 1);
            }
            if (explainedBefore)
            {
                w.Prefs.SetInt(ExplanationShownKey, 1);
            }
        });
        ArPlatform ar = ArPlatform.Of(app.World);
        Ok(app.Run("tap ButtonPlay"));
        StepUntil(app, () => app.World.Scenes.IsLoaded(Scene.LoadingScene), "the loading screen never showed");
        app.Frames(1);
        // If the loading screen had already gone, the checks below would look at the wrong screen,
        // so this fails first with a clear message.
        Assert.True(app.World.Scenes.IsLoaded(Scene.LoadingScene), "the loading screen went before the prompt could be checked");
        Assert.Equal(answer.HasValue, app.World.Find(Explanation) != null);
        // Before any answer, only a camera granted earlier may have started the runtime.
        Assert.Equal(granted, ar.IsRuntimeInitializing);
        if (answer is bool accept)
        {
            Ok(app.Run(accept ? "tap AcceptButton" : "tap CancelButton"));
            // Inactive objects are searched too, so a dialog that was merely hidden would fail
            // here.
            Assert.Null(app.World.FindIncludingInactive(Explanation));
            Assert.Equal(accept, DeviceServices.Permissions(app.World).IsGranted(Scene.CameraPermission));
        }
        StepUntil(app, () => app.World.Scenes.Active.Name == Scene.PlayActivity, "the play screen never came");
        // The extra second gives a runtime that starts late time to show up in the rows that
        // expect none.
        app.Seconds(1);
        Assert.Equal(arStarts, ar.IsRuntimeInitializing);
        // Asking marks the explanation shown; a granted camera is never asked about.
        Assert.Equal(granted ? 0 : 1, app.World.Prefs.GetInt(ExplanationShownKey));
    }

    /// <summary>
    /// Two apps run one after the other on the same data folder, so the second sees the preferences
    /// the first left, as after a restart.
    /// </summary>
    [Fact]
    public void After_a_Cancel_the_next_Play_explains_again_and_the_play_screen_says_once_that_the_camera_is_off()
    {
        string dataDir = TestApp.NewDataDir();
        using (var first = Started(w => Choose(w, "Satellite", "Ten"), dataDir))
        {
            Ok(first.Run("tap ButtonPlay"));
            StepUntil(first, () => first.World.Find(Explanation) != null, "the explanation never showed");
            // The back key answers the explanation as its Cancel does.
            Ok(first.Run("key Escape\nwait 2\nexpect scene PlayActivity\nexpect absent GuiPermissionRequest(Clone)"));
            Assert.Equal(DesktopText.Get(first.World, DesktopText.CameraOff), first.World.Probes.Read("toast"));
            // The toast has to clear by itself, and a category must still reach ARModel, so play
            // goes on without the camera.
            Ok(first.Run("wait 5\nexpect probe toast \"\"\ntap ButtonCategoryBuildings\nwait 12\nexpect probe play.state ARModel"));
        }
        // The first app is disposed at the end of its block, before this one opens the same
        // folder.
        using var second = Started(w => Choose(w, "Satellite", "Ten"), dataDir);
        Ok(second.Run("tap ButtonPlay"));
        StepUntil(second, () => second.World.Find(Explanation) != null, "the explanation was not asked again");
        Ok(second.Run("tap AcceptButton"));
        StepUntil(second, () => second.World.Scenes.Active.Name == Scene.PlayActivity, "the play screen never came");
        Assert.True(ArPlatform.Of(second.World).IsRuntimeInitializing);
        Assert.Equal("", second.World.Probes.Read("toast"));
    }

    [Fact]
    public void The_settings_camera_switch_refuses_and_allows_the_camera_and_a_refused_camera_is_never_explained()
    {
        using var app = Started(w => Choose(w, "Satellite", "Ten"));
        // The first tap on the switch grants the camera and the second refuses it; a refusal is a
        // decision, unlike a cancelled explanation, so Play does not ask again.
        Ok(app.Run("tap ButtonSettings\ntap ButtonCameraSwitch"));
        Assert.True(DeviceServices.Permissions(app.World).IsGranted(Scene.CameraPermission));
        Ok(app.Run("tap ButtonCameraSwitch\ntap ButtonClose\nframes 1\ntap ButtonPlay"));
        Assert.True(DeviceServices.Permissions(app.World).IsRefused(Scene.CameraPermission));
        StepUntil(app, () => app.World.Scenes.Active.Name == Scene.PlayActivity, "the play screen never came");
        Assert.Null(app.World.FindIncludingInactive(Explanation));
        Ok(app.Run("frames 2"));
        Assert.False(ArPlatform.Of(app.World).IsRuntimeInitializing);
        Assert.Equal(DesktopText.Get(app.World, DesktopText.CameraOff), app.World.Probes.Read("toast"));
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_loading_screen_is_shown()
    {
        using var app = Started(w =>
        {
            Choose(w, "Satellite", "Ten");
            // With the camera granted no explanation opens, so there is no dialog to take the back
            // key.
            w.Prefs.SetInt(GrantedKey, 1);
        });
        Ok(app.Run("tap ButtonPlay"));
        StepUntil(app, () => app.World.Scenes.IsLoaded(Scene.LoadingScene), "the loading screen never showed");
        Assert.Null(BackButtonClickListener.Of(app.World)!.BackButtonClick);
        // Two presses are sent, and neither the quit flag nor a toast may result from them.
        Ok(app.Run("key Escape\nkey Escape\nexpect probe app.quit false\nexpect probe toast \"\""));
        StepUntil(app, () => app.World.Scenes.Active.Name == Scene.PlayActivity, "the play screen never came");
        // Checked again on the play screen, in case a press was kept and acted on later.
        Assert.False(app.World.Device.QuitRequested);
    }

    [Fact]
    public void A_fresh_install_writes_the_language_only_when_the_settings_first_open()
    {
        // Started is not used, because it stores the consent; a fresh install has to tap
        // ButtonAgree itself.
        using var app = new TestApp();
        Ok(app.Run("frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 1\ntap ButtonPlay\ntap BackButton1\nframes 1"));
        Assert.False(app.World.Prefs.HasKey(LanguageConfig.LanguageKey));
        Ok(app.Run("tap ButtonSettings\nexpect pref LanguageInAPP ZH_CN"));
    }

    // Consent given before, so the app goes straight to the start screen, which it reaches here.
    private static TestApp Started(Action<World> before, string? dataDir = null)
    {
        var app = new TestApp(dataDir, w =>
        {
            GlobeApp.Install(w);
            w.Prefs.SetInt(GUIServerPrivacy.AgreeKey, 1);
            // Runs after the app's install and the consent, so a test can add to or overwrite what
            // is stored there.
            before(w);
        });
        Ok(app.Run("wait 0.5\nexpect scene StartActivity"));
        return app;
    }

    /// <summary>
    /// Stores the pair unchecked, which lets a test save a choice that has no template, such as
    /// Terrain with Twelve.
    /// </summary>
    private static void Choose(World world, string edition, string size)
    {
        world.Prefs.SetString(ConfigData.EarthTypeTitle, edition);
        world.Prefs.SetString(ConfigData.EarthSizeTitle, size);
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no frame, and once
    /// more after the loop, so it may come true on the 600th. It is evaluated repeatedly and should
    /// have no side effects.
    /// </summary>
    private static void StepUntil(TestApp app, Func<bool> condition, string failure)
    {
        for (int frame = 0; frame < 600 && !condition(); frame++)
        {
            app.Frames(1);
        }
        Assert.True(condition(), failure);
    }

    /// <summary>
    /// Fails with the script runner's own message, which tells more than the bare exit code.
    /// </summary>
    private static void Ok(ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
