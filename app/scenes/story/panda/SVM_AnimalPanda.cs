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

    // The waits between the steps; a wait holds only its length, so one object serves every run.
    private static readonly WaitSeconds Half = new(0.5f);
    private static readonly WaitSeconds One = new(1f);
    private static readonly WaitSeconds Two = new(2f);
    private static readonly WaitSeconds ToTheStand = new(3.5f);
    private static readonly WaitSeconds Munching = new(5f);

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
        yield return Two;
        Step = 1;
        if (Lacks(PandaCompilations, nameof(PandaCompilations)) || Lacks(Bamboo, nameof(Bamboo)))
        {
            yield break;
        }
        PandaCompilations!.SetActive(true);
        Bamboo!.SetActive(true);
        yield return Half;
        Step = 2;
        if (Lacks(Bamboo2, nameof(Bamboo2)))
        {
            yield break;
        }
        Bamboo2!.SetActive(true);
        yield return Two;
        Step = 3;
        if (Lacks(PandaModel, nameof(PandaModel)) || Lacks(CubeMask, nameof(CubeMask)) || Lacks(pandaTransform, nameof(pandaTransform)) || Lacks(fromPoint, nameof(fromPoint)) || Lacks(toPoint, nameof(toPoint)))
        {
            yield break;
        }
        PandaModel!.SetActive(true);
        World.Destroy(CubeMask);
        pandaTransform!.LocalPosition = fromPoint!.LocalPosition;
        DoMoveAction.Add(pandaTransform, toPoint!.LocalPosition, WalkSeconds, false);
        yield return ToTheStand;
        Step = 4;
        if (Lacks(animator, nameof(animator)))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Idle, true);
        yield return Two;
        Step = 5;
        if (Lacks(animator, nameof(animator)))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Idle, false);
        animator.SetBool(PandaStates.SitDown, true);
        yield return One;
        Step = 6;
        if (Lacks(animator, nameof(animator)) || Lacks(Bamboo3, nameof(Bamboo3)))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.Eat, true);
        Bamboo3!.SetActive(true);
        animator.SetBool(PandaStates.SitDown, false);
        yield return Two;
        Step = 7;
        if (Lacks(myAudioSource, nameof(myAudioSource)))
        {
            yield break;
        }
        myAudioSource!.Play();
        yield return Munching;
        Step = 8;
        if (Lacks(Bamboo3, nameof(Bamboo3)) || Lacks(animator, nameof(animator)))
        {
            yield break;
        }
        Bamboo3!.SetActive(false);
        animator!.SetBool(PandaStates.StandUp, true);
        animator.SetBool(PandaStates.Eat, false);
        yield return Two;
        Step = 9;
        if (Lacks(animator, nameof(animator)))
        {
            yield break;
        }
        animator!.SetBool(PandaStates.StandUp, false);
        animator.SetBool(PandaStates.Idle, true);
    }

    // Whether the current step lacks a reference it uses; if so, names it once, and the timeline stops there.
    private bool Lacks(object? reference, string name)
    {
        if (!Missing(reference))
        {
            return false;
        }
        World.Log.Error($"{nameof(SVM_AnimalPanda)}: step {Step} needs '{name}', which the template lacks; the timeline stops here");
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
