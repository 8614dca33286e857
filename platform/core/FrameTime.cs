namespace Platform.Core;

/// <summary>
/// The frame clock. The host advances it once per frame; nothing reads the wall clock, so a test
/// steps time exactly.
/// </summary>
public sealed class FrameTime
{
    /// <summary>Seconds of the current frame, scaled by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of the current frame, unscaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the first frame.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the first frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun so far (1 during the first frame).</summary>
    public long FrameCount { get; private set; }

    /// <summary>Multiplier applied to frame time for waits and motion; 0 pauses them.</summary>
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float unscaledSeconds)
    {
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * TimeScale;
        UnscaledTime += unscaledSeconds;
        Time += DeltaTime;
        FrameCount++;
    }
}
