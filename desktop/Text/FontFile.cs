namespace Desktop.Text;

/// <summary>The UI font's file as found and read, before any GPU work: its bytes (null for the built-in font) and whether it covers CJK.</summary>
internal sealed record FontFile(byte[]? Bytes, bool HasCjk);
