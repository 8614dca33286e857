using System.Globalization;
using App.Lang;
using Platform.Core;

namespace App.Earth.Views.Sky;

/// <summary>
/// The sky tables, read once per world: "Sky/Stars.csv" (Id = Hipparcos number, RightAscension, Declination,
/// Magnitude, ColourIndex) and "Sky/Constellations.csv" (Id, Abbreviation, RightAscension, Declination, Lines:
/// runs of Hipparcos numbers joined by spaces, runs separated by "#CUT#"). A row that cannot be read is logged
/// and skipped; a figure's star missing from the star table is logged and leaves its lines out.
/// </summary>
public sealed class SkyCatalogue
{
    public const string StarsFile = "Sky/Stars.csv";
    public const string FiguresFile = "Sky/Constellations.csv";

    private readonly Dictionary<int, SkyStar> stars = [];
    private readonly Dictionary<string, SkyFigure> figures = new(StringComparer.Ordinal);

    private SkyCatalogue(World world)
    {
        ReadStars(world);
        ReadFigures(world);
    }

    /// <summary>Every star, in the table's order.</summary>
    public List<SkyStar> Stars { get; } = [];

    /// <summary>The world's catalogue, read on first use.</summary>
    public static SkyCatalogue Of(World world)
    {
        SkyCatalogue? catalogue = world.GetService<SkyCatalogue>();
        if (catalogue is null)
        {
            catalogue = new SkyCatalogue(world);
            world.SetService(catalogue);
        }
        return catalogue;
    }

    public bool TryGetStar(int hip, out SkyStar star) => stars.TryGetValue(hip, out star);

    /// <summary>The figure of a content id, or null.</summary>
    public SkyFigure? Figure(string id) => figures.GetValueOrDefault(id);

    private void ReadStars(World world)
    {
        if (!world.Content.Exists(StarsFile))
        {
            world.Log.Warning($"{StarsFile} is missing; the sky shows no stars");
            return;
        }
        foreach (string[] row in ReadFiles.Of(world).OpenFile(StarsFile).Rows)
        {
            if (row.Length < 5 || !int.TryParse(row[0], NumberStyles.None, CultureInfo.InvariantCulture, out int hip)
                || !TryNumber(row[1], out double ra) || !TryNumber(row[2], out double dec) || !TryNumber(row[3], out double magnitude))
            {
                world.Log.Error($"{StarsFile} row '{string.Join(",", row)}' is not a star (Id,RightAscension,Declination,Magnitude,ColourIndex); skipped");
                continue;
            }
            float? colour = TryNumber(row[4], out double bv) ? (float)bv : null;
            var star = new SkyStar(hip, ra, dec, (float)magnitude, colour);
            if (stars.TryAdd(hip, star))
            {
                Stars.Add(star);
            }
        }
    }

    private void ReadFigures(World world)
    {
        if (!world.Content.Exists(FiguresFile))
        {
            world.Log.Warning($"{FiguresFile} is missing; constellations show no figure");
            return;
        }
        foreach (string[] row in ReadFiles.Of(world).OpenFile(FiguresFile).Rows)
        {
            if (row.Length < 5 || !TryNumber(row[2], out double ra) || !TryNumber(row[3], out double dec))
            {
                world.Log.Error($"{FiguresFile} row '{(row.Length > 0 ? row[0] : "")}' is not a figure (Id,Abbreviation,RightAscension,Declination,Lines); skipped");
                continue;
            }
            var lines = new List<int[]>();
            foreach (string run in row[4].Split("#CUT#", StringSplitOptions.RemoveEmptyEntries))
            {
                var hips = new List<int>();
                foreach (string part in run.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int hip) && stars.ContainsKey(hip))
                    {
                        hips.Add(hip);
                    }
                    else
                    {
                        // The run breaks there, so no line bridges the missing star.
                        world.Log.Error($"{FiguresFile} row '{row[0]}': star '{part}' is not in {StarsFile}; its lines are left out");
                        lines.Add([.. hips]);
                        hips.Clear();
                    }
                }
                lines.Add([.. hips]);
            }
            figures[row[0]] = new SkyFigure(row[0], ra, dec, lines.FindAll(run => run.Length > 1));
        }
    }

    private static bool TryNumber(string text, out double value) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
