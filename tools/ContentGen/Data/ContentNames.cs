using ContentGen.Geo;

namespace ContentGen.Data;

/// <summary>The names under which the generated content is found; the manifest repeats them for the app.</summary>
public static class ContentNames
{
    public const string EarthFolder = "Earth";
    public const string ThumbnailFolder = "Earth/Thumbnails";
    public const string ContinentFolder = "Earth/Continents";
    // Build inputs, under content/BuildData: read by the tools and the content checks, not shipped with the app.
    public const string ContinentIndexMap = "Earth/Continents/ContinentIndex.png";
    public const string CountryIndexMap = "Earth/CountryIndex.png";
    public const string CountryFactsTable = "CountryFacts.csv";
    public const string ContinentOutlines = "Geo/Continents.json";
    public const string Manifest = "ContentManifest.json";
    public const string AudioFolder = "AudioClips";
    public const string MusicClip = "AudioClips/MusicBG_VELMO";

    /// <summary>
    /// Sets the order of the continents in the manifest, the outlines and the mask writing.
    /// Continent.None is left out because it marks sea.
    /// </summary>
    public static readonly Continent[] Continents =
    [
        Continent.Asia, Continent.Europe, Continent.Africa, Continent.NorthAmerica,
        Continent.SouthAmerica, Continent.Oceania, Continent.Antarctica,
    ];

    /// <summary>
    /// The enum member's own name becomes part of the string, so Asia gives "AsiaCollider" and
    /// renaming a member renames the object looked for.
    /// </summary>
    public static string ColliderName(Continent continent) => continent + "Collider";

    public static string HighlightRendererName(Continent continent) => "MeshRenderer" + continent + "HighLighting";

    public static string MaskName(Continent continent) => ContinentFolder + "/" + continent;

    public static string EarthTexture(string edition) => EarthFolder + "/" + edition;

    public static string Thumbnail(string edition) => ThumbnailFolder + "/" + edition;
}
