namespace Platform.Storage;

/// <summary>The outcome of reading a file of the content folder: its bytes, or the error text.</summary>
public readonly record struct ContentRead(byte[]? Bytes, string? Error)
{
    public bool Ok => Bytes != null;

    /// <summary>The bytes as UTF-8 text (empty on failure).</summary>
    public string Text => Bytes is null ? "" : System.Text.Encoding.UTF8.GetString(Bytes);
}
