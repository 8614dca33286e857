using Platform.Core;

namespace App.Lang;

/// <summary>
/// The service agreement and privacy policy in each language, plain UTF-8 text files of the content folder
/// ("Text/" + document + "_" + language + ".txt"): the first line is the title, paragraphs are separated
/// by an empty line.
/// </summary>
public static class ConsentTexts
{
    /// <summary>The content-folder path of a document in a language (<see cref="LanguageType.UNKNOW"/> reads simplified Chinese).</summary>
    public static string PathOf(ConsentDocument document, LanguageType language) =>
        "Text/" + document + "_" + (LanguageConfig.IsRealLanguage(language) ? language : LanguageType.ZH_CN) + ".txt";

    /// <summary>The document's text without carriage returns; empty, with a log line, when it cannot be read.</summary>
    public static string Read(World world, ConsentDocument document, LanguageType language)
    {
        string path = PathOf(document, language);
        var read = world.Content.ReadText(path);
        if (!read.Ok)
        {
            world.Log.Error($"consent text {path} not read: {read.Error}");
            return "";
        }
        string text = read.Text.Replace("\r", "", StringComparison.Ordinal);
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }
}
