using ContentGen.Geo;
using ContentGen.Imaging;

namespace PictureGen;

/// <summary>The area maps "TextureArea/" + id of the country and world-section items, framed on each item.</summary>
public static class AreaMaps
{
    // A country is shown with its surroundings, a small one with relatively more; a continent alone; an ocean on its half globe.
    private const double CountryContext = 0.6;
    private const double SmallCountryContext = 0.25;

    // Land of a country farther than this from its hot spot (France's overseas parts, Hawaii) is lit but not framed.
    private const double CountryReach = 45.0;
    private const double SectionMargin = 1.3;

    /// <summary>The subject of an item: a country by the atlas's country under its hot spot, a continent by name, an ocean by id.</summary>
    public static MapSubject Subject(Atlas atlas, PictureItem item)
    {
        if (item.Kind == PictureItems.Country)
        {
            string code = atlas.CountryOf(atlas.TexelAt(item.Longitude, item.Latitude))
                ?? throw new InvalidDataException($"{item.Id}: no country under its hot spot");
            bool IsCountry(int t) => atlas.CountryOf(t) == code;
            return new MapSubject(IsCountry, HomeContinents(atlas, IsCountry), IsOcean: false);
        }
        if (Enum.TryParse(ToPascal(item.Id), out Continent continent) && continent != Continent.None)
        {
            return new MapSubject(t => atlas.CountryOf(t) != null && atlas.ContinentOf(t) == continent, new HashSet<Continent>(), IsOcean: false);
        }
        string ocean = item.Id;
        if (!OceanCells(atlas, ocean))
        {
            throw new InvalidDataException($"{item.Id} is neither a continent nor an ocean");
        }
        return new MapSubject(t => atlas.CountryOf(t) == null && atlas.Oceans.At(atlas.Grid.CentreLon(t % atlas.Grid.Width), atlas.Grid.CentreLat(t / atlas.Grid.Width)) == ocean,
            new HashSet<Continent>(), IsOcean: true);
    }

    /// <summary>Paints an item's map.</summary>
    public static RgbaImage Paint(Atlas atlas, PictureItem item)
    {
        MapSubject subject = Subject(atlas, item);
        var points = ItemPoints(atlas, subject);
        // An item round a pole (Antarctica, the polar oceans) is seen from above that pole.
        double lat0 = item.Latitude, lon0 = item.Longitude;
        double middle = MiddleLatitude(points);
        if (Math.Abs(middle) > 75)
        {
            (lon0, lat0) = (0, Math.Sign(middle) * 90);
        }
        if (item.Kind == PictureItems.Country)
        {
            points = points.Where(p => Distance(p.Lon, p.Lat, lon0, lat0) <= CountryReach).ToList();
        }
        double need = Extent(points, lon0, lat0);
        double radius = subject.IsOcean ? 1 : item.Kind == PictureItems.Country ? need + Math.Max(need * CountryContext, SmallCountryContext) : need * SectionMargin;
        return AreaMap.Paint(atlas, subject, lon0, lat0, Math.Min(1, radius));
    }

    // Latitude of the item's centre of area (the mean of its points as unit vectors).
    private static double MiddleLatitude(List<(double Lon, double Lat)> points)
    {
        double x = 0, y = 0, z = 0;
        foreach (var (lon, lat) in points)
        {
            double w = Math.Cos(Rad(lat));
            x += w * Math.Cos(Rad(lat)) * Math.Cos(Rad(lon));
            y += w * Math.Cos(Rad(lat)) * Math.Sin(Rad(lon));
            z += w * Math.Sin(Rad(lat));
        }
        return Math.Atan2(z, Math.Sqrt((x * x) + (y * y))) * 180 / Math.PI;
    }

    // Great-circle distance in degrees.
    private static double Distance(double lon1, double lat1, double lon2, double lat2)
    {
        double cos = (Math.Sin(Rad(lat1)) * Math.Sin(Rad(lat2))) + (Math.Cos(Rad(lat1)) * Math.Cos(Rad(lat2)) * Math.Cos(Rad(lon1 - lon2)));
        return Math.Acos(Math.Clamp(cos, -1, 1)) * 180 / Math.PI;
    }

    private static double Rad(double degrees) => degrees * Math.PI / 180;

    // The half height of the view that holds 99 % of the item's area, the frame being 4:3.
    private static double Extent(List<(double Lon, double Lat)> points, double lon0, double lat0)
    {
        var reach = new List<(double Need, double Weight)>();
        foreach (var (lon, lat) in points)
        {
            double weight = Math.Cos(Rad(lat));
            reach.Add(AreaMap.Forward(lon, lat, lon0, lat0) is { } p ? (Math.Max(Math.Abs(p.X) * 0.75, Math.Abs(p.Y)), weight) : (1, weight));
        }
        reach.Sort((a, b) => a.Need.CompareTo(b.Need));
        double total = reach.Sum(r => r.Weight), sum = 0;
        foreach (var (need, weight) in reach)
        {
            sum += weight;
            if (sum >= total * 0.99)
            {
                return need;
            }
        }
        return 1;
    }

    // The item's texels, every fourth each way (a quarter-degree grid is fine enough to frame it).
    private static List<(double Lon, double Lat)> ItemPoints(Atlas atlas, MapSubject subject)
    {
        var points = new List<(double, double)>();
        for (int y = 2; y < atlas.Grid.Height; y += 4)
        {
            for (int x = 2; x < atlas.Grid.Width; x += 4)
            {
                if (subject.IsItem((y * atlas.Grid.Width) + x))
                {
                    points.Add((atlas.Grid.CentreLon(x), atlas.Grid.CentreLat(y)));
                }
            }
        }
        if (points.Count == 0)
        {
            throw new InvalidDataException("the item covers no texel of the atlas");
        }
        return points;
    }

    // The continents holding at least a tenth of the country (Russia: Europe and Asia).
    private static HashSet<Continent> HomeContinents(Atlas atlas, Func<int, bool> isItem)
    {
        var counts = new Dictionary<Continent, int>();
        int total = 0;
        for (int t = 0; t < atlas.Grid.Width * atlas.Grid.Height; t += 7)
        {
            if (isItem(t))
            {
                Continent c = atlas.ContinentOf(t);
                counts[c] = counts.GetValueOrDefault(c) + 1;
                total++;
            }
        }
        return counts.Where(c => c.Value * 10 >= total).Select(c => c.Key).ToHashSet();
    }

    private static bool OceanCells(Atlas atlas, string ocean)
    {
        for (int lat = -89; lat <= 89; lat++)
        {
            for (int lon = -180; lon < 180; lon++)
            {
                if (atlas.Oceans.At(lon, lat) == ocean)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static string ToPascal(string id) => string.Concat(id.Split('_').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w[1..]));
}
