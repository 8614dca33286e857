using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;

namespace App.Weather;

/// <summary>
/// A preset weather city on the weather category model, named by its key in "WeatherData.csv": on its first
/// frame it puts the city icon on itself, labelled with the city's name in the current language. A press
/// (or the reticle) opens the city's forecast; the city is armed again once that dialog closes, or at once
/// when none opened, so it opens every time it is tapped.
/// </summary>
public sealed class AddingViewModelWeather : Component, IHotSpot
{
    private SceneObject? icon;

    /// <summary>The city key (set by the category model).</summary>
    public string Name = "";

    /// <summary>The category whose icon folder is searched for the city's own icon (set by the category model).</summary>
    public string Category = "";

    /// <summary>Icon template used when the city has no icon of its own, as for item hot spots.</summary>
    public string DefaultIcon = "";

    /// <summary>Moves the city's label off its place below the icon (right, up; label line heights), set by the category model.</summary>
    public Vector2 LabelOffset;

    public string ContentId => Name;

    public SceneObject? Icon => icon is { IsAlive: true } ? icon : null;

    protected override void OnFirstFrame() => ChangeIconTexture();

    /// <summary>Puts the city icon with its label on the hot spot; a city missing from the table gets none (logged).</summary>
    public void ChangeIconTexture()
    {
        if (!LanguageTypeData.Of(World).WeatherData.TryGetRow(Name, out string[]? city) || city.Length < 5)
        {
            World.Log.Error($"weather city '{Name}' is not in WeatherData.csv; it has no icon");
            return;
        }
        icon = AddingIconModelConst.CreateIcon(Transform, IconNames.IconTemplate(Category, Name), DefaultIcon);
        if (icon?.GetComponent<AddingIconCreateName>() is { } naming)
        {
            // Columns 1 to 4 are the names in LanguageType order, so the label follows a language change.
            naming.AutoName = city[1..5];
            naming.LabelOffset = LabelOffset;
        }
    }

    /// <summary>The city's trigger operation (named "OpenModel" like every hot spot's): opens its forecast.</summary>
    public void OpenModel()
    {
        ViewModelofWeatherUI? dialog = ViewModelofWeatherUI.Create(World, Name);
        if (dialog is null)
        {
            Rearm();
            return;
        }
        dialog.Closed += Rearm;
    }

    private void Rearm()
    {
        if (!IsDestroyed)
        {
            Owner.GetComponent<ICONClickToTrigger>()?.OnTriggerEnd();
        }
    }
}
