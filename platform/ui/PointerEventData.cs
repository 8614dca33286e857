using System.Numerics;
using Platform.Core;

namespace Platform.Ui;

/// <summary>The state of the pointer (the first finger) handed to UI handlers; one instance is reused.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen position now (pixels, bottom-left origin).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement in pixels since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that received the press (and would receive the click), if any.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object receiving drag notifications, if any.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The front graphic under the pointer at the last ray cast.</summary>
    public Graphic? CurrentTarget { get; internal set; }

    /// <summary>True between drag begin and drag end.</summary>
    public bool Dragging { get; internal set; }
}
