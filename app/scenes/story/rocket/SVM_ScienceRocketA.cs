using System.Collections;
using System.Numerics;
using App.Motion;
using Platform.Animation;
using Platform.Core;

namespace App.Scenes.Story.Rocket;

/// <summary>
/// The rocket's transport and the launch's preparation: the map of China, then the road growing, the truck
/// backing up to the tower, the rocket set on the pad, the tower's arms swinging open and the truck driving off;
/// at 17 s the rocket's launch starts (<see cref="SVM_ScienceRocketB.RocketClick"/>) and the truck is gone.
/// A part the template lacks stops the timeline at the step that needs it, with one log line.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_ScienceRocketA : Component, ITimelineScene
{
    /// <summary>Where the truck stops beside the tower, and where it drives off to, in its parent's space.</summary>
    public static readonly Vector3 TruckAtTower = new(0.18f, 0.1328935f, -1.05f);
    public static readonly Vector3 TruckGone = new(-1.73f, 0.1328935f, -1.03f);

    public SceneObject? road;
    public SceneObject? chinaMap;
    public SceneObject? launchTower;
    public SceneObject? rocket;
    public SceneObject? truck;
    public Transform? roadScale;
    public SVM_ScienceRocketB? chineseModelsRocketContent;
    public Animator? animatorLaunchTower;

    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame() => StartRoutine(Timeline());

    private IEnumerator Timeline()
    {
        Step = 0;
        yield return new WaitSeconds(1f);

        Step = 1;
        if (Lacks(chinaMap, nameof(chinaMap)))
        {
            yield break;
        }
        chinaMap!.SetActive(true);
        yield return new WaitSeconds(5f);

        Step = 2;
        if (Lacks(road, nameof(road)) || Lacks(roadScale, nameof(roadScale)))
        {
            yield break;
        }
        road!.SetActive(true);
        DoScaleAction.Add(roadScale!, Vector3.One, 1f);
        yield return new WaitSeconds(1f);

        Step = 3;
        if (Lacks(truck, nameof(truck)) || Lacks(launchTower, nameof(launchTower)))
        {
            yield break;
        }
        truck!.SetActive(true);
        DoMoveAction.Add(truck.Transform, TruckAtTower, 2.5f, false);
        launchTower!.SetActive(true);
        yield return new WaitSeconds(5f);

        Step = 4;
        if (Lacks(rocket, nameof(rocket)))
        {
            yield break;
        }
        rocket!.SetActive(true);
        DoMoveAction.Add(rocket.Transform, Vector3.Zero, 2f, false);
        yield return new WaitSeconds(1f);

        Step = 5;
        if (Lacks(animatorLaunchTower, nameof(animatorLaunchTower)))
        {
            yield break;
        }
        animatorLaunchTower!.SetBool("launch", true);
        yield return new WaitSeconds(2f);

        Step = 6;
        DoMoveAction.Add(truck.Transform, TruckGone, 1.5f, false);
        yield return new WaitSeconds(2f);

        Step = 7;
        if (Lacks(chineseModelsRocketContent, nameof(chineseModelsRocketContent)))
        {
            yield break;
        }
        chineseModelsRocketContent!.RocketClick();
        World.Destroy(truck);
    }

    private bool Lacks(object? part, string name)
    {
        if (part is not null)
        {
            return false;
        }
        World.Log.Error($"{this}: step {Step} needs '{name}', which the template does not have; the transport stops here");
        return true;
    }
}
#pragma warning restore IDE1006
