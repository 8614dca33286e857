using System.Numerics;

namespace ModelGen.Kit;

/// <summary>A node of a model being made: a name, a placement in its parent, its geometry and children.</summary>
public sealed class ModelSpec(string name)
{
    public string Name { get; } = name;

    public Vector3 Translation { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public Geometry Geometry { get; } = new();

    public List<ModelSpec> Children { get; } = new();

    /// <summary>Node animations of the whole model, by name ("idle" loops, "pose" plays once when the view is tapped).</summary>
    public List<AnimationSpec> Animations { get; } = new();

    public ModelSpec Child(string name, Vector3 at = default)
    {
        var child = new ModelSpec(name) { Translation = at };
        Children.Add(child);
        return child;
    }

    public IEnumerable<ModelSpec> Tree()
    {
        yield return this;
        foreach (ModelSpec child in Children)
        {
            foreach (ModelSpec node in child.Tree())
            {
                yield return node;
            }
        }
    }

    public int TriangleCount => Tree().Sum(n => n.Geometry.TriangleCount);
}
