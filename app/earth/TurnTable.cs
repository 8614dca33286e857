using System.Numerics;
using Platform.Core;

namespace App.Earth;

/// <summary>Turns its object slowly about its own vertical axis, so a small model shows all its sides.</summary>
public sealed class TurnTable : Component, IPerFrame
{
    /// <summary>Turn rate in degrees per second of scaled time.</summary>
    public float DegreesPerSecond { get; set; } = 40f;

    void IPerFrame.OnFrame()
    {
        float radians = DegreesPerSecond * World.Time.DeltaTime * MathF.PI / 180f;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians));
    }
}
