using App.Earth.Views;

namespace App.Tests.Views;

/// <summary>The computed days of the solar terms against the published ones, in Beijing time.</summary>
public sealed class SolarTermDatesTests
{
    [Theory]
    [InlineData(2027, 315, "2027-02-04")]
    [InlineData(2027, 15, "2027-04-05")]
    [InlineData(2027, 90, "2027-06-21")]
    [InlineData(2027, 270, "2027-12-22")]
    [InlineData(2027, 285, "2027-01-05")]
    // The 2022 winter solstice fell at 05:48 on 22 December in Beijing, still the 21st in UTC.
    [InlineData(2022, 270, "2022-12-22")]
    public void The_sun_reaches_the_terms_longitude_on_the_published_day(int year, double longitude, string day)
    {
        Assert.Equal(day, SolarTermDates.DayOf(year, longitude).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_2027_summer_solstice_lands_within_minutes_of_the_published_moment()
    {
        // Published: 21 June 2027, 14:11 UTC.
        DateTime published = new(2027, 6, 21, 14, 11, 0, DateTimeKind.Utc);
        Assert.InRange((SolarTermDates.MomentOf(2027, 90) - published).TotalMinutes, -10, 10);
    }
}
