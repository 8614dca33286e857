using App.Flow;
using Platform.Core;
using Platform.Storage;

namespace App.Tests.Flow;

public class EarthTypeNameConvertTests
{
    // Legacy edition, legacy size (null: key absent), expected stored edition and size (null: key absent).
    public static TheoryData<string, string?, string?, string?> Migrations => new()
    {
        { "VE_WX", "Twelve", "Terrain", "FiveKTR" },
        { "VE_WX", "Seventeen", "Terrain", "TenKTR" },
        // Any other terrain size leaves the size key alone: the user picks a size again.
        { "VE_WX", "Ten", "Terrain", null },
        { "VE_JX", "Ten", "Satellite", "Ten" },
        // No legacy size: the size is written as the empty string, not left absent.
        { "VE_JX", null, "Satellite", "" },
        { "VE_FG", "Eigt", "Retro", "Eigt" },
        // Unknown code: nothing stored, legacy keys still removed.
        { "VE_XX", "Ten", null, null },
        { "ve_wx", "Twelve", null, null },
    };

    [Theory]
    [MemberData(nameof(Migrations))]
    public void Legacy_choice_migrates_and_the_legacy_keys_are_deleted_on_disk(string legacyType, string? legacySize, string? type, string? size)
    {
        using var app = new AppWorld();
        PreferenceStore prefs = app.World.Prefs;
        prefs.SetString(EarthTypeNameConvert.LegacyTypeKey, legacyType);
        if (legacySize != null)
        {
            prefs.SetString(EarthTypeNameConvert.LegacySizeKey, legacySize);
        }

        EarthTypeNameConvert.CheckConvert(app.World);

        // Read the file itself: the migration flushes at once rather than at the end of the frame.
        var onDisk = new PreferenceStore(prefs.FilePath, new Log { EchoToStderr = false });
        foreach (PreferenceStore store in new[] { prefs, onDisk })
        {
            Assert.False(store.HasKey(EarthTypeNameConvert.LegacyTypeKey));
            Assert.False(store.HasKey(EarthTypeNameConvert.LegacySizeKey));
            Assert.Equal(type, store.ReadAsText(ConfigData.EarthTypeTitle));
            Assert.Equal(size, store.ReadAsText(ConfigData.EarthSizeTitle));
        }
    }

    [Fact]
    public void Migrated_terrain_without_a_mapped_size_reads_MyNull_and_is_unplayable()
    {
        using var app = new AppWorld();
        app.World.Prefs.SetString(EarthTypeNameConvert.LegacyTypeKey, "VE_WX");
        app.World.Prefs.SetString(EarthTypeNameConvert.LegacySizeKey, "Ten");

        EarthTypeNameConvert.CheckConvert(app.World);

        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
        Assert.Equal("MyNull", config.GetStringEarthSizeState());
        Assert.Equal("", config.GetSceneLoadName());
    }

    [Fact]
    public void Without_a_legacy_edition_nothing_changes_even_with_a_legacy_size()
    {
        using var app = new AppWorld();
        app.World.Prefs.SetString(EarthTypeNameConvert.LegacySizeKey, "Ten");
        app.World.Prefs.SetString(ConfigData.EarthTypeTitle, "Retro");

        EarthTypeNameConvert.CheckConvert(app.World);

        Assert.Equal("Ten", app.World.Prefs.ReadAsText(EarthTypeNameConvert.LegacySizeKey));
        Assert.Equal("Retro", app.World.Prefs.ReadAsText(ConfigData.EarthTypeTitle));
    }
}
