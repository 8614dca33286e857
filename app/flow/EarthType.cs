namespace App.Flow;

/// <summary>
/// Edition of the printed globe. Only the value names are stored or compared (see <see cref="IConfigData"/>),
/// never the numbers.
/// </summary>
public enum EarthType
{
    Satellite = 0,
    Terrain = 1,
    Retro = 2,
    Administration = 3,
    Flag = 4,
    RVKTEartht = 5,

    /// <summary>Sold in two variants, each in two sizes; the four pairs have titles of their own.</summary>
    HJMBEartht = 6,

    /// <summary>Nothing chosen.</summary>
    MyNull = 7,
}
