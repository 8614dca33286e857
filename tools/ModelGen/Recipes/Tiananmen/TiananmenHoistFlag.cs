using System.Numerics;
using ModelGen.Kit;
using B = App.Scenes.Story.Tiananmen.SVM_BuildingsTiananmenB;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>
/// The flag-raising sub-template "Building_tiananmenrostrumB": the gate again (it takes the first one's place),
/// the flag's marble platform and pole with the flag ready at its foot, the six soldiers who march out of the
/// gate across the avenue to the pole (the first carries the folded flag), the guard of honour, the two who
/// raise the flag, four saluting, and three crowds. Its "jl" animation takes the flag to the top of the pole.
/// </summary>
public static class TiananmenHoistFlag
{
    public const string Name = App.Scenes.Story.Tiananmen.SVM_BuildingsTiananmenA.HoistFlagTemplate;

    /// <summary>Seconds the flag takes up the pole.</summary>
    public const float RiseSeconds = 6f;

    private const float PoleZ = 0.16f;
    private const float PlatformHeight = 0.02f;
    private const float PoleHeight = 0.4f;

    public static ModelPiece Build()
    {
        var root = new ModelPiece(Name);
        TiananmenGate.Gate(root.Child("TianAnMenRostrum").Geometry);
        ModelPiece platform = root.Child("FlagPlatform", new Vector3(0f, 0f, PoleZ));
        Shapes.Frustum(platform.Geometry, TiananmenLooks.Marble, 0.075f, 0.07f, PlatformHeight, 8, MathF.PI / 8f);

        ModelPiece flags = root.Child(nameof(B.HoistFlagFlags), new Vector3(0f, PlatformHeight, PoleZ));
        ModelPiece pole = flags.Child("FlagPole");
        Shapes.Cylinder(pole.Geometry, Palette.Grey, 0.004f, PoleHeight, 8);
        using (pole.Geometry.At(0f, PoleHeight, 0f))
        {
            Shapes.Ball(pole.Geometry, TiananmenLooks.Gold, 0.008f, 6, 4);
        }
        ModelPiece flag = flags.Child(nameof(B.HoistFlagFlag2), new Vector3(0.004f, 0.02f, 0f));
        CountryModelFlag(flag.Geometry);
        var rise = new AnimationPlan("jl");
        rise.Translations.Add((flag, new SortedDictionary<float, Vector3>
        {
            [0f] = flag.Translation,
            [RiseSeconds] = flag.Translation + new Vector3(0f, PoleHeight - 0.1f, 0f),
        }));
        root.Animations.Add(rise);

        March(root.Child(nameof(B.HoistFlagStep1)));
        Ceremony(root.Child(nameof(B.HoistFlagStep2)));
        return root;
    }

    // The flag as the country models show it: IconGen's painting on a card, 0.11 wide.
    private static void CountryModelFlag(Geometry g)
    {
        var canvas = new IconGen.Canvas();
        new IconGen.FlagPainter().Draw(canvas, "china");
        var look = new Look("Flag_china", 1f, 1f, 1f, 1f, Pictures.Crop(canvas.ToPixels(), IconGen.Canvas.Size, 12, 30, 104, 68));
        Textured.Card(g, look, 0.11f, 0.072f);
    }

    // The march: under a node turned half round, so that the scene's walk along its +z brings the soldiers
    // towards the viewer; each soldier is turned back to face where he walks.
    private static void March(ModelPiece step)
    {
        ModelPiece march = step.Child("HoistFlagMarch");
        march.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Geometry soldier = TiananmenFigures.Soldier(TiananmenLooks.Guard);
        // Flag bearer in front, two guards beside him, two behind, one at the back.
        Vector2[] places = [new(0f, -0.05f), new(-0.03f, -0.05f), new(0.03f, -0.05f), new(-0.015f, -0.085f), new(0.015f, -0.085f), new(0f, -0.12f)];
        for (int i = 0; i < places.Length; i++)
        {
            string name = "HoistFlagSoldierWalk" + (i + 1);
            var walker = new ModelPiece(name)
            {
                Translation = new Vector3(-places[i].X, 0f, -places[i].Y),
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI),
            };
            march.Children.Add(walker);
            if (i == 5)
            {
                walker.Instance("Soldier", soldier, Vector3.Zero);
                continue;
            }
            ModelPiece offset = walker.Instance(name + "OffsetY", soldier, Vector3.Zero);
            if (i == 0)
            {
                ModelPiece folded = offset.Child(nameof(B.HoistFlagFlag1), new Vector3(-0.007f, 0.037f, 0.004f));
                Shapes.Box(folded.Geometry, TiananmenLooks.FlagRed, Vector3.Zero, new Vector3(0.012f, 0.008f, 0.016f));
            }
        }
    }

    // The ceremony at the pole: the guard of honour on both sides, the two raising the flag, four saluting
    // in front, and the people watching on the square.
    private static void Ceremony(ModelPiece step)
    {
        Geometry guard = TiananmenFigures.Soldier(TiananmenLooks.Guard);
        Geometry saluting = TiananmenFigures.Soldier(TiananmenLooks.Guard, saluting: true);
        int n = 0;
        foreach (float x in new[] { -0.125f, -0.1f, 0.1f, 0.125f })
        {
            for (int i = 0; i < 5; i++)
            {
                step.Instance("Guard" + n++, guard, new Vector3(x, 0f, PoleZ - 0.06f + (i * 0.03f)));
            }
        }
        ModelPiece two = step.Child(nameof(B.HoistFlagStep2TwoSoldierHoistFlag));
        two.Instance("Raiser", saluting, new Vector3(-0.018f, PlatformHeight, PoleZ - 0.02f));
        two.Instance("Thrower", guard, new Vector3(0.018f, PlatformHeight, PoleZ - 0.02f));
        ModelPiece four = step.Child(nameof(B.HoistFlagStep2FourSoldierHoistFlag));
        for (int i = 0; i < 4; i++)
        {
            four.Instance("Saluting" + i, saluting, new Vector3(-0.045f + (i * 0.03f), 0f, PoleZ + 0.1f), 180f);
        }
        Geometry[] people = TiananmenLooks.Clothes.Select(TiananmenFigures.Person).ToArray();
        Crowd(step.Child(nameof(B.HoistFlagStep2Peoples1)), people, -0.33f, 0.2f, 4, 5, 0);
        Crowd(step.Child(nameof(B.HoistFlagStep2Peoples2)), people, 0.2f, 0.2f, 4, 5, 1);
        Crowd(step.Child(nameof(B.HoistFlagStep2Peoples3)), people, -0.12f, 0.38f, 7, 2, 2);
    }

    // A crowd in a loose grid from (x0, z0), facing the pole, in mixed colours.
    private static void Crowd(ModelPiece crowd, Geometry[] people, float x0, float z0, int across, int deep, int seed)
    {
        int n = 0;
        for (int r = 0; r < deep; r++)
        {
            for (int c = 0; c < across; c++)
            {
                int k = (r * across) + c + seed;
                float jitterX = ((k * 37) % 7 - 3) * 0.002f, jitterZ = ((k * 53) % 5 - 2) * 0.003f;
                var at = new Vector3(x0 + (c * 0.04f) + jitterX, 0f, z0 + (r * 0.05f) + jitterZ);
                float turn = MathF.Atan2(-at.X, PoleZ - at.Z) * 180f / MathF.PI;
                crowd.Instance("Person" + n++, people[(k * 3) % people.Length], at, turn);
            }
        }
    }
}
