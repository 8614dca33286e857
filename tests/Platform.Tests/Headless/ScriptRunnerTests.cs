/*
 * Runs small scripts against a headless host and checks their exit codes, messages and effects,
 * together with the parsing of the command-line options. Install sets up a scene whose clock and
 * probe both show the frame count, so a script can tell exactly how far it has stepped. Tests pass
 * text to ScriptRunner.Run, or let the host run a script file named in its options. Exit code 0
 * means that all held, 1 a failed expectation and 2 a script that cannot be carried out.
 */
using Platform.Core;
using Platform.Headless;

namespace Platform.Tests.Headless;

public class ScriptRunnerTests
{
    /// <summary>
    /// Gives each host a data directory of its own, so preferences set by one script do not reach
    /// the next test.
    /// </summary>
    private static HeadlessHost NewHost(Action<World>? install = null)
    {
        var options = new HostOptions
        {
            Headless = true,
            DataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N")),
            ContentDir = TestWorld.RepoContentDir,
        };
        return new HeadlessHost(options, install, echoLog: false);
    }

    /// <summary>
    /// Shows the frame count as its text, which lets the text expectations and the dump be checked
    /// against a known number.
    /// </summary>
    private sealed class Clock : Component, IPerFrame, IDisplaysText
    {
        public string DisplayedText => World.Time.FrameCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public void OnFrame()
        {
        }
    }

    /// <summary>
    /// Offers one object of each kind the expectations ask about: an active one with text and an
    /// inactive one, plus a probe. "Ghost" is left out on purpose for the absent case.
    /// </summary>
    private static void Install(World world) =>
        world.Scenes.Register("Root", _ =>
        {
            world.CreateObject("Clock").AddComponent<Clock>();
            world.CreateObject("Hidden").SetActive(false);
            world.Probes.Publish("frames", () => world.Time.FrameCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });

    /// <summary>
    /// Half a second makes 30 frames, so a script second has 60. The probe value 2 satisfies
    /// 2.0004, so numbers are compared with a tolerance. 1e39 exceeds a float and 4294967296 is
    /// 2^32, beyond an int; both count as unreadable, not as failed expectations. After quit an
    /// expectation may still follow, but another step or a second quit gives 2.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5\nexpect probe frames 30\nexpect text Clock 30", 0)]
    [InlineData("frames 2 # comment\n# whole-line comment\n\nexpect probe frames 2.0004", 0)]
    [InlineData("expect active Clock\nexpect inactive Hidden\nexpect absent Ghost\nexpect scene Root", 0)]
    [InlineData("set-pref LanguageInAPP int 2\nexpect pref LanguageInAPP 2\ndelete-pref LanguageInAPP\nexpect pref LanguageInAPP 2", 1)]
    [InlineData("set-pref name string two words\nexpect pref name two words", 0)]
    [InlineData("net off\nquit\nexpect probe frames 0", 0)]
    [InlineData("quit\nframes 1", 2)]
    [InlineData("quit\nquit", 2)]
    [InlineData("set-pref k float 1e39", 2)]
    [InlineData("set-pref k int 4294967296", 2)]
    [InlineData("expect text Clock 5", 1)]
    [InlineData("expect active Hidden", 1)]
    [InlineData("expect log no such line", 1)]
    [InlineData("wait soon", 2)]
    [InlineData("jump 3", 2)]
    [InlineData("pinch sideways 20", 2)]
    [InlineData("set-pref k int 1.5", 2)]
    public void Scripts_exit_with_0_when_all_held_1_at_a_failed_expectation_and_2_when_unreadable(string script, int exitCode)
    {
        using HeadlessHost host = NewHost(Install);
        ScriptResult result = new ScriptRunner(host).Run(script, Path.GetTempPath());
        // Asserted as a condition so that a failing case prints the script's own message instead
        // of two numbers.
        Assert.True(exitCode == result.ExitCode, result.Message);
    }

    [Fact]
    public void Preferences_a_script_starts_with_are_stored_before_the_app_installs_and_later_ones_are_not()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        string script = Path.Combine(dataDir, "prefs.script");
        // The leading preference lines end at "frames 1". Colour and Size are therefore handled
        // before the install callback, while Shape waits for the script's normal run.
        File.WriteAllText(script, "set-pref Colour string red\ndelete-pref Size\nframes 1\nset-pref Shape string round\n");
        string? colour = null, size = null, shape = null;
        var options = new HostOptions { Headless = true, DataDir = dataDir, ContentDir = TestWorld.RepoContentDir, ScriptPath = script };
        // A first host without the script stores Size = big in the same directory. It is saved and
        // disposed before the second host opens, so "none" below proves that the script's
        // delete-pref took effect.
        using (var seeded = new HeadlessHost(options with { ScriptPath = null }, world => world.Prefs.SetString("Size", "big"), echoLog: false))
        {
            seeded.World.Prefs.Save();
        }

        using var host = new HeadlessHost(options, world =>
        {
            colour = world.Prefs.GetString("Colour", "none");
            size = world.Prefs.GetString("Size", "none");
            shape = world.Prefs.GetString("Shape", "none");
        }, echoLog: false);

        Assert.Equal(("red", "none", "none"), (colour, size, shape));
        Assert.Equal(0, host.Run());
        // Run has now carried out the rest of the script, including the line after "frames 1".
        Assert.Equal("round", host.World.Prefs.GetString("Shape", "none"));
    }

    [Fact]
    public void A_failed_expectation_names_its_line_and_what_was_seen()
    {
        using HeadlessHost host = NewHost(Install);
        ScriptResult result = new ScriptRunner(host).Run("frames 3\n\nexpect text Clock 4", Path.GetTempPath(), "t.txt");
        Assert.Equal("t.txt:3: expect text Clock 4: expected \"4\", seen \"3\"", result.Message);
    }

    [Fact]
    public void A_command_after_the_app_quit_fails_the_script_with_a_clear_line()
    {
        using HeadlessHost host = NewHost(Install);
        ScriptResult result = new ScriptRunner(host).Run("frames 1\nquit\nexpect probe frames 1\nwait 1", Path.GetTempPath(), "t.txt");
        Assert.Equal(ScriptResult.Unreadable, result.ExitCode);
        Assert.Equal("t.txt:4: wait 1: the app quit at line 2; only expectations, dump and screenshot may follow", result.Message);
    }

    [Fact]
    public void A_missing_script_file_exits_2_and_quit_sets_the_device_flag()
    {
        using HeadlessHost host = NewHost(Install);
        Assert.Equal(2, new ScriptRunner(host).RunFile("/nonexistent/script.txt").ExitCode);
        Assert.Equal(0, new ScriptRunner(host).Run("quit", Path.GetTempPath()).ExitCode);
        Assert.True(host.World.Device.QuitRequested);
    }

    [Fact]
    public void Dump_writes_the_object_tree_with_texts()
    {
        using HeadlessHost host = NewHost(Install);
        string file = Path.Combine(host.Options.DataDir, "tree.json");
        Assert.Equal(0, new ScriptRunner(host).Run($"frames 1\ndump {file}", Path.GetTempPath()).ExitCode);
        string json = File.ReadAllText(file);
        Assert.Contains("\"name\": \"Clock\"", json);
        // One frame was stepped before the dump, so the clock's text is "1". The false activeSelf
        // checked next comes from Hidden, which shows that inactive objects are written too.
        Assert.Contains("\"text\": \"1\"", json);
        Assert.Contains("\"activeSelf\": false", json);
    }

    [Fact]
    public void The_apps_own_options_take_a_value_reach_the_world_and_are_listed_by_help()
    {
        AppOption[] app = [new("--weather-key", "KEY", "the service key")];

        HostOptions options = HostOptions.Parse(["--weather-key", "abc", "--headless"], app);

        Assert.Equal("abc", options.AppValues["--weather-key"]);
        Assert.Contains("--weather-key needs a value", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--weather-key"], app)).Message);
        // The same arguments fail without the app's list: the option is known just to a Parse call
        // that is given it.
        Assert.Contains("unknown option '--weather-key'", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--weather-key", "abc"])).Message);
        Assert.Contains("--weather-key KEY", HostOptions.HelpWith(app));
        // The copy replaces the two directories and keeps AppValues, so the parsed key travels
        // through the host into the world's options.
        using var host = new HeadlessHost(options with { DataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N")), ContentDir = TestWorld.RepoContentDir }, echoLog: false);
        Assert.Equal("abc", host.World.Options.AppValues["--weather-key"]);
    }

    /// <summary>
    /// A null error marks a row that must parse; in the other rows width and height are unused, and
    /// the text must appear in the exception's message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--size", "800x600", "--headless" }, 800, 600, null)]
    [InlineData(new[] { "--size", "big" }, 0, 0, "--size takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--script" }, 0, 0, "--script needs a value")]
    [InlineData(new[] { "--fly" }, 0, 0, "unknown option '--fly'")]
    public void Options_parse_or_explain_the_mistake(string[] args, int width, int height, string? error)
    {
        if (error is null)
        {
            HostOptions options = HostOptions.Parse(args);
            Assert.Equal((width, height), (options.Width, options.Height));
            Assert.True(options.Headless);
        }
        else
        {
            Assert.Contains(error, Assert.Throws<ArgumentException>(() => HostOptions.Parse(args)).Message);
        }
    }
}
