using System.Numerics;
using ModelGen.Kit;
using C = App.Scenes.Story.Tiananmen.SVM_BuildingsTiananmenC;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>
/// The parade sub-template "Building_tiananmenrostrumC": the red road on Chang'an Avenue and its gold stripes
/// (which the scene grows from the middle), three blocks of soldiers, tanks and missile cars that march along
/// the avenue from east to west (right to left), helicopters and fighters trailing coloured smoke that cross
/// the sky, and the closing fireworks. Every soldier of a block, every vehicle of a kind, every aircraft of a
/// kind draws one shared mesh. The rotors turn in the looping "idle" animation.
/// </summary>
public static class TiananmenParade
{
    public const string Name = App.Scenes.Story.Tiananmen.SVM_BuildingsTiananmenA.ParadeTemplate;

    // The blocks start here along the route, at the avenue's east end.
    private const float RouteStart = 0.38f;

    public static ModelPiece Build()
    {
        var root = new ModelPiece(Name);
        const float road = TiananmenGate.AvenueZ;
        ModelPiece red = root.Child(nameof(C.ParadeRoadRed), new Vector3(0f, 0.005f, road));
        Shapes.Box(red.Geometry, TiananmenLooks.RoadRed, Vector3.Zero, new Vector3(TiananmenGate.HalfWidth * 2f, 0.002f, 0.12f));
        ModelPiece stripes = root.Child(nameof(C.ParadeRoadAnimation), new Vector3(0f, 0.0065f, road));
        foreach (float z in new[] { -0.052f, 0.052f })
        {
            Shapes.Box(stripes.Geometry, TiananmenLooks.Gold, new Vector3(0f, 0f, z), new Vector3(TiananmenGate.HalfWidth * 2f, 0.001f, 0.005f));
        }

        // The route is turned a quarter so that the scene's walk along a block's +z takes it west (-x);
        // in the file's own right-handed frame that is the route's -z, so the marchers are turned to face it.
        ModelPiece route = root.Child("ParadeRoute", new Vector3(0f, 0.006f, road));
        route.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Block(route.Child(nameof(C.ParadeSoldiers1)), TiananmenFigures.Soldier(TiananmenLooks.Army), 5, 4, 0.032f, 0.026f);
        Block(route.Child(nameof(C.ParadeSoldiers2)), TiananmenFigures.Soldier(TiananmenLooks.Navy), 5, 4, 0.032f, 0.026f);
        Block(route.Child(nameof(C.ParadeSoldiers3)), TiananmenFigures.Soldier(TiananmenLooks.AirForce), 5, 4, 0.032f, 0.026f);
        Block(route.Child(nameof(C.ParadeTanks1)), TiananmenFigures.Tank(), 2, 3, 0.085f, 0.036f, 1.3f);
        Block(route.Child(nameof(C.ParadeMissileCar2)), TiananmenFigures.MissileCar(), 2, 2, 0.11f, 0.044f, 1.3f);

        var idle = new AnimationPlan("idle");
        Helicopters(root.Child(nameof(C.helicopters), new Vector3(-0.85f, 0.42f, -0.15f)), idle);
        root.Animations.Add(idle);
        Fighters(root.Child(nameof(C.fighters), new Vector3(-1.15f, 0.6f, -0.1f)));
        TiananmenScene.Fireworks(root.Child(nameof(C.ParadeYanhuo2)), [new(-0.55f, 0.48f, -0.3f), new(-0.27f, 0.62f, -0.42f), new(0.02f, 0.7f, -0.46f), new(0.3f, 0.6f, -0.4f), new(0.57f, 0.5f, -0.3f), new(0f, 0.46f, -0.15f)], 0.14f);
        return root;
    }

    // A block of ranks (along the route) and files (across it), all drawing one geometry, the front rank at the route's start.
    private static void Block(ModelPiece block, Geometry member, int ranks, int files, float rankSpacing, float fileSpacing, float size = 1f)
    {
        block.Translation = new Vector3(0f, 0f, RouteStart);
        int n = 0;
        for (int r = 0; r < ranks; r++)
        {
            for (int f = 0; f < files; f++)
            {
                block.Instance("Member" + n++, member, new Vector3((f - ((files - 1) / 2f)) * fileSpacing, 0f, r * rankSpacing), 180f).Scale = new Vector3(size);
            }
        }
    }

    private static void Helicopters(ModelPiece group, AnimationPlan idle)
    {
        Geometry body = TiananmenFigures.Helicopter();
        Geometry rotor = TiananmenFigures.Rotor();
        Vector3[] places = [Vector3.Zero, new(-0.1f, 0.025f, 0.08f), new(-0.1f, 0.025f, -0.08f)];
        for (int i = 0; i < places.Length; i++)
        {
            ModelPiece helicopter = group.Instance("Helicopter" + i, body, places[i] * 1.4f);
            helicopter.Scale = new Vector3(1.4f);
            ModelPiece blades = helicopter.Instance("Rotor", rotor, new Vector3(0f, 0.024f, 0f));
            idle.Spin(blades, 0.6f);
        }
    }

    // Five fighters in a V, each trailing smoke of its own colour.
    private static void Fighters(ModelPiece group)
    {
        Geometry jet = TiananmenFigures.Fighter();
        Geometry[] smoke = TiananmenLooks.Smoke.Select(TiananmenFigures.Smoke).ToArray();
        Vector3[] places = [Vector3.Zero, new(-0.06f, 0f, 0.06f), new(-0.06f, 0f, -0.06f), new(-0.12f, 0f, 0.12f), new(-0.12f, 0f, -0.12f)];
        for (int i = 0; i < places.Length; i++)
        {
            ModelPiece fighter = group.Instance("Fighter" + i, jet, places[i] * 1.3f);
            fighter.Scale = new Vector3(1.3f);
            fighter.Instance("Smoke", smoke[i], Vector3.Zero);
        }
    }
}
