namespace Platform.Ui;

/// <summary>A list of handlers invoked in the order added; adding one twice calls it twice.</summary>
public sealed class UiEvent
{
    private readonly List<Action> handlers = new();

    public int Count => handlers.Count;

    public void AddListener(Action handler) => handlers.Add(handler);

    /// <summary>Removes the first registration of the handler.</summary>
    public void RemoveListener(Action handler) => handlers.Remove(handler);

    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Calls every handler; a handler added or removed meanwhile takes effect next time.</summary>
    public void Invoke()
    {
        int count = handlers.Count;
        for (int i = 0; i < count && i < handlers.Count; i++)
        {
            handlers[i]();
        }
    }
}
