using App.Flow;
using Platform.Core;

namespace App.Play;

/// <summary>
/// The AR data sets shipped with the app: one per globe of the catalogue (edition + size + "_OT", listing
/// the globe's target and its logo target) and one for the one-click help. Their descriptions lie in the
/// AR platform's data-set folder of the content folder.
/// </summary>
public static class PlayDataSets
{
    /// <summary>Suffix of every object-target data set.</summary>
    public const string Suffix = "_OT";

    /// <summary>Suffix of a globe's logo target after the globe's own target name.</summary>
    public const string LogoSuffix = "Logo";

    /// <summary>The one-click help's target and data set stem.</summary>
    public const string OneClickTarget = "OneClickHelp";

    /// <summary>The target name of a globe: its edition and size.</summary>
    public static string TargetName(string edition, string size) => edition + size;

    /// <summary>The data set of a globe.</summary>
    public static string DataSetName(string edition, string size) => TargetName(edition, size) + Suffix;

    /// <summary>Every data set name, globes in catalogue order and the one-click help last.</summary>
    public static List<string> Names(World world)
    {
        var names = new List<string>();
        GlobeCatalogue? catalogue = GlobeCatalogue.Of(world);
        if (catalogue is null)
        {
            world.Log.Error("AR data sets: the globe catalogue is not installed; only the one-click help can be tracked");
        }
        else
        {
            foreach (GlobeEdition edition in catalogue.Editions)
            {
                foreach (string size in edition.Sizes)
                {
                    names.Add(DataSetName(edition.Edition, size));
                }
            }
        }
        names.Add(OneClickTarget + Suffix);
        return names;
    }
}
