using ContentGen.Geo;

namespace PictureGen;

/// <summary>
/// The five oceans over the atlas's sea: the Arctic north of the Arctic Circle, the Southern Ocean south of
/// 60°S, and the Pacific, Atlantic and Indian Oceans filled from a seed each between the continents, kept
/// apart by lines where open water joins them (south of Cape Agulhas, west of Tierra del Fuego, south of Tasmania, and along the
/// Sunda islands to Timor and Australia). Water no fill reaches (the Caspian) belongs to none.
/// </summary>
public sealed class OceanRegions
{
    public const string Pacific = "pacific_ocean";
    public const string Atlantic = "atlantic_ocean";
    public const string Indian = "indian_ocean";
    public const string Arctic = "arctic_ocean";
    public const string Southern = "southern_ocean";

    private const double ArcticCircle = 66.5;
    private const double SouthernLimit = -60.0;

    private static readonly string[] Names = ["", Pacific, Atlantic, Indian, Arctic, Southern];

    private static readonly (string Ocean, double Lon, double Lat)[] Seeds = [(Pacific, -150, 0), (Atlantic, -30, 0), (Indian, 75, -20)];

    // Polylines in (lon, lat); where they cross land they change nothing.
    private static readonly double[][] Dividers =
    [
        [20, -34.5, 20, -60.5],
        [-71, -47, -71, -60.5],
        [147, -37.5, 147, -60.5],
        [103.8, 1.6, 103.0, -1.5],
        [105.0, -4.8, 106.8, -6.8, 110.0, -7.3, 114.0, -8.0, 115.2, -8.4, 116.3, -8.6, 117.5, -8.7, 119.0, -8.6, 121.0, -8.7, 123.0, -8.5, 124.3, -8.3, 125.0, -8.9, 126.5, -8.7, 127.2, -8.5, 130.8, -11.5, 131.0, -12.8],
    ];

    // Straits narrower than a cell of the fill that still join a sea to its ocean (the Dardanelles and the Bosporus).
    private static readonly double[][] Passages = [[26.2, 40.0, 26.7, 40.4, 27.5, 40.6, 28.9, 40.9, 29.1, 41.3]];

    private readonly EquirectGrid cells;
    private readonly byte[] ocean;

    private OceanRegions(EquirectGrid cells, byte[] ocean)
    {
        this.cells = cells;
        this.ocean = ocean;
    }

    /// <summary>Fills the oceans over a land raster (0 for sea) on a grid a quarter of its size each way.</summary>
    public static OceanRegions Build(int[] land, EquirectGrid fine)
    {
        const int step = 4;
        var cells = new EquirectGrid(fine.Width / step, fine.Height / step);
        // A cell is sea when any of its texels is, so narrow straits stay open.
        var sea = new bool[cells.Width * cells.Height];
        for (int y = 0; y < fine.Height; y++)
        {
            for (int x = 0; x < fine.Width; x++)
            {
                if (land[(y * fine.Width) + x] == 0)
                {
                    sea[((y / step) * cells.Width) + (x / step)] = true;
                }
            }
        }
        var wall = new bool[sea.Length];
        foreach (double[] line in Dividers)
        {
            Trace(line, cells, wall, true);
        }
        foreach (double[] line in Passages)
        {
            Trace(line, cells, sea, true);
        }
        var ocean = new byte[sea.Length];
        for (int y = 0; y < cells.Height; y++)
        {
            double lat = cells.CentreLat(y);
            for (int x = 0; x < cells.Width; x++)
            {
                int i = (y * cells.Width) + x;
                if (sea[i] && lat > ArcticCircle)
                {
                    ocean[i] = (byte)Array.IndexOf(Names, Arctic);
                }
                else if (sea[i] && lat < SouthernLimit)
                {
                    ocean[i] = (byte)Array.IndexOf(Names, Southern);
                }
            }
        }
        foreach (var (name, lon, lat) in Seeds)
        {
            Fill(cells, sea, wall, ocean, cells.TexelOf(lon, lat), (byte)Array.IndexOf(Names, name));
        }
        return new OceanRegions(cells, ocean);
    }

    /// <summary>The ocean at a place, or "" for land and water no ocean reaches.</summary>
    public string At(double lon, double lat)
    {
        var (x, y) = cells.TexelOf(lon, lat);
        return Names[ocean[(y * cells.Width) + x]];
    }

    private static void Fill(EquirectGrid cells, bool[] sea, bool[] wall, byte[] ocean, (int X, int Y) seed, byte value)
    {
        var queue = new Queue<(int X, int Y)>();
        queue.Enqueue(seed);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            x = ((x % cells.Width) + cells.Width) % cells.Width;
            if (y < 0 || y >= cells.Height)
            {
                continue;
            }
            int i = (y * cells.Width) + x;
            if (!sea[i] || wall[i] || ocean[i] != 0)
            {
                continue;
            }
            ocean[i] = value;
            queue.Enqueue((x + 1, y));
            queue.Enqueue((x - 1, y));
            queue.Enqueue((x, y + 1));
            queue.Enqueue((x, y - 1));
        }
    }

    // Marks every cell along the polyline; sampled finer than a cell, so the marks touch at least corner to corner.
    private static void Trace(double[] line, EquirectGrid cells, bool[] marks, bool value)
    {
        for (int k = 0; k + 3 < line.Length; k += 2)
        {
            double lon0 = line[k], lat0 = line[k + 1], lon1 = line[k + 2], lat1 = line[k + 3];
            int samples = (int)Math.Ceiling(Math.Max(Math.Abs(lon1 - lon0), Math.Abs(lat1 - lat0)) / 0.02) + 1;
            for (int s = 0; s <= samples; s++)
            {
                double t = s / (double)samples;
                var (x, y) = cells.TexelOf(lon0 + ((lon1 - lon0) * t), lat0 + ((lat1 - lat0) * t));
                marks[(y * cells.Width) + x] = value;
            }
        }
    }
}
