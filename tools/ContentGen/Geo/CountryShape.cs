namespace ContentGen.Geo;

/// <summary>A country as read from the atlas: its name, ISO numeric id (null when the atlas gives none),
/// its polygons and the atlas arcs it is made of (shared arcs mean shared borders).</summary>
public sealed record CountryShape(string Name, string? NumericId, IReadOnlyList<GeoPolygon> Polygons, IReadOnlySet<int> ArcIds);
