using System.Text.Json;
using Platform.Core;
using Platform.Storage;

namespace App.Weather;

/// <summary>
/// The last forecast of each place, kept in "weather-forecasts.json" in the data folder (written atomically)
/// so that a city can still be shown when the service cannot be reached. At most <see cref="Capacity"/>
/// places are kept, the least recently fetched dropped first. A damaged file is logged and started afresh.
/// </summary>
public sealed class WeatherForecastCache
{
    public const string FileName = "weather-forecasts.json";

    public const int Capacity = 40;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly World world;
    private readonly string path;
    private readonly Dictionary<string, ViewModelWeatherData> places = new(StringComparer.Ordinal);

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
        try
        {
            AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(places, Json));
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
            var read = JsonSerializer.Deserialize<Dictionary<string, ViewModelWeatherData>>(File.ReadAllBytes(path));
            foreach (var (location, data) in read ?? [])
            {
                if (data?.OfflineFrom != null)
                {
                    places[location] = data;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            world.Log.Warning($"{FileName} could not be read ({e.Message}); kept forecasts start afresh");
        }
    }
}
