/*
 * Runs an animator in a test world and checks its states, the poses its clips apply and the events
 * they fire. Controller builds three states: Idle and Rise switch on the pose flag, and Rise leads
 * on to a looping Spin once its clip has ended and stage is set. Scene builds the objects those
 * clips name and puts the animator and a recording receiver on their root. Tests set flags or call
 * Play, step whole frames and compare the results with clip times.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public sealed class AnimatorTests
{
    // 60 frames a second: a clip of 1 s takes 60 frames.
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Rain").WithBool("pose").WithBool("stage");
        controller.AddState("Idle").On("Rise", new AnimatorCondition("pose", true));
        var rise = new AnimationClip("Rise", 1f)
            .With(new KeyframeTrack("Cloud", AnimatedProperty.Position, Keyframe.Of(0f, Vector3.Zero), Keyframe.Of(1f, new Vector3(0, 2, 0))))
            .With(new KeyframeTrack("Cloud/Drops", AnimatedProperty.Active, Keyframe.Of(0f, false), Keyframe.Of(0.5f, true)))
            .With(new KeyframeTrack("Cloud", AnimatedProperty.MaterialColor, new Keyframe(0f, Vector4.One), new Keyframe(1f, new Vector4(0, 0, 0, 1))))
            .With(new AnimationEvent(0.5f, "ShowNextLabel", "rain"))
            .With(new AnimationEvent(1f, "StageDone"));
        // Two ways out of Rise: back to Idle as soon as pose is false, or on to Spin at the end of
        // the clip if stage is true. Tests that stay in Rise must therefore keep pose set.
        controller.AddState("Rise", rise)
            .On("Idle", new AnimatorCondition("pose", false))
            .After(1f, "Spin", new AnimatorCondition("stage", true));
        controller.AddState("Spin", new AnimationClip("Spin", 2f, loop: true)
            .With(new KeyframeTrack("", AnimatedProperty.Rotation, Keyframe.Of(0f, Vector3.Zero), Keyframe.Of(2f, new Vector3(0, 180, 0))))
            .With(new AnimationEvent(0f, "ShowNextLabel", "turn")));
        return controller;
    }

    /// <summary>
    /// The object names must match the track paths in Controller, such as Cloud/Drops. Drops starts
    /// inactive so that its activation can be seen. The caller disposes the returned world.
    /// </summary>
    private static (TestWorld T, Animator Animator, EventReceiver Receiver, SceneObject Cloud) Scene()
    {
        var t = new TestWorld();
        SceneObject root = t.World.CreateObject("Rain_Scene");
        SceneObject cloud = t.World.CreateObject("Cloud", root.Transform);
        cloud.AddComponent<MeshRenderer>().Material = new Material("Cloud");
        t.World.CreateObject("Drops", cloud.Transform).SetActive(false);
        var receiver = root.AddComponent<EventReceiver>();
        var animator = new Animator { Controller = Controller() };
        root.AddComponent(animator);
        return (t, animator, receiver, cloud);
    }

    [Fact]
    public void BooleanParameterMovesBetweenStatesAndTheClipPosesItsTargets()
    {
        (TestWorld t, Animator animator, _, SceneObject cloud) = Scene();
        using (t)
        {
            t.Frames(5);
            Assert.Equal("Idle", animator.CurrentStateName);

            animator.SetBool("pose", true);
            // 30 frames are 0.5 s, half of Rise: the cloud is at height 1 of 2, its red at 0.5,
            // and the Drops key at 0.5 s has just applied. This exact half means that the frame
            // which switches state also advances the clip.
            t.Frames(30);
            Assert.Equal("Rise", animator.CurrentStateName);
            Assert.Equal(1f, cloud.Transform.LocalPosition.Y, 3);
            Assert.True(cloud.Transform.Find("Drops")!.Owner.ActiveSelf);
            Assert.Equal(0.5f, cloud.GetComponent<MeshRenderer>()!.Material!.Color.R, 3);

            animator.SetBool("pose", false);
            t.Frames(1);
            Assert.Equal("Idle", animator.CurrentStateName);
        }
    }

    [Fact]
    public void EventsCallTheirMethodByNameAtTheirClipTimeOnceEach()
    {
        (TestWorld t, Animator animator, EventReceiver receiver, _) = Scene();
        using (t)
        {
            t.Frames(1);
            // Without pose, the animator would leave Rise for Idle again.
            animator.SetBool("pose", true);
            animator.Play("Rise");
            long start = t.World.Time.FrameCount;
            // Runs 30 frames past the clip's end to show that neither event repeats. They fall at
            // 0.5 s and 1 s, which are frames 30 and 60 after the start.
            t.Frames(90);

            Assert.Equal(new[] { $"rain@{start + 30}", $"done@{start + 60}" }, receiver.Calls);
        }
    }

    [Fact]
    public void ExitTimeTransitionWaitsForTheClipEndAndLoopingStatesFireEventsEachRound()
    {
        (TestWorld t, Animator animator, EventReceiver receiver, _) = Scene();
        using (t)
        {
            animator.SetBool("stage", true);
            animator.SetBool("pose", true);
            animator.Play("Rise");
            t.Frames(59);
            Assert.Equal("Rise", animator.CurrentStateName);
            t.Frames(1);
            // Cleared just before the frame that enters Spin, so its turn event at time 0 is
            // counted below.
            receiver.Calls.Clear();
            t.Frames(1);
            Assert.Equal("Spin", animator.CurrentStateName);

            // 240 frames are 4 s, two rounds of the 2 s clip: one event on entry and one at the
            // start of each later round make three, and the normalized time is just over 2.
            t.Frames(240);
            Assert.Equal(3, receiver.Calls.Count(c => c.StartsWith("turn@", StringComparison.Ordinal)));
            Assert.InRange(animator.NormalizedTime, 2f, 2.1f);
        }
    }

    [Fact]
    public void UnknownStatesParametersAndLayersAreLoggedAndChangeNothing()
    {
        (TestWorld t, Animator animator, _, _) = Scene();
        using (t)
        {
            animator.Play("Nope");
            animator.Play("Rise", layer: 1);
            animator.SetBool("jl", true);

            // No frame has been stepped, so Idle, the first state added, is already current before
            // the first update.
            Assert.Equal("Idle", animator.CurrentStateName);
            Assert.False(animator.GetBool("jl"));
            Assert.True(t.World.Log.Contains("no state 'Nope'"));
            Assert.True(t.World.Log.Contains("no parameter 'jl'"));
        }
    }

    [Fact]
    public void SteadyAnimationAllocatesNothing()
    {
        (TestWorld t, Animator animator, EventReceiver receiver, _) = Scene();
        using (t)
        {
            // Events are taken out because the receiver builds a string per call, which would
            // count as allocation. The controller was made for this scene, so clearing its list
            // affects no other test.
            receiver.Enabled = false;
            animator.Controller!.GetState("Spin")!.Clip!.Events.Clear();
            animator.Play("Spin");
            // Lets first-time work finish before measuring. The 200 frames that follow are longer
            // than one 120-frame round, so the loop's restart is measured too.
            t.Frames(10);

            Assert.Equal(0, SteadyAllocation.Least(3, () => t.Frames(200)));
        }
    }
}
