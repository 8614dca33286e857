using Desktop.Text;
using Platform.Core;
using Color = Raylib_cs.Color;
using Platform.Headless;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The window shown instead of the app when its data folder cannot be used: what is wrong, the path and
/// what to do, in Latin text (no language is known without the stored preferences). It stays until it is
/// closed or Escape or Enter is pressed; --frames closes it after that many frames.
/// </summary>
internal static class DataFolderMessage
{
    /// <summary>The app's exit code when its data folder cannot be used.</summary>
    public const int ExitCode = 3;

    private static readonly Color Background = new(31, 42, 68, 255);
    private static readonly Color Ink = new(245, 247, 250, 255);
    private static readonly Color Accent = new(255, 196, 92, 255);

    /// <summary>The one line for stderr.</summary>
    public static string Line(string path, string reason) =>
        $"velmo-globe: the data folder {path} cannot be used: {reason}. Start with --data-dir DIR for another folder.";

    public static void Show(HostOptions options, string path, string reason)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, WindowHost.Title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        using var log = new Log { EchoToStderr = false };
        using (GlyphAtlasFont font = FontLibrary.Load(FontLibrary.Find(log), log))
        {
            var painter = new TextPainter(font);
            string body = $"The folder for its settings and photos cannot be used:\n{path}\n({reason})\n\n" +
                "Start it with --data-dir DIR to use another folder, or make this path a folder it may write to.";
            for (int frame = 1; !Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Escape) && !Raylib.IsKeyPressed(KeyboardKey.Enter); frame++)
            {
                float width = Raylib.GetScreenWidth();
                float height = Raylib.GetScreenHeight();
                float margin = MathF.Max(24f, width * 0.06f);
                float size = Math.Clamp(width / 36f, 18f, 32f);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Background);
                painter.Draw("Velmo Globe cannot start", new Rectangle(margin, height * 0.12f, width - (2f * margin), size * 2f), size * 1.6f, Accent, 0f, 0.5f, wrap: false);
                painter.Draw(body, new Rectangle(margin, (height * 0.12f) + (size * 3f), width - (2f * margin), height * 0.6f), size, Ink, 0f, 0f, wrap: true);
                painter.Draw("Press Escape or close this window.", new Rectangle(margin, height - (size * 3f), width - (2f * margin), size * 2f), size * 0.8f, Ink, 0f, 0.5f, wrap: false);
                Raylib.EndDrawing();
                if (options.Frames > 0 && frame >= options.Frames)
                {
                    break;
                }
            }
        }
        Raylib.CloseWindow();
    }
}
