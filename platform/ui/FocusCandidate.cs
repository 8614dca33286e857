using Platform.Rendering;

namespace Platform.Ui;

/// <summary>An element keyboard focus can reach this frame, with where it shows on the screen.</summary>
internal readonly record struct FocusCandidate(Selectable Element, Rect Screen);
