using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>
/// The app in a process of its own: the window's close button ends it at once, with its settings saved.
/// In the window collection, so its window never lies over the shared one while real input is sent there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CloseButtonTests
{
    [Fact]
    public void The_window_close_button_quits_at_once()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "velmo-globe.dll"));
        foreach (string arg in (string[])["--data-dir", dataDir, "--size", "640x360"])
        {
            start.ArgumentList.Add(arg);
        }
        using Process app = Process.Start(start)!;
        app.OutputDataReceived += (_, _) => { };
        app.ErrorDataReceived += (_, _) => { };
        app.BeginOutputReadLine();
        app.BeginErrorReadLine();
        using var x = new XTest();
        try
        {
            // The app's start-up takes a moment on a loaded machine: wait for its window to exist.
            nint window = 0;
            var clock = Stopwatch.StartNew();
            while (window == 0 && clock.Elapsed < TimeSpan.FromSeconds(60) && !app.HasExited)
            {
                app.WaitForExit(200);
                window = x.FindWindow(app.Id, WindowHost.Title);
            }
            Assert.True(window != 0, "the app's window never appeared");
            // Let the frame loop start before the close arrives.
            app.WaitForExit(1000);

            x.Close(window);

            Assert.True(app.WaitForExit(10_000), "the app was still running 10 s after its window was closed");
            Assert.Equal(0, app.ExitCode);
            Assert.True(File.Exists(Path.Combine(dataDir, "preferences.json")), "the settings were not saved on the way out");
        }
        finally
        {
            if (!app.HasExited)
            {
                app.Kill();
            }
        }
    }
}
