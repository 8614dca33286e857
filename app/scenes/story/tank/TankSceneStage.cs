using App.Earth.Icons;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Physics;

namespace App.Scenes.Story.Tank;

/// <summary>
/// Makes a view's model (the field with "TankModel", "fromPoint", "toPoint", "ShellLand", "ResetSign" and the
/// tank's "TankShell") into the tank scene: the scene's references come from the node names, the tank gets its
/// engine's audio source and a tap box (reached by Tab and Enter too) whose trigger sends "MyStart" to the scene, the reset sign one that
/// sends "InitializeChildElement", and the animator a controller in which "attack" switches to the shot.
/// </summary>
public static class TankSceneStage
{
    private static readonly System.Numerics.Vector3 Shift = new(0.85f, 0f, 0f);
    private const float Enlarge = 1.2f;

    /// <summary>Adds the scene to the model's object; returns it.</summary>
    public static SVM_ScienceTank Build(SceneObject body)
    {
        World world = body.World;
        Transform root = body.Transform;
        // The panel's round buttons stand left of the middle; the field sits east of them, a little larger
        // than a still model, so the tank can be seen and tapped along its whole drive.
        root.LocalPosition += Shift;
        root.LocalScale *= Enlarge;
        var scene = body.AddComponent<SVM_ScienceTank>();
        scene.TankModel = Node(root, TankSceneNames.TankNode)?.Owner;
        scene.TankShell = Node(root, TankSceneNames.ShellNode);
        scene.ShellLand = Node(root, TankSceneNames.LandNode);
        scene.fromPoint = Node(root, TankSceneNames.FromNode);
        scene.toPoint = Node(root, TankSceneNames.ToNode);
        scene.AudioClipTankRun = world.Assets.Load<AudioClip>(TankSceneNames.RunClip);
        scene.AudioClipTankShoot = world.Assets.Load<AudioClip>(TankSceneNames.ShootClip);
        if (body.GetComponent<Animator>() is { } animator)
        {
            animator.Controller = WithAttack(animator.Controller);
            animator.Restart();
            scene.animator = animator;
        }
        if (scene.TankModel is { } tank)
        {
            scene.myAudioSource = tank.AddComponent<AudioSource>();
            scene.takBoxCollider = TapBox(tank, body, nameof(SVM_ScienceTank.MyStart), reArm: false);
        }
        if (Node(root, TankSceneNames.ResetNode) is { } sign)
        {
            TapBox(sign.Owner, body, nameof(SVM_ScienceTank.InitializeChildElement), reArm: true);
        }
        TankSceneModule.Preload(world);
        return scene;
    }

    private static Transform? Node(Transform root, string name)
    {
        Transform? node = root.FindDeep(name);
        if (node is null)
        {
            root.Owner.World.Log.Error($"tank scene: the model has no '{name}'");
        }
        return node;
    }

    // The box comes from the part's "HitBox" node; the trigger forwards its operation to the scene. The tank's
    // stays off once fired (the shot switches it back on at its end); the sign's is armed again at once.
    private static BoxCollider? TapBox(SceneObject part, SceneObject scene, string operation, bool reArm)
    {
        if (Node(part.Transform, TankSceneNames.HitBox) is not { } box)
        {
            return null;
        }
        var collider = part.AddComponent(new BoxCollider { Center = box.LocalPosition, Size = box.LocalScale });
        part.AddComponent(new SPFReticleTriggerSupplement { TargetObject = scene, methodName = operation });
        part.AddComponent(new ICONClickToTrigger
        {
            triggerFunctionName = reArm ? nameof(SPFReticleTriggerSupplement.MainMethod) : nameof(SPFReticleTriggerSupplement.MethodDoNotOpenCollider),
        });
        part.AddComponent(new TankPartFocus { Box = collider });
        return collider;
    }

    // The model's "idle" and "attack" clips as states switched by the parameter; "pose", which the panel
    // plays as it opens, returns to rest at once.
    private static AnimatorController WithAttack(AnimatorController? model)
    {
        var controller = new AnimatorController((model?.Name ?? "Tank") + "Shot") { DefaultState = "idle" }.WithBool(TankSceneNames.Attack);
        var on = new AnimatorCondition(TankSceneNames.Attack, true);
        controller.AddState("idle", model?.GetState("idle")?.Clip).On(TankSceneNames.Attack, on);
        controller.AddState(TankSceneNames.Attack, model?.GetState(TankSceneNames.Attack)?.Clip).On("idle", new AnimatorCondition(TankSceneNames.Attack, false));
        controller.AddState("pose").On(TankSceneNames.Attack, on).After(1f, "idle");
        return controller;
    }
}
