using Platform.Animation;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes.Story.Panda;

/// <summary>
/// Makes a view's model into the panda scene: finds its parts by node name ("PandaCompilations", "PandaModel",
/// "Bamboo", "Bamboo2", "Bamboo3", "CubeMask", "toPoint", "fromPoint", and "Panda", the placement that walks),
/// moves the model's animations onto an animator of the panda's own (<see cref="PandaStates"/>), gives the panda
/// its munching sound and adds <see cref="SVM_AnimalPanda"/>. A part the model lacks stays unset, for the
/// timeline to report at the step that needs it.
/// </summary>
public static class PandaScene
{
    /// <summary>The munching of bamboo, played from 13 s.</summary>
    public const string MunchClip = "AudioClips/Scenes/panda_munch";

    public static SVM_AnimalPanda Build(SceneObject body)
    {
        World world = body.World;
        Transform model = body.Transform;
        SceneObject? Part(string name) => model.FindDeep(name)?.Owner;
        var scene = new SVM_AnimalPanda
        {
            PandaCompilations = Part("PandaCompilations"),
            PandaModel = Part("PandaModel"),
            Bamboo = Part("Bamboo"),
            Bamboo2 = Part("Bamboo2"),
            Bamboo3 = Part("Bamboo3"),
            CubeMask = Part("CubeMask"),
            toPoint = model.FindDeep("toPoint"),
            fromPoint = model.FindDeep("fromPoint"),
            pandaTransform = model.FindDeep("Panda"),
        };
        // The model file's own animator would play its animations from the root, side by side with no states
        // between them; the panda's animator, with the states the timeline drives, lives on the panda instead.
        Animator? fromFile = body.GetComponent<Animator>();
        if (scene.PandaModel is { } panda && fromFile?.Controller is { } clips)
        {
            // Hidden as the template leaves it: it shows when it comes out from behind the bush.
            panda.SetActive(false);
            scene.animator = panda.AddComponent(new Animator { Controller = PandaStates.Build(clips, PathFrom(model, panda.Transform)) });
        }
        world.Destroy(fromFile);
        if (scene.pandaTransform is { } walker)
        {
            walker.Owner.AddComponent(new WalkWhileMoving { animator = scene.animator });
            scene.myAudioSource = walker.Owner.AddComponent(new AudioSource { Clip = world.Assets.Load<AudioClip>(MunchClip) });
        }
        return body.AddComponent(scene);
    }

    // The path an animator on the root object gives a descendant ("Model/Panda/PandaModel").
    private static string PathFrom(Transform root, Transform node)
    {
        var names = new Stack<string>();
        for (Transform? t = node; t != null && t != root; t = t.Parent)
        {
            names.Push(t.Owner.Name);
        }
        return string.Join('/', names);
    }
}
