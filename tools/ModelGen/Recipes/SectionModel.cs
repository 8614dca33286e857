using System.Globalization;
using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// World sections as raised relief. A continent (its id in PascalCase names a continent mask) is its real
/// outline with mountains and trees on it; any other section, an ocean, is a round sea around its hot spot
/// with the coasts about it raised, a whale and a boat. New sections need only their hot spots.
/// </summary>
public static class SectionModel
{
    private const int Grid = 64;
    private const double OceanReach = 35.0;
    private const float LandWanted = 0.12f;
    private static readonly Look[] Colours = [Palette.Grass, Palette.Highlight, Palette.Primary, Palette.Secondary, Palette.Danger, Palette.Sand];

    public static ModelPiece Build(HotSpot spot, GeoSources geo)
    {
        string continent = string.Concat(spot.Id.Split('_').Select(w => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(w)));
        return geo.HasContinent(continent) ? Continent(spot, geo, continent) : Ocean(spot, geo);
    }

    private static ModelPiece Continent(HotSpot spot, GeoSources geo, string name)
    {
        var root = new ModelPiece("Model_" + spot.Id);
        Geometry g = root.Geometry;
        var view = new Azimuthal(spot.Latitude, spot.Longitude);
        double reach = view.Reach((lat, lon) => geo.ContinentCover(name, lat, lon) >= 0.5f, maxGap: 5.0) * 1.05;
        float[,] cover = Relief.Sample(view, reach, Grid, (lat, lon) => geo.ContinentCover(name, lat, lon));
        bool icy = spot.Latitude < -60f;
        Look land = icy ? Palette.Snow : Colours[Math.Abs(CountryModel.StableHash(spot.Id)) % Colours.Length];
        Parts.Water(g, 0.62f);
        Relief.Raise(g, land, land.Shade(0.78f, "Side"), cover, 1f, 0.06f);
        // Mountains and trees on inland points, picked the same way on every run.
        int placed = 0;
        for (int k = 0; k < 4000 && placed < 12; k++)
        {
            int i = 4 + (int)((uint)CountryModel.StableHash(spot.Id + k) % (Grid - 8));
            int j = 4 + (int)((uint)CountryModel.StableHash(k + spot.Id) % (Grid - 8));
            if (!Inland(cover, i, j))
            {
                continue;
            }
            float x = -0.5f + (i / (float)Grid), z = -0.5f + (j / (float)Grid);
            using (g.At(x, 0.06f, z))
            {
                if (placed % 2 == 0)
                {
                    float h = 0.07f + (0.03f * (placed % 3));
                    Shapes.Cone(g, icy ? Palette.Grey : Palette.Stone, 0.05f, h, 5);
                    using (g.At(0f, h * 0.62f, 0f))
                    {
                        Shapes.Cone(g, Palette.Snow, 0.05f * 0.38f, h * 0.38f, 5);
                    }
                }
                else if (!icy)
                {
                    Parts.Tree(g, 0.07f, pine: placed % 4 == 1);
                }
            }
            placed++;
        }
        return root;
    }

    private static ModelPiece Ocean(HotSpot spot, GeoSources geo)
    {
        var root = new ModelPiece("Model_" + spot.Id);
        Geometry g = root.Geometry;
        var view = new Azimuthal(spot.Latitude, spot.Longitude);
        // The sea widens until some coast shows, so an ocean far from land still has shores to know it by.
        float[,] cover = Coasts(view, geo, OceanReach);
        for (double reach = OceanReach + 5.0; LandShare(cover) < LandWanted && reach <= 70.0; reach += 5.0)
        {
            cover = Coasts(view, geo, reach);
        }
        Shapes.Lathe(g, Palette.Deep, [(0f, -0.04f), (0.5f, -0.04f), (0.5f, 0f), (0f, 0f)], 32);
        Relief.Raise(g, Palette.Grass, Palette.Sand, cover, 1f, 0.04f);
        // Waves, a whale's back and tail, and a sailing boat in open water near the middle.
        for (int w = 0; w < 8; w++)
        {
            float a = MathF.Tau * w / 8f, r = 0.12f + (0.06f * (w % 3));
            using (g.At(r * MathF.Cos(a), 0f, r * MathF.Sin(a), turnY: w * 40f))
            {
                Shapes.Lathe(g, Palette.Water, [(0f, 0f), (0.04f, 0f), (0.015f, 0.015f), (0f, 0.015f)], 5);
            }
        }
        using (g.At(-0.08f, 0f, 0.06f, turnY: 30f))
        {
            using (g.At(Matrix4x4.CreateScale(1.8f, 0.6f, 1f)))
            {
                Shapes.Ball(g, Palette.InkSoft, 0.05f, 8, 4);
            }
            Shapes.Beam(g, Palette.InkSoft, new Vector3(0.08f, 0f, 0f), new Vector3(0.12f, 0.05f, 0f), 0.015f);
            using (g.At(0.12f, 0.05f, 0f))
            {
                Shapes.Prism(g, Palette.InkSoft, [new(0f, -0.04f), new(0.02f, 0f), new(0f, 0.04f), new(-0.01f, 0f)], -0.006f, 0.006f);
            }
        }
        using (g.At(0.1f, 0f, -0.06f))
        {
            Shapes.Frustum(g, Palette.Brick, 0.03f, 0.045f, 0.025f, 6);
            Shapes.Beam(g, Palette.Wood, new Vector3(0f, 0.02f, 0f), new Vector3(0f, 0.12f, 0f), 0.006f);
            using (g.At(0.004f, 0.03f, 0f))
            {
                Shapes.Slab(g, Palette.Card, [new(0f, 0f), new(0.05f, 0f), new(0f, 0.085f)], 0.004f);
            }
        }
        return root;
    }

    // Land inside the round sea only.
    private static float[,] Coasts(Azimuthal view, GeoSources geo, double reach)
    {
        float[,] cover = Relief.Sample(view, reach, Grid, (lat, lon) => geo.CountryAt(lat, lon).Length > 0 ? 1f : 0f);
        for (int i = 0; i <= Grid; i++)
        {
            for (int j = 0; j <= Grid; j++)
            {
                float dx = (i / (float)Grid) - 0.5f, dz = (j / (float)Grid) - 0.5f;
                if ((dx * dx) + (dz * dz) > 0.46f * 0.46f)
                {
                    cover[i, j] = 0f;
                }
            }
        }
        return cover;
    }

    private static float LandShare(float[,] cover)
    {
        int land = 0;
        foreach (float v in cover)
        {
            land += v >= 0.5f ? 1 : 0;
        }
        return land / (float)cover.Length;
    }

    // A grid point with land all around it, away from the coast.
    private static bool Inland(float[,] cover, int i, int j)
    {
        for (int a = -3; a <= 3; a++)
        {
            for (int b = -3; b <= 3; b++)
            {
                if (cover[i + a, j + b] < 0.5f)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
