using System.ComponentModel;
using System.Diagnostics;
using Platform.Core;
using Platform.Device;

namespace Desktop.Device;

/// <summary>Hands a URL to the desktop's browser through xdg-open, as one argument and never through a shell.</summary>
internal sealed class XdgUrlOpener(Log log) : IUrlOpener
{
    public bool Open(Uri url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            using Process? process = Process.Start(start);
            return process != null;
        }
        catch (Win32Exception e)
        {
            log.Warning($"xdg-open could not be started: {e.Message}");
            return false;
        }
    }
}
