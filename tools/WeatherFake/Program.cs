using WeatherFake;

// Runs the fake weather service until Enter is pressed, for looking at the app against it by hand:
//   dotnet run --project tools/WeatherFake
//   ./run.sh --weather-key 0123456789abcdef0123456789abcdef --weather-geo-host http://127.0.0.1:PORT --weather-api-host http://127.0.0.1:PORT
using var service = new FakeWeatherService();
Console.WriteLine($"fake weather service at {service.BaseAddress} (Enter stops it)");
if (Console.ReadLine() is null)
{
    // No terminal (started in the background): serve until stopped.
    Thread.Sleep(Timeout.InfiniteTimeSpan);
}
