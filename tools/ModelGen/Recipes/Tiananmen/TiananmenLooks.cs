/*
 * Holds the colours that the gate, flag, parade and scene recipes share, so that a part looks the
 * same wherever it is built. The single looks go straight to the mesh builders, while the arrays
 * are picked from by index. Fireworks wrap round the spark colours, fighters take the smoke entry
 * of their own number, and crowds step through the clothes three at a time, which reaches all five
 * colours because 3 and 5 share no factor.
 */
using ModelGen.Kit;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>The Tiananmen scene's own colours beside the palette: the gate's red and gold, uniforms, smoke and sparks.</summary>
public static class TiananmenLooks
{
    public static readonly Look WallRed = Look.Hex("GateRed", "C8372D");
    public static readonly Look WallRedDark = Look.Hex("GateRedDark", "9E2A23");
    public static readonly Look Roof = Look.Hex("GateRoof", "F5C342");
    /// <summary>
    /// On a hipped roof this darker gold covers the two end slopes and the underside, so they stand
    /// out from the front and back slopes in Roof.
    /// </summary>
    public static readonly Look RoofEdge = Look.Hex("GateRoofEdge", "D99A1E");
    public static readonly Look Marble = Look.Hex("Marble", "FBF7EE");
    public static readonly Look Arch = Look.Hex("GateArch", "4A2320");
    public static readonly Look Paving = Look.Hex("Paving", "E9E2D3");
    public static readonly Look Avenue = Look.Hex("Avenue", "9AA3AD");
    /// <summary>
    /// Three shrinking boxes of this see-through look are stacked, so the middle, where all three
    /// overlap, comes out darkest.
    /// </summary>
    public static readonly Look Shadow = Look.Hex("MapShadow", "33404D", 0.25f);
    public static readonly Look Skin = Look.Hex("Skin", "F3C9A0");
    public static readonly Look Army = Look.Hex("UniformArmy", "4F7A3A");
    public static readonly Look Navy = Look.Hex("UniformNavy", "F4F6FA");
    public static readonly Look AirForce = Look.Hex("UniformAirForce", "4A78B8");
    public static readonly Look Guard = Look.Hex("UniformGuard", "5B7F47");
    public static readonly Look Olive = Look.Hex("Olive", "6E7F3E");
    public static readonly Look Track = Look.Hex("Track", "3B3F45");
    public static readonly Look Missile = Look.Hex("Missile", "F2F4F7");
    public static readonly Look Jet = Look.Hex("Jet", "D5DCE4");
    public static readonly Look Dove = Look.Hex("Dove", "FFFFFF");
    public static readonly Look RoadRed = Look.Hex("RoadRed", "D8322B");
    public static readonly Look Gold = Look.Hex("Gold", "FFD23F");
    public static readonly Look FlagRed = Look.Hex("FlagRed", "DE2910");

    /// <summary>Spark colours of the fireworks and of the fighters' smoke.</summary>
    public static readonly Look[] Sparks = [Look.Hex("SparkRed", "FF4D4D"), Look.Hex("SparkGold", "FFD23F"), Look.Hex("SparkBlue", "5CC8FF"), Look.Hex("SparkGreen", "6EE07A"), Look.Hex("SparkPink", "FF7AD9")];

    /// <summary>
    /// Indexed directly by fighter number without wrapping, so it needs at least as many entries as
    /// there are fighters, now five.
    /// </summary>
    public static readonly Look[] Smoke = [Look.Hex("SmokeRed", "FF6B6B", 0.6f), Look.Hex("SmokeGold", "FFD23F", 0.6f), Look.Hex("SmokeBlue", "6FC7FF", 0.6f), Look.Hex("SmokeGreen", "7EE08A", 0.6f), Look.Hex("SmokePink", "FF8ADF", 0.6f)];

    /// <summary>Clothes of the watching people.</summary>
    public static readonly Look[] Clothes = [Palette.Primary, Palette.Secondary, Palette.Highlight, Palette.Danger, Palette.Sky];
}
