using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Models;
using Platform.Physics;
using Platform.Rendering;

namespace App.Scenes.Story.PolarBear;

/// <summary>
/// Makes a view's model the polar bear scene: it finds the bear ("PolarBear"), the lid over the fishing hole
/// ("IceHide") and the fish ("Fish", hidden until caught) by name, gives the bear a collider round it, two
/// sound players (the ice cracking, the splash and munching) and an animator that rears up while "pose" is set,
/// and puts <see cref="SVM_AnimalPolarBear"/> on it, with a focus the keyboard reaches (<see cref="PolarBearFocus"/>). A part the model lacks is logged and left unset, so the
/// timeline stops where it is needed.
/// </summary>
public static class PolarBearScene
{
    public const string BearName = "PolarBear";
    public const string LidName = "IceHide";
    public const string FishName = "Fish";

    public const string IceCrackClip = "AudioClips/Scenes/PolarBearIceCrack";
    public const string EatClip = "AudioClips/Scenes/PolarBearEat";

    // The world-section panel's cards take the lower left and the right of the screen; up the screen and to the
    // west (away from the camera on the leaning stand) the floe stays clear of both. On a wide screen there is
    // room to show it larger than an item's model; on a 4:3 screen the text card comes closer, so it is smaller.
    private static readonly Vector3 Placement = new(-0.95f, 0f, 0.8f);
    private const float NarrowScale = 0.9f;
    private const float WideScale = 1.3f;

    public static void Build(SceneObject model)
    {
        World world = model.World;
        model.Transform.LocalPosition += Placement;
        model.Transform.LocalScale *= Enlargement(world);
        SceneObject? bear = model.Transform.FindDeep(BearName)?.Owner;
        if (bear is null)
        {
            world.Log.Error($"polar bear scene: the model '{model.Name}' has no '{BearName}'; no scene");
            return;
        }
        Animator? animator = model.GetComponent<Animator>();
        if (animator?.Controller is { } generic)
        {
            animator.Controller = Rearing(generic);
            animator.Restart();
        }
        var scene = new SVM_AnimalPolarBear
        {
            animator = animator,
            iceHide = Part(model, LidName),
            Fish = Part(model, FishName),
            HitIceAudioSource = Player(bear, "HitIceAudio", IceCrackClip),
            BearEatSource = Player(bear, "BearEatAudio", EatClip),
        };
        scene.Fish?.SetActive(false);
        (Vector3 min, Vector3 max) = LocalBounds(bear);
        scene.myBoxCollider = bear.AddComponent(new BoxCollider { Center = (min + max) / 2f, Size = max - min });
        bear.AddComponent(scene);
        bear.AddComponent(new PolarBearFocus { Scene = scene });
    }

    private static float Enlargement(World world)
    {
        float aspect = world.Device.ScreenWidth / (float)Math.Max(1, world.Device.ScreenHeight);
        float wide = Math.Clamp((aspect - (4f / 3f)) / ((16f / 9f) - (4f / 3f)), 0f, 1f);
        return NarrowScale + ((WideScale - NarrowScale) * wide);
    }

    // The model's own clips in states a parameter drives: "pose" rears up and plays once; off again, idle.
    private static AnimatorController Rearing(AnimatorController generic)
    {
        var controller = new AnimatorController(generic.Name + "_Rearing") { DefaultState = ModelAsset.IdleState }.WithBool(SVM_AnimalPolarBear.PoseParameter);
        controller.AddState(ModelAsset.IdleState, generic.GetState(ModelAsset.IdleState)?.Clip)
            .On(ModelAsset.PoseState, new AnimatorCondition(SVM_AnimalPolarBear.PoseParameter, true));
        controller.AddState(ModelAsset.PoseState, generic.GetState(ModelAsset.PoseState)?.Clip)
            .On(ModelAsset.IdleState, new AnimatorCondition(SVM_AnimalPolarBear.PoseParameter, false));
        return controller;
    }

    private static SceneObject? Part(SceneObject model, string name)
    {
        SceneObject? part = model.Transform.FindDeep(name)?.Owner;
        if (part is null)
        {
            model.World.Log.Error($"polar bear scene: the model '{model.Name}' has no '{name}'");
        }
        return part;
    }

    private static AudioSource Player(SceneObject bear, string name, string clip)
    {
        SceneObject holder = bear.World.CreateObject(name, bear.Transform);
        return holder.AddComponent(new AudioSource { Clip = bear.World.Assets.Load<AudioClip>(clip) });
    }

    // The box round everything the bear's object draws, in its own space, at rest.
    private static (Vector3 Min, Vector3 Max) LocalBounds(SceneObject bear)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        Matrix4x4 toBear = bear.Transform.WorldToLocal;
        foreach (MeshRenderer renderer in bear.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is null)
            {
                continue;
            }
            Matrix4x4 toLocal = renderer.Transform.LocalToWorld * toBear;
            foreach (Vector3 v in renderer.Mesh.Vertices)
            {
                Vector3 p = Vector3.Transform(v, toLocal);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return min.X > max.X ? (Vector3.Zero, Vector3.One) : (min, max);
    }
}
