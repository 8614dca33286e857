namespace Platform.Animation;

/// <summary>A call by name at a time of a clip: every component method of that name on the animator's object runs, with the argument when it takes one.</summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument = null);
