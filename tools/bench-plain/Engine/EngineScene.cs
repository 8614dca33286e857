/*
 * Rebuilds the plain benchmark's picture from engine objects, so that the two frame times can be
 * compared. Install registers Build as the "Root" scene; Build creates the camera, the sphere and
 * one canvas, and puts the panels and text lines on it through Place. Counts, colours, texts and
 * positions repeat those of PlainScene, so a change to one needs the same change in the other.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace BenchEngine;

/// <summary>bench-plain's picture as engine objects: a turning textured sphere (64 x 32), 30 translucent panels, 20 CJK lines.</summary>
internal static class EngineScene
{
    private const int Rectangles = 30;
    private const int Lines = 20;

    // bench-plain draws 24-pixel text in a 1280-pixel window: 36 of the 1920 canvas units.
    private const float FontSize = 36f;
    private const float PixelsToUnits = 1.5f;

    private static readonly string[] Texts =
    [
        "简体中文：地球仪与天气预报，世界各地的城市",
        "繁體中文：地球儀與天氣預報，世界各地的城市",
        "日本語：地球儀と天気予報、世界の都市です",
        "English and 中文 mixed: 北京 東京 上海 台北",
    ];

    /// <summary>
    /// Creates nothing yet; the objects appear when the registered delegate is run.
    /// </summary>
    public static void Install(World world) => world.Scenes.Register("Root", _ => Build(world));

    private static void Build(World world)
    {
        SceneObject eye = world.CreateObject("Camera");
        eye.Transform.Position = new Vector3(0f, 0.5f, -3f);
        eye.Transform.LookAt(Vector3.Zero, Vector3.UnitY);
        eye.AddComponent(new Camera { FieldOfView = 45f, BackgroundColor = Color.FromBytes(10, 20, 50) });
        SceneObject sphere = world.CreateObject("Sphere");
        sphere.AddComponent(new MeshRenderer { Mesh = MeshShapes.Sphere(64, 32, 1f), Material = new Material { MainTexture = world.Assets.Load<Texture2D>("Earth/Satellite") } });
        sphere.AddComponent<Spin>();

        Canvas canvas = world.CreateObject("UI").AddComponent<Canvas>();
        for (int i = 0; i < Rectangles; i++)
        {
            int col = i % 6;
            int row = i / 6;
            // Six columns and five rows, laid out for a 1280 x 720 window: 160 x 90 is an eighth
            // of each side, as in PlainScene.
            RectTransform rect = Place(canvas, "Panel" + i, 20f + (col * 1280f / 7f), 20f + (row * 720f / 6f), 160f, 90f);
            // The largest column is 5 and the largest row 4, so the casts stay within a byte: red
            // reaches 200 and green falls to 80.
            rect.Owner.AddComponent(new Image { Color = Color.FromBytes((byte)(40 * col), (byte)(200 - (30 * row)), 200, 110) });
        }
        for (int i = 0; i < Lines; i++)
        {
            RectTransform rect = Place(canvas, "Line" + i, 24f, 16f + (i * 24f * 1.3f), 700f, 24f * 1.3f);
            // FontSize is already in canvas units, whereas Place scales the rectangle itself.
            rect.Owner.AddComponent(new Text { Content = Texts[i % Texts.Length], FontSize = FontSize, Wrap = false });
        }
    }

    /// <summary>A rectangle given like bench-plain's: window pixels from the top-left corner.</summary>
    private static RectTransform Place(Canvas canvas, string name, float x, float y, float w, float h)
    {
        RectTransform rect = RectTransform.CreateObject(canvas.World, name, canvas.Transform);
        // Anchors and pivot all sit at the parent's top-left corner, where y grows upward; hence
        // the negated y below. Window point (24, 16) becomes (36, -24).
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(w, h) * PixelsToUnits;
        rect.AnchoredPosition = new Vector2(x, -y) * PixelsToUnits;
        return rect;
    }
}
