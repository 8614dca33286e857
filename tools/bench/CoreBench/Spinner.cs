using System.Numerics;
using Platform.Core;

namespace CoreBench;

/// <summary>A typical per-frame component: turns its object a little every frame.</summary>
public sealed class Spinner : Component, IPerFrame
{
    public void OnFrame() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, World.Time.DeltaTime);
}
