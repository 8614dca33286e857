using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Animation;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The structure of the earth's parts: the earth as a ball with its picture, cut like a cake so that a wedge
/// facing the camera slides out (the animator's "pose") and shows on its cut faces, in their true proportions,
/// the thin crust, the mantle, the liquid outer core and the solid inner core; an anchor on each layer's face;
/// and the overlay template <see cref="Asia_Crust_Model.OverlayTemplate"/> with one label per layer.
/// </summary>
public static class CrustSceneTemplate
{
    /// <summary>The ball's object, which carries the scene, its collider and its animator.</summary>
    public const string EarthName = "CrustEarth";

    /// <summary>Seconds the wedge takes to slide out or back.</summary>
    public const float SlideSeconds = 1.2f;

    /// <summary>Half the wedge's angle: it spans the azimuths −45 to +45 about the camera's side.</summary>
    public const float HalfWedge = 45f;

    /// <summary>Where the open wedge rests and how it is turned, relative to the ball's centre.</summary>
    public static readonly Vector3 OpenPlace = new(-0.85f, 0.12f, -0.05f);
    public static readonly Vector3 OpenTurn = new(0f, 35f, 10f);

    // The earth's longitude that faces the camera when closed: Asia and the Indian Ocean.
    private const float FrontLongitude = 85f;
    private const float Radius = 0.5f;
    private const float SceneScale = 0.88f;
    private const float RimScale = 1.035f;

    // On a 4:3 screen the scene is this much smaller and further left, so the ball and the open wedge stay in sight
    // beside the panels, which take more of the narrower screen.
    private const float NarrowShare = 0.7f;
    private static readonly Vector3 NarrowStageShift = new(-0.44f, 0.22f, 0f);

    // The panels cover the stand's right and lower left; the ball stands left of the middle, the wedge opens to its left.
    private static readonly Vector3 StageShift = new(-0.32f, 0.17f, 0f);

    // Label anchors: on which cut face (azimuth), at which latitude, and at which depth (fraction of the radius).
    private static readonly (string Name, float Azimuth, float Latitude, float Radius)[] Anchors =
    [
        ("CrustPoint", HalfWedge, 70f, (1f + EarthLayers.MantleTop) / 2f),
        ("MantlePoint", -HalfWedge, 48f, 0.85f),
        ("OuterCorePoint", HalfWedge, -65f, 0.9f * EarthLayers.OuterCoreTop),
        ("InnerCorePoint", -HalfWedge, -10f, EarthLayers.InnerCoreTop / 2f),
    ];

    private static readonly string[] Words = [SceneWords.Crust, SceneWords.Mantle, SceneWords.OuterCore, SceneWords.InnerCore];

    /// <summary>The layers' colours, from the crust in.</summary>
    public static readonly Color[] LayerColours =
    [
        Color.FromBytes(0x9C, 0x6B, 0x3C),
        Color.FromBytes(0xF2, 0x84, 0x2E),
        Color.FromBytes(0xFF, 0xC8, 0x3D),
        Color.FromBytes(0xFF, 0xF3, 0xB0),
    ];

    // Keyframes of a slide: enough for the eased curve to look smooth between them.
    private const int GlideKeys = 8;

    // A label's text size, its colour dot, its padding and its height, in canvas units.
    private const float Size = 36f;
    private const float Dot = 26f;
    private const float Pad = 18f;
    private const float Height = 58f;

    // At this camera distance the labels show at their laid-out size.
    private const float LabelScaleOfDistance = 1.9f;

    /// <summary>Registers the overlay template.</summary>
    public static void Register(World world) => world.Templates.Register(Asia_Crust_Model.OverlayTemplate, BuildOverlay);

    /// <summary>Builds the scene under parent.</summary>
    public static SceneObject Build(World world, Transform parent)
    {
        SceneObject root = world.CreateObject("CrustScene", parent);
        root.Transform.LocalScale = new Vector3(SceneScale);
        root.Transform.LocalPosition = StageShift;
        root.AddComponent(new NarrowScreenFit { Scale = SceneScale, NarrowShare = NarrowShare, Place = StageShift, NarrowPlace = NarrowStageShift });
        SceneObject earth = world.CreateObject(EarthName, root.Transform);
        earth.Transform.LocalPosition = new Vector3(0f, Radius, 0f);
        var skin = new Material("CrustSkin") { MainTexture = world.Assets.Load<Texture2D>("Earth/Satellite"), Unlit = true };
        Material[] layers = new Material[LayerColours.Length];
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i] = new Material("EarthLayer" + i) { Color = LayerColours[i], Unlit = true };
        }

        // A dark rim round the closed ball, so it stands out from the globe behind it.
        Part(world, "Rim", earth.Transform, CutAwayMeshes.Outline("BallRim", Vector3.Zero, Radius * RimScale), new Material("CrustRim") { Color = FlowStyle.Ink, Unlit = true });

        // The ball without the wedge, its cut faces looking into the gap.
        Part(world, "Ball", earth.Transform, CutAwayMeshes.Skin("BallSkin", Vector3.Zero, Radius, HalfWedge, 360f - HalfWedge, FrontLongitude), skin);
        Layers(world, "BallLayer", earth.Transform, layers, [(HalfWedge, -1f), (-HalfWedge, 1f)]);

        // The wedge, pivoting on the ball's centre, its cut faces looking out of it.
        SceneObject wedge = world.CreateObject("Wedge", earth.Transform);
        Part(world, "WedgeSkin", wedge.Transform, CutAwayMeshes.Skin("WedgeSkin", Vector3.Zero, Radius, -HalfWedge, HalfWedge, FrontLongitude), skin);
        Layers(world, "WedgeLayer", wedge.Transform, layers, [(-HalfWedge, -1f), (HalfWedge, 1f)]);

        var anchors = new Transform?[Anchors.Length];
        for (int k = 0; k < Anchors.Length; k++)
        {
            SceneObject point = world.CreateObject(Anchors[k].Name, earth.Transform);
            point.Transform.LocalPosition = CutAwayMeshes.OnCut(Vector3.Zero, Anchors[k].Azimuth, Anchors[k].Latitude, Anchors[k].Radius * Radius);
            anchors[k] = point.Transform;
        }

        earth.AddComponent(new SphereCollider { Radius = Radius });
        var scene = new Asia_Crust_Model
        {
            UIsPointWorld = anchors,
            TheMainCamera = Camera.Main(world),
            EarthCrustAnim = earth.AddComponent(new Animator { Controller = Slide() }),
            isOpenClose = true,
            Radius = Radius,
        };
        earth.AddComponent(scene);
        return root;
    }

    private static void Part(World world, string name, Transform parent, Mesh mesh, Material material) =>
        world.CreateObject(name, parent).AddComponent(new MeshRenderer { Mesh = mesh, Material = material });

    private static void Layers(World world, string name, Transform parent, Material[] layers, (float Azimuth, float Facing)[] cuts)
    {
        for (int i = 0; i < EarthLayers.Bands.Length; i++)
        {
            (float outer, float inner) = EarthLayers.Bands[i];
            Part(world, name + i, parent, CutAwayMeshes.Faces(name + i, Vector3.Zero, Radius, outer, inner, cuts), layers[i]);
        }
    }

    // "pose" follows isOpenClose, which starts true here: "closed" holds the wedge in the ball while "pose" is true,
    // false slides it out ("open") and true again slides it back ("close"). The labels show while isOpenClose is
    // false, so they name the layers while the cut is open to see them, and stay away from the closed ball.
    private static AnimatorController Slide()
    {
        var controller = new AnimatorController("EarthCrust") { DefaultState = "closed" }.WithBool(Asia_Crust_Model.Pose, true);
        controller.AddState("closed").On("open", new AnimatorCondition(Asia_Crust_Model.Pose, false));
        controller.AddState("open", Glide("CrustOpen", 0f, 1f)).On("close", new AnimatorCondition(Asia_Crust_Model.Pose, true));
        controller.AddState("close", Glide("CrustClose", 1f, 0f)).On("open", new AnimatorCondition(Asia_Crust_Model.Pose, false));
        return controller;
    }

    // The wedge from one end of its slide to the other, easing in and out.
    private static AnimationClip Glide(string name, float from, float to)
    {
        var places = new Keyframe[GlideKeys + 1];
        var turns = new Keyframe[GlideKeys + 1];
        for (int i = 0; i <= GlideKeys; i++)
        {
            float t = i / (float)GlideKeys;
            float eased = t * t * (3f - (2f * t));
            float at = from + ((to - from) * eased);
            places[i] = Keyframe.Of(t * SlideSeconds, OpenPlace * at);
            turns[i] = Keyframe.Of(t * SlideSeconds, OpenTurn * at);
        }
        return new AnimationClip(name, SlideSeconds)
            .With(new KeyframeTrack("Wedge", AnimatedProperty.Position, places))
            .With(new KeyframeTrack("Wedge", AnimatedProperty.Rotation, turns));
    }

    // Labels on a layer that spans the canvas with its pivot at the centre, as tracking needs; hidden until the
    // scene's first late call, so none shows before tracking has placed it.
    private static SceneObject BuildOverlay(World world)
    {
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;
        RectTransform root = NatureParts.OverlayRoot(world, Asia_Crust_Model.OverlayTemplate);
        var labels = new RectTransform?[Words.Length];
        for (int k = 0; k < Words.Length; k++)
        {
            labels[k] = Label(world, root.Transform, Words[k], SceneWords.Get(world, Words[k], language), LayerColours[k]);
        }
        root.Owner.AddComponent(new Asia_Crust_ModelUI { RectTrans = labels, ScaleOfDistance = LabelScaleOfDistance });
        return root.Owner;
    }

    // A white pill with a dot of the layer's colour before its name.
    private static RectTransform Label(World world, Transform parent, string name, string words, Color colour)
    {
        RectTransform label = RectTransform.CreateObject(world, name, parent);
        Image pill = label.Owner.AddComponent<Image>();
        pill.Color = FlowStyle.Card.WithAlpha(0.94f);
        pill.CornerRadius = Height / 2f;
        pill.RaycastTarget = false;

        RectTransform dot = RectTransform.CreateObject(world, "Dot", label.Transform);
        dot.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        dot.Pivot = new Vector2(0f, 0.5f);
        dot.AnchoredPosition = new Vector2(Pad, 0f);
        dot.SizeDelta = new Vector2(Dot);
        Image face = dot.Owner.AddComponent<Image>();
        face.Color = colour;
        face.CornerRadius = Dot / 2f;
        face.RaycastTarget = false;

        RectTransform line = RectTransform.CreateObject(world, "Words", label.Transform);
        Text text = line.Owner.AddComponent<Text>();
        text.Content = words;
        text.FontSize = Size;
        text.Color = FlowStyle.Ink;
        text.Alignment = TextAlignment.MiddleLeft;
        text.Wrap = false;
        text.RaycastTarget = false;
        float width = text.PreferredWidth;
        line.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        line.Pivot = new Vector2(0f, 0.5f);
        line.AnchoredPosition = new Vector2(Pad + Dot + 12f, 0f);
        line.SizeDelta = new Vector2(width + 4f, Height);
        label.SizeDelta = new Vector2(Pad + Dot + 12f + width + 4f + Pad, Height);
        // The label's pivot is its dot's centre, so the dot marks the anchor and the name reads to its right.
        label.Pivot = new Vector2((Pad + (Dot / 2f)) / label.SizeDelta.X, 0.5f);
        label.Owner.SetActive(false);
        return label;
    }
}
