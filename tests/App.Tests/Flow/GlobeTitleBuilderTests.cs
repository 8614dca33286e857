using App.Flow;
using App.Lang;

namespace App.Tests.Flow;

public class GlobeTitleBuilderTests
{
    public static TheoryData<string, string, LanguageType, string> Titles => new()
    {
        // Nothing chosen: the word for globe alone.
        { "MyNull", "MyNull", LanguageType.ZH_CN, "地球仪" },
        { "MyNull", "MyNull", LanguageType.EN, "Globe" },
        { "Satellite", "Ten", LanguageType.ZH_CN, "卫星25CM地球仪" },
        { "Satellite", "Twelve", LanguageType.EN, "Satellite 32CM Globe" },
        { "Retro", "Ten", LanguageType.ZH_TW_HK, "復古25CM地球儀" },
        { "Administration", "Seventeen", LanguageType.JP, "行政区分42CM地球儀" },
        { "RVKTEartht", "Ten", LanguageType.EN, "Night Lights 25CM Globe" },
        { "Terrain", "Ten", LanguageType.ZH_CN, "地形25CM地球仪" },
        // The terrain-only sizes name the edition themselves.
        { "Terrain", "FiveKTR", LanguageType.ZH_CN, "儿童地形14CM地球仪" },
        { "Terrain", "TenKTR", LanguageType.EN, "Kids Terrain 25CM Globe" },
        // HJMBEartht: plain title with Five, a sub-edition title (and no size title) with the other four.
        { "HJMBEartht", "Five", LanguageType.ZH_CN, "探索14CM地球仪" },
        { "HJMBEartht", "Eigt", LanguageType.EN, "Explorer Classic 32CM Globe" },
        { "HJMBEartht", "Ten", LanguageType.EN, "Explorer Glow 32CM Globe" },
        { "HJMBEartht", "Twelve", LanguageType.ZH_TW_HK, "探索經典20CM地球儀" },
        { "HJMBEartht", "Seventeen", LanguageType.JP, "探検ライト20CM地球儀" },
        { "HJMBEartht", "MyNull", LanguageType.EN, "Explorer Globe" },
        // "Common": themed editions replace the size for the five plain sizes; other sizes keep their title.
        { "Common", "Five", LanguageType.EN, "Dinosaur World Globe" },
        { "Common", "Seventeen", LanguageType.ZH_CN, "世界奇观地球仪" },
        { "Common", "TenKTR", LanguageType.EN, "Kids Terrain 25CM Globe" },
        { "Common", "MyNull", LanguageType.JP, "地球儀" },
        // Flag has no edition title; unknown or differently cased names contribute nothing.
        { "Flag", "Ten", LanguageType.ZH_CN, "25CM地球仪" },
        { "terrain", "Ten", LanguageType.EN, "25CM Globe" },
        { "Terrain", "ten", LanguageType.EN, "Terrain Globe" },
        { "", "", LanguageType.EN, "Globe" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void Title_joins_edition_size_and_the_word_for_globe(string type, string size, LanguageType language, string expected)
    {
        Assert.Equal(expected, GlobeTitleBuilder.Build(type, size, GlobeTitles.For(language)));
    }

    [Fact]
    public void The_four_sub_editions_and_five_themes_have_distinct_titles_in_every_language()
    {
        foreach (LanguageType language in new[] { LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP })
        {
            var hjmb = new[] { "Eigt", "Ten", "Twelve", "Seventeen" }.Select(s => GlobeTitleBuilder.Build("HJMBEartht", s, GlobeTitles.For(language)));
            var themes = new[] { "Five", "Eigt", "Ten", "Twelve", "Seventeen" }.Select(s => GlobeTitleBuilder.Build("Common", s, GlobeTitles.For(language)));
            Assert.Equal(4, hjmb.Distinct().Count());
            Assert.Equal(5, themes.Distinct().Count());
        }
    }
}
