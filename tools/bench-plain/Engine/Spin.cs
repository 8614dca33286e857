using System.Numerics;
using Platform.Core;

namespace BenchEngine;

/// <summary>Turns its object about the vertical axis at 20 degrees a second, as bench-plain's sphere turns.</summary>
internal sealed class Spin : Component, IPerFrame
{
    void IPerFrame.OnFrame() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)World.Time.Time * 20f * MathF.PI / 180f);
}
