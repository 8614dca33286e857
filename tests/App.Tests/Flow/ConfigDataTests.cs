/*
 * Checks how a world's stored globe choice, an edition and a size, turns into the scene to load,
 * the AR target template name and the title. The tests start an AppWorld and take its IConfigData
 * from GlobalVariable; the setters store the choice and the getters work from what is stored. A
 * choice is playable only when the catalogue has that edition in that size. The title also depends
 * on the current language.
 */
using App.Flow;
using App.Lang;

namespace App.Tests.Flow;

public class ConfigDataTests
{
    [Fact]
    public void Fresh_store_reads_MyNull_is_unplayable_and_titles_the_word_for_globe_alone()
    {
        using var app = new AppWorld();
        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;

        Assert.Equal("MyNull", config.GetStringEarthTypeState());
        Assert.Equal("MyNull", config.GetStringEarthSizeState());
        Assert.Equal("", config.GetSceneLoadName());
        Assert.False(config.IsArTargetExist());
        // The name is joined from PlayActivity, edition and size without asking whether such a
        // template exists, so two MyNull values still give one.
        Assert.Equal("PlayActivityMyNullMyNull", config.GetSceneARTargetTemplate());
        Assert.Equal("地球仪", config.GetSceneUIName());
    }

    [Fact]
    public void A_choice_the_catalogue_has_is_playable_and_survives_a_restart()
    {
        // Passing the folder in keeps AppWorld.Dispose from deleting it, so the second world can
        // read what the first one stored.
        string dataDir = AppWorld.NewDataDir();
        using (var app = new AppWorld(dataDir))
        {
            IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
            config.SetGlobeType("Terrain");
            config.SetGlobeSize("FiveKTR");
            Assert.Equal("PlayActivity", config.GetSceneLoadName());
            Assert.Equal("PlayActivityTerrainFiveKTR", config.GetSceneARTargetTemplate());
            // Preferences are written out at the end of a frame, so one frame runs before the
            // world closes.
            app.Frames(1);
        }
        try
        {
            // Declared inside the try, so this world is disposed before the finally block deletes
            // its folder.
            using var restarted = new AppWorld(dataDir);
            IConfigData config = GlobalVariable.Of(restarted.World).mIGlobeData;
            Assert.Equal("Terrain", config.GetStringEarthTypeState());
            Assert.Equal("PlayActivity", config.GetSceneLoadName());
            Assert.Equal("儿童地形14CM地球仪", config.GetSceneUIName());
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// The rows miss for different reasons: "terrain" differs from the edition in case, Terrain
    /// comes in FiveKTR but not Five, and HJMBEartht has sizes, but Five is not among them.
    /// </summary>
    [Theory]
    [InlineData("terrain", "Ten")]
    [InlineData("Terrain", "Five")]
    [InlineData("HJMBEartht", "Five")]
    [InlineData("MyNull", "Ten")]
    [InlineData("Common", "Five")]
    public void A_choice_without_a_template_is_unplayable(string type, string size)
    {
        using var app = new AppWorld();
        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
        config.SetGlobeType(type);
        config.SetGlobeSize(size);

        Assert.Equal("", config.GetSceneLoadName());
        Assert.False(config.IsArTargetExist(type, size));
    }

    [Fact]
    public void Existence_tests_use_the_stored_size_when_only_the_edition_is_given()
    {
        using var app = new AppWorld();
        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
        config.SetGlobeSize("Twelve");

        Assert.True(config.IsArTargetExist("Satellite"));
        Assert.False(config.IsArTargetExist("Retro"));
        Assert.True(config.IsArTargetExist("Retro", "Ten"));
        // With both arguments given the result is the full template name; without arguments a
        // playable choice gives just PlayActivity.
        Assert.Equal("PlayActivityRetroTen", config.GetSceneLoadName("Retro", "Ten"));
    }

    [Fact]
    public void Title_follows_the_current_language()
    {
        using var app = new AppWorld();
        IConfigData config = GlobalVariable.Of(app.World).mIGlobeData;
        config.SetGlobeType("HJMBEartht");
        config.SetGlobeSize("Ten");

        LanguageConfig.Of(app.World).SetLanguage(LanguageType.EN);
        Assert.Equal("Explorer Glow 32CM Globe", config.GetSceneUIName());
        LanguageConfig.Of(app.World).SetLanguage(LanguageType.JP);
        Assert.Equal("探検ライト32CM地球儀", config.GetSceneUIName());
    }

    [Fact]
    public void Worlds_side_by_side_keep_their_own_choice()
    {
        using var first = new AppWorld();
        using var second = new AppWorld();
        GlobalVariable.Of(first.World).mIGlobeData.SetGlobeType("Retro");

        Assert.Equal("Retro", GlobalVariable.Of(first.World).mIGlobeData.GetStringEarthTypeState());
        Assert.Equal("MyNull", GlobalVariable.Of(second.World).mIGlobeData.GetStringEarthTypeState());
        Assert.Same(GlobalVariable.Of(first.World).mIGlobeData, GlobalVariable.Of(first.World).mIGlobeData);
    }
}
