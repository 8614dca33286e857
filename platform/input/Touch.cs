using System.Numerics;

namespace Platform.Input;

/// <summary>One finger on the screen during the current frame. Positions are screen pixels (see <see cref="ScreenSpace"/>).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
