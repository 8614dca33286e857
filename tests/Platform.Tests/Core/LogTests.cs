/*
 * Checks that a log file refusing its writes disturbs neither Log itself nor a World that uses it.
 * Both tests lead the file to /dev/full, log some lines and then look them up through Contains,
 * which still finds them.
 */
using Platform.Core;

namespace Platform.Tests.Core;

public class LogTests
{
    [Fact]
    public void A_log_file_on_a_full_disk_gives_one_line_on_stderr_and_logging_goes_on()
    {
        // /dev/full takes the open and refuses every write with "no space left on device".
        var stderr = new StringWriter();
        // With the echo off, the writer receives the failure report but none of the 50 logged
        // lines.
        using var log = new Log { EchoToStderr = false, ErrorOutput = stderr };
        log.OpenFile("/dev/full");
        for (int i = 0; i < 50; i++)
        {
            log.Info($"line {i}");
        }
        Assert.True(log.Contains("line 49"));
        string[] lines = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string line = Assert.Single(lines);
        Assert.Contains("/dev/full", line);
    }

    [Fact]
    public void A_world_whose_log_file_cannot_be_written_starts_and_runs()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var options = new WorldOptions { DataDir = dataDir, ContentDir = TestWorld.RepoContentDir, EchoLog = false };
        // The link has to exist before the World is made, so that opening the log under its usual
        // name reaches /dev/full.
        File.CreateSymbolicLink(Path.Combine(dataDir, options.LogFileName), "/dev/full");
        using var world = new World(options);
        world.Start();
        for (int i = 0; i < 10; i++)
        {
            world.Log.Warning("still running");
            world.RunFrame(1f / 60f);
        }
        Assert.True(world.Log.Contains("still running"));
    }
}
