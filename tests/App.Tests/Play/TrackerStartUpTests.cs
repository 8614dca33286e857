using Platform.Ar;
using Platform.Core;

namespace App.Tests.Play;

/// <summary>An AR runtime slower to start than the play screen: the tracker is asked for each second (one log line for the wait) and, once there, left stopped until a category is chosen.</summary>
public class TrackerStartUpTests
{
    [Fact]
    public void A_tracker_late_to_start_is_asked_for_each_second_with_one_log_line_then_stopped_and_kept_stopped_until_a_category()
    {
        const string missing = "the object tracker could not be obtained";
        var errorTimes = new List<double>();
        using var screen = new PlayScreen(w =>
        {
            ArPlatform.Of(w).StartUpSeconds = 5f;
            w.Log.LineWritten += (level, message) =>
            {
                if (level == LogLevel.Error && message.Contains(missing, StringComparison.Ordinal))
                {
                    errorTimes.Add(w.Time.Time);
                }
            };
        });
        double? readyAt = null;
        double frame = 1.0 / 60;
        for (int i = 0; i < 60 * 9; i++)
        {
            screen.App.Frames(1);
            string tracker = screen.World.Probes.Read("tracker")!;
            double now = screen.World.Time.Time;
            readyAt ??= tracker == "absent" ? null : now;
            if (readyAt is { } ready && now > ready + 1 + (2 * frame))
            {
                Assert.True(tracker == "stopped", $"tracker {tracker} at {now - ready:0.000} s after it appeared at {ready}; errors at {string.Join(", ", errorTimes)}");
            }
        }

        Assert.NotNull(readyAt);
        // Asked for every second (it is stopped within a second of appearing) but logged once for the whole wait.
        Assert.Single(errorTimes);
        Assert.True(errorTimes[0] < readyAt, "no error once the tracker exists");
        Assert.True(screen.World.Time.Time - readyAt > 3, "the tracker was watched for a while after it appeared");
        screen.Script("tap ButtonCategoryBuildings\nexpect probe tracker running\nar SatelliteTen found\nexpect probe play.state ARModel");
    }
}
