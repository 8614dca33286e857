using System.Collections;
using App.Motion;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Physics;

namespace App.Scenes.Story.Tank;

/// <summary>
/// The tank scene: at rest until <see cref="MyStart"/>, then the tank drives from <see cref="fromPoint"/> to
/// <see cref="toPoint"/> in 3 s, fires a practice shell at 3 s, the shell lands at 3.5 s and the shot ends at
/// 6.5 s. Its collider is off while it runs, so the tank cannot be restarted by a tap then.
/// <see cref="InitializeChildElement"/> puts it back to rest at once. Neither is called by code: the model's
/// tap triggers send their names.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class SVM_ScienceTank : Component, ITimelineScene
{
    private static readonly WaitSeconds Drive = new(3f);
    private static readonly WaitSeconds Flight = new(0.5f);
    private static readonly WaitSeconds Settle = new(3f);

    public SceneObject? TankModel;
    public Transform? TankShell;
    public Transform? ShellLand;
    public Transform? toPoint;
    public Transform? fromPoint;
    public Animator? animator;
    public AudioSource? myAudioSource;
    public AudioClip? AudioClipTankRun;
    public AudioClip? AudioClipTankShoot;
    public Collider? takBoxCollider;
    public string TankShellName = TankSceneNames.ShellTemplate;

    /// <summary>The last shell created.</summary>
    public SceneObject? TankConentTankShell;

    /// <summary>The last landing created.</summary>
    public SceneObject? TankConentShellLand;

    private Routine? timeline;

    /// <summary>The step the running (or last) shot reached; -1 at rest before the first.</summary>
    public int Step { get; private set; } = -1;

    /// <summary>Whether a shot is running.</summary>
    public bool Running => timeline is { IsRunning: true };

    /// <summary>Stops a running shot and starts one from its first step.</summary>
    public void MyStart()
    {
        StopRoutine(timeline);
        timeline = StartRoutine(Timeline());
    }

    /// <summary>Stops the shot and puts the tank back to rest: the landing goes, the sound stops, "attack" off, collider on.</summary>
    public void InitializeChildElement()
    {
        StopRoutine(timeline);
        timeline = null;
        World.Destroy(TankConentShellLand);
        TankConentShellLand = null;
        myAudioSource?.Stop();
        animator?.SetBool(TankSceneNames.Attack, false);
        if (takBoxCollider != null)
        {
            takBoxCollider.Enabled = true;
        }
    }

    private IEnumerator Timeline()
    {
        Step = 0;
        if (takBoxCollider is null || TankModel is null || fromPoint is null || toPoint is null)
        {
            World.Log.Error($"{this}: the tank, its collider or its drive's points are missing; the shot stops");
            yield break;
        }
        takBoxCollider.Enabled = false;
        TankModel.Transform.Position = fromPoint.Position;
        myAudioSource?.PlayOneShot(AudioClipTankRun);
        DriveTo(toPoint.Position);
        yield return Drive;

        Step = 1;
        animator?.SetBool(TankSceneNames.Attack, true);
        yield return WaitEndOfFrame.Instance;

        Step = 2;
        if (TankShell is null || ShellLand is null)
        {
            World.Log.Error($"{this}: the shell's muzzle or its landing place is missing; the shot stops");
            yield break;
        }
        TankConentTankShell = World.Instantiate(TankShellName, TankShell);
        if (TankConentTankShell?.GetComponent<TankShellFlight>() is { } flight)
        {
            flight.Target = ShellLand;
        }
        myAudioSource?.PlayOneShot(AudioClipTankShoot);
        yield return Flight;

        Step = 3;
        TankConentShellLand = World.Instantiate(TankSceneNames.ImpactTemplate, ShellLand);
        yield return Settle;

        Step = 4;
        animator?.SetBool(TankSceneNames.Attack, false);
        takBoxCollider.Enabled = true;
        timeline = null;
    }

    // A drive still under way from a run cut short is dropped, not added to, so the tank neither speeds up
    // nor overshoots when the shot restarts.
    private void DriveTo(System.Numerics.Vector3 target)
    {
        foreach (Component c in TankModel!.Components)
        {
            if (c is DoMoveAction { Enabled: true } running)
            {
                running.CancelAllCalls();
                running.Enabled = false;
                World.Destroy(running);
            }
        }
        DoMoveAction.Add(TankModel.Transform, target, Drive.Seconds, world: true);
    }
}
#pragma warning restore IDE1006
