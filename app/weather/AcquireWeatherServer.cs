using Platform.Core;

namespace App.Weather;

/// <summary>
/// On the weather category model: the city-search box is shown exactly while the model is active. The box is
/// made on first use and kept; a box that went with its scene is made again.
/// </summary>
public sealed class AcquireWeatherServer : Component
{
    /// <summary>The one search box of the world, created when there is none.</summary>
    public SceneObject? QueryUI
    {
        get
        {
            WeatherService service = WeatherService.Of(World);
            if (service.QueryBox is not { IsAlive: true })
            {
                service.QueryBox = World.Instantiate(WeatherQueryTemplate.Template);
            }
            return service.QueryBox;
        }
    }

    protected override void OnEnabled() => QueryUI?.SetActive(true);

    protected override void OnDisabled()
    {
        if (WeatherService.Of(World).QueryBox is { IsAlive: true } box)
        {
            box.SetActive(false);
        }
    }
}
