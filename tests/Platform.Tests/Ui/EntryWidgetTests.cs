/*
 * Tests the drop-down, the input field and text measuring in a headless UiFixture. The widget
 * tests mostly act through PointerScriptTests.Run, whose script steps advance frames, and then
 * check the component, its events and the script's exit code. Focus lives in the fixture's world,
 * so a field tapped in one script is still focused in the next. Text widths come from estimated
 * font metrics, which makes the expected numbers computable by hand.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class EntryWidgetTests
{
    [Fact]
    public void A_script_selects_a_drop_down_entry_through_its_open_list()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("Language", new Vector2(0f, 200f), new Vector2(300f, 60f));
        Dropdown dropdown = rect.Owner.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["简体中文", "English", "日本語", "繁體中文"]);
        var changes = new List<int>();
        dropdown.OnValueChanged.AddListener(changes.Add);

        // Entries count from 0, so four options end at 3 and the last step fails. Selecting 2 a
        // second time changes nothing, which is why only one change is recorded.
        ScriptResult result = PointerScriptTests.Run(ui, "select Language 2\nselect Language 2\nselect Language 4");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("there is no entry 4", result.Message);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal([2], changes);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void Typing_goes_into_the_focused_field_backspace_removes_and_enter_submits()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("City", Vector2.Zero, new Vector2(400f, 60f));
        InputField field = rect.Owner.AddComponent<InputField>();
        field.CharacterLimit = 8;
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);

        // Nothing has focus yet, so typing must fail the script instead of reaching the field.
        Assert.Equal(1, PointerScriptTests.Run(ui, "type Beijing").ExitCode);
        // The limit of 8 shapes the result: "Beijingg" fills it, Backspace leaves 7 characters,
        // and of "! too long" only the "!" still fits.
        ScriptResult result = PointerScriptTests.Run(ui, "tap City\ntype Beijingg\nkey Backspace\ntype ! too long\nkey Enter\nexpect text City Beijing!");

        Assert.True(result.ExitCode == 0, result.Message);
        Assert.Equal(["Beijing!"], submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_field_pastes_one_line_removes_whole_characters_and_shows_a_caret_only_while_focused()
    {
        using var ui = new UiFixture();
        // The pasted text holds a line break, a tab and a control character: the first two become
        // spaces and the last is dropped, giving "New York " with a trailing space.
        ui.World.SetService<Platform.Device.IClipboard>(new FixedClipboard("New\nYork\t\u0007"));
        RectTransform rect = ui.Element("City", Vector2.Zero, new Vector2(400f, 60f));
        InputField field = rect.Owner.AddComponent<InputField>();
        Text shown = ui.Element("Shown", Vector2.Zero, new Vector2(400f, 60f), rect.Transform).Owner.AddComponent<Text>();
        field.TextComponent = shown;

        Assert.Equal(0, PointerScriptTests.Run(ui, "tap City\ntype 东京😀").ExitCode);
        Assert.Equal("东京😀" + InputField.Caret, shown.Content);
        // The emoji takes two UTF-16 units, and one Backspace must remove both.
        Assert.Equal(0, PointerScriptTests.Run(ui, "key Backspace").ExitCode);
        Assert.Equal("东京", field.Content);

        // Control has to be down in the same frame as V for the paste, so both are released only
        // after a frame has run.
        ui.Input.Events.KeyDown(Platform.Input.KeyCode.LeftControl);
        ui.Input.Events.KeyDown(Platform.Input.KeyCode.V);
        ui.Frames(1);
        ui.Input.Events.KeyUp(Platform.Input.KeyCode.V);
        ui.Input.Events.KeyUp(Platform.Input.KeyCode.LeftControl);
        ui.Frames(1);
        Assert.Equal("东京New York ", field.Content);

        Assert.Equal(0, PointerScriptTests.Run(ui, "key Enter").ExitCode);
        Assert.Equal("东京New York ", shown.Content);
        Assert.False(InputField.IsTyping(ui.World));
    }

    [Fact]
    public void A_character_limit_never_cuts_a_character_in_half()
    {
        using var ui = new UiFixture();
        InputField field = ui.Element("City", Vector2.Zero, new Vector2(400f, 60f)).Owner.AddComponent<InputField>();
        field.CharacterLimit = 3;

        // The limit counts UTF-16 units: a plus the emoji makes exactly 3. In the second text the
        // emoji would span units 3 and 4, so it is dropped whole and "ab" remains.
        field.Content = "a😀b";
        Assert.Equal("a😀", field.Content);
        field.Content = "ab😀";
        Assert.Equal("ab", field.Content);
    }

    private sealed class FixedClipboard(string text) : Platform.Device.IClipboard
    {
        public string GetText() => text;
    }

    [Theory]
    [InlineData("再按一次返回键退出程序", 48f, 528f)]
    [InlineData("Press the back key again to exit", 48f, 768f)]
    [InlineData("", 48f, 0f)]
    public void The_headless_estimate_counts_full_width_characters_as_the_font_size_and_others_half(string text, float size, float width)
    {
        // Eleven full-width characters at 48 give 528; 32 others at half of 48 give 768.
        Assert.Equal(width, EstimatedFontMetrics.Instance.MeasureWidth(text, size), 3);
    }

    [Fact]
    public void Text_wraps_at_its_rectangle_width()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("Label", Vector2.Zero, new Vector2(80f, 100f));
        Text text = rect.Owner.AddComponent<Text>();
        text.FontSize = 20f;
        text.Content = "aaaa bbbb cccc";

        // Fourteen characters at 10 units each make 140, regardless of wrapping. A width of 80
        // holds eight characters, too few for two words and their space (90), so each word gets
        // its own line.
        Assert.Equal(140f, text.PreferredWidth, 3);
        Assert.Equal(3, text.LineCount);
        text.Wrap = false;
        Assert.Equal(1, text.LineCount);
    }
}
