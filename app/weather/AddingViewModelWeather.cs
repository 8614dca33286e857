using System.Numerics;
using App.Lang;
using Platform.Core;

namespace App.Earth.Icons;

/// <summary>
/// A preset weather city on the weather category model, named by its key in "WeatherData.csv": on its first
/// frame it puts the city icon on itself, labelled with the city's names in the four languages. Opening the
/// city's forecast belongs to the weather panels; until they exist, opening logs that the view is missing.
/// </summary>
public sealed class PresetCitySpot : Component, IHotSpot
{
    private SceneObject? icon;

    /// <summary>The category whose icon folder is searched for the city's own icon (set by the category model).</summary>
    public string Category = "";

    /// <summary>Icon template used when the city has no icon of its own, as for item hot spots.</summary>
    public string DefaultIcon = "";

    /// <summary>Moves the city's label off its place below the icon (right, up; label line heights), set by the category model.</summary>
    public Vector2 LabelOffset;

    public string ContentId => Owner.Name;

    public SceneObject? Icon => icon is { IsAlive: true } ? icon : null;

    protected override void OnFirstFrame()
    {
        if (!LanguageTypeData.Of(World).WeatherData.TryGetRow(ContentId, out string[]? city) || city.Length < 5)
        {
            World.Log.Error($"weather city '{ContentId}' is not in WeatherData.csv; it has no icon");
            return;
        }
        icon = AddingIconModelConst.CreateIcon(Transform, IconNames.IconTemplate(Category, ContentId), DefaultIcon);
        if (icon?.GetComponent<AddingIconCreateName>() is { } naming)
        {
            // Columns 1 to 4 are the names in LanguageType order.
            naming.AutoName = city[1..5];
            naming.LabelOffset = LabelOffset;
        }
    }

    /// <summary>The city's trigger operation (named "OpenModel" like every hot spot's).</summary>
    public void OpenModel() => World.Log.Info($"weather city '{ContentId}': the forecast view is not built yet");
}
