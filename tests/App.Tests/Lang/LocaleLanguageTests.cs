/*
 * Checks how the first language is chosen from the system locale. SystemLocale.First picks one
 * locale string from the environment variables, LocaleLanguage.Of turns it into a language or
 * null, and LanguageConfig uses that result until a language has been stored in the preferences.
 */
using App.Lang;
using Platform.Device;
using Platform.Headless;

namespace App.Tests.Lang;

public class LocaleLanguageTests
{
    /// <summary>
    /// Encoding and modifier suffixes do not matter: "en_GB.UTF-8@euro" gives EN. For Chinese the
    /// region decides the script, so a bare "zh" gives null, whereas a bare "en" is enough.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", LanguageType.ZH_CN)]
    [InlineData("zh_SG", LanguageType.ZH_CN)]
    [InlineData("zh_TW.UTF-8", LanguageType.ZH_TW_HK)]
    [InlineData("zh_HK.Big5-HKSCS", LanguageType.ZH_TW_HK)]
    [InlineData("zh_MO", LanguageType.ZH_TW_HK)]
    [InlineData("ja_JP.UTF-8", LanguageType.JP)]
    [InlineData("en_GB.UTF-8@euro", LanguageType.EN)]
    [InlineData("en", LanguageType.EN)]
    [InlineData("zh", null)]
    [InlineData("de_DE.UTF-8", null)]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    public void A_locale_names_one_of_the_four_languages_or_none(string locale, LanguageType? expected) =>
        Assert.Equal(expected, LocaleLanguage.Of(locale));

    [Theory]
    [InlineData(null, "fr_FR", "ja_JP.UTF-8", "fr_FR")]
    [InlineData("", "", "ja_JP.UTF-8", "ja_JP.UTF-8")]
    [InlineData("zh_TW", "en_US", "ja_JP", "zh_TW")]
    [InlineData(null, null, null, "")]
    public void The_locale_is_the_first_set_of_LC_ALL_LC_MESSAGES_and_LANG(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // An empty variable counts as unset, as the second row shows. The dictionary throws for a
        // name it lacks, so asking for a fourth variable would fail the test.
        Assert.Equal(expected, SystemLocale.First(name => variables[name]));
    }

    [Fact]
    public void A_first_run_under_a_Japanese_locale_speaks_Japanese_and_a_chosen_language_wins_afterwards()
    {
        using var app = new TestApp(locale: "ja_JP.UTF-8");
        ScriptResult first = app.Run("""
            frames 2
            expect probe lang JP
            expect text Text_68 同意する
            """);
        Assert.True(first.ExitCode == 0, first.Message);
        // The language taken from the locale is not written to the preferences; a stored key marks
        // a language that was chosen.
        Assert.False(app.World.Prefs.HasKey(LanguageConfig.LanguageKey));

        string dataDir = TestApp.NewDataDir();
        // The first app saves and is disposed before the second opens the same data folder.
        using (var earlier = new TestApp(dataDir))
        {
            LanguageConfig.Of(earlier.World).SetLanguage(LanguageType.EN);
            earlier.World.Prefs.Save();
        }
        using var later = new TestApp(dataDir, locale: "ja_JP.UTF-8");
        Assert.Equal(LanguageType.EN, LanguageConfig.Of(later.World).m_LanguageType);
    }
}
