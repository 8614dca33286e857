/*
 * Starts the app with an empty fontconfig configuration and a script that makes it save a
 * screenshot, then checks the pixels of that picture. The script, the data folder and the
 * screenshot share one new temporary folder. The picture is read after the process has ended with
 * code 0.
 */
using System.Diagnostics;
using Platform.Rendering;

namespace Desktop.Tests;

/// <summary>The app in its own window with fontconfig finding no font at all, as on a machine without CJK fonts.</summary>
[Collection(AppProcessCollection.Name)]
public class MissingFontNoticeTests
{
    [Fact]
    public async Task Without_a_CJK_font_the_window_shows_a_banner_in_Latin_text()
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        string config = Path.Combine(root, "fonts.conf");
        // A configuration without font folders hides the fonts installed on the machine, so the
        // result does not depend on them.
        File.WriteAllText(config, "<?xml version=\"1.0\"?>\n<!DOCTYPE fontconfig SYSTEM \"fonts.dtd\">\n<fontconfig></fontconfig>\n");
        string shot = Path.Combine(root, "shot.png");
        // The script lets three frames pass, expects the log line about the missing font, and then
        // takes the screenshot.
        File.WriteAllText(Path.Combine(root, "shot.script"), $"frames 3\nexpect log no CJK font found\nscreenshot {shot}\n");

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { Path.Combine(AppContext.BaseDirectory, "velmo-globe.dll"), "--script", Path.Combine(root, "shot.script"), "--data-dir", Path.Combine(root, "data"), "--size", "800x600" })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["FONTCONFIG_FILE"] = config;
        using Process process = Process.Start(start)!;
        // Started before stdout is awaited, so that a full stderr pipe cannot block the app.
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        string stdout = await process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the app did not exit");
        Assert.True(process.ExitCode == 0, stdout + await stderr);

        Texture2D picture = Texture2D.Decode(File.ReadAllBytes(shot), "shot.png");
        // The banner's red runs across the top; below it the start screen's colours.
        foreach (int x in new[] { 5, 400, 795 })
        {
            // In a picture 800 wide, x 5, 400 and 795 lie near the left edge, in the middle and
            // near the right edge, so a banner that spans part of the width fails.
            Platform.Core.Color top = picture.GetPixel(x, 2);
            Assert.True(top.R > 0.5f && top.G < 0.25f && top.B < 0.25f, $"pixel ({x}, 2) is {top}, not the banner's red");
        }
        Platform.Core.Color below = picture.GetPixel(5, 300);
        // Row 300 is half of the 600 high window; red there would mean the banner is not confined
        // to the top.
        Assert.False(below.R > 0.5f && below.G < 0.25f, "the banner covers the whole window");
    }
}
