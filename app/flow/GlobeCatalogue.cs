using App.Lang;
using Platform.Core;

namespace App.Flow;

/// <summary>
/// The globes that exist: which sizes each edition is sold in, read from the content file
/// <see cref="FileName"/>, and one AR-target template "PlayActivity" + edition + size registered per pair.
/// A choice is playable exactly when its template exists, so a new globe needs a line of data, not code.
/// </summary>
public sealed class GlobeCatalogue
{
    /// <summary>The catalogue file in the content folder.</summary>
    public const string FileName = "GlobeCatalogue.csv";

    /// <summary>Start of every AR-target template name; edition and size follow without separator.</summary>
    public const string TemplatePrefix = "PlayActivity";

    private const string ListSeparator = "#CUT#";

    private GlobeCatalogue(IReadOnlyList<GlobeEdition> editions)
    {
        Editions = editions;
    }

    /// <summary>The editions in file order, each with its sizes.</summary>
    public IReadOnlyList<GlobeEdition> Editions { get; }

    /// <summary>The AR-target template name of an edition and size.</summary>
    public static string TemplateName(string edition, string size) => TemplatePrefix + edition + size;

    /// <summary>The world's catalogue, or null before <see cref="Install"/>.</summary>
    public static GlobeCatalogue? Of(World world) => world.GetService<GlobeCatalogue>();

    /// <summary>
    /// Reads the catalogue, registers its AR-target templates and keeps it as the world's service. A bad
    /// line is logged and skipped; an unreadable file leaves no globe playable (the selection dialog then
    /// refuses every choice).
    /// </summary>
    public static GlobeCatalogue Install(World world)
    {
        GlobeCatalogue catalogue = Parse(ReadFiles.Of(world).OpenFile(FileName), world.Log);
        foreach (GlobeEdition edition in catalogue.Editions)
        {
            foreach (string size in edition.Sizes)
            {
                string name = TemplateName(edition.Edition, size);
                // The AR targets of the globe are added to this root by the tracking code.
                world.Templates.Register(name, w => w.CreateObject(name));
            }
        }
        world.SetService(catalogue);
        return catalogue;
    }

    /// <summary>The sizes an edition is sold in, empty for an edition the catalogue lacks.</summary>
    public IReadOnlyList<string> SizesOf(string edition)
    {
        foreach (GlobeEdition e in Editions)
        {
            if (e.Edition == edition)
            {
                return e.Sizes;
            }
        }
        return [];
    }

    internal static GlobeCatalogue Parse(Table table, Log log)
    {
        var editions = new List<GlobeEdition>();
        foreach (string[] row in table.Rows)
        {
            string edition = row[0];
            if (!IsName(edition))
            {
                log.Error($"{FileName}: edition '{edition}' is not a name of letters and digits; line skipped");
                continue;
            }
            var sizes = new List<string>();
            string[] listed = row.Length > 1 ? row[1].Split(ListSeparator) : [];
            foreach (string size in listed)
            {
                if (!IsName(size))
                {
                    log.Error($"{FileName}: edition {edition} lists size '{size}', which is not a name of letters and digits; size skipped");
                }
                else if (sizes.Contains(size))
                {
                    log.Error($"{FileName}: edition {edition} lists size {size} twice");
                }
                else
                {
                    sizes.Add(size);
                }
            }
            if (sizes.Count == 0)
            {
                log.Error($"{FileName}: edition {edition} lists no size; line skipped");
                continue;
            }
            editions.Add(new GlobeEdition(edition, sizes));
        }
        return new GlobeCatalogue(editions);
    }

    // "MyNull" means nothing chosen and must never become playable; template names stay plain identifiers.
    private static bool IsName(string text)
    {
        if (text.Length == 0 || text == nameof(EarthType.MyNull))
        {
            return false;
        }
        foreach (char c in text)
        {
            if (!char.IsAsciiLetterOrDigit(c))
            {
                return false;
            }
        }
        return true;
    }
}
