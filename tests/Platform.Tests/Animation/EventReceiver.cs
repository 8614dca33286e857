using Platform.Core;

namespace Platform.Tests.Animation;

/// <summary>Records the frames at which animation events called it by name.</summary>
public sealed class EventReceiver : Component
{
    public List<string> Calls { get; } = new();

    public void ShowNextLabel(string label) => Calls.Add($"{label}@{World.Time.FrameCount}");

    public void StageDone() => Calls.Add($"done@{World.Time.FrameCount}");
}
