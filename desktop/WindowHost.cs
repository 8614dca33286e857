using System.Diagnostics;
using Desktop.Audio;
using Desktop.Device;
using Desktop.Input;
using Desktop.Rendering;
using Desktop.Text;
using Platform.Audio;
using Platform.Core;
using Platform.Device;
using Platform.Headless;
using Platform.Input;
using Platform.Ui;
using Raylib_cs;
using StbImageWriteSharp;

namespace Desktop;

/// <summary>
/// Runs a world in a native window: real-time frames at 60 per second (a fixed step under a script),
/// the render list and canvases drawn each frame, keys and mouse fed to the input path. GPU
/// resources are made after the window opens and released before it closes.
/// </summary>
internal sealed class WindowHost : IScriptHost, IDisposable
{
    /// <summary>The window's title.</summary>
    public const string Title = "Velmo Globe";

    private const float LongestFrame = 0.1f;

    private readonly RaylibInputBackend input;
    private readonly GlyphAtlasFont font;
    private readonly MissingFontNotice? fontNotice;
    private readonly FrameRenderer renderer;
    private readonly RaylibAudioBackend? audio;
    private bool frameDrawn;
    private bool disposed;
    private double startupMs = -1;

    /// <summary>Environment variable that switches multisampling off when set to "0".</summary>
    public const string MultisampleVariable = "VELMO_MSAA";

    public WindowHost(HostOptions options, Action<World>? install, bool echoLog = true)
    {
        Options = options;
        World = new World(new WorldOptions { DataDir = options.DataDir, ContentDir = options.ContentDir, EchoLog = echoLog, AppValues = options.AppValues });
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        // Multisampling smooths the globe's rim for free on a GPU but doubles the frame time of a
        // software renderer, so the private display of scripts/with-display.sh switches it off.
        if (Environment.GetEnvironmentVariable(MultisampleVariable) != "0")
        {
            flags |= ConfigFlags.Msaa4xHint;
        }
        Raylib.SetConfigFlags(flags);
        // The font is found and read while the window opens; both take a good part of start-up.
        Task<FontFile> fontSearch = Task.Run(() => FontLibrary.Find(World.Log));
        Raylib.InitWindow(options.Width, options.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            World.Dispose();
            throw new InvalidOperationException("the window could not be opened (is there a display? run.sh starts one)");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!options.SizeGiven)
        {
            FitContentScale();
        }
        Raylib.SetTargetFPS(options.ScriptPath is null ? 60 : 0);
        UpdateScreenSize();
        World.Device.Locale = options.Locale;

        World.Device.UrlOpener = new XdgUrlOpener(World.Log);
        BackgroundWork.Of(World).UseThreadPool = true;
        string pictures = options.DataDir == HostOptions.DefaultDataDir() ? XdgPictures.AppFolder() : Path.Combine(options.DataDir, "Pictures");
        new PhotoGallery(World, new FolderGalleryStore(pictures)).Install();
        World.SetService<IScreenCapture>(new WindowScreenCapture(EnsureFrameDrawn));
        World.SetService<IClipboard>(new RaylibClipboard());
        audio = AudioDeviceProbe.TryOpen(World.Log) ? new RaylibAudioBackend(World.Log) : null;
        EngineModules.Install(World, audio is null ? new SilentAudioBackend() : audio);
        input = new RaylibInputBackend(World.Log, Title);
        InputSystem.Of(World)!.Backend = input;
        DeviceKeys.Install(World);
        // Joined once, before the first frame: the frame loop never waits on it.
        FontFile fontFile = fontSearch.GetAwaiter().GetResult();
        font = FontLibrary.Load(fontFile, World.Log);
        var text = new TextPainter(font);
        fontNotice = fontFile.HasCjk ? null : new MissingFontNotice(text);
        World.SetService<IFontMetrics>(new PainterFontMetrics(text));
        renderer = new FrameRenderer(World, text);

        ScriptRunner.ApplyLeadingPreferences(this, options.ScriptPath);
        install?.Invoke(World);
        World.Start();
    }

    public HostOptions Options { get; }

    public World World { get; }

    public float FrameStep => Options.Step;

    /// <summary>Textures with a GPU copy (for the window tests).</summary>
    internal int GpuTextureCount => renderer.Gpu.TextureCount;

    /// <summary>The UI text painter (for the renderer and the window tests).</summary>
    internal TextPainter Text => renderer.Text;

    /// <summary>Draws a frame with the world's picture and then <paramref name="draw"/> over it, reads it back and shows it.</summary>
    internal ScreenPixels DrawAndRead(Action draw)
    {
        EnsureFrameDrawn();
        draw();
        ScreenPixels pixels = DeviceServices.ScreenCapture(World).ReadScreen();
        Present();
        return pixels;
    }

    /// <summary>Runs one frame of the fixed step (scripts).</summary>
    public void StepFrame() => RunFrame(Options.Step);

    /// <summary>Draws the current state once more and saves it as a PNG.</summary>
    public string? Screenshot(string path)
    {
        EnsureFrameDrawn();
        ScreenPixels pixels = DeviceServices.ScreenCapture(World).ReadScreen();
        Present();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var stream = new MemoryStream();
            new ImageWriter().WritePng(pixels.Rgb, pixels.Width, pixels.Height, ColorComponents.RedGreenBlue, stream);
            Platform.Storage.AtomicFile.WriteAllBytes(path, stream.ToArray());
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} could not be written: {e.Message}";
        }
    }

    /// <summary>Runs the script when one is given, else real-time frames until the window closes or the app quits; then the benchmark, if asked.</summary>
    public int Run()
    {
        int exitCode = 0;
        if (Options.ScriptPath != null)
        {
            ScriptResult result = new ScriptRunner(this).RunFile(Options.ScriptPath);
            (result.ExitCode == 0 ? Console.Out : Console.Error).WriteLine(result.Message);
            exitCode = result.ExitCode;
        }
        if (Options.BenchFrames > 0)
        {
            Console.WriteLine(Bench(Options.BenchFrames));
            return exitCode;
        }
        if (Options.ScriptPath != null)
        {
            return exitCode;
        }
        var clock = Stopwatch.StartNew();
        for (long frame = 1; !World.Device.QuitRequested && (Options.Frames == 0 || frame <= Options.Frames); frame++)
        {
            if (Raylib.WindowShouldClose())
            {
                World.Device.Quit();
                break;
            }
            float dt = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            RunFrame(Math.Clamp(dt, 0f, LongestFrame));
        }
        return exitCode;
    }

    /// <summary>Measures frames at full speed (no frame cap) and gives the "bench" line.</summary>
    public string Bench(int frames)
    {
        Raylib.SetTargetFPS(0);
        var meter = new BenchMeter(frames);
        RunFrame(Options.Step);
        meter.Begin();
        while (!meter.IsDone)
        {
            meter.FrameStarted();
            RunFrame(Options.Step);
            meter.FrameEnded();
        }
        return meter.Report(startupMs) + string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            " textures={0} texture_mb={1:F1}",
            renderer.Gpu.TextureCount,
            renderer.Gpu.TextureBytes / (1024.0 * 1024.0));
    }

    private void RunFrame(float dt)
    {
        if (Raylib.IsWindowResized())
        {
            UpdateScreenSize();
        }
        World.RunFrame(dt);
        audio?.Update();
        EnsureFrameDrawn();
        Present();
    }

    private void EnsureFrameDrawn()
    {
        if (frameDrawn)
        {
            return;
        }
        Raylib.BeginDrawing();
        renderer.Draw();
        fontNotice?.Draw(World.Time.UnscaledTime);
        frameDrawn = true;
    }

    private void Present()
    {
        Raylib.EndDrawing();
        frameDrawn = false;
        if (startupMs < 0)
        {
            startupMs = BenchMeter.SinceProcessStart();
        }
    }

    /// <summary>
    /// A window of the default size grows by the desktop's content scale (a 200% screen opens it twice as
    /// big), within nine tenths of the monitor; the UI follows the window's size.
    /// </summary>
    private static void FitContentScale()
    {
        float scale = Raylib.GetWindowScaleDPI().X;
        if (!(scale > 1f))
        {
            return;
        }
        int monitor = Raylib.GetCurrentMonitor();
        (int width, int height) = WindowSizing.Scaled(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scale, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
    }

    private void UpdateScreenSize()
    {
        World.Device.ScreenWidth = Raylib.GetScreenWidth();
        World.Device.ScreenHeight = Raylib.GetScreenHeight();
    }

    /// <summary>Releases the GPU and audio resources, closes the window, then saves and closes the world.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        renderer.Dispose();
        font.Dispose();
        input.Dispose();
        if (audio != null)
        {
            audio.Dispose();
            Raylib.CloseAudioDevice();
        }
        Raylib.CloseWindow();
        World.Dispose();
    }
}
