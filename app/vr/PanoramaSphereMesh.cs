using Platform.Rendering;

namespace App.Vr;

/// <summary>The one panorama sphere mesh of a world, shared by every panorama view so it is built and uploaded once.</summary>
public sealed record PanoramaSphereMesh(Mesh Mesh);
