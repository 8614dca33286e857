/*
 * Shared looks that shapes hand to Geometry, which groups triangles by a look's name alone. From
 * copies the app's FlowStyle colours once, when the class initialises, while Look.Hex parses the
 * fixed natural hues. Names must stay unique, because within one Geometry a second look with a
 * used name joins the first one's surface.
 */
using App.Flow.Style;
using PlatformColor = Platform.Core.Color;

namespace ModelGen.Kit;

/// <summary>
/// The models' colours: the app's own palette first (sky, card, primary, secondary, danger, highlight, ink),
/// and a few natural hues mixed to sit beside it (stone, grass, wood, water, metal).
/// </summary>
public static class Palette
{
    public static readonly Look Sky = From("Sky", FlowStyle.Sky);
    public static readonly Look SkyLight = From("SkyLight", FlowStyle.SkyLight);
    public static readonly Look Card = From("Card", FlowStyle.Card);
    public static readonly Look Primary = From("Primary", FlowStyle.Primary);
    public static readonly Look Secondary = From("Secondary", FlowStyle.Secondary);
    public static readonly Look Danger = From("Danger", FlowStyle.Danger);
    public static readonly Look Highlight = From("Highlight", FlowStyle.Highlight);
    public static readonly Look Ink = From("Ink", FlowStyle.Ink);
    public static readonly Look InkSoft = From("InkSoft", FlowStyle.InkSoft);

    /// <summary>
    /// Each hex pair becomes a fraction of 255: E8 is 232, so red is about 0.91.
    /// </summary>
    public static readonly Look Stone = Look.Hex("Stone", "E8D5B0");
    public static readonly Look Sand = Look.Hex("Sand", "F2C879");
    public static readonly Look Brick = Look.Hex("Brick", "D9825B");
    public static readonly Look Grey = Look.Hex("Grey", "B8C2CC");
    public static readonly Look Grass = Look.Hex("Grass", "7BC96F");
    public static readonly Look Leaf = Look.Hex("Leaf", "3FA34D");
    public static readonly Look Wood = Look.Hex("Wood", "9C6B3F");
    public static readonly Look Water = Look.Hex("Water", "4FA8E8");
    public static readonly Look Deep = Look.Hex("Deep", "2F7FC4");
    public static readonly Look Snow = Look.Hex("Snow", "FFFFFF");
    public static readonly Look Bronze = Look.Hex("Bronze", "B7743A");
    public static readonly Look Copper = Look.Hex("Copper", "7CC4A4");
    public static readonly Look Glass = Look.Hex("Glass", "9ADCFF");
    /// <summary>
    /// Same white as Snow, but alpha 0.92 is below 1, so Transparent is true.
    /// </summary>
    public static readonly Look Cloud = Look.Hex("Cloud", "FFFFFF", 0.92f);

    /// <summary>
    /// Channels are copied unscaled, so they need the 0 to 1 range that Hex produces; alpha carries
    /// over too.
    /// </summary>
    private static Look From(string name, PlatformColor c) => new(name, c.R, c.G, c.B, c.A);
}
