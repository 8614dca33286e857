using System.Numerics;

namespace ModelGen.Kit;

/// <summary>A named node animation: rotation and translation keys per node.</summary>
public sealed class AnimationPlan(string name)
{
    public string Name { get; } = name;

    public List<(ModelPiece Node, SortedDictionary<float, Quaternion> Keys)> Rotations { get; } = new();

    public List<(ModelPiece Node, SortedDictionary<float, Vector3> Keys)> Translations { get; } = new();

    /// <summary>A full turn about the node's vertical axis in the given seconds, in quarter-turn keys.</summary>
    public AnimationPlan Spin(ModelPiece node, float seconds)
    {
        var keys = new SortedDictionary<float, Quaternion>();
        for (int i = 0; i <= 4; i++)
        {
            keys[seconds * i / 4f] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * i / 2f);
        }
        Rotations.Add((node, keys));
        return this;
    }

    /// <summary>Moves the node by an offset and back, in the given seconds.</summary>
    public AnimationPlan Hop(ModelPiece node, Vector3 offset, float seconds)
    {
        Translations.Add((node, new SortedDictionary<float, Vector3>
        {
            [0f] = node.Translation,
            [seconds / 2f] = node.Translation + offset,
            [seconds] = node.Translation,
        }));
        return this;
    }
}
