namespace App.Scenes.Nature;

/// <summary>
/// The earth's layers in their true proportions, as fractions of its radius (6,371 km): the crust is at most
/// about 70 km thick (under high mountains; under the sea only 5 to 10 km), the mantle reaches down to about
/// 2,900 km, the liquid outer core to 5,150 km, and the solid inner core has a radius of about 1,220 km.
/// </summary>
public static class EarthLayers
{
    public const float RadiusKm = 6371f;

    /// <summary>Where the crust ends and the mantle begins.</summary>
    public const float MantleTop = (RadiusKm - 70f) / RadiusKm;

    /// <summary>Where the mantle ends and the outer core begins (2,891 km down).</summary>
    public const float OuterCoreTop = 3480f / RadiusKm;

    /// <summary>The inner core's radius.</summary>
    public const float InnerCoreTop = 1220f / RadiusKm;

    /// <summary>The layers from the surface in: their outer and inner radius as fractions of the earth's.</summary>
    public static readonly (float Outer, float Inner)[] Bands =
    [
        (1f, MantleTop),
        (MantleTop, OuterCoreTop),
        (OuterCoreTop, InnerCoreTop),
        (InnerCoreTop, 0f),
    ];
}
