using Platform.Core;
using Platform.Rendering;

namespace App.Lang;

/// <summary>
/// The content tables used often, cached per world, and the naming rules of per-language files and folders.
/// The three language-dependent tables are dropped on every language change and read again on next use;
/// the weather city table is one file for all languages and stays. Per-item tables are read anew each time.
/// </summary>
public sealed class LanguageTypeData
{
    /// <summary>Resource folders of the language textures of the shared materials, by material list.</summary>
    public const string CountryTextureFolder = "LanguageProperty/MatTexture/Countryicons/";
    public const string TerrainTextureFolder = "LanguageProperty/MatTexture/Terrain/";
    public const string UniverseTextureFolder = "LanguageProperty/MatTexture/Universe/";

    private readonly World world;
    private Table? viewModelsDataAll;
    private Table? viewModelsCountryInfo;
    private Table? viewModelsVRInfo;
    private Table? weatherData;
    private bool listening;

    private LanguageTypeData(World world)
    {
        this.world = world;
    }

    /// <summary>The world's instance, created on first use.</summary>
    public static LanguageTypeData Of(World world)
    {
        LanguageTypeData? data = world.GetService<LanguageTypeData>();
        if (data is null)
        {
            data = new LanguageTypeData(world);
            world.SetService(data);
        }
        return data;
    }

    /// <summary>
    /// The shared language materials (the holder's country, terrain and universe lists), asked for on every
    /// re-texturing; the holder installs it and may create itself on the first call. Null: nothing to re-texture.
    /// </summary>
    public Func<LanguageTypeDataMaterials?>? SharedMaterials { get; set; }

    /// <summary>Display names of every content item: "LanguageViewModelsData_" + language + ".csv".</summary>
    public Table ViewModelsDataAll => viewModelsDataAll ??= Read("LanguageViewModelsData_" + LanguageName + ".csv");

    /// <summary>Country fact sheets: "KARDO_LanguageCountryInfo_" + language + ".csv".</summary>
    public Table ViewModelsCountryInfo => viewModelsCountryInfo ??= Read("KARDO_LanguageCountryInfo_" + LanguageName + ".csv");

    /// <summary>Web panoramas: "KARDO_VR_Data.csv" (dropped on a language change like the other two).</summary>
    public Table ViewModelsVRInfo => viewModelsVRInfo ??= Read("KARDO_VR_Data.csv");

    /// <summary>Preset weather cities, "WeatherData.csv": read once and kept across language changes.</summary>
    public Table WeatherData => weatherData ??= Read("WeatherData.csv");

    private string LanguageName => LanguageConfig.Of(world).m_LanguageType.ToString();

    /// <summary>
    /// The row keyed key of "Data_" + pathtype + "_" + language + ".csv", read anew; when there is none, the row
    /// keyed by key in lower case. Neither: logged, null.
    /// </summary>
    public string[]? GetData(string pathtype, string key)
    {
        string fileName = "Data_" + pathtype + "_" + LanguageName + ".csv";
        Table table = ReadFiles.Of(world).OpenFile(fileName);
        if (table.TryGetRow(key, out string[]? row) || table.TryGetRow(key.ToLowerInvariant(), out row))
        {
            return row;
        }
        world.Log.Error($"{fileName} has no row '{key}'");
        return null;
    }

    /// <summary>Suffix of per-language file names: "cn", "ft", "en", "jp"; "cn" for any other value.</summary>
    public static string GetLangugeShotWord(LanguageType languageType) => languageType switch
    {
        LanguageType.ZH_TW_HK => "ft",
        LanguageType.EN => "en",
        LanguageType.JP => "jp",
        _ => "cn",
    };

    /// <summary>Folder code of per-language resources: "CN", "FT", "EN", "JP"; "CN" for any other value.</summary>
    public static string GetLangugeShotWordCapital(LanguageType languageType) => GetLangugeShotWord(languageType).ToUpperInvariant();

    /// <summary>Narration folder of a category in a language: "Voice_" + category + "_" + capital word.</summary>
    public static string GetAudioPath(string modelType, LanguageType languageType) => "Voice_" + modelType + "_" + GetLangugeShotWordCapital(languageType);

    /// <summary>Picture folder of a category: "Texture_" + category.</summary>
    public static string GetTexturePath(string modelType) => "Texture_" + modelType;

    /// <summary>Start-up: follow every language change from now on, and apply the current language once.</summary>
    public void UpdateLanguage()
    {
        LanguageConfig config = LanguageConfig.Of(world);
        if (!listening)
        {
            // Once per world: a second start-up call must not make every change apply twice.
            config.LanguageListener += UpdateLanguageProperty;
            listening = true;
        }
        UpdateLanguageProperty(config.m_LanguageType);
    }

    /// <summary>A language change: re-texture the shared materials, then drop the language-dependent tables.</summary>
    public void UpdateLanguageProperty(LanguageType languageType)
    {
        UndateMaterialTexture(languageType);
        viewModelsDataAll = null;
        viewModelsCountryInfo = null;
        viewModelsVRInfo = null;
    }

    /// <summary>
    /// Gives each shared language material the texture of its list's folder + its name + "_" + language
    /// (terrain material M in Japanese: LanguageProperty/MatTexture/Terrain/M_JP); a missing texture leaves none.
    /// </summary>
    public void UndateMaterialTexture(LanguageType llt)
    {
        if (SharedMaterials?.Invoke() is not { } lists)
        {
            return;
        }
        Retexture(lists.MaterialCountry, CountryTextureFolder, llt);
        Retexture(lists.MaterialTerrain, TerrainTextureFolder, llt);
        Retexture(lists.MaterialUniverse, UniverseTextureFolder, llt);
    }

    private void Retexture(IReadOnlyList<Material?> materials, string folder, LanguageType llt)
    {
        for (int i = 0; i < materials.Count; i++)
        {
            if (materials[i] is { } material)
            {
                material.MainTexture = world.Assets.Load<Texture2D>(folder + material.Name + "_" + llt);
            }
        }
    }

    private Table Read(string fileName) => ReadFiles.Of(world).OpenFile(fileName);
}
