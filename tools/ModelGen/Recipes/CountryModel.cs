using System.Numerics;
using Canvas = IconGen.Canvas;
using FlagPainter = IconGen.FlagPainter;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// A country raised from its real outline (the country index map, found under the item's hot spot) with its
/// flag on a pole where the hot spot is. Any new country needs only its hot spot; far-off islands and
/// overseas land beyond a few degrees of sea are left out so the homeland fills the model.
/// </summary>
public static class CountryModel
{
    private const int Grid = 64;
    private static readonly Look[] Colours = [Palette.Primary, Palette.Secondary, Palette.Highlight, Palette.Danger, Palette.Sky, Palette.Grass];

    public static ModelPiece Build(HotSpot spot, GeoSources geo)
    {
        var root = new ModelPiece("Model_" + spot.Id);
        Geometry g = root.Geometry;
        var view = new Azimuthal(spot.Latitude, spot.Longitude);
        string code = geo.CountryAt(spot.Latitude, spot.Longitude);
        Parts.Water(g, 0.62f);
        if (code.Length == 0)
        {
            Console.Error.WriteLine($"Humanity/{spot.Id}: the hot spot lies in the sea; the model shows the flag alone");
        }
        else
        {
            double reach = view.Reach((lat, lon) => geo.CountryAt(lat, lon) == code, maxGap: 4.0) * 1.08;
            float[,] cover = Relief.Sample(view, reach, Grid, (lat, lon) => geo.CountryAt(lat, lon) == code ? 1f : 0f);
            Look land = Colours[Math.Abs(StableHash(spot.Id)) % Colours.Length];
            Relief.Raise(g, land, land.Shade(0.78f, "Side"), cover, 1f, 0.07f);
        }
        ModelPiece flag = root.Child("Flag", new Vector3(0f, 0.07f, 0f));
        Flag(flag.Geometry, spot.Id);
        return root;
    }

    /// <summary>A pole with a golden knob and the flag as its icon paints it.</summary>
    public static void Flag(Geometry g, string id)
    {
        Shapes.Cylinder(g, Palette.Card, 0.008f, 0.42f, 6);
        using (g.At(0f, 0.425f, 0f))
        {
            Shapes.Ball(g, Palette.Highlight, 0.016f, 6, 4);
        }
        var canvas = new Canvas();
        new FlagPainter().Draw(canvas, id);
        var look = new Look("Flag_" + id, 1f, 1f, 1f, 1f, Pictures.Crop(canvas.ToPixels(), Canvas.Size, 12, 30, 104, 68));
        using (g.At(0.008f, 0.26f, 0f))
        {
            Textured.Card(g, look, 0.23f, 0.15f);
        }
    }

    // string.GetHashCode differs between runs; the output must not.
    public static int StableHash(string text)
    {
        int h = 17;
        foreach (char c in text)
        {
            h = unchecked((h * 31) + c);
        }
        return h;
    }
}
