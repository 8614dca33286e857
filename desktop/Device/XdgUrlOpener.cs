using System.ComponentModel;
using System.Diagnostics;
using Platform.Core;
using Platform.Device;

namespace Desktop.Device;

/// <summary>Hands a URL to the desktop's browser through xdg-open, as one argument and never through a shell.</summary>
internal sealed class XdgUrlOpener(Log log, string program = "xdg-open") : IUrlOpener
{
    public bool Open(Uri url)
    {
        Task<int>? run = Start(url);
        if (run is null)
        {
            return false;
        }
        // The hand-over finishes in the background; a failure is only logged.
        _ = ReportFailureAsync(run, url);
        return true;
    }

    private async Task ReportFailureAsync(Task<int> run, Uri url)
    {
        int code = await run.ConfigureAwait(false);
        if (code != 0)
        {
            log.Warning($"{program} could not open {url.AbsoluteUri} (exit code {code})");
        }
    }

    /// <summary>Starts the program with the URL as its only argument; the task gives its exit code, null when it could not start.</summary>
    internal Task<int>? Start(Uri url)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            return WaitAsync(process);
        }
        catch (Win32Exception e)
        {
            log.Warning($"{program} could not be started: {e.Message}");
            return null;
        }
    }

    private static async Task<int> WaitAsync(Process process)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            return process.ExitCode;
        }
    }
}
