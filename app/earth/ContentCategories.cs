namespace App.Earth;

/// <summary>The content categories the app knows, and the template names derived from a category.</summary>
public static class ContentCategories
{
    /// <summary>Every category with a model on the globe.</summary>
    public static readonly string[] All =
    [
        "Buildings", "Humanity", "Weather", "Constellation", "SolarTerms", "VR", "QuestionsAnswers", "WorldSection", "Universe",
    ];

    /// <summary>The template of a category's model, created under the earth model's collector.</summary>
    public static string ModelTemplate(string category) => "VELMO_EarthModel_" + category;

    /// <summary>The template of one content item's view.</summary>
    public static string ViewTemplate(string category, string viewName) => "Prefab_" + category + "/ViewModel/" + viewName;
}
