using Platform.Core;
using Platform.Rendering;

#pragma warning disable IDE1006 // the product's names

namespace App.Lang;

/// <summary>
/// The shared holder of the materials whose main texture depends on the language (country icons,
/// terrain maps, universe pictures). One per world, made on first use from the template
/// "AssetMaterialTrace" and kept across scenes; the language change re-textures its materials.
/// </summary>
public sealed class AssetMaterialTrack : Component
{
    public const string TemplateName = "AssetMaterialTrace";

    public List<Material?> MaterialCountry = new();
    public List<Material?> MaterialTerrain = new();
    public List<Material?> MaterialUniverse = new();

    /// <summary>The world's holder, created from its template on first use; null (logged) when the template cannot be built.</summary>
    public static AssetMaterialTrack? Instance(World world)
    {
        if (world.GetService<Holder>() is { Track: { IsDestroyed: false } track })
        {
            return track;
        }
        SceneObject? obj = world.Instantiate(TemplateName);
        AssetMaterialTrack? created = obj?.GetComponent<AssetMaterialTrack>();
        if (obj is null || created is null)
        {
            world.Log.Error($"template '{TemplateName}' has no {nameof(AssetMaterialTrack)}");
            return null;
        }
        obj.KeepAcrossScenes();
        world.SetService(new Holder(created));
        return created;
    }

    /// <summary>The three lists as the language data swaps them.</summary>
    public LanguageTypeDataMaterials Materials => new(MaterialCountry, MaterialTerrain, MaterialUniverse);

    private sealed record Holder(AssetMaterialTrack Track);
}
