/*
 * Resolves the size title first, then lets the edition's branch keep, blank or replace it before
 * the parts are joined. The lookup helpers are pure switches on the size name; the two
 * edition-specific ones return null for a size without a title of its own, and Build then falls
 * back to the general titles. No state is kept, so the result depends only on the arguments.
 */
namespace App.Flow;

/// <summary>
/// Builds the display title of a stored edition and size: edition title, size title and the word for
/// globe, joined without a separator. Comparisons are exact and ordinal; unrecognised parts are left out,
/// so the title is at least <see cref="GlobeTitles.EarthLang"/>.
/// </summary>
public static class GlobeTitleBuilder
{
    public static string Build(string type, string size, GlobeTitles titles)
    {
        string sizeTitle = SizeTitle(size, titles);
        string typeTitle;
        switch (type)
        {
            case nameof(EarthType.Satellite):
                typeTitle = titles.SatelliteEarth;
                break;
            case nameof(EarthType.Retro):
                typeTitle = titles.RetroEarth;
                break;
            case nameof(EarthType.Administration):
                typeTitle = titles.AdministrationEarth;
                break;
            case nameof(EarthType.RVKTEartht):
                typeTitle = titles.RVKTEarth;
                break;
            case nameof(EarthType.Terrain):
                // The two terrain-only sizes name the edition in their own title.
                typeTitle = size is nameof(EarthSize.FiveKTR) or nameof(EarthSize.TenKTR) ? "" : titles.TerrainEarth;
                break;
            case nameof(EarthType.HJMBEartht):
                // English example: Five has no sub-edition and gives "Explorer 14CM Globe"; Eigt
                // gives "Explorer Classic 32CM Globe".
                string? subEdition = HJMBSubEdition(size, titles);
                typeTitle = subEdition ?? titles.HJMBEarth;
                if (subEdition != null)
                {
                    // The sub-edition title already holds a diameter; keeping the size title would
                    // give "Explorer Classic 32CM 20CM Globe" for Eigt.
                    sizeTitle = "";
                }
                break;
            // The theme takes the place of the size title: Ten gives "Space Adventure Globe" in
            // English, while FiveKTR has no theme and keeps "Kids Terrain 14CM ".
            case ConfigData.CommonEdition:
                typeTitle = titles.CommonEarth;
                sizeTitle = CommonTheme(size, titles) ?? sizeTitle;
                break;
            // An unknown edition or "MyNull" still shows its size, so Twelve gives "32CM Globe".
            default:
                typeTitle = "";
                break;
        }
        return typeTitle + sizeTitle + titles.EarthLang;
    }

    private static string SizeTitle(string size, GlobeTitles titles) => size switch
    {
        nameof(EarthSize.Five) => titles.EarthSize5,
        nameof(EarthSize.Eigt) => titles.EarthSize8,
        nameof(EarthSize.Ten) => titles.EarthSize10,
        nameof(EarthSize.Twelve) => titles.EarthSize12,
        nameof(EarthSize.Seventeen) => titles.EarthSize17,
        nameof(EarthSize.FiveKTR) => titles.EarthSize5KTR,
        nameof(EarthSize.TenKTR) => titles.EarthSize10KTR,
        _ => "",
    };

    /// <summary>
    /// Size names here select variant and diameter together, so they disagree with SizeTitle: Eigt
    /// is 32CM here but 20CM there.
    /// </summary>
    private static string? HJMBSubEdition(string size, GlobeTitles titles) => size switch
    {
        nameof(EarthSize.Eigt) => titles.HJMBClassicLarge,
        nameof(EarthSize.Ten) => titles.HJMBGlowLarge,
        nameof(EarthSize.Twelve) => titles.HJMBClassicSmall,
        nameof(EarthSize.Seventeen) => titles.HJMBGlowSmall,
        _ => null,
    };

    private static string? CommonTheme(string size, GlobeTitles titles) => size switch
    {
        nameof(EarthSize.Five) => titles.CommonDinosaurs,
        nameof(EarthSize.Eigt) => titles.CommonOcean,
        nameof(EarthSize.Ten) => titles.CommonSpace,
        nameof(EarthSize.Twelve) => titles.CommonAnimals,
        nameof(EarthSize.Seventeen) => titles.CommonWonders,
        _ => null,
    };
}
