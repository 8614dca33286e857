using System.Numerics;

namespace Platform.Physics;

/// <summary>A press of one finger on a collider: which finger, where on the screen (pixels, bottom-left origin) and what the main camera's ray hit.</summary>
public readonly record struct PressEvent(int FingerId, Vector2 ScreenPosition, RaycastHit Hit);
