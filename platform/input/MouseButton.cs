namespace Platform.Input;

/// <summary>Mouse buttons a backend reports.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
