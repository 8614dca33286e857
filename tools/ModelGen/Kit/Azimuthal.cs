namespace ModelGen.Kit;

/// <summary>An azimuthal equidistant view of the globe around a centre: distances from the centre are true, in degrees of arc.</summary>
public readonly record struct Azimuthal(double Latitude, double Longitude)
{
    /// <summary>The place a distance (degrees) away in a direction (degrees clockwise from north).</summary>
    public (double Lat, double Lon) Place(double distance, double bearing)
    {
        double lat0 = Latitude * Math.PI / 180.0, c = distance * Math.PI / 180.0, t = bearing * Math.PI / 180.0;
        double lat = Math.Asin((Math.Sin(lat0) * Math.Cos(c)) + (Math.Cos(lat0) * Math.Sin(c) * Math.Cos(t)));
        double lon = Math.Atan2(Math.Sin(t) * Math.Sin(c) * Math.Cos(lat0), Math.Cos(c) - (Math.Sin(lat0) * Math.Sin(lat)));
        return (lat * 180.0 / Math.PI, Longitude + (lon * 180.0 / Math.PI));
    }

    /// <summary>The place at map coordinates (east, north), in degrees from the centre.</summary>
    public (double Lat, double Lon) At(double east, double north) =>
        Place(Math.Sqrt((east * east) + (north * north)), Math.Atan2(east, north) * 180.0 / Math.PI);

    /// <summary>
    /// How far from the centre a region reaches (degrees), walking out along rays and stopping at a gap
    /// of sea wider than maxGap, so far-off islands and overseas land are left out.
    /// </summary>
    public double Reach(Func<double, double, bool> inside, double maxGap, double limit = 80.0)
    {
        double reach = 1.0;
        for (int ray = 0; ray < 72; ray++)
        {
            double bearing = ray * 5.0, lastInside = 0.0;
            for (double d = 0.25; d <= limit && d - lastInside <= maxGap; d += 0.25)
            {
                var (lat, lon) = Place(d, bearing);
                if (inside(lat, lon))
                {
                    lastInside = d;
                }
            }
            reach = Math.Max(reach, lastInside);
        }
        return reach;
    }
}
