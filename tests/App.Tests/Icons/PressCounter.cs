using Platform.Core;

namespace App.Tests.Icons;

/// <summary>A receiver of the operation "Ping" that a test hot spot names as its trigger: counts the runs.</summary>
public sealed class PressCounter : Component
{
    public int Pings { get; private set; }

    public void Ping() => Pings++;
}
