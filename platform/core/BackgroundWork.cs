using System.Collections.Concurrent;

namespace Platform.Core;

/// <summary>
/// Runs slow work (decoding a large picture, encoding a photo) off the frame loop and hands each result back
/// on the main thread at the start of a later frame, before the first-frame calls. In a window the work goes
/// to the thread pool; headless it runs at once on the calling thread and is delivered on the next frame, so
/// tests see the same frames every run. One per world.
/// </summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentQueue<IBackgroundJob> finished = new();
    private readonly List<IBackgroundJob> inlineDone = new();
    private int running;

    private BackgroundWork(World world)
    {
        world.AddSystem(FramePhase.Input, Deliver);
    }

    /// <summary>The world's background work, created (inline) on first use.</summary>
    public static BackgroundWork Of(World world)
    {
        BackgroundWork? work = world.GetService<BackgroundWork>();
        if (work is null)
        {
            work = new BackgroundWork(world);
            world.SetService(work);
        }
        return work;
    }

    /// <summary>True: work runs on the thread pool; false (the default, headless): inline, delivered on the next frame.</summary>
    public bool UseThreadPool { get; set; }

    /// <summary>Jobs handed over and not delivered yet.</summary>
    public int Pending => Volatile.Read(ref running);

    /// <summary>Starts work whose result is needed on the main thread; the work must not touch the world.</summary>
    public BackgroundJob<T> Run<T>(Func<T> work)
    {
        var job = new BackgroundJob<T>(work);
        Interlocked.Increment(ref running);
        if (UseThreadPool)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                static state =>
                {
                    (BackgroundWork owner, IBackgroundJob queued) = ((BackgroundWork, IBackgroundJob))state!;
                    queued.Execute();
                    owner.finished.Enqueue(queued);
                },
                (this, (IBackgroundJob)job));
        }
        else
        {
            ((IBackgroundJob)job).Execute();
            inlineDone.Add(job);
        }
        return job;
    }

    private void Deliver()
    {
        for (int i = 0; i < inlineDone.Count; i++)
        {
            finished.Enqueue(inlineDone[i]);
        }
        inlineDone.Clear();
        while (finished.TryDequeue(out IBackgroundJob? job))
        {
            Interlocked.Decrement(ref running);
            job.Deliver();
        }
    }
}
