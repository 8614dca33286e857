using System.Runtime.InteropServices;

namespace Desktop.Input.X11;

/// <summary>XGenericEventCookie: how an XEvent of an extension points at its data.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XGenericEventCookie
{
    public int Type;
    public nuint Serial;
    public int SendEvent;
    public nint Display;
    public int Extension;
    public int EvType;
    public uint Cookie;
    public nint Data;
}
