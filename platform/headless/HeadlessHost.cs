using System.Diagnostics;
using Platform.Audio;
using Platform.Core;

namespace Platform.Headless;

/// <summary>
/// Runs a world without a window: a fixed time step, a virtual screen, no GPU and silent audio.
/// Tests step it synchronously; the executable runs it with --headless.
/// </summary>
public sealed class HeadlessHost : IScriptHost, IDisposable
{
    public HeadlessHost(HostOptions options, Action<World>? install = null, bool echoLog = true)
    {
        Options = options;
        World = new World(new WorldOptions
        {
            DataDir = options.DataDir,
            ContentDir = options.ContentDir,
            EchoLog = echoLog,
            AppValues = options.AppValues,
        });
        World.Device.ScreenWidth = options.Width;
        World.Device.ScreenHeight = options.Height;
        World.Device.Locale = options.Locale;
        EngineModules.Install(World, new SilentAudioBackend());
        ScriptRunner.ApplyLeadingPreferences(this, options.ScriptPath);
        install?.Invoke(World);
        World.Start();
    }

    public HostOptions Options { get; }

    public World World { get; }

    public float FrameStep => Options.Step;

    public void StepFrame() => World.RunFrame(Options.Step);

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            StepFrame();
        }
    }

    /// <summary>Runs the frames covering the seconds at the fixed step.</summary>
    public void StepSeconds(double seconds) => StepFrames((int)Math.Round(seconds / Options.Step));

    public string? Screenshot(string path) => "a headless run has no window";

    /// <summary>Runs the script when one is given, else frames at real-time pace until the app quits.</summary>
    public int Run()
    {
        if (Options.ScriptPath != null)
        {
            ScriptResult result = new ScriptRunner(this).RunFile(Options.ScriptPath);
            (result.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(result.Message);
            return result.ExitCode;
        }
        var clock = Stopwatch.StartNew();
        for (long frame = 1; !World.Device.QuitRequested && (Options.Frames == 0 || frame <= Options.Frames); frame++)
        {
            StepFrame();
            if (Options.Frames == 0)
            {
                double ahead = (frame * Options.Step) - clock.Elapsed.TotalSeconds;
                if (ahead > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(ahead));
                }
            }
        }
        return 0;
    }

    public void Dispose() => World.Dispose();
}
