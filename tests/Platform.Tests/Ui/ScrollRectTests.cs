/*
 * Checks scroll views by playing pointer and wheel input, or writing positions and scrollbar
 * values, and then reading back the normalized position, the drag callbacks and the button clicks.
 * Each test builds its own UiFixture with a view centred at (960, 540). The two horizontal tests
 * share CreateScrollView, which hands out a probe and a click counter that fill up as input is
 * played; the two vertical tests build their view inline. Events sent straight to Input.Events are
 * followed by a frame before anything is asserted.
 */
using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class ScrollRectTests
{
    [Fact]
    public void A_drag_moves_the_content_clamped_and_drag_begin_and_end_reach_components_on_its_object()
    {
        using var ui = new UiFixture();
        ScrollRect scroll = CreateScrollView(ui, out DragProbe probe, out int[] clicks);
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 4);

        // The content is 2000 wide in a 1000-wide view: dragging left by 250 pixels shows a quarter more.
        ui.Press(new Vector2(1300f, 540f));
        // The press lands on the button, yet this first move already starts a drag, which goes to
        // the components on the view's object.
        ui.MoveTo(new Vector2(1200f, 540f));
        Assert.Equal(["begin"], probe.Calls);
        ui.MoveTo(new Vector2(1050f, 540f));
        Assert.True(scroll.IsDragging);
        ui.Release();

        Assert.Equal(["begin", "end"], probe.Calls);
        Assert.Equal(0.25f, scroll.HorizontalNormalizedPosition, 3);
        // The press began on the button, so a zero here shows that a drag cancels the click.
        Assert.Equal(0, clicks[0]);

        ui.Press(new Vector2(500f, 540f));
        // 900 pixels to the right is far more than the 250 scrolled so far, so the position stops
        // at 0 instead of going negative.
        ui.MoveTo(new Vector2(1400f, 540f));
        ui.Release();
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 4);

        scroll.HorizontalNormalizedPosition = 1.7f;
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void A_tap_without_moving_clicks_the_button_inside_the_scroll_view()
    {
        using var ui = new UiFixture();
        CreateScrollView(ui, out DragProbe probe, out int[] clicks);

        ui.Tap(new Vector2(1300f, 540f));

        Assert.Equal(1, clicks[0]);
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void The_wheel_over_a_vertical_scroll_view_scrolls_it_and_pinches_nowhere_while_elsewhere_it_still_pinches()
    {
        using var ui = new UiFixture();
        RectTransform view = ui.Element("View", Vector2.Zero, new Vector2(400f, 400f));
        RectTransform content = ui.Element("Content", Vector2.Zero, new Vector2(400f, 1200f), view.Transform);
        ScrollRect scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Content = content;
        scroll.VerticalNormalizedPosition = 1f;
        ui.Frames(1);
        var centre = new Vector2(960f, 540f);

        ui.Input.Events.MouseMoved(centre);
        ui.Input.Events.Wheel(-2f);
        ui.Frames(1);

        // Two notches of 120 units of the 800 hidden: from the top to 1 - 240 / 800.
        Assert.Equal(0.7f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(0, ui.Input.TouchCount);
        // Five notches are 600 of the 800 hidden units: 0.7 + 0.75 would be 1.45, which is held at
        // 1.
        ui.Input.Events.Wheel(5f);
        ui.Frames(1);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // The view covers x 760 to 1160 and y 340 to 740, so this point is outside it and the
        // wheel turns into a two-finger pinch.
        ui.Input.Events.MouseMoved(new Vector2(100f, 100f));
        ui.Input.Events.Wheel(1f);
        ui.Frames(1);
        Assert.Equal(2, ui.Input.TouchCount);
    }

    [Fact]
    public void A_scrollbar_and_its_vertical_scroll_view_follow_each_other()
    {
        using var ui = new UiFixture();
        RectTransform view = ui.Element("View", Vector2.Zero, new Vector2(400f, 400f));
        RectTransform content = ui.Element("Content", Vector2.Zero, new Vector2(400f, 1200f), view.Transform);
        ScrollRect scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Content = content;
        Scrollbar bar = ui.Element("Bar", new Vector2(300f, 0f), new Vector2(20f, 400f)).Owner.AddComponent<Scrollbar>();
        scroll.VerticalScrollbar = bar;

        bar.Value = 1f;
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        // At value 1 the content's top edge meets the view's top edge, half of 400 above the
        // centre. This proves that the content itself moved, not just the number.
        Assert.Equal(540f + 200f, corners[2].Y, 2);

        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(0.5f, bar.Value, 4);
    }

    private static ScrollRect CreateScrollView(UiFixture ui, out DragProbe probe, out int[] clicks)
    {
        RectTransform view = ui.Element("View", Vector2.Zero, new Vector2(1000f, 300f));
        view.Owner.AddComponent<RectMask>();
        RectTransform content = RectTransform.CreateObject(ui.World, "Content", view.Transform);
        // Anchor and pivot both sit on the left edge, so the content starts flush with the view's
        // left side and the position starts at 0.
        content.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = new Vector2(2000f, 300f);
        RectTransform button = ui.Element("Page", new Vector2(-200f, 0f), new Vector2(200f, 200f), content.Transform);
        // A lambda cannot capture an out parameter, so the count lives in a one-element array that
        // the listener and the test share.
        var counter = new int[1];
        button.Owner.AddComponent<Button>().OnClick.AddListener(() => counter[0]++);
        ScrollRect scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.Content = content;
        probe = view.Owner.AddComponent<DragProbe>();
        clicks = counter;
        ui.Frames(1);
        return scroll;
    }

    private sealed class DragProbe : Component, IBeginDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Kept in call order and compared as a whole list, so a repeated or missing callback fails
        /// the test too.
        /// </summary>
        public List<string> Calls { get; } = new();

        public void OnBeginDrag(PointerEventData eventData) => Calls.Add("begin");

        public void OnEndDrag(PointerEventData eventData) => Calls.Add("end");
    }
}
