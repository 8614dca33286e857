using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Icons;

/// <summary>
/// The shared pointer test of every tap handler on the 3D scene: a press with a UI element under the pointer
/// belongs to the UI, so presses on panels and buttons never reach the globe.
/// </summary>
public static class PointerOverUi
{
    /// <summary>Whether any UI element lies under the screen point (pixels, bottom-left origin).</summary>
    public static bool IsOverUi(World world, Vector2 screenPosition) => EventSystem.Of(world)?.IsPointerOverUI(screenPosition) ?? false;
}
