/*
 * Checks BackgroundWork both inline, as it runs by default, and on the thread pool, using the
 * frames of a TestWorld. A test hands a delegate to Run, steps frames, then looks at the job's
 * state and its result or error. Waiter covers the routine side: it yields a job and notes the
 * frame in which it resumed.
 */
using System.Collections;
using Platform.Core;

namespace Platform.Tests.Core;

/// <summary>Work off the frame loop comes back on the main thread at the start of a later frame, with its result or its exception.</summary>
public sealed class BackgroundWorkTests
{
    private sealed class Waiter : Component
    {
        public string Seen = "";

        public IEnumerator Await(BackgroundJob<string> job)
        {
            yield return job;
            Seen = job.Result + "@" + World.Time.FrameCount;
        }
    }

    [Fact]
    public void Inline_work_is_delivered_on_the_next_frame_to_a_waiting_routine()
    {
        using var t = new TestWorld();
        BackgroundWork work = BackgroundWork.Of(t.World);
        Waiter waiter = t.World.CreateObject("W").AddComponent<Waiter>();
        t.Frames(1);
        long started = t.World.Time.FrameCount;
        BackgroundJob<string> job = work.Run(() => "decoded");
        waiter.StartRoutine(waiter.Await(job));

        Assert.False(job.IsDone);
        Assert.Null(job.Result);
        Assert.Equal(1, work.Pending);
        t.Frames(1);
        Assert.True(job.IsDone);
        // The frame number shows that the routine resumed in the same frame that delivered the
        // job, not one later.
        Assert.Equal("decoded@" + (started + 1), waiter.Seen);
        Assert.Equal(0, work.Pending);
    }

    [Fact]
    public void A_throwing_job_completes_with_its_exception_and_a_cancelled_one_with_nothing()
    {
        using var t = new TestWorld();
        BackgroundWork work = BackgroundWork.Of(t.World);
        BackgroundJob<int> failing = work.Run<int>(() => throw new InvalidDataException("broken"));
        BackgroundJob<string> dropped = work.Run(() => "unwanted");
        // Cancelled before the next frame, the job still ends as done, but its Result stays null.
        dropped.Cancel();
        t.Frames(1);

        Assert.True(failing.IsDone);
        Assert.IsType<InvalidDataException>(failing.Error);
        Assert.True(dropped.IsDone);
        Assert.Null(dropped.Result);
    }

    [Fact]
    public void Pool_work_runs_on_another_thread_and_is_delivered_on_the_main_thread_only_after_it_finished()
    {
        using var t = new TestWorld();
        BackgroundWork work = BackgroundWork.Of(t.World);
        work.UseThreadPool = true;
        using var gate = new ManualResetEventSlim(false);
        int mainThread = Environment.CurrentManagedThreadId;
        // Starting from the main thread's id makes the NotEqual check below fail if the delegate
        // has not stored its own.
        int workThread = mainThread;
        int deliveredOn = -1;
        BackgroundJob<int> job = work.Run(() =>
        {
            workThread = Environment.CurrentManagedThreadId;
            // The closed gate holds the work back, so the three frames below find it unfinished
            // however fast the pool is.
            gate.Wait();
            return 7;
        });
        // Subscribed before the gate opens, so the handler is in place when the delivery comes.
        job.Completed += _ => deliveredOn = Environment.CurrentManagedThreadId;
        t.Frames(3);
        Assert.False(job.IsDone);

        gate.Set();
        // The pool may be busy with the other test classes' work: wait on the clock, not on a frame count.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!job.IsDone && DateTime.UtcNow < deadline)
        {
            // Delivery happens inside a frame, so the wait has to keep stepping frames; sleeping
            // alone would leave the job undone.
            t.Frames(1);
            Thread.Sleep(1);
        }
        Assert.True(job.IsDone);
        Assert.Equal(7, job.Result);
        Assert.NotEqual(mainThread, workThread);
        Assert.Equal(mainThread, deliveredOn);
    }
}
