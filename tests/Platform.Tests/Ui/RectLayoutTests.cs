/*
 * Checks how anchors, pivot, position and size delta become a rectangle, and how the canvas scales
 * with the screen. Expected rectangles are compared by AssertScreenRect, which reads an element's
 * world corners; on the fixture's canvas these are screen pixels with y upwards. The canvas is
 * 1920 units wide at the screen sizes used, so a narrower screen shrinks each unit and the
 * expected pixels with it.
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
        // The size is the anchor span plus the size delta, and the position moves the pivot from
        // its place in that span. In the fifth case the width is 1920 - 100 = 1820 and the left
        // edge 960 - 910 = 50; in the last the pivot is the top edge, so the bottom is 100 - 40 =
        // 60.
        rect.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        ui.Frames(1);

        AssertScreenRect(rect, x, y, w, h);
    }

    [Fact]
    public void Stretch_with_margins_insets_the_parent_and_children_follow_a_parent_resize()
    {
        using var ui = new UiFixture();
        RectTransform panel = ui.Element("Panel", Vector2.Zero, new Vector2(400f, 200f));
        RectTransform inner = RectTransform.CreateObject(ui.World, "Inner", panel.Transform);
        inner.Stretch(left: 10f, bottom: 20f, right: 30f, top: 40f);
        // The panel spans 760 to 1160 by 440 to 640, so the margins leave 400 - 40 = 360 by 200 -
        // 60 = 140.
        AssertScreenRect(inner, 760f + 10f, 440f + 20f, 360f, 140f);

        panel.SizeDelta = new Vector2(600f, 200f);
        // The panel grows about its centre, so its left edge moves to 660. No frame is stepped in
        // between, so the corners must be current as soon as they are read.
        AssertScreenRect(inner, 660f + 10f, 440f + 20f, 560f, 140f);
    }

    [Fact]
    public void Canvas_units_scale_with_screen_width_and_the_height_follows_the_aspect()
    {
        using var ui = new UiFixture(1280, 1024);
        Assert.Equal(1920f, ui.Canvas.Size.X, 3);
        // One pixel is 1920 / 1280 = 1.5 units, so 1024 pixels are 1536.
        Assert.Equal(1536f, ui.Canvas.Size.Y, 3);
        // A 1022-unit bar centred on the canvas is 2/3 of that in pixels.
        RectTransform bar = ui.Element("Bar", Vector2.Zero, new Vector2(1022f, 30f));
        ui.Frames(1);
        AssertScreenRect(bar, 640f - (1022f / 3f), 512f - 10f, 1022f * 2f / 3f, 20f);

        // The changed screen size is picked up by the next frame; at 1920 wide the bar's units
        // equal pixels.
        ui.World.Device.ScreenWidth = 1920;
        ui.World.Device.ScreenHeight = 1080;
        ui.Frames(1);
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

        // With centred anchors and pivot the local position equals the anchored one, and z passes
        // through as depth.
        Assert.Equal(new Vector3(30f, 40f, 7f), rect.Transform.LocalPosition);
        Assert.Equal(new Vector2(30f, 40f), rect.AnchoredPosition);
        // The centre is (960 + 30, 540 + 40), and the scale of 2 makes the 100 units 200, half of
        // it on each side.
        AssertScreenRect(rect, 990f - 100f, 580f - 100f, 200f, 200f);
    }

    [Fact]
    public void Screen_point_to_local_point_inverts_the_placement_of_the_canvas()
    {
        using var ui = new UiFixture(1280, 720);
        ui.Frames(1);
        // Offsets from the canvas centre grow by 1.5 on the way to units: 320 becomes 480 and -60
        // becomes -90.
        Assert.True(UiSpace.ScreenPointToLocalPoint(ui.Canvas.RectTransform, new Vector2(640f + 320f, 360f - 60f), out Vector2 local));
        Assert.Equal(480f, local.X, 3);
        Assert.Equal(-90f, local.Y, 3);
    }

    private static void AssertScreenRect(RectTransform rect, float x, float y, float w, float h)
    {
        // Corner 0 is taken as the bottom left and corner 2 as the top right, so the differences
        // are width and height only for a rectangle that is not turned.
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        Assert.Equal(x, c[0].X, 2);
        Assert.Equal(y, c[0].Y, 2);
        Assert.Equal(w, c[2].X - c[0].X, 2);
        Assert.Equal(h, c[2].Y - c[0].Y, 2);
    }
}
