namespace Platform.Input;

/// <summary>
/// The source of raw input of a window. Polled once at the start of every frame; it reports what
/// happened since the last poll, in order, with mouse positions already in <see cref="ScreenSpace"/>.
/// </summary>
public interface IInputBackend
{
    void Poll(InputEventQueue events);
}
