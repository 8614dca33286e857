/*
 * Fills a script command registry with the engine's built-in commands, each a handler that takes
 * the parsed command and its context and returns an outcome. Action commands step frames or change
 * the world's device and preferences, while the "expect" family compares the world's present state
 * with the arguments without advancing a frame. A mismatch comes back as a failed outcome naming
 * what was seen, so a script must step frames itself before expecting a delayed effect.
 */
using System.Globalization;
using Platform.Core;

namespace Platform.Headless;

/// <summary>The script commands the engine core runs itself: time, expectations, preferences, network, quit, dump.</summary>
internal static class CoreScriptCommands
{
    /// <summary>
    /// Arguments are counted after the whole registered name, so in "expect scene" the scene's name
    /// is argument 0, not 1.
    /// </summary>
    public static void Register(ScriptCommandRegistry r)
    {
        // The number may be fractional and goes through the context's FramesFor; "frames" below
        // takes a whole count directly.
        r.Register("wait", (c, ctx) => Step(ctx, ctx.FramesFor(Number(c.Arg(0)))));
        r.Register("frames", (c, ctx) => Step(ctx, int.Parse(c.Arg(0), CultureInfo.InvariantCulture)));
        r.Register("net", (c, ctx) =>
        {
            // Only the exact word "on" makes the network reachable; "off", "On" or anything else
            // makes it unreachable.
            ctx.World.Device.InternetReachable = c.Arg(0) == "on";
            return ScriptOutcome.Ok();
        });
        r.Register("set-pref", SetPref);
        r.Register("delete-pref", (c, ctx) =>
        {
            ctx.World.Prefs.DeleteKey(c.Arg(0));
            ctx.World.Prefs.Save();
            return ScriptOutcome.Ok();
        });
        r.Register("quit", (_, ctx) =>
        {
            // Quitting only raises the device's request flag and event, so this handler still
            // returns normally; a second quit does nothing.
            ctx.World.Device.Quit();
            return ScriptOutcome.Ok();
        });
        r.Register("expect scene", (c, ctx) => Expect(c.Arg(0), ctx.World.Scenes.Active.Name, "active scene"));
        r.Register("expect active", (c, ctx) => ExpectActivity(ctx.World, c.Arg(0), wantActive: true));
        r.Register("expect inactive", (c, ctx) => ExpectActivity(ctx.World, c.Arg(0), wantActive: false));
        // An inactive object still counts as existing, which makes this stricter than "expect
        // inactive".
        r.Register("expect absent", (c, ctx) =>
        {
            SceneObject? obj = ctx.World.FindIncludingInactive(c.Arg(0));
            return obj is null ? ScriptOutcome.Ok() : ScriptOutcome.Failed($"'{obj.Path}' exists (active: {obj.ActiveInHierarchy})");
        });
        r.Register("expect text", ExpectText);
        r.Register("expect pref", (c, ctx) =>
        {
            string? seen = ctx.World.Prefs.ReadAsText(c.Arg(0));
            // A missing key arrives as null and is passed to ValuesMatch as it is; the message
            // then tells it apart from a stored empty string.
            return ScriptRunner.ValuesMatch(c.Arg(1), seen)
                ? ScriptOutcome.Ok()
                : ScriptOutcome.Failed($"expected \"{c.Arg(1)}\", seen {(seen is null ? "no stored value" : "\"" + seen + "\"")}");
        });
        r.Register("expect probe", (c, ctx) =>
        {
            string? seen = ctx.World.Probes.Read(c.Arg(0));
            return ScriptRunner.ValuesMatch(c.Arg(1), seen)
                ? ScriptOutcome.Ok()
                : ScriptOutcome.Failed($"expected \"{c.Arg(1)}\", seen {(seen is null ? "no such probe" : "\"" + seen + "\"")}");
        });
        r.Register("expect log", (c, ctx) =>
            ctx.World.Log.Contains(c.Arg(0)) ? ScriptOutcome.Ok() : ScriptOutcome.Failed($"no log line contains \"{c.Arg(0)}\""));
        r.Register("dump", (c, ctx) =>
        {
            ObjectTreeDump.Write(ctx.World, ctx.ResolvePath(c.Arg(0)));
            return ScriptOutcome.Ok();
        });
        r.Register("screenshot", (c, ctx) =>
        {
            // A host that cannot take the picture returns a reason, which is only logged as a
            // warning. The same script can therefore run headless, where every screenshot is
            // declined.
            string? error = ctx.Host.Screenshot(ctx.ResolvePath(c.Arg(0)));
            if (error != null)
            {
                ctx.World.Log.Warning($"screenshot {c.Arg(0)} skipped: {error}");
            }
            return ScriptOutcome.Ok();
        });
    }

    private static ScriptOutcome Step(ScriptContext ctx, int frames)
    {
        ctx.StepFrames(frames);
        return ScriptOutcome.Ok();
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same number on a machine whose decimal mark is a
    /// comma.
    /// </summary>
    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static ScriptOutcome Expect(string expected, string seen, string what) =>
        expected == seen ? ScriptOutcome.Ok() : ScriptOutcome.Failed($"expected {what} \"{expected}\", seen \"{seen}\"");

    /// <summary>
    /// Both checks fail when no object has the name, so a misspelt name cannot pass as inactive.
    /// </summary>
    private static ScriptOutcome ExpectActivity(World world, string name, bool wantActive)
    {
        SceneObject? obj = world.FindIncludingInactive(name);
        if (obj is null)
        {
            return ScriptOutcome.Failed($"no object named '{name}'");
        }
        if (wantActive)
        {
            // Any active match will do: inactive copies may share the name.
            return world.Find(name) != null ? ScriptOutcome.Ok() : ScriptOutcome.Failed($"'{obj.Path}' is inactive");
        }
        // One active match is enough to fail: with an active and an inactive copy of the same
        // name, "expect active" passes and "expect inactive" fails.
        return world.Find(name) is SceneObject active ? ScriptOutcome.Failed($"'{active.Path}' is active") : ScriptOutcome.Ok();
    }

    private static ScriptOutcome ExpectText(ScriptCommand c, ScriptContext ctx)
    {
        // An active object is preferred, so a hidden copy of the same name is read only when no
        // active one exists.
        SceneObject? obj = ctx.World.Find(c.Arg(0)) ?? ctx.World.FindIncludingInactive(c.Arg(0));
        if (obj is null)
        {
            return ScriptOutcome.Failed($"no object named '{c.Arg(0)}'");
        }
        IDisplaysText? text = obj.GetComponent<IDisplaysText>();
        if (text is null)
        {
            return ScriptOutcome.Failed($"'{obj.Path}' shows no text");
        }
        // The comparison is exact, including case and spaces, unlike the preference and probe
        // checks, which go through ValuesMatch.
        return text.DisplayedText == c.Arg(1)
            ? ScriptOutcome.Ok()
            : ScriptOutcome.Failed($"expected \"{c.Arg(1)}\", seen \"{text.DisplayedText}\"");
    }

    /// <summary>
    /// Arguments are key, type and value. A value that does not parse returns an error before
    /// anything is stored or saved.
    /// </summary>
    private static ScriptOutcome SetPref(ScriptCommand c, ScriptContext ctx)
    {
        string key = c.Arg(0);
        string value = c.Arg(2);
        switch (c.Arg(1))
        {
            case "int":
                if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i))
                {
                    return ScriptOutcome.Error($"'{value}' is not a 32-bit integer");
                }
                ctx.World.Prefs.SetInt(key, i);
                break;
            case "float":
                // The finite check is needed because parsing accepts "NaN" and turns "1e39",
                // beyond the float range, into infinity.
                if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) || !float.IsFinite(f))
                {
                    return ScriptOutcome.Error($"'{value}' is not a finite float");
                }
                ctx.World.Prefs.SetFloat(key, f);
                break;
            // Any type word other than "int" or "float" stores the value as text, unchecked.
            default:
                ctx.World.Prefs.SetString(key, value);
                break;
        }
        ctx.World.Prefs.Save();
        return ScriptOutcome.Ok();
    }
}
