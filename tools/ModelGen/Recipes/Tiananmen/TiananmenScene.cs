using System.Numerics;
using App.Scenes.Story.Tiananmen;
using ModelGen.Kit;
using A = App.Scenes.Story.Tiananmen.SVM_BuildingsTiananmenA;

namespace ModelGen.Recipes.Tiananmen;

/// <summary>
/// The view's model of the Tiananmen scene: the shadow it starts from (where the map comes down), the map of Beijing's centre, the
/// gate, the trees, a flock of doves and the first fireworks, each a node named as the scene's parts.
/// The doves flap in the looping "idle" animation.
/// </summary>
public static class TiananmenScene
{
    public const string Id = "tiananmen";

    public static ModelPiece Build()
    {
        var root = new ModelPiece("Model_" + Id);
        Shadow(root.Child(nameof(A.ChineseShadow)).Geometry);
        TiananmenGate.Map(root.Child(nameof(A.ComeLandMap)).Geometry);
        TiananmenGate.Gate(root.Child(nameof(A.ComeTianAnMenBuilding)).Geometry);
        Trees(root.Child(nameof(A.ComeTrees)));
        var idle = new AnimationPlan("idle");
        Doves(root.Child(nameof(A.ComeBirds), new Vector3(-0.6f, 0.42f, -0.05f)), idle);
        root.Animations.Add(idle);
        Fireworks(root.Child(nameof(A.ComeYanhuo)), [new(-0.45f, 0.45f, -0.35f), new(0f, 0.55f, -0.45f), new(0.45f, 0.47f, -0.35f)], 0.12f);
        return root;
    }

    // A soft shadow the size of the map, darker towards the middle.
    private static void Shadow(Geometry g)
    {
        for (int i = 0; i < 3; i++)
        {
            float grow = 1f - (i * 0.12f);
            Shapes.Box(g, TiananmenLooks.Shadow, new Vector3(0f, 0.001f + (i * 0.001f), 0f), new Vector3(TiananmenGate.HalfWidth * 2f * grow, 0.001f, TiananmenGate.HalfDepth * 2f * grow));
        }
    }

    /// <summary>Bursts of sparks at the given places, one colour each in turn, each a child the scene swells.</summary>
    public static void Fireworks(ModelPiece node, Vector3[] places, float radius)
    {
        var bursts = TiananmenLooks.Sparks.Select(look => TiananmenFigures.Burst(look, radius)).ToArray();
        for (int i = 0; i < places.Length; i++)
        {
            node.Instance("Burst" + i, bursts[i % bursts.Length], places[i]);
        }
    }

    // Rows of trees along the avenue and down both sides of the square.
    private static void Trees(ModelPiece node)
    {
        Geometry tree = TiananmenFigures.Tree(0.07f);
        int n = 0;
        for (int i = 0; i < 8; i++)
        {
            float x = 0.42f + (i % 4 * 0.09f);
            float z = i < 4 ? TiananmenGate.AvenueZ - 0.09f : TiananmenGate.AvenueZ + 0.09f;
            node.Instance("Tree" + n++, tree, new Vector3(x, 0f, z));
            node.Instance("Tree" + n++, tree, new Vector3(-x, 0f, z));
        }
        for (int i = 0; i < 5; i++)
        {
            float z = 0.08f + (i * 0.09f);
            node.Instance("Tree" + n++, tree, new Vector3(0.39f, 0f, z));
            node.Instance("Tree" + n++, tree, new Vector3(-0.39f, 0f, z));
        }
    }

    // A flock flying towards +x, each dove's wings beating a little out of step with the others'.
    private static void Doves(ModelPiece flock, AnimationPlan idle)
    {
        Geometry body = TiananmenFigures.Dove();
        Geometry wing = TiananmenFigures.Wing();
        Vector3[] places = [new(0f, 0f, 0f), new(-0.05f, 0.03f, 0.05f), new(-0.06f, -0.02f, -0.06f), new(-0.1f, 0.05f, 0.1f), new(-0.11f, 0f, -0.02f), new(-0.12f, -0.04f, -0.12f), new(-0.15f, 0.02f, 0.04f)];
        for (int i = 0; i < places.Length; i++)
        {
            ModelPiece dove = flock.Instance("Dove" + i, body, places[i]);
            dove.Scale = new Vector3(2.2f);
            ModelPiece left = dove.Instance("WingL", wing, new Vector3(0f, 0.002f, 0.004f));
            ModelPiece right = dove.Instance("WingR", wing, new Vector3(0f, 0.002f, -0.004f), 180f);
            float start = i * 0.07f;
            idle.Rotations.Add((left, Flap(Quaternion.Identity, start)));
            idle.Rotations.Add((right, Flap(right.Rotation, start)));
        }
    }

    // Wings up and down about the body's length (x), in 0.5 s; a wing turned half round flaps the other way.
    private static SortedDictionary<float, Quaternion> Flap(Quaternion rest, float start)
    {
        var keys = new SortedDictionary<float, Quaternion>();
        for (int k = 0; k <= 4; k++)
        {
            float t = k * 0.125f;
            float angle = 0.6f * MathF.Sin(((t + start) / 0.5f) * MathF.Tau);
            keys[t] = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        }
        return keys;
    }
}
