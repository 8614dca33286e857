/*
 * Checks the two halves of opening a link: the device passes on http and https addresses and
 * refuses others, and XdgUrlOpener hands an address to its program as a single argument. The first
 * half records the calls instead of starting a browser; the second runs a small shell script that
 * writes down what it received.
 */
using Desktop.Device;
using Platform.Core;
using Platform.Device;

namespace Desktop.Tests;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/app/target.html", true)]
    [InlineData("http://example.com/a b?x=1;rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_http_and_https_reach_the_browser(string url, bool opened)
    {
        using var world = new World(new WorldOptions { DataDir = TempDir(), ContentDir = TempDir(), EchoLog = false, LogToFile = false });
        var browser = new RecordingUrlOpener();
        world.Device.UrlOpener = browser;

        Assert.Equal(opened, world.Device.OpenUrl(url));
        // A refused address must not reach the opener at all, and the refusal must be logged; an
        // accepted one is opened once and logs no refusal.
        Assert.Equal(opened ? 1 : 0, browser.Opened.Count);
        Assert.Equal(!opened, world.Log.Contains("refused to open"));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task Xdg_open_gets_the_url_as_its_one_argument_without_a_shell()
    {
        string dir = TempDir();
        string record = Path.Combine(dir, "args.txt");
        string fake = Path.Combine(dir, "fake-xdg-open");
        // Writes the number of arguments and then the first one, each on its own line, so an
        // address split at its space would show a count other than 1.
        File.WriteAllText(fake, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{record}'\n");
        File.SetUnixFileMode(fake, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var opener = new XdgUrlOpener(new Log { EchoToStderr = false }, fake);

        // A script written a moment ago can still be "busy" while a child forked elsewhere in the test run holds it
        // open, until that child execs: try again for a moment instead of failing on that race.
        Task<int>? run = null;
        // A null result means the script did not start. Up to 20 attempts with 50 ms between them
        // give it about a second.
        for (int attempt = 0; attempt < 20 && run is null; attempt++)
        {
            if (attempt > 0)
            {
                await Task.Delay(50);
            }
            run = opener.Start(new Uri("https://example.com/a b?q=$(touch x);y"));
        }
        Assert.NotNull(run);
        int exit = await run;

        Assert.Equal(0, exit);
        // Uri escapes the spaces as %20 but leaves $, the brackets and the semicolon, so the
        // characters a shell would act on do reach the script unchanged.
        Assert.Equal(["1", "https://example.com/a%20b?q=$(touch%20x);y"], File.ReadAllLines(record));
        Assert.False(File.Exists(Path.Combine(dir, "x")));
    }

    /// <summary>
    /// Each call creates a new folder under a random name, so tests never share files.
    /// </summary>
    private static string TempDir()
    {
        string dir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
