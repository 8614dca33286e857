/*
 * Checks the star table and the constellation table, both opened through ItemTables, row by row
 * and then against each other. Number parses the cells, and Lines unpacks a figure's last cell
 * into lists of star ids, which must be keys of the star table. Single known entries, Sirius and
 * Orion, guard against tables that are well formed but hold wrong data.
 */
using System.Globalization;

namespace Content.Tests;

/// <summary>
/// The constellation sky's tables: well-formed stars with real positions, magnitudes and colours, and for every
/// Constellation hot spot a figure whose lines join stars of the star table.
/// </summary>
public class SkyTableTests
{
    /// <summary>
    /// The invariant culture keeps "101.2872" readable on machines whose decimal sign is a comma;
    /// text that is no number throws and fails the test.
    /// </summary>
    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    [Fact]
    public void Every_star_has_a_position_a_magnitude_and_a_colour()
    {
        var table = ItemTables.Open("Sky/Stars.csv");
        Assert.Empty(table.DuplicateKeys);
        // The naked-eye sky to magnitude 5 holds some 1,600 stars.
        Assert.InRange(table.Rows.Count, 1500, 2000);
        foreach (string[] row in table.Rows)
        {
            string where = $"Sky/Stars.csv {row[0]}";
            // The column count comes first, as the checks below index up to row[4].
            Assert.True(row.Length == 5 && int.TryParse(row[0], out _), $"{where}: {row.Length} columns");
            Assert.True(Number(row[1]) is >= 0 and < 360 && Number(row[2]) is >= -90 and <= 90, $"{where}: position {row[1]}, {row[2]}");
            Assert.True(Number(row[3]) is > -1.6 and <= 6.5, $"{where}: magnitude {row[3]}");
            // Carbon stars, the reddest, reach about 3.
            Assert.True(row[4] == "empty" || Number(row[4]) is > -0.5 and < 3.5, $"{where}: colour index {row[4]}");
        }
        // Sirius, the brightest star of the night sky, white at magnitude -1.44.
        Assert.Equal(["32349", "101.2872", "-16.7161", "-1.44", "0.009"], table["32349"]);
    }

    [Fact]
    public void Every_constellation_has_a_figure_of_known_stars()
    {
        var stars = ItemTables.Open("Sky/Stars.csv");
        var figures = ItemTables.Open("Sky/Constellations.csv");
        // Compared in order, so the figures must follow the hot spots' sequence, with none missing
        // or extra.
        Assert.Equal(ItemTables.HotSpotIds("Constellation"), figures.Rows.Select(r => r[0]));
        foreach (string[] row in figures.Rows)
        {
            string where = $"Sky/Constellations.csv {row[0]}";
            Assert.True(row.Length == 5 && row[1].Length == 3, $"{where}: {row.Length} columns");
            Assert.True(Number(row[2]) is >= 0 and < 360 && Number(row[3]) is >= -90 and <= 90, $"{where}: centre {row[2]}, {row[3]}");
            string[][] lines = Lines(row);
            // An empty cell still splits into one line with one empty id, so it is the two-star
            // minimum that catches it.
            Assert.True(lines.Length > 0 && lines.All(l => l.Length >= 2), $"{where}: a line of fewer than two stars");
            var missing = lines.SelectMany(l => l).Where(id => !stars.ContainsKey(id)).Distinct().ToList();
            Assert.True(missing.Count == 0, $"{where}: stars missing from Sky/Stars.csv: {string.Join(" ", missing)}");
        }
    }

    [Fact]
    public void Orion_joins_Betelgeuse_Rigel_and_the_belt()
    {
        string[][] lines = Lines(ItemTables.Open("Sky/Constellations.csv")["orion"]);
        // Pairs up neighbours along each line and adds both directions, so the belt checks do not
        // depend on which way a line is drawn: a b c gives (a,b), (b,a), (b,c) and (c,b).
        var joined = lines.SelectMany(l => l.Zip(l.Skip(1))).SelectMany(p => new[] { (p.First, p.Second), (p.Second, p.First) }).ToHashSet();
        const string betelgeuse = "27989", rigel = "24436", alnitak = "26727", alnilam = "26311", mintaka = "25930";
        Assert.Contains(lines.SelectMany(l => l), id => id == betelgeuse);
        Assert.Contains(lines.SelectMany(l => l), id => id == rigel);
        Assert.Contains((alnitak, alnilam), joined);
        Assert.Contains((alnilam, mintaka), joined);
    }

    /// <summary>
    /// "1 2 3#CUT#4 5" gives two lines, of three and two stars. A doubled space would yield an
    /// empty id, which the figure test then looks up like any other.
    /// </summary>
    private static string[][] Lines(string[] row) => row[4].Split("#CUT#").Select(l => l.Split(' ')).ToArray();
}
