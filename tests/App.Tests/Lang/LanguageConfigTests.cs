/*
 * Checks how LanguageConfig picks, stores and announces the language of a world. The value lives
 * in Prefs under LanguageKey as the enum name, and the "lang" probe shows the same name.
 * SetLanguage stores first-hand choices and calls the listeners; a missing or unusable stored
 * value reads as ZH_CN.
 */
using App.Lang;
using App.Tests.Flow;

namespace App.Tests.Lang;

public class LanguageConfigTests
{
    [Fact]
    public void Fresh_install_is_simplified_Chinese_without_writing_the_key()
    {
        using var app = new AppWorld();

        Assert.Equal(LanguageType.ZH_CN, LanguageConfig.Of(app.World).m_LanguageType);
        // Reading the default must not store it, so an untouched install stays distinguishable
        // from a chosen ZH_CN.
        Assert.False(app.World.Prefs.HasKey(LanguageConfig.LanguageKey));
        Assert.Equal("ZH_CN", app.World.Probes.Read("lang"));
    }

    [Fact]
    public void SetLanguage_stores_the_value_name_and_tells_every_listener_in_order_even_when_unchanged()
    {
        using var app = new AppWorld();
        LanguageConfig config = LanguageConfig.Of(app.World);
        var heard = new List<string>();
        // The prefixes a and b make the call order visible: two calls with EN must give aEN, bEN
        // twice over, the second time without any change of value.
        config.LanguageListener += l => heard.Add("a" + l);
        config.LanguageListener += l => heard.Add("b" + l);

        config.SetLanguage(LanguageType.EN);
        config.SetLanguage(LanguageType.EN);

        Assert.Equal(["aEN", "bEN", "aEN", "bEN"], heard);
        Assert.Equal("EN", app.World.Prefs.ReadAsText(LanguageConfig.LanguageKey));
        Assert.Equal("EN", app.World.Probes.Read("lang"));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_later_ones_still_hear_the_change()
    {
        using var app = new AppWorld();
        LanguageConfig config = LanguageConfig.Of(app.World);
        LanguageType? heard = null;
        // Subscribed first on purpose: if the exception stopped the round, the next listener would
        // leave heard at null.
        config.LanguageListener += _ => throw new InvalidOperationException("boom");
        config.LanguageListener += l => heard = l;

        config.SetLanguage(LanguageType.JP);

        Assert.Equal(LanguageType.JP, heard);
        Assert.True(app.World.Log.Contains("boom"));
    }

    [Fact]
    public void Stored_language_is_read_back_after_a_restart()
    {
        string dataDir = AppWorld.NewDataDir();
        try
        {
            // The inner block disposes the first world before the second opens the same data
            // folder, so the value can only come from what was stored.
            using (var app = new AppWorld(dataDir))
            {
                LanguageConfig.Of(app.World).SetLanguage(LanguageType.ZH_TW_HK);
                app.Frames(1);
            }
            using var restarted = new AppWorld(dataDir);
            Assert.Equal(LanguageType.ZH_TW_HK, LanguageConfig.Of(restarted.World).m_LanguageType);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Names match by case, so "en" fails; "2" is refused although enum parsing would take a
    /// number; UNKNOW is an enum member but no usable language.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("2")]
    [InlineData("UNKNOW")]
    [InlineData("")]
    public void A_stored_value_that_is_not_a_language_name_reads_as_simplified_Chinese_with_a_warning(string stored)
    {
        // Stored before start: the start-up reads the language.
        using var app = new AppWorld(beforeStart: w => w.Prefs.SetString(LanguageConfig.LanguageKey, stored));

        Assert.Equal(LanguageType.ZH_CN, LanguageConfig.Of(app.World).m_LanguageType);
        Assert.True(app.World.Log.Contains("is not a language"));
    }

    [Fact]
    public void SetLanguage_refuses_UNKNOW_and_keeps_the_language()
    {
        using var app = new AppWorld();
        LanguageConfig config = LanguageConfig.Of(app.World);
        config.SetLanguage(LanguageType.EN);
        int heard = 0;
        // Subscribed after the switch to EN, so the count covers the refused call alone.
        config.LanguageListener += _ => heard++;

        config.SetLanguage(LanguageType.UNKNOW);

        Assert.Equal(LanguageType.EN, config.m_LanguageType);
        Assert.Equal("EN", app.World.Prefs.ReadAsText(LanguageConfig.LanguageKey));
        Assert.Equal(0, heard);
    }
}
