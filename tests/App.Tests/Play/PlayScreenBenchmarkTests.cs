using System.Diagnostics;
using Xunit.Abstractions;

namespace App.Tests.Play;

public class PlayScreenBenchmarkTests(ITestOutputHelper output)
{
    [Fact]
    public void The_earth_view_allocates_nothing_per_frame()
    {
        using var screen = new PlayScreen();
        screen.Script("wait 1.2\ntap ButtonCategoryBuildings\nwait 4.5\nexpect probe play.state ARModel");
        // Settle caches, then measure the steady state.
        screen.App.Frames(300);
        const int frames = 6000;
        var clock = Stopwatch.StartNew();
        long allocated = SteadyAllocation.Least(3, () => screen.App.Frames(frames / 3));
        clock.Stop();
        double perSecond = frames / clock.Elapsed.TotalSeconds;
        output.WriteLine($"earth view headless: {perSecond:0} frames/s, {allocated} bytes over {frames} frames");

        // The rate is reported, not asserted: a loaded machine would fail a timed assertion for no fault of the code.
        Assert.Equal(0, allocated);
    }
}
