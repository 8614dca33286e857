/*
 * Tests the script runner's pointer and key steps against a UiFixture, and supplies the Run helper
 * that the other widget tests use. Run wraps the fixture in a FixtureHost, through which the
 * runner reaches the world and advances frames. Some tests also listen to the input's Sampled
 * event, to see what the game would read on each sampling rather than only the final effect. Exit
 * code 0 means that the steps passed; failures give 1 or 2.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class PointerScriptTests
{
    [Fact]
    public void A_script_taps_a_button_by_name_and_by_pixels_and_sees_its_effect()
    {
        using var ui = new UiFixture(1280, 720);
        Text label = RectTransform.CreateObject(ui.World, "Label", ui.Canvas.Transform).Owner.AddComponent<Text>();
        label.Content = "0";
        int clicks = 0;
        // Bottom-left button: screen pixels (0..200, 0..100) at 1280 wide are canvas units (0..300, 0..150).
        RectTransform rect = ui.Element("Count", Vector2.Zero, new Vector2(300f, 150f));
        // Anchors and pivot at zero put the rectangle's lower left corner on the canvas corner,
        // which the pixel positions in the script depend on.
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.Owner.AddComponent<Button>().OnClick.AddListener(() => label.Content = (++clicks).ToString(System.Globalization.CultureInfo.InvariantCulture));

        // Script pixels count down from the top: y 650 on a 720 high screen is 70 above the
        // bottom, inside the button. At y 50 the tap is 670 above the bottom and misses, so the
        // label stays at 2.
        ScriptResult result = Run(ui, """
            tap Count
            expect text Label 1
            tap-at 100 650
            expect text Label 2
            tap-at 100 50
            expect text Label 2
            """);

        Assert.True(result.ExitCode == 0, result.Message);
    }

    [Fact]
    public void A_press_and_release_queued_inside_one_frame_taps_once_with_a_began_and_an_ended_touch()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Element("Quick", Vector2.Zero, new Vector2(300f, 150f)).Owner.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var phases = new List<Platform.Input.TouchPhase>();
        // Adds one entry per sampling that has a touch, so a phase that lasted longer or an extra
        // one in between would show in the list.
        ui.Input.Sampled += () =>
        {
            if (ui.Input.TouchCount > 0)
            {
                phases.Add(ui.Input.GetTouch(0).Phase);
            }
        };

        ScriptResult result = Run(ui, "tap-fast Quick\ntap-fast Quick");

        Assert.True(result.ExitCode == 0, result.Message);
        Assert.Equal(2, clicks);
        // Although press and release arrive together, each tap must spread over two samplings,
        // Began and then Ended; otherwise one of them would go unseen.
        Assert.Equal([Platform.Input.TouchPhase.Began, Platform.Input.TouchPhase.Ended, Platform.Input.TouchPhase.Began, Platform.Input.TouchPhase.Ended], phases);
    }

    [Fact]
    public void Key_tab_and_key_shift_tab_press_tab_with_and_without_shift_held()
    {
        using var ui = new UiFixture();
        var seen = new List<string>();
        // Shift is read at the moment Tab goes down, so it has to be held by then, and released
        // again before the third step.
        ui.Input.Sampled += () =>
        {
            if (ui.Input.GetKeyDown(Platform.Input.KeyCode.Tab))
            {
                seen.Add(ui.Input.GetKey(Platform.Input.KeyCode.LeftShift) ? "shift-tab" : "tab");
            }
        };

        Assert.Equal(0, Run(ui, "key-tab\nkey-shift-tab\nkey-tab").ExitCode);
        Assert.Equal(["tab", "shift-tab", "tab"], seen);
    }

    [Fact]
    public void Tapping_a_missing_or_hidden_element_fails_with_what_was_seen()
    {
        using var ui = new UiFixture();
        RectTransform rect = ui.Element("Hidden", Vector2.Zero, new Vector2(100f, 100f));
        rect.Owner.SetActive(false);

        ScriptResult result = Run(ui, "tap Hidden");

        // The object exists but is inactive, and it gets the same failure as a missing name.
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("no active object 'Hidden'", result.Message);
    }

    [Fact]
    public void Key_presses_reach_the_input_for_one_frame()
    {
        using var ui = new UiFixture();
        int escapes = 0;
        // Counts samplings in which Escape went down; two key steps giving 2 shows that neither
        // press lasts into another frame.
        ui.Input.Sampled += () => escapes += ui.Input.GetKeyDown(Platform.Input.KeyCode.Escape) ? 1 : 0;

        Assert.Equal(0, Run(ui, "key Escape\nkey esc").ExitCode);
        Assert.Equal(2, escapes);
        // An unknown key name gives 2, unlike the 1 of a step that ran and failed.
        Assert.Equal(2, Run(ui, "key NoSuchKey").ExitCode);
    }

    /// <summary>
    /// Builds a new runner for each call, so only what the fixture holds, such as focus and field
    /// content, carries over between scripts.
    /// </summary>
    internal static ScriptResult Run(UiFixture ui, string script) =>
        new ScriptRunner(new FixtureHost(ui)).Run(script, Path.GetTempPath());

    private sealed class FixtureHost(UiFixture ui) : IScriptHost
    {
        public Platform.Core.World World => ui.World;

        public float FrameStep => TestWorld.Step;

        public void StepFrame() => ui.Frames(1);

        /// <summary>
        /// Writes no image and returns the same text for any path, since the fixture has no window
        /// to capture.
        /// </summary>
        public string? Screenshot(string path) => "no window";
    }
}
