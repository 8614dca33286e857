using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Weather;

/// <summary>
/// The city-search box "UIQueryWeather": typed text (Enter or the search button) is looked up, and a found
/// city opens its forecast under the name the service gives. The lookups run on the box, so hiding it
/// abandons one in flight. Its hint and button follow the interface language.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class GUIQueryWeather : Component
{
    private Action<LanguageType>? relabel;

    /// <summary>The text input (set in the template).</summary>
    public InputField? theInputField;

    /// <summary>The field's hint (set in the template).</summary>
    public Text? Hint;

    /// <summary>The search button's caption (set in the template).</summary>
    public Text? ButtonCaption;

    /// <summary>The search control: looks the typed city up and empties the field; an empty text does nothing.</summary>
    public void QueryWeatherCityName()
    {
        string city = theInputField?.Content.Trim() ?? "";
        if (city.Length == 0)
        {
            return;
        }
        if (!World.Device.InternetReachable)
        {
            // Nothing can be sent: a city found before opens its kept forecast, which says why; else just the reason.
            if (WeatherService.Of(World).Kept.FindSearch(city) is string[] kept)
            {
                theInputField!.Content = "";
                QueryWeather(kept);
            }
            else
            {
                WeatherService.Of(World).Show(WeatherTexts.NoNetwork);
            }
            return;
        }
        // The lookup URL-encodes the name itself, so any text stays a city name and never changes the query.
        AcquireGeoHefengWeatherAPI.GetLocationID(city, QueryWeather, this);
        theInputField!.Content = "";
    }

    /// <summary>The lookup callback: a found city (name, id) opens its forecast; nothing found shows nothing more.</summary>
    public void QueryWeather(string[]? data)
    {
        if (data is { Length: >= 2 })
        {
            ViewModelofWeatherUI.Create(World, data[1], data[0]);
        }
    }

    protected override void OnFirstFrame()
    {
        theInputField?.OnSubmit.AddListener(_ => QueryWeatherCityName());
        relabel = Relabel;
        LanguageConfig.Of(World).LanguageListener += relabel;
        Relabel(LanguageConfig.Of(World).m_LanguageType);
    }

    protected override void OnTearDown()
    {
        if (relabel != null)
        {
            LanguageConfig.Of(World).LanguageListener -= relabel;
        }
    }

    private void Relabel(LanguageType language)
    {
        if (Hint != null)
        {
            Hint.Content = WeatherTexts.Of(WeatherTexts.SearchHint, language);
        }
        if (ButtonCaption != null)
        {
            ButtonCaption.Content = WeatherTexts.Of(WeatherTexts.SearchButton, language);
        }
    }
}
#pragma warning restore IDE1006
