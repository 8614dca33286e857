using System.Numerics;
using Platform.Core;

namespace App.Motion;

/// <summary>Moves an object linearly to a position, in world space or relative to its parent (see <see cref="TweenAction"/>).</summary>
public sealed class DoMoveAction : TweenAction
{
    private bool worldSpace;

    /// <summary>Attaches a move to the object of trans and starts it.</summary>
    public static void Add(Transform trans, Vector3 target, float time, bool world) =>
        trans.Owner.AddComponent<DoMoveAction>().Set(target, time, world);

    /// <summary>Starts the move from the current position: the world position when world is true, else the local one.</summary>
    public void Set(Vector3 target, float time, bool world)
    {
        worldSpace = world;
        Begin(target, time);
    }

    protected override Vector3 Read() => worldSpace ? Transform.Position : Transform.LocalPosition;

    protected override void Write(Vector3 value)
    {
        if (worldSpace)
        {
            Transform.Position = value;
        }
        else
        {
            Transform.LocalPosition = value;
        }
    }
}
