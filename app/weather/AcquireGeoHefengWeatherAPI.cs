using System.Collections;
using System.Text.Json;
using Platform.Core;
using Platform.Web;

namespace App.Weather;

/// <summary>
/// The city lookup: a typed name becomes the service's location id. The request runs as a step routine on
/// the host component, so destroying or hiding the host ends it without a callback or a message.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public static class AcquireGeoHefengWeatherAPI
{
    /// <summary>
    /// Looks the city up and calls back with [name, location id], or with null on any failure (after its
    /// message). Without a service key the not-set-up message shows and nothing is sent.
    /// </summary>
    public static void GetLocationID(string cityName, Action<string[]?> callback, Component host)
    {
        WeatherService service = WeatherService.Of(host.World);
        if (!service.Settings.IsSetUp)
        {
            host.World.Log.Info("weather: city lookup not sent, the forecast service is not set up");
            service.Show(WeatherTexts.NotSetUp);
            callback(null);
            return;
        }
        host.StartRoutine(Lookup(host.World, GetURL(host.World, cityName), cityName, callback));
    }

    /// <summary>The lookup address: the city name and the key URL-encoded here, so no text can change the query.</summary>
    public static string GetURL(World world, string cityName)
    {
        WeatherService service = WeatherService.Of(world);
        WeatherSettings s = service.Settings;
        return s.GeoHost + s.LookupPath + "?location=" + Uri.EscapeDataString(cityName) + "&key=" + Uri.EscapeDataString(s.Key) + "&number=1&lang=" + service.LanguageCode;
    }

    private static IEnumerator Lookup(World world, string url, string cityName, Action<string[]?> callback)
    {
        WeatherService service = WeatherService.Of(world);
        WebRequest request = service.Send(url);
        yield return request;
        if (!request.TransferSucceeded)
        {
            world.Log.Warning("error is :" + request.Error);
            if (service.Kept.FindSearch(cityName) is string[] kept)
            {
                // The forecast request that follows fails the same way and shows its message with the kept forecast.
                callback(kept);
                yield break;
            }
            service.Show(WeatherTexts.Busy);
            callback(null);
            yield break;
        }
        using WeatherReply reply = WeatherReply.Read(request);
        switch (reply.Kind)
        {
            case WeatherReplyKind.Ok when FirstLocation(reply.Body!.RootElement) is string[] found:
                service.Kept.KeepSearch(cityName, found);
                callback(found);
                break;
            case WeatherReplyKind.Ok:
            case WeatherReplyKind.NotFound:
                world.Log.Warning("未知或错误城市/地区: " + reply.Code);
                service.Show(WeatherTexts.NotFound);
                callback(null);
                break;
            case WeatherReplyKind.Failed:
                world.Log.Warning("请求错误code:" + reply.Code);
                service.Show(WeatherTexts.RequestError, reply.Code);
                callback(null);
                break;
            default:
                world.Log.Warning("error is : the lookup reply is not the service's JSON");
                service.Show(WeatherTexts.Busy);
                callback(null);
                break;
        }
    }

    /// <summary>Name and id of the reply's first location, or null when it holds none.</summary>
    private static string[]? FirstLocation(JsonElement root)
    {
        if (!root.TryGetProperty("location", out JsonElement list) || list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0)
        {
            return null;
        }
        string? name = WeatherReply.Text(list[0], "name");
        string? id = WeatherReply.Text(list[0], "id");
        return name is null || id is null || id.Length == 0 ? null : [name, id];
    }
}
#pragma warning restore IDE1006
