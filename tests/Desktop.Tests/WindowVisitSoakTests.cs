/*
 * Runs the app as a child process and compares the texture figures it prints after two visits of
 * the play screen with those after six. TexturesAfter prepares a data folder and a script, starts
 * the app and parses its output. The two runs share no folder, so the number of visits is what
 * differs between them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>The app in its own window, opening and leaving the play screen: the GPU's textures stay flat.</summary>
[Collection(AppProcessCollection.Name)]
public sealed class WindowVisitSoakTests
{
    [Fact]
    public async Task Visits_of_the_play_screen_in_the_window_keep_the_GPU_textures_flat()
    {
        (int few, double fewMb) = await TexturesAfter(2);
        (int many, double manyMb) = await TexturesAfter(6);
        // Growth of two textures and 1 MB is tolerated: 10 textures after two visits allow 12
        // after six, while one leaked per visit would give 14.
        Assert.True(many <= few + 2 && manyMb <= fewMb + 1, $"after 2 visits {few} textures ({fewMb} MB), after 6 visits {many} ({manyMb} MB)");
    }

    private static async Task<(int Count, double Mb)> TexturesAfter(int visits)
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "preferences.json"),
            "{\"ints\":{\"UserAgreePrivacy\":1,\"PERMISSION_GRANTED_android.permission.CAMERA\":1},\"strings\":{\"currentEarthType_VELMO\":\"Satellite\",\"currentEarthSize_VELMO\":\"Ten\"}}");
        // The expect lines make a visit that misses its screen end the script with a nonzero exit
        // code, so an incomplete run is not measured.
        string visit = "tap ButtonPlay\nwait 3\nexpect scene PlayActivity\ntap ButtonCategoryBuildings\nwait 2\nkey Escape\nwait 1\nkey Escape\nwait 1\nexpect scene StartActivity\n";
        string script = Path.Combine(root, "visits.script");
        File.WriteAllText(script, "wait 1\n" + string.Concat(Enumerable.Repeat(visit, visits)));

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { Path.Combine(AppContext.BaseDirectory, "velmo-globe.dll"), "--data-dir", data, "--script", script, "--bench-frames", "2", "--size", "640x360" })
        {
            start.ArgumentList.Add(arg);
        }
        using Process process = Process.Start(start)!;
        // Stderr is read in the background while stdout is awaited; otherwise a full stderr pipe
        // could block the child before it closes stdout.
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        string stdout = await process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(240_000), "the app did not exit");
        Assert.True(process.ExitCode == 0, stdout + await stderr);
        Match bench = Regex.Match(stdout, @"textures=(\d+) texture_mb=([\d.]+)");
        Assert.True(bench.Success, stdout);
        return (int.Parse(bench.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(bench.Groups[2].Value, CultureInfo.InvariantCulture));
    }
}
