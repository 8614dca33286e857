namespace Platform.Input;

/// <summary>Kinds of raw input a backend or a script reports.</summary>
public enum InputEventKind
{
    MouseMoved,
    ButtonDown,
    ButtonUp,
    Wheel,
    KeyDown,
    KeyUp,
    Character,

    /// <summary>The window lost focus: buttons and keys count as released, touches are cancelled.</summary>
    FocusLost,
}
