using System.Collections;
using System.Text.Json;
using App.Play;
using Platform.Core;
using Platform.Web;

namespace App.Weather;

/// <summary>
/// The three-day forecast of a location, as a step routine on the host component: destroying or hiding the
/// host ends it without a callback or a message. After every failure the play screen returns to the earth
/// view. When the service cannot be reached and a forecast of the place was kept, that one is delivered
/// instead, marked with when it was fetched.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public static class AcquireWeatherHefengAPI
{
    /// <summary>Asks for the forecast of a location id or "lon,lat" and calls back with the record under the city's name.</summary>
    public static void GetFromCityCallback(string locationID, string cityName, Action<bool, ViewModelWeatherData> callback, Component host)
    {
        WeatherService service = WeatherService.Of(host.World);
        if (!service.Settings.IsSetUp)
        {
            host.World.Log.Info("weather: forecast not sent, the forecast service is not set up");
            service.Show(WeatherTexts.NotSetUp);
            Failed(host.World, callback);
            return;
        }
        host.StartRoutine(Forecast(host.World, GetURL(host.World, locationID), locationID, cityName, callback));
    }

    /// <summary>The forecast address; the location is URL-encoded, so a pair's comma goes as %2C.</summary>
    public static string GetURL(World world, string LocationID)
    {
        WeatherService service = WeatherService.Of(world);
        WeatherSettings s = service.Settings;
        return s.ApiHost + s.ForecastPath + "?location=" + Uri.EscapeDataString(LocationID) + "&key=" + Uri.EscapeDataString(s.Key) + "&lang=" + service.LanguageCode;
    }

    private static IEnumerator Forecast(World world, string url, string location, string cityName, Action<bool, ViewModelWeatherData> callback)
    {
        WeatherService service = WeatherService.Of(world);
        WebRequest request = service.Send(url);
        yield return request;
        if (!request.TransferSucceeded)
        {
            world.Log.Warning("error is :" + request.Error);
            service.Show(WeatherTexts.Busy);
            if (service.Kept.Find(location) is ViewModelWeatherData kept)
            {
                callback(true, kept with { NameCity = cityName });
                yield break;
            }
            callback(false, ViewModelWeatherData.Empty);
            MainPlayActivity.Of(world).SetPlayActivityUIState(PlayActivityUIState.ARModel);
            yield break;
        }
        using WeatherReply reply = WeatherReply.Read(request);
        JsonElement daily = default;
        bool hasDays = reply.Kind == WeatherReplyKind.Ok
            && reply.Body!.RootElement.TryGetProperty("daily", out daily)
            && daily.ValueKind == JsonValueKind.Array && daily.GetArrayLength() > 0;
        if (hasDays)
        {
            ViewModelWeatherData data = ViewModelWeatherData.FromDaily(cityName, daily);
            service.Kept.Keep(location, data);
            callback(true, data);
            yield break;
        }
        if (reply.Kind is WeatherReplyKind.Ok or WeatherReplyKind.NotFound)
        {
            world.Log.Warning("未知或错误城市/地区: " + reply.Code);
            service.Show(WeatherTexts.NotFound);
        }
        else if (reply.Kind == WeatherReplyKind.Failed)
        {
            world.Log.Warning("未知错误: " + reply.Code);
            service.Show(WeatherTexts.Busy, reply.Code);
        }
        else
        {
            world.Log.Warning("error is : the forecast reply is not the service's JSON");
            service.Show(WeatherTexts.Busy);
        }
        Failed(world, callback);
    }

    private static void Failed(World world, Action<bool, ViewModelWeatherData> callback)
    {
        MainPlayActivity.Of(world).SetPlayActivityUIState(PlayActivityUIState.ARModel);
        callback(false, ViewModelWeatherData.Empty);
    }
}
#pragma warning restore IDE1006
