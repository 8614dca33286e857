using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Platform.Core;

namespace Desktop.Text;

/// <summary>Finds the fonts through fontconfig: a CJK-capable sans first, a Latin sans as the fallback.</summary>
internal static class FontLocator
{
    private const string Format = "%{file}|%{index}|%{family}";

    /// <summary>The CJK sans, or null (one log line) when the system has none.</summary>
    public static FontFace? FindCjk(Log log)
    {
        FontFace? face = Match("Noto Sans CJK SC", log);
        // fc-match always answers; a family without CJK in it means it fell back to a Latin font.
        if (face != null && !face.Family.Contains("CJK", StringComparison.OrdinalIgnoreCase))
        {
            face = Match("sans-serif:lang=zh-cn", log);
            if (face != null && !face.Family.Contains("CJK", StringComparison.OrdinalIgnoreCase) && !face.Family.Contains("Hei", StringComparison.OrdinalIgnoreCase))
            {
                face = null;
            }
        }
        if (face is null)
        {
            log.Warning("no CJK font found through fontconfig (install fonts-noto-cjk): Chinese and Japanese text will not show");
        }
        return face;
    }

    /// <summary>The Latin sans, or null when fontconfig is missing.</summary>
    public static FontFace? FindLatin(Log log) => Match("sans-serif", log);

    private static FontFace? Match(string pattern, Log log)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add(Format);
        start.ArgumentList.Add(pattern);
        try
        {
            using Process process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            string[] parts = output.Trim().Split('|');
            if (process.ExitCode != 0 || parts.Length < 3 || !File.Exists(parts[0]))
            {
                return null;
            }
            int index = int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int i) ? i : 0;
            return new FontFace(parts[0], index, parts[2]);
        }
        catch (Win32Exception)
        {
            log.Warning("fontconfig's fc-match is not installed; text falls back to the built-in font");
            return null;
        }
    }
}
