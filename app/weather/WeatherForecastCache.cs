using System.Text.Json;
using Platform.Core;
using Platform.Storage;

namespace App.Weather;

/// <summary>
/// The last forecast of each place and what each typed city was found as, kept in "weather-forecasts.json" in
/// the data folder (written atomically), so that a city can still be shown when the service cannot be reached.
/// At most <see cref="Capacity"/> places and as many searches are kept, the least recently fetched place
/// dropped first. A damaged file is logged and started afresh.
/// </summary>
public sealed class WeatherForecastCache
{
    public const string FileName = "weather-forecasts.json";

    public const int Capacity = 40;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly World world;
    private readonly string path;
    private readonly Dictionary<string, ViewModelWeatherData> places = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> searches = new(StringComparer.Ordinal);

    public WeatherForecastCache(World world)
    {
        this.world = world;
        path = Path.Combine(world.Options.DataDir, FileName);
        Load();
    }

    /// <summary>The kept forecast of a place, marked with when it was fetched, or null.</summary>
    public ViewModelWeatherData? Find(string location) => places.GetValueOrDefault(location);

    /// <summary>Keeps a fresh forecast of a place, stamped now, and writes the file.</summary>
    public void Keep(string location, ViewModelWeatherData data)
    {
        places[location] = data with { OfflineFrom = DateTimeOffset.Now };
        while (places.Count > Capacity)
        {
            places.Remove(places.MinBy(p => p.Value.OfflineFrom!.Value).Key);
        }
        Save();
    }

    /// <summary>What a typed city was last found as ([name, location id]) when its forecast is kept too, or null.</summary>
    public string[]? FindSearch(string typed) =>
        searches.TryGetValue(SearchKey(typed), out string[]? found) && found.Length == 2 && places.ContainsKey(found[1]) ? found : null;

    /// <summary>Keeps what a typed city was found as ([name, location id]) and writes the file.</summary>
    public void KeepSearch(string typed, string[] found)
    {
        string key = SearchKey(typed);
        searches.Remove(key);
        searches[key] = found;
        // The oldest search goes first; a search whose place was dropped is never shown (see FindSearch).
        while (searches.Count > Capacity)
        {
            searches.Remove(searches.Keys.First());
        }
        Save();
    }

    private static string SearchKey(string typed) => typed.Trim().ToLowerInvariant();

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(new KeptWeather(places, searches), Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"{FileName} could not be written: {e.Message}; the forecast is not kept");
        }
    }

    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            KeptWeather? read = JsonSerializer.Deserialize<KeptWeather>(File.ReadAllBytes(path));
            foreach (var (location, data) in read?.Places ?? [])
            {
                if (data?.OfflineFrom != null)
                {
                    places[location] = data;
                }
            }
            foreach (var (typed, found) in read?.Searches ?? [])
            {
                if (found is { Length: 2 })
                {
                    searches[typed] = found;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            world.Log.Warning($"{FileName} could not be read ({e.Message}); kept forecasts start afresh");
        }
    }
}
