namespace ContentGen.Geo;

/// <summary>A point on the globe in degrees; longitude may leave [-180, 180] inside an unwrapped ring.</summary>
public readonly record struct LonLat(double Lon, double Lat);
