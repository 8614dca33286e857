namespace Platform.Headless;

/// <summary>A script line that does not fit the command language.</summary>
public sealed class ScriptParseException(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}
