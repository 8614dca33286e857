namespace Platform.Core;

/// <summary>
/// Work handed to <see cref="BackgroundWork"/>: done on the main thread at the start of a frame after the work
/// finished, with its result or the exception it threw. A routine can yield it to wait for it.
/// </summary>
public sealed class BackgroundJob<T> : AsyncOperation, IBackgroundJob
{
    private readonly Func<T> work;
    private T? result;
    private Exception? error;

    internal BackgroundJob(Func<T> work)
    {
        this.work = work;
    }

    /// <summary>What the work returned; default until done or when it threw.</summary>
    public T? Result => IsDone ? result : default;

    /// <summary>What the work threw, or null.</summary>
    public Exception? Error => IsDone ? error : null;

    /// <summary>Set when the owner no longer wants the result; the work still runs to its end, and the job completes with nothing.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>Drops the result: a job cancelled before it is done completes with nothing.</summary>
    public void Cancel() => IsCancelled = true;

    void IBackgroundJob.Execute()
    {
        try
        {
            result = work();
        }
        catch (Exception e)
        {
            error = e;
        }
    }

    void IBackgroundJob.Deliver()
    {
        if (IsCancelled)
        {
            result = default;
            error = null;
        }
        Complete();
    }
}
