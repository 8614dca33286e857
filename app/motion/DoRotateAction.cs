using System.Numerics;
using Platform.Core;

namespace App.Motion;

/// <summary>
/// Turns an object linearly to Euler angles (degrees), in world space or relative to its parent. The change
/// is the plain difference of the angle triples as read back in [0, 360): no shortest path, so turning from
/// 350 to 10 degrees runs 340 degrees backwards.
/// </summary>
public sealed class DoRotateAction : TweenAction
{
    private bool worldSpace;

    /// <summary>Attaches a rotation relative to the parent to the object of trans and starts it.</summary>
    public static void Add(Transform trans, Vector3 target, float time) => Add(trans, target, time, false);

    /// <summary>Attaches a rotation to the object of trans and starts it.</summary>
    public static void Add(Transform trans, Vector3 target, float time, bool world) =>
        trans.Owner.AddComponent<DoRotateAction>().Set(target, time, world);

    /// <summary>Starts the rotation from the current angles: world angles when world is true, else local ones.</summary>
    public void Set(Vector3 target, float time, bool world)
    {
        worldSpace = world;
        Begin(target, time);
    }

    protected override Vector3 Read() => worldSpace ? Transform.EulerAnglesWorld : Transform.LocalEulerAngles;

    protected override void Write(Vector3 value)
    {
        if (worldSpace)
        {
            Transform.EulerAnglesWorld = value;
        }
        else
        {
            Transform.LocalEulerAngles = value;
        }
    }
}
