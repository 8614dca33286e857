namespace Platform.Animation;

/// <summary>
/// A move to another state when every condition holds and, with an exit time, once the state's clip
/// has run that fraction of its length (1 = its end). A transition without conditions needs an exit
/// time. Moves are instant.
/// </summary>
public sealed record AnimatorTransition(string To, AnimatorCondition[] Conditions, float? ExitTime = null);
