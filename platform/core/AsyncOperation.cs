namespace Platform.Core;

/// <summary>An engine operation that completes on a later frame; a routine can yield it to wait for it.</summary>
public class AsyncOperation
{
    /// <summary>0 to 1; what the numbers mean in between is up to the operation.</summary>
    public float Progress { get; protected set; }

    public bool IsDone { get; private set; }

    /// <summary>Raised once, on the frame the operation completes.</summary>
    public event Action<AsyncOperation>? Completed;

    /// <summary>Marks the operation done with progress 1 and raises <see cref="Completed"/>.</summary>
    protected internal void Complete()
    {
        if (IsDone)
        {
            return;
        }
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }

    /// <summary>An operation that is already complete.</summary>
    public static AsyncOperation Done()
    {
        var op = new AsyncOperation();
        op.Complete();
        return op;
    }
}
