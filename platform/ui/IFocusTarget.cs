using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// Something that is not a UI control but can hold keyboard focus, such as a 3D view: it says where it
/// shows, and what Enter, Space and the arrow keys do while it has the focus. Register it with
/// <see cref="FocusNavigator.Add"/>; it takes its place in the reading order by its rectangle.
/// </summary>
public interface IFocusTarget
{
    /// <summary>The object named by the probe "ui.focus" while the target has the focus.</summary>
    SceneObject Owner { get; }

    /// <summary>Where the target shows on the screen (pixels); false while it cannot take the focus.</summary>
    bool TryGetFocusRect(out Rect screen);

    /// <summary>Enter or Space.</summary>
    void Activate();

    /// <summary>The arrow keys held this frame: x right, y up, each −1, 0 or 1.</summary>
    void Steer(Vector2 direction, float seconds);
}
