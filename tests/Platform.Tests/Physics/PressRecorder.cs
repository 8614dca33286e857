using Platform.Core;
using Platform.Physics;

namespace Platform.Tests.Physics;

/// <summary>Counts the presses it hears and, when given a log, writes them into it.</summary>
public sealed class PressRecorder : Component, IPressHandler
{
    public List<string>? Heard { get; set; }

    public int Presses { get; private set; }

    public void OnPress(in PressEvent press)
    {
        Presses++;
        Heard?.Add($"press {Owner.Name} {press.FingerId}");
    }

    public void OnRelease(in PressEvent press) => Heard?.Add($"release {Owner.Name} {press.FingerId}");
}
