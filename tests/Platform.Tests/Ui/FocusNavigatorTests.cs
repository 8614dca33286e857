/*
 * Tests keyboard focus by running scripts against buttons, fields and drop-downs laid out in a
 * UiFixture. The scripts press keys and read the ui.focus probe, which gives the name of the
 * focused element or none, so the order of the steps is itself the expected path. Element names
 * and positions therefore have to agree with the script text. After each script the exit code is
 * checked, with the script's message shown on failure.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class FocusNavigatorTests
{
    [Fact]
    public void Tab_goes_in_reading_order_over_drawn_uncovered_elements_and_shift_tab_goes_back()
    {
        using var ui = new UiFixture();
        // Canvas units from the centre; two rows, the lower one out of order in the tree.
        Button("B", new Vector2(300f, 200f), ui);
        // Created after B but placed to its left, so Tab reaching A first shows that position
        // decides and not the order in the tree.
        Button("A", new Vector2(-300f, 210f), ui);
        Button("D", new Vector2(300f, -200f), ui);
        Button("C", new Vector2(-300f, -190f), ui);
        // This button and the next two must be skipped, each for its own reason: inactive, not
        // interactable, and hidden beneath the larger element added after it.
        Button("Hidden", new Vector2(0f, 0f), ui).Owner.SetActive(false);
        Button("Off", new Vector2(0f, 400f), ui).Interactable = false;
        Button("Covered", new Vector2(0f, -400f), ui);
        ui.Element("Cover", new Vector2(0f, -400f), new Vector2(300f, 150f));

        // Focus wraps at both ends: Tab on D returns to A, and Shift+Tab on A goes to D. The tap
        // in an empty corner then clears the focus and hides the ring.
        ScriptResult result = PointerScriptTests.Run(ui, """
            expect probe ui.focus none
            key-tab
            expect probe ui.focus A
            key-tab
            expect probe ui.focus B
            key-tab
            expect probe ui.focus C
            key-tab
            expect probe ui.focus D
            key-tab
            expect probe ui.focus A
            key-shift-tab
            expect probe ui.focus D
            expect active FocusRing
            tap-at 10 10
            expect probe ui.focus none
            expect inactive FocusRing
            """);

        Assert.True(result.ExitCode == 0, result.Message);
    }

    [Fact]
    public void Focus_stays_inside_the_topmost_layer_Enter_presses_and_a_field_reached_by_Tab_takes_the_typing()
    {
        using var ui = new UiFixture();
        Button("Behind", new Vector2(0f, 300f), ui);
        RectTransform dialog = ui.Element("Dialog", Vector2.Zero, new Vector2(800f, 400f));
        bool closed = false;
        // Registers the dialog as a layer, which keeps Tab away from Behind; the callback runs
        // when CloseTopmost is called at the end.
        ModalLayer.Add(dialog.Owner, () => closed = true);
        int pressed = 0;
        // Created before the field but placed 200 units lower, so Tab visits the field first.
        Button("Ok", new Vector2(0f, -100f), ui, dialog.Transform).OnClick.AddListener(() => pressed++);
        RectTransform fieldRect = ui.Element("Field", new Vector2(0f, 100f), new Vector2(500f, 100f), dialog.Transform);
        InputField field = fieldRect.Owner.AddComponent<InputField>();

        ScriptResult result = PointerScriptTests.Run(ui, """
            key-tab
            expect probe ui.focus Field
            type abc
            key-tab
            expect probe ui.focus Ok
            key Enter
            key Space
            key-tab
            expect probe ui.focus Field
            """);

        Assert.True(result.ExitCode == 0, result.Message);
        Assert.Equal("abc", field.Content);
        // Enter and Space each press the focused button once.
        Assert.Equal(2, pressed);
        Assert.True(ModalLayer.CloseTopmost(ui.World));
        Assert.True(closed);
    }

    [Fact]
    public void Down_opens_a_focused_drop_down_the_arrows_walk_its_entries_and_Enter_chooses()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("Choice", Vector2.Zero, new Vector2(400f, 80f));
        Dropdown dropdown = rect.Owner.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["zero", "one", "two"]);

        // The first Down only opens the list, with the focus on entry 0. Two more reach entry 2,
        // Up goes back to 1, and Enter takes it and removes the list.
        ScriptResult result = PointerScriptTests.Run(ui, """
            key-tab
            expect probe ui.focus Choice
            key Down
            expect active Dropdown List
            expect probe ui.focus Item 0: zero
            key Down
            key Down
            expect probe ui.focus Item 2: two
            key Up
            key Enter
            expect absent Dropdown List
            """);

        Assert.True(result.ExitCode == 0, result.Message);
        Assert.Equal(1, dropdown.Value);
    }

    /// <summary>
    /// Makes a 200 by 100 button centred on the given point, which the row positions and the size
    /// of the cover rely on. A parent is passed only to place it inside a dialog.
    /// </summary>
    private static Button Button(string name, Vector2 at, UiFixture ui, Platform.Core.Transform? parent = null) =>
        ui.Element(name, at, new Vector2(200f, 100f), parent).Owner.AddComponent<Button>();
}
