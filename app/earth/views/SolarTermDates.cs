namespace App.Earth.Views;

/// <summary>
/// The moment the sun reaches an ecliptic longitude in a year, from a low-precision solar position (good to
/// about a minute over this century), and the calendar day of that moment in Beijing time, by which the
/// traditional calendar dates the solar terms.
/// </summary>
public static class SolarTermDates
{
    private static readonly TimeSpan BeijingOffset = TimeSpan.FromHours(8);
    private const double DegreesPerDay = 360.0 / 365.2422;

    /// <summary>The day (Beijing time) in the year on which the sun's apparent longitude reaches the given degrees.</summary>
    public static DateOnly DayOf(int year, double longitude) => DateOnly.FromDateTime(MomentOf(year, longitude) + BeijingOffset);

    /// <summary>The moment (UTC) in the year at which the sun's apparent longitude reaches the given degrees.</summary>
    public static DateTime MomentOf(int year, double longitude)
    {
        double target = Wrap360(longitude);
        // The March equinox (0°) falls near 20 March; the sun moves about a degree a day.
        var start = new DateTime(year, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        double day = (new DateTime(year, 3, 20, 12, 0, 0, DateTimeKind.Utc) - start).TotalDays + (target / DegreesPerDay);
        double yearLength = (start.AddYears(1) - start).TotalDays;
        if (day >= yearLength)
        {
            day -= 365.2422;
        }
        double jd0 = JulianDay(start);
        for (int i = 0; i < 8; i++)
        {
            double off = Wrap180(target - ApparentLongitude(jd0 + day));
            day += off / DegreesPerDay;
            if (Math.Abs(off) < 1e-7)
            {
                break;
            }
        }
        return start.AddDays(day);
    }

    /// <summary>The sun's apparent ecliptic longitude in degrees [0, 360) at a Julian day (terrestrial time taken as UTC).</summary>
    public static double ApparentLongitude(double julianDay)
    {
        double t = (julianDay - 2451545.0) / 36525.0;
        double l0 = 280.46646 + (36000.76983 * t) + (0.0003032 * t * t);
        double m = Radians(357.52911 + (35999.05029 * t) - (0.0001537 * t * t));
        double centre = ((1.914602 - (0.004817 * t) - (0.000014 * t * t)) * Math.Sin(m))
            + ((0.019993 - (0.000101 * t)) * Math.Sin(2 * m))
            + (0.000289 * Math.Sin(3 * m));
        double omega = Radians(125.04 - (1934.136 * t));
        return Wrap360(l0 + centre - 0.00569 - (0.00478 * Math.Sin(omega)));
    }

    private static double JulianDay(DateTime utc) => (utc - new DateTime(2000, 1, 1, 12, 0, 0, DateTimeKind.Utc)).TotalDays + 2451545.0;

    private static double Radians(double degrees) => degrees * Math.PI / 180.0;

    private static double Wrap360(double degrees) => ((degrees % 360.0) + 360.0) % 360.0;

    private static double Wrap180(double degrees) => Wrap360(degrees + 180.0) - 180.0;
}
