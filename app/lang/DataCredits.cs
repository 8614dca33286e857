using Platform.Core;

namespace App.Lang;

/// <summary>The credits of the maps and earth pictures in each language: "Text/Credits_" + language + ".txt" of the content folder.</summary>
public static class DataCredits
{
    public static string PathOf(LanguageType language) =>
        "Text/Credits_" + (LanguageConfig.IsRealLanguage(language) ? language : LanguageType.ZH_CN) + ".txt";

    /// <summary>The credits text; empty, with a log line, when it cannot be read.</summary>
    public static string Read(World world, LanguageType language)
    {
        string path = PathOf(language);
        var read = world.Content.ReadText(path);
        if (!read.Ok)
        {
            world.Log.Error($"credits {path} not read: {read.Error}");
            return "";
        }
        return read.Text.Replace("\r", "", StringComparison.Ordinal).TrimEnd();
    }
}
