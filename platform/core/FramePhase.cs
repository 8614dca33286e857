namespace Platform.Core;

/// <summary>Points of the frame where engine systems (input, animation, rendering) run.</summary>
public enum FramePhase
{
    /// <summary>First: sample input and deliver simulated device events.</summary>
    Input,

    /// <summary>After per-frame calls, routines and scheduled calls.</summary>
    Animation,

    /// <summary>After the after-update calls.</summary>
    Render,
}
