using App.Lang;
using Platform.Core;

namespace App.Flow.Dialogs;

/// <summary>
/// Start-up step: when the preference file was damaged, tells the user once, in the current language,
/// that some settings were reset. The values that could be read were kept and the file written anew, so
/// the next start is quiet again.
/// </summary>
public static class SettingsResetNotice
{
    /// <summary>The row of the notice in the language's notice table.</summary>
    public const string Key = "SettingsReset";

    /// <summary>Seconds the notice stays: longer than a toast, since it explains something unexpected.</summary>
    public const float LiveTime = 5f;

    /// <summary>The content-folder path of a language's notice table.</summary>
    public static string TablePath(LanguageType language) => "Text/Notices_" + language + ".csv";

    public static void ShowIfReset(World world)
    {
        if (world.Prefs.WasDamaged)
        {
            ApplicationWarning.Create(world, Text(world), LiveTime, ApplicationWarning.DefaultTemplate);
        }
    }

    /// <summary>The notice in the current language; English when the language's table lacks it.</summary>
    public static string Text(World world)
    {
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;
        if (ReadFiles.Of(world).OpenFile(TablePath(language)).TryGetRow(Key, out string[]? row) && row.Length > 1)
        {
            return row[1];
        }
        world.Log.Warning($"{TablePath(language)} has no '{Key}' row; the notice is shown in English");
        return "Some settings could not be read and were reset.";
    }
}
