using App.Lang;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// Words the scenes show on their labels, one table per language in the content folder
/// ("Text/SceneWords_" + language + ".csv": key, text), read when a scene builds its overlay.
/// </summary>
public static class SceneWords
{
    public const string Crust = "EarthCrust";
    public const string Mantle = "EarthMantle";
    public const string OuterCore = "EarthOuterCore";
    public const string InnerCore = "EarthInnerCore";

    /// <summary>The content-folder path of a language's table.</summary>
    public static string TablePath(LanguageType language) => "Text/SceneWords_" + language + ".csv";

    /// <summary>The words of a key in a language; "" (logged) when the language's table has none.</summary>
    public static string Get(World world, string key, LanguageType language)
    {
        if (ReadFiles.Of(world).OpenFile(TablePath(language)).TryGetRow(key, out string[]? row) && row.Length > 1)
        {
            return row[1];
        }
        world.Log.Warning($"{TablePath(language)} has no '{key}' row; the label stays empty");
        return "";
    }
}
