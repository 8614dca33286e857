/*
 * Checks how RectTransform, the canvas scale and UiSpace turn layout values into screen pixels.
 * Each case sets up a UiFixture of a known screen size and compares the result with numbers worked
 * out by hand. Rectangles go through AssertScreenRect, which reads the world corners; positions
 * have their origin at the bottom left with y upwards. At 1920 x 1080 one canvas unit is one
 * pixel, while other sizes bring in the scale.
 */
using System.Numerics;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class RectLayoutTests
{
    // Anchors, pivot, anchored position and size delta on a 1920 x 1080 canvas; expected screen rectangle (x, y, w, h).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 100f, 50f, 920f, 535f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1920f, 1080f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 5f, -5f, 200f, 100f, 5f, 975f, 200f, 100f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 50f, 50f, 1860f, 10f, 50f, 50f)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 0f, 0f, -100f, 80f, 50f, 500f, 1820f, 80f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 10f, 20f, -40f, -60f, 10f, 20f, 1880f, 1020f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 1f, 0f, 100f, 300f, 40f, 810f, 60f, 300f, 40f)]
    public void Anchors_pivot_position_and_size_give_the_expected_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        RectTransform rect = RectTransform.CreateObject(ui.World, "E", ui.Canvas.Transform);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        ui.Frames(1);

        // In the first row the anchor is the centre (960, 540), moved by (10, 20) to (970, 560);
        // half the size taken off gives (920, 535). With stretched anchors the size delta is added
        // to the parent's span, so -100 across gives 1820.
        AssertScreenRect(rect, x, y, w, h);
    }

    [Fact]
    public void Stretch_with_margins_insets_the_parent_and_children_follow_a_parent_resize()
    {
        using var ui = new UiFixture();
        RectTransform panel = ui.Element("Panel", Vector2.Zero, new Vector2(400f, 200f));
        RectTransform inner = RectTransform.CreateObject(ui.World, "Inner", panel.Transform);
        inner.Stretch(left: 10f, bottom: 20f, right: 30f, top: 40f);
        // The panel's lower left corner is (960 - 200, 540 - 100) = (760, 440). The margins leave
        // 400 - 10 - 30 = 360 across and 200 - 20 - 40 = 140 down.
        AssertScreenRect(inner, 760f + 10f, 440f + 20f, 360f, 140f);

        panel.SizeDelta = new Vector2(600f, 200f);
        // No frame runs after the resize, so the child's corners must follow the parent as soon as
        // they are read. The wider panel starts at 960 - 300 = 660.
        AssertScreenRect(inner, 660f + 10f, 440f + 20f, 560f, 140f);
    }

    [Theory]
    [InlineData(1920, 1080, 1f, 1920f, 1080f)]
    [InlineData(3840, 2160, 1f, 1920f, 1080f)]
    [InlineData(800, 600, 1f, 1440f, 1080f)]
    [InlineData(1280, 1024, 1f, 1440f, 1152f)]
    [InlineData(2560, 1080, 1f, 2560f, 1080f)]
    [InlineData(1920, 1080, 1.25f, 1536f, 864f)]
    [InlineData(800, 600, 0.8f, 1800f, 1350f)]
    public void A_canvas_keeps_the_design_height_and_at_least_1440_units_across_divided_by_the_interface_size(int width, int height, float size, float unitsAcross, float unitsDown)
    {
        using var ui = new UiFixture(width, height);
        UiScale.Of(ui.World).InterfaceSize = size;

        // For 1280 x 1024, a height of 1080 units would leave only 1350 across, so the width is
        // held at 1440 and the height grows to 1024 * 1440 / 1280 = 1152. An interface size of 0.8
        // then divides both: 1440 becomes 1800 and 1080 becomes 1350.
        Assert.Equal(unitsAcross, ui.Canvas.Size.X, 2);
        Assert.Equal(unitsDown, ui.Canvas.Size.Y, 2);
        // The probe reports pixels per unit, rounded to four decimals: 1280 / 1440 reads as
        // 0.8889.
        Assert.Equal((width / unitsAcross).ToString("0.####", System.Globalization.CultureInfo.InvariantCulture), ui.World.Probes.Read("ui.scale"));
    }

    [Fact]
    public void Canvas_units_scale_with_the_screen()
    {
        using var ui = new UiFixture(1280, 1024);
        // A 1022-unit bar centred on the canvas: 1280 / 1440 pixels a unit.
        RectTransform bar = ui.Element("Bar", Vector2.Zero, new Vector2(1022f, 30f));
        ui.Frames(1);
        float scale = 1280f / 1440f;
        // Half of the bar, 511 by 15 units, is scaled and taken off the screen centre (640, 512).
        AssertScreenRect(bar, 640f - (511f * scale), 512f - (15f * scale), 1022f * scale, 30f * scale);

        ui.World.Device.ScreenWidth = 1920;
        ui.World.Device.ScreenHeight = 1080;
        ui.Frames(1);
        // After the switch to 1920 x 1080 the scale is 1, so the same bar covers 1022 pixels, with
        // its bottom at 540 - 15 = 525.
        AssertScreenRect(bar, 960f - 511f, 525f, 1022f, 30f);
    }

    [Fact]
    public void Anchored_position_3D_sets_the_depth_and_local_scale_stays_the_objects_own()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("E", Vector2.Zero, new Vector2(100f, 100f));
        rect.AnchoredPosition3D = new Vector3(30f, 40f, 7f);
        rect.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        ui.Frames(1);

        Assert.Equal(new Vector3(30f, 40f, 7f), rect.Transform.LocalPosition);
        Assert.Equal(new Vector2(30f, 40f), rect.AnchoredPosition);
        // The scale of 2 works around the pivot, which stays at (960 + 30, 540 + 40) = (990, 580),
        // so the 100 unit square reaches 100 to each side.
        AssertScreenRect(rect, 990f - 100f, 580f - 100f, 200f, 200f);
    }

    [Fact]
    public void Screen_point_to_local_point_inverts_the_placement_of_the_canvas()
    {
        using var ui = new UiFixture(1280, 720);
        ui.Frames(1);
        // The point lies (320, -60) pixels from the screen centre; 1920 units over 1280 pixels is
        // 1.5 a pixel, which gives (480, -90).
        Assert.True(UiSpace.ScreenPointToLocalPoint(ui.Canvas.RectTransform, new Vector2(640f + 320f, 360f - 60f), out Vector2 local));
        Assert.Equal(480f, local.X, 3);
        Assert.Equal(-90f, local.Y, 3);
    }

    /// <summary>
    /// Compares position and size to two decimals, which absorbs float rounding at scales such as
    /// 1280 / 1440. Corner 0 is the lower left and corner 2 the one diagonally opposite, so their
    /// difference is the size.
    /// </summary>
    private static void AssertScreenRect(RectTransform rect, float x, float y, float w, float h)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        Assert.Equal(x, c[0].X, 2);
        Assert.Equal(y, c[0].Y, 2);
        Assert.Equal(w, c[2].X - c[0].X, 2);
        Assert.Equal(h, c[2].Y - c[0].Y, 2);
    }
}
