/*
 * Checks the wording of the UV level directly on WeatherDialogTexts.UvLevel, without a screen or a
 * service.
 */
using App.Lang;
using App.Weather;

namespace App.Tests.Weather;

/// <summary>The UV level of a UV index per language, at the edges of its five levels.</summary>
public sealed class WeatherUvLevelTests
{
    /// <summary>
    /// The Chinese rows mark the edges: 0 to 2 is level one, 3 and 4 two, 5 and 6 three, 7 to 9
    /// four, and 10 upwards five. English shows the index itself, so "3" gives "LV.3" and not level
    /// two. Text that is not a whole number, and an unknown language, give the index back
    /// unchanged; null gives "--".
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ZH_CN, "0", "一级")]
    [InlineData(LanguageType.ZH_CN, "2", "一级")]
    [InlineData(LanguageType.ZH_CN, "3", "二级")]
    [InlineData(LanguageType.ZH_CN, "4", "二级")]
    [InlineData(LanguageType.ZH_CN, "5", "三级")]
    [InlineData(LanguageType.ZH_CN, "6", "三级")]
    [InlineData(LanguageType.ZH_CN, "7", "四级")]
    [InlineData(LanguageType.ZH_CN, "9", "四级")]
    [InlineData(LanguageType.ZH_CN, "10", "五级")]
    [InlineData(LanguageType.ZH_CN, "14", "五级")]
    [InlineData(LanguageType.ZH_TW_HK, "5", "三級")]
    [InlineData(LanguageType.JP, "2", "レベル1")]
    [InlineData(LanguageType.JP, "3", "二級")]
    [InlineData(LanguageType.JP, "11", "5級")]
    [InlineData(LanguageType.EN, "3", "LV.3")]
    [InlineData(LanguageType.EN, "high", "high")]
    [InlineData(LanguageType.ZH_CN, "2.5", "2.5")]
    [InlineData(LanguageType.UNKNOW, "3", "3")]
    [InlineData(LanguageType.ZH_CN, null, "--")]
    public void The_level_follows_the_index_and_the_language(LanguageType language, string? index, string level)
    {
        Assert.Equal(level, WeatherDialogTexts.UvLevel(index, language));
    }
}
