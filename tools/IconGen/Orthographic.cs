namespace IconGen;

/// <summary>The sphere seen from far above one point: x east, y north, unit radius.</summary>
public sealed class Orthographic(double centreLat, double centreLon)
{
    private readonly double phi0 = centreLat * Math.PI / 180;
    private readonly double lambda0 = centreLon * Math.PI / 180;

    /// <summary>The plane point of a place, or null when it lies further than reach degrees from the centre.</summary>
    public (double X, double Y)? Forward(double lat, double lon, double reachDegrees)
    {
        double phi = lat * Math.PI / 180;
        double dl = (lon * Math.PI / 180) - lambda0;
        double cosC = (Math.Sin(phi0) * Math.Sin(phi)) + (Math.Cos(phi0) * Math.Cos(phi) * Math.Cos(dl));
        if (cosC < Math.Cos(reachDegrees * Math.PI / 180))
        {
            return null;
        }
        return (Math.Cos(phi) * Math.Sin(dl), (Math.Cos(phi0) * Math.Sin(phi)) - (Math.Sin(phi0) * Math.Cos(phi) * Math.Cos(dl)));
    }

    /// <summary>The place under a plane point, or null off the disc.</summary>
    public (double Lat, double Lon)? Inverse(double x, double y)
    {
        double rho = Math.Sqrt((x * x) + (y * y));
        if (rho > 1)
        {
            return null;
        }
        if (rho < 1e-12)
        {
            return (centreLat, centreLon);
        }
        double c = Math.Asin(rho);
        double lat = Math.Asin((Math.Cos(c) * Math.Sin(phi0)) + (y * Math.Sin(c) * Math.Cos(phi0) / rho));
        double lon = lambda0 + Math.Atan2(x * Math.Sin(c), (rho * Math.Cos(c) * Math.Cos(phi0)) - (y * Math.Sin(c) * Math.Sin(phi0)));
        double lonDegrees = ((lon * 180 / Math.PI) + 540) % 360 - 180;
        return (lat * 180 / Math.PI, lonDegrees);
    }
}
