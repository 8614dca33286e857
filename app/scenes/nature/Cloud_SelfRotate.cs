using System.Numerics;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>Turns its object about its own z axis by one degree per second, so the clouds on it drift round.</summary>
#pragma warning disable IDE1006 // the class name is the system's own
public sealed class Cloud_SelfRotate : Component, IPerFrame
#pragma warning restore IDE1006
{
    public void OnFrame() => Transform.Rotate(new Vector3(0f, 0f, World.Time.DeltaTime));
}
