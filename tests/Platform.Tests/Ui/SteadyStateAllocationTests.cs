/*
 * Guards against per-frame garbage in the UI: a scroll view holding 50 buttons is dragged by a
 * held mouse button while allocations are measured. The button is never released, so the same drag
 * runs through the warm-up and the measured frames.
 */
using System.Numerics;
using Platform.Input;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class SteadyStateAllocationTests
{
    [Fact]
    public void Frames_with_a_finger_dragging_a_scroll_view_and_pointer_tests_allocate_nothing()
    {
        using var ui = new UiFixture();
        RectTransform view = ui.Element("View", Vector2.Zero, new Vector2(1000f, 300f));
        RectTransform content = ui.Element("Content", Vector2.Zero, new Vector2(3000f, 300f), view.Transform);
        for (int i = 0; i < 50; i++)
        {
            ui.Element("Item" + i, new Vector2((i * 60f) - 1400f, 0f), new Vector2(50f, 50f), content.Transform).Owner.AddComponent<Button>();
        }
        view.Owner.AddComponent<ScrollRect>().Content = content;
        InputEventQueue events = ui.Input.Events;
        ui.Press(new Vector2(960f, 540f));
        // Warm up with the same movement that is measured, so one-time costs such as JIT
        // compilation and growing buffers come before the measurement. The pointer sweeps x from
        // 960 to 999 and jumps back, three times in 120 frames.
        for (int i = 0; i < 120; i++)
        {
            events.MouseMoved(new Vector2(960f + (i % 40), 540f));
            ui.Frames(1);
        }

        long allocated = SteadyAllocation.Least(3, () =>
        {
            for (int i = 0; i < 120; i++)
            {
                events.MouseMoved(new Vector2(960f + (i % 40), 540f));
                ui.Frames(1);
                ui.Events.IsPointerOverUI();
            }
        });

        Assert.Equal(0, allocated);
    }
}
