using ContentGen.Geo;
using ContentGen.Imaging;

namespace PictureGen;

/// <summary>What a map lights: a country, a continent or an ocean, and the land shown green around it.</summary>
public sealed record MapSubject(Func<int, bool> IsItem, IReadOnlySet<Continent> Home, bool IsOcean);

/// <summary>
/// An area map: the globe seen from straight above the item (orthographic), zoomed so the item and some of
/// what lies around it fill the frame. The item is orange; for a country the rest of its continent is
/// green; other land is sand, water pale blue; coasts and borders are drawn where the samples of a pixel disagree.
/// </summary>
public static class AreaMap
{
    public const int Width = 800;
    public const int Height = 600;
    private const int Samples = 3;

    private static readonly Colour Item = Colour.FromHex("ff9f1c");
    private static readonly Colour ItemEdge = Colour.FromHex("c25e00");
    private static readonly Colour Home = Colour.FromHex("a8d8a0");
    private static readonly Colour Land = Colour.FromHex("e6dfcf");
    private static readonly Colour Water = Colour.FromHex("c9e6f7");
    private static readonly Colour LitWater = Colour.FromHex("ffc24d");
    private static readonly Colour Coast = Colour.FromHex("6f9bb8");
    private static readonly Colour Border = Colour.FromHex("8a8f8a");
    private static readonly Colour Space = Colour.FromHex("eef4fa");

    /// <summary>Paints the map of a subject seen from above (lon0, lat0); radius 1 shows the whole half globe.</summary>
    public static RgbaImage Paint(Atlas atlas, MapSubject subject, double lon0, double lat0, double radius)
    {
        var image = new RgbaImage(Width, Height);
        double sinLat0 = Math.Sin(Rad(lat0)), cosLat0 = Math.Cos(Rad(lat0));
        Span<int> keys = stackalloc int[Samples * Samples];
        for (int py = 0; py < Height; py++)
        {
            for (int px = 0; px < Width; px++)
            {
                double r = 0, g = 0, b = 0;
                bool item = false, other = false, water = false, land = false;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        double x = (px + ((sx + 0.5) / Samples) - (Width / 2.0)) / (Height / 2.0) * radius;
                        double y = ((Height / 2.0) - (py + ((sy + 0.5) / Samples))) / (Height / 2.0) * radius;
                        double rho = Math.Sqrt((x * x) + (y * y));
                        int k = (sy * Samples) + sx;
                        Colour c;
                        if (rho >= 1)
                        {
                            keys[k] = -1;
                            c = Space;
                        }
                        else
                        {
                            var (lon, lat) = Inverse(x, y, rho, lon0, sinLat0, cosLat0);
                            int texel = atlas.TexelAt(lon, lat);
                            string? country = atlas.CountryOf(texel);
                            if (country is null)
                            {
                                keys[k] = 0;
                                water = true;
                                c = subject.IsOcean && subject.IsItem(texel) ? LitWater : Water;
                            }
                            else
                            {
                                keys[k] = (country[0] << 8) | country[1];
                                land = true;
                                bool isItem = !subject.IsOcean && subject.IsItem(texel);
                                item |= isItem;
                                other |= !isItem;
                                c = isItem ? Item : subject.Home.Contains(atlas.ContinentOf(texel)) ? Home : Land;
                            }
                            // The globe darkens a little towards its rim, so it reads as a ball.
                            c = c.Scale(1 - (0.12 * SmoothStep(0.7, 1.0, rho)));
                        }
                        r += c.R;
                        g += c.G;
                        b += c.B;
                    }
                }
                int n = Samples * Samples;
                var pixel = new Colour(r / n, g / n, b / n);
                if (land && water)
                {
                    pixel = pixel.Lerp(item ? ItemEdge : Coast, 0.55);
                }
                else if (land && Distinct(keys) > 1)
                {
                    pixel = pixel.Lerp(item && other ? ItemEdge : Border, item && other ? 0.7 : 0.45);
                }
                image.Set(px, py, pixel);
            }
        }
        return image;
    }

    /// <summary>The point of the globe under (x, y) of the orthographic view, rho = |(x, y)| below 1.</summary>
    public static (double Lon, double Lat) Inverse(double x, double y, double rho, double lon0, double sinLat0, double cosLat0)
    {
        if (rho < 1e-12)
        {
            return (lon0, Deg(Math.Asin(sinLat0)));
        }
        double c = Math.Asin(rho);
        double sinC = Math.Sin(c), cosC = Math.Cos(c);
        double lat = Math.Asin((cosC * sinLat0) + (y * sinC * cosLat0 / rho));
        double lon = Rad(lon0) + Math.Atan2(x * sinC, (rho * cosC * cosLat0) - (y * sinC * sinLat0));
        return (Deg(lon), Deg(lat));
    }

    /// <summary>Where a place lies in the view from above (lon0, lat0); null behind the horizon.</summary>
    public static (double X, double Y)? Forward(double lon, double lat, double lon0, double lat0)
    {
        double phi = Rad(lat), phi0 = Rad(lat0), dl = Rad(lon - lon0);
        double cosC = (Math.Sin(phi0) * Math.Sin(phi)) + (Math.Cos(phi0) * Math.Cos(phi) * Math.Cos(dl));
        if (cosC <= 0)
        {
            return null;
        }
        return (Math.Cos(phi) * Math.Sin(dl), (Math.Cos(phi0) * Math.Sin(phi)) - (Math.Sin(phi0) * Math.Cos(phi) * Math.Cos(dl)));
    }

    // How many different countries the samples of a pixel fall on.
    private static int Distinct(ReadOnlySpan<int> keys)
    {
        int first = 0;
        foreach (int k in keys)
        {
            if (k <= 0)
            {
                continue;
            }
            if (first == 0)
            {
                first = k;
            }
            else if (k != first)
            {
                return 2;
            }
        }
        return first == 0 ? 0 : 1;
    }

    private static double SmoothStep(double from, double to, double v)
    {
        double t = Math.Clamp((v - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    private static double Rad(double degrees) => degrees * Math.PI / 180;

    private static double Deg(double radians) => radians * 180 / Math.PI;
}
