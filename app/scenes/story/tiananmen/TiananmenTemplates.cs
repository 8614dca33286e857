using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Models;
using Platform.Rendering;

namespace App.Scenes.Story.Tiananmen;

/// <summary>
/// The Tiananmen scene's pieces, made from its models: the view's own model becomes the scene
/// (<see cref="Stage"/>), and the two sub-templates are read from "Prefab_Buildings/Scene/" + name + ".glb"
/// with their components wired from the models' node names, so a designer's file replaces a model without code.
/// </summary>
public static class TiananmenTemplates
{
    /// <summary>Where the sub-templates' models are.</summary>
    public const string Folder = "Prefab_Buildings/Scene/";

    /// <summary>The march (both music players) and the footsteps.</summary>
    public const string MarchClip = "AudioClips/Scenes/tiananmen_march";
    public const string FootstepsClip = "AudioClips/Scenes/tiananmen_footsteps";

    /// <summary>The material of the moat's water, by its name in the view's model.</summary>
    public const string WaterMaterialName = "TiananmenWater";

    /// <summary>How loud the music plays under the narration.</summary>
    public const float MusicVolume = 0.45f;

    // The scene is wider than the other models, and the panel's round buttons stand at its west end, where
    // the parade leaves: moved this far east (in model units) the whole avenue stays in sight.
    private const float EastShift = 0.22f;

    /// <summary>Turns the view's loaded model into the scene: its parts hidden until their step, the music, the flowing water.</summary>
    public static void Stage(SceneObject model)
    {
        World world = model.World;
        model.Transform.LocalPosition += new Vector3(EastShift, 0f, 0f);
        var scene = new SVM_BuildingsTiananmenA
        {
            ChineseShadow = Node(model, nameof(SVM_BuildingsTiananmenA.ChineseShadow)),
            ComeLandMap = Hidden(model, nameof(SVM_BuildingsTiananmenA.ComeLandMap)),
            ComeTianAnMenBuilding = Hidden(model, nameof(SVM_BuildingsTiananmenA.ComeTianAnMenBuilding)),
            ComeTrees = Hidden(model, nameof(SVM_BuildingsTiananmenA.ComeTrees)),
            ComeBirds = Hidden(model, nameof(SVM_BuildingsTiananmenA.ComeBirds)),
            ComeYanhuo = Hidden(model, nameof(SVM_BuildingsTiananmenA.ComeYanhuo)),
            myAudioSourceBGM1 = Music(model, nameof(SVM_BuildingsTiananmenA.myAudioSourceBGM1), MarchClip, playAtOnce: true),
        };
        Fireworks(scene.ComeYanhuo);
        // The water's own material, so scrolling it leaves the shared model as it was read.
        Material? water = null;
        foreach (MeshRenderer renderer in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Material?.Name == WaterMaterialName)
            {
                water ??= renderer.Material.Clone();
                renderer.Material = water;
            }
        }
        if (water is null)
        {
            world.Log.Error($"{model.Name}: no material '{WaterMaterialName}'; the moat's water stands still");
        }
        model.AddComponent(new SVM_BuildingsTiananmenD { WaterMaterial = water });
        model.AddComponent<SceneMusicPause>();
        model.AddComponent(scene);
    }

    /// <summary>
    /// An instance of a sub-template under parent, named after it with "(Clone)", its component wired; null,
    /// with a log line, when its model cannot be read or the name is not one of the scene's.
    /// </summary>
    public static SceneObject? Create(World world, string name, Transform parent)
    {
        Action<SceneObject>? wire = name switch
        {
            SVM_BuildingsTiananmenA.HoistFlagTemplate => WireHoistFlag,
            SVM_BuildingsTiananmenA.ParadeTemplate => WireParade,
            _ => null,
        };
        ModelAsset? asset = wire is null ? null : world.Assets.Load<ModelAsset>(Folder + name);
        if (wire is null || asset is null)
        {
            world.Log.Error($"template '{name}' cannot be made; nothing is created");
            return null;
        }
        using (world.Lifecycle.DeferSetUp())
        {
            SceneObject root = asset.Instantiate(world, name + Platform.Resources.TemplateRegistry.CloneSuffix, parent);
            wire(root);
            return root;
        }
    }

    private static void WireHoistFlag(SceneObject root)
    {
        var b = new SVM_BuildingsTiananmenB
        {
            HoistFlagStep1 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep1)),
            HoistFlagFlags = Node(root, nameof(SVM_BuildingsTiananmenB.HoistFlagFlags)),
            HoistFlagFlag1 = Node(root, nameof(SVM_BuildingsTiananmenB.HoistFlagFlag1)),
            HoistFlagFlag2 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagFlag2)),
            HoistFlagStep2 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2)),
            HoistFlagStep2TwoSoldierHoistFlag = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2TwoSoldierHoistFlag)),
            HoistFlagStep2FourSoldierHoistFlag = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2FourSoldierHoistFlag)),
            HoistFlagStep2Peoples1 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2Peoples1)),
            HoistFlagStep2Peoples2 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2Peoples2)),
            HoistFlagStep2Peoples3 = Hidden(root, nameof(SVM_BuildingsTiananmenB.HoistFlagStep2Peoples3)),
            HoistFlagSoldierWalk1 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk1)),
            HoistFlagSoldierWalk2 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk2)),
            HoistFlagSoldierWalk3 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk3)),
            HoistFlagSoldierWalk4 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk4)),
            HoistFlagSoldierWalk5 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk5)),
            HoistFlagSoldierWalk6 = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk6)),
            HoistFlagSoldierWalk1OffsetY = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk1OffsetY)),
            HoistFlagSoldierWalk2OffsetY = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk2OffsetY)),
            HoistFlagSoldierWalk3OffsetY = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk3OffsetY)),
            HoistFlagSoldierWalk4OffsetY = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk4OffsetY)),
            HoistFlagSoldierWalk5OffsetY = Place(root, nameof(SVM_BuildingsTiananmenB.HoistFlagSoldierWalk5OffsetY)),
            HoistFlagStep2SoldierHoistAnimator = HoistAnimator(root),
        };
        root.AddComponent(b);
    }

    private static void WireParade(SceneObject root)
    {
        var c = new SVM_BuildingsTiananmenC
        {
            ParadeRoadRed = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeRoadRed)),
            ParadeRoadAnimation = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeRoadAnimation)),
            ParadeSoldiers1 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeSoldiers1)),
            ParadeSoldiers2 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeSoldiers2)),
            ParadeSoldiers3 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeSoldiers3)),
            ParadeTanks1 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeTanks1)),
            ParadeMissileCar2 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeMissileCar2)),
            helicopters = Hidden(root, nameof(SVM_BuildingsTiananmenC.helicopters)),
            fighters = Hidden(root, nameof(SVM_BuildingsTiananmenC.fighters)),
            ParadeYanhuo2 = Hidden(root, nameof(SVM_BuildingsTiananmenC.ParadeYanhuo2)),
            myAudioSourceBGM2 = Music(root, nameof(SVM_BuildingsTiananmenC.myAudioSourceBGM2), MarchClip, playAtOnce: false),
            myAudioSourceFoot = Music(root, nameof(SVM_BuildingsTiananmenC.myAudioSourceFoot), FootstepsClip, playAtOnce: false),
        };
        Fireworks(c.ParadeYanhuo2);
        root.AddComponent(c);
    }

    // The model's "jl" animation, played once when the parameter "jl" is set: the flag goes up the pole.
    private static Animator? HoistAnimator(SceneObject root)
    {
        Animator? animator = root.GetComponent<Animator>();
        AnimatorController? read = animator?.Controller;
        AnimationClip? rise = read?.GetState("jl")?.Clip;
        if (animator is null || rise is null)
        {
            root.World.Log.Error($"{root.Name}: no animation 'jl'; the flag cannot go up");
            return null;
        }
        var once = new AnimationClip("jl", rise.Length, loop: false);
        foreach (KeyframeTrack track in rise.Tracks)
        {
            once.With(track);
        }
        var controller = new AnimatorController(root.Name + "Hoist") { DefaultState = "idle" }.WithBool("jl");
        controller.AddState("idle").On("jl", new AnimatorCondition("jl", true));
        controller.AddState("jl", once);
        animator.Controller = controller;
        animator.Restart();
        return animator;
    }

    private static AudioSource Music(SceneObject root, string name, string clip, bool playAtOnce)
    {
        SceneObject holder = root.World.CreateObject(name, root.Transform);
        return holder.AddComponent(new AudioSource
        {
            Clip = root.World.Assets.Load<AudioClip>(clip),
            Loop = true,
            Volume = name == nameof(SVM_BuildingsTiananmenC.myAudioSourceFoot) ? 1f : MusicVolume,
            PlayOnEnable = playAtOnce,
        });
    }

    private static void Fireworks(SceneObject? bursts)
    {
        bursts?.AddComponent<FireworkBursts>();
    }

    private static SceneObject? Node(SceneObject root, string name)
    {
        SceneObject? node = root.Transform.FindDeep(name)?.Owner;
        if (node is null)
        {
            root.World.Log.Warning($"{root.Name}: the model has no node '{name}'");
        }
        return node;
    }

    private static SceneObject? Hidden(SceneObject root, string name)
    {
        SceneObject? node = Node(root, name);
        node?.SetActive(false);
        return node;
    }

    private static Transform? Place(SceneObject root, string name) => Node(root, name)?.Transform;
}
