using Platform.Core;

namespace App.Earth.Views;

/// <summary>The year whose solar-term dates the panels show: this year in Beijing unless set (tests set it).</summary>
public sealed class SolarTermCalendar
{
    /// <summary>The year, or null for this year in Beijing.</summary>
    public int? Year { get; set; }

    /// <summary>The year shown.</summary>
    public int CurrentYear => Year ?? DateTime.UtcNow.AddHours(8).Year;

    /// <summary>The world's calendar, created on first use.</summary>
    public static SolarTermCalendar Of(World world)
    {
        SolarTermCalendar? calendar = world.GetService<SolarTermCalendar>();
        if (calendar is null)
        {
            calendar = new SolarTermCalendar();
            world.SetService(calendar);
        }
        return calendar;
    }
}
