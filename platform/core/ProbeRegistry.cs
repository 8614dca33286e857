namespace Platform.Core;

/// <summary>Values the app publishes for tests and automation scripts ("expect probe KEY VALUE").</summary>
public sealed class ProbeRegistry
{
    private readonly Dictionary<string, Func<string>> readers = new(StringComparer.Ordinal);

    /// <summary>Publishes a value read when asked; a later call for the same key replaces it.</summary>
    public void Publish(string key, Func<string> read) => readers[key] = read;

    /// <summary>The current value of a probe, or null when none is published under the key.</summary>
    public string? Read(string key)
    {
        if (!readers.TryGetValue(key, out Func<string>? read))
        {
            return null;
        }
        try
        {
            return read();
        }
        catch (Exception e)
        {
            return "<error: " + e.Message + ">";
        }
    }

    public IEnumerable<string> Keys => readers.Keys;
}
