namespace App.Weather;

/// <summary>The content of the kept-forecast file: forecasts by place, and [name, location id] by typed city.</summary>
public sealed record KeptWeather(Dictionary<string, ViewModelWeatherData>? Places, Dictionary<string, string[]>? Searches);
