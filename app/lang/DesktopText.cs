using Platform.Core;

namespace App.Lang;

/// <summary>
/// Texts of the desktop's own controls and notices (the camera switch, the interface size, the camera
/// notice, the play screen's help, the globe editions), one table per language in the content folder, read afresh on each use.
/// </summary>
public static class DesktopText
{
    public const string Camera = "Camera";
    public const string InterfaceSize = "InterfaceSize";
    public const string SizeSmall = "SizeSmall";
    public const string SizeNormal = "SizeNormal";
    public const string SizeLarge = "SizeLarge";
    public const string CameraOff = "CameraOff";
    public const string HelpTitle = "HelpTitle";
    public const string HelpWhatHeading = "HelpWhatHeading";
    public const string HelpWhat = "HelpWhat";
    public const string HelpCameraHeading = "HelpCameraHeading";
    public const string HelpCamera = "HelpCamera";
    public const string HelpCategoriesHeading = "HelpCategoriesHeading";
    public const string HelpCategories = "HelpCategories";
    public const string HelpPictures = "HelpPictures";
    public const string HelpText = "HelpText";
    public const string HelpOneClick = "HelpOneClick";
    public const string HelpClose = "HelpClose";
    public const string HelpPictureGlobe = "HelpPictureGlobe";
    public const string HelpPictureCamera = "HelpPictureCamera";
    public const string HelpPictureCategories = "HelpPictureCategories";
    public const string EditionGuideTitle = "EditionGuideTitle";
    public const string EditionGuideMeasure = "EditionGuideMeasure";

    /// <summary>Prefix of the rows describing a globe edition, followed by the edition's name.</summary>
    public const string EditionPrefix = "Edition";

    /// <summary>The content-folder path of a language's table.</summary>
    public static string TablePath(LanguageType language) => "Text/DesktopText_" + language + ".csv";

    /// <summary>The text of a key in the current language; the key itself, logged, when the table lacks it.</summary>
    public static string Get(World world, string key) => Get(world, key, LanguageConfig.Of(world).m_LanguageType);

    /// <summary>The text of a key in the given language; the key itself, logged, when the table lacks it.</summary>
    public static string Get(World world, string key, LanguageType language)
    {
        if (ReadFiles.Of(world).OpenFile(TablePath(language)).TryGetRow(key, out string[]? row) && row.Length > 1)
        {
            return row[1];
        }
        world.Log.Warning($"{TablePath(language)} has no '{key}' row");
        return key;
    }
}
