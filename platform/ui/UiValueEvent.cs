namespace Platform.Ui;

/// <summary>A list of handlers taking a value, invoked in the order added.</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> handlers = new();

    public int Count => handlers.Count;

    public void AddListener(Action<T> handler) => handlers.Add(handler);

    /// <summary>Removes the first registration of the handler.</summary>
    public void RemoveListener(Action<T> handler) => handlers.Remove(handler);

    public void RemoveAllListeners() => handlers.Clear();

    public void Invoke(T value)
    {
        int count = handlers.Count;
        for (int i = 0; i < count && i < handlers.Count; i++)
        {
            handlers[i](value);
        }
    }
}
