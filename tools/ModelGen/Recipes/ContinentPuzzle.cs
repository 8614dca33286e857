using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The continent puzzle's board: a world map (equirectangular from the Bering Strait east, 1.4 wide, north towards -z) with the seven
/// continents' places drawn pale on the sea ("Board/Places"), and under "AllElement" the seven pieces raised
/// from the real continent outlines, each in its own colour, each node at the middle of its piece and lying
/// on its place. The game takes a piece's resting placement as where it belongs and scatters the pieces.
/// </summary>
public static class ContinentPuzzle
{
    public const string Id = "continent_puzzle";

    private const int Grid = 90;

    // The map's left edge runs through the Bering Strait, the one meridian no continent crosses besides
    // Antarctica, so Asia and North America each stay in one piece.
    private const double WestEdge = -169.0;
    private const float Width = 1.4f;

    // Piece object name, continent mask, colour.
    private static readonly (string Piece, string Continent, Look Look)[] Pieces =
    [
        ("GameObjectBeimei", "NorthAmerica", Palette.Danger),
        ("GameObjectDayangzhou", "Oceania", Palette.Secondary),
        ("GameObjectFeizhou", "Africa", Palette.Sand),
        ("GameObjectNanjizhou", "Antarctica", Palette.Snow),
        ("GameObjectNanmei", "SouthAmerica", Palette.Grass),
        ("GameObjectOuzhou", "Europe", Palette.Primary),
        ("GameObjectYazhou", "Asia", Palette.Highlight),
    ];

    public static ModelPiece Build(GeoSources geo)
    {
        var root = new ModelPiece("Model_" + Id);
        ModelPiece board = root.Child("Board");
        // Sea with a rim, a little wider than the map.
        Shapes.Prism(board.Geometry, Palette.Wood, Rectangle((Width / 2f) + 0.04f, (Width / 4f) + 0.04f), -0.03f, 0f);
        using (board.Geometry.At(0f, 0.001f, 0f))
        {
            Shapes.Prism(board.Geometry, Palette.Water, Rectangle(Width / 2f, Width / 4f), 0f, 0.001f);
        }
        ModelPiece places = board.Child("Places");
        float[,] all = Sample((lat, lon) => Pieces.Max(p => geo.ContinentCover(p.Continent, lat, lon)));
        Squashed(places.Geometry, g => Relief.Raise(g, Palette.SkyLight, Palette.SkyLight.Shade(0.85f, "Side"), all, Width, 0.004f));
        ModelPiece pieces = root.Child("AllElement");
        foreach (var (name, continent, look) in Pieces)
        {
            ModelPiece piece = pieces.Child(name);
            float[,] cover = Sample((lat, lon) => geo.ContinentCover(continent, lat, lon));
            Squashed(piece.Geometry, g => Relief.Raise(g, look, look.Shade(0.75f, "Side"), cover, Width, 0.03f));
            (Vector3 min, Vector3 max) = piece.Bounds();
            var middle = new Vector3((min.X + max.X) / 2f, 0.004f, (min.Z + max.Z) / 2f);
            piece.Geometry.Shift(-middle with { Y = 0f });
            piece.Translation = middle;
        }
        root.Seat();
        return root;
    }

    // The map's whole width as a square grid, squashed to half its depth: longitude along x, latitude along z.
    private static float[,] Sample(Func<double, double, float> cover)
    {
        var grid = new float[Grid + 1, Grid + 1];
        for (int i = 1; i < Grid; i++)
        {
            for (int j = 1; j < Grid; j++)
            {
                grid[i, j] = cover(90.0 - (180.0 * j / Grid), WestEdge + (360.0 * i / Grid));
            }
        }
        return grid;
    }

    private static void Squashed(Geometry g, Action<Geometry> draw)
    {
        using (g.At(Matrix4x4.CreateScale(1f, 1f, 0.5f)))
        {
            draw(g);
        }
    }

    private static Vector2[] Rectangle(float halfX, float halfZ) => [new(-halfX, -halfZ), new(halfX, -halfZ), new(halfX, halfZ), new(-halfX, halfZ)];
}
