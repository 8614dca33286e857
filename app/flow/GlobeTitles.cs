using App.Lang;

namespace App.Flow;

/// <summary>
/// The display titles of the printed globes in one language: edition titles, size titles (the globes'
/// diameters; the size codes are the diameters in inches, shown as the usual metric sizes), the four
/// sub-edition titles of <see cref="EarthType.HJMBEartht"/>, the five themed editions sold as "Common",
/// and <see cref="EarthLang"/>, the word for globe that ends every title. Titles are joined without a
/// separator, so the English ones carry their own trailing space.
/// </summary>
public sealed class GlobeTitles
{
    private static readonly GlobeTitles SimplifiedChinese = new()
    {
        SatelliteEarth = "卫星",
        TerrainEarth = "地形",
        RetroEarth = "复古",
        AdministrationEarth = "政区",
        RVKTEarth = "夜光",
        HJMBEarth = "探索",
        EarthSize5 = "14CM",
        EarthSize8 = "20CM",
        EarthSize10 = "25CM",
        EarthSize12 = "32CM",
        EarthSize17 = "42CM",
        EarthSize5KTR = "儿童地形14CM",
        EarthSize10KTR = "儿童地形25CM",
        HJMBClassicLarge = "探索经典32CM",
        HJMBGlowLarge = "探索发光32CM",
        HJMBClassicSmall = "探索经典20CM",
        HJMBGlowSmall = "探索发光20CM",
        CommonDinosaurs = "恐龙世界",
        CommonOcean = "海洋生物",
        CommonSpace = "太空探险",
        CommonAnimals = "动物王国",
        CommonWonders = "世界奇观",
        EarthLang = "地球仪",
    };

    private static readonly GlobeTitles TraditionalChinese = new()
    {
        SatelliteEarth = "衛星",
        TerrainEarth = "地形",
        RetroEarth = "復古",
        AdministrationEarth = "政區",
        RVKTEarth = "夜光",
        HJMBEarth = "探索",
        EarthSize5 = "14CM",
        EarthSize8 = "20CM",
        EarthSize10 = "25CM",
        EarthSize12 = "32CM",
        EarthSize17 = "42CM",
        EarthSize5KTR = "兒童地形14CM",
        EarthSize10KTR = "兒童地形25CM",
        HJMBClassicLarge = "探索經典32CM",
        HJMBGlowLarge = "探索發光32CM",
        HJMBClassicSmall = "探索經典20CM",
        HJMBGlowSmall = "探索發光20CM",
        CommonDinosaurs = "恐龍世界",
        CommonOcean = "海洋生物",
        CommonSpace = "太空探險",
        CommonAnimals = "動物王國",
        CommonWonders = "世界奇觀",
        EarthLang = "地球儀",
    };

    private static readonly GlobeTitles English = new()
    {
        SatelliteEarth = "Satellite ",
        TerrainEarth = "Terrain ",
        RetroEarth = "Vintage ",
        AdministrationEarth = "Political ",
        RVKTEarth = "Night Lights ",
        HJMBEarth = "Explorer ",
        EarthSize5 = "14CM ",
        EarthSize8 = "20CM ",
        EarthSize10 = "25CM ",
        EarthSize12 = "32CM ",
        EarthSize17 = "42CM ",
        EarthSize5KTR = "Kids Terrain 14CM ",
        EarthSize10KTR = "Kids Terrain 25CM ",
        HJMBClassicLarge = "Explorer Classic 32CM ",
        HJMBGlowLarge = "Explorer Glow 32CM ",
        HJMBClassicSmall = "Explorer Classic 20CM ",
        HJMBGlowSmall = "Explorer Glow 20CM ",
        CommonDinosaurs = "Dinosaur World ",
        CommonOcean = "Ocean Life ",
        CommonSpace = "Space Adventure ",
        CommonAnimals = "Animal Kingdom ",
        CommonWonders = "World Wonders ",
        EarthLang = "Globe",
    };

    private static readonly GlobeTitles Japanese = new()
    {
        SatelliteEarth = "衛星写真",
        TerrainEarth = "地形",
        RetroEarth = "アンティーク",
        AdministrationEarth = "行政区分",
        RVKTEarth = "夜景",
        HJMBEarth = "探検",
        EarthSize5 = "14CM",
        EarthSize8 = "20CM",
        EarthSize10 = "25CM",
        EarthSize12 = "32CM",
        EarthSize17 = "42CM",
        EarthSize5KTR = "キッズ地形14CM",
        EarthSize10KTR = "キッズ地形25CM",
        HJMBClassicLarge = "探検クラシック32CM",
        HJMBGlowLarge = "探検ライト32CM",
        HJMBClassicSmall = "探検クラシック20CM",
        HJMBGlowSmall = "探検ライト20CM",
        CommonDinosaurs = "恐竜ワールド",
        CommonOcean = "海の生きもの",
        CommonSpace = "宇宙探検",
        CommonAnimals = "動物王国",
        CommonWonders = "世界の不思議",
        EarthLang = "地球儀",
    };

    public required string SatelliteEarth { get; init; }

    public required string TerrainEarth { get; init; }

    public required string RetroEarth { get; init; }

    public required string AdministrationEarth { get; init; }

    public required string RVKTEarth { get; init; }

    public required string HJMBEarth { get; init; }

    /// <summary>Empty: the themed editions name themselves in place of the size.</summary>
    public string CommonEarth { get; init; } = "";

    public required string EarthSize5 { get; init; }

    public required string EarthSize8 { get; init; }

    public required string EarthSize10 { get; init; }

    public required string EarthSize12 { get; init; }

    public required string EarthSize17 { get; init; }

    /// <summary>Edition and diameter in one, so the terrain edition title is left out.</summary>
    public required string EarthSize5KTR { get; init; }

    /// <summary>Edition and diameter in one, so the terrain edition title is left out.</summary>
    public required string EarthSize10KTR { get; init; }

    /// <summary>HJMBEartht in size Eigt: the first variant, larger diameter.</summary>
    public required string HJMBClassicLarge { get; init; }

    /// <summary>HJMBEartht in size Ten: the second variant, larger diameter.</summary>
    public required string HJMBGlowLarge { get; init; }

    /// <summary>HJMBEartht in size Twelve: the first variant, smaller diameter.</summary>
    public required string HJMBClassicSmall { get; init; }

    /// <summary>HJMBEartht in size Seventeen: the second variant, smaller diameter.</summary>
    public required string HJMBGlowSmall { get; init; }

    /// <summary>"Common" in size Five.</summary>
    public required string CommonDinosaurs { get; init; }

    /// <summary>"Common" in size Eigt.</summary>
    public required string CommonOcean { get; init; }

    /// <summary>"Common" in size Ten.</summary>
    public required string CommonSpace { get; init; }

    /// <summary>"Common" in size Twelve.</summary>
    public required string CommonAnimals { get; init; }

    /// <summary>"Common" in size Seventeen.</summary>
    public required string CommonWonders { get; init; }

    /// <summary>The word for globe, appended to every title.</summary>
    public required string EarthLang { get; init; }

    /// <summary>The titles of a language; <see cref="LanguageType.UNKNOW"/> gives simplified Chinese.</summary>
    public static GlobeTitles For(LanguageType language) => language switch
    {
        LanguageType.ZH_TW_HK => TraditionalChinese,
        LanguageType.EN => English,
        LanguageType.JP => Japanese,
        _ => SimplifiedChinese,
    };
}
