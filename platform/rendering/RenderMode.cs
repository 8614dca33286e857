namespace Platform.Rendering;

/// <summary>How a material blends: opaque meshes draw first, transparent ones after them, blended by alpha.</summary>
public enum RenderMode
{
    Opaque,
    Transparent,
}
