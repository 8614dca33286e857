using System.Numerics;
using App.Flow.Style;
using App.Lang;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// The lightning scene's parts: a dark thundercloud raining over a hill, a house and a tree, with a collider round
/// the whole scene for the taps; and the template <see cref="Asia_Lightning.EffectTemplate"/>, one strike: a
/// zig-zag bolt that flickers out of the cloud's base with a flash round it, then removes itself.
/// </summary>
public static class LightningSceneTemplate
{
    /// <summary>Seconds a strike lasts before it removes itself: its flash, then its thunder rolling away.</summary>
    public const float StrikeSeconds = 4.2f;

    /// <summary>The object that holds the scene and its collider, named by the probe "ui.focus" while it has the keyboard's focus.</summary>
    public const string StormName = "Storm";

    /// <summary>Seconds from a strike's flash to its thunder.</summary>
    public const float ThunderDelay = 1f;

    /// <summary>The thunder's clip.</summary>
    public const string ThunderClip = "AudioClips/Scenes/thunder";

    // Larger than the kit's models and east of the stand's middle, clear of the panel's buttons at the left.
    private const float SceneScale = 1.15f;
    private static readonly Vector3 StormCentre = new(0f, 0.4f, 0f);
    private static readonly Vector3 StormSize = new(1.6f, 1.0f, 0.8f);
    private static readonly Vector3 SceneShift = new(0.5f, 0f, 0f);

    private const float CloudY = 0.72f;

    // Where a strike stands in the scene's frame: its top at the cloud's base, above the hill.
    private static readonly Vector3 StrikePlace = new(0.02f, CloudY - 0.08f, -0.1f);

    /// <summary>Registers the strike's template.</summary>
    public static void Register(World world) => world.Templates.Register(Asia_Lightning.EffectTemplate, BuildStrike);

    /// <summary>Builds the scene under parent.</summary>
    public static SceneObject Build(World world, Transform parent)
    {
        NatureParts nature = NatureParts.Of(world);
        WindParts wind = WindParts.Of(world);
        SceneObject root = world.CreateObject("LightningScene", parent);
        root.Transform.LocalScale = new Vector3(SceneScale);
        root.Transform.LocalPosition = SceneShift;
        Transform stage = root.Transform;
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;

        NatureParts.Piece(world, "Land", stage, nature.Box, nature.Land, new Vector3(0f, -0.06f, 0f), new Vector3(1.5f, 0.2f, 0.7f));
        NatureParts.Piece(world, "Hill", stage, nature.Cone, nature.Mountain, new Vector3(0.14f, 0.12f, 0.1f), new Vector3(0.36f, 0.24f, 0.3f));
        House(world, nature, wind, stage, new Vector3(-0.42f, 0.04f, -0.05f));
        NatureParts.Piece(world, "Trunk", stage, wind.Cylinder, wind.Trunk, new Vector3(0.52f, 0.1f, -0.1f), new Vector3(0.03f, 0.06f, 0.03f));
        NatureParts.Piece(world, "Crown", stage, nature.Sphere, wind.Leaves, new Vector3(0.52f, 0.21f, -0.1f), new Vector3(0.15f));
        // Rain at both sides of the cloud, leaving the middle clear for the strikes.
        NatureParts.Shower(world, "RainWest", stage, new Vector3(-0.32f, -0.02f, 0f), nature.Drops, nature.Rain, 0.55f);
        NatureParts.Shower(world, "RainEast", stage, new Vector3(0.38f, -0.02f, 0f), nature.Drops, nature.Rain, 0.55f);
        SceneObject cloud = nature.CloudAt(world, "ThunderCloud", stage, new Vector3(0f, CloudY, 0f), 0.95f, wind.ThunderCloud);
        cloud.Transform.LocalScale = new Vector3(1.05f, 0.6f, 0.7f);
        SceneObject sign = world.CreateObject("Title", stage);
        sign.Transform.LocalPosition = new Vector3(0.1f, 0.08f, -0.4f);
        sign.AddComponent(new Text3D { Text = NatureTexts.In(TapWords, language), Size = 0.08f, Color = FlowStyle.Ink });

        // A tap anywhere on the scene strikes; the storm stands in the scene's own frame.
        SceneObject storm = world.CreateObject(StormName, stage);
        storm.AddComponent(new BoxCollider { Center = StormCentre, Size = StormSize });
        storm.AddComponent(new Asia_Lightning { Centre = StormCentre, Radius = StormSize.Y * 0.5f });
        return root;
    }

    /// <summary>The hint on the front of the land, per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly string[] TapWords = ["点一点，打闪电", "點一點，打閃電", "Tap for lightning", "タップでかみなり"];

    private static void House(World world, NatureParts nature, WindParts wind, Transform parent, Vector3 foot)
    {
        NatureParts.Piece(world, "Walls", parent, nature.Box, wind.Wall, foot + new Vector3(0f, 0.07f, 0f), new Vector3(0.2f, 0.14f, 0.16f));
        SceneObject roof = NatureParts.Piece(world, "Roof", parent, nature.Cone, wind.Roof, foot + new Vector3(0f, 0.19f, 0f), new Vector3(0.28f, 0.1f, 0.22f));
        roof.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
    }

    // One strike, at its place in the scene's frame (the scene sets it there): the bolt flickers twice, the
    // flash round its top flares and fades, the thunder follows a second later, and the whole strike goes
    // after StrikeSeconds.
    private static SceneObject BuildStrike(World world)
    {
        WindParts wind = WindParts.Of(world);
        NatureParts nature = NatureParts.Of(world);
        SceneObject strike = world.CreateObject(Asia_Lightning.EffectTemplate);
        strike.Transform.LocalPosition = StrikePlace;
        NatureParts.Piece(world, "Bolt", strike.Transform, wind.NextBolt(), wind.Bolt, Vector3.Zero, Vector3.One);
        var light = new Material("LightningFlash") { Color = new Color(1f, 1f, 0.85f, 0f), Mode = RenderMode.Transparent, Unlit = true };
        NatureParts.Piece(world, "Flash", strike.Transform, nature.Sphere, light, new Vector3(0f, -0.2f, 0f), new Vector3(0.75f, 0.7f, 0.25f));
        var clip = new AnimationClip("LightningStrike", StrikeSeconds)
            .With(new KeyframeTrack("Bolt", AnimatedProperty.Active, Keyframe.Of(0f, true), Keyframe.Of(0.12f, false), Keyframe.Of(0.2f, true), Keyframe.Of(0.55f, false)))
            .With(new KeyframeTrack("Flash", AnimatedProperty.MaterialColor, new Keyframe(0f, new Vector4(1f, 1f, 0.85f, 0.6f)), new Keyframe(0.12f, new Vector4(1f, 1f, 0.85f, 0.1f)), new Keyframe(0.2f, new Vector4(1f, 1f, 0.85f, 0.5f)), new Keyframe(0.7f, new Vector4(1f, 1f, 0.85f, 0f))));
        var controller = new AnimatorController("LightningStrike");
        controller.AddState("strike", clip);
        strike.AddComponent(new Animator { Controller = controller });
        AudioSource thunder = strike.AddComponent(new AudioSource { Clip = world.Assets.Load<AudioClip>(ThunderClip) });
        strike.AddComponent(new SoundAfterDelay { Sound = thunder, Delay = ThunderDelay });
        strike.AddComponent(new DelayTimeDestroyObject { time = StrikeSeconds });
        return strike;
    }
}
