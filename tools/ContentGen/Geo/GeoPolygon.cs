namespace ContentGen.Geo;

/// <summary>One polygon of a country: the outer ring first, then its holes, filled even-odd.</summary>
public sealed record GeoPolygon(IReadOnlyList<LonLat[]> Rings);
