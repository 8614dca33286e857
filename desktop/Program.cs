/*
 * Turns the command line into an exit code. Options are parsed first, then help is answered, then
 * the data folder is checked, and only after that is a host built, because a host may use the
 * folder. Bad options and a window that cannot be created both end with code 2.
 */
using App;
using Platform.Ar;
using Platform.Device;
using Platform.Headless;
using Platform.Storage;

namespace Desktop;

/// <summary>Entry point: parses the options and runs the app headless or in a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args, GlobeApp.Options);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.HelpWith(GlobeApp.Options));
            return 0;
        }
        // Checked before anything is stored there: the world would otherwise fail on its first file.
        if (DataFolder.Problem(options.DataDir) is string reason)
        {
            Console.Error.WriteLine(DataFolderMessage.Line(options.DataDir, reason));
            // A headless run reports on the error stream only.
            if (!options.Headless)
            {
                DataFolderMessage.Show(options, options.DataDir, reason);
            }
            return DataFolderMessage.ExitCode;
        }
        if (options.Headless)
        {
            using var headless = new HeadlessHost(options, GlobeApp.Install);
            return headless.Run();
        }
        WindowHost window;
        // Only construction is guarded: an InvalidOperationException thrown later by Run is not
        // caught here, so it is not mistaken for a failed start.
        try
        {
            window = new WindowHost(options, GlobeApp.Install);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        using (window)
        {
            return window.Run();
        }
    }
}
