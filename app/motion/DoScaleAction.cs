using System.Numerics;
using Platform.Core;

namespace App.Motion;

/// <summary>Scales an object linearly to a scale relative to its parent (see <see cref="TweenAction"/>).</summary>
public sealed class DoScaleAction : TweenAction
{
    /// <summary>Attaches a scaling to the object of trans and starts it.</summary>
    public static void Add(Transform trans, Vector3 target, float time) =>
        trans.Owner.AddComponent<DoScaleAction>().Set(target, time);

    /// <summary>Starts the scaling from the current local scale.</summary>
    public void Set(Vector3 target, float time) => Begin(target, time);

    protected override Vector3 Read() => Transform.LocalScale;

    protected override void Write(Vector3 value) => Transform.LocalScale = value;
}
