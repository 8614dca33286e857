using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Story.Rocket;

/// <summary>
/// Makes a view's model (the rocket launch's diorama, its parts named as <see cref="RocketNodes"/> gives) into the
/// scene: the parts start hidden, the transport (<see cref="SVM_ScienceRocketA"/>) goes on the model and the launch
/// (<see cref="SVM_ScienceRocketB"/>) on the rocket, with their references found by node name. A part the model
/// lacks is left unset, so the timeline that needs it stops there.
/// </summary>
public static class RocketStage
{
    // The diorama is wide and the rocket climbs high above it: larger than a still model, and tipped towards the
    // viewer so the road and the truck on the map show.
    private const float ViewScale = 1.5f;
    private const float ViewTiltDegrees = -14f;

    // The name card and its buttons stand at the lower left: the diorama moves a little east, clear of them.
    private const float ViewEast = 0.25f;

    public static SVM_ScienceRocketA Build(SceneObject body)
    {
        World world = body.World;
        body.Transform.LocalScale = new Vector3(ViewScale);
        body.Transform.LocalPosition = new Vector3(ViewEast, 0f, 0f);
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, ViewTiltDegrees * MathF.PI / 180f);
        // The model's own animator would play the scene's clips on their own; the scene's animators play them instead.
        Animator? modelAnimator = body.GetComponent<Animator>();
        AnimatorController? clips = modelAnimator?.Controller;
        world.Destroy(modelAnimator);

        var transport = new SVM_ScienceRocketA
        {
            chinaMap = Hidden(body, RocketNodes.ChinaMap),
            road = Hidden(body, RocketNodes.Road),
            roadScale = Find(body, RocketNodes.RoadScale)?.Transform,
            launchTower = Hidden(body, RocketNodes.LaunchTower),
            truck = Hidden(body, RocketNodes.Truck),
            rocket = Hidden(body, RocketNodes.Rocket),
        };
        if (transport.launchTower != null)
        {
            transport.animatorLaunchTower = RocketAnimators.Add(body, transport.launchTower, clips, RocketNodes.TowerClip, "launch");
        }
        if (transport.rocket != null)
        {
            transport.chineseModelsRocketContent = Launch(body, transport.rocket, clips);
        }
        body.AddComponent(transport);
        return transport;
    }

    private static SVM_ScienceRocketB Launch(SceneObject body, SceneObject rocket, AnimatorController? clips)
    {
        World world = body.World;
        var launch = new SVM_ScienceRocketB
        {
            RocketLaunchEffect1 = Hidden(body, RocketNodes.Flame),
            RocketLaunchEffect2 = Hidden(body, RocketNodes.Smoke),
            Satellite = Hidden(body, RocketNodes.Satellite),
            RocketPart1 = Part(body, 1),
            RocketPart2 = Part(body, 2),
            RocketPart3 = Part(body, 3),
            RocketPart4 = Part(body, 4),
            RocketPart5 = Part(body, 5),
            myAudioSource = rocket.AddComponent<AudioSource>(),
            AudioClipRoar = world.Assets.Load<AudioClip>(SVM_ScienceRocketB.RoarClip),
            AudioClipRumble = world.Assets.Load<AudioClip>(SVM_ScienceRocketB.RumbleClip),
        };
        if (Find(body, RocketNodes.RocketLaunch) is { } flying)
        {
            launch.rocketLaunchAnimation = RocketAnimators.Add(body, flying, clips, RocketNodes.FlightClip, "pose");
        }
        if (Find(body, RocketNodes.SatelliteOrbit) is { } orbit)
        {
            launch.rocketSatelliteAnimation = RocketAnimators.Add(body, orbit, clips, RocketNodes.SatelliteClip, "pose");
        }
        launch.RocketLaunchEffect1?.AddComponent(new StageFlame
        {
            Stages = [launch.RocketPart1, launch.RocketPart2],
            NozzleHeights = [RocketNodes.CoreNozzle, RocketNodes.SecondStageNozzle],
        });
        launch.RocketLaunchEffect2?.AddComponent<LaunchSmoke>();
        Find(body, RocketNodes.SatelliteCraft)?.AddComponent<SatelliteAutoRotateAroundSelf>();
        rocket.AddComponent(launch);
        return launch;
    }

    private static SceneObject? Find(SceneObject body, string name) => body.Transform.FindDeep(name)?.Owner;

    private static SceneObject? Hidden(SceneObject body, string name)
    {
        SceneObject? part = Find(body, name);
        part?.SetActive(false);
        return part;
    }

    private static MeshRenderer? Part(SceneObject body, int number) => Find(body, RocketNodes.PartPrefix + number)?.GetComponent<MeshRenderer>();
}
