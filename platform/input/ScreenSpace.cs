using System.Numerics;

namespace Platform.Input;

/// <summary>
/// The one convention for screen points in the engine layer: pixels, origin at the bottom-left corner
/// of the screen, x to the right, y up (the app's screen maths assumes it). Windows and scripts count
/// from the top-left; they convert here.
/// </summary>
public static class ScreenSpace
{
    /// <summary>A window point counted from the top-left corner, as a screen point.</summary>
    public static Vector2 FromTopLeft(float x, float y, int screenHeight) => new(x, screenHeight - y);

    /// <summary>A screen point as a window point counted from the top-left corner.</summary>
    public static Vector2 ToTopLeft(Vector2 screen, int screenHeight) => new(screen.X, screenHeight - screen.Y);
}
