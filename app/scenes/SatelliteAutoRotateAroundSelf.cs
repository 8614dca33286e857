using System.Numerics;
using Platform.Core;

namespace App.Scenes;

/// <summary>Turns its object about its own x axis at 20 degrees per second: a full turn in 18 s.</summary>
public sealed class SatelliteAutoRotateAroundSelf : Component, IPerFrame
{
    public const float DegreesPerSecond = 20f;

    void IPerFrame.OnFrame() => Transform.Rotate(new Vector3(DegreesPerSecond * World.Time.DeltaTime, 0f, 0f));
}
