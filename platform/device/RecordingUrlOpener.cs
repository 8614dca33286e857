namespace Platform.Device;

/// <summary>The headless browser: remembers the URLs it was given and opens nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    public bool Open(Uri url)
    {
        opened.Add(url.AbsoluteUri);
        return true;
    }
}
