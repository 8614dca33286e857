/*
 * Checks when a button runs its click listeners, with pointer actions sent through the UI fixture
 * at screen positions. A shared helper places each button and has it add its name to a list, from
 * which a test reads which listeners ran and in what order.
 */
using System.Numerics;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class ButtonTests
{
    /// <summary>
    /// Both points lie 200 from the screen centre, so the 200-wide buttons span 660 to 860 and 1060
    /// to 1260 and do not touch.
    /// </summary>
    private static readonly Vector2 Left = new(760f, 540f);
    private static readonly Vector2 Right = new(1160f, 540f);

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button_and_handlers_run_in_order()
    {
        using var ui = new UiFixture();
        var calls = new List<string>();
        Button a = Button(ui, "A", Left, calls);
        a.OnClick.AddListener(() => calls.Add("A second"));
        Button(ui, "B", Right, calls);

        ui.Tap(Left);
        Assert.Equal(["A", "A second"], calls);

        calls.Clear();
        // Two incomplete clicks: pressed on A but released on B, then pressed on empty space 300
        // right of B's centre and released on B.
        ui.Press(Left);
        ui.MoveTo(Right);
        ui.Release();
        ui.Press(Right + new Vector2(300f, 0f));
        ui.MoveTo(Right);
        ui.Release();
        Assert.Empty(calls);
    }

    [Fact]
    public void A_non_interactable_button_ignores_clicks_but_still_blocks_the_pointer()
    {
        using var ui = new UiFixture();
        var calls = new List<string>();
        Button a = Button(ui, "A", Left, calls);
        a.Interactable = false;

        ui.Tap(Left);
        // A click made from code obeys Interactable just like a tap.
        a.Click();

        Assert.Empty(calls);
        Assert.True(ui.Events.IsPointerOverUI(Left));
        a.Interactable = true;
        a.Click();
        Assert.Equal(["A"], calls);
    }

    [Fact]
    public void A_press_on_a_button_in_front_does_not_reach_the_one_behind()
    {
        using var ui = new UiFixture();
        var calls = new List<string>();
        Button(ui, "Behind", Left, calls);
        // The later sibling lies in front.
        Button(ui, "Front", Left, calls);

        ui.Tap(Left);

        Assert.Equal(["Front"], calls);
    }

    private static Button Button(UiFixture ui, string name, Vector2 screen, List<string> calls)
    {
        // Element takes an offset from the canvas centre, so Left becomes (-200, 0).
        RectTransform rect = ui.Element(name, screen - new Vector2(960f, 540f), new Vector2(200f, 100f));
        Button button = rect.Owner.AddComponent<Button>();
        button.OnClick.AddListener(() => calls.Add(name));
        return button;
    }
}
