using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// How a sphere carries an equirectangular picture. In the sphere's own space latitude 0, longitude 0
/// faces -z (towards a camera in front of it), longitude +90 faces +x and the north pole is +y, so a
/// globe seen from the front has north up and east to the right. Texture coordinates follow the
/// pictures: u = 0 at longitude -180, u = 1 at +180; v = 0 at latitude +90, v = 1 at -90.
/// </summary>
public static class SphereMapping
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    /// <summary>The unit direction of a latitude and longitude in degrees.</summary>
    public static Vector3 Direction(float latitude, float longitude)
    {
        float lat = latitude * DegToRad;
        float lon = longitude * DegToRad;
        return new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), -MathF.Cos(lat) * MathF.Cos(lon));
    }

    /// <summary>Latitude (x) and longitude (y) in degrees of a direction from the centre; longitude in [-180, 180].</summary>
    public static Vector2 LatitudeLongitude(Vector3 direction)
    {
        Vector3 d = Vector3.Normalize(direction);
        return new Vector2(MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) * RadToDeg, MathF.Atan2(d.X, -d.Z) * RadToDeg);
    }

    /// <summary>The texture coordinate of a direction from the centre.</summary>
    public static Vector2 TextureCoordinate(Vector3 direction)
    {
        Vector2 latLon = LatitudeLongitude(direction);
        return new Vector2((latLon.Y + 180f) / 360f, (90f - latLon.X) / 180f);
    }
}
