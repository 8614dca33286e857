/*
 * Draws canvases in the shared test window and checks the pixels that come back. A test builds
 * objects through Add, AddCanvas, AddImage and Element, calls Frame to step the world once and
 * read the picture, then compares chosen pixels with colours worked out from the layout. Anchors
 * are fractions of the parent measured from the bottom left, while picture rows count from the
 * top, so expected rows are flipped. The world outlives a test, so Dispose takes the test's
 * objects out again.
 */
using System.Numerics;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;
using Platform.Ui;

namespace Desktop.Tests;

/// <summary>Canvases drawn over the 3D picture, read back from the window (rows top-down, 640 x 360).</summary>
[Collection(WindowCollection.Name)]
public sealed class CanvasRenderingTests(WindowFixture window) : IDisposable
{
    private static readonly Color Panel = new(0.95f, 0.95f, 0.9f, 0.85f);
    private static readonly Color Bar = new(1f, 0.5f, 0f);
    private static readonly Color Sky = new(0.05f, 0.1f, 0.3f);

    /// <summary>
    /// Holds what Add created, for Dispose to destroy. Elements made by Element are not listed;
    /// they hang under a canvas that is.
    /// </summary>
    private readonly List<SceneObject> made = new();

    private World World => window.Host.World;

    public static TheoryData<string> Languages => new()
    {
        "简体中文：地球仪与天气预报",
        "繁體中文：地球儀與天氣預報",
        "English: the globe and the weather",
        "日本語：地球儀と天気予報です",
    };

    [Fact]
    public void A_textured_sphere_a_rounded_panel_a_half_filled_bar_and_four_languages_draw_where_laid_out()
    {
        SceneObject camera = Add("Camera");
        camera.AddComponent(new Camera { BackgroundColor = Sky });
        SceneObject sphere = Add("Sphere");
        sphere.Transform.Position = new Vector3(-2f, 0f, 4f);
        sphere.AddComponent(new MeshRenderer { Mesh = MeshShapes.Sphere(64, 32, 1f), Material = new Material { MainTexture = Solid(new Color(0.1f, 0.8f, 0.3f)) } });
        Canvas canvas = AddCanvas("UI");
        Image panel = AddImage(canvas.RectTransform, "Panel", new Vector2(0.5f, 0.1f), new Vector2(0.95f, 0.9f), Panel);
        panel.CornerRadius = 40f;
        Image bar = AddImage(panel.RectTransform, "Bar", new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.15f), Bar);
        bar.Type = ImageType.FilledHorizontal;
        // Half of a bar that spans x 349..579 ends near x = 464, so the samples at 380 and 540
        // fall on either side of the edge.
        bar.FillAmount = 0.5f;
        string[] lines = [.. Languages];
        for (int i = 0; i < lines.Length; i++)
        {
            // Rows step down by 0.15 of the panel's height and are 0.13 high, which leaves a gap
            // between lines. The fourth row ends at 0.35, well above the bar, whose top is at
            // 0.15.
            RectTransform row = Element(panel.RectTransform, "Line" + i, new Vector2(0.05f, 0.8f - (i * 0.15f)), new Vector2(0.95f, 0.93f - (i * 0.15f)));
            row.Owner.AddComponent(new Platform.Ui.Text { Content = lines[i], FontSize = 44f, Color = new Color(0.1f, 0.1f, 0.2f), Alignment = TextAlignment.MiddleLeft });
        }

        ScreenPixels frame = Frame();
        SaveForInspection("canvas-scene.png");

        // The sphere sits at x = -2 of a 60-degree camera 4 units away: about x = 164 of 640.
        AssertNear((25, 204, 76), frame.At(164, 180), 60, "sphere");
        // Panel: x 320..608, rows 36..324 (top-down); its corners are rounded off.
        AssertNear(Blend(Panel, Sky), frame.At(460, 250), 12, "panel");
        // Blending the sky over itself gives the sky, so this is just its colour in bytes. The
        // point is one pixel inside the panel's rectangle and would show the panel if the corner
        // were square.
        AssertNear(Blend(Sky, Sky), frame.At(321, 37), 12, "rounded corner");
        // Bar: x 349..579, rows 281..310; half filled from the left.
        AssertNear((255, 128, 0), frame.At(380, 295), 12, "filled part of the bar");
        AssertNear(Blend(Panel, Sky), frame.At(540, 295), 12, "empty part of the bar");
        for (int i = 0; i < lines.Length; i++)
        {
            // Turns the row's upper anchor into a window row: the panel starts 36 pixels from the
            // bottom and is 288 high. For i = 0 that is 360 - (36 + 267.84), cut to 56; for i = 3
            // it is 185. The box of 36 rows fits the row height of 37.4.
            int top = (int)(360 - (36 + (288 * (0.93f - (i * 0.15f)))));
            int ink = DarkPixels(frame, 330, top, 260, 36);
            Assert.True(ink > 80, $"line {i} ({lines[i]}) left its row nearly empty: {ink} dark pixels");
        }
    }

    [Fact]
    public void A_rect_mask_clips_its_children_and_a_disabled_canvas_draws_nothing()
    {
        Canvas canvas = AddCanvas("Masked");
        Image frameImage = AddImage(canvas.RectTransform, "Frame", new Vector2(0.25f, 0.25f), new Vector2(0.75f, 0.75f), new Color(0f, 0f, 1f));
        frameImage.Owner.AddComponent<RectMask>();
        // The frame covers x 160..480 and rows 90..270. This child reaches half a frame width past
        // both sides, so unclipped it would fill x 0..640 in rows 135..225.
        AddImage(frameImage.RectTransform, "Overflow", new Vector2(-0.5f, 0.25f), new Vector2(1.5f, 0.75f), new Color(0f, 1f, 0f));
        Canvas hidden = AddCanvas("Hidden");
        // Sorted above the other canvas and covering the whole window in red, so it would show at
        // any sampled pixel if it were drawn.
        hidden.SortingOrder = 5;
        AddImage(hidden.RectTransform, "Cover", Vector2.Zero, Vector2.One, new Color(1f, 0f, 0f));
        hidden.Enabled = false;

        ScreenPixels frame = Frame();

        // In turn: the child inside the mask, the frame above the child's band, a point where the
        // child would show without clipping, and a corner that the hidden canvas would have
        // painted.
        Assert.Equal((0, 255, 0), frame.At(320, 180));
        Assert.Equal((0, 0, 255), frame.At(170, 110));
        Assert.Equal((0, 0, 0), frame.At(100, 180));
        Assert.Equal((0, 0, 0), frame.At(10, 10));
    }

    [Fact]
    public void A_raw_image_shows_the_part_of_its_texture_in_its_uv_rect_and_a_camera_canvas_fills_its_view()
    {
        SceneObject eye = Add("Eye");
        var camera = new Camera { BackgroundColor = Color.Black };
        eye.AddComponent(camera);
        Canvas canvas = AddCanvas("Camera UI");
        canvas.RenderMode = CanvasRenderMode.Camera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 10f;
        // Top half red, bottom half white, a blue left quarter; the uv rect (bottom-left origin) shows
        // the middle of the top half only.
        var texture = new Texture2D(16, 16, "halves");
        for (int x = 0; x < 16; x++)
        {
            for (int y = 0; y < 16; y++)
            {
                texture.SetPixel(x, y, x < 4 ? Color.Blue : y < 8 ? Color.Red : Color.White);
            }
        }
        RectTransform picture = Element(canvas.RectTransform, "Picture", Vector2.Zero, Vector2.One);
        // Selects texels x 4..11 of the top four rows, which are red throughout. A rect read from
        // the top left would show white, and one that ignored the left offset would show blue.
        picture.Owner.AddComponent(new RawImage { Texture = texture, UvRect = new Rect(0.25f, 0.75f, 0.5f, 0.25f) });

        ScreenPixels frame = Frame();

        // The picture is anchored to the whole canvas, so red near two opposite corners also
        // proves that the canvas fills the camera's view.
        AssertNear((255, 0, 0), frame.At(60, 20), 4, "top-left");
        AssertNear((255, 0, 0), frame.At(320, 180), 4, "middle");
        AssertNear((255, 0, 0), frame.At(620, 340), 4, "bottom-right");
    }

    [Theory]
    [InlineData("English: the globe and the weather")]
    [InlineData("日本語：地球儀と天気予報です")]
    public void Text_measured_in_the_window_is_as_wide_as_the_ink_drawn(string line)
    {
        Canvas canvas = AddCanvas("Measured");
        RectTransform row = Element(canvas.RectTransform, "Row", new Vector2(0f, 0.4f), new Vector2(1f, 0.6f));
        var text = row.Owner.AddComponent(new Platform.Ui.Text { Content = line, FontSize = 60f, Alignment = TextAlignment.MiddleLeft, Wrap = false });

        ScreenPixels frame = Frame();

        // Finds the rightmost bright column in the row's band, 0.4 to 0.6 of 360 being rows
        // 144..215. It stays 0 if nothing was drawn, which then fails the range check.
        int right = 0;
        for (int y = 144; y < 216; y++)
        {
            for (int x = 0; x < WindowFixture.Width; x++)
            {
                (byte r, byte g, byte b) = frame.At(x, y);
                if (r + g + b > 300)
                {
                    right = Math.Max(right, x);
                }
            }
        }
        // PreferredWidth is in canvas reference units and is scaled to window pixels before the
        // comparison.
        float measured = text.PreferredWidth * WindowFixture.Width / Canvas.ReferenceWidth;
        // The width must come from the window's own font; the estimated metrics would not have to
        // match the drawn ink.
        Assert.NotSame(EstimatedFontMetrics.Instance, text.Metrics);
        // The range is wider on the left because a measured width may include blank space after
        // the last glyph.
        Assert.InRange(right, measured - 6f, measured + 2f);
    }

    /// <summary>
    /// Steps the world before drawing, so that objects the test has just added are updated first.
    /// The empty callback adds no drawing of its own.
    /// </summary>
    private ScreenPixels Frame()
    {
        window.Host.StepFrame();
        return window.Host.DrawAndRead(() => { });
    }

    /// <summary>With VELMO_TEST_SHOTS set, the frame is also saved there for a person to look at.</summary>
    private void SaveForInspection(string name)
    {
        string? dir = Environment.GetEnvironmentVariable("VELMO_TEST_SHOTS");
        if (!string.IsNullOrEmpty(dir))
        {
            // Screenshot has to return null; any other result fails the test.
            Assert.Null(window.Host.Screenshot(Path.Combine(dir, name)));
        }
    }

    private Canvas AddCanvas(string name) => Add(name).AddComponent<Canvas>();

    private Image AddImage(RectTransform parent, string name, Vector2 min, Vector2 max, Color color)
    {
        RectTransform rect = Element(parent, name, min, max);
        return rect.Owner.AddComponent(new Image { Color = color });
    }

    private static RectTransform Element(RectTransform parent, string name, Vector2 min, Vector2 max)
    {
        // Stretch comes before SetAnchors, so the element fills the area between the given
        // anchors.
        RectTransform rect = RectTransform.CreateObject(parent.World, name, parent.Transform);
        rect.Stretch();
        rect.SetAnchors(min, max);
        return rect;
    }

    private SceneObject Add(string name)
    {
        SceneObject obj = World.CreateObject(name);
        made.Add(obj);
        return obj;
    }

    private static Texture2D Solid(Color color)
    {
        var texture = new Texture2D(4, 4, "solid");
        for (int x = 0; x < 4; x++)
        {
            for (int y = 0; y < 4; y++)
            {
                texture.SetPixel(x, y, color);
            }
        }
        return texture;
    }

    /// <summary>
    /// Works out the colour, in bytes, of one colour laid over another by the upper one's alpha.
    /// Panel over Sky in red: 0.95 * 0.85 + 0.05 * 0.15 = 0.815, which gives 208.
    /// </summary>
    private static (int R, int G, int B) Blend(Color over, Color under)
    {
        static int Mix(float a, float b, float t) => (int)MathF.Round(((a * t) + (b * (1f - t))) * 255f);
        return (Mix(over.R, under.R, over.A), Mix(over.G, under.G, over.A), Mix(over.B, under.B, over.A));
    }

    private static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B) actual, int tolerance, string what) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance,
            $"{what}: expected about {expected}, got {actual}");

    private static int DarkPixels(ScreenPixels frame, int x, int y, int w, int h)
    {
        int count = 0;
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                (byte r, byte g, byte b) = frame.At(i, j);
                // The bare panel sums to about 625 and the text colour to about 102, so 450
                // separates ink from panel. The sky sums to about 115 and would count as ink, so
                // the box must stay inside the panel.
                if (r + g + b < 450)
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>
    /// Runs after each test case. The extra frame lets the world process the removals before the
    /// next test uses it.
    /// </summary>
    public void Dispose()
    {
        foreach (SceneObject obj in made)
        {
            World.Destroy(obj);
        }
        window.Host.StepFrame();
    }
}
