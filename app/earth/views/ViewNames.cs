using Platform.Resources;

namespace App.Earth.Views;

/// <summary>The names by which the parts of a content view find each other.</summary>
public static class ViewNames
{
    /// <summary>Prefix of every panel template.</summary>
    public const string PanelPrefix = "VELMO_ModelCreateUI_";

    /// <summary>Template of the observer that the loader adds to views of three kinds.</summary>
    public const string ObserverTemplate = "ViewModelObserverVELMO";

    /// <summary>The panel template of a kind.</summary>
    public static string PanelTemplate(ViewModelType kind) => PanelPrefix + kind;

    /// <summary>The content id in an object's name: every "(Clone)" and every "Model_" removed.</summary>
    public static string ContentId(string objectName) =>
        objectName.Replace(TemplateRegistry.CloneSuffix, "", StringComparison.Ordinal).Replace("Model_", "", StringComparison.Ordinal);

    /// <summary>Whether the kind's loader adds an observer.</summary>
    public static bool HasObserver(ViewModelType kind) => kind is ViewModelType.Standard or ViewModelType.SolarTerms or ViewModelType.Zodiac;
}
