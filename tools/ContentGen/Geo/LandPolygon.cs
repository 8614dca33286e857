namespace ContentGen.Geo;

/// <summary>An unwrapped polygon with the country (ISO alpha-2) and continent it belongs to.</summary>
public sealed record LandPolygon(string Country, Continent Continent, GeoPolygon Polygon)
{
    /// <summary>The continent at a point inside this polygon.</summary>
    public Continent ContinentAt(double lon, double lat) => ContinentRules.AtPoint(Country, Continent, lon, lat);
}
