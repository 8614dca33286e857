/*
 * Checks that the interface size changes ui.scale as soon as it is picked, survives a restart, and
 * falls back to the normal scale when the stored name is unknown. The scale is read through script
 * probes, and the restart is played by two apps that share one data directory.
 */
using App.Flow.Dialogs;

namespace App.Tests.Flow;

public class InterfaceSizeTests
{
    [Fact]
    public void The_interface_size_is_chosen_in_the_settings_applied_at_once_relabelled_with_the_language_and_kept_for_the_next_run()
    {
        string dataDir = TestApp.NewDataDir();
        using (var app = new TestApp(dataDir))
        {
            // 1280 x 720: 720 / 1080 pixels a unit at the normal size, 1.1 times that when large.
            Ok(app.Run("""
                frames 2
                tap ButtonAgree
                wait 0.5
                tap BackButton1
                frames 1
                expect probe ui.scale 0.6667
                tap ButtonSettings
                expect text UIStartActivitySetting(Clone)/Card/InterfaceSizeRow/DropdownInterfaceSize/Label 标准
                select DropdownInterfaceSize 2
                expect pref InterfaceSize Large
                expect probe ui.scale 0.7333
                select Dropdown 1
                expect text UIStartActivitySetting(Clone)/Card/InterfaceSizeRow/DropdownInterfaceSize/Label Large
                """));
            // Saved before the app is disposed, so the next app has Large to read from the data
            // directory.
            app.World.Prefs.Save();
        }
        using var next = new TestApp(dataDir);
        Ok(next.Run("frames 2\nexpect probe ui.scale 0.7333"));
    }

    [Fact]
    public void An_unknown_stored_size_is_normal_with_a_warning()
    {
        using var app = new TestApp(install: w =>
        {
            GlobeApp.Install(w);
            // Stored after Install but before the first frame. The expected log line names 'Huge',
            // so the size must be read once the app runs, not during Install.
            w.Prefs.SetString(InterfaceSizeSetting.PrefKey, "Huge");
        });
        Ok(app.Run("frames 2\nexpect probe ui.scale 0.6667\nexpect log stored interface size 'Huge'"));
    }

    private static void Ok(Platform.Headless.ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
