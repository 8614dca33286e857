using System.Numerics;

namespace Platform.Input;

/// <summary>One raw input event; only the fields of its kind are meaningful.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, MouseButton Button, float Wheel, KeyCode Key, char Character);
