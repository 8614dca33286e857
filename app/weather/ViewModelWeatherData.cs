using System.Text.Json;

namespace App.Weather;

/// <summary>
/// A three-day forecast for one city as the dialog shows it: 26 texts taken as they come from the reply
/// (Now and To are today, Tom tomorrow, AT the day after). A value the reply did not hold is null; the empty
/// record goes with every failure.
/// </summary>
public sealed record ViewModelWeatherData
{
    public static readonly ViewModelWeatherData Empty = new();

    public string? NameCity { get; init; }

    /// <summary>Today's UV index (shown as the UV level).</summary>
    public string? TempNow { get; init; }

    public string? WeatherTextNow { get; init; }

    public string? WeatherIconNow { get; init; }

    public string? DataNow { get; init; }

    public string? HumidityNow { get; init; }

    public string? WeatherIconTo { get; init; }

    public string? WeatherTextTo { get; init; }

    public string? TempMinTo { get; init; }

    public string? TempMaxTo { get; init; }

    public string? WindTo { get; init; }

    public string? HunidityTo { get; init; }

    public string? WeatherIconTom { get; init; }

    public string? WeatherTextTom { get; init; }

    public string? TempMinTom { get; init; }

    public string? TempMaxTom { get; init; }

    public string? WindTom { get; init; }

    public string? HunidityTom { get; init; }

    public string? DataTom { get; init; }

    public string? WeatherIconAT { get; init; }

    public string? WeatherTextAT { get; init; }

    public string? TempMinAT { get; init; }

    public string? TempMaxAT { get; init; }

    public string? WindAT { get; init; }

    public string? HunidityAT { get; init; }

    public string? DataATom { get; init; }

    /// <summary>When this is a kept copy shown because the service could not be reached: when it was fetched. Null for a fresh forecast.</summary>
    public DateTimeOffset? OfflineFrom { get; init; }

    /// <summary>
    /// Fills the record from the reply's "daily" array. Entries beyond the third are ignored; missing entries
    /// leave their day's texts null. Wind is the direction directly followed by the scale.
    /// </summary>
    public static ViewModelWeatherData FromDaily(string cityName, JsonElement daily)
    {
        JsonElement d0 = Day(daily, 0);
        JsonElement d1 = Day(daily, 1);
        JsonElement d2 = Day(daily, 2);
        return new ViewModelWeatherData
        {
            NameCity = cityName,
            TempNow = T(d0, "uvIndex"),
            WeatherTextNow = T(d0, "textDay"),
            WeatherIconNow = T(d0, "iconDay"),
            DataNow = T(d0, "fxDate"),
            HumidityNow = T(d0, "humidity"),
            WeatherIconTo = T(d0, "iconDay"),
            WeatherTextTo = T(d0, "textDay"),
            TempMinTo = T(d0, "tempMin"),
            TempMaxTo = T(d0, "tempMax"),
            WindTo = Wind(d0),
            HunidityTo = T(d0, "humidity"),
            WeatherIconTom = T(d1, "iconDay"),
            WeatherTextTom = T(d1, "textDay"),
            TempMinTom = T(d1, "tempMin"),
            TempMaxTom = T(d1, "tempMax"),
            WindTom = Wind(d1),
            HunidityTom = T(d1, "humidity"),
            DataTom = T(d1, "fxDate"),
            WeatherIconAT = T(d2, "iconDay"),
            WeatherTextAT = T(d2, "textDay"),
            TempMinAT = T(d2, "tempMin"),
            TempMaxAT = T(d2, "tempMax"),
            WindAT = Wind(d2),
            HunidityAT = T(d2, "humidity"),
            DataATom = T(d2, "fxDate"),
        };
    }

    private static JsonElement Day(JsonElement daily, int index) =>
        daily.ValueKind == JsonValueKind.Array && daily.GetArrayLength() > index ? daily[index] : default;

    private static string? T(JsonElement day, string name) => WeatherReply.Text(day, name);

    private static string? Wind(JsonElement day)
    {
        string? direction = T(day, "windDirDay");
        string? scale = T(day, "windScaleDay");
        return direction is null && scale is null ? null : direction + scale;
    }
}
