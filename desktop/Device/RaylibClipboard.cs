using Platform.Device;
using Raylib_cs;

namespace Desktop.Device;

/// <summary>The window system's clipboard text, for pasting into text fields.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
}
