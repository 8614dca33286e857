namespace Platform.Core;

/// <summary>Yield from a routine to resume after that many seconds of scaled time.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield from a routine to resume after that many seconds of unscaled time.</summary>
public sealed class WaitRealtimeSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield from a routine to resume once the condition holds (checked once a frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Yield from a routine to resume after the frame has been rendered.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>The one instance; yielding it allocates nothing.</summary>
    public static readonly WaitEndOfFrame Instance = new();

    private WaitEndOfFrame()
    {
    }
}
