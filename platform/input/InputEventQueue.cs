using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Raw input waiting for the next frame. The window backend and the automation scripts add to the
/// same queue, so scripted input takes the path of a real mouse. The queue is reused: adding an event
/// allocates nothing once it has grown.
/// </summary>
public sealed class InputEventQueue
{
    private readonly List<InputEvent> events = new();
    private int consumed;

    /// <summary>Events waiting, not yet taken by a frame.</summary>
    public int Count => events.Count - consumed;

    /// <summary>The mouse is at a screen point (pixels, bottom-left origin).</summary>
    public void MouseMoved(Vector2 position) => events.Add(new InputEvent(InputEventKind.MouseMoved, position, default, 0f, KeyCode.None, '\0'));

    public void ButtonDown(MouseButton button) => events.Add(new InputEvent(InputEventKind.ButtonDown, default, button, 0f, KeyCode.None, '\0'));

    public void ButtonUp(MouseButton button) => events.Add(new InputEvent(InputEventKind.ButtonUp, default, button, 0f, KeyCode.None, '\0'));

    /// <summary>The wheel turned; positive is away from the user (notches, may be fractional).</summary>
    public void Wheel(float notches) => events.Add(new InputEvent(InputEventKind.Wheel, default, default, notches, KeyCode.None, '\0'));

    public void KeyDown(KeyCode key) => events.Add(new InputEvent(InputEventKind.KeyDown, default, default, 0f, key, '\0'));

    public void KeyUp(KeyCode key) => events.Add(new InputEvent(InputEventKind.KeyUp, default, default, 0f, key, '\0'));

    /// <summary>A character was typed (text entry, separate from the key that produced it).</summary>
    public void Character(char c) => events.Add(new InputEvent(InputEventKind.Character, default, default, 0f, KeyCode.None, c));

    /// <summary>The window lost focus (releases everything held, cancels touches).</summary>
    public void FocusLost() => events.Add(new InputEvent(InputEventKind.FocusLost, default, default, 0f, KeyCode.None, '\0'));

    internal bool TryPeek(out InputEvent e)
    {
        if (consumed < events.Count)
        {
            e = events[consumed];
            return true;
        }
        e = default;
        return false;
    }

    internal void Take() => consumed++;

    /// <summary>Drops the events taken so far, keeping the rest for the next frame.</summary>
    internal void Compact()
    {
        if (consumed == events.Count)
        {
            events.Clear();
        }
        else if (consumed > 0)
        {
            events.RemoveRange(0, consumed);
        }
        consumed = 0;
    }
}
