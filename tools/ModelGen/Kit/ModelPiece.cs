using System.Numerics;

namespace ModelGen.Kit;

/// <summary>
/// A node of a model being made: a name, a placement in its parent, its geometry and children. Nodes given
/// the same geometry draw one shared mesh (a parade of soldiers is one soldier drawn many times).
/// </summary>
public sealed class ModelPiece(string name, Geometry? shared = null)
{
    public string Name { get; } = name;

    public Vector3 Translation { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public Geometry Geometry { get; } = shared ?? new();

    public List<ModelPiece> Children { get; } = new();

    /// <summary>Node animations of the whole model, by name ("idle" loops, "pose" plays once when the view is tapped).</summary>
    public List<AnimationPlan> Animations { get; } = new();

    public ModelPiece Child(string name, Vector3 at = default)
    {
        var child = new ModelPiece(name) { Translation = at };
        Children.Add(child);
        return child;
    }

    /// <summary>A child drawing a geometry that other nodes draw too.</summary>
    public ModelPiece Instance(string name, Geometry geometry, Vector3 at, float turnY = 0f)
    {
        var child = new ModelPiece(name, geometry) { Translation = at, Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnY * MathF.PI / 180f) };
        Children.Add(child);
        return child;
    }

    public IEnumerable<ModelPiece> Tree()
    {
        yield return this;
        foreach (ModelPiece child in Children)
        {
            foreach (ModelPiece node in child.Tree())
            {
                yield return node;
            }
        }
    }

    /// <summary>Triangles stored, each shared geometry counted once however many nodes draw it.</summary>
    public int TriangleCount => Tree().Select(n => n.Geometry).Distinct().Sum(g => g.TriangleCount);

    /// <summary>The box around every triangle at rest, in this node's parent's space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        Gather(Matrix4x4.Identity, ref min, ref max);
        return (min, max);
    }

    /// <summary>Moves the model so it stands on y = 0 about the vertical axis through its middle.</summary>
    public void Seat()
    {
        (Vector3 min, Vector3 max) = Bounds();
        var offset = new Vector3(-(min.X + max.X) / 2f, -min.Y, -(min.Z + max.Z) / 2f);
        Geometry.Shift(offset);
        foreach (ModelPiece child in Children)
        {
            child.Translation += offset;
        }
    }

    private void Gather(Matrix4x4 parent, ref Vector3 min, ref Vector3 max)
    {
        Matrix4x4 local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Translation);
        Matrix4x4 toParent = local * parent;
        foreach (Surface surface in Geometry.Surfaces)
        {
            foreach (Vector3 p in surface.Positions)
            {
                Vector3 q = Vector3.Transform(p, toParent);
                min = Vector3.Min(min, q);
                max = Vector3.Max(max, q);
            }
        }
        foreach (ModelPiece child in Children)
        {
            // A child's translation is in this node's space, so the root's own placement counts once.
            child.Gather(toParent, ref min, ref max);
        }
    }
}
