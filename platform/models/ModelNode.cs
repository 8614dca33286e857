using System.Numerics;

namespace Platform.Models;

/// <summary>One node of a read model, placed in its parent's space (engine axes), with the meshes it draws.</summary>
public sealed record ModelNode(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, IReadOnlyList<ModelPart> Parts)
{
    /// <summary>The path from the model's root object, as an animator's tracks address it ("Tower/Top").</summary>
    public string Path { get; init; } = Name;
}
