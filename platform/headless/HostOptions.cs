/*
 * Turns the command line into one set of run settings, with defaults for whatever is left out.
 * Parse starts from a default record and folds the arguments over it from left to right, each
 * built-in option yielding a changed copy, while the values of the app's own options collect in a
 * dictionary that is attached at the end. Values are checked as they are read, so the first bad
 * one ends parsing with an ArgumentException. HelpWith and Parse each take the list of app
 * options, and the two agree only when given the same list.
 */
using System.Globalization;
using Platform.Device;

namespace Platform.Headless;

/// <summary>Command-line options shared by the headless and the windowed host.</summary>
public sealed record HostOptions
{
    public const string AppFolderName = "velmo-globe";

    public bool Headless { get; init; }

    /// <summary>
    /// Kept as typed, so a relative path depends on the working directory when the script is
    /// opened; Parse makes the two folder options absolute instead.
    /// </summary>
    public string? ScriptPath { get; init; }

    /// <summary>
    /// The initializer runs once for each newly constructed record, even when --data-dir later
    /// replaces the result; copies made with "with" keep the value and do not look it up again.
    /// </summary>
    public string DataDir { get; init; } = DefaultDataDir();

    public string ContentDir { get; init; } = DefaultContentDir();

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>True when --size asked for the size: the window then keeps it exactly.</summary>
    public bool SizeGiven { get; init; }

    /// <summary>Seconds per frame of the fixed step.</summary>
    public float Step { get; init; } = 1f / 60f;

    /// <summary>Frames to run before quitting (0 = until the app quits).</summary>
    public int Frames { get; init; }

    /// <summary>Frames to measure after the script ends (0 = no benchmark).</summary>
    public int BenchFrames { get; init; }

    /// <summary>
    /// Only a flag: parsing goes on after --help, so a bad option later on the line still throws.
    /// </summary>
    public bool ShowHelp { get; init; }

    /// <summary>Values of the app's own options (see <see cref="AppOption"/>), by option name.</summary>
    public IReadOnlyDictionary<string, string> AppValues { get; init; } = new Dictionary<string, string>();

    /// <summary>The user's locale ("ja_JP.UTF-8"); the command line takes it from the environment, tests leave it empty.</summary>
    public string Locale { get; init; } = "";

    /// <summary>
    /// Written by hand and not derived from Parse or from the script grammar, so a new option,
    /// default or script verb has to be entered here as well.
    /// </summary>
    public static string HelpText =>
        """
        velmo-globe [options]

          --headless          run without a window (silent audio, fixed time step)
          --script FILE       run an automation script; exit 0 when every expectation held,
                              1 at the first that did not, 2 when the script cannot be read
          --data-dir DIR      keep preferences, photos and logs in DIR
                              (default: $XDG_CONFIG_HOME/velmo-globe or ~/.config/velmo-globe)
          --content DIR       the content folder holding Resources/ and StreamingAssets/
          --size WxH          window or virtual screen size in pixels (default 1280x720)
          --step S            seconds per frame of the headless fixed step (default 1/60)
          --frames N          quit after N frames
          --bench-frames N    after the script, measure N frames and print one "bench" line
          --help              this text

        Exit codes: 0 done, 1 a script expectation failed, 2 a bad option, a script that cannot be
        read or a window that cannot open, 3 a data folder that cannot be used.

        Script commands (one a line, # starts a comment; tap-at and drag take window pixels, origin top-left):
          wait SECONDS | frames N | tap NAME | tap-fast NAME | tap-at X Y | drag X1 Y1 X2 Y2 SECONDS
          pinch in|out PIXELS [SECONDS] | key NAME | key-tab | key-shift-tab | type TEXT | select NAME INDEX
          ar TARGET found|lost | gyro PITCH YAW ROLL | net on|off | wait-requests SECONDS
          set-pref KEY int|float|string VALUE | delete-pref KEY | quit
          expect scene NAME | expect active NAME | expect inactive NAME | expect absent NAME
          expect text NAME TEXT | expect pref KEY VALUE | expect probe KEY VALUE | expect log TEXT
          screenshot FILE | dump FILE
        The set-pref and delete-pref lines a script starts with are stored before the app starts.
        """;

    /// <summary>The help text followed by the app's own options.</summary>
    public static string HelpWith(IReadOnlyList<AppOption> appOptions)
    {
        var help = new System.Text.StringBuilder(HelpText);
        if (appOptions.Count > 0)
        {
            help.Append("\n\nApp options:");
            foreach (AppOption option in appOptions)
            {
                string head = option.Name + " " + option.ValueName;
                // Help starts in column 22: two spaces plus a head padded to 20. A head of 11
                // characters gets 9 spaces of padding; one of 20 or more would touch or pass that
                // column, so its help goes on a new line indented by 22.
                help.Append("\n  ").Append(head.PadRight(20)).Append(head.Length < 20 ? "" : "\n" + new string(' ', 22)).Append(option.Help);
            }
        }
        return help.ToString();
    }

    /// <summary>
    /// Parses the arguments, the app's own options among them; throws <see cref="ArgumentException"/> with a
    /// readable message on a bad one.
    /// </summary>
    public static HostOptions Parse(IReadOnlyList<string> args, IReadOnlyList<AppOption>? appOptions = null)
    {
        var options = new HostOptions { Locale = SystemLocale.FromEnvironment() };
        // Filled while the loop runs and attached to the record only in the return, so an app
        // option that was not given has no entry at all.
        var appValues = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Captures the loop's own index and moves it on, so the value is not read again as an
            // option: with "--frames 10" at index 0, i becomes 1 and the loop goes on at 2.
            // Whatever follows is taken as the value, even if it starts with dashes.
            string Next()
            {
                if (i + 1 >= args.Count)
                {
                    throw new ArgumentException($"{arg} needs a value");
                }
                return args[++i];
            }
            // Arms are tried from the top, so a built-in name wins over an app option of the same
            // name. A repeated option overwrites the earlier value, so the last one counts.
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--script" => options with { ScriptPath = Next() },
                "--data-dir" => options with { DataDir = Path.GetFullPath(Next()) },
                "--content" => options with { ContentDir = Path.GetFullPath(Next()) },
                "--size" => WithSize(options, Next()),
                "--step" => options with { Step = PositiveFloat(arg, Next()) },
                "--frames" => options with { Frames = PositiveInt(arg, Next()) },
                "--bench-frames" => options with { BenchFrames = PositiveInt(arg, Next()) },
                "--help" or "-h" => options with { ShowHelp = true },
                _ when appOptions?.Any(o => o.Name == arg) == true => WithAppValue(options, appValues, arg, Next()),
                _ => throw new ArgumentException($"unknown option '{arg}' (try --help)"),
            };
        }
        return options with { AppValues = appValues };
    }

    /// <summary>
    /// Stores the value as a side effect and hands the record back unchanged, which lets app
    /// options be one more arm of the switch in Parse. The text is not checked here; its meaning is
    /// left to the app.
    /// </summary>
    private static HostOptions WithAppValue(HostOptions options, Dictionary<string, string> values, string name, string value)
    {
        values[name] = value;
        return options;
    }

    private static HostOptions WithSize(HostOptions options, string value)
    {
        string[] parts = value.Split('x', 'X');
        // The length test must come first, since the later tests index both parts. "1280x720"
        // gives two parts, "1280" one and "1x2x3" three. NumberStyles.None admits digits only, so
        // signs and spaces are refused, and a number too big for an int fails to parse. Each side
        // must lie between 64 and 16384, both included.
        if (parts.Length != 2 ||
            !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) ||
            w < 64 || h < 64 || w > 16384 || h > 16384)
        {
            throw new ArgumentException($"--size takes WIDTHxHEIGHT in pixels, for example 1280x720 (got '{value}')");
        }
        return options with { Width = w, Height = h, SizeGiven = true };
    }

    /// <summary>
    /// Zero is refused and 1 is accepted. NaN fails the comparisons and infinity the upper bound.
    /// The value must be a decimal such as 0.02; a fraction written as 1/60 does not parse.
    /// </summary>
    private static float PositiveFloat(string option, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && f > 0 && f <= 1
            ? f
            : throw new ArgumentException($"{option} takes seconds between 0 and 1 (got '{value}')");

    /// <summary>
    /// Digits only, and zero is refused, so the 0 that stands for "no limit" or "no benchmark"
    /// comes only from leaving the option out.
    /// </summary>
    private static int PositiveInt(string option, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new ArgumentException($"{option} takes a positive whole number (got '{value}')");

    /// <summary>$XDG_CONFIG_HOME/velmo-globe, else ~/.config/velmo-globe.</summary>
    public static string DefaultDataDir()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        // A relative XDG_CONFIG_HOME is treated like an unset one; otherwise the data folder would
        // move with the working directory.
        string baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(baseDir, AppFolderName);
    }

    /// <summary>The nearest "content" folder with Resources/ above the program, else ./content.</summary>
    public static string DefaultContentDir()
    {
        // Climbs from the program's folder to the root, whose Parent is null and ends the loop.
        // From /a/b/c it tries /a/b/c/content, /a/b/content, /a/content and /content, so a build
        // output folder deep in a source tree still finds the content above it.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            // A "content" folder without Resources is passed over and the climb goes on.
            if (Directory.Exists(Path.Combine(candidate, "Resources")))
            {
                return candidate;
            }
        }
        // This fallback is relative to the working directory and is not tested for existence.
        return Path.GetFullPath("content");
    }
}
