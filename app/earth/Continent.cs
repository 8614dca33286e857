namespace App.Earth;

/// <summary>One of the seven continents: its collider object's name and its mask picture.</summary>
public readonly record struct Continent(string ColliderName, string MaskAsset, string HighlightName)
{
    /// <summary>The seven, in the order of the highlight renderers of <see cref="VELMO_EarthModelTerritory"/>.</summary>
    public static readonly Continent[] All =
    [
        Of("Asia"),
        Of("Africa"),
        Of("Antarctica"),
        Of("Europe"),
        Of("NorthAmerica"),
        Of("Oceania"),
        Of("SouthAmerica"),
    ];

    private static Continent Of(string name) => new(name + "Collider", "Earth/Continents/" + name, name + "HighLighting");
}
