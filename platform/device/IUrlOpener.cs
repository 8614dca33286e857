namespace Platform.Device;

/// <summary>Hands a URL to the system browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https URL (already checked); false when the hand-over failed.</summary>
    bool Open(Uri url);
}
