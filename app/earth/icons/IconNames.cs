using Platform.Resources;

namespace App.Earth.Icons;

/// <summary>The names by which hot spots find their icons, labels and content views.</summary>
public static class IconNames
{
    /// <summary>Icon template used when neither the item's own icon nor the hot spot's fallback exists.</summary>
    public const string DefaultIconModel = "DefaultIconModel";

    /// <summary>The name-label template.</summary>
    public const string LabelTemplate = "AddIconName";

    /// <summary>Prefix of icon templates and instances.</summary>
    public const string IconPrefix = "Icon_";

    /// <summary>Prefix of content-view names.</summary>
    public const string ModelPrefix = "Model_";

    /// <summary>The icon template of one content item: "Prefab_" + category + "/IconModel/Icon_" + id.</summary>
    public static string IconTemplate(string category, string id) => IconFolder(category) + "/" + IconPrefix + id;

    /// <summary>The resource folder holding a category's icon pictures (and naming its icon templates).</summary>
    public static string IconFolder(string category) => "Prefab_" + category + "/IconModel";

    /// <summary>The content view a hot spot opens: "Model_" + id.</summary>
    public static string ModelName(string id) => ModelPrefix + id;

    /// <summary>The content id in an icon instance's name: every "Icon_" and every "(Clone)" removed.</summary>
    public static string ContentIdOf(string objectName) =>
        objectName.Replace(IconPrefix, "", StringComparison.Ordinal).Replace(TemplateRegistry.CloneSuffix, "", StringComparison.Ordinal);
}
