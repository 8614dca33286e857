/*
 * Checks when routines and delayed calls resume, and what stops them. Runner supplies the
 * iterators, one per kind of wait, and they write to its journal, often with the frame number.
 * Starting a routine runs it at once up to its first yield; after that the frames stepped by the
 * test move it on. Delayed calls go by method name and can be queried or cancelled by that name.
 */
using System.Collections;
using Platform.Core;

namespace Platform.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Journal { get; } = new();

        /// <summary>
        /// Endless on purpose: it writes one entry per resume, so the entry count shows how often
        /// it ran and it never ends by itself.
        /// </summary>
        public IEnumerator Counting(string tag)
        {
            for (int i = 0; ; i++)
            {
                Journal.Add(tag + i);
                yield return null;
            }
        }

        public IEnumerator Timed()
        {
            Journal.Add("start");
            yield return new WaitSeconds(1f);
            Journal.Add("after 1s@" + World.Time.FrameCount);
            yield return WaitEndOfFrame.Instance;
            Journal.Add("end of frame@" + World.Time.FrameCount);
        }

        public IEnumerator WaitingFor(AsyncOperation op)
        {
            yield return op;
            Journal.Add("op done");
        }

        /// <summary>
        /// Yielding an iterator makes the outer routine wait until the inner one has run to its
        /// end, including its own waits.
        /// </summary>
        public IEnumerator Nested()
        {
            yield return Timed();
            Journal.Add("outer resumed");
        }

        public void Later() => Journal.Add("later@" + World.Time.FrameCount);
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_then_once_a_frame()
    {
        using var t = new TestWorld();
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        c.StartRoutine(c.Counting("n"));
        Assert.Equal(["n0"], c.Journal);
        // Entry n0 was written on starting, so three frames bring n1 to n3.
        t.Frames(3);
        Assert.Equal(["n0", "n1", "n2", "n3"], c.Journal);
    }

    [Fact]
    public void Seconds_and_end_of_frame_waits_resume_on_the_expected_frames()
    {
        using var t = new TestWorld();
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        c.StartRoutine(c.Timed());
        t.Frames(61);
        // Started before frame 1 at time 0; one second is 60 frames of 1/60 s.
        Assert.Equal(["start", "after 1s@60", "end of frame@60"], c.Journal);
    }

    [Fact]
    public void Nested_iterators_are_waited_for()
    {
        using var t = new TestWorld();
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        c.StartRoutine(c.Nested());
        // The inner routine ends at the end of frame 60, which leaves time for the outer one to
        // resume by frame 62.
        t.Frames(62);
        Assert.Equal("outer resumed", c.Journal[^1]);
    }

    [Fact]
    public void Stop_by_name_stops_only_routines_of_that_name()
    {
        using var t = new TestWorld();
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        // Started by name, so the stop below finds it. The second runs the same method but was
        // started from an iterator, carries no name to match and goes on.
        c.StartRoutine(nameof(Runner.Counting), "a");
        c.StartRoutine(c.Counting("b"));
        c.StopRoutine(nameof(Runner.Counting));
        t.Frames(2);
        Assert.Equal(["a0", "b0", "b1", "b2"], c.Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deactivating_or_destroying_the_owner_stops_its_routines(bool destroy)
    {
        using var t = new TestWorld();
        SceneObject parent = t.World.CreateObject("parent");
        var c = t.World.CreateObject("o", parent.Transform).AddComponent<Runner>();
        c.StartRoutine(c.Counting("n"));
        t.Frames(1);
        if (destroy)
        {
            t.World.Destroy(c.Owner);
            // Destruction takes effect at the end of a frame, so the entries are counted after
            // this one.
            t.Frames(1);
        }
        else
        {
            parent.SetActive(false);
        }
        int before = c.Journal.Count;
        // Reactivating must not revive the routine: stopping is final, and the world's routine
        // count must be 0 as well.
        parent.SetActive(true);
        t.Frames(3);
        Assert.Equal(before, c.Journal.Count);
        Assert.Equal(0, t.World.Routines.Count);
    }

    [Fact]
    public void An_operation_wait_resumes_on_completion()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Empty", _ => { }, loadFrames: 5);
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        c.StartRoutine(c.WaitingFor(t.World.Scenes.LoadAdditive("Empty")!));
        t.Frames(5);
        // WaitingFor writes nothing before its wait, so an empty journal means the five-frame load
        // has not yet resumed it.
        Assert.Empty(c.Journal);
        t.Frames(2);
        Assert.Equal(["op done"], c.Journal);
    }

    [Fact]
    public void Scheduled_calls_fire_after_their_delay_and_can_be_cancelled()
    {
        using var t = new TestWorld();
        var c = t.World.CreateObject("o").AddComponent<Runner>();
        c.CallLater(nameof(Runner.Later), 0.5f);
        Assert.True(c.IsCallPending(nameof(Runner.Later)));
        t.Frames(40);
        // 0.5 s is 30 frames. Running 40 also shows that the call fires once and does not repeat.
        Assert.Equal(["later@30"], c.Journal);
        c.CallLater(nameof(Runner.Later), 0.5f);
        // This second call is made at frame 40 and due at frame 70; cancelling at frame 50 and
        // running on to 110 must add no entry.
        t.Frames(10);
        c.CancelCall(nameof(Runner.Later));
        t.Frames(60);
        Assert.Single(c.Journal);
        Assert.False(c.IsCallPending(nameof(Runner.Later)));
    }
}
