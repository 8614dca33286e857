/*
 * Checks which addresses the settings dialog opens and that the sheet in the content folder is a
 * complete PDF. The first test reaches the settings by script, sets UrlPath on the live dialog and
 * calls OpenTargetSheet directly, then reads the result from the device's last opened address and
 * the log.
 */
using App.Flow.Dialogs;

namespace App.Tests.Flow;

/// <summary>The settings' "AR Target URL" opens the printable sheet of the content folder, a web address in the browser, and nothing outside the content folder.</summary>
public class TargetSheetTests
{
    /// <summary>
    /// An empty openedEnd means that nothing may be opened, and an empty logged means that the log
    /// is not checked.
    /// </summary>
    [Theory]
    [InlineData(UIStartActivityforSetting.DefaultUrlPath, "/StreamingAssets/ARTargets/TargetSheet.pdf", "opening file://")]
    [InlineData("https://example.com/targets", "https://example.com/targets", "")]
    [InlineData("../../../../etc/passwd", "", "leaves the content folder")]
    [InlineData("/etc/passwd", "", "is not a relative path")]
    [InlineData("ARTargets/Missing.pdf", "", "there is no such file")]
    public void The_target_sheet_address_opens_only_what_it_may(string urlPath, string openedEnd, string logged)
    {
        using var app = new TestApp();
        Assert.True(app.Run("frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 1\ntap ButtonSettings\nframes 1").ExitCode == 0);
        UIStartActivityforSetting settings = app.World.FindComponent<UIStartActivityforSetting>()!;

        settings.UrlPath = urlPath;
        settings.OpenTargetSheet();

        // Needs its own branch, because every string ends with the empty string and EndsWith would
        // pass whatever was opened.
        if (openedEnd.Length == 0)
        {
            Assert.Equal("", app.World.Device.LastOpenedUrl);
        }
        else
        {
            Assert.EndsWith(openedEnd, app.World.Device.LastOpenedUrl, StringComparison.Ordinal);
        }
        Assert.True(logged.Length == 0 || app.World.Log.Contains(logged), $"no log line with '{logged}'");
    }

    [Fact]
    public void The_sheet_ships_as_a_pdf()
    {
        byte[] sheet = File.ReadAllBytes(Path.Combine(RepoPaths.Content, "StreamingAssets", "ARTargets", "TargetSheet.pdf"));
        Assert.Equal("%PDF-"u8.ToArray(), sheet[..5]);
        // The end marker is five characters long, so the last eight bytes leave room for a line
        // break after it.
        Assert.Contains("%%EOF", System.Text.Encoding.ASCII.GetString(sheet[^8..]), StringComparison.Ordinal);
    }
}
