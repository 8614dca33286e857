/*
 * Draws the benchmark picture with raylib calls only. The constructor loads the texture, sphere
 * and font, Frame draws one complete picture for a given time, and Dispose releases what was
 * loaded. The constructor needs an open window, because its resources live on the graphics device,
 * and Dispose has to run before that window closes. The font comes from FindCjkFace, limited to
 * the characters that Codepoints collects from Texts.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace BenchPlain;

/// <summary>
/// One frame of the yardstick picture: a textured, turning sphere of 64 segments around and 32 down,
/// 30 translucent rectangles and 20 lines of Chinese and Japanese text.
/// </summary>
internal sealed class PlainScene : IDisposable
{
    private const int Rectangles = 30;
    private const int Lines = 20;
    private const float FontSize = 24f;

    private static readonly string[] Texts =
    [
        "简体中文：地球仪与天气预报，世界各地的城市",
        "繁體中文：地球儀與天氣預報，世界各地的城市",
        "日本語：地球儀と天気予報、世界の都市です",
        "English and 中文 mixed: 北京 東京 上海 台北",
    ];

    private readonly Texture2D texture;
    private readonly Model sphere;
    private readonly Font font;
    /// <summary>
    /// False for raylib's built-in font, which belongs to the library and must not be unloaded
    /// here.
    /// </summary>
    private readonly bool ownsFont;
    private Camera3D camera;

    public PlainScene(string texturePath)
    {
        texture = Raylib.LoadTexture(texturePath);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // The arguments are radius, rings and slices, so 32 counts down the sphere and 64 around
        // it.
        sphere = Raylib.LoadModelFromMesh(Raylib.GenMeshSphere(1f, 32, 64));
        Raylib.SetMaterialTexture(ref sphere, 0, MaterialMapIndex.Albedo, ref texture);
        camera = new Camera3D(new Vector3(0f, 0.5f, 3f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);
        byte[]? face = FindCjkFace();
        if (face != null)
        {
            int[] codepoints = Codepoints();
            // Glyphs are rasterised at 48 pixels but drawn at 24, so the atlas gets mipmaps and
            // trilinear filtering to shrink smoothly. Only the listed code points get a glyph.
            font = Raylib.LoadFontFromMemory(".ttf", face, 48, codepoints, codepoints.Length);
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            ownsFont = true;
        }
        else
        {
            Console.Error.WriteLine("bench-plain: no CJK font found; drawing with the built-in font");
            font = Raylib.GetFontDefault();
        }
    }

    public void Frame(float time)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(10, 20, 50, 255));
        Raylib.BeginMode3D(camera);
        // The angle is in degrees: 20 a second, so time 4.5 gives a quarter turn.
        Raylib.DrawModelEx(sphere, Vector3.Zero, Vector3.UnitY, time * 20f, Vector3.One, Color.White);
        Raylib.EndMode3D();
        // Read on every frame because the window can be resized; the panels scale with it while
        // the text does not.
        int w = Raylib.GetScreenWidth();
        int h = Raylib.GetScreenHeight();
        for (int i = 0; i < Rectangles; i++)
        {
            int col = i % 6;
            int row = i / 6;
            var color = new Color((byte)(40 * col), (byte)(200 - (30 * row)), (byte)200, (byte)110);
            // Multiplying before the integer division keeps the columns apart: at width 1280
            // column 1 starts at 20 + 182, whereas col / 7 would be 0.
            Raylib.DrawRectangle(20 + (col * w / 7), 20 + (row * h / 6), w / 8, h / 8, color);
        }
        for (int i = 0; i < Lines; i++)
        {
            Raylib.DrawTextEx(font, Texts[i % Texts.Length], new Vector2(24f, 16f + (i * FontSize * 1.3f)), FontSize, 0f, Color.White);
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (ownsFont)
        {
            Raylib.UnloadFont(font);
        }
        // Unloading a model leaves its textures alone, so the texture is released separately.
        Raylib.UnloadModel(sphere);
        Raylib.UnloadTexture(texture);
    }

    private static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        // Printable ASCII, from the space to the tilde.
        for (int c = 32; c < 127; c++)
        {
            set.Add(c);
        }
        foreach (string text in Texts)
        {
            foreach (char c in text)
            {
                // Takes a UTF-16 unit as a code point, which holds for the present texts; a
                // character beyond U+FFFF would arrive as two surrogate halves.
                set.Add(c);
            }
        }
        return [.. set];
    }

    /// <summary>The CJK sans that fontconfig names, as a standalone font file (its face taken out of a collection).</summary>
    private static byte[]? FindCjkFace()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            // Prints path and face number in one line, such as "font.ttc|2", which the split below
            // takes apart.
            start.ArgumentList.Add("%{file}|%{index}");
            start.ArgumentList.Add("Noto Sans CJK SC");
            using Process process = Process.Start(start)!;
            // Reading to the end comes before the wait, since a child blocked on a full pipe would
            // never exit.
            string[] parts = process.StandardOutput.ReadToEnd().Trim().Split('|');
            process.WaitForExit();
            return parts.Length == 2 && File.Exists(parts[0]) ? CollectionFace.Extract(File.ReadAllBytes(parts[0]), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when fc-match cannot be started, for instance where it is not installed; the
            // caller then falls back to the built-in font.
            return null;
        }
    }
}
