/*
 * Turns script text into ScriptCommand records and rejects malformed lines before any command
 * runs. Parse splits the text and hands each line to ParseLine, which strips the comment, takes
 * the verb, looks up its argument shape in Grammar and consumes the remainder piece by piece.
 * CheckWords then tests the rules a shape cannot express, such as fixed word choices. Arguments
 * stay strings even where they were checked as numbers, so handlers convert them again.
 */
using System.Globalization;

namespace Platform.Headless;

/// <summary>
/// Parses the automation script language: one command a line, "#" starts a comment. The last
/// argument of the commands that take a text (type, expect text/pref/probe/log, set-pref of a
/// string) is the rest of the line; wrap it in double quotes to keep leading spaces or to write "".
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// How one argument is cut from the line and checked. Rest swallows everything left, so it must
    /// stand last in a shape.
    /// </summary>
    private enum Arg
    {
        Word,
        Number,
        /// <summary>
        /// A sign is allowed, so -1 passes here; any range check is left to the handler.
        /// </summary>
        Integer,
        Rest,
        /// <summary>
        /// When missing, nothing is added, so a handler must look at Args.Count before reading it.
        /// </summary>
        OptionalNumber,
    }

    /// <summary>
    /// Keys match case exactly, and an expectation's key joins both words with one space. An entry
    /// here only makes a line parse: ScriptRunner still needs a handler registered under the same
    /// verb and otherwise ends with "not supported yet".
    /// </summary>
    private static readonly Dictionary<string, Arg[]> Grammar = new(StringComparer.Ordinal)
    {
        ["wait"] = [Arg.Number],
        ["frames"] = [Arg.Integer],
        ["tap"] = [Arg.Rest],
        ["tap-at"] = [Arg.Number, Arg.Number],
        ["tap-fast"] = [Arg.Rest],
        ["drag"] = [Arg.Number, Arg.Number, Arg.Number, Arg.Number, Arg.Number],
        ["pinch"] = [Arg.Word, Arg.Number, Arg.OptionalNumber],
        ["key"] = [Arg.Word],
        ["key-tab"] = [],
        ["key-shift-tab"] = [],
        ["type"] = [Arg.Rest],
        ["select"] = [Arg.Word, Arg.Integer],
        ["ar"] = [Arg.Word, Arg.Word],
        ["gyro"] = [Arg.Number, Arg.Number, Arg.Number],
        ["net"] = [Arg.Word],
        ["wait-requests"] = [Arg.Number],
        ["set-pref"] = [Arg.Word, Arg.Word, Arg.Rest],
        ["delete-pref"] = [Arg.Word],
        ["quit"] = [],
        ["expect scene"] = [Arg.Word],
        ["expect active"] = [Arg.Rest],
        ["expect inactive"] = [Arg.Rest],
        ["expect absent"] = [Arg.Rest],
        ["expect text"] = [Arg.Word, Arg.Rest],
        ["expect pref"] = [Arg.Word, Arg.Rest],
        ["expect probe"] = [Arg.Word, Arg.Rest],
        ["expect log"] = [Arg.Rest],
        ["screenshot"] = [Arg.Rest],
        ["dump"] = [Arg.Rest],
    };

    /// <summary>The verbs of the language.</summary>
    public static IEnumerable<string> Verbs => Grammar.Keys;

    /// <summary>Parses a whole script; throws <see cref="ScriptParseException"/> at the first bad line.</summary>
    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        // Windows line ends are reduced first, so both styles split into the same lines and the
        // same one-based numbers in messages.
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            ScriptCommand? command = ParseLine(i + 1, lines[i]);
            if (command != null)
            {
                commands.Add(command);
            }
        }
        return commands;
    }

    /// <summary>Parses one line; null for a blank or comment line.</summary>
    public static ScriptCommand? ParseLine(int lineNumber, string line)
    {
        string body = StripComment(line).Trim();
        if (body.Length == 0)
        {
            return null;
        }
        string rest = body;
        string verb = TakeWord(ref rest);
        if (verb == "expect")
        {
            // "expect text Title Hi" becomes the verb "expect text" and leaves " Title Hi". A bare
            // "expect" becomes "expect " with nothing after it, which is not in Grammar and is
            // reported as unknown.
            string what = TakeWord(ref rest);
            verb = "expect " + what;
        }
        if (!Grammar.TryGetValue(verb, out Arg[]? shape))
        {
            throw new ScriptParseException(lineNumber, $"unknown command '{verb}'");
        }
        var args = new List<string>();
        foreach (Arg kind in shape)
        {
            if (kind == Arg.Rest)
            {
                // Trimming comes before unquoting so that the quotes sit at the very ends; spaces
                // inside them survive. With nothing left an empty string is added, so the argument
                // is present but may be empty.
                args.Add(Unquote(rest.Trim()));
                rest = "";
                continue;
            }
            string word = TakeWord(ref rest);
            if (word.Length == 0)
            {
                if (kind == Arg.OptionalNumber)
                {
                    // "pinch in 100" therefore yields two arguments and "pinch in 100 0.5" three.
                    continue;
                }
                throw new ScriptParseException(lineNumber, $"'{verb}' needs {shape.Length} argument(s): {Describe(shape)}");
            }
            if ((kind is Arg.Number or Arg.OptionalNumber) && !double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            {
                throw new ScriptParseException(lineNumber, $"'{word}' is not a number");
            }
            if (kind == Arg.Integer && !int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                throw new ScriptParseException(lineNumber, $"'{word}' is not a whole number");
            }
            args.Add(word);
        }
        // Only shapes without Rest can have something left here: "quit now" fails on "now".
        if (rest.Trim().Length > 0)
        {
            throw new ScriptParseException(lineNumber, $"unexpected '{rest.Trim()}' after '{verb}'");
        }
        // Runs last because it indexes the arguments without checking their count, which the loop
        // above has ensured.
        CheckWords(lineNumber, verb, args);
        return new ScriptCommand(lineNumber, verb, args);
    }

    private static void CheckWords(int lineNumber, string verb, List<string> args)
    {
        if (verb == "pinch" && args[0] is not ("in" or "out"))
        {
            throw new ScriptParseException(lineNumber, "pinch takes in or out");
        }
        if (verb == "ar" && args[1] is not ("found" or "lost"))
        {
            throw new ScriptParseException(lineNumber, "ar takes found or lost");
        }
        if (verb == "net" && args[0] is not ("on" or "off"))
        {
            throw new ScriptParseException(lineNumber, "net takes on or off");
        }
        if (verb == "set-pref" && args[1] is not ("int" or "float" or "string"))
        {
            throw new ScriptParseException(lineNumber, "set-pref takes int, float or string");
        }
        // A string value may be empty or any text; the other two types must read as a number, so a
        // missing value is refused for them.
        if (verb == "set-pref" && args[1] != "string" && !double.TryParse(args[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            throw new ScriptParseException(lineNumber, $"'{args[2]}' is not a number");
        }
        // The "or" alternatives form one pattern, so the length test after && applies to all of
        // these verbs. They take Rest, which accepts an empty remainder, so a bare "tap" is caught
        // only here. Verbs not listed, such as "type", may have empty text.
        if (verb is "tap" or "tap-fast" or "expect active" or "expect inactive" or "expect absent" or "screenshot" or "dump" && args[0].Length == 0)
        {
            throw new ScriptParseException(lineNumber, $"'{verb}' needs a name");
        }
    }

    private static string Describe(Arg[] shape) => string.Join(' ', shape.Select(a => a.ToString().ToLowerInvariant()));

    /// <summary>
    /// A # counts only at the start of a line or after white space, and outside quotes: "tap
    /// Item#2" stays whole, while "tap Item #2" is cut to "tap Item ". Each double quote flips the
    /// state, so after an unclosed one no # starts a comment.
    /// </summary>
    private static string StripComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quoted = !quoted;
            }
            else if (line[i] == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }
        return line;
    }

    /// <summary>
    /// Returns the next word and moves rest past it, leaving the white space that follows; Rest
    /// arguments are trimmed for that reason. An empty result means the line is used up.
    /// </summary>
    private static string TakeWord(ref string rest)
    {
        rest = rest.TrimStart();
        int end = 0;
        while (end < rest.Length && !char.IsWhiteSpace(rest[end]))
        {
            end++;
        }
        string word = rest[..end];
        rest = rest[end..];
        return word;
    }

    /// <summary>
    /// Removes one pair of quotes, and only when both ends have one. The length test keeps a single
    /// quote character from counting as both ends, while "" becomes the empty string. Inner quotes
    /// stay as they are, as there is no escape.
    /// </summary>
    private static string Unquote(string text) =>
        text.Length >= 2 && text[0] == '"' && text[^1] == '"' ? text[1..^1] : text;
}
