/*
 * Starts the built app with dotnet in its own process, handing it a data folder path that leads to
 * or through a plain file. Runs supplies that path and the other arguments for a case; the test
 * reads both output streams to their end, then checks the exit code, the message and that no stack
 * trace leaked.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>The executable given a data folder it cannot use: a clear message and its own exit code, no stack trace.</summary>
[Collection(AppProcessCollection.Name)]
public class DataFolderFailureTests
{
    public static TheoryData<string, string[]> Runs => new()
    {
        { "file", ["--headless", "--frames", "5"] },
        { "file/below", ["--headless", "--frames", "5"] },
        // In the window the message stays until closed; --frames closes it for the test.
        { "file", ["--frames", "5"] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task An_unusable_data_folder_is_named_on_stderr_and_the_app_exits_with_code_3(string relative, string[] args)
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        // Because this is a plain file, "file" exists but is no folder, and "file/below" has a
        // parent that can hold no folder.
        File.WriteAllText(Path.Combine(root, "file"), "not a folder");
        string dataDir = Path.Combine(root, relative);

        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "velmo-globe.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using Process process = Process.Start(start)!;
        // Both pipes are read at once: if stdout were left unread, a full pipe would block the app
        // and stderr would never reach its end.
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        string stderr = await process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the app did not exit");
        await stdout;

        Assert.True(process.ExitCode == 3, $"exit code {process.ExitCode}; stderr:\n{stderr}");
        Assert.Contains($"the data folder {dataDir} cannot be used", stderr);
        Assert.DoesNotContain("   at ", stderr);
        Assert.DoesNotContain("Unhandled exception", stderr);
    }
}
