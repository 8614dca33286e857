using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// The lunar eclipse's parts: the sun, the earth and, shown later, its shadow (a dark umbra narrowing behind
/// it inside a paler widening penumbra); the moon crossing the shadow when its animator's "pose" is set;
/// and a picture card above, whose material shows the moon as seen from the earth at each step.
/// </summary>
public static class LunarSceneTemplate
{
    /// <summary>Seconds the moon takes to cross the shadow: from its start (step 2) to its end (step 14).</summary>
    public const float CrossingSeconds = 24f;

    private const float AxisY = 0.3f;
    private const float EarthX = -0.25f;
    private const float MoonX = 0.42f;

    private static readonly Vector3 MoonFrom = new(MoonX, AxisY + 0.42f, 0f);
    private static readonly Vector3 MoonTo = new(MoonX, AxisY - 0.42f, 0f);

    public static SceneObject Build(World world, Transform parent)
    {
        NatureParts parts = NatureParts.Of(world);
        SceneObject root = world.CreateObject("LunarEclipseScene", parent);
        // Well left of the middle and a little smaller, so the moon and its card stay clear of the graphic panel at
        // 4:3 as at 16:9.
        root.Transform.LocalPosition = new Vector3(-0.78f, 0.03f, 0f);
        root.Transform.LocalScale = new Vector3(0.75f);
        var scene = new LunarEclipse();

        NatureParts.Piece(world, "Sun", root.Transform, parts.Sphere, parts.Sun, new Vector3(-0.78f, AxisY, 0f), new Vector3(0.3f));
        NatureParts.Piece(world, "Earth", root.Transform, parts.Sphere, parts.Sea, new Vector3(EarthX, AxisY, 0f), new Vector3(0.2f));
        NatureParts.Piece(world, "EarthLand", root.Transform, parts.Sphere, parts.Land, new Vector3(EarthX - 0.02f, AxisY + 0.03f, -0.03f), new Vector3(0.15f, 0.12f, 0.15f));

        SceneObject effects = world.CreateObject("Effects", root.Transform);
        // The umbra narrows away from the sun (its tip beyond the moon); the penumbra widens.
        SceneObject umbra = NatureParts.Piece(world, "Umbra", effects.Transform, parts.Cone, parts.Umbra, new Vector3(EarthX + 0.45f, AxisY, 0f), new Vector3(0.2f, 0.9f, 0.2f));
        umbra.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        SceneObject penumbra = NatureParts.Piece(world, "Penumbra", effects.Transform, parts.Cone, parts.Penumbra, new Vector3(EarthX + 0.45f, AxisY, 0f), new Vector3(0.62f, 0.9f, 0.62f));
        penumbra.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        effects.SetActive(false);
        scene.Effects = effects;

        SceneObject moon = NatureParts.Piece(world, "MoonState", root.Transform, parts.Sphere, parts.Moon, MoonFrom, new Vector3(0.12f));
        scene.anim = moon.AddComponent(new Animator { Controller = Crossing() });
        moon.SetActive(false);
        scene.MoonState = moon;

        var card = new Material("EclipseMoonCard") { Color = Color.White, Unlit = true };
        NatureParts.Piece(world, "MoonCard", root.Transform, MeshShapes.Quad(), card, new Vector3(0.05f, AxisY + 0.62f, 0f), new Vector3(0.56f, 0.42f, 1f));
        scene.MaterialMoon = card;

        root.AddComponent(scene);
        return root;
    }

    // "idle" holds the moon at its start; "pose" sends it across the shadow once and it stays at the end.
    private static AnimatorController Crossing()
    {
        var clip = new AnimationClip("MoonCrossing", CrossingSeconds)
            .With(new KeyframeTrack("", AnimatedProperty.Position, Keyframe.Of(0f, MoonFrom), Keyframe.Of(CrossingSeconds, MoonTo)));
        var controller = new AnimatorController("LunarEclipseMoon") { DefaultState = "idle" }.WithBool("pose");
        controller.AddState("idle").On("cross", new AnimatorCondition("pose", true));
        controller.AddState("cross", clip);
        return controller;
    }
}
