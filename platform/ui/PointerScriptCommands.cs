/*
 * Turns script lines into pointer and keyboard input for the running app. Register binds command
 * words to handlers; a handler reads its arguments, queues raw events on the world's
 * InputEventQueue and calls StepFrames so that the app consumes them before the next script line
 * runs. The order of queueing and stepping matters: events queued without a step between them
 * reach the app in the same frame. Positions are passed on with a bottom-left origin, so handlers
 * that read pixel arguments flip them first. Outcomes report bad targets or arguments, while text
 * that is not a number throws from the parse.
 */
using System.Globalization;
using System.Numerics;
using Platform.Core;
using Platform.Headless;
using Platform.Input;

namespace Platform.Ui;

/// <summary>
/// The script commands that act like a user's mouse and keyboard: tap, tap-at, drag, pinch, key,
/// type and select. They queue the same raw events a window backend reports and step frames, so
/// the app sees exactly what a mouse would give it. Script pixel coordinates count from the window's
/// top-left corner.
/// </summary>
internal static class PointerScriptCommands
{
    /// <summary>
    /// Used when the pinch command's third argument is missing or empty.
    /// </summary>
    private const float DefaultPinchSeconds = 0.5f;

    /// <summary>
    /// Needs the world's command registry; the input and event systems are looked up later, when a
    /// command runs.
    /// </summary>
    public static void Register(World world)
    {
        ScriptCommandRegistry r = ScriptCommandRegistry.Of(world);
        r.Register("tap", (c, ctx) => Tap(c, ctx, fast: false));
        r.Register("tap-fast", (c, ctx) => Tap(c, ctx, fast: true));
        r.Register("tap-at", (c, ctx) =>
        {
            // The script's y counts downwards, so the screen height is needed to flip it: y 100 on
            // a 1080-pixel-high screen becomes 980.
            TapAt(ctx, ScreenSpace.FromTopLeft(Number(c.Arg(0)), Number(c.Arg(1)), ctx.World.Device.ScreenHeight));
            return ScriptOutcome.Ok();
        });
        r.Register("drag", Drag);
        r.Register("pinch", Pinch);
        r.Register("key", Key);
        r.Register("key-tab", (_, ctx) => Chord(ctx, KeyCode.None, KeyCode.Tab));
        r.Register("key-shift-tab", (_, ctx) => Chord(ctx, KeyCode.LeftShift, KeyCode.Tab));
        r.Register("type", Type);
        r.Register("select", Select);
    }

    /// <summary>A tap on an object; a fast one presses and releases within one poll, as a quick click or a touchpad tap does.</summary>
    private static ScriptOutcome Tap(ScriptCommand c, ScriptContext ctx, bool fast)
    {
        World world = ctx.World;
        SceneObject? target = world.Find(c.Arg(0));
        if (target is null)
        {
            return ScriptOutcome.Failed($"no active object '{c.Arg(0)}'");
        }
        if (!TapPoint.TryFind(target, out Vector2 point, out string problem))
        {
            return ScriptOutcome.Failed(problem);
        }
        // The edges count as on screen: only a point beyond 0 or beyond the full width or height
        // fails.
        if (point.X < 0 || point.Y < 0 || point.X > world.Device.ScreenWidth || point.Y > world.Device.ScreenHeight)
        {
            return ScriptOutcome.Failed($"'{target.Path}' is off screen at ({point.X:0.#}, {point.Y:0.#})");
        }
        // Checked before any event is queued, because the frames the tap steps may change what
        // lies at the point.
        WarnWhenCovered(world, target, point);
        if (fast)
        {
            // Down and up are queued with no frame between them, so one poll finds both. Two
            // frames follow, as many as the slower tap takes.
            InputEventQueue events = InputSystem.Of(world)!.Events;
            events.MouseMoved(point);
            events.ButtonDown(MouseButton.Left);
            events.ButtonUp(MouseButton.Left);
            ctx.StepFrames(2);
        }
        else
        {
            TapAt(ctx, point);
        }
        return ScriptOutcome.Ok();
    }

    /// <summary>A covered element still takes the tap a user would give it; the log says what lies on top.</summary>
    private static void WarnWhenCovered(World world, SceneObject target, Vector2 point)
    {
        EventSystem events = EventSystem.Of(world)!;
        Graphic? front = events.RaycastFront(point);
        // Only targets that have a RectTransform on themselves or above are checked. A front
        // graphic inside the target, such as a button's label, is no cover and gives no warning.
        if (front != null && target.GetComponentInParent<RectTransform>() != null && !front.Transform.IsChildOf(target.Transform))
        {
            world.Log.Warning($"tap {target.Path}: '{front.Owner.Path}' lies on top at ({point.X:0.#}, {point.Y:0.#}) and takes the tap");
        }
    }

    /// <summary>
    /// Taps a point given in bottom-left pixels. The frame between press and release lets the app
    /// see the button held before it goes up; the second frame delivers the release before the
    /// caller goes on.
    /// </summary>
    internal static void TapAt(ScriptContext ctx, Vector2 point)
    {
        InputEventQueue events = InputSystem.Of(ctx.World)!.Events;
        events.MouseMoved(point);
        events.ButtonDown(MouseButton.Left);
        ctx.StepFrames(1);
        events.ButtonUp(MouseButton.Left);
        ctx.StepFrames(1);
    }

    /// <summary>
    /// Arguments are start x and y, end x and y, and the duration in seconds.
    /// </summary>
    private static ScriptOutcome Drag(ScriptCommand c, ScriptContext ctx)
    {
        int height = ctx.World.Device.ScreenHeight;
        Vector2 from = ScreenSpace.FromTopLeft(Number(c.Arg(0)), Number(c.Arg(1)), height);
        Vector2 to = ScreenSpace.FromTopLeft(Number(c.Arg(2)), Number(c.Arg(3)), height);
        // At least one frame, so a zero duration still moves to the end point and the division
        // below has a non-zero divisor.
        int frames = Math.Max(1, ctx.FramesFor(Number(c.Arg(4))));
        InputEventQueue events = InputSystem.Of(ctx.World)!.Events;
        events.MouseMoved(from);
        events.ButtonDown(MouseButton.Left);
        ctx.StepFrames(1);
        for (int i = 1; i <= frames; i++)
        {
            // Counting from 1 skips the start, already pressed, and ends exactly on the target: x
            // from 100 to 200 in 4 frames gives 125, 150, 175, 200.
            events.MouseMoved(Vector2.Lerp(from, to, i / (float)frames));
            ctx.StepFrames(1);
        }
        events.ButtonUp(MouseButton.Left);
        ctx.StepFrames(1);
        return ScriptOutcome.Ok();
    }

    /// <summary>A Control-drag about the screen centre: the fingers close (in) or spread (out) by the given pixels.</summary>
    private static ScriptOutcome Pinch(ScriptCommand c, ScriptContext ctx)
    {
        float pixels = Number(c.Arg(1));
        if (pixels <= 0)
        {
            return ScriptOutcome.Error("pinch takes a positive number of pixels");
        }
        // The count is tested first, so the optional third argument is read only when present.
        float seconds = c.Args.Count > 2 && c.Arg(2).Length > 0 ? Number(c.Arg(2)) : DefaultPinchSeconds;
        bool spread = c.Arg(0) == "out";
        InputSystem input = InputSystem.Of(ctx.World)!;
        float gap = input.PinchGap;
        // Closing by more than the start gap would make the fingers cross; start them wider instead.
        input.PinchGap = spread ? gap : Math.Max(gap, pixels + input.MinPinchDistance);
        var centre = new Vector2(ctx.World.Device.ScreenWidth / 2f, ctx.World.Device.ScreenHeight / 2f);
        int frames = Math.Max(1, ctx.FramesFor(seconds));
        InputEventQueue events = input.Events;
        events.KeyDown(KeyCode.LeftControl);
        events.MouseMoved(centre);
        events.ButtonDown(MouseButton.Left);
        ctx.StepFrames(1);
        // The mouse travels half the distance because the gap changes at both fingers: closing by
        // 100 pixels moves it 50 to the left.
        var end = centre + new Vector2((spread ? pixels : -pixels) / 2f, 0f);
        for (int i = 1; i <= frames; i++)
        {
            events.MouseMoved(Vector2.Lerp(centre, end, i / (float)frames));
            ctx.StepFrames(1);
        }
        events.ButtonUp(MouseButton.Left);
        events.KeyUp(KeyCode.LeftControl);
        ctx.StepFrames(1);
        // The widened gap must outlast the release frame, and is then undone so that later pinches
        // start from the usual one.
        input.PinchGap = gap;
        return ScriptOutcome.Ok();
    }

    /// <summary>
    /// Holds the key for one frame; an unknown name ends the command before anything is queued.
    /// </summary>
    private static ScriptOutcome Key(ScriptCommand c, ScriptContext ctx)
    {
        if (!KeyNames.TryParse(c.Arg(0), out KeyCode key))
        {
            return ScriptOutcome.Error($"unknown key '{c.Arg(0)}'");
        }
        InputEventQueue events = InputSystem.Of(ctx.World)!.Events;
        events.KeyDown(key);
        ctx.StepFrames(1);
        events.KeyUp(key);
        ctx.StepFrames(1);
        return ScriptOutcome.Ok();
    }

    /// <summary>Presses a key, with a modifier held around it when one is given.</summary>
    private static ScriptOutcome Chord(ScriptContext ctx, KeyCode modifier, KeyCode key)
    {
        // The modifier goes down before the key and up after it, so the key's whole press falls
        // inside it. KeyCode.None means a plain key press.
        InputEventQueue events = InputSystem.Of(ctx.World)!.Events;
        if (modifier != KeyCode.None)
        {
            events.KeyDown(modifier);
        }
        events.KeyDown(key);
        ctx.StepFrames(1);
        events.KeyUp(key);
        if (modifier != KeyCode.None)
        {
            events.KeyUp(modifier);
        }
        ctx.StepFrames(1);
        return ScriptOutcome.Ok();
    }

    private static ScriptOutcome Type(ScriptCommand c, ScriptContext ctx)
    {
        SceneObject? selected = EventSystem.Of(ctx.World)!.Selected;
        // The pattern also rejects a missing selection and an input field that is not
        // interactable, so typing needs a focused, usable field.
        if (selected?.GetComponent<InputField>() is not { IsInteractable: true })
        {
            return ScriptOutcome.Failed(selected is null ? "no input field has focus" : $"'{selected.Path}' is not an input field");
        }
        InputEventQueue events = InputSystem.Of(ctx.World)!.Events;
        // All characters are queued first and arrive together in the single frame below.
        foreach (char ch in c.Arg(0))
        {
            events.Character(ch);
        }
        ctx.StepFrames(1);
        return ScriptOutcome.Ok();
    }

    /// <summary>Opens the drop-down with a tap and taps the entry, as a user chooses one.</summary>
    private static ScriptOutcome Select(ScriptCommand c, ScriptContext ctx)
    {
        SceneObject? obj = ctx.World.Find(c.Arg(0));
        Dropdown? dropdown = obj?.GetComponent<Dropdown>();
        if (dropdown is null)
        {
            return ScriptOutcome.Failed(obj is null ? $"no active object '{c.Arg(0)}'" : $"'{obj.Path}' is not a drop-down");
        }
        // Entries count from 0, so a list of 3 accepts 0 to 2.
        int index = int.Parse(c.Arg(1), CultureInfo.InvariantCulture);
        if (index < 0 || index >= dropdown.Options.Count)
        {
            return ScriptOutcome.Failed($"'{obj!.Path}' has {dropdown.Options.Count} entries; there is no entry {index}");
        }
        // A list that is already open skips the opening tap and goes straight to the entry.
        if (!dropdown.IsExpanded)
        {
            TapAt(ctx, UiSpace.ScreenCenter(dropdown.RectTransform));
        }
        RectTransform? item = dropdown.ItemOf(index);
        if (item is null)
        {
            return ScriptOutcome.Failed($"'{obj!.Path}' did not open its list");
        }
        // Brings the layout up to date before the entry's centre is read, since the list may have
        // only just appeared.
        EventSystem.Of(ctx.World)!.RefreshLayout();
        TapAt(ctx, UiSpace.ScreenCenter(item));
        return ScriptOutcome.Ok();
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a machine whose decimal sign is a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
