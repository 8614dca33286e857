using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Models;

/// <summary>
/// A model read from a file once: its nodes (parents before children), meshes, materials and animation
/// clips. Every instance shares the meshes, materials, textures and the animator controller.
/// </summary>
public sealed class ModelAsset
{
    /// <summary>The state an animator rests in; an animation of this name plays there, looping.</summary>
    public const string IdleState = "idle";

    /// <summary>The state a view switches to when tapped; its animation plays once and returns to idle.</summary>
    public const string PoseState = "pose";

    public ModelAsset(string name, IReadOnlyList<ModelNode> nodes, IReadOnlyList<AnimationClip> clips)
    {
        Name = name;
        Nodes = nodes;
        Clips = clips;
        Controller = clips.Count == 0 ? null : BuildController(name, clips);
        foreach (ModelNode node in nodes)
        {
            foreach (ModelPart part in node.Parts)
            {
                TriangleCount += part.Mesh.TriangleCount;
            }
        }
    }

    public string Name { get; }

    public IReadOnlyList<ModelNode> Nodes { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>One state per animation beside "idle" and "pose", or null for a model without animations.</summary>
    public AnimatorController? Controller { get; }

    /// <summary>Triangles of all parts, each counted once however often a node draws it.</summary>
    public int TriangleCount { get; }

    /// <summary>
    /// Builds the model's objects under a new root object; the root carries the animator when the model
    /// has animations. A node drawing several parts gets one child object per part.
    /// </summary>
    public SceneObject Instantiate(World world, string rootName, Transform? parent = null)
    {
        SceneObject root = world.CreateObject(rootName, parent);
        var objects = new SceneObject[Nodes.Count];
        for (int i = 0; i < Nodes.Count; i++)
        {
            ModelNode node = Nodes[i];
            SceneObject obj = world.CreateObject(node.Name, node.Parent < 0 ? root.Transform : objects[node.Parent].Transform);
            obj.Transform.LocalPosition = node.Position;
            obj.Transform.LocalRotation = node.Rotation;
            obj.Transform.LocalScale = node.Scale;
            objects[i] = obj;
            if (node.Parts.Count == 1)
            {
                obj.AddComponent(new MeshRenderer { Mesh = node.Parts[0].Mesh, Material = node.Parts[0].Material });
                continue;
            }
            for (int p = 0; p < node.Parts.Count; p++)
            {
                SceneObject part = world.CreateObject($"{node.Name}#{p}", obj.Transform);
                part.AddComponent(new MeshRenderer { Mesh = node.Parts[p].Mesh, Material = node.Parts[p].Material });
            }
        }
        if (Controller != null)
        {
            root.AddComponent(new Animator { Controller = Controller });
        }
        return root;
    }

    /// <summary>The corners of the box around every part in the model's own space, at the nodes' resting placement.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var toRoot = new Matrix4x4[Nodes.Count];
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < Nodes.Count; i++)
        {
            ModelNode node = Nodes[i];
            Matrix4x4 local = Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(node.Rotation) * Matrix4x4.CreateTranslation(node.Position);
            toRoot[i] = node.Parent < 0 ? local : local * toRoot[node.Parent];
            foreach (ModelPart part in node.Parts)
            {
                foreach (Vector3 v in part.Mesh.Vertices)
                {
                    Vector3 p = Vector3.Transform(v, toRoot[i]);
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
            }
        }
        return min.X > max.X ? (Vector3.Zero, Vector3.Zero) : (min, max);
    }

    private static AnimatorController BuildController(string name, IReadOnlyList<AnimationClip> clips)
    {
        var controller = new AnimatorController(name);
        controller.AddState(IdleState, clips.FirstOrDefault(c => c.Name == IdleState));
        foreach (AnimationClip clip in clips)
        {
            if (clip.Name == IdleState || controller.GetState(clip.Name) != null)
            {
                continue;
            }
            AnimatorState state = controller.AddState(clip.Name, clip);
            if (clip.Name == PoseState)
            {
                state.After(1f, IdleState);
            }
        }
        // A view switches every model's animator to "pose"; without an animation of its own the model stays as it is.
        if (controller.GetState(PoseState) is null)
        {
            controller.AddState(PoseState).After(1f, IdleState);
        }
        return controller;
    }

    public override string ToString() => $"ModelAsset '{Name}' {Nodes.Count} nodes, {TriangleCount} triangles, {Clips.Count} animations";
}
