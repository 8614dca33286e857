namespace Platform.Device;

/// <summary>The system clipboard's text, installed as a world service by a host that has one.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or empty.</summary>
    string GetText();
}
