namespace Platform.Rendering;

/// <summary>Kinds of light.</summary>
public enum LightKind
{
    /// <summary>Parallel light along the light object's forward axis (a sun).</summary>
    Directional,
}
