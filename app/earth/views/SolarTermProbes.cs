using System.Globalization;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// "solarterm.date.&lt;id&gt;" for every hot spot of the solar-term globe: the day this year (yyyy-MM-dd, Beijing
/// time) on which the sun reaches the longitude in slot 6 of the item's row, or "none" when it holds none.
/// </summary>
public static class SolarTermProbes
{
    /// <summary>The category whose items are the solar terms.</summary>
    public const string Category = "SolarTerms";

    public static void Publish(World world)
    {
        string list = HotSpotModelTemplates.HotSpotList(Category);
        if (!world.Content.Exists(list))
        {
            return;
        }
        foreach (string[] row in ReadFiles.Of(world).OpenFile(list).Rows)
        {
            if (row.Length > 0 && row[0].Length > 0)
            {
                string id = row[0];
                world.Probes.Publish("solarterm.date." + id, () => Read(world, id));
            }
        }
    }

    private static string Read(World world, string id)
    {
        Table data = ReadFiles.Of(world).OpenFile("Data_" + Category + "_" + LanguageConfig.Of(world).m_LanguageType + ".csv");
        if (!data.TryGetRow(id, out string[]? row) || row.Length <= 6
            || !double.TryParse(row[6], NumberStyles.Float, CultureInfo.InvariantCulture, out double longitude))
        {
            return "none";
        }
        return SolarTermDates.DayOf(SolarTermCalendar.Of(world).CurrentYear, longitude).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }
}
