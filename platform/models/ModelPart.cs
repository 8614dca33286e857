using Platform.Rendering;

namespace Platform.Models;

/// <summary>A mesh and the material it is drawn with; shared by every instance of the model.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);
