/*
 * Checks LanguageTypeData, which serves a world's data tables and keeps shared materials in the
 * current language. Some tables are cached: a language change drops the language ones and keeps
 * the weather table, while GetData opens its category file on every call. UpdateLanguage is the
 * start-up call after which changes in LanguageConfig are followed. Most tests write small tables
 * through WithTables and then look for the same or a new instance, or for changed content.
 */
using App.Lang;
using Platform.Rendering;

namespace App.Tests.Lang;

public class LanguageTypeDataTests
{
    /// <summary>
    /// Writes the tables before LanguageTypeData is first asked for, so a cached read finds them.
    /// The first field of a row is its key, so the name stands at index 1. The caller owns the
    /// fixture and must dispose it.
    /// </summary>
    private static ContentFixture WithTables()
    {
        var fixture = new ContentFixture();
        fixture.Write("LanguageViewModelsData_ZH_CN.csv", "eiffel_tower,埃菲尔铁塔");
        fixture.Write("LanguageViewModelsData_EN.csv", "eiffel_tower,Eiffel Tower");
        fixture.Write("KARDO_VR_Data.csv", "pano,1");
        fixture.Write("WeatherData.csv", "beijing,北京,北京,Beijing,北京,116.41#comma#39.90");
        return fixture;
    }

    [Fact]
    public void A_language_change_drops_the_language_tables_and_keeps_the_weather_table()
    {
        using var fixture = WithTables();
        var data = LanguageTypeData.Of(fixture.World);
        data.UpdateLanguage();
        // Both instances are kept so that the checks after the switch can tell a cached table from
        // one read again.
        Table weather = data.WeatherData;
        Table vr = data.ViewModelsVRInfo;
        Assert.Equal("埃菲尔铁塔", data.ViewModelsDataAll["eiffel_tower"][1]);
        // Cached: a changed file is not seen until the language changes.
        fixture.Write("WeatherData.csv", "changed,x");
        fixture.Write("KARDO_VR_Data.csv", "changed,x");

        LanguageConfig.Of(fixture.World).SetLanguage(LanguageType.EN);

        Assert.Equal("Eiffel Tower", data.ViewModelsDataAll["eiffel_tower"][1]);
        Assert.Same(weather, data.WeatherData);
        // This table has no language in its file name but is still dropped on a change, so the
        // rewritten file with the key "changed" comes in.
        Assert.NotSame(vr, data.ViewModelsVRInfo);
        Assert.True(data.ViewModelsVRInfo.ContainsKey("changed"));
    }

    [Fact]
    public void A_cached_table_is_read_once()
    {
        using var fixture = WithTables();
        var data = LanguageTypeData.Of(fixture.World);

        Assert.Same(data.ViewModelsDataAll, data.ViewModelsDataAll);
        Assert.Same(data.WeatherData, data.WeatherData);
    }

    [Fact]
    public void A_second_start_up_call_does_not_subscribe_twice()
    {
        using var fixture = WithTables();
        var data = LanguageTypeData.Of(fixture.World);
        var material = new Material("M");
        int asked = 0;
        // The delegate is asked when materials are retextured, so counting its calls counts how
        // often a change is handled.
        data.SharedMaterials = () =>
        {
            asked++;
            return new LanguageTypeDataMaterials([], [material], []);
        };
        data.UpdateLanguage();
        data.UpdateLanguage();
        // Discards the calls made during the two start-ups, leaving only those caused by the
        // switch below.
        asked = 0;

        LanguageConfig.Of(fixture.World).SetLanguage(LanguageType.JP);

        // Two subscriptions would give 2 here.
        Assert.Equal(1, asked);
    }

    /// <summary>
    /// The key is tried as written first, then in lower case. "Both" has its own row and gives
    /// "capital"; "BOTH" has none, falls back to "both" and gives "lower-case"; "Eiffel_Tower"
    /// reaches "eiffel_tower" the same way.
    /// </summary>
    [Theory]
    [InlineData("eiffel_tower", "exact")]
    [InlineData("Eiffel_Tower", "exact")]
    [InlineData("Both", "capital")]
    [InlineData("BOTH", "lower-case")]
    public void GetData_reads_the_category_table_of_the_current_language_and_falls_back_to_the_lower_case_key(string key, string expected)
    {
        using var fixture = WithTables();
        fixture.Write("Data_Buildings_EN.csv", "eiffel_tower,exact\nBoth,capital\nboth,lower-case");
        // Has the same keys with other values, so reading the wrong language's file cannot pass
        // unnoticed.
        fixture.Write("Data_Buildings_ZH_CN.csv", "eiffel_tower,wrong language\nBoth,wrong language\nboth,wrong language");
        LanguageConfig.Of(fixture.World).SetLanguage(LanguageType.EN);

        string[]? row = LanguageTypeData.Of(fixture.World).GetData("Buildings", key);

        Assert.NotNull(row);
        Assert.Equal(expected, row[1]);
    }

    [Fact]
    public void GetData_reads_the_file_anew_and_logs_a_missing_row()
    {
        using var fixture = WithTables();
        var data = LanguageTypeData.Of(fixture.World);
        fixture.Write("Data_Buildings_ZH_CN.csv", "a,1");
        Assert.Equal("1", data.GetData("Buildings", "a")![1]);
        fixture.Write("Data_Buildings_ZH_CN.csv", "a,2");

        Assert.Equal("2", data.GetData("Buildings", "a")![1]);
        // Neither "Missing" nor "missing" is in the file. The result is null, and the log line
        // gives the key as the caller wrote it.
        Assert.Null(data.GetData("Buildings", "Missing"));
        Assert.True(fixture.World.Log.Contains("Data_Buildings_ZH_CN.csv has no row 'Missing'"));
    }

    /// <summary>
    /// UNKNOW and a number outside the enum, such as 9, both fall back to the simplified Chinese
    /// words.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ZH_CN, "cn", "CN")]
    [InlineData(LanguageType.ZH_TW_HK, "ft", "FT")]
    [InlineData(LanguageType.EN, "en", "EN")]
    [InlineData(LanguageType.JP, "jp", "JP")]
    [InlineData(LanguageType.UNKNOW, "cn", "CN")]
    [InlineData((LanguageType)9, "cn", "CN")]
    public void Language_words_and_the_names_built_from_them(LanguageType language, string shortWord, string capital)
    {
        Assert.Equal(shortWord, LanguageTypeData.GetLangugeShotWord(language));
        Assert.Equal(capital, LanguageTypeData.GetLangugeShotWordCapital(language));
        Assert.Equal("Voice_Weather_" + capital, LanguageTypeData.GetAudioPath("Weather", language));
        Assert.Equal("Texture_Buildings", LanguageTypeData.GetTexturePath("Buildings"));
    }

    [Fact]
    public void A_language_change_retextures_the_shared_materials_from_their_folders()
    {
        using var fixture = WithTables();
        string png = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGP4z8DwHwAFAAH/iZk9HQAAAABJRU5ErkJggg==";
        string resources = Path.Combine(fixture.ContentFolder, "..", "Resources", "LanguageProperty", "MatTexture");
        // A texture is looked up as folder, material name, underscore and capital language word,
        // so material "M" in JP needs Terrain/M_JP. There is no picture for "Stars" and none
        // ending in FT.
        foreach (string file in new[] { "Terrain/M_JP.png", "Countryicons/Flags_JP.png", "Terrain/M_EN.png" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(resources, file))!);
            File.WriteAllBytes(Path.Combine(resources, file), Convert.FromBase64String(png));
        }
        RenderingModule.Install(fixture.World);
        var terrain = new Material("M");
        var country = new Material("Flags");
        var universe = new Material("Stars");
        var data = LanguageTypeData.Of(fixture.World);
        // The null entry stands for an unset slot and must be passed over without stopping the
        // materials that follow.
        data.SharedMaterials = () => new LanguageTypeDataMaterials([country, null], [terrain], [universe]);
        data.UpdateLanguage();

        LanguageConfig.Of(fixture.World).SetLanguage(LanguageType.JP);

        Assert.Equal("LanguageProperty/MatTexture/Terrain/M_JP", terrain.MainTexture?.Name);
        Assert.Equal("LanguageProperty/MatTexture/Countryicons/Flags_JP", country.MainTexture?.Name);
        // No file matches this material, so it stays without a texture and the others are still
        // served.
        Assert.Null(universe.MainTexture);

        LanguageConfig.Of(fixture.World).SetLanguage(LanguageType.ZH_TW_HK);

        // ZH_TW_HK looks for Terrain/M_FT, which does not exist. The Japanese texture must be
        // cleared rather than stay on under the new language.
        Assert.Null(terrain.MainTexture);
    }
}
