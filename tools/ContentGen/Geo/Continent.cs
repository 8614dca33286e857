namespace ContentGen.Geo;

/// <summary>The seven continents; the number is the texel value of the continent index map (0 is sea).</summary>
public enum Continent
{
    None = 0,
    Asia = 1,
    Europe = 2,
    Africa = 3,
    NorthAmerica = 4,
    SouthAmerica = 5,
    Oceania = 6,
    Antarctica = 7,
}
