using System.Globalization;
using Platform.Core;

namespace Platform.Headless;

/// <summary>
/// Runs an automation script against a host: commands in order, time advanced by the host's fixed
/// step. Stops at the first expectation that fails (exit 1) or command that cannot run (exit 2).
/// Once the app has quit only inspections (expectations, dump, screenshot) may follow: anything that
/// would run the app further fails the script, so a script cannot pass on a screen that is gone.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IScriptHost host;

    public ScriptRunner(IScriptHost host)
    {
        this.host = host;
        // Registering replaces an existing handler of the same verb, so a module that wants to
        // override a core verb must register after the runner is constructed.
        CoreScriptCommands.Register(ScriptCommandRegistry.Of(host.World));
    }

    /// <summary>Reads, parses and runs a script file.</summary>
    public ScriptResult RunFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ScriptResult(ScriptResult.Unreadable, $"{path}: cannot be read: {e.Message}");
        }
        string name = Path.GetFileName(path);
        // The path is made absolute first, so a bare file name yields the current folder instead
        // of an empty one.
        return Run(text, Path.GetDirectoryName(Path.GetFullPath(path))!, name);
    }

    /// <summary>Parses and runs a script given as text.</summary>
    public ScriptResult Run(string text, string directory, string name = "script")
    {
        List<ScriptCommand> commands;
        try
        {
            commands = ScriptParser.Parse(text);
        }
        catch (ScriptParseException e)
        {
            return new ScriptResult(ScriptResult.Unreadable, $"{name}:{e.Message}");
        }
        var context = new ScriptContext(host, directory);
        ScriptCommandRegistry registry = ScriptCommandRegistry.Of(host.World);
        int? quitLine = host.World.Device.QuitRequested ? 0 : null;
        foreach (ScriptCommand command in commands)
        {
            if (quitLine is int line && !IsInspection(command.Verb))
            {
                string when = line == 0 ? "before the script" : $"at line {line}";
                return new ScriptResult(ScriptResult.Unreadable, $"{name}:{command.Line}: {command}: the app quit {when}; only expectations, dump and screenshot may follow");
            }
            if (!registry.TryGet(command.Verb, out ScriptHandler handler))
            {
                return new ScriptResult(ScriptResult.Unreadable, $"{name}:{command.Line}: '{command.Verb}' is not supported yet");
            }
            ScriptOutcome outcome;
            try
            {
                outcome = handler(command, context);
            }
            catch (Exception e) when (e is FormatException or ArgumentException or IOException or InvalidOperationException)
            {
                outcome = ScriptOutcome.Error(e.Message);
            }
            switch (outcome.Kind)
            {
                case ScriptOutcomeKind.Failed:
                    return new ScriptResult(ScriptResult.ExpectationFailed, $"{name}:{command.Line}: {command}: {outcome.Message}");
                case ScriptOutcomeKind.Error:
                    return new ScriptResult(ScriptResult.Unreadable, $"{name}:{command.Line}: {command}: {outcome.Message}");
            }
            if (quitLine is null && host.World.Device.QuitRequested)
            {
                quitLine = command.Line;
            }
        }
        return new ScriptResult(ScriptResult.Passed, $"{name}: {commands.Count} command(s) ran, every expectation held");
    }

    /// <summary>
    /// Runs the preference commands a script starts with (set-pref, delete-pref) before the app is installed,
    /// so they describe what is stored at launch: the app reads some preferences, such as the interface
    /// language, while it starts, before the script's first command could run. The script then runs whole as
    /// usual (setting the same values again); one that cannot be read or parsed is left to <see cref="RunFile"/>
    /// to report.
    /// </summary>
    public static void ApplyLeadingPreferences(IScriptHost host, string? path)
    {
        if (path is null)
        {
            return;
        }
        List<ScriptCommand> commands;
        try
        {
            commands = ScriptParser.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ScriptParseException)
        {
            return;
        }
        ScriptCommandRegistry registry = ScriptCommandRegistry.Of(host.World);
        CoreScriptCommands.Register(registry);
        var context = new ScriptContext(host, Path.GetDirectoryName(Path.GetFullPath(path))!);
        foreach (ScriptCommand command in commands)
        {
            if (command.Verb is not ("set-pref" or "delete-pref") || !registry.TryGet(command.Verb, out ScriptHandler handler))
            {
                return;
            }
            try
            {
                handler(command, context);
            }
            catch (Exception e) when (e is FormatException or ArgumentException or IOException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private static bool IsInspection(string verb) =>
        verb.StartsWith("expect ", StringComparison.Ordinal) || verb is "dump" or "screenshot";

    /// <summary>Compares as numbers within 0.001 when both read as numbers, else as exact text.</summary>
    public static bool ValuesMatch(string expected, string? seen)
    {
        if (seen is null)
        {
            return false;
        }
        // "10" matches "10.0", and "1" matches "1.0005" because they differ by 0.0005. If either
        // side is not a number, both are compared as case-sensitive text.
        if (double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out double e) &&
            double.TryParse(seen, NumberStyles.Float, CultureInfo.InvariantCulture, out double s))
        {
            return Math.Abs(e - s) <= 0.001;
        }
        return string.Equals(expected, seen, StringComparison.Ordinal);
    }
}
