using Platform.Rendering;

namespace Platform.Ui;

/// <summary>An element or focus target keyboard focus can reach this frame, with where it shows on the screen.</summary>
internal readonly record struct FocusCandidate(object Element, Rect Screen);
