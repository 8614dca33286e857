using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's placement, while the component is enabled and the
/// object active. A renderer without a mesh draws nothing.
/// </summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The shape drawn.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The look; renderers may share one. A renderer without one draws white.</summary>
    public Material? Material { get; set; }

    protected internal override void OnEnabled() => RenderList.Of(World).Add(this);

    protected internal override void OnDisabled() => RenderList.Of(World).Remove(this);
}
