namespace App.Earth.Icons;

/// <summary>
/// Sizes of hot spots in the category model's space, which is the earth sphere's own: the category models sit
/// at unit scale on the globe of radius <see cref="GlobeRadius"/>. Everything scales with the radius so a
/// larger globe keeps the same look.
/// </summary>
public static class HotSpotLayout
{
    /// <summary>Radius of the earth sphere in the category model's space (the built-in sphere mesh at unit scale).</summary>
    public const float GlobeRadius = EarthModelTemplate.Radius;

    /// <summary>Side of an icon's picture.</summary>
    public const float IconSize = GlobeRadius * 0.11f;

    /// <summary>How far an icon stands off the ground, so a picture turned to the camera does not sink into the globe near its rim.</summary>
    public const float Lift = IconSize * 0.5f;

    /// <summary>Line height of a name label.</summary>
    public const float LabelSize = GlobeRadius * 0.052f;

    /// <summary>Distance of a label's centre below its icon's centre, on the screen.</summary>
    public const float LabelDrop = (IconSize * 0.5f) + (LabelSize * 0.75f);
}
