using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The wind scene's parts: the sea on the left and a coast of land with hills, a tree and a wind wheel on the
/// right; the sun, which climbs from the sea's horizon over the land on "pose", with its glow and sunshine; the
/// anchors of the two labels over the sea and the land; blue arrows of cold air sinking over the sea and red
/// arrows of warm air rising over the land; the loop of the circulation; and the sea breeze's streaks. And
/// its overlay template <see cref="Asia_Wind_Scene.OverlayTemplate"/>. The arrows, routes, streaks and anchors
/// start hidden.
/// </summary>
public static class WindSceneTemplate
{
    /// <summary>Seconds the sun takes to climb (the timeline's first wait).</summary>
    public const float SunriseSeconds = 5f;

    /// <summary>Label scale at distance 1 from the camera: about the labels' own size in the close-up.</summary>
    public const float LabelScaleOfDistance = 1.6f;

    // Larger than the kit's models and east of the stand's middle, clear of the panel's buttons at the left.
    private const float SceneScale = 1.15f;
    private static readonly Vector3 SceneShift = new(0.5f, 0f, 0f);

    private const float SeaX = -0.42f;
    private const float LandX = 0.42f;
    private const float LandTop = 0.08f;

    private static readonly Vector3 SunFrom = new(-0.82f, 0.12f, 0.2f);
    private static readonly Vector3 SunTo = new(0.2f, 0.74f, 0.25f);

    /// <summary>Registers the overlay template.</summary>
    public static void Register(World world) => world.Templates.Register(Asia_Wind_Scene.OverlayTemplate, BuildOverlay);

    /// <summary>Builds the scene under parent.</summary>
    public static SceneObject Build(World world, Transform parent)
    {
        NatureParts nature = NatureParts.Of(world);
        WindParts wind = WindParts.Of(world);
        SceneObject root = world.CreateObject("WindScene", parent);
        root.Transform.LocalScale = new Vector3(SceneScale);
        root.Transform.LocalPosition = SceneShift;
        Transform stage = root.Transform;
        var scene = new Asia_Wind_Scene { TheMainCamera = Camera.Main(world) };
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;

        NatureParts.Piece(world, "Sea", stage, nature.Box, nature.Sea, new Vector3(SeaX, -0.1f, 0f), new Vector3(0.84f, 0.2f, 0.7f));
        NatureParts.Piece(world, "Beach", stage, nature.Box, wind.Sand, new Vector3(0.06f, -0.07f, 0f), new Vector3(0.12f, 0.24f, 0.7f));
        NatureParts.Piece(world, "Land", stage, nature.Box, nature.Land, new Vector3(LandX + 0.06f, -0.06f, 0f), new Vector3(0.72f, 0.28f, 0.7f));
        NatureParts.Piece(world, "Hill", stage, nature.Cone, nature.Mountain, new Vector3(0.64f, LandTop + 0.11f, 0.2f), new Vector3(0.3f, 0.22f, 0.26f));
        NatureParts.Piece(world, "HillSmall", stage, nature.Cone, nature.Land, new Vector3(0.44f, LandTop + 0.07f, 0.24f), new Vector3(0.22f, 0.14f, 0.2f));
        Tree(world, nature, wind, stage, new Vector3(0.24f, LandTop, 0.22f));
        NatureParts.Sign(world, "SeaName", stage, new Vector3(SeaX, 0.06f, -0.38f), NatureTexts.In(NatureTexts.Sea, language));
        NatureParts.Sign(world, "LandName", stage, new Vector3(LandX, 0.14f, -0.38f), NatureTexts.In(NatureTexts.Land, language));

        SceneObject sun = NatureParts.Piece(world, "Sun", stage, nature.Sphere, nature.Sun, SunFrom, new Vector3(0.2f));
        scene.SunAnimator = sun.AddComponent(new Animator { Controller = Once("WindSun", new KeyframeTrack("", AnimatedProperty.Position, Keyframe.Of(0f, SunFrom), Keyframe.Of(SunriseSeconds, SunTo))) });
        scene.SunLightAnimator = SunGlow(world, nature, sun.Transform);

        SceneObject cold = NatureParts.Piece(world, "ColdPoint", stage, nature.Sphere, wind.ColdAir, new Vector3(SeaX, 0.42f, 0f), new Vector3(0.06f));
        SceneObject warm = NatureParts.Piece(world, "HotPoint", stage, nature.Sphere, wind.WarmAir, new Vector3(LandX - 0.04f, 0.48f, 0f), new Vector3(0.06f));
        cold.SetActive(false);
        warm.SetActive(false);
        scene.TextPoint = [cold.Transform, warm.Transform];

        // Cold air sinks over the sea (high pressure), warm air rises over the land (low pressure).
        scene.ArrowsCold = Hidden(Arrows(world, nature, wind, "ArrowsCold", stage, wind.ColdAir, -Vector3.UnitY, new Vector3(SeaX - 0.14f, 0.34f, 0f), new Vector3(SeaX + 0.14f, 0.34f, 0f)));
        scene.ArrowsHot = Hidden(Arrows(world, nature, wind, "ArrowsHot", stage, wind.WarmAir, Vector3.UnitY, new Vector3(LandX - 0.18f, LandTop + 0.06f, 0f), new Vector3(LandX + 0.1f, LandTop + 0.06f, 0f)));

        // The loop: down over the sea and along the surface to the land (cold), up over the land and back high over the sea (warm).
        scene.ArrowsColdRoute = Hidden(Route(world, nature, wind, "ArrowsColdRoute", stage, wind.ColdAir, [new Vector3(SeaX, 0.66f, 0f), new Vector3(SeaX, 0.1f, 0f), new Vector3(LandX, 0.2f, 0f)]));
        scene.ArrowsHotRoute = Hidden(Route(world, nature, wind, "ArrowsHotRoute", stage, wind.WarmAir, [new Vector3(LandX, 0.2f, 0f), new Vector3(LandX, 0.7f, 0f), new Vector3(SeaX, 0.66f, 0f)]));

        // The sea breeze: streaks blowing in from the sea over the coast, near the surface.
        SceneObject streaks = world.CreateObject("WindEff", stage);
        streaks.Transform.LocalPosition = new Vector3(0.45f, 0.2f, 0f);
        streaks.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        SceneObject lines = NatureParts.Piece(world, "Streaks", streaks.Transform, wind.Streaks, wind.Wind, Vector3.Zero, Vector3.One);
        lines.AddComponent(new FallingDrops { Speed = 0.45f, Period = 0.3f });
        scene.WindEff = Hidden(streaks);

        scene.FengChe = WindWheel(world, nature, wind, stage, new Vector3(0.72f, LandTop, -0.2f));

        root.AddComponent(scene);
        return root;
    }

    // "idle" holds the pose; "pose" plays the clip once and holds its end.
    private static AnimatorController Once(string name, params KeyframeTrack[] tracks)
    {
        var clip = new AnimationClip(name, SunriseSeconds);
        foreach (KeyframeTrack track in tracks)
        {
            clip.With(track);
        }
        var controller = new AnimatorController(name) { DefaultState = "idle" }.WithBool("pose");
        controller.AddState("idle").On("play", new AnimatorCondition("pose", true));
        controller.AddState("play", clip);
        return controller;
    }

    // A soft halo round the sun that swells and brightens as it climbs, and the sunshine on the coast, which
    // lights the scene while the play screen's light is off.
    private static Animator SunGlow(World world, NatureParts nature, Transform sun)
    {
        var halo = new Material("WindSunGlow") { Color = new Color(1f, 0.85f, 0.3f, 0.15f), Mode = RenderMode.Transparent, Unlit = true };
        SceneObject glow = NatureParts.Piece(world, "SunGlow", sun, nature.Sphere, halo, Vector3.Zero, new Vector3(1.3f));
        SceneObject shine = world.CreateObject("Sunshine", glow.Transform);
        shine.Transform.LocalRotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.25f, -1f, 0.6f)), Vector3.UnitZ);
        shine.AddComponent(new Light { Color = new Color(1f, 0.96f, 0.88f), Intensity = 0.9f });
        shine.SetActive(false);
        return glow.AddComponent(new Animator
        {
            Controller = Once(
                "WindSunLight",
                new KeyframeTrack("", AnimatedProperty.Scale, Keyframe.Of(0f, new Vector3(1.3f)), Keyframe.Of(SunriseSeconds, new Vector3(1.9f))),
                new KeyframeTrack("", AnimatedProperty.MaterialColor, new Keyframe(0f, new Vector4(1f, 0.85f, 0.3f, 0.15f)), new Keyframe(SunriseSeconds, new Vector4(1f, 0.9f, 0.4f, 0.4f))),
                new KeyframeTrack("Sunshine", AnimatedProperty.Active, Keyframe.Of(0f, true))),
        });
    }

    private static SceneObject Arrows(World world, NatureParts nature, WindParts wind, string name, Transform parent, Material material, Vector3 direction, params Vector3[] tails)
    {
        SceneObject group = world.CreateObject(name, parent);
        for (int i = 0; i < tails.Length; i++)
        {
            // Arrows pointing down start at their top.
            Vector3 tail = direction.Y < 0f ? tails[i] + new Vector3(0f, 0.22f, 0f) : tails[i];
            wind.Arrow(world, nature, "Arrow" + i, group.Transform, tail, direction, 0.22f, material);
        }
        return group;
    }

    // A thin line along the path with heads gliding along it.
    private static SceneObject Route(World world, NatureParts nature, WindParts wind, string name, Transform parent, Material material, Vector3[] path)
    {
        SceneObject route = world.CreateObject(name, parent);
        for (int i = 0; i + 1 < path.Length; i++)
        {
            Vector3 along = path[i + 1] - path[i];
            SceneObject line = NatureParts.Piece(world, "Line" + i, route.Transform, wind.Cylinder, material, (path[i] + path[i + 1]) * 0.5f, new Vector3(0.018f, along.Length() * 0.5f, 0.018f));
            line.Transform.LocalRotation = WindParts.TurnUpTo(along);
        }
        var heads = new Transform?[5];
        for (int h = 0; h < heads.Length; h++)
        {
            heads[h] = NatureParts.Piece(world, "Head" + h, route.Transform, nature.Cone, material, path[0], new Vector3(0.08f, 0.09f, 0.08f)).Transform;
        }
        route.AddComponent(new RouteFlow { Path = path, Heads = heads, Speed = 0.22f });
        return route;
    }

    // A pole with three blades on a hub facing the sea; "pose" sets the rotor turning for good.
    private static Animator WindWheel(World world, NatureParts nature, WindParts wind, Transform parent, Vector3 foot)
    {
        const float height = 0.42f;
        SceneObject wheel = world.CreateObject("WindWheel", parent);
        wheel.Transform.LocalPosition = foot;
        NatureParts.Piece(world, "Pole", wheel.Transform, wind.Cylinder, wind.Pole, new Vector3(0f, height * 0.5f, 0f), new Vector3(0.025f, height * 0.5f, 0.025f));
        SceneObject rotor = world.CreateObject("FengChe", wheel.Transform);
        rotor.Transform.LocalPosition = new Vector3(0f, height, -0.03f);
        NatureParts.Piece(world, "Hub", rotor.Transform, nature.Sphere, wind.Pole, Vector3.Zero, new Vector3(0.05f));
        for (int b = 0; b < 3; b++)
        {
            SceneObject arm = world.CreateObject("Arm" + b, rotor.Transform);
            arm.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, b * MathF.Tau / 3f);
            NatureParts.Piece(world, "Blade", arm.Transform, nature.Box, wind.Blade, new Vector3(0f, 0.1f, 0f), new Vector3(0.04f, 0.18f, 0.012f));
        }
        var spin = new AnimationClip("FengCheSpin", 1.2f, loop: true)
            .With(new KeyframeTrack("", AnimatedProperty.Rotation, Keyframe.Of(0f, Vector3.Zero), Keyframe.Of(1.2f, new Vector3(0f, 0f, -360f))));
        var controller = new AnimatorController("FengChe") { DefaultState = "idle" }.WithBool("pose");
        controller.AddState("idle").On("spin", new AnimatorCondition("pose", true));
        controller.AddState("spin", spin);
        return rotor.AddComponent(new Animator { Controller = controller });
    }

    private static void Tree(World world, NatureParts nature, WindParts wind, Transform parent, Vector3 foot)
    {
        NatureParts.Piece(world, "Trunk", parent, wind.Cylinder, wind.Trunk, foot + new Vector3(0f, 0.06f, 0f), new Vector3(0.03f, 0.06f, 0.03f));
        NatureParts.Piece(world, "Crown", parent, nature.Sphere, wind.Leaves, foot + new Vector3(0f, 0.17f, 0f), new Vector3(0.14f));
    }

    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    // Two labels, hidden until the scene shows them; their parent spans the canvas with its pivot at the
    // centre, so tracking can set a label's position to a point of the canvas's rectangle. A label's pivot is
    // under its bottom edge, so it stands just above its anchor and leaves the anchor's ball in sight.
    private static SceneObject BuildOverlay(World world)
    {
        RectTransform root = NatureParts.OverlayRoot(world, Asia_Wind_Scene.OverlayTemplate);
        (RectTransform coldLabel, Text coldText) = Label(world, root, "ColdLabel", "ColdText", FlowStyle.Sky, Asia_Wind_SceneUIs.ColdWords[2]);
        (RectTransform hotLabel, Text hotText) = Label(world, root, "HotLabel", "HotText", FlowStyle.Danger, Asia_Wind_SceneUIs.HotWords[2]);
        root.Owner.AddComponent(new Asia_Wind_SceneUIs { ColdText = coldText, HotText = hotText, RectTrans = [coldLabel, hotLabel], ScaleOfDistance = LabelScaleOfDistance });
        return root.Owner;
    }

    private static (RectTransform Label, Text Text) Label(World world, RectTransform parent, string name, string textName, Color colour, string words)
    {
        RectTransform label = RectTransform.CreateObject(world, name, parent.Transform);
        label.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        label.Pivot = new Vector2(0.5f, -0.35f);
        label.SizeDelta = new Vector2(250f, 60f);
        Image face = label.Owner.AddComponent<Image>();
        face.Color = colour;
        face.CornerRadius = 30f;
        face.RaycastTarget = false;
        RectTransform inside = RectTransform.CreateObject(world, textName, label.Transform);
        inside.SetAnchors(Vector2.Zero, Vector2.One);
        inside.SizeDelta = new Vector2(-20f, 0f);
        Text text = inside.Owner.AddComponent<Text>();
        text.Content = words;
        text.FontSize = 32f;
        text.Color = FlowStyle.OnColour;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        label.Owner.SetActive(false);
        return (label, text);
    }
}
