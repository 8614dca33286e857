using Platform.Core;

namespace Platform.Headless;

/// <summary>What the script runner needs of the host it drives (headless or windowed).</summary>
public interface IScriptHost
{
    World World { get; }

    /// <summary>Seconds one frame advances.</summary>
    float FrameStep { get; }

    /// <summary>Runs one frame.</summary>
    void StepFrame();

    /// <summary>Saves a PNG of the window; returns an error text when the host has no window.</summary>
    string? Screenshot(string path);
}
