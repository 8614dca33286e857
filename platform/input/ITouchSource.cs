namespace Platform.Input;

/// <summary>
/// A source of real touches (a touch screen, or a test's scripted fingers). While one is set on
/// <see cref="InputSystem.TouchSource"/> it replaces the mouse-driven touch emulation.
/// </summary>
public interface ITouchSource
{
    /// <summary>Advances to the touches of the frame being sampled.</summary>
    void Poll();

    /// <summary>Fingers on the screen this frame.</summary>
    int TouchCount { get; }

    /// <summary>The finger at an index, 0 to <see cref="TouchCount"/> − 1.</summary>
    Touch GetTouch(int index);
}
