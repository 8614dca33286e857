using System.Collections;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Physics;

namespace App.Scenes.Story.PolarBear;

/// <summary>
/// The polar bear on its floe. When the scene starts, and at each tap on the bear while it rests, its timeline
/// runs: the bear rears up and slams the ice ("pose"), the shards fly at 3 s ("Animal_PolarBearIce", another
/// instance each run), the lid over the hole breaks at 4 s with a crack, the bear comes up with a fish at 5.5 s
/// and eats it, and at 8 s it is back at rest. While the timeline runs the bear's collider is off, so a tap
/// cannot start it again. A reference missing stops the timeline at the step that needs it, with one log line.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_AnimalPolarBear : Component, ITimelineScene, IPressHandler
{
    /// <summary>The animation parameter the timeline sets while it runs.</summary>
    public const string PoseParameter = "pose";

    private static readonly WaitSeconds Three = new(3f);
    private static readonly WaitSeconds One = new(1f);
    private static readonly WaitSeconds OneAndAHalf = new(1.5f);

    public Collider? myBoxCollider;
    public Animator? animator;
    public SceneObject? iceHide;
    public SceneObject? Fish;
    public AudioSource? HitIceAudioSource;
    public AudioSource? BearEatSource;

    private Routine? timeline;

    public int Step { get; private set; } = -1;

    /// <summary>Whether a run of the timeline is under way.</summary>
    public bool Running => timeline != null;

    protected override void OnFirstFrame() => Run();

    public void OnPress(in PressEvent press) => Tap();

    /// <summary>A tap on the bear (or Enter on its focus): a new run, only while it rests with its collider on.</summary>
    public void Tap()
    {
        // The router only reaches an enabled collider; the check keeps a press already under way from restarting a run.
        if (myBoxCollider is { Enabled: true } && !Running)
        {
            Run();
        }
    }

    public void OnRelease(in PressEvent press)
    {
        // A tap counts on the press, as the icons' taps do.
    }

    /// <summary>
    /// Puts the bear back to rest: the fish hidden, "pose" off, the collider on and the lid over the hole again.
    /// The timeline's last step calls it; called by name during a run it also ends the run, so a tap cannot start
    /// a second one beside it.
    /// </summary>
    public void ResetAll()
    {
        if (timeline != null)
        {
            StopRoutine(timeline);
            timeline = null;
        }
        Step = 5;
        Fish?.SetActive(false);
        animator?.SetBool(PoseParameter, false);
        if (myBoxCollider != null)
        {
            myBoxCollider.Enabled = true;
        }
        iceHide?.SetActive(true);
    }

    private void Run() => timeline = StartRoutine(Timeline());

    private IEnumerator Timeline()
    {
        Step = 0;
        if (Missing(myBoxCollider, nameof(myBoxCollider)) || Missing(animator, nameof(animator)))
        {
            yield break;
        }
        myBoxCollider!.Enabled = false;
        animator!.SetBool(PoseParameter, true);
        yield return Three;

        Step = 1;
        PolarBearIce.Create(World, Transform);
        yield return One;

        Step = 2;
        if (Missing(iceHide, nameof(iceHide)) || Missing(HitIceAudioSource, nameof(HitIceAudioSource)))
        {
            yield break;
        }
        iceHide!.SetActive(false);
        HitIceAudioSource!.Play();
        yield return OneAndAHalf;

        Step = 3;
        if (Missing(Fish, nameof(Fish)) || Missing(BearEatSource, nameof(BearEatSource)))
        {
            yield break;
        }
        Fish!.SetActive(true);
        BearEatSource!.Play();
        yield return OneAndAHalf;

        Step = 4;
        Fish.SetActive(false);
        yield return One;

        timeline = null;
        ResetAll();
    }

    // A reference the template did not set (or whose object is gone) stops the run here; the run counts as over,
    // but what earlier steps did stays.
    private bool Missing(object? reference, string field)
    {
        bool missing = reference is null || (reference is SceneObject { IsDestroyed: true }) || (reference is Component { IsDestroyed: true });
        if (missing)
        {
            World.Log.Error($"{nameof(SVM_AnimalPolarBear)}: '{field}' is missing; the timeline stops at step {Step}");
            timeline = null;
        }
        return missing;
    }
}
#pragma warning restore IDE1006
