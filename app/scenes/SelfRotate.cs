using System.Numerics;
using Platform.Core;

namespace App.Scenes;

/// <summary>Turns its object about its own x, y and z axes at <see cref="mVector3"/> degrees per second.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SelfRotate : Component, IPerFrame
{
    public Vector3 mVector3;

    void IPerFrame.OnFrame() => Transform.Rotate(mVector3 * World.Time.DeltaTime);
}
#pragma warning restore IDE1006
