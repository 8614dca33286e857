using System.Collections;
using App.Motion;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;

namespace App.Scenes.Story.Panda;

/// <summary>
/// The panda scene: the bamboo grove grows in, the panda comes out from behind the bush, walks up, stands,
/// sits down, eats a stalk of bamboo (munching from 13 s) and stands up again, 20 s in all. A reference the
/// template lacks stops the timeline at the step that needs it, with one log line; the steps already taken stay.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_AnimalPanda : Component, ITimelineScene
{
    /// <summary>Seconds the walk from <see cref="fromPoint"/> to <see cref="toPoint"/> takes.</summary>
    public const float WalkSeconds = 4f;

    public SceneObject? PandaCompilations;
    public SceneObject? PandaModel;
    public SceneObject? Bamboo;
    public SceneObject? Bamboo2;
    public SceneObject? Bamboo3;
    public SceneObject? CubeMask;
    public Transform? toPoint;
    public Transform? fromPoint;
    public Transform? pandaTransform;
    public Animator? animator;
    public AudioSource? myAudioSource;

    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        StartRoutine(Timeline());
        PandaCompilations?.SetActive(false);
        PandaModel?.SetActive(false);
        Bamboo?.SetActive(false);
        Bamboo2?.SetActive(false);
        Bamboo3?.SetActive(false);
    }

    private IEnumerator Timeline()
    {
        Step = 0;
        yield return new WaitSeconds(2f);
        if (!Reach(1, (PandaCompilations, nameof(PandaCompilations)), (Bamboo, nameof(Bamboo))))
        {
            yield break;
        }
        PandaCompilations!.SetActive(true);
        Bamboo!.SetActive(true);
        yield return new WaitSeconds(0.5f);
        if (!Reach(2, (Bamboo2, nameof(Bamboo2))))
        {
            yield break;
        }
        Bamboo2!.SetActive(true);
        yield return new WaitSeconds(2f);
        if (!Reach(3, (PandaModel, nameof(PandaModel)), (CubeMask, nameof(CubeMask)), (pandaTransform, nameof(pandaTransform)), (fromPoint, nameof(fromPoint)), (toPoint, nameof(toPoint))))
        {
            yield break;
        }
        PandaModel!.SetActive(true);
        World.Destroy(CubeMask);
        pandaTransform!.LocalPosition = fromPoint!.LocalPosition;
        DoMoveAction.Add(pandaTransform, toPoint!.LocalPosition, WalkSeconds, false);
        yield return new WaitSeconds(3.5f);
        if (!Reach(4, (animator, nameof(animator))))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Idle, true);
        yield return new WaitSeconds(2f);
        if (!Reach(5, (animator, nameof(animator))))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Idle, false);
        animator.SetBool(PandaStates.SitDown, true);
        yield return new WaitSeconds(1f);
        if (!Reach(6, (animator, nameof(animator)), (Bamboo3, nameof(Bamboo3))))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Eat, true);
        Bamboo3!.SetActive(true);
        animator.SetBool(PandaStates.SitDown, false);
        yield return new WaitSeconds(2f);
        if (!Reach(7, (myAudioSource, nameof(myAudioSource))))
        {
            yield break;
        }
        myAudioSource!.Play();
        yield return new WaitSeconds(5f);
        if (!Reach(8, (Bamboo3, nameof(Bamboo3)), (animator, nameof(animator))))
        {
            yield break;
        }
        Bamboo3!.SetActive(false);
        animator!.SetBool(PandaStates.StandUp, true);
        animator.SetBool(PandaStates.Eat, false);
        yield return new WaitSeconds(2f);
        if (!Reach(9, (animator, nameof(animator))))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.StandUp, false);
        animator.SetBool(PandaStates.Idle, true);
    }

    // Enters a step when every reference it uses is there; otherwise names the first missing one and stops.
    private bool Reach(int step, params (object? Reference, string Name)[] uses)
    {
        Step = step;
        foreach ((object? reference, string name) in uses)
        {
            if (Missing(reference))
            {
                World.Log.Error($"{nameof(SVM_AnimalPanda)}: step {step} needs '{name}', which the template lacks; the timeline stops here");
                return false;
            }
        }
        return true;
    }

    private static bool Missing(object? reference) => reference switch
    {
        SceneObject obj => obj.IsDestroyed,
        Component component => component.IsDestroyed,
        Transform transform => transform.Owner.IsDestroyed,
        _ => true,
    };
}
#pragma warning restore IDE1006
