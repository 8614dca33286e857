using System.Collections;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Story.Rocket;

/// <summary>
/// The launch: flame and smoke, the rocket rising and leaning towards orbit, its stages falling away one after
/// another (boosters, core, the fairing's halves, the second stage), and at 11.5 s the rocket gone and the
/// satellite in orbit. Each <see cref="RocketClick"/> starts a run of its own, so two runs may overlap; a part an
/// earlier run has already sent away is done with, while a part the template lacks stops the run at its step.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_ScienceRocketB : Component, ITimelineScene
{
    /// <summary>The sounds, played directly (not through the effects switch): the roar at ignition, the rumble as it climbs.</summary>
    public const string RoarClip = "AudioClips/Scenes/RocketLaunchRoar";
    public const string RumbleClip = "AudioClips/Scenes/RocketEngineRumble";

    public Animator? rocketSatelliteAnimation;
    public Animator? rocketLaunchAnimation;
    public SceneObject? Satellite;
    public SceneObject? RocketLaunchEffect1;
    public SceneObject? RocketLaunchEffect2;
    public MeshRenderer? RocketPart1;
    public MeshRenderer? RocketPart2;
    public MeshRenderer? RocketPart3;
    public MeshRenderer? RocketPart4;
    public MeshRenderer? RocketPart5;
    public AudioSource? myAudioSource;
    public AudioClip? AudioClipRoar;
    public AudioClip? AudioClipRumble;

    private int runs;

    /// <summary>The step the latest run reached, or -1 before the first launch.</summary>
    public int Step { get; private set; } = -1;

    /// <summary>Starts a launch run.</summary>
    public void RocketClick() => StartRoutine(Launch(++runs));

    private IEnumerator Launch(int run)
    {
        int step = Reach(run, 0);
        if (Lacks(RocketLaunchEffect1, nameof(RocketLaunchEffect1), step))
        {
            yield break;
        }
        RocketLaunchEffect1!.SetActive(true);
        myAudioSource?.PlayOneShot(AudioClipRoar);
        yield return new WaitSeconds(0.5f);

        step = Reach(run, 1);
        if (Lacks(RocketLaunchEffect2, nameof(RocketLaunchEffect2), step) || Lacks(rocketLaunchAnimation, nameof(rocketLaunchAnimation), step))
        {
            yield break;
        }
        RocketLaunchEffect2!.SetActive(true);
        Pose(rocketLaunchAnimation!);
        myAudioSource?.PlayOneShot(AudioClipRumble);
        yield return new WaitSeconds(1f);

        step = Reach(run, 2);
        if (Lacks(rocketSatelliteAnimation, nameof(rocketSatelliteAnimation), step))
        {
            yield break;
        }
        Pose(rocketSatelliteAnimation!);
        yield return new WaitSeconds(1f);

        step = Reach(run, 3);
        if (!Hide(RocketPart3, nameof(RocketPart3), step))
        {
            yield break;
        }
        yield return new WaitSeconds(1f);

        step = Reach(run, 4);
        if (!Hide(RocketPart1, nameof(RocketPart1), step))
        {
            yield break;
        }
        yield return new WaitSeconds(1f);

        step = Reach(run, 5);
        if (!Hide(RocketPart4, nameof(RocketPart4), step) || !Hide(RocketPart5, nameof(RocketPart5), step))
        {
            yield break;
        }
        yield return new WaitSeconds(1f);

        step = Reach(run, 6);
        if (!Hide(RocketPart2, nameof(RocketPart2), step))
        {
            yield break;
        }
        yield return new WaitSeconds(6f);

        step = Reach(run, 7);
        if (Lacks(Satellite, nameof(Satellite), step))
        {
            yield break;
        }
        if (rocketLaunchAnimation!.Owner.IsAlive)
        {
            World.Destroy(rocketLaunchAnimation.Owner);
        }
        Satellite!.SetActive(true);
    }

    private int Reach(int run, int step)
    {
        // With two runs under way the probe follows the one started last.
        if (run == runs)
        {
            Step = step;
        }
        return step;
    }

    private static void Pose(Animator animator)
    {
        if (!animator.IsDestroyed)
        {
            animator.SetBool("pose", true);
        }
    }

    // False when the template lacks the part; a part already gone with the rocket needs no hiding.
    private bool Hide(MeshRenderer? part, string name, int step)
    {
        if (Lacks(part, name, step))
        {
            return false;
        }
        if (!part!.IsDestroyed)
        {
            part.Enabled = false;
        }
        return true;
    }

    private bool Lacks(object? part, string name, int step)
    {
        if (part is not null)
        {
            return false;
        }
        World.Log.Error($"{this}: launch step {step} needs '{name}', which the template does not have; the launch stops here");
        return true;
    }
}
#pragma warning restore IDE1006
