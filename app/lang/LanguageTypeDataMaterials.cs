using Platform.Rendering;

namespace App.Lang;

/// <summary>The three lists of shared materials whose main texture follows the language (empty entries allowed).</summary>
public sealed record LanguageTypeDataMaterials(
    IReadOnlyList<Material?> MaterialCountry,
    IReadOnlyList<Material?> MaterialTerrain,
    IReadOnlyList<Material?> MaterialUniverse);
