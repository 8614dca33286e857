using Platform.Core;

namespace App.Weather;

/// <summary>Installs the weather feature: the search box and forecast dialog templates, and its settings (so the key is masked in the log from the start).</summary>
public static class WeatherModule
{
    public static void Install(World world)
    {
        WeatherQueryTemplate.Register(world);
        WeatherDialogTemplate.Register(world);
        WeatherService.Of(world);
    }
}
