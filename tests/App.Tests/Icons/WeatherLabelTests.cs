using App.Lang;

namespace App.Tests.Icons;

/// <summary>Weather cities are labelled from "WeatherData.csv" in the current language and follow a switch; a city missing from it is logged and gets no icon.</summary>
public sealed class WeatherLabelTests
{
    private const string Rows = "tokyo,35.69,139.69,Weather,OpenModel,empty,0\ntaipei,25.04,121.56,Weather,OpenModel,empty,0\natlantis,0,-30,Weather,OpenModel,empty,0\n";

    public static TheoryData<LanguageType, string, string> Names => new()
    {
        { LanguageType.ZH_CN, "东京", "台北" },
        { LanguageType.ZH_TW_HK, "東京", "臺北" },
        { LanguageType.EN, "Tokyo", "Taipei" },
        { LanguageType.JP, "東京", "台北" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_city_label_shows_the_current_language_and_follows_a_switch(LanguageType language, string tokyo, string taipei)
    {
        // Built in another language first, so the label must follow the switch rather than keep its first text.
        LanguageType first = language == LanguageType.EN ? LanguageType.JP : LanguageType.EN;
        using var fixture = new HotSpotFixture(Rows);
        fixture.Language(first);
        fixture.BuildModel();

        fixture.Language(language);

        Assert.Equal(tokyo, fixture.Probe("label.tokyo"));
        Assert.Equal(taipei, fixture.Probe("label.taipei"));
    }

    [Fact]
    public void A_city_missing_from_the_weather_table_is_logged_and_has_no_icon()
    {
        using var fixture = new HotSpotFixture(Rows);
        fixture.BuildModel();

        Assert.Equal(0, fixture.Spot("atlantis")!.Transform.ChildCount);
        Assert.True(fixture.Logged("atlantis", "WeatherData.csv"));
        Assert.Equal("", fixture.Probe("label.atlantis"));
        Assert.Equal("2", fixture.Probe("icons.count"));
    }
}
