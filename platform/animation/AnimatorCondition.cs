namespace Platform.Animation;

/// <summary>A boolean parameter that must have a value for a transition to fire.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value);
