using System.Collections;
using System.Numerics;
using App.Motion;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes.Story.Tiananmen;

/// <summary>
/// The Tiananmen scene: a map of Beijing's centre appears, then the gate, trees and doves; the flag-raising
/// sub-template replaces the gate, the guard marches out to the pole and the flag goes up; then the parade
/// sub-template brings the red road, soldiers, tanks, missile cars, helicopters, fighters and fireworks, with
/// march music and footsteps. The timeline runs once, from the view's start; a part it needs that is missing
/// stops it at that step with one log line, and a sub-template that cannot be made leaves the steps that use
/// its parts doing nothing.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_BuildingsTiananmenA : Component, ITimelineScene
{
    /// <summary>The flag-raising sub-template, made at step 4.</summary>
    public const string HoistFlagTemplate = "Building_tiananmenrostrumB";

    /// <summary>The parade sub-template, made at step 15.</summary>
    public const string ParadeTemplate = "Building_tiananmenrostrumC";

    /// <summary>Seconds each step waits before the next; the last step waits for nothing.</summary>
    public static readonly float[] StepWaits = [1f, 3f, 3f, 1f, 0.3f, 0.3f, 0.3f, 0.3f, 2.5f, 1f, 1f, 1f, 1f, 3f, 1f, 1.5f, 3.8f, 3.8f, 4.8f, 5.8f, 5f, 5.5f, 4f, 4f, 0f];

    /// <summary>How far a hop lifts its soldier.</summary>
    public const float HopHeight = 0.02f;

    private static readonly Vector3 ParadeWalk = new(0f, 0f, 0.7f);
    private const float ParadeSeconds = 15f;

    public SceneObject? ChineseShadow, ComeLandMap, ComeTianAnMenBuilding, ComeTrees, ComeBirds, ComeYanhuo;
    public AudioSource? myAudioSourceBGM1;

    public SceneObject? ModelsHoistFlag;
    public SVM_BuildingsTiananmenB? myChineseBuildingsModelsHoistFlag;
    public SceneObject? ModelsParade;
    public SVM_BuildingsTiananmenC? myChineseBuildingsModelsParade;

    /// <summary>The last timeline step reached, or -1 before the first.</summary>
    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame() => StartRoutine(Timeline());

    private IEnumerator Timeline()
    {
        for (int step = 0; step < StepWaits.Length; step++)
        {
            Step = step;
            if (!Take(step))
            {
                yield break;
            }
            if (StepWaits[step] > 0f)
            {
                yield return new WaitSeconds(StepWaits[step]);
            }
        }
    }

    /// <summary>
    /// Hop: after 1.2 s the soldier steps up <see cref="HopHeight"/> in 0.5 s and, when back is true,
    /// down again in the next 0.5 s.
    /// </summary>
    public IEnumerator HoistFlagOffsetY(Transform target, bool back)
    {
        yield return new WaitSeconds(1.2f);
        if (!target.Owner.IsAlive)
        {
            yield break;
        }
        DoMoveAction.Add(target, target.LocalPosition + new Vector3(0f, HopHeight, 0f), 0.5f, false);
        yield return new WaitSeconds(0.5f);
        if (back && target.Owner.IsAlive)
        {
            DoMoveAction.Add(target, target.LocalPosition - new Vector3(0f, HopHeight, 0f), 0.5f, false);
        }
    }

    /// <summary>Walk off: the target moves by offset in t seconds and is then removed.</summary>
    public IEnumerator ParadeSoldiersWalk(Transform target, Vector3 offset, float t)
    {
        DoMoveAction.Add(target, target.LocalPosition + offset, t, false);
        yield return new WaitSeconds(t);
        World.Destroy(target.Owner);
    }

    // One step's actions; false when a part it needs is missing, which ends the timeline there.
    private bool Take(int step)
    {
        SVM_BuildingsTiananmenB? b = myChineseBuildingsModelsHoistFlag;
        SVM_BuildingsTiananmenC? c = myChineseBuildingsModelsParade;
        switch (step)
        {
            case 1:
                if (!Has(ChineseShadow, nameof(ChineseShadow)) || !Has(ComeLandMap, nameof(ComeLandMap)))
                {
                    return false;
                }
                World.Destroy(ChineseShadow);
                ComeLandMap!.SetActive(true);
                return true;
            case 2:
                return Show(ComeTianAnMenBuilding, nameof(ComeTianAnMenBuilding));
            case 3:
                return Show(ComeTrees, nameof(ComeTrees));
            case 4:
                return MarchOut();
            case 5 or 6:
                return b is null || Hop(b, step - 3, back: true);
            case 7 or 8:
                return b is null || Hop(b, step - 3, back: false);
            case 9:
                return ToThePole();
            case 10:
                return b is null || Show(b.HoistFlagStep2FourSoldierHoistFlag, nameof(b.HoistFlagStep2FourSoldierHoistFlag));
            case 11:
                return b is null || Show(b.HoistFlagStep2Peoples1, nameof(b.HoistFlagStep2Peoples1));
            case 12:
                return b is null || Show(b.HoistFlagStep2Peoples2, nameof(b.HoistFlagStep2Peoples2));
            case 13:
                return b is null || Show(b.HoistFlagStep2Peoples3, nameof(b.HoistFlagStep2Peoples3));
            case 14:
                if (b is null)
                {
                    return true;
                }
                if (!Has(b.HoistFlagStep2SoldierHoistAnimator, nameof(b.HoistFlagStep2SoldierHoistAnimator)))
                {
                    return false;
                }
                b.HoistFlagStep2SoldierHoistAnimator!.SetBool("jl", true);
                return true;
            case 15:
                return ParadeBegins();
            case 16:
                if (!March(c, c?.ParadeSoldiers1, "ParadeSoldiers1", ParadeWalk, ParadeSeconds))
                {
                    return false;
                }
                if (c is null)
                {
                    return true;
                }
                if (!Has(c.myAudioSourceFoot, nameof(c.myAudioSourceFoot)))
                {
                    return false;
                }
                c.myAudioSourceFoot!.Play();
                return true;
            case 17:
                return March(c, c?.ParadeSoldiers2, "ParadeSoldiers2", ParadeWalk, ParadeSeconds);
            case 18:
                return March(c, c?.ParadeSoldiers3, "ParadeSoldiers3", ParadeWalk, ParadeSeconds);
            case 19:
                return March(c, c?.ParadeTanks1, "ParadeTanks1", ParadeWalk, ParadeSeconds);
            case 20:
                return March(c, c?.ParadeMissileCar2, "ParadeMissileCar2", ParadeWalk, ParadeSeconds);
            case 21:
                if (c is null)
                {
                    return true;
                }
                if (!Has(c.helicopters, nameof(c.helicopters)) || !Has(c.myAudioSourceFoot, nameof(c.myAudioSourceFoot)))
                {
                    return false;
                }
                c.helicopters!.SetActive(true);
                c.myAudioSourceFoot!.Stop();
                StartRoutine(ParadeSoldiersWalk(c.helicopters.Transform, new Vector3(1.7f, 0f, 0f), 6f));
                return true;
            case 22:
                return March(c, c?.fighters, "fighters", new Vector3(2.3f, 0f, 0f), 5f);
            case 23:
                return c is null || Show(c.ParadeYanhuo2, nameof(c.ParadeYanhuo2));
            case 24:
                if (c is null)
                {
                    return true;
                }
                if (!Has(c.ParadeYanhuo2, nameof(c.ParadeYanhuo2)) || !Has(c.myAudioSourceBGM2, nameof(c.myAudioSourceBGM2)))
                {
                    return false;
                }
                World.Destroy(c.ParadeYanhuo2);
                c.myAudioSourceBGM2!.Stop();
                return true;
            default:
                return true;
        }
    }

    // Step 4: the doves fly off, fireworks go up, the flag-raising sub-template takes the gate's place and
    // the guard marches out towards the rising pole.
    private bool MarchOut()
    {
        if (!Has(ComeBirds, nameof(ComeBirds)) || !Has(ComeYanhuo, nameof(ComeYanhuo)) || !Has(ComeTianAnMenBuilding, nameof(ComeTianAnMenBuilding)))
        {
            return false;
        }
        ComeBirds!.SetActive(true);
        StartRoutine(ParadeSoldiersWalk(ComeBirds.Transform, new Vector3(1.7f, 0f, 0f), 5f));
        ComeYanhuo!.SetActive(true);
        ModelsHoistFlag = TiananmenTemplates.Create(World, HoistFlagTemplate, Owner.Transform);
        myChineseBuildingsModelsHoistFlag = ModelsHoistFlag?.GetComponent<SVM_BuildingsTiananmenB>();
        World.Destroy(ComeTianAnMenBuilding);
        SVM_BuildingsTiananmenB? b = myChineseBuildingsModelsHoistFlag;
        if (b is null)
        {
            return true;
        }
        if (!Has(b.HoistFlagStep1, nameof(b.HoistFlagStep1)) || !Has(b.HoistFlagFlags, nameof(b.HoistFlagFlags)) || !HasAll(b.Walkers, "HoistFlagSoldierWalk"))
        {
            return false;
        }
        b.HoistFlagStep1!.SetActive(true);
        Transform flags = b.HoistFlagFlags!.Transform;
        Vector3 p = flags.LocalPosition;
        flags.LocalPosition = p - new Vector3(0f, 0.15f, 0f);
        DoMoveAction.Add(flags, p, 1f, false);
        foreach (Transform? walker in b.Walkers)
        {
            DoMoveAction.Add(walker!, walker!.LocalPosition + new Vector3(0f, 0f, 0.17f), 3f, false);
        }
        return Hop(b, 1, back: true);
    }

    // Step 9: the marching guard is replaced by the ceremony at the pole, and the flag is ready to go up.
    private bool ToThePole()
    {
        if (!Has(ComeYanhuo, nameof(ComeYanhuo)))
        {
            return false;
        }
        World.Destroy(ComeYanhuo);
        SVM_BuildingsTiananmenB? b = myChineseBuildingsModelsHoistFlag;
        if (b is null)
        {
            return true;
        }
        if (!HasAll(b.Walkers, "HoistFlagSoldierWalk") || !Has(b.HoistFlagStep2, nameof(b.HoistFlagStep2))
            || !Has(b.HoistFlagStep2TwoSoldierHoistFlag, nameof(b.HoistFlagStep2TwoSoldierHoistFlag))
            || !Has(b.HoistFlagFlag1, nameof(b.HoistFlagFlag1)) || !Has(b.HoistFlagFlag2, nameof(b.HoistFlagFlag2)))
        {
            return false;
        }
        foreach (Transform? walker in b.Walkers)
        {
            World.Destroy(walker!.Owner);
        }
        b.HoistFlagStep2!.SetActive(true);
        b.HoistFlagStep2TwoSoldierHoistFlag!.SetActive(true);
        World.Destroy(b.HoistFlagFlag1);
        b.HoistFlagFlag2!.SetActive(true);
        return true;
    }

    // Step 15: the ceremony's people leave, the parade sub-template comes, the music changes and the red road rolls out.
    private bool ParadeBegins()
    {
        SVM_BuildingsTiananmenB? b = myChineseBuildingsModelsHoistFlag;
        if (b != null)
        {
            if (!Has(b.HoistFlagStep1, nameof(b.HoistFlagStep1)) || !Has(b.HoistFlagStep2, nameof(b.HoistFlagStep2)))
            {
                return false;
            }
            World.Destroy(b.HoistFlagStep1);
            World.Destroy(b.HoistFlagStep2);
        }
        ModelsParade = TiananmenTemplates.Create(World, ParadeTemplate, Owner.Transform);
        myChineseBuildingsModelsParade = ModelsParade?.GetComponent<SVM_BuildingsTiananmenC>();
        if (!Has(myAudioSourceBGM1, nameof(myAudioSourceBGM1)))
        {
            return false;
        }
        myAudioSourceBGM1!.Stop();
        SVM_BuildingsTiananmenC? c = myChineseBuildingsModelsParade;
        if (c is null)
        {
            return true;
        }
        if (!Has(c.myAudioSourceBGM2, nameof(c.myAudioSourceBGM2)) || !Has(c.ParadeRoadRed, nameof(c.ParadeRoadRed)) || !Has(c.ParadeRoadAnimation, nameof(c.ParadeRoadAnimation)))
        {
            return false;
        }
        c.myAudioSourceBGM2!.Play();
        c.ParadeRoadRed!.SetActive(true);
        c.ParadeRoadAnimation!.SetActive(true);
        Transform road = c.ParadeRoadRed.Transform;
        Vector3 p = road.LocalPosition;
        road.LocalPosition = p - new Vector3(0f, 0.003f, 0f);
        DoMoveAction.Add(road, p, 1f, false);
        Transform stripe = c.ParadeRoadAnimation.Transform;
        stripe.LocalScale = new Vector3(0f, 1f, 1f);
        DoScaleAction.Add(stripe, Vector3.One, 1f);
        return true;
    }

    private bool Hop(SVM_BuildingsTiananmenB b, int soldier, bool back)
    {
        Transform? target = soldier switch
        {
            1 => b.HoistFlagSoldierWalk1OffsetY,
            2 => b.HoistFlagSoldierWalk2OffsetY,
            3 => b.HoistFlagSoldierWalk3OffsetY,
            4 => b.HoistFlagSoldierWalk4OffsetY,
            _ => b.HoistFlagSoldierWalk5OffsetY,
        };
        if (!Has(target, $"HoistFlagSoldierWalk{soldier}OffsetY"))
        {
            return false;
        }
        StartRoutine(HoistFlagOffsetY(target!, back));
        return true;
    }

    // A parade part of the sub-template comes on and walks off; nothing when the sub-template is missing.
    private bool March(SVM_BuildingsTiananmenC? c, SceneObject? part, string name, Vector3 offset, float seconds)
    {
        if (c is null)
        {
            return true;
        }
        if (!Has(part, name))
        {
            return false;
        }
        part!.SetActive(true);
        StartRoutine(ParadeSoldiersWalk(part.Transform, offset, seconds));
        return true;
    }

    private bool Show(SceneObject? part, string name)
    {
        if (!Has(part, name))
        {
            return false;
        }
        part!.SetActive(true);
        return true;
    }

    private bool HasAll(Transform?[] parts, string prefix)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (!Has(parts[i], prefix + (i + 1)))
            {
                return false;
            }
        }
        return true;
    }

    // A part is there when it was given and has not been removed.
    private bool Has(object? part, string name)
    {
        bool there = part switch
        {
            SceneObject obj => obj.IsAlive,
            Transform t => t.Owner.IsAlive,
            Component component => !component.IsDestroyed,
            _ => part != null,
        };
        if (!there)
        {
            World.Log.Error($"{Owner.Name}: step {Step} needs '{name}', which the scene lacks; the Tiananmen timeline stops here");
        }
        return there;
    }
}
#pragma warning restore IDE1006
