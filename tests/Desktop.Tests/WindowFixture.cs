using Platform.Headless;

namespace Desktop.Tests;

/// <summary>
/// One window for all window tests (a process has one), opened at 640x360 under the display that
/// ./test.sh provides. Tests put their own objects into its world and remove them afterwards.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public WindowFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "velmo-window-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "content", "Resources"));
        Directory.CreateDirectory(Path.Combine(Root, "content", "StreamingAssets"));
        var options = new HostOptions
        {
            DataDir = Path.Combine(Root, "data"),
            ContentDir = Path.Combine(Root, "content"),
            Width = Width,
            Height = Height,
            ScriptPath = "window-tests",
        };
        Host = new WindowHost(options, w => w.Scenes.Register("Root", _ => { }), echoLog: false);
    }

    public const int Width = 640;

    public const int Height = 360;

    public string Root { get; }

    internal WindowHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
